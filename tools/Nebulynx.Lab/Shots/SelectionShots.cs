/*
 * Stages the pictures of choosing a planet or a universe. Each shot starts from one of two saves
 * and plays its taps; Dive and Preview build on the two Turn methods, which open the popup before
 * turning its carousel. Shot.All creates the class by reflection, so it needs a constructor
 * without parameters.
 */
namespace Nebulynx.Lab;

public sealed class SelectionShots : IShots
{
    /// <summary>
    /// The two 5s are the pair that Merge(5) joins, and 5 is the newest of the six opened cats,
    /// numbered from 0.
    /// </summary>
    private static readonly Saves Outgrown = Saves.WithOpenedCats(6).WithCats(0, 2, 3, 5, 5).WithDiamonds(23);
    private static readonly Saves Traveller = Saves.WithOpenedCats(20).InUniverse(1).WithDiamonds(95);

    public IEnumerable<Shot> Shots =>
        [
            new("hyper-jump", Outgrown, game => game.Merge(5)) { SettleSeconds = 0.8 },
            new("hyper-space", Outgrown, game => game.Merge(5)) { SettleSeconds = 2 },
            new("planet-choice", Outgrown, game => TurnToPlanet(game, 0)),
            new("planet-locked", Outgrown, game => TurnToPlanet(game, 5)),
            new("planet-for-sale", Outgrown, game => TurnToPlanet(game, -1)),
            new("planet-dive", Outgrown, Dive) { SettleSeconds = 0.6 },
            new("planet-landing", Outgrown, Land) { SettleSeconds = 0.55 },
            new("universe-here", Traveller, game => TurnToUniverse(game, 1)),
            new("universe-for-sale", Traveller, game => TurnToUniverse(game, 2)),
            new("universe-locked", Traveller, game => TurnToUniverse(game, 3)),
            new("universe-planets", Traveller, game => Preview(game, 1)),
            new("universe-planets-unknown", Traveller, game => Preview(game, -1)),
        ];

    /// <summary>
    /// The carousel comes with the popup, so the wait must precede the turn. Negative steps turn it
    /// the other way.
    /// </summary>
    private static void TurnToPlanet(TestGame game, int steps)
    {
        game.Merge(5);
        game.WaitForPopup<ChoosePlanetAdvancePopup>();
        game.TurnCarousel(steps);
    }

    private static void Dive(TestGame game)
    {
        TurnToPlanet(game, 1);
        game.Press("choose_planet");
    }

    /// <summary>
    /// Waiting for region 1 makes the 0.55 seconds of settling count from the arrival, not from the
    /// last tap.
    /// </summary>
    private static void Land(TestGame game)
    {
        game.Merge(5);
        game.ChoosePlanet();
        game.Press("new_cat_yes");
        game.WaitForRegion(1);
    }

    private static void TurnToUniverse(TestGame game, int steps)
    {
        game.Press("Galaxy");
        game.WaitForPopup<SelectGalaxyPopup>();
        game.TurnCarousel(steps);
    }

    private static void Preview(TestGame game, int steps)
    {
        TurnToUniverse(game, steps);
        game.Press("galaxy_planets");
    }
}
