/*
 * Runs one timed set of tasks at a time on top of TaskLine, which plays and claims the single
 * goals. Opening the popup with no set saved picks one by skill and starts the clock; on the first
 * frame a saved set is resumed, or failed if its time is over. Claiming the last task or running
 * out of time leads to EndSet, which moves the skill, restarts the delay before the next offer and
 * clears the set. The chosen kinds, the claimed kinds and the timer live in saved progress and
 * Timers, not here.
 */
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
        // The set must exist before the base shows the current task in the popup.
        if (!HasActiveTasks)
            ActivateNewTask();
        base.OpenTaskPopup();
    }

    protected override GoalPopup CreatePopup() => GuiController.Instance.OpenTaskPopup();

    protected override void Pay(TaskScenario goal)
    {
        // TaskLine marks the goal as passed only after Pay, so the three claims of a set add 0, 1
        // and 2 to the first reward's id.
        TaskPopup.CreateBonus.Raise(
            DailyRewardItems.FirstTaskRewardId + Progress.GetCountPassedTaskScenarios()
        );
        goal.Reset();
        SoundController.Play2D("NewCat");
    }

    protected override void OnAllTasksComplete() => EndSet(skillStep: +1);

    protected override void OnCreated()
    {
        base.OnCreated();
        Run.Provide(this);
        StartTimerBehindTasks();
    }

    protected override void OnFirstFrame() => CheckForUndoneTasks();

    private static void StartTimerBehindTasks() => MyTimer.HardStartCustomeTimer(Key.Timer.taskDelayTime);

    private static void StartTimer() => Timers.CreateTimer(TypeTimer.TaskTime, TimeLimit.TotalSeconds);

    private static void NewTaskMain() =>
        Progress.SetCurrentTaskScenarios(
            TaskSkill.SetFor(TaskSkill.Value, ImprovementsDB.IsEnoughCoinsForBuySomething())
        );

    private static void ChangeTaskSkill(int step)
    {
        // The setter stops at zero, so a failure at skill 0 changes only the statistics.
        TaskSkill.Value += step;
        var statistics = PlayerData.PlayerStatisticData;
        if (step > 0)
        {
            statistics.TaskDone++;
            statistics.IncTaskDone++;
        }
        else
        {
            statistics.TaskFailed++;
            statistics.IncTaskFailed++;
        }
    }

    private void CheckForUndoneTasks()
    {
        if (!HasActiveTasks || timerCheck is not null)
            return;
        // The clock also ran out if it did so while the game was closed.
        if (TimeLeft is null)
        {
            TaskFailed();
            return;
        }
        // A whole set is kept: choosing again from today's wallet could swap a task that is half done.
        if (SavedGoals().Length != TaskSkill.TasksInSet)
            NewTaskMain();
        PlaySet();
    }

    private void ActivateNewTask()
    {
        // Goes first, since it would wipe the kinds and the timer set below.
        DeleteTasks();
        NewTaskMain();
        StartTimer();
        PlaySet();
    }

    /// <summary>
    /// Follows the order of AllGoals, not of the saved list.
    /// </summary>
    private TaskScenario[] SavedGoals() =>
        [.. AllGoals.Where(goal => Progress.GetCurrentTaskScenarios().Contains(goal.GetTypeTaskScenario))];

    private void PlaySet()
    {
        TaskScenarios = SavedGoals();
        PlayerData.Save();

        // Precedes StartTask, which ends the set at once if every task is already claimed;
        // DeleteTasks must then find this check to kill it.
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
        // Button and popup let go of the goal before its progress is wiped.
        SetCurrentTask(null);
        EndSet(skillStep: -1);
        SoundController.Play2D("fail");
    }

    private void EndSet(int skillStep)
    {
        ChangeTaskSkill(skillStep);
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
        // Covers goals outside the set too, so no old count or upgrade target survives.
        foreach (var goal in AllGoals)
            goal.Reset();
        TaskScenarios = [];
        Progress.ClearCurrentTypeTaskScenario();
        Progress.ClearPassedTypeTaskScenario();
        Button.SetActive(false);
    }
}
