namespace Nebulynx.Game.Goals;

/// <summary>A task of the timed set, with the set's level, its cups and the time left.</summary>
public sealed class TaskPopup : GoalPopup
{
    private static readonly TimeSpan Hurry = TimeSpan.FromSeconds(30);

    private TaskCupTrack cups = null!;
    private Box clock = null!;
    private Text time = null!;

    /// <summary>Asks for the pickup of a claimed task, by the id of its reward.</summary>
    public static Signal<int> CreateBonus { get; } = new(perRun: true);

    protected override TaskLine Line => FastTaskController.Instance;

    public override void UpdateProgress()
    {
        base.UpdateProgress();
        UpdateTimer();
        // A set that has just ended leaves its cups and its time as they stood; a popup that opens with no
        // task has no set to show, and says only that a task will come.
        if (HasActiveTask)
            cups.Show(PlayerData.PlayerProgressData.GetCountPassedTaskScenarios(), CurrentInfo!.Fill);
        cups.Node.SetActive(cups.IsShown);
        clock.Node.SetActive(cups.IsShown);
    }

    protected override void Claim()
    {
        Line.GetReward();
        Close();
    }

    protected override void AddDetails(PopupWindow window, Showcase showcase)
    {
        AddTag(showcase, 190).Docked(Anchor.TopLeft, -14, 14).Add(new TaskLevel()).Sized(164, 50);

        clock = AddTag(showcase, 290).Docked(Anchor.BottomRight, -24, 22);
        clock.AddImage("icons/clock").Sized(76).At(Anchor.Left, 26);
        time = clock.AddText(Theme.Bold(44, Color.White)).Named("Time left").Sized(204, 56).At(28, 0);
        this.Every(1, UpdateTimer);

        cups = window.Body.Add(new TaskCupTrack(window.InnerWidth));
    }

    private static Box AddTag(Showcase showcase, float width) =>
        showcase.AddBox(Theme.Hud, Box.Round).Outlined(Theme.Ink, 6).Sized(width, 64);

    private void UpdateTimer()
    {
        var left = FastTaskController.TimeLeft ?? TimeSpan.Zero;
        time.Content = GameHelper.GetTimeStringLikeTimer(left);
        time.Color = left < Hurry ? Theme.Red : Color.White;
    }
}
