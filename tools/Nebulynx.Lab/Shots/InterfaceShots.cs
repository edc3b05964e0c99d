/*
 * Pictures the popups, the settings and the region pages that need a certain save. Where a popup
 * can be had by playing, the step presses, merges or swipes; the rest are opened through the
 * GuiController. Two subjects, the settings and the rating popup, are taken both with the
 * Published options and without them, because the links change what is shown.
 */
namespace Nebulynx.Lab;

public sealed class InterfaceShots : IShots
{
    private static readonly Saves Young = Saves.WithOpenedCats(4).WithCoins(12_480).WithDiamonds(23);

    private static readonly LaunchOptions Published = new()
    {
        Settings = new()
        {
            Market = "https://store.example",
            DeveloperPage = "https://store.example/games",
            CommunityInvite = "https://chat.example/join",
        },
    };

    private static GuiController Gui => GuiController.Instance;

    /// <summary>
    /// Cats are numbered from zero, so the newest of 7 opened cats is 6, and of 25 it is 24. In the
    /// first shot three are open, 0 to 2, and merging two of number 2 brings the fourth.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("new-cat", Saves.WithOpenedCats(3).WithCats(2, 2), game => game.Merge(2))
            {
                SettleSeconds = 3,
            },
            new("new-cat-first", Saves.WithOpenedCats(7), _ => Gui.OpenNewCatPopup().SetCatInfo(6)),
            new("new-cat-giant", Saves.WithOpenedCats(25), _ => Gui.OpenNewCatPopup().SetCatInfo(24)),
            new("settings", Young, game => game.Press("Settings")),
            new(
                "settings-with-links",
                Young.With(save => (save.SoundVolume, save.MusicVolume) = (0, 0)),
                game => game.Press("Settings")
            )
            {
                Options = Published,
            },
            new("locked-region", Young, game => game.SwipePages(1)),
            new("last-planet", Saves.WithOpenedCats(26), game => game.SwipePages(4)),
            new("restart-refused", Saves.WithOpenedCats(26), AskToRestart),
            new("restart", Saves.WithOpenedCats(28), AskToRestart),
            new("new-planet", Saves.WithOpenedCats(7), _ => Gui.OpenNewPlanetPopup()),
            new("no-coins", Young, _ => Gui.OpenNoCoinsPopup()),
            new("no-coins-for-cats", Young, _ => Gui.OpenNoCoinsForCatsPopup()) { SettleSeconds = 15 },
            new("no-diamonds", Young, _ => Gui.OpenNoDiamondsPopup()),
            new("no-room", Young.WithCapsules(15), _ => Gui.OpenNoRoomPopup(1, false)),
            new("no-goods", Young, _ => Gui.OpenNoGoodsInformation("Unavailable_Info")),
            new("double-coins-info", Young, _ => Gui.OpenDoubleCoinsInfoPopup()),
            new("rate-us", Young, _ => Gui.OpenRateUsPopup()) { Options = Published },
            new("rate-us-without-store", Young, _ => Gui.OpenRateUsPopup()),
        ];

    /// <summary>
    /// Serves both the refusal and the offer: the save decides which one comes, with 26 opened cats
    /// for the first and 28 for the second. The swipe has to come first, as the button is pressed
    /// on the page it leads to.
    /// </summary>
    private static void AskToRestart(TestGame game)
    {
        game.SwipePages(4);
        game.Press("Restart");
    }
}
