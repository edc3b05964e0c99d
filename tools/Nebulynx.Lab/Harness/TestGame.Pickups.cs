namespace Nebulynx.Lab;

// Catching what falls and what flies.
public sealed partial class TestGame
{
    public BonusSpawnerController Spawner => GameController.Instance.BonusSpawnerController;

    /// <summary>Waits until a pickup of a kind has landed within reach.</summary>
    public SpawnBonus WaitForPickup(SpawnBonusType kind)
    {
        SpawnBonus? InReach() =>
            Spawner.GetActive().Find(bonus => bonus.BonusType == kind && Finger.CanTap(bonus));

        WaitUntil(() => InReach() is not null);
        return InReach()!;
    }

    public void TapPickup(SpawnBonusType kind) => Finger.Tap(WaitForPickup(kind));

    /// <summary>Waits until a launched offer has flown into reach, and taps it.</summary>
    public void TapFlyer<T>()
        where T : FlyingOffer
    {
        WaitUntil(() => Finger.CanTap(The<T>().Craft));
        Finger.Tap(The<T>().Craft);
    }
}
