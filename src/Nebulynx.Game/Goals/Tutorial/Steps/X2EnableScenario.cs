namespace Nebulynx.Game.Goals;

/// <summary>The next merge brings the double-income badge.</summary>
public sealed class X2EnableScenario() : TutorialScenario(TypeTutorialScenario.X2Enable, startingCatId: 5)
{
    protected override IEnumerable<Wait> Teach()
    {
        yield return Next(CatController.CatsMergedEvent);
        yield return Wait.Seconds(Beat);
        DoubleCoinsInfoTimer.Instance.Show();
        DoubleCoinsInfoTimer.isDoubleCoinIconOnScreen = true;
        Present(DoubleCoinsInfoTimer.Instance);

        yield return PopupsClosed();
        FinishScenario();
    }
}
