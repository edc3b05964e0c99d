/*
 * Counts finished combos, asking for one more than the skill.
 */
namespace Nebulynx.Game.Goals;

public sealed class DoXComboBonus() : TaskScenario(TypeTask.DoComboBonus)
{
    protected override int Target(int skill) => 1 + skill;

    protected override void Listen(IHasNode owner) => ComboTapController.Instance.ComboDone.Add(owner, Count);
}
