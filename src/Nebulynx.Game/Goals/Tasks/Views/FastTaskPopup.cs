/*
 * Adds a reward amount to the shared task popup and pays it out through a flight of icons. SetInfo
 * refreshes the amount with each task; Claim starts the flight and hands it Collect, which takes
 * the reward from the line and unlocks the popup.
 */
namespace Nebulynx.Game.Goals;

/// <summary>A task of the untimed line, with the money it pays. It stays open for the next one.</summary>
public sealed class FastTaskPopup : GoalPopup
{
    private const int FlyingIcons = 5;

    private Amount reward = null!;

    protected override TaskLine Line => TaskController.Instance;

    public override void SetInfo(TaskInfo? info)
    {
        base.SetInfo(info);
        reward.Node.SetActive(HasActiveTask);
        if (info is not null)
            UpdateRewardInfo(info);
    }

    protected override void Claim()
    {
        var task = CurrentInfo!;
        GuiController
            .Instance.ResourceAnimator.SetAnimation(reward.Icon, task.CurrentTypeMoney, Collect, FlyingIcons)
            .AddTextVisual(reward.Label, task.RewardValue)
            .AddSound(eachIcon: true, win: true);
    }

    protected override void AddDetails(PopupWindow window, Showcase showcase) =>
        reward = window.Body.AddAmount("", TypeMoney.Coin);

    private void UpdateRewardInfo(TaskInfo info)
    {
        reward.Icon.Sprite = Kit.IconOf(info.CurrentTypeMoney);
        reward.Label.Content = GameHelper.FormatPrice(info.RewardValue);
        reward.Label.Color = info.CurrentTypeMoney == TypeMoney.Coin ? Theme.Ink : Theme.DarkViolet;
    }

    private void Collect()
    {
        Line.GetReward();
        // Claim is entered with the popup locked, so this callback has to unlock it, or TaskAction
        // would go on refusing presses.
        Unlock();
    }
}
