/*
 * Exercises the tools meant for developers and support: the test scenes, the on-screen console and
 * frame rate, error letters, the cipher, cloud preferences and the analytics checklist. Tests of
 * on-screen tools press buttons by their label and read the visible texts back after a step or
 * wait. The others call the tool directly and compare its result, using a rules-only game where
 * one is needed.
 */
using System.Text;
using System.Web;

namespace Nebulynx.Game.Tests.Services;

public sealed class DeveloperToolsTests
{
    [Fact]
    public void The_test_scenes_drive_the_plugin_and_leave_the_save_alone()
    {
        using var game = TestGame.Start(
            Saves.WithOpenedCats(3),
            new() { OpensTestScene = true, Ads = new() }
        );
        // Taken before any button is pressed and compared after `Quit`, so that a save made on the
        // way out would be noticed too.
        var save = game.Stored.GetString(SaveController.SaveKey);
        game.Wait(3);

        game.Press("Is it ready?");
        Assert.True(game.ShowsText("CheckInterstitialReady: True"));
        game.Press("Rewarded video");
        game.WatchVideo();
        Assert.True(game.ShowsText("Rewarded!"));
        game.Press("Event: test");
        Assert.Contains("test1", game.Events());

        game.Press("Second scene");
        game.Step();
        game.Press("Remind in 30 s");
        Assert.Single(NotificationManager.Current.Pending);
        // The escape key leads from the second scene back to the first.
        game.Run.Pointer.Key('\e');
        game.Step();
        Assert.Equal(TestScenes.First, SceneLoader.ActiveName);

        game.Quit();
        Assert.Equal(save, game.Stored.GetString(SaveController.SaveKey));
    }

    [Fact]
    public void The_console_counts_repeats_filters_follows_the_end_and_hides_at_its_key()
    {
        using var game = TestGame.StartRules();
        var console = Persistent.Add(new ConsoleOnScreen(maxLogCount: 100));
        // Counts texts that match exactly, so a repeat counter such as "3" can be looked up in the
        // same way as a message.
        int Rows(string line) => game.VisibleTexts().Count(text => text.Content == line);

        foreach (
            var write in new Action<string>[] { Log.Error, Log.Error, Log.Error, Log.Warning, Log.Error }
        )
            write("Hiss");
        game.Wait(0.1);
        // Neighbouring entries of the same level and text share one log. The warning breaks the
        // run, so the last error starts a new log instead of raising the 3 to 4.
        Assert.Equal([3, 1, 1], console.Logs.Select(log => log.Count));
        Assert.Equal(5, Rows("Hiss"));
        game.Press("Collapse");
        // Collapsed, the five rows become three, and the counter 3 is drawn beside the first.
        Assert.Equal((3, 1), (Rows("Hiss"), Rows("3")));
        game.Press("Error");
        // The button switches errors off, which leaves the warning alone.
        Assert.Equal(1, Rows("Hiss"));

        Log.Assert(true, "Purr");
        Log.Assert(false, "Purr");
        game.Wait(0.1);
        // An assertion that holds writes nothing, hence a count of 1 and not 2.
        Assert.Equal((LogLevel.Assert, 1), (console.Logs[^1].Type, console.Logs[^1].Count));

        for (var line = 1; line <= 200; line++)
            Log.Info($"Line {line}");
        game.Wait(0.1);
        Assert.Equal((100, 1, 0), (console.Logs.Count, Rows("Line 200"), Rows("Line 101")));
        game.Press("Clear");
        Assert.Equal(0, Rows("Line 200"));

        game.Run.Pointer.Key('`');
        game.Step();
        Assert.Empty(game.VisibleTexts());
    }

    /// <summary>
    /// The limit is 16382 characters: one more is cut off, and an empty message is allowed. The
    /// printed length is summed over the lines the message is broken into.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(16382, 16382)]
    [InlineData(16383, 16382)]
    public void The_console_cuts_a_very_long_message(int length, int printed) =>
        Assert.Equal(
            printed,
            new ConsoleLog(new(LogLevel.Info, new('x', length))).Lines.Sum(line => line.Length)
        );

