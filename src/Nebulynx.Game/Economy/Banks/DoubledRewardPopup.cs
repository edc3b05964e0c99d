/*
 * Builds a popup with a plain and a doubled amount and pays out one of them. Init lets the
 * subclass set Reward in Present, then adds both offers and fills in their labels. Take and
 * TakeX2Coins go on only if Lock succeeds, and then FlyHome promises the money and starts the
 * flying icons. The animator calls TakeCoinsAndClosePopup, which keeps the promise and closes with
 * yes.
 */
namespace Nebulynx.Game.Economy;

/// <summary>A reward that can be taken as it is, also by a tap beside the popup, or doubled for a video.</summary>
public abstract class DoubledRewardPopup(string titleKey, TypeMoney currency) : FallAnimationPopup
{
    protected static readonly Vector2 OfferButtonSize = new(310, 112);

    private const float VideoPollSeconds = 2;

    private Amount plain = null!;
    private Amount doubled = null!;
    /// <summary>
    /// Null until a payout begins. Promise creates it once and afterwards only changes its amount.
    /// </summary>
    private PromisedMoney? promise;

    protected static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    /// <summary>The plain reward.</summary>
    protected double Reward { get; set; }

    protected PushButton TakeButton { get; private set; } = null!;

    /// <summary>A column of the ways to double the reward.</summary>
    protected StackLayout DoublingButtons { get; private set; } = null!;

    protected virtual int FlyingIcons => 5;
    protected virtual float FlightSeconds => 0.25f;

    public virtual void Take()
    {
        if (Lock())
            FlyHome(plain, Payable(Reward));
    }

    public void TakeX2Coins() =>
        AdsBehaviour.ShowRewardInterstitial(() =>
        {
            // The lock is taken in the callback, not when the video is asked for, so the plain
            // reward can still be taken until then.
            if (Lock())
                DoubleCoins();
            Analitics.AdsShowX2(Reward * 2);
        });

    protected sealed override void Init()
    {
        var window = AddWindow(titleKey);
        Present(window);
        plain = window.Body.AddAmount("", currency);
        AddDoubledOffer(window);
        TakeButton = window.Footer.AddButton("reward_take", Take);
        // Needs Reward from Present and both amount labels, so it runs after they exist.
        DrawCoinsValue(Reward);
    }

    /// <summary>Shows where the reward comes from, above the amounts.</summary>
    protected abstract void Present(PopupWindow window);

    protected sealed override void OnTintTap() => Take();

    /// <summary>For a popup that is already locked.</summary>
    protected virtual void DoubleCoins() => FlyHome(doubled, Payable(Reward * 2));

    protected void DrawCoinsValue(double value)
    {
        plain.Label.Content = GameHelper.FormatPrice(Payable(value));
        doubled.Label.Content = GameHelper.FormatPrice(Payable(value * 2));
    }

    /// <summary>From now on the amount is in every save, so that no way of leaving the game can lose it.</summary>
    protected void Promise(double amount) => (promise ??= Wallet.Promise(currency)).Amount = amount;

    protected void TakeCoinsAndClosePopup()
    {
        // FlyHome has set the promise by the time the animator calls this. A subclass that calls
        // it directly must call Promise first.
        Wallet.Keep(promise!);
        PressYes();
    }

    /// <summary>
    /// Callers double before rounding down, so 3.5 diamonds pay 3 plain and 7 doubled, not 6. Other
    /// currencies keep their fractions.
    /// </summary>
    private double Payable(double amount) => currency == TypeMoney.Diamond ? Math.Floor(amount) : amount;

    private void AddDoubledOffer(PopupWindow window)
    {
        const float margin = 24;
        window.Body.AddNode("Room for the tag").Sized(0);
        var card = window.Body.AddCard(window.InnerWidth, 0);
        doubled = card.AddAmount("", currency, height: 84).At(Anchor.Left, 210, -4);
        DoublingButtons = card.AddColumn(4).Docked(Anchor.Right, -margin);
        // The card starts with no height and follows the column: 112 of buttons give 112 + 48 + 12
        // = 172. Listening starts before the video button is added, so that its arrival is noticed
        // too.
        DoublingButtons.Arranged.Add(this, () =>
            card.Sized(window.InnerWidth, DoublingButtons.Node.Size.Y + 2 * margin + 12)
        );

        var tag = card.AddBox(Theme.Pink, Box.Round)
            .Outlined(Theme.Ink, 6)
            .Sized(300, 58)
            .At(Anchor.TopLeft, 210);
        tag.AddLabel("reward_double", Theme.Outlined(36)).Sized(270, 50);
        DoublingButtons.Add(new VideoButton(VideoPollSeconds, TakeX2Coins, OfferButtonSize)).Revealing(tag);
    }

    private void FlyHome(Amount from, double amount)
    {
        // Promised before the animation starts, because the wallet keeps the money only when the
        // animation calls back.
        Promise(amount);
        GuiController
            .Instance.ResourceAnimator.SetAnimation(
                from.Icon,
                currency,
                TakeCoinsAndClosePopup,
                FlyingIcons,
                FlightSeconds
            )
            .AddTextVisual(from.Label, amount, wholeNumbers: currency == TypeMoney.Diamond)
            .AddSound(eachIcon: true, win: true);
    }
}
