namespace Nebulynx.Game.Goals;

/// <summary>The texts, pictures, starting levels and rewards of the goals.</summary>
public sealed record TaskGoals(IReadOnlyList<TaskInfo> All)
{
    private static readonly RunLocal<TaskGoals> current = new(() => TableJson.Load<TaskGoals>("TaskGoals"));

    public static TaskGoals Current => current.Value;

    /// <summary>A copy of a row, for one goal to keep its target in.</summary>
    public static TaskInfo InfoFor(TypeTask type) => Current.All.First(row => row.TypeTask == type) with { };
}