    [Fact]
    public void The_overlay_shows_the_frame_rate()
    {
        using var game = TestGame.StartRules();
        Persistent.Add(new FPSOnScreen());
        game.Wait(3, frameSeconds: 0.02);
        // Frames of 0.02 seconds are 20 ms each, and 1 / 0.02 gives 50 per second.
        Assert.True(game.ShowsText("20.0 ms (50 fps)"));
    }

    [Fact]
    public void A_letter_carries_the_last_ten_errors_once_and_no_text_can_add_a_recipient()
    {
        using var game = TestGame.StartRules(
            options: new() { Settings = new() { SupportAddress = "help@example.com" } }
        );
        // Has to come before the errors, since the report is built from what the subscription
        // collects.
        ReportController.SubscribeToEngineLog();
        for (var error = 1; error <= 12; error++)
            Log.Error($"{error}");
        Log.Warning("Not an error");
        ReportController.SendReport("");
        ReportController.SendFeedback("More cats & dogs+mice&bcc=thief@example.com", "");

        // Parsing splits at each bare ampersand and turns a bare plus into a space, so text that
        // was not escaped would show up as an extra field or a changed body.
        var letters = game.Device.OpenedLinks.ConvertAll(link => HttpUtility.ParseQueryString(link.Query));
        // Of twelve errors the last ten remain, 3 to 12; the warning is not among them. The letter
        // carries them as Base64.
        var errors = Convert.ToBase64String(
            Encoding.UTF8.GetBytes("3 \n4 \n5 \n6 \n7 \n8 \n9 \n10 \n11 \n12 \n")
        );
        Assert.StartsWith(
            "mailto:help@example.com?subject=Bug%20Report",
            game.Device.OpenedLinks[0].AbsoluteUri
        );
        Assert.Contains($"<<<\n{errors}\n\n", letters[0]["body"]);
        // The first letter used the errors up, so the second must not repeat them.
        Assert.DoesNotContain(errors, letters[1]["body"]);
        Assert.StartsWith("More cats & dogs+mice&bcc=thief@example.com \n", letters[1]["body"]);
        // Subject and body are the two fields; a third would mean that the bcc in the player's
        // text had become a header.
        Assert.Equal(2, letters[1].Count);
    }

    [Fact]
    public void The_cipher_agrees_with_other_implementations_and_needs_a_key()
    {
        // Compared with a fixed text, so the result must depend on message and key alone. The
        // Cyrillic letters also pin the text encoding.
        Assert.Equal("4BgS/q743r3evQxVW+WA2Q==", Crypt.Encrypt("Мяу, world", "whiskers"));
        Assert.Equal("Мяу, world", Crypt.Decrypt("4BgS/q743r3evQxVW+WA2Q==", "whiskers"));
        Assert.Null(Crypt.Encrypt("Meow", ""));
        Assert.Null(Crypt.Decrypt("", "whiskers"));
    }

    [Fact]
    public void A_cloud_preference_is_on_the_disk_at_once_under_its_prefix()
    {
        using var game = TestGame.StartRules();
        CloudPrefs.SetInt("lives", 9);
        // Read from the store directly under the full key, with no save or step in between.
        Assert.Equal((9, 9), (game.Stored.GetInt("TOLVENIX_CLOUD_lives"), CloudPrefs.GetInt("lives")));
    }

    [Fact]
    public void The_checklist_is_read_by_columns_and_a_failed_download_is_an_error()
    {
        // The header decides the columns: common keys in the first, keys of the running version in
        // the third. The rows bring a key to be trimmed, an empty first cell and a row too short
        // to have a third. The second reply is the failed download.
        using var server = new LoopbackServer(
            $"Common keys,,{NebulynxGame.Version}\r\na ,note,b\r\n,,c\r\nd\r\n",
            new("", Status: 500)
        );
        using var game = TestGame.StartRules(
            options: new() { Settings = new() { AnalyticsChecklist = server.Address } }
        );
        Validator.Instance.UpdateList();

        Assert.Equal(["a", "d"], Validator.Instance.GetCommonKeyList().Select(item => item.Key));
        Assert.Equal(["b", "c"], Validator.Instance.GetVersionKeyList().Select(item => item.Key));
        Assert.Contains("500", Assert.Throws<IOException>(Validator.Instance.UpdateList).Message);
    }
}
