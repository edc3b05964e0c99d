/*
 * Lists the pictures of the boosters and the offers for them, each as a name, a save to start from
 * and a step that brings the game to the moment to be drawn. Some steps play through the TestGame,
 * by pressing, petting or relaunching; others open a popup straight through the GuiController.
 * Doubled is built on Settled, so a change to the first save alters both.
 */
namespace Nebulynx.Lab;

public sealed class BoosterShots : IShots
{
    private static readonly Saves Settled = Saves
        .WithOpenedCats(8)
        .WithCats(1, 2, 3, 4, 5, 7)
        .WithCoins(12_480)
        .WithDiamonds(23);

    /// <summary>
    /// Must stay below Settled, because static initialisers run in the order they are written.
    /// </summary>
    private static readonly Saves Doubled = Settled.WithTimer(TypeTimer.DoubleCoinsTimer, 600);

    private static GuiController Gui => GuiController.Instance;

    public IEnumerable<Shot> Shots =>
        [
            new("booster-ready", Settled, game => game.FillClickBank()),
            new("booster-running", Doubled, AskClickBank),
            new("booster-offer-double", Settled, game => game.Press("Double income"))
            {
                SettleSeconds = 13.6,
            },
            new("booster-offer-quadruple", Doubled, _ => Gui.OpenSBX4CoinsForAdsPopup()),
            new("booster-offer-quarter-hour", Settled, _ => Gui.OpenDoubleCoinsForAdsPopup()),
            new("booster-offer-capsules", Settled, _ => Gui.OpenSBMoreCapsulesForAdsPopup()),
            new("booster-click-bank", Settled, OpenClickBank),
            new("booster-diamond-bowl", Settled, _ => Gui.OpenDiamondBowlPopup()),
            new("booster-welcome-counting", Settled, ComeBack) { SettleSeconds = 2.1 },
            new("booster-welcome", Settled, ComeBack) { SettleSeconds = 13 },
        ];

    private static void ComeBack(TestGame game) => game.Relaunch(after: TimeSpan.FromMinutes(40));

    private static void OpenClickBank(TestGame game)
    {
        game.FillClickBank();
        game.OpenBank(game.The<ClickBankButton>());
    }

    /// <summary>
    /// Petting stops at a text on the screen and not after a set time, so the popup opens over a
    /// partly filled bank.
    /// </summary>
    private static void AskClickBank(TestGame game)
    {
        game.PetCatUntil(() => game.ShowsText("45%"));
        game.Press("Click bank");
    }
}
