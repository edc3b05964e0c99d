namespace Nebulynx.Game;

/// <summary>What a host may choose about a run.</summary>
public sealed record LaunchOptions { }
