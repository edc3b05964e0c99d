using System.Net.Sockets;
using System.Text.Json.Nodes;
using static Nebulynx.Game.Tests.State.Player;

namespace Nebulynx.Game.Tests.State;

public sealed class SavingTests
{
    [Fact]
    public void A_first_start_has_five_diamonds_and_writes_nothing_until_it_saves()
    {
        using var game = TestGame.StartRules();
        Assert.False(PlayerData.Init());
        Assert.Equal(
            (5ul, 0d, 1f, 1f),
            (Wallet.Diamonds, Wallet.Coins, PlayerData.MusicVolume, PlayerData.SoundVolume)
        );
        Assert.Equal(
            (1, 1, 0),
            (
                Progress.GetCountAllOpenedRegions(),
                Progress.GetCountOpenedCats(0),
                Progress.GetCountOpenedCats(1)
            )
        );
        Assert.Equal(
            [0, -1, -1, -1, 0],
            Enumerable.Range(0, 5).Select(region => Progress.GetSelectedPlanetId(3, region))
        );
        Assert.Null(PlayerData.Notices.Take());

        game.Relaunch();
        Assert.Empty(Directory.GetFiles(game.DataFolder));

        game.SaveAndReload();
        game.SaveAndReload();
        Assert.Equal(
            [0, 5, 5, 5, 5],
            game.Saved!.ProgressData.CountBoughtCatsInUniverse.Select(universe =>
                universe.CountOfBoughtCatsForMoney.Count
            )
        );
    }

