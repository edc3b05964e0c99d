namespace Nebulynx.Game.Economy;

/// <summary>Shows a booster and the video that buys it. Whoever opens it carries out the answer.</summary>
public abstract class BoosterOfferPopup(string titleKey, Color stage) : FallAnimationPopup
{
    private const float VideoPollSeconds = 2;

    protected VideoButton GetUseAdsButton { get; private set; } = null!;

    /// <summary>Costs no video this time.</summary>
    protected virtual bool IsFree => false;

    /// <summary>The upgrade that makes this offer better.</summary>
    protected virtual TypeImprovement? Upgrade => null;

    protected sealed override void Init()
    {
        var window = AddWindow(titleKey);
        var showcase = window.AddShowcase(null, stage, height: 440);
        GetUseAdsButton = window.Footer.Add(new VideoButton(VideoPollSeconds, PressYes) { IsFree = IsFree });
        if (IsFree)
            GetUseAdsButton.Captioned("offer_free");
        Present(window, showcase);
        if (Upgrade is { } kind)
            showcase.AddUpgradeButton(this, kind);
        window.AddCloseButton(PressNo);
    }

    /// <summary>Shows what is on offer.</summary>
    protected abstract void Present(PopupWindow window, Showcase showcase);
}
