/*
 * Builds the saves from which test games start, from an empty folder to a late game with giants.
 * Each entry pairs a name with a function that draws the details from the dice, so equal dice give
 * an equal save as long as the order of the draws is kept. The richer kinds build on the simpler
 * one before a discovery.
 */
namespace Nebulynx.Lab;

/// <summary>A kind of save to be shaken. The dice fill in its details.</summary>
public sealed record Beginning(string Name, Func<Dice, Saves> Make)
{
    private const int CatsPerRegion = CatsAndUniversesDB.CatsPerRegion;
    private const int Giant = 24;

    /// <summary>
    /// DamageCommand seeds each game by its position here and finds "before a new planet" by name
    /// with Single, so reordering changes what a seed plays, and renaming or doubling that entry
    /// makes the command throw.
    /// </summary>
    public static IReadOnlyList<Beginning> All { get; } =
    [
        new("an empty folder", _ => Saves.None),
        new("in the tutorial", InTutorial),
        new("before a new planet", dice => BeforeDiscovery(dice, CatsPerRegion * dice.Between(1, 3))),
        new("before the first giant", dice => BeforeDiscovery(dice, Giant)),
        new("among giants", dice => Rich(dice, Giant + dice.Between(1, MainGameWindow.GiantsToRestart))),
        new("in another universe", dice =>
            Rich(dice, dice.Between(5, Giant + 4)).InUniverse(dice.Between(1, 4))
        ),
    ];

    private static Saves InTutorial(Dice dice)
    {
        var (step, openedCats) = dice.Pick(
            (TypeTutorialScenario.DragMerge, 1),
            (TypeTutorialScenario.CatShopEnable, 2),
            (TypeTutorialScenario.CatTap, 3),
            (TypeTutorialScenario.UpgradeShop, 4),
            (TypeTutorialScenario.X2Enable, 5),
            (TypeTutorialScenario.TravelBetweenRegion, 6),
            (TypeTutorialScenario.RateUs, 8)
        );
        // Cat ids count from 0, so the highest opened one is openedCats - 1: with 6 opened, the
        // board gets two cats of id 5, a pair ready to merge.
        return Saves.WithOpenedCats(openedCats).WithTutorialAt(step).WithCats(openedCats - 1, openedCats - 1);
    }

    /// <summary>Several pairs of the highest cat, so that discoveries run into each other.</summary>
    private static Saves BeforeDiscovery(Dice dice, int openedCats) =>
        Saves
            .WithOpenedCats(openedCats)
            .WithCats([0, 0, 1, .. Enumerable.Repeat(Math.Min(openedCats, Giant) - 1, dice.Between(2, 8))])
            .WithCapsules(dice.Below(5))
            .WithCoins(Math.Pow(10, dice.Below(9)))
            .WithDiamonds(dice.Pick(0, 5, 60, 400))
            .WithDaysClaimed(dice.Below(5));

    private static Saves Rich(Dice dice, int openedCats)
    {
        var highest = Math.Min(openedCats, Giant) - 1;
        // Ordinary cats stop at id 23. With 26 opened, highest is min(26, 24) - 1 = 23, and one
        // giant of id 24 joins the six; with 5 opened, highest is 4 and there is no giant.
        int[] giants = openedCats > Giant ? [Giant] : [];
        return BeforeDiscovery(dice, openedCats)
            .WithCats([0, 0, .. Enumerable.Repeat(highest, 6), .. giants])
            .WithCoins(Math.Pow(10, dice.Between(6, 20)))
            .WithDiamonds(dice.Pick(2000, 100_000))
            .WithSafe(dice.Pick(0, 199, 2990))
            .WithTaskSet(dice.Below(6), claimed: dice.Below(3), count: dice.Pick(0, 1000));
    }
}