    [Fact]
    public void The_document_keeps_its_stored_form()
    {
        using var game = TestGame.StartRules(
            Saves.WithOpenedCats(1).WithUpgrade(TypeImprovement.DoubleCoins, 2)
        );
        game.Clock.Now = new(2027, 1, 1, 0, 0, 0, TimeSpan.Zero);
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), null, null);
        game.Run.SetFocus(false);
        game.Run.SetFocus(true);
        // The jump forward is an absence. Once it is paid, the universe's mark stands at the present.
        PlayerData.Absences.Take();
        Wallet.AddNewCapsule(new(3, new Vector2(0.1f, -2)));
        Timers.CreateTimer(TypeTimer.x4CoinsTimer, 120);
        PlayerData.Save();

        var text = game.Stored.GetString("Data");
        Assert.Equal(
            "lastsave lastsaveUniverse SaveCount NoAds MusicVolume SoundVolume ResourcesData ProgressData StatisticData GraphicSettings TimersData",
            string.Join(' ', JsonNode.Parse(text)!.AsObject().Select(member => member.Key))
        );
        string[] pieces =
        [
            """{"lastsave":"-8584028452854775808","lastsaveUniverse":["-8584028452854775808","none",""",
            """[{"Index":3,"Position":{"x":0.1,"y":-2,"z":0}}]""",
            """{"improvements":[{"id":5,"level":2}],"OpenedUpgradeShopElements":[5],""",
            """GraphicSettings":{},"TimersData":{"Timers":[{"TypeTimer":3,"TimeStart":1798761600,"TimeEnd":1798761720}]}}""",
        ];
        Assert.All(pieces, piece => Assert.Contains(piece, text));
        Assert.Equal(1, game.Stored.GetInt("IsJson"));
        Assert.Equal(new DateTime(2027, 1, 1, 2, 0, 0), PlayerData.GetTimeOfLastSave);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(14, 0)]
    [InlineData(28, 4)]
    public void A_sound_game_loads_without_repairs_and_saves_back_unchanged(int openedCats, int universe)
    {
        using var game = TestGame.StartRules(
            Saves.WithOpenedCats(openedCats).InUniverse(universe).WithCoins(0.1 + 1e20).WithCapsules(3)
        );
        var before = game.Stored.GetString("Data");
        PlayerData.Save();
        Assert.Equal(before, game.Stored.GetString("Data"));
        Assert.DoesNotContain(game.Log, line => line.Level > LogLevel.Info);
    }

    [Fact]
    public void Coins_earned_just_before_a_change_of_universe_are_saved()
    {
        using var game = TestGame.StartRules();
        Wallet.AddMoney(70, TypeMoney.Coin);
        Wallet.AddMoney(2.9, TypeMoney.Diamond);
        Progress.SetActualUniverse(1);
        game.SaveAndReload();

        Assert.Equal((0d, 7ul), (Wallet.Coins, Wallet.Diamonds));
        Progress.SetActualUniverse(0);
        Assert.Equal(70, Wallet.Coins);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void A_game_in_play_is_saved_at_least_once_a_minute_but_not_before_the_first_merge(
        bool hasFocus,
        bool hasMerged
    )
    {
        var saves = Saves.WithOpenedCats(hasMerged ? 5 : 1).WithCats(0, 0);
        using var game = TestGame.Start(
            hasMerged ? saves : saves.WithTutorialAt(TypeTutorialScenario.DragMerge)
        );
        game.Run.SetFocus(hasFocus);
        var atLaunch = game.Stored.GetString("Data");

        for (var played = 0; played < 200; played += 5)
        {
            game.Wait(5);
            var saved = game.Stored.GetString("Data");
            if (!hasMerged)
                Assert.Equal(atLaunch, saved);
            else
                Assert.InRange(
                    game.Clock.Now.UtcDateTime - TimeStamp.Read(SaveJson.Read(saved).lastsave)!.Value,
                    TimeSpan.Zero,
                    TimeSpan.FromSeconds(60.1)
                );
        }
    }

    [Fact]
    public void Ads_stay_off_without_a_save_but_a_gift_is_only_marked_taken_with_one()
    {
        using var game = TestGame.StartRules();
        Prefs.StageInt("gift", 1);
        PlayerData.IsAdsActive = false;
        Assert.Equal(1, Prefs.GetInt("gift"));
        game.Open();
        Assert.Equal((false, 0), (PlayerData.IsAdsActive, Prefs.GetInt("gift")));

        Prefs.StageInt("gift", 1);
        game.SaveAndReload();
        Assert.Equal(1, Prefs.GetInt("gift"));
    }

    [Fact]
    public void A_refused_save_is_told_once_and_the_next_one_tries_again()
    {
        using var game = TestGame.StartRules();
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataFolder, PreferenceStore.FileName));
        Wallet.AddMoney(9, TypeMoney.Coin);
        PlayerData.Save();
        PlayerData.Save();

        var told = PlayerData.Notices.Take();
        Assert.Equal(("save_refused_file_text", obstacle.FullName), (told?.TextKey, told?.Detail));
        Assert.Null(PlayerData.Notices.Take());
        Assert.Contains(game.Log, line => line.Level == LogLevel.Error);
        Assert.DoesNotContain(game.Log, line => line.Message == "DATA SAVED");

        obstacle.Delete();
        game.SaveAndReload();
        Assert.Contains(game.Log, line => line.Message == "DATA SAVED");
        Assert.Equal(9, Wallet.Coins);
    }

    [Theory]
    [InlineData("a full disk", "save_refused_text", "save_unsaved_text")]
    [InlineData("a folder in the way", "save_refused_file_text", "save_unsaved_file_text")]
    [InlineData("a text too long to write", "save_too_large_text", "save_unsaved_file_text")]
    public void A_game_that_cannot_save_says_why_plays_on_and_the_next_launch_says_it_goes_on_from_an_earlier_save(
        string cause,
        string told,
        string toldAtNextLaunch
    )
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(5));
        var main = Path.Combine(game.DataFolder, PreferenceStore.FileName);
        var kept = main + ".kept";
        game.IsDiskFull = cause == "a full disk";
        if (cause == "a folder in the way")
        {
            File.Move(main, kept);
            Directory.CreateDirectory(main);
        }
        // Longer than any text that the writer takes, but read without complaint.
        if (cause == "a text too long to write")
            Prefs.SetString("motto", new string('x', 170_000_000));
        PlayerData.Save();
        PlayerData.Save();
        game.Wait(0.5);
        Assert.True(game.ShowsText(Localizator.Format(told, main)));
        Assert.Single(game.All<Notice>());

        game.Quit();
        game.IsDiskFull = false;
        if (File.Exists(kept))
        {
            Directory.Delete(main);
            File.Move(kept, main);
        }
        game.Open();
        game.Wait(5);
        Assert.True(game.ShowsText(Localizator.Format(toldAtNextLaunch, main)));
        game.Relaunch();
        game.Wait(5);
        Assert.False(game.Shows<Notice>());
    }

    public static TheoryData<string, string> ThingsInPlace =>
        new MatrixTheoryData<string, string>(SaveObstacles.Things, SaveObstacles.Places);

    [Theory]
    [MemberData(nameof(ThingsInPlace))]
    public async Task Anything_but_a_plain_file_in_the_place_of_one_is_damage_and_later_saves_land(
        string thing,
        string place
    )
    {
        // A pipe would keep the launch waiting for a writer that never comes, so it is watched from here.
        await Task.Run(
                () =>
                {
                    using var game = TestGame.StartRules(Saves.WithOpenedCats(5).WithCoins(300));
                    Wallet.AddMoney(100, TypeMoney.Coin);
                    PlayerData.Save();
                    game.Quit();
                    var path = Path.Combine(game.DataFolder, place);
                    File.Delete(path);
                    SaveObstacles.Put(thing, path);

                    game.Open();
                    var isSave = place == PreferenceStore.FileName;
                    Assert.Equal(
                        (isSave ? 300 : 400, isSave ? SaveNotice.Restored : null),
                        (Wallet.Coins, PlayerData.Notices.Take())
                    );
                    Wallet.AddMoney(1, TypeMoney.Coin);
                    PlayerData.Save();
                    Assert.Null(PlayerData.Notices.Take());
                    game.Relaunch();
                    Assert.Equal(isSave ? 301 : 401, Wallet.Coins);
                    Assert.All(
                        SaveObstacles.Places.Select(name => Path.Combine(game.DataFolder, name)),
                        left =>
                            Assert.True(
                                !Path.Exists(left) || PosixFiles.Describe(left, followLinks: false)!.IsPlain,
                                left
                            )
                    );
                },
                TestContext.Current.CancellationToken
            )
            .WaitAsync(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("""{"ResourcesData":{"Diam""", true)]
    [InlineData("""{"ResourcesData":[1]}""", false)]
    [InlineData("bm90IGEgc2F2ZQ==", false)]
    public void An_unreadable_game_is_set_aside_and_the_player_is_told(string damage, bool hasBackup)
    {
        using var game = TestGame.StartRules(hasBackup ? Saves.WithOpenedCats(5).WithCoins(300) : Saves.None);
        Prefs.SetString("Data", damage);
        game.Relaunch();

        Assert.Equal(hasBackup ? SaveNotice.Restored : SaveNotice.Lost, PlayerData.Notices.Take());
        game.SaveAndReload();
        Assert.Equal(hasBackup ? 300 : 0, Wallet.Coins);
        Assert.Null(PlayerData.Notices.Take());
        var setAside = File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*damaged*")));
        Assert.Equal(damage, (string?)JsonNode.Parse(setAside)!["strings"]!["Data"]);
    }

    [Theory]
    [InlineData("Daua", null)]
    [InlineData("Data", "{}")]
    [InlineData("Data", """{"lastsave":"none","MusicVolume":1,"StatisticData":{}}""")]
    public void A_file_that_holds_no_game_gives_way_to_the_backup_and_the_player_is_told(
        string key,
        string? document
    )
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(5).WithCoins(300));
        game.RelaunchEdited(stored =>
        {
            var saved = stored.GetString("Data");
            stored.Delete("Data");
            stored.SetString(key, document ?? saved);
        });

        game.Wait(5);
        Assert.True(game.ShowsText("Game restored"));
        Assert.Equal(("Main", 5), (SceneLoader.ActiveName, Progress.GetCountOpenedCats(0)));
        Assert.InRange(Wallet.Coins, 300, 1000);
        game.Relaunch();
        game.Relaunch();
        Assert.Equal(5, Progress.GetCountOpenedCats(0));
        Assert.Single(Directory.GetFiles(game.DataFolder, "*damaged*"));
    }

    [Theory]
    [InlineData(true, "save_unreadable_restored_text")]
    [InlineData(false, "save_unreadable_lost_text")]
    public void A_file_that_the_disk_will_not_give_is_told_as_unreadable_and_not_as_damaged(
        bool hasBackup,
        string told
    )
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(5));
        game.Quit();
        if (!hasBackup)
            File.Delete(Path.Combine(game.DataFolder, PreferenceStore.BackupName));
        var main = Path.Combine(game.DataFolder, PreferenceStore.FileName);
        File.Delete(main);
        // Listed like a file, but never opened as one, even with every right.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        socket.Bind(new UnixDomainSocketEndPoint(main));

        game.Open();
        game.Wait(5);
        Assert.True(game.ShowsText(Localizator.Translate(told)));
        Assert.Single(game.All<Notice>());
    }

    [Fact]
    public void Lost_flags_do_not_cost_the_game_they_describe()
    {
        using var game = TestGame.StartRules(
            Saves
                .WithOpenedCats(9)
                .WithCoins(300)
                .WithPreference("IsJson", 0)
                .WithPreference("SaveOldDataForProgres", 0)
                .WithPreference("SaveOldDataForResources", 0)
        );
        Assert.Equal((9, 300d), (Progress.GetCountOpenedCats(0), Wallet.Coins));
    }
}
