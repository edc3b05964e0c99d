namespace Nebulynx.Game.Goals;

/// <summary>Comes with an offer of more capsules, for which it keeps the field free of other offers.</summary>
public sealed class OpenXCapsules() : TaskScenario(TypeTask.OpenCapsules)
{
    private const float OfferDelay = 5;

    private static bool MayOffer => !TutorialController.Instance.IsTutorialActive();

    protected override int Target(int skill) => 5 + 5 * skill;

    protected override void Listen(IHasNode owner)
    {
        GameController.Instance.CapsuleController.CapsuleOpenedEvent.Add(owner, _ => Count());
        if (!MayOffer)
            return;
        BonusSpawnerController.isBonusSpawned = true;
        this.After(OfferDelay, () => SpawnCapsulesOffer(isStillCounting: !owner.IsDestroyed));
    }

    private static void SpawnCapsulesOffer(bool isStillCounting)
    {
        var spawner = GameController.Instance.BonusSpawnerController;
        if (isStillCounting && MayOffer)
            spawner.CreateMoreCapsulesBonus();
        // With no pickup on the field, nothing else would ever clear the flag.
        BonusSpawnerController.isBonusSpawned = spawner.GetActive().Count > 0;
    }
}
