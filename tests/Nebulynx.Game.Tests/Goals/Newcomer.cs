/*
 * Plays the game by touch, making one move and then waiting a quarter of a second until the
 * caller's condition holds. A move is the first that applies in a fixed order: popups, a hand
 * asking for a tap, a beacon, a merge, a capsule, and last a purchase or a journey. The merge and
 * capsule steps report whether they acted, and only when neither did is the last choice reached.
 */
using static Nebulynx.Game.State.TypeTutorialScenario;

namespace Nebulynx.Game.Tests.Goals;

/// <summary>A player with nothing but a finger: follows the hand, tries each new button, and otherwise merges.</summary>
internal sealed class Newcomer(TestGame game)
{
    /// <summary>
    /// With 0.25 seconds after each move, the limit allows at least 750 seconds of game time before
    /// the test fails.
    /// </summary>
    private const int MostMoves = 3000;

    public void PlayUntil(Func<bool> condition)
    {
        for (var moves = 0; !condition(); moves++)
        {
            Assert.True(moves < MostMoves, $"Stuck in {game.Lesson} with {ActiveUniverse.OpenedCats} cats.");
            Move();
            game.Wait(0.25);
        }
    }

    private void Move()
    {
        // Has to come before the general popup branch, which would tap the tint instead of
        // choosing a planet.
        if (game.Shows<ChoosePlanetAdvancePopup>())
            game.ChoosePlanet();
        else if (BasePopup.GetCountPopups > 0)
            game.TapTint();
        else if (game.Hand is { IsVisible: true, DoingNow: Doing.moveToTransformWithClick })
            game.Finger.Tap(game.Hand.Node.ScreenPosition);
        else if (game.All<Beacon>().FirstOrDefault()?.Node.Parent is { } presented)
            TryTap(presented);
        else if (!TryMerge() && !game.Capsules.Exists(TryTap))
            BuyOrTravel();
    }

    private bool TryTap(IHasNode target)
    {
        var canTap = game.Finger.CanTap(target);
        if (canTap)
            game.Finger.Tap(target);
        return canTap;
    }

    private bool TryMerge()
    {
        // Only the dragged cat has to be within the finger's reach; its twin may be covered.
        foreach (var cat in game.Cats.Where(game.Finger.CanTap))
            if (game.Cats.Find(other => other != cat && other.GetId == cat.GetId) is { } twin)
            {
                game.Finger.Drag(cat, twin);
                return true;
            }
        return false;
    }

    private void BuyOrTravel()
    {
        var window = GuiController.Instance.MainGameWindow;
        if (PlayerData.ActualRegion != 0)
        {
            // Goes home from any other region, except during the travel lesson, when the move is
            // left unused and the lesson's own hand or beacon leads on.
            if (game.Lesson != TravelBetweenRegion)
                TryTap(window.GetRegionButton(0));
        }
        else if (ActiveUniverse.SavedCatsIn(1).Length > 1 || IsJourneyDue)
            TryTap(window.GetRegionButton(1));
        else if (window.MainButtonPanel.BestBuyButton.Active)
            TryTap(window.MainButtonPanel.BestBuyButton);
        else
            game.Wait(1);
    }

    private static bool IsJourneyDue =>
        PlayerData.PlayerProgressData is { GetCountOpenedRegions: > 1 } progress
        && !progress.IsTypeTutorialScenarioPassed(TravelBetweenRegion);
}
