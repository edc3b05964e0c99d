namespace Nebulynx.Game.Goals;

/// <summary>A goal: it waits for its starting level, counts one kind of event, and reports when it has enough.</summary>
public abstract class TaskScenario(TypeTask type) : Component
{
    private const float FinishDelay = 0.5f;

    /// <summary>Owns what the goal is listening or waiting for at the moment.</summary>
    private Lifetime? phase;

    public TaskInfo Info { get; } = TaskGoals.InfoFor(type);

    public TypeTaskScenario GetTypeTaskScenario => Info.TypeTaskScenario;

    /// <summary>A goal that had to wait has started.</summary>
    public Signal<TaskScenario> TaskScenarioStartedEvent { get; } = new();

    public Signal TaskScenarioFinishedEvent { get; } = new();

    private bool MayStart => ActiveUniverse.OpenedCats >= Info.StartingCatId;

    private TaskLine Line => Node.GetInParents<TaskLine>()!;

    /// <summary>The goals of the six kinds, in their order.</summary>
    public static TaskScenario[] OneOfEachKind() =>
        [
            new TapXTimes(),
            new MergeXCats(),
            new OpenXCapsules(),
            new DoXComboBonus(),
            new BuyXCatsInShop(),
            new ResearchXUpgrades(),
        ];

    /// <summary>False if too few cats are discovered. It then checks again whenever the popups have closed.</summary>
    public bool TryToActivateTaskScenario()
    {
        if (!MayStart)
        {
            BasePopup.CountPopupsChangedEventForScenario.Add(NextPhase(), CheckConditionsForStart);
            return false;
        }
        StartScenario();
        return true;
    }

    /// <summary>Stops waiting or counting, and forgets the progress.</summary>
    public virtual void Reset()
    {
        phase?.End();
        Info.CurrentCount = 0;
    }

    protected virtual int Target(int skill) => Info.MaxCount;

    /// <summary>Subscribes <see cref="Count"/> to what the goal counts.</summary>
    protected abstract void Listen(IHasNode owner);

    /// <summary>Shows the player where to begin.</summary>
    protected virtual void HintMethod() { }

    /// <summary>Nothing is counted for a task that the player has not read yet.</summary>
    protected void Count()
    {
        if (Line.TaskWasViewed)
            Info.CurrentCount++;
        Check();
    }

    protected void Check()
    {
        Line.UpdateTaskProgress();
        if (Info.IsReached)
            NextPhase().After(FinishDelay, TaskScenarioFinishedEvent.Raise);
    }

    protected sealed override void OnCreated() => Info.HintAction = HintMethod;

    private void CheckConditionsForStart(int openPopups)
    {
        if (openPopups > 0 || !MayStart)
            return;
        StartScenario();
        TaskScenarioStartedEvent.Raise(this);
    }

    private void StartScenario()
    {
        Info.MaxCount = Target(TaskSkill.Value);
        var counting = NextPhase();
        if (!Info.IsReached)
            Listen(counting);
    }

    private Lifetime NextPhase()
    {
        phase?.End();
        return phase = new(this);
    }
}
