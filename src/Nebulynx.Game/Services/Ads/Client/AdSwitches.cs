namespace Nebulynx.Game.Services;

/// <summary>Makes the local ad client misbehave as one on a network would. They can be thrown at any time.</summary>
public sealed class AdSwitches
{
    public bool FailsToLoad { get; set; }
    public bool FailsToShow { get; set; }
    public bool RewardsTwice { get; set; }

    /// <summary>Leaves a request for an interstitial unanswered for as long as it is set.</summary>
    public bool HoldsBackInterstitials { get; set; }

    /// <summary>What an impression is said to earn. The game's own cards earn nothing.</summary>
    public double? Revenue { get; set; } = 0;
}
