namespace Nebulynx.Game.Goals;

/// <summary>Not among the eight: reveals a magnet button.</summary>
public sealed class EnableMagnetScenario(IHasNode magnetButton)
    : TutorialScenario(TypeTutorialScenario.None, startingCatId: 7)
{
    protected override IEnumerable<Wait> Teach()
    {
        Present(magnetButton);
        yield return Wait.Seconds(Beat);
        FinishScenario();
    }
}
