namespace Nebulynx.Game.Goals;

/// <summary>The progress of a whole set: a bar with a cup at the end of each task.</summary>
public sealed class TaskCupTrack(float width) : Component
{
    private const int Tasks = TaskSkill.TasksInSet;

    private readonly List<TaskCup> cups = [];
    private ProgressBar bar = null!;

    public bool IsShown { get; private set; }

    /// <param name="fill">How far the current task has come, from 0 to 1.</param>
    public void Show(int claimed, float fill)
    {
        IsShown = true;
        bar.SetFillAmount((claimed + fill) / Tasks);
        foreach (var (task, cup) in cups.Index())
        {
            var awaitsClaim = task == claimed && fill >= 1;
            cup.SetActive(task < claimed || awaitsClaim);
            if (awaitsClaim)
                cup.ActivateGlow();
        }
    }

    protected override void OnCreated()
    {
        this.Sized(width, 180).AddBox(Theme.Sand, 40).Filling();
        var length = width - 130;
        bar = this.Add(new ProgressBar(new(length, 40), Theme.Gold)).Docked(Anchor.Left, 36);
        for (var task = 0; task < Tasks; task++)
        {
            var prize = DailyRewardItems.Get(DailyRewardItems.FirstTaskRewardId + task);
            cups.Add(bar.Add(new TaskCup(prize.IconStore)).At(Anchor.Left, length * (task + 1) / Tasks));
        }
    }
}
