namespace Nebulynx.Game.Goals;

/// <summary>Sets of three tasks against the clock. A set begins when its popup is first opened.</summary>
public sealed class FastTaskController() : TaskLine(new FastTaskButton(), TaskScenario.OneOfEachKind())
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromHours(2);

    private Tween? timerCheck;

    public static FastTaskController Instance => Run.Get<FastTaskController>();

    public static bool HasActiveTasks => Progress.GetCountCurrentTaskScenarios() > 0;

    /// <summary>Null unless a set's time is running.</summary>
    public static TimeSpan? TimeLeft =>
        Timer is { IsDone: false } timer ? Timers.GetTimeLeft(timer, Timers.GetCurrentTime()) : null;

    private static ITimeController Timers => TimeController.Instance;

    private static TimerObject? Timer => Timers.GetTimer(TypeTimer.TaskTime);

    public override void OpenTaskPopup()
    {
        if (!HasActiveTasks)
            ActivateNewTask();
        base.OpenTaskPopup();
    }

    protected override GoalPopup CreatePopup() => GuiController.Instance.OpenTaskPopup();

    protected override void Pay(TaskInfo task)
    {
        TaskPopup.CreateBonus.Raise(
            DailyRewardItems.FirstTaskRewardId + Progress.GetCountPassedTaskScenarios()
        );
        SoundController.Play2D("NewCat");
    }

    protected override void OnAllTasksComplete()
    {
        PlayerData.PlayerStatisticData.TaskDone++;
        PlayerData.PlayerStatisticData.IncTaskDone++;
        EndSet(skillStep: +1);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Run.Provide(this);
        StartTimerBehindTasks();
    }

    protected override void OnFirstFrame() => CheckForUndoneTasks();

    private static void StartTimerBehindTasks() => MyTimer.HardStartCustomeTimer(Key.Timer.taskDelayTime);

    private void CheckForUndoneTasks()
    {
        if (!HasActiveTasks || timerCheck is not null)
            return;
        if (TimeLeft is null)
            TaskFailed();
        else
            PlaySet();
    }

    private void ActivateNewTask()
    {
        DeleteTasks();
        Timers.CreateTimer(TypeTimer.TaskTime, TimeLimit.TotalSeconds);
        PlaySet();
    }

    private void PlaySet()
    {
        var kinds = TaskSkill.SetFor(TaskSkill.Value, ImprovementsDB.IsEnoughCoinsForBuySomething());
        TaskScenarios = [.. AllGoals.Where(goal => kinds.Contains(goal.GetTypeTaskScenario))];
        Progress.SetCurrentTaskScenarios(kinds);
        PlayerData.Save();

        timerCheck = this.Every(1, CheckTimer);
        StartTask();
    }

    private void CheckTimer()
    {
        if (TimeLeft is null)
            TaskFailed();
    }

    private void TaskFailed()
    {
        PlayerData.PlayerStatisticData.TaskFailed++;
        PlayerData.PlayerStatisticData.IncTaskFailed++;
        SetCurrentTask(null);
        EndSet(skillStep: -1);
        SoundController.Play2D("fail");
    }

    private void EndSet(int skillStep)
    {
        TaskSkill.Value += skillStep;
        StartTimerBehindTasks();
        DeleteTasks();
        PlayerData.Save();
    }

    /// <summary>Leaves nothing that the next set could inherit.</summary>
    private void DeleteTasks()
    {
        timerCheck?.Kill();
        if (Timer is { } timer)
            Timers.DestroyTimer(timer);
        foreach (var goal in AllGoals)
            goal.Reset();
        TaskScenarios = [];
        Progress.ClearCurrentTypeTaskScenario();
        Progress.ClearPassedTypeTaskScenario();
        Button.SetActive(false);
    }
}
