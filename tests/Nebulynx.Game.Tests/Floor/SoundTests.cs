/*
 * Checks which sounds and music tracks the game plays, loops and silences. Effects go through the
 * static SoundController.Play2D, which works on the voices of the controller last added by
 * FreshVoices, so a test can inspect their clips directly. Volume and music tests read
 * game.Device.Heard instead, the running list of clip names that reached the device.
 */
namespace Nebulynx.Game.Tests.Floor;

public sealed class SoundTests
{
    [Fact]
    public void A_sixth_sound_takes_the_voice_of_one_of_the_five()
    {
        using var game = TestGame.StartRules();
        var voices = FreshVoices();
        string[] names = ["magic", "jump", "jingle", "fail", "whoosh"];
        foreach (var name in names)
            SoundController.Play2D(name);
        Assert.Equal(names.Select(name => $"sounds/{name}"), voices.Select(voice => voice.Clip!.Name));

        // All five voices are taken, so one gives up its clip; Single also proves that no more
        // than one does.
        SoundController.Play2D("toaster");
        Assert.Single(voices, voice => voice.Clip!.Name == "sounds/toaster");
    }

    [Fact]
    public void A_sound_loops_only_if_its_first_row_says_so()
    {
        using var game = TestGame.StartRules();
        var voices = FreshVoices();
        Run.Provide(
            new SoundsList([
                new("hum", "sounds/tap", IsLoop: true),
                new("hum", "sounds/tap"),
                new("tick", "sounds/tap"),
            ])
        );
        // Fills the five voices with loops; "tick" then takes one of them. After a second 4 still
        // play: 0 would mean that the later "hum" row won, 5 that "tick" kept the loop setting of
        // the voice it took.
        voices.ForEach(_ => SoundController.Play2D("hum"));
        SoundController.Play2D("tick");
        game.Wait(1);
        Assert.Equal(4, voices.Count(voice => voice.IsPlaying));
    }

    [Fact]
    public void An_unknown_sound_is_reported_as_a_bug_without_stopping_its_caller()
    {
        using var game = TestGame.StartRules();
        SoundController.Play2D("bark");
        // Play2D returned normally; the failure was kept and comes out only when the game is asked
        // for it.
        Assert.Contains("bark", Assert.Throws<AggregateException>(game.ThrowIfFailed).Message);
    }

    [Theory]
    [InlineData(1, 0, "sounds/")]
    [InlineData(0, 1, "music/")]
    public void The_saved_volumes_hold_from_the_start(float sound, float music, string audible)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(1));
        (PlayerData.SoundVolume, PlayerData.MusicVolume) = (sound, music);
        PlayerData.Save();
        // Clips heard before the volumes were saved would spoil the check, so the list is emptied
        // before the relaunch.
        game.Device.Heard.Clear();
        game.Relaunch();

        var button = Persistent.Add(new TapSound()).Sized(100).OnLayer(Layers.Developer).Blocking();
        game.Finger.Tap(button);
        SoundController.Play2D("magic");

        // Assert.All passes on an empty list, so something must have been heard first.
        Assert.NotEmpty(game.Device.Heard);
        Assert.All(game.Device.Heard, clip => Assert.StartsWith(audible, clip));
        Assert.Equal(
            sound > 0,
            game.Device.Heard.Contains("sounds/tap") && game.Device.Heard.Contains("sounds/magic")
        );
    }

    [Fact]
    public void The_music_goes_on_unbroken_until_a_scene_brings_other_tracks()
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(1));
        Assert.Single(game.Device.Heard, clip => clip.StartsWith("music/"));
        // The same tracks in another order do not count as new music, so no second track starts.
        Persistent.Add(new MainMusicController([.. MainMusicController.Playlist.Reverse()]));
        game.Wait(1);
        Assert.Single(game.Device.Heard, clip => clip.StartsWith("music/"));

        string[] tracks = ["sounds/laser1", "sounds/laser2", "sounds/electric"];
        Persistent.Add(new MainMusicController(tracks));
        game.Wait(8);
        var heard = game.Device.Heard.Where(tracks.Contains).Take(4).ToList();
        var first = Array.IndexOf(tracks, heard[0]);
        // The first track may be any of the three, after which they follow in a circle: starting
        // at index 1 gives laser2, electric, laser1, laser2.
        Assert.Equal(Enumerable.Range(first, 4).Select(index => tracks[index % 3]), heard);
        Assert.Single(game.All<MainMusicController>());

        Persistent.Add(new MainMusicController([]));
        game.Wait(3);
        Assert.False(game.The<MainMusicController>().Node.Get<AudioSource>()!.IsPlaying);
    }

    private static List<AudioSource> FreshVoices() =>
        [.. Persistent.Add(new SoundController()).Node.FindAll<AudioSource>()];
}
