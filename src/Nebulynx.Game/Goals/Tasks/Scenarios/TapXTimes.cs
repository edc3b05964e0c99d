namespace Nebulynx.Game.Goals;

public sealed class TapXTimes() : TaskScenario(TypeTask.TapTimes)
{
    private const float HintDelay = 1;

    protected override int Target(int skill) => 10 + 5 * skill;

    protected override void Listen(IHasNode owner) =>
        GameController.Instance.CatController.CatClickEvent.Add(owner, Count);

    protected override void HintMethod() =>
        this.After(HintDelay, GameController.Instance.SmartHintController.StartCatClickHint);
}
