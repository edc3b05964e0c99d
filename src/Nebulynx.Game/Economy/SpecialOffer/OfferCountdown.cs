namespace Nebulynx.Game.Economy;

/// <summary>Keeps the text on its node at the time the special offer has left.</summary>
public sealed class OfferCountdown : Component, IUpdate
{
    private TimeSpan? shown;

    public void Update()
    {
        if (OfferPurchasesController.Timer is not { } timer)
            return;
        var left = TimeController.Instance.GetTimeLeft(timer, TimeController.Instance.GetCurrentTime());
        if (left != shown)
            (shown, Node.Get<Text>()!.Content) = (left, GameHelper.GetTimeStringLikeTimer(left));
    }

    protected override void OnEnabled() => Update();
}
