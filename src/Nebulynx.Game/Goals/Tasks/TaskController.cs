namespace Nebulynx.Game.Goals;

/// <summary>
/// An untimed line of tasks, played once, each paid in money. The main scene does not hold it: it shares its
/// saved progress with the timed sets, so a game has one or the other.
/// </summary>
public sealed class TaskController(TaskScenario[] goals) : TaskLine(new TaskButton(), goals)
{
    public static TaskController Instance => Run.Get<TaskController>();

    protected override GoalPopup CreatePopup() => GuiController.Instance.OpenFastTaskPopup();

    protected override void Pay(TaskScenario goal) =>
        PlayerData.PlayerResourcesData.AddMoney(
            goal.Info.RewardValue,
            goal.Info.CurrentTypeMoney,
            visual: true
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        Run.Provide(this);
        TaskScenarios = AllGoals;
        CheckStart();
    }

    private void CheckStart()
    {
        if (Progress.IsTypeTutorialScenarioPassed(TypeTutorialScenario.CatShopEnable))
            StartTask();
    }
}
