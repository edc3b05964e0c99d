namespace Nebulynx.Game.Goals;

/// <summary>Asks for a rating at a merge that leaves the player with little else to do.</summary>
public sealed class RateUsScenario() : TutorialScenario(TypeTutorialScenario.RateUs, startingCatId: 8)
{
    protected override IEnumerable<Wait> Teach()
    {
        yield return Wait.Seconds(2);
        yield return Next(CatController.CatsMergedEvent, _ => BoringSetDetector.IsFieldQuiet);
        Gui.OpenRateUsPopup();

        yield return PopupsClosed();
        Gui.SetBlockOfPopupCanvas(false);
        yield return Next(CatController.CatsMergedEvent);
        FinishScenario();
    }
}
