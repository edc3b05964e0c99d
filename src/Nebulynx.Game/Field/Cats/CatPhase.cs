namespace Nebulynx.Game.Field;

public enum CatPhase
{
    Pooled,

    /// <summary>Waiting for its planet to be chosen, or coming in to land.</summary>
    Arriving,

    /// <summary>Standing behind the popup that announces it.</summary>
    Presented,

    Living,
    Merging,

    /// <summary>On the way to its own planet.</summary>
    Leaving,

    Fading,
}
