namespace Nebulynx.Game.Field;

/// <summary>
/// Starts the main scene's controllers, saves when the player looks away and once a minute of play, and welcomes
/// them back.
/// </summary>
/// <param name="field">The parent of what stands on the planet.</param>
public sealed class MainGameController(Node field, MainGameWindow window, BackGroundChangerScript backgrounds)
    : Component
{
    // A desktop game may stay in front, or open behind other windows, for hours: a crash, a kill or a lost display
    // then costs a minute of play at most.
    private const float SecondsBetweenSaves = 60;

    /// <summary>A game left before its first merge simply starts afresh.</summary>
    public static bool CanSave =>
        PlayerData.PlayerProgressData.IsTypeTutorialScenarioPassed(TypeTutorialScenario.DragMerge);

    // The order matters: each controller may listen to those before it.
    protected override void OnCreated()
    {
        var screen = Node.Parent!;
        field.Add(new MoneyObjectsPool()).Init();
        field.Add(new MergeCloudObjectsPool());

        screen.Add(new TutorialController());

        screen.Add(new GuiController(window, backgrounds));
        field.Add(new GameController());

        screen.Add(new OfferPurchasesController());

        screen.Add(new ComboTapController(GameController.Instance.CatController));

        window.SafeController.Init();

        var saucer = screen.Add(new BonusCatController());
        screen.Add(new X2WindowController());
        var cloud = screen.Add(new MoreCapsulesController());
        Run.Provide(field.Add(new BonusSpawnerController(saucer, cloud)));
        field.Add(new DailyRewardController());

        screen.Add(new SpaceController());

        TimeController.Instance.ReturnedEvent.Add(this, WelcomeBack);
        this.Every(SecondsBetweenSaves, SaveIfAllowed);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveIfAllowed();
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            SaveIfAllowed();
    }

    private static void SaveIfAllowed()
    {
        if (CanSave)
            PlayerData.Save();
    }

    private static void WelcomeBack()
    {
        GameController.Instance.GameContinue();
        if (!GameController.IsLessonOn)
            LocalNotification.CancelAllNotifications();
    }
}
