/*
 * Follows the game from its first frame to the main scene on simulated time, and checks what has
 * to survive a start: the loading count, objects that outlive a scene, remotely fetched tables and
 * the notices about saves. Most tests begin with a returning player, for whom no comic stands
 * between loading and the main scene.
 */
namespace Nebulynx.Game.Tests.Scenes;

public sealed class BootTests
{
    private static readonly Saves Returning = Saves.WithOpenedCats(5);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_returning_player_sees_the_count_reach_a_hundred_within_a_second(bool fromScenePack)
    {
        using var game = TestGame.Prepare(Returning, new() { StartsFromScenePack = fromScenePack }).Boot();
        game.WaitUntil(game.Shows<SceneLoading>, withinSeconds: 0.1);
        Assert.True(game.ShowsText($"v. {NebulynxGame.Version}"));

        // The limits add up to the promised second: 0.1 + 0.85 + 0.05. The next check adds a lower
        // bound, so the count may not jump to a hundred before 0.8 seconds.
        game.WaitUntil(() => game.ShowsText("Loading\n100%"), withinSeconds: 0.85);
        Assert.True(Time.Now >= 0.8);
        game.WaitUntil(() => SceneLoader.ActiveName == SceneNames.Main, withinSeconds: 0.05);
        Assert.True(game.Device.IsKeptAwake);
        // Exactly one music clip, so the change of scene must not start the music a second time.
        Assert.Single(game.Device.Heard, clip => clip.StartsWith("music/"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_scene_run_again_keeps_what_it_started(bool fromScenePack)
    {
        using var game = TestGame.Start(Returning, new() { StartsFromScenePack = fromScenePack });
        var wallet = PlayerData.PlayerResourcesData;
        var lasting = Persistent.FindAll<Component>().ToList();

        // Loading the first scene again must find its work done: the wallet stays the same object,
        // and no lasting component is added or lost.
        SceneLoader.Load(SceneNames.First);
        game.Step();
        game.Step();

        Assert.Equal(SceneNames.Loading, SceneLoader.ActiveName);
        Assert.Same(wallet, PlayerData.PlayerResourcesData);
        Assert.Equal(lasting, Persistent.FindAll<Component>());
    }

    [Fact]
    public void The_remote_tables_are_fetched_at_the_start()
    {
        using var server = new LoopbackServer("UpgradeUseMagnetTimeLevelX,1c,2c,3c");
        using var game = TestGame
            .Prepare(Returning, new() { Settings = new() { ImprovementsTable = server.Address } })
            .Boot();
        LoopbackServer.StepUntil(game, () => Prefs.Has("managedImprovementsDBValues"));
        // Levels count from 0 here, so level 1 takes the second price of the row, 2c.
        Assert.Equal(
            "2",
            $"{ImprovementsDB.GetImprovementLevelInfo(TypeImprovement.UseMagnetTime, 1)!.Price}"
        );
    }

    /// <summary>
    /// With 175 of 200 remaining, 25 are done, which is 12.5 percent and goes down to 12. With 173
    /// it is 13.5, which goes up to 14. Rounding halves always upwards would give 13 for the first.
    /// </summary>
    [Theory]
    [InlineData(175, 12)]
    [InlineData(173, 14)]
    public void Half_a_percent_goes_to_the_even_neighbour(float remaining, int shown) =>
        Assert.Equal(shown, SceneLoading.Percent(remaining, total: 200));

    [Fact]
    public void The_dots_light_up_in_turn_and_start_afresh_when_shown_again()
    {
        using var game = TestGame.StartRules();
        Image[] dots = [Persistent.Add(new Image()), Persistent.Add(new Image())];
        var script = Persistent.Add(new LoadingAnimateScript(dots));
        for (var showing = 0; showing < 2; showing++)
        {
            game.Wait(2 / 3.0);
            Assert.Equal(1, dots[0].Color.A, 0.1);
            Assert.Equal(0, dots[1].Color.A, 0.1);
            // Brings the total to 7/3 seconds, when the second dot has its turn.
            game.Wait(4 / 3.0 + 1 / 3.0);
            Assert.Equal(1, dots[1].Color.A, 0.1);

            // Switching off and on must reset the cycle, since the second round expects the same
            // dots at the same times.
            script.Enabled = false;
            script.Enabled = true;
        }
    }

    [Fact]
    public void The_notice_of_a_restored_game_outlasts_the_loading_and_waits_to_be_dismissed()
    {
        using var game = TestGame.Start(Returning);
        Assert.False(game.Shows<Notice>());

        // Damages the stored file before the relaunch, so the game has to recover and say so. Five
        // seconds later loading is long over, yet the notice must still be there.
        game.RelaunchDamaged(PreferenceStore.FileName);
        game.Wait(5);
        Assert.True(game.ShowsText("Game restored"));

        game.Finger.Tap(game.The<Notice>().Node.FindAll<PushButton>().Single());
        game.Wait(0.5);
        Assert.False(game.Shows<Notice>());
    }

    [Fact]
    public void A_refused_save_is_told_once()
    {
        using var game = TestGame.Start(Returning);
        game.SaveOnFullDisk();
        // The second refusal must not put up another notice beside the first.
        game.SaveOnFullDisk();
        game.Wait(0.5);
        Assert.Single(game.All<Notice>());
        Assert.True(game.ShowsText("Could not save"));
    }
}
