/*
 * Counts clicks on cats, and hints by starting the cat click hint after a second.
 */
namespace Nebulynx.Game.Goals;

public sealed class TapXTimes() : TaskScenario(TypeTask.TapTimes)
{
    private const float HintDelay = 1;

    /// <summary>Gives the hint at once.</summary>
    public static void test() => GameController.Instance.SmartHintController.StartCatClickHint();

    /// <summary>
    /// Skill 0 asks for 10 taps, skill 2 for 20.
    /// </summary>
    protected override int Target(int skill) => 10 + 5 * skill;

    protected override void Listen(IHasNode owner) =>
        GameController.Instance.CatController.CatClickEvent.Add(owner, Count);

    protected override void HintMethod() => this.After(HintDelay, test);
}
