namespace Nebulynx.Game.Goals;

/// <summary>On the second planet, the hand shows the way back to the first, where the capsules fall.</summary>
public sealed class TravelBetweenRegionScenario()
    : TutorialScenario(TypeTutorialScenario.TravelBetweenRegion, startingCatId: 6)
{
    private static bool IsAway => PlayerData.ActualRegion != 0;

    public override bool TryToActivateTutorialScenario()
    {
        Gui.EndChangeRegionEvent.Add(this, CheckConditionsForStart);
        return false;
    }

    /// <summary>Passes at once, however far the lesson has come. It fits an event that tells of a region.</summary>
    public void Finish(int _)
    {
        Gui.EndChangeRegionEvent.RemoveAll(this);
        Gui.SetBlockOfMainCanvas(false);
        ReleaseHand();
        FinishScenario();
    }

    protected override IEnumerable<Wait> Teach()
    {
        Gui.SetBlockOfMainCanvas(true);
        yield return Wait.Seconds(1);
        Gui.SetBlockOfMainCanvas(false);

        var hasTravelled = false;
        TakeHand();
        Hand.SetHandOnRegionButton(0, () => hasTravelled = true);
        // A swipe begun before the block, or a change of universe, also leads to the first planet.
        yield return Wait.Until(() => hasTravelled || !IsAway);
        ReleaseHand();
        FinishScenario();
    }

    private void CheckConditionsForStart()
    {
        if (!IsScreenClear || ActiveUniverse.OpenedCats <= StartingCatId || !IsAway)
            return;
        Gui.EndChangeRegionEvent.RemoveAll(this);
        StartWithEvent();
    }
}
