namespace Nebulynx.Game.Goals;

/// <summary>The next merge brings the double-income badge.</summary>
public sealed class X2EnableScenario() : TutorialScenario(TypeTutorialScenario.X2Enable, startingCatId: 5)
{
    protected override IEnumerable<Wait> Teach()
    {
        yield return Next(CatController.CatsMergedEvent);
        yield return Wait.Seconds(Beat);
        EnableX2();

        yield return PopupsClosed();
        FinishScenario();
    }

    private void EnableX2()
    {
        DoubleCoinsInfoTimer.Instance.Show();
        DoubleCoinsInfoTimer.isDoubleCoinIconOnScreen = true;
        Present(DoubleCoinsInfoTimer.Instance);
    }
}
