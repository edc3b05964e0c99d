/*
 * Exercises the sound, music, language and link controls in the settings popup, and the separate
 * panel form of the same settings. Most tests go through OpenSettings, which starts a game and
 * presses its way to the popup, then compare the texts on screen with PlayerData or with what the
 * device recorded.
 */
namespace Nebulynx.Game.Tests.Ui;

public sealed class SettingsTests
{
    private static readonly Saves Young = Saves.WithOpenedCats(4);

    [Fact]
    public void Any_volume_counts_as_on_and_a_switch_silences_or_restores_it()
    {
        using var game = OpenSettings(Young.With(save => (save.SoundVolume, save.MusicVolume) = (0.5f, 0)));
        Assert.True(game.ShowsText("Sound: on") && game.ShowsText("Music: off"));

        // The taps turn 0.5 into 0 and 0 into 1: a volume switched back on is full. The list is
        // copied first, so the tree is not searched again between taps.
        foreach (var toggle in game.All<PawToggle>().ToList())
            game.Finger.Tap(toggle);
        Assert.True(game.ShowsText("Sound: off") && game.ShowsText("Music: on"));
        Assert.Equal((0, 1), (PlayerData.SoundVolume, PlayerData.MusicVolume));
        Assert.Equal(1, game.The<MainMusicController>().Node.Get<AudioSource>()!.Volume);

        // Earlier sounds are dropped, so the empty list speaks only for the direct call and the
        // button press that follow.
        game.Device.Heard.Clear();
        SoundController.Play2D("magic");
        game.Press("ok");
        Assert.Empty(game.Device.Heard);
    }

    [Fact]
    public void The_language_changes_while_the_popup_is_open()
    {
        using var game = OpenSettings(Young);
        game.Press("language_name");
        Assert.True(game.ShowsText("Настройки") && game.ShowsText("Звук: вкл."));
    }

    [Fact]
    public void The_main_screen_follows_a_change_of_language()
    {
        using var game = OpenSettings(Saves.WithOpenedCats(14));
        game.Press("language_name");
        game.Press("Close");
        // The popup must be gone, or its own texts would be checked along with the main screen's.
        game.WaitForPopupsToClose();

        // Latin letters may only stand for thousands and millions, and fractions follow a comma.
        Assert.All(game.VisibleTexts(), text => Assert.DoesNotMatch(@"[A-Za-z]{3}|\d\.\d", text.Content));
    }

    [Fact]
    public void Only_links_that_are_set_and_safe_get_a_button()
    {
        var settings = new GameSettings
        {
            DeveloperPage = "file:///bin/sh",
            CommunityInvite = "https://chat.example/join",
        };
        using var game = OpenSettings(Young, settings);
        // The file address yields no button, while the https one below opens exactly once and
        // unchanged.
        Assert.False(game.ShowsText("More games"));

        game.Press("community");
        Assert.Equal([new Uri(settings.CommunityInvite)], game.Device.OpenedLinks);
    }

    [Fact]
    public void The_panel_form_reads_the_volumes_afresh_each_time_it_is_shown()
    {
        using var game = TestGame.StartRules();
        var panel = game.Run.Stage.Screen.Add(new SettingsController());
        game.Press("Close");
        Assert.False(game.Shows<SettingsController>());

        // Changed while the panel is hidden, so OFF can appear only if showing it reads the volume
        // again.
        PlayerData.MusicVolume = 0;
        panel.Node.SetActive(true);
        Assert.True(game.ShowsText("ON") && game.ShowsText("OFF"));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. Without settings, null is passed
    /// on to the start options.
    /// </summary>
    private static TestGame OpenSettings(Saves saves, GameSettings? settings = null)
    {
        var game = TestGame.Start(saves, new() { Settings = settings });
        game.Press("Settings");
        game.WaitForPopup<SettingsPopup>();
        return game;
    }
}
