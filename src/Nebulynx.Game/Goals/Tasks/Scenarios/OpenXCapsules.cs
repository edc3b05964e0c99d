namespace Nebulynx.Game.Goals;

/// <summary>Comes with an offer of more capsules, for which it keeps the field free of other offers.</summary>
public sealed class OpenXCapsules() : TaskScenario(TypeTask.OpenCapsules)
{
    protected override int Target(int skill) => 5 + 5 * skill;

    protected override void Listen(IHasNode owner)
    {
        GameController.Instance.CapsuleController.CapsuleOpenedEvent.Add(owner, _ => Count());
        // WIRE(tasks): isBonusSpawned, and CreateMoreCapsulesBonus 5 s later
    }
}
