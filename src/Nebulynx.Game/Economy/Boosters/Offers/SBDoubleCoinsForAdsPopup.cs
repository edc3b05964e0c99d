/*
 * Takes its minutes from IncomeBoosters, and adds to the shared income offer a glint on the video
 * button that sweeps while the button is ready.
 */
namespace Nebulynx.Game.Economy;

/// <summary>The offer of double income, or of quadruple income on top of it.</summary>
public sealed class SBDoubleCoinsForAdsPopup(bool isQuadruple) : IncomeOfferPopup(isQuadruple)
{
    protected override int Minutes =>
        IsQuadruple ? IncomeBoosters.QuadrupleMinutes : IncomeBoosters.DoubleMinutes;

    /// <summary>
    /// Only the quadruple offer can be free, and only the double one leads to an upgrade.
    /// </summary>
    protected override bool IsFree => IsQuadruple && IncomeBoosters.IsQuadrupleFree;
    protected override TypeImprovement? Upgrade => IsQuadruple ? null : TypeImprovement.DoubleCoins;

    protected override void Present(PopupWindow window, Showcase showcase)
    {
        base.Present(window, showcase);
        var glint = GetUseAdsButton.Face.Add(new Glint(sweepSeconds: 1, GetUseAdsButton));
        // Applies the button's present state; the subscription below covers later changes.
        glint.SetSweeping(GetUseAdsButton.IsReady);
        GetUseAdsButton.ReadyChanged.Add(glint, glint.SetSweeping);
    }
}
