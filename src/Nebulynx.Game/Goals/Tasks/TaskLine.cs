namespace Nebulynx.Game.Goals;

/// <summary>Goals that are played one after the other, each claimed in a popup before the next one starts.</summary>
public abstract class TaskLine(TaskButton taskButton, TaskScenario[] goals) : Component
{
    private GoalPopup? lastOpenedPopup;

    /// <summary>The goals being played, in order.</summary>
    public IReadOnlyList<TaskScenario> TaskScenarios { get; protected set; } = [];

    /// <summary>Null between tasks, and while the next one waits for its starting level.</summary>
    public TaskScenario? CurrentTaskScenario { get; private set; }

    public TypeTaskScenario GetActiveTypeTaskScenario =>
        CurrentTaskScenario?.GetTypeTaskScenario ?? TypeTaskScenario.None;

    /// <summary>The current task has reached its target and waits to be claimed.</summary>
    public bool TaskDone { get; private set; }

    public bool TaskWasViewed { get; private set; }

    /// <summary>A hint is given at most once between two claims.</summary>
    public bool IsHintShown { get; set; }

    public Signal TaskStartEvent { get; } = new();
    public Signal TaskStartLaterEvent { get; } = new();
    public Signal OpenPopup { get; } = new();

    /// <summary>The current task has reached its target.</summary>
    public Signal TaskScenarioFinishedEvent { get; } = new();

    /// <summary>A task has been claimed.</summary>
    public Signal TaskFinishedEvent { get; } = new();

    protected static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    protected TaskButton Button => taskButton;

    protected IReadOnlyList<TaskScenario> AllGoals => goals;

    private GoalPopup? ShownPopup => lastOpenedPopup is { IsClosing: false } popup ? popup : null;

    public bool IsTaskActive() => CurrentTaskScenario is not null;

    public bool IsAllTasksComplete() => TaskScenarios.All(IsPassed);

    public virtual void OpenTaskPopup()
    {
        lastOpenedPopup = CreatePopup();
        ShowInPopup();
        OpenPopup.Raise();
    }

    /// <summary>Claims the task that is done, and goes on to the next.</summary>
    public void GetReward()
    {
        if (!TaskDone || CurrentTaskScenario is not { } goal)
            return;

        Pay(goal);
        PlayerData.PlayerStatisticData.TaskCompleteCount++;
        IsHintShown = false;
        TaskFinished(goal.GetTypeTaskScenario);
    }

    public void onClosePopup(int count)
    {
        if (count <= 0)
            lastOpenedPopup = null;
    }

    public void UpdateTaskProgress()
    {
        taskButton.UpdateProgress(CurrentTaskScenario?.Info);
        ShownPopup?.UpdateProgress();
    }

    protected abstract GoalPopup CreatePopup();

    protected abstract void Pay(TaskScenario goal);

    protected virtual void OnAllTasksComplete() { }

    protected override void OnCreated()
    {
        this.Filling().OnLayer(Layers.Hud).Add(taskButton).At(MainScreenPlaces.Task).Init(this);
        BasePopup.CountPopupsChangedEventForScenario.Add(this, onClosePopup);
        foreach (var goal in goals)
        {
            this.Add(goal);
            goal.TaskScenarioStartedEvent.Add(this, TaskScenarioStarted);
            goal.TaskScenarioFinishedEvent.Add(this, TaskScenarioFinished);
        }
    }

    protected void StartTask()
    {
        taskButton.SetActive(true);
        HasUndoneTasks();
    }

    protected void SetCurrentTask(TaskScenario? goal)
    {
        CurrentTaskScenario = goal;
        TaskDone = goal is { Info.IsReached: true };
        // A task that was under way before the launch goes on counting without being read again.
        TaskWasViewed = goal is { Info.WasBegun: true } && !TaskDone;
        taskButton.UpdateProgress(goal?.Info);
        ShowInPopup();
    }

    private static bool IsPassed(TaskScenario goal) =>
        Progress.IsTypeTaskScenarioPassed(goal.GetTypeTaskScenario);

    private void TaskFinished(TypeTaskScenario kind)
    {
        Progress.SetTypeTaskScenarioAsPass(kind);
        PlayerData.Save();
        Analitics.TaskScenarioPassed(kind);
        TaskFinishedEvent.Raise();
        HasUndoneTasks();
    }

    /// <summary>Starts the first task that is not claimed yet, or else ends the line. True if one has started.</summary>
    private bool HasUndoneTasks()
    {
        if (!IsAllTasksComplete())
            return TryStartTaskScenario(TaskScenarios.First(goal => !IsPassed(goal)));
        SetCurrentTask(null);
        OnAllTasksComplete();
        return false;
    }

    private bool TryStartTaskScenario(TaskScenario goal)
    {
        Log.Info($"Try to start task scenario: {goal.GetTypeTaskScenario}");
        var hasStarted = goal.TryToActivateTaskScenario();
        SetCurrentTask(hasStarted ? goal : null);
        (hasStarted ? TaskStartEvent : TaskStartLaterEvent).Raise();
        return hasStarted;
    }

    private void TaskScenarioStarted(TaskScenario goal)
    {
        SetCurrentTask(goal);
        PlayerData.Save();
        TaskStartEvent.Raise();
    }

    private void TaskScenarioFinished()
    {
        (TaskDone, TaskWasViewed) = (true, false);
        UpdateTaskProgress();
        TaskScenarioFinishedEvent.Raise();
    }

    private void ShowInPopup()
    {
        if (ShownPopup is not { } popup)
            return;
        TaskWasViewed = IsTaskActive();
        popup.SetInfo(CurrentTaskScenario?.Info);
    }
}
