/*
 * Shows the special offer, starts its clock and, when put away, hands over to the side button.
 * StartOfferPurchase creates the timer paused, and it runs only once this popup has fully opened.
 * Closing looks at that timer: while it exists the window flies to the button, and once
 * StopOfferPurchase has destroyed it the window just closes. The purchase is only begun here;
 * OfferPurchasesController gives the cat and ends the offer.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Offers the newest cat and a box of diamonds for one day. Put away, it flies into its button.</summary>
public sealed class OfferPurchasePopup : ScaleGrowUpAnimationPopup
{
    private const float GiftX = 185;

    private StoreElem offerPurchasesElem = null!;
    private Sticker tipSale = null!;

    /// <summary>
    /// Sets both the closing time and the length of the flight, so that they end together.
    /// </summary>
    public OfferPurchasePopup() => AnimTimeDisappear = 0.4f;

    public override void Close()
    {
        // A second call during the closing would start the flight again.
        if (IsClosing)
            return;
        base.Close();
        // StopOfferPurchase destroys the timer before it closes this popup, so an offer that is
        // over brings no button back.
        if (OfferPurchasesController.Timer is null)
            return;
        var screen = GuiController.Instance.MainGameWindow;
        tipSale.Hidden();
        // The button is shown before its position is read as the target of the flight.
        screen.SetActiveOfferPurchaseButton(true);
        PopupWindowRectTransform
            .MoveToScreen(screen.GetOfferPurchaseButtonPosition, AnimTimeDisappear)
            .Eased(EasyClose);
    }

    protected override void Init()
    {
        PopupWindowRectTransform.Add(new Celebration());
        var window = AddWindow("offer_title");
        var showcase = window.AddShowcase(null, Theme.Nebula, height: 540);
        AddGifts(showcase);
        tipSale = showcase.Add(new Sticker("offer_sale", Theme.Red, 48)).At(Anchor.TopLeft, 110, -44);
        window.AddParagraph("offer_text");
        window
            .Body.Add(new Amount(Art.Get("icons/clock")))
            .Label.Node.Attach(new TimerCountdown(OfferPurchasesController.Kind));

        offerPurchasesElem = window.Footer.Add(new StoreElem(Key.Iap.SpecialOffer, PushButton.Large), "Buy");
        offerPurchasesElem.Clicked.Add(this, PressYes);
        window.AddCloseButton(PressNo);
        Analitics.OfferPurchasePopupOpened();
    }

    protected override void OnOpenWindowComplete()
    {
        base.OnOpenWindowComplete();
        // The player's day starts here and not at creation, so none of it is lost before the popup
        // is in view. There is no timer to start if the offer ended meanwhile.
        OfferPurchasesController.Timer?.SetPause(false, TimeController.Instance.GetCurrentTime());
    }

    /// <summary>
    /// Does not close the popup; that is left to StopOfferPurchase, after payment.
    /// </summary>
    protected override void OnPressYes() => offerPurchasesElem.TryBuy();

    protected override void OnTintTap() => PressNo();

    private static void AddGifts(Showcase showcase)
    {
        // The store must have an entry for this key, or building the popup fails.
        var good = StoreItems.Get(Key.Iap.SpecialOffer)!;
        var cat = OfferPurchasesController.CatOnOffer;

        LaunchIdleAnim(showcase, cat);
        showcase.AddImage(good.Ico).Sized(350).At(GiftX, -10);
        showcase.AddText(Theme.Outlined(110, Theme.Lemon), "+").At(0, -20);

        showcase.AddLabel(cat.ChangedName, Theme.Outlined(44)).Sized(350, 70).At(-GiftX, -210);
        // Shares its x with the box above, as the cat's name does with the cat, so the two gifts
        // stand as columns on either side of the plus.
        var diamonds = showcase.AddRow(8).At(GiftX, -210);
        diamonds.AddImage("icons/diamond").Sized(76);
        diamonds.AddText(Theme.Outlined(72), $"{good.CountGoods}").Hugging(260);
    }

    /// <summary>Sets the cat afloat in space, with a rocket passing behind it.</summary>
    private static void LaunchIdleAnim(Showcase showcase, CatDBItem cat)
    {
        // Height and time are drawn at random, so the cat floats a little differently each time.
        showcase
            .AddImage(cat.CatSprite)
            .Sized(320, 340)
            .At(-GiftX, 0)
            .MoveToY(Rng.Range(15f, 30f), Rng.Range(1f, 2f))
            .Eased(Ease.InOutSine)
            .Yoyo();
        // The flame is a child of the rocket, so it takes on its tilt and drift.
        var rocket = showcase.Stage.AddNode("Rocket").At(270, 200).Rotated(-50);
        rocket.AddImage("effects/flame").Sized(64).At(0, -58).Rotated(180).FadeTo(0.2f, 1.5f).Yoyo();
        rocket.AddImage("icons/capsule").Sized(90);
        rocket.MoveTo(new(290, 214), 1.5f).Eased(Ease.InOutSine).Yoyo();
    }
}
