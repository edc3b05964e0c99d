namespace Nebulynx.Game.Goals;

/// <summary>Every merge is announced twice, and so counts for both of its cats.</summary>
public sealed class MergeXCats() : TaskScenario(TypeTask.MergeCats)
{
    protected override int Target(int skill) => 5 + 5 * skill;

    protected override void Listen(IHasNode owner) => CatController.CatsMergedEvent.Add(owner, _ => Count());
}
