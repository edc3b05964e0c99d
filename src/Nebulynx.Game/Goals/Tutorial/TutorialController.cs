namespace Nebulynx.Game.Goals;

/// <summary>Leads a new player through the eight steps: it arms the first one not yet passed, and saves each pass.</summary>
public sealed class TutorialController : Component
{
    private static readonly IReadOnlyList<TypeTutorialScenario> Order =
    [
        .. Enum.GetValues<TypeTutorialScenario>().Skip(1),
    ];

    public static TutorialController Instance => Run.Get<TutorialController>();

    public static Signal TutorialFinishedEvent { get; } = new(perRun: true);
    public static Signal TutorialScenarioFinishedEvent { get; } = new(perRun: true);

    public TutorialHand Hand { get; private set; } = null!;

    /// <summary>The main scene's hint bubble.</summary>
    public HintModule HintModule { get; private set; } = null!;

    public IReadOnlyList<TutorialScenario> TutorialScenarios { get; private set; } = [];

    /// <summary>The step that is running. One that is armed but still waits for its moment does not count.</summary>
    public TypeTutorialScenario GetActiveTypeTutorialScenario { get; private set; }

    /// <summary>From the moment the upgrade button is revealed until its shop is opened.</summary>
    public bool IsUpgradeAttentionUsing { get; set; }

    private static TypeTutorialScenario FirstUnpassed =>
        Order.FirstOrDefault(step => !PlayerData.PlayerProgressData.IsTypeTutorialScenarioPassed(step));

    public bool IsTutorialPass() => FirstUnpassed == TypeTutorialScenario.None;

    public bool IsTutorialActive() => GetActiveTypeTutorialScenario != TypeTutorialScenario.None;

    /// <summary>Arms the next step; false if that has started at once.</summary>
    public bool CanStartNormalGame() => IsTutorialPass() || !TryStartScenario(FirstUnpassed);

    /// <summary>Arms a step; true if it has started at once.</summary>
    public bool TryStartScenario(TypeTutorialScenario scenario)
    {
        Log.Info($"TUTORIAL: Try to start scenario: {scenario}");
        if (
            TutorialScenarios.FirstOrDefault(step => step.GetTypeTutorialScenario == scenario)
            is not { } armed
        )
            return false;

        armed.TutorialScenarioFinishedEvent.Add(this, TutorialScenarioFinished);
        var hasStarted = armed.TryToActivateTutorialScenario();
        if (hasStarted)
            GetActiveTypeTutorialScenario = scenario;
        else
            armed.TutorialScenarioStartedEvent.AddOnce(this, TutorialScenarioStarted);
        return hasStarted;
    }

    protected override void OnCreated()
    {
        Run.Provide(this.Filling());
        HintModule = this.Add(new HintModule());
        Hand = this.Add(new TutorialHand());
        TutorialScenarios =
        [
            this.Add(new RocketTapScenario()),
            this.Add(new DragMergeScenario()),
            this.Add(new CatShopEnableScenario()),
            this.Add(new CatTapScenario()),
            this.Add(new UpgradeShopScenario()),
            this.Add(new X2EnableScenario()),
            this.Add(new TravelBetweenRegionScenario()),
            this.Add(new RateUsScenario()),
        ];
    }

    private void TutorialScenarioStarted(TypeTutorialScenario scenario)
    {
        PlayerData.Save();
        GetActiveTypeTutorialScenario = scenario;
    }

    private void TutorialScenarioFinished(TypeTutorialScenario scenario)
    {
        if (!PlayerData.PlayerProgressData.IsTypeTutorialScenarioPassed(scenario))
            PlayerData.PlayerProgressData.SetTypeTutorialScenarioAsPass(scenario);
        GetActiveTypeTutorialScenario = TypeTutorialScenario.None;
        PlayerData.Save();
        Analitics.TutorialScenarioPassed(scenario);
        TutorialScenarioFinishedEvent.Raise();

        if (IsTutorialPass())
            TutorialFinishedEvent.Raise();
        else
            TryStartScenario(FirstUnpassed);
    }
}
