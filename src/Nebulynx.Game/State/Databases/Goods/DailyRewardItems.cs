namespace Nebulynx.Game.State;

/// <summary>The rewards of the five days, followed by the three rewards for tasks.</summary>
public sealed record DailyRewardItems(IReadOnlyList<DailyRewardItem> All)
{
    public const int FirstTaskRewardId = 100;

    private const int TaskRewardCount = 3;

    private static readonly RunLocal<DailyRewardItems> current = new(() =>
        TableJson.Load<DailyRewardItems>("DailyRewardItems")
    );

    public static DailyRewardItems Current => current.Value;

    /// <summary>The number of days.</summary>
    public static int GetCountItems => Current.All.Count - TaskRewardCount;

    /// <param name="id">A day, or a task reward counted from <see cref="FirstTaskRewardId"/>.</param>
    public static DailyRewardItem Get(int id) =>
        Current.All[id < FirstTaskRewardId ? id : GetCountItems + id - FirstTaskRewardId];
}
