namespace Nebulynx.Game.State;

/// <param name="InfoLevels">By level; level 0 is what the player starts with.</param>
public sealed record ImprovementDBItem(TypeImprovement Type, IReadOnlyList<ImprovementLevelInfo> InfoLevels);
