namespace Nebulynx.Game.Economy;

/// <summary>The special offer's corner of the main screen: a wiggling gift over a countdown.</summary>
public sealed class OfferPurchaseTab(Action onClick) : Component
{
    private const float TimerScale = 0.8f;

    private Box timer = null!;

    public void Show()
    {
        if (Node.IsActive)
            return;
        Node.SetActive(true);
        timer.Scaled(0).ScaleTo(TimerScale, 0.25f).Eased(Ease.OutBack).Delayed(0.3f);
    }

    public void Hide() => Node.SetActive(false);

    protected override void OnCreated()
    {
        var button = this.Hidden()
            .Add(new SideButton("store/offer", ButtonLook.Boost, onClick), "Offer")
            .Scaled(MainScreenPlaces.CornerButtonScale);
        button.Icon.Sized(118).At(0, 10).Node.Attach(new Pulse(1.1f, 0.6f));

        timer = this.AddBox(Theme.Lemon, Box.Round).Outlined(Theme.Ink, 7).Sized(186, 48).At(0, -54);
        timer
            .AddText(Theme.Bold(35))
            .Sized(172, 46)
            .Node.Attach(new TimerCountdown(OfferPurchasesController.Kind));
    }
}
