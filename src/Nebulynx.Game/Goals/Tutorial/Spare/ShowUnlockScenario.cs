namespace Nebulynx.Game.Goals;

/// <summary>Not among the eight: it starts with the second cat, and leaves the ending to whoever armed it.</summary>
public sealed class ShowUnlockScenario() : TutorialScenario(TypeTutorialScenario.None, startingCatId: 2)
{
    protected override IEnumerable<Wait> Teach() => [];
}
