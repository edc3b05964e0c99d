/*
 * Opens the cat shop, the store or the timed offer in English and in Russian, and measures the
 * stickers found there. The test picks a save that makes stickers appear, sets the device language
 * before launch, goes to the place and lets it settle. It then compares rectangles: the words
 * against the ribbon in the sticker's own units, and the ribbon against clipping parents and the
 * screen in screen units.
 */
using System.Globalization;

namespace Nebulynx.Game.Tests.Economy;

/// <summary>A sticker's words stay on its ribbon, and the ribbon whole in its place, in each language.</summary>
public sealed class StickerTests
{
    /// <summary>Six cats, the three newest not yet seen in the shop, so that their rows wear the sticker.</summary>
    private static readonly Saves Young = Saves
        .WithOpenedCats(6)
        .WithCoins(12_480)
        .WithDiamonds(4)
        .WithUnseenInShop(3, 4, 5);

    /// <summary>
    /// The offer timer is still running with 600 seconds left, so the Offer button can be pressed
    /// after launch.
    /// </summary>
    private static readonly Saves Offered = Saves
        .WithOpenedCats(9)
        .WithCats(0, 0, 1, 8)
        .WithTimer(TypeTimer.OfferPurchase1000DiamondTimer, 600);

    [Theory]
    [InlineData("cat shop", "en")]
    [InlineData("cat shop", "ru")]
    [InlineData("store", "en")]
    [InlineData("store", "ru")]
    [InlineData("offer", "en")]
    [InlineData("offer", "ru")]
    public void Every_stickers_words_fit_on_its_ribbon_and_the_ribbon_shows_whole(
        string place,
        string language
    )
    {
        // The game is only prepared here, because the culture has to be in place before Open
        // launches it.
        using var game = TestGame.Prepare(place == "offer" ? Offered : Young);
        game.Device.Culture = CultureInfo.GetCultureInfo(language);
        game.Open();
        switch (place)
        {
            case "cat shop":
                game.OpenCatShop();
                break;
            case "store":
                game.OpenStore();
                break;
            default:
                game.Wait(1);
                game.Press("Offer");
                game.WaitForPopup<OfferPurchasePopup>();
                break;
        }
        game.Wait(3);

        var stickers = game
            .Run.Stage.Screen.FindAll<Sticker>()
            .Where(sticker => sticker.Node.IsActiveInHierarchy)
            .ToList();
        // Assert.All passes on an empty list, so without this check a place that shows no sticker
        // would pass unmeasured.
        Assert.NotEmpty(stickers);
        Assert.All(stickers, sticker =>
        {
            var ribbon = sticker.Node.Rect;
            var words = sticker.Node.FindAll<Text>().Single();
            var where = $"\"{words.Content}\" ({sticker.Node.Path})";
            // The words in the ribbon's own units, clear of its round ends.
            Matrix3x2.Invert(sticker.Node.ToScreen, out var fromScreen);
            // The left matrix applies first: the words go from their own units to the screen, then
            // back into the sticker's units, where they can be compared with the ribbon even if
            // the sticker is turned or scaled.
            var shown = words.Bounds.Transformed(words.Node.ToScreen * fromScreen);
            // Each end keeps 0.6 of the half height free of words: a ribbon 40 units high leaves
            // 12 on the left and 12 on the right.
            var ends = ribbon.Height / 2 * 0.6f;
            Assert.True(
                shown.Min.X >= ribbon.Min.X + ends && shown.Max.X <= ribbon.Max.X - ends,
                $"{where} spans {shown.Min.X:0}…{shown.Max.X:0} on a ribbon of {ribbon.Min.X:0}…{ribbon.Max.X:0}"
            );
            // Nothing that cuts the sticker's parents cuts the ribbon.
            var onScreen = ribbon.Transformed(sticker.Node.ToScreen);
            // The walk starts at the parent and goes up to the root; nodes without a clip radius
            // are passed over.
            for (var node = sticker.Node.Parent; node is not null; node = node.Parent)
                if (node.ClipRadius is not null)
                    Assert.True(
                        Inside(onScreen, node.ScreenRect),
                        $"{where} at {onScreen} is cut by {node.Path} at {node.ScreenRect}"
                    );
            Assert.True(Inside(onScreen, Screen.Rect), $"{where} at {onScreen} runs off the screen");
        });
    }

    /// <summary>
    /// Edges that touch count as inside, so a ribbon flush with its clip or with the screen passes.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X
        && inner.Min.Y >= outer.Min.Y
        && inner.Max.X <= outer.Max.X
        && inner.Max.Y <= outer.Max.Y;
}
