namespace Nebulynx.Game.Field;

/// <summary>The play field's front door and its main loop. Cats, capsules and income each have their own keeper.</summary>
public sealed partial class GameController : Component
{
    private const int FirstSession = 1;
    private const int OpenedCatsToPlay = 2;
    private const int OpenedCatsForAbsenceCapsules = 3;
    private const int OpenedCatsOfSettledPlayer = 5;

    private readonly FieldIncome income = new();
    private readonly List<TypeImprovement> openedToShowImprovements = [];
    private CapsuleSupply supply = null!;

    public static GameController Instance => Run.Get<GameController>();

    public CatController CatController { get; private set; } = null!;
    public CapsuleController CapsuleController { get; private set; } = null!;
    public BonusSpawnerController BonusSpawnerController => Run.Get<BonusSpawnerController>();
    public SmartHintController SmartHintController { get; private set; } = null!;

    /// <summary>Whether new players go without the upgrade button.</summary>
    public bool NeedToRemoveUpdateButton { get; init; }

    /// <summary>While paused no capsules fall and the coins of an absence wait. The first two cats belong to the tutorial.</summary>
    public bool IsGamePaused
    {
        get => field || IsBeforeFirstMerge;
        set => field = IsPassed(TypeTutorialScenario.DragMerge) ? value : field;
    }

    /// <summary>
    /// A newcomer's lesson is not interrupted for the coins of an absence: they wait until it is over. The later
    /// steps, and one that the player has outgrown, can last for days, so they pay as usual.
    /// </summary>
    internal static bool IsLessonOn =>
        TutorialController.Instance.IsTutorialActive()
        && ActiveUniverse.OpenedCats < OpenedCatsOfSettledPlayer;

    // A restart also leaves one cat discovered, but no tutorial to bring the first capsules.
    private static bool IsBeforeFirstMerge =>
        ActiveUniverse.Id == 0
        && ActiveUniverse.OpenedCats < OpenedCatsToPlay
        && !IsPassed(TypeTutorialScenario.DragMerge);

    private static MainGameWindow Window => GuiController.Instance.MainGameWindow;

    /// <summary>Upgrades that are on sale but not yet presented. The shop takes them off this very list.</summary>
    public List<TypeImprovement> GetListImprovementsToShow() => openedToShowImprovements;

    public void ReCalculateCPS() => income.CalculateCoinsPerSecond();

    public void CheckUpgradeShopElemOpeningPossibility() => UpgradeUnlocks.OpenEarned();

    public void CalculateNewTimeTillCreateCapsule() => CapsuleSupply.RestartTimer();

    public void CreateNewCapsule() => supply.Create();

    public void CreateNewCapsuleWithParticles() => supply.Create(withParticles: true);

    public void CreateNewStaticCapsule() => supply.Create(withAnim: false);

    /// <summary>A tap on the countdown leads back to a first planet that has run out of room.</summary>
    public void CapsuleClickHandler()
    {
        if (!CapsuleSupply.CanCreateCapsule && PlayerData.ActualRegion != 0)
            Window.GoToScreen(0);
    }

    /// <summary>Settles the active universe's absence in capsules alone.</summary>
    public void CreateCapsulesOnStart() => DropCapsulesOf(PlayerData.Absences.Take());

    /// <summary>
    /// Settles the active universe's absence in capsules and coins. A new game earns nothing while it is away; a
    /// lesson keeps the coins until it is over, and then they come with what is paid next.
    /// </summary>
    public void GameContinue()
    {
        var absence = PlayerData.Absences.Take();
        DropCapsulesOf(absence);
        ReCalculateCPS();
        if (IsGamePaused)
            return;
        if (IsLessonOn)
            AbsenceEarnings.HoldBack(absence);
        else
            AbsenceEarnings.Pay(absence);
    }

