namespace Nebulynx.Game.State;

/// <summary>The planet that a region always has; empty where the player chooses one.</summary>
public sealed record PlanetSystem(IReadOnlyList<PlanetDBItem> Planets);
