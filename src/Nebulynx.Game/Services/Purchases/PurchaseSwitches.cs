namespace Nebulynx.Game.Services;

/// <summary>Makes the test store misbehave as one on a network would. They can be thrown at any time.</summary>
public sealed class PurchaseSwitches
{
    /// <summary>Added to the time that starting and each payment take.</summary>
    public float ExtraSeconds { get; set; }

    public bool FailsToStart { get; set; }

    /// <summary>Reports every product as unavailable.</summary>
    public bool SellsNothing { get; set; }

    public bool DeclinesPayments { get; set; }

    /// <summary>Handed out in place of a proper receipt.</summary>
    public string? Receipt { get; set; }
}
