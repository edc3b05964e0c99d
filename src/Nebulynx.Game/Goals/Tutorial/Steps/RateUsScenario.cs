namespace Nebulynx.Game.Goals;

/// <summary>Asks for a rating at a merge that leaves the player with little else to do.</summary>
public sealed class RateUsScenario() : TutorialScenario(TypeTutorialScenario.RateUs, startingCatId: 8)
{
    protected override IEnumerable<Wait> Teach()
    {
        yield return Wait.Seconds(2);
        yield return Next(CatController.CatsMergedEvent, IsQuietMoment);
        Gui.OpenRateUsPopup();

        yield return PopupsClosed();
        Gui.SetBlockOfPopupCanvas(false);
        yield return Next(CatController.CatsMergedEvent);
        FinishScenario();
    }

    // A new cat has its own popup, and perhaps a planet to choose: the question must not land on top of those.
    private static bool IsQuietMoment(int level) =>
        level < ActiveUniverse.OpenedCats && IsScreenClear && BoringSetDetector.IsFieldQuiet;
}
