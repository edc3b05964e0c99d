namespace Nebulynx.Lab;

// Tasks and daily rewards.
public sealed partial class TestGame
{
    public void OpenTasks()
    {
        Press("Tasks");
        WaitForPopup<GoalPopup>();
    }

    /// <summary>Opens the task popup and presses its button, which claims the task or sends the player to it.</summary>
    public void AnswerTask()
    {
        OpenTasks();
        Press("Task action");
    }

    public void OpenDailyRewards()
    {
        WaitUntil(() => Finger.CanTap(The<DailyRewardInfoTimer>()));
        Wait(0.4);
        Press("Daily reward");
        WaitForPopup<DailyRewardPopup>();
    }

    /// <summary>Puts the popup on the screen by hand, since play cannot reach it.</summary>
    public TakeDailyRewardPopup ShowDailyDiamonds(int count)
    {
        var popup = The<GuiPopupController>().Add(new TakeDailyRewardPopup());
        popup.SetGoods(count, TypeMoney.Diamond);
        popup.SafeShow();
        return WaitForPopup<TakeDailyRewardPopup>();
    }

    /// <summary>Starts the untimed line of tasks, which the game itself never does.</summary>
    public TaskController StartSingleTasks(params TaskScenario[] goals) =>
        Run.Stage.Screen.Add(new TaskController(goals is [] ? TaskScenario.OneOfEachKind() : goals));
}
