/*
 * Waits a second, sets the hand clicking on the highest-level cat, and passes the step after seven
 * clicks.
 */
namespace Nebulynx.Game.Goals;

/// <summary>The hand pets the highest cat, to show that taps pay.</summary>
public sealed class CatTapScenario() : TutorialScenario(TypeTutorialScenario.CatTap, startingCatId: 3)
{
    private const int Taps = 7;

    protected override IEnumerable<Wait> Teach()
    {
        yield return Wait.Seconds(1);
        TakeHand();
        Hand.StartMoveTotransformAndClicking(
            Game.CatController.FindHighestLevelCat(),
            TutorialHand.GetFarPosition()
        );

        // Counts raises of the click event without asking which cat was clicked.
        yield return Next(Game.CatController.CatClickEvent, Taps);
        ReleaseHand();
        FinishScenario();
    }
}
