/*
 * Judges by cool-down, room on screen and running boosters whether an income pickup may fall, and
 * leaves the drop to BonusSpawnerController. CheckConditions tests and drops only the double one;
 * for the quadruple, a caller must ask CanShowX4 before OpenX4CoinsPopup. The spawner restarts the
 * matching cool-down after a drop it accepts.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Starts the cool-downs of the two income offers, and can tell when either of them is due.</summary>
public sealed class X2WindowController : Component
{
    private const int DoubleDelaySeconds = 90;
    private const int QuadrupleDelaySeconds = 420;

    private static BonusSpawnerController Spawner => GameController.Instance.BonusSpawnerController;

    /// <summary>
    /// The flag is shared with the flying offers, so a saucer or cloud in the sky holds back these
    /// pickups too.
    /// </summary>
    private static bool IsThereRoom =>
        DoubleCoinsInfoTimer.isDoubleCoinIconOnScreen && !BonusSpawnerController.isBonusSpawned;

    /// <summary>Drops the double-income pickup if it is due. True also while income is doubled already.</summary>
    public bool CheckConditions()
    {
        if (IncomeBoosters.Double is not null)
            return true;
        if (!CanShow(ActiveUniverse.OpenedCats))
            return false;
        OpenDoubleCoinsPopup();
        return true;
    }

    public bool CanShow(int openedCats) =>
        IsThereRoom
        && openedCats >= OfferPacing.OpenedCatsForOffers
        && IncomeBoosters.Double is null
        && CanShowByTimer()
        && AdsBehaviour.CanShowRewardVideo();

    /// <summary>
    /// Needs a running double where CanShow needs none, so the two are never due together.
    /// </summary>
    public bool CanShowX4() =>
        IsThereRoom
        && IncomeBoosters.Double is not null
        && IncomeBoosters.Quadruple is null
        && CanShowX4ByTimer()
        && AdsBehaviour.CanShowRewardVideo();

    public bool CanShowByTimer() => OfferPacing.HasRested(Key.Timer.sbDoubleCoins, DoubleDelaySeconds);

    public bool CanShowX4ByTimer() => OfferPacing.HasRested(Key.Timer.sbX4Coins, QuadrupleDelaySeconds);

    public void OpenDoubleCoinsPopup() => Spawner.CreateDoubleCoinsBonus();

    public void OpenX4CoinsPopup() => Spawner.CreateX4CoinsBonus();

    protected override void OnCreated()
    {
        // Both rests count from here, so the timer tests ask for 90 seconds before a double and
        // 420 before a quadruple.
        MyTimer.HardStartCustomeTimer(Key.Timer.sbDoubleCoins);
        MyTimer.HardStartCustomeTimer(Key.Timer.sbX4Coins);
    }
}
