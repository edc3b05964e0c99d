/*
 * Starts hidden and is shown while the offer is put away or taken up again after a launch. The
 * countdown writes its own text from the offer's timer.
 */
namespace Nebulynx.Game.Economy;

/// <summary>The special offer's side button: a wiggling gift over its countdown.</summary>
public sealed class OfferPurchaseTab(Action onClick) : Component
{
    private SideButton button = null!;

    public void Show()
    {
        // Without this, showing a visible button would replay the label's pop.
        if (Node.IsActive)
            return;
        Node.SetActive(true);
        button.Label.Scaled(0).ScaleTo(1, 0.25f).Eased(Ease.OutBack).Delayed(0.3f);
    }

    public void Hide() => Node.SetActive(false);

    protected override void OnCreated()
    {
        button = this.Hidden().Add(new SideButton("store/offer", ButtonLook.Boost, onClick), "Offer");
        this.Sized(button.Node.Size);
        button.Icon.Sized(104).At(0, 12).Node.Attach(new Pulse(1.1f, 0.6f));
        // Gives the label a text until the countdown writes its first.
        button.Caption = GameHelper.GetTimeStringLikeTimer(TimeSpan.Zero);
        button.Label.Node.Attach(new TimerCountdown(OfferPurchasesController.Kind));
    }
}
