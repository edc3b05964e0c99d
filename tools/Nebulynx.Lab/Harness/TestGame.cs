namespace Nebulynx.Lab;

/// <summary>The whole game without a window, for the tests and the Lab.</summary>
public sealed partial class TestGame : HeadlessHost
{
    private const int SettlingFrames = 3;

    private LaunchOptions options = new();
    private bool hasScenes = true;

    /// <summary>The game as it stands on the disk, which may be behind the running one; null if none was saved.</summary>
    public SaveData? Saved =>
        Stored.Has(SaveController.SaveKey) ? SaveJson.Read(Stored.GetString(SaveController.SaveKey)) : null;

    /// <summary>The preferences as they stand on the disk.</summary>
    public PreferenceStore Stored => PreferenceStore.Open(DataFolder);

    public static bool HasBooted => SceneLoader.ActiveName is "Main" or "Comics" or TestScenes.First;

    /// <summary>Launches the game and plays on to the first scene that waits for the player, giving consent if asked.</summary>
    public static TestGame Start(Saves saves, LaunchOptions? options = null) =>
        Prepare(saves, options).Open();

    /// <summary>Starts only the player's state and the time service: for tests of rules, which need no scene.</summary>
    public static TestGame StartRules(Saves? saves = null, LaunchOptions? options = null) =>
        Prepare(saves ?? Saves.None, options, hasScenes: false).Open();

    /// <summary>Fills the data folder and launches nothing, so that the clock or the files can be changed before <see cref="Open"/>.</summary>
    /// <param name="savedAt">When the game was saved; by default, at the test clock's start.</param>
    public static TestGame Prepare(
        Saves saves,
        LaunchOptions? options = null,
        bool hasScenes = true,
        DateTimeOffset? savedAt = null
    )
    {
        var game = new TestGame { options = WithSwitches(options ?? new()), hasScenes = hasScenes };
        game.Clock.Now = savedAt ?? game.Clock.Now;
        game.Launch();
        saves.Write();
        game.Crash();
        return game;
    }

    /// <summary>Closes the window, lets time pass and launches again.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        Quit();
        Clock.Now += after;
        Open();
    }

    /// <summary>Launches on the data folder as it is. A game still running is cut off unsaved.</summary>
    public TestGame Open()
    {
        if (hasScenes)
            PlayThroughBoot();
        else
            StartState();
        return this;
    }

    /// <summary>Launches like <see cref="Open"/>, but stops before the first frame, so that boot can be watched.</summary>
    public TestGame Boot()
    {
        Launch();
        NebulynxGame.Start(Run, options);
        return this;
    }

    private void PlayThroughBoot()
    {
        Boot();
        WaitUntil(() => HasBooted || Shows<ConsentDialog>());
        if (!HasBooted)
            AnswerConsent(true);
        WaitUntil(() => HasBooted);
        Wait(SettlingFrames * FrameSeconds);
    }

    private void StartState()
    {
        Launch();
        Run.Provide(options);
        PlayerData.Init();
        TimeController.Init();
        ThrowIfFailed();
    }
}
