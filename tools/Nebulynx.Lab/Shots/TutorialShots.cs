/*
 * Stages the pictures of the comic, the tutorial steps and the hint layouts. Comic shots start
 * without a save and turn pages; tutorial shots start from a save placed at one step by At, some
 * with a move on top. Hint shots call the tutorial's hint module directly, in a game with 25
 * opened cats.
 */
namespace Nebulynx.Lab;

public sealed class TutorialShots : IShots
{
    /// <summary>
    /// Pages count from 0 but names from 1: page 0 gives comic-1 with no page turned, page 4 gives
    /// comic-5. A hint's name is its layout in small letters, such as hint-bottombuttons, so
    /// listing a layout twice would give two shots one name.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. Enumerable
                .Range(0, 5)
                .Select(page => new Shot($"comic-{page + 1}", Saves.None, game => game.TurnComicPages(page))
                {
                    SettleSeconds = 2,
                }),
            new("comic-older", Saves.None, game => game.TurnComicPages(2))
            {
                Options = new() { ShowsOlderComics = true },
            },
            new("tutorial-capsule", Saves.None, game => game.ReadComic()) { SettleSeconds = 3 },
            new("tutorial-merge", At(TypeTutorialScenario.DragMerge, 1).WithCats(0, 0))
            {
                SettleSeconds = 1.7,
            },
            new("tutorial-shops", At(TypeTutorialScenario.CatShopEnable, 2)) { SettleSeconds = 2.2 },
            new("tutorial-tap", At(TypeTutorialScenario.CatTap, 3).WithCats(0, 1, 2)) { SettleSeconds = 2.2 },
            new("tutorial-upgrades", At(TypeTutorialScenario.UpgradeShop, 4)),
            new("tutorial-double-income", At(TypeTutorialScenario.X2Enable, 5).WithCats(0, 0, 4), game =>
                game.Merge(0)
            ),
            new("tutorial-travel", At(TypeTutorialScenario.TravelBetweenRegion, 7), game =>
                game.SwipePages(1)
            )
            {
                SettleSeconds = 2,
            },
            // Each layout with a text about what it points at.
            .. new[]
            {
                (HintWindowType.character, "upgrade_shop_more"),
                (HintWindowType.bottomButtons, "ad_tip_shop"),
                (HintWindowType.middleButtons, "togalaxy"),
            }.Select(hint => new Shot($"hint-{hint.Item1}".ToLowerInvariant(), Saves.WithOpenedCats(25), _ =>
                TutorialController.Instance.HintModule.Show(
                    hint.Item2,
                    hint.Item1,
                    delay: 0,
                    doNotClose: false
                )
            )),
        ];

    /// <summary>
    /// Each caller passes the number of opened cats that goes with its step. Cats on the board are
    /// added by the caller, such as the pair of 0s that a merge needs.
    /// </summary>
    private static Saves At(TypeTutorialScenario step, int openedCats) =>
        Saves.WithOpenedCats(openedCats).WithTutorialAt(step).WithCoins(2500);
}
