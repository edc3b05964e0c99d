/*
 * Plays each popup through every way of ending it, once with a single tap and once with a shower
 * of taps, and demands the same result from both. Openers maps a popup's name to the call that
 * opens it; Open starts a game and opens the popup, Buttons finds what can be tapped, and Play
 * does one run and sums it up as an Outcome. A second test walks the same table and compares the
 * captions of the video buttons. Gui is a singleton, so an opener may run only once a game has
 * started.
 */
using System.Globalization;

namespace Nebulynx.Game.Tests.Ui;

/// <summary>Whatever a popup offers, a finger that keeps tapping gets no more than one that taps once.</summary>
public sealed class EveryPopupTests
{
    private const int Mashes = 6;

    /// <summary>
    /// Near the top left corner, and used as the place beside the popup.
    /// </summary>
    private static readonly Vector2 Tint = new(12, Screen.Height - 12);

    /// <summary>
    /// All runs start from this one save, so two plays of the same way differ only in their
    /// tapping.
    /// </summary>
    internal static readonly Saves RichPlayer = Saves
        .WithOpenedCats(9)
        .WithCats(1, 2)
        .WithDiamonds(500)
        .WithCoins(1e6)
        .WithSafe(40);

    /// <summary>
    /// The key is also the theory's argument and the label in failure messages. Adding an entry
    /// puts a popup under both tests.
    /// </summary>
    internal static readonly Dictionary<string, Action<TestGame>> Openers = new()
    {
        ["locked region"] = _ => Gui.OpenLockedRegionPopup(),
        ["new planet"] = _ => Gui.OpenNewPlanetPopup(),
        ["no coins"] = _ => Gui.OpenNoCoinsPopup(),
        ["no diamonds"] = _ => Gui.OpenNoDiamondsPopup(),
        ["no room"] = _ => Gui.OpenNoRoomPopup(3, openCatsShopPopupOnClose: true),
        ["no goods"] = _ => Gui.OpenNoGoodsInformation("Unavailable_Info"),
        ["new cat"] = _ => Gui.OpenNewCatPopup().SetCatInfo(7),
        ["restart refused"] = _ => Gui.OpenFailRestartGamePopup(),
        ["restart"] = _ => Gui.OpenSuccessRestartGamePopup(),
        ["settings"] = _ => Gui.OpenSettingsPopup(),
        ["rate us"] = _ => Gui.OpenRateUsPopup(),
        ["double coins"] = _ => Gui.OpenDoubleCoinsPopup(),
        ["upgrade bought"] = _ => Gui.OpenKittyBankUpgradeBoughtPopup(),
        ["welcome back"] = _ => Gui.OpenStartCollectPopup(5000),
        ["double offer"] = _ => Gui.OpenSBDoubleCoinsForAdsPopup(),
        ["capsule offer"] = _ => Gui.OpenSBMoreCapsulesForAdsPopup(),
        ["click bank"] = _ => Gui.OpenClickBankPopup(),
        ["diamond bowl"] = _ => Gui.OpenDiamondBowlPopup(),
        ["goods"] = _ => Gui.OpenTakeDiamondGoods(50, TypeMoney.Diamond),
        ["daily goods"] = game => game.ShowDailyDiamonds(5),
        ["special offer"] = _ => Gui.OpenOfferPurchase(),
        ["safe"] = _ => Gui.OpenSafePopup(),
        ["store"] = _ => Gui.OpenStoreDiamond(),
        ["bonus cat"] = _ => Gui.OpenBonusCatPopup(),
        ["bonus evolve"] = _ => Gui.OpenBonusEvolvePopup(),
        ["daily reward"] = _ => Gui.OpenDailyRewardPopup(),
        ["tasks"] = _ => Gui.OpenTaskPopup(),
        ["cat shop"] = _ => Gui.OpenCatsShopPopup(),
        ["upgrade shop"] = _ => Gui.OpenUpgradePopup(),
        ["planets"] = _ => Gui.OpenChoosePlanetPopup(afterLanding: null),
        ["universes"] = _ => Gui.OpenSelectUniversePopup(),
    };

    private static GuiController Gui => GuiController.Instance;