    protected override void OnCreated()
    {
        Run.Provide(this.OnLayer(Layers.Field));
        CatController = this.Add(new CatController());
        CapsuleController = this.Add(new CapsuleController());
        SmartHintController = this.Add(new SmartHintController(CatController, CapsuleController));
        supply = new(CapsuleController, () => PlayerData.ActualRegion == 0 && !IsChangingRegion);
        display = new(CatController, CapsuleController, supply, shown: ReCalculateCPS);
        travel = this.Add(new RegionTravel(this, display));
        ReCalculateCPS();

        CatController.CreatedNewCatEvent.Add(this, OnCatShown);
        CatController.CatsMergedEvent.Add(this, OnCatsMerged);
        CapsuleController.CapsuleOpenedEvent.Add(this, CreateCatFromCapsule);
        TutorialController.TutorialScenarioFinishedEvent.Add(this, PayWhatTheLessonHeldBack);
        PlayerData.PlayerProgressData.UpgradeOpenedEvent.Add(this, openedToShowImprovements.Add);
        StoreController.Instance.BuyCompliteEvent.Add(this, PurchaseCompliteHandler);
        GuiController.Instance.StartRestartGameEvent.Add(
            this,
            new UniverseRestart(this, display).RestartGame
        );
    }

    protected override void OnFirstFrame()
    {
        PlaySession.Open(this);
        CheckUpgradeButton();
        ShowPlanetsButtons();
        CheckCapsuleTimer();

        display.SetActiveRegion(0);
        CatController.IsActiveCatsLoaded = true;
        // The player may have quit on the way into a new universe.
        FirstVisit.GetFirstMoney(this);

        CatchUpWithTutorial();
        // Asking arms the next lesson, which may begin at once and hold back the coins.
        TutorialController.Instance.CanStartNormalGame();
        GameContinue();
        FreeDiamondCounterController.GetInstance().FreeDiamondsInit();

        TimeController.Instance.OnUpdateEvent.Add(this, OnUpdateTimeController);
    }

    private static bool IsPassed(TypeTutorialScenario step) =>
        PlayerData.PlayerProgressData.IsTypeTutorialScenarioPassed(step);

    private static void CatchUpWithTutorial()
    {
        if (IsPassed(TypeTutorialScenario.UpgradeShop) && !IsPassed(TypeTutorialScenario.CatTap))
            PlayerData.PlayerProgressData.SetTypeTutorialScenarioAsPass(TypeTutorialScenario.CatTap);
        if (IsPassed(TypeTutorialScenario.DragMerge))
            GuiController.Instance.SetBackgroundBlockActive(false);
    }

    private static void ShowPlanetsButtons() => Window.RegionButtonsController.Init();

    /// <summary>Until the cat shop is there, the tutorial sends the capsules.</summary>
    private void CheckCapsuleTimer()
    {
        if (IsPassed(TypeTutorialScenario.CatShopEnable))
            CalculateNewTimeTillCreateCapsule();
    }

    private void CheckUpgradeButton()
    {
        if (!NeedToRemoveUpdateButton)
            return;
        if (PlayerData.PlayerStatisticData.GetNowSession() <= FirstSession)
            Prefs.SetInt(Key.Prefs.NeedToHideUpgrades, 1);
        if (Prefs.GetInt(Key.Prefs.NeedToHideUpgrades) == 1)
            Window.MainButtonPanel.UpgradeButton.SetActive(false);
    }

    private void OnUpdateTimeController()
    {
        if (!GuiController.Instance.IsSelectScreen && income.CheckTimeTillAddCoinsPerSecond())
            Window.RefreshAttentions();
        if (!IsGamePaused)
            supply.Step(Window.GetCapsuleProgress);
    }

    private void PayWhatTheLessonHeldBack()
    {
        if (PlayerData.PlayerResourcesData.AbsenceCoinsOwed > 0)
            GameContinue();
    }

    private void OnCatsMerged(int level)
    {
        ReCalculateCPS();
        CheckUpgradeShopElemOpeningPossibility();
    }

    // A whole planet coming into view counts the income once, not once for each of its cats.
    private void OnCatShown()
    {
        if (!display.IsShowing)
            ReCalculateCPS();
    }

    private void DropCapsulesOf(Absence absence)
    {
        if (ActiveUniverse.OpenedCats >= OpenedCatsForAbsenceCapsules)
            supply.CatchUp(absence.Length);
    }
}
