/*
 * Each pastime is a tween handed to Enter, whose completion sets the state back to None; CatAI
 * then asks for the next one on its first unpaused update after that.
 */
namespace Nebulynx.Game.Field;

/// <summary>Sits for a while, or strolls to anywhere on the field.</summary>
public sealed class NormalCatAILogic(IHasNode cat) : BaseAILogic(cat)
{
    public override void TryChangeState()
    {
        if (Rng.Range(0, 2) == 0)
            StartIdleProcess();
        else
            StartWalkProcess();
    }

    private void StartIdleProcess() => Enter(StateAI.Idle, Cat.Sequence().AppendInterval(Rng.Range(1f, 3f)));

    private void StartWalkProcess() =>
        Enter(
            StateAI.Walk,
            Cat.MoveTo(CatsLifeZone.GetRandomVector2, Rng.Range(3f, 4f)).Eased(Ease.InOutSine)
        );
}