    /// <summary>
    /// Only names go to the test runner, so each popup becomes a test case of its own and the
    /// delegate is looked up later.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Openers.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_popup_pays_and_answers_once_however_often_it_is_tapped_while_it_pays_or_closes(string kind)
    {
        // This game only counts the buttons. With two of them the ways run from 0 to 3: the tint,
        // the two buttons, then Close.
        int buttons;
        using (var game = Open(kind, out var popup))
            buttons = Buttons(game, popup).Count;

        // The first way is a tap beside it, then one for each button; the last is the game's own, a close.
        for (var way = 0; way <= buttons + 1; way++)
        {
            var once = Play(kind, way, mash: false);
            var mashed = Play(kind, way, mash: true);
            Assert.Equal(once, mashed);
            // At most one answer, then at most one close, in that order: "yc", "c" and an empty
            // string pass, while "yy" or "cy" fails.
            Assert.Matches("^[yn]?c?$", mashed.Answers);
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_video_button_says_the_same_in_every_popup(string language)
    {
        // Even on the smallest button the caption reads as the words beside it do.
        const float SmallestCaption = 32;
        List<string> captions = [];
        List<string> shrunk = [];
        var watch = "";
        foreach (var (kind, open) in Openers)
        {
            using var game = TestGame.Prepare(RichPlayer);
            // The culture goes in between Prepare and Open, so that the game starts up in this
            // language.
            game.Device.Culture = CultureInfo.GetCultureInfo(language);
            game.Open();
            game.WaitForVideo();
            open(game);
            var popup = game.WaitForPopup<BasePopup>();
            game.Wait(3);
            // Translated while a game in this language is running; the checks after the loop use
            // the last value.
            watch = Localizator.Translate(VideoButton.Caption);
            foreach (var video in popup.Node.FindAll<VideoButton>().Where(IsPaidWithVideo))
            {
                captions.Add($"{kind}: {video.Label.Content}");
                if (video.Label.FontSize < SmallestCaption)
                    shrunk.Add($"{kind}: {video.Label.FontSize}");
            }
        }

        // Without this floor the two checks below would pass on empty lists if the search found no
        // video button.
        Assert.True(captions.Count >= 6, string.Join(", ", captions));
        // The colon before the text makes the whole caption count: "safe: Big Watch" does not end
        // with ": Watch".
        Assert.All(captions, caption => Assert.EndsWith($": {watch}", caption));
        Assert.Empty(shrunk);

        static bool IsPaidWithVideo(VideoButton video) => video.Node.IsActiveInHierarchy && !video.IsFree;
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static TestGame Open(string kind, out BasePopup popup)
    {
        var game = TestGame.Start(RichPlayer);
        Openers[kind](game);
        popup = game.WaitForPopup<BasePopup>();
        return game;
    }

    // Videos have their own tests; here a finger could only tap the advertisement.
    private static List<Button> Buttons(TestGame game, BasePopup popup) =>
        [
            .. popup
                .Node.FindAll<Button>()
                .Where(button => button.Node.GetInParents<VideoButton>() is null)
                .Where(game.Finger.CanTap),
        ];

    private static Outcome Play(string kind, int way, bool mash)
    {
        using var game = Open(kind, out var popup);
        // Each event adds its letter, so the string keeps both the number and the order of the
        // answers.
        var answers = "";
        popup.YesEvent.Add(Gui, () => answers += 'y');
        popup.NoEvent.Add(Gui, () => answers += 'n');
        popup.ClosedEvent.Add(Gui, _ => answers += 'c');

        // Worked out before the first tap, while the buttons can still be reached. The tint takes
        // index 0, so way 1 is the first button, and a way equal to the count falls through to
        // Close.
        List<Vector2> points =
        [
            Tint,
            .. Buttons(game, popup).Select(button => game.Finger.PointOn(button)!.Value),
        ];
        if (way < points.Count)
            game.Finger.Tap(points[way]);
        else
            popup.Close();

        // Once it has taken an action or is closing, it must turn a deaf ear: it alone is tapped, while it is on top.
        var isDeaf = popup.IsClosing || answers != "" || !popup.Node.Interactable;
        // Both plays go through the same number of steps, six rounds over all points, so three
        // points make 18. A step that may not tap waits two frames instead, and IsOnTop is asked
        // anew each time because the popup may vanish midway.
        for (var round = 0; round < Mashes; round++)
            foreach (var point in points)
                if (mash && isDeaf && IsOnTop(popup))
                    game.Finger.Tap(point);
                else
                    game.Wait(2 * HeadlessHost.FrameSeconds);
        // Gives rewards still on their way time to arrive before the wallet is read.
        game.Wait(8);

        var wallet = PlayerData.PlayerResourcesData;
        // Coins are rounded so that a fraction of a coin cannot make two plays unequal.
        return new(
            answers,
            Math.Round(wallet.Coins),
            wallet.Diamonds,
            wallet.SafeDiamonds,
            game.Cats.Count,
            wallet.GetCountCapsules
        );
    }

    /// <summary>
    /// The last active sibling that bears a popup must be this one; inactive nodes and those
    /// without a popup do not count. A node without a parent is not on top.
    /// </summary>
    private static bool IsOnTop(BasePopup popup) =>
        popup.Node.IsActive
        && popup.Node.Parent?.Children.LastOrDefault(node =>
            node.IsActive && node.Get<BasePopup>() is not null
        ) == popup.Node;

    /// <summary>
    /// A record compares by value, so one Assert.Equal covers the answers, the wallet and the cats
    /// together.
    /// </summary>
    private sealed record Outcome(
        string Answers,
        double Coins,
        ulong Diamonds,
        double Safe,
        int Cats,
        int Capsules
    );
}
