/*
 * Holds a wish for the double-income pickup from one moment of the run to a later one. Request
 * only notes the wish; DropIfDue tests everything again and asks BonusSpawnerController for the
 * pickup after a short delay.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Once a run, a player who could not afford a cat finds a double-income pickup on leaving the shop.</summary>
internal sealed class ConsolationPickup
{
    private const float DelaySeconds = 1;

    private static readonly RunLocal<ConsolationPickup> current = new(() => new());

    private bool isWanted;
    private bool wasDropped;

    public static ConsolationPickup Current => current.Value;

    private bool CanShowX2Popup =>
        !wasDropped && ActiveUniverse.OpenedCats >= OfferPacing.OpenedCatsForOffers;

    private static bool CanFall =>
        !BonusSpawnerController.isBonusSpawned
        && IncomeBoosters.Double is null
        && PlayerData.PlayerProgressData.IsTypeTutorialScenarioPassed(TypeTutorialScenario.X2Enable)
        && AdsBehaviour.CanShowRewardVideo();

    /// <summary>
    /// A wish once noted stays, even if a later call finds the condition false.
    /// </summary>
    public void Request() => isWanted |= CanShowX2Popup;

    public void DropIfDue()
    {
        // Returning here leaves isWanted set, so a later call can still drop the pickup.
        if (!isWanted || !CanShowX2Popup || !CanFall)
            return;
        // Set before the delay starts, so a second call within that second drops nothing.
        wasDropped = true;
        var spawner = GameController.Instance.BonusSpawnerController;
        spawner.After(DelaySeconds, () => spawner.CreateDoubleCoinsBonus());
    }
}
