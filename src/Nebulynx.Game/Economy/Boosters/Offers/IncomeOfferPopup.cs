/*
 * Fills an income offer with a swaying picture, sliding coins, shining diamonds, the minutes it
 * lasts and the income it would bring. The base popup's Init calls Present once the window,
 * showcase and video button exist, and Present adds each diamond to a list. Either answer then
 * goes through that list to stop the shine. A subclass supplies the minutes.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Offers a multiple of the income for some minutes, and shows what the cats would earn with it.</summary>
public abstract class IncomeOfferPopup(bool isQuadruple)
    : BoosterOfferPopup(isQuadruple ? "quadruple_title" : "double_title", Theme.Pink)
{
    private static readonly IReadOnlyList<Vector2> Shines = [new(-130, 120), new(150, 70), new(-90, -140)];
    private static readonly IReadOnlyList<Vector2> Coins = [new(-270, 70), new(-240, -110), new(265, 100)];

    private readonly List<DiamondShineScript> diamonds = [];

    protected bool IsQuadruple => isQuadruple;

    protected abstract int Minutes { get; }

    protected override void Present(PopupWindow window, Showcase showcase)
    {
        showcase.Picture.Sprite = Art.Get(isQuadruple ? "rewards/quadruple" : "rewards/double");
        showcase.Picture.Rotated(-4).RotateTo(4, 1.6f).Eased(Ease.InOutSine).Yoyo();
        // The index shrinks and turns the coins: sizes 104, 90 and 76, at angles of 20, -5 and
        // -30.
        foreach (var (i, place) in Coins.Index())
            showcase
                .Stage.AddImage("icons/coin")
                .Sized(104 - 14 * i)
                .At(place)
                .Rotated(20 - 25 * i)
                .LaunchSliding();
        InitDiamondsShine(showcase);

        window.AddParagraph().Content = Localizator.Format(
            isQuadruple ? "quadrupleprofitmin" : "doubleprofitmin",
            Minutes
        );
        // Starts from the income without a booster, so that one already running is not multiplied
        // again: 100 per second is shown as 200 or 400.
        var income = PlayerData.PlayerResourcesData.CoinsPerSecondWithoutBooster * (isQuadruple ? 4 : 2);
        window.Body.AddAmount(
            $"{GameHelper.FormatPrice(income)} {Localizator.localized("cps")}",
            TypeMoney.Coin,
            92
        );
    }

    protected sealed override void OnPressYes() => StopDiamondShine();

    protected sealed override void OnPressNo() => StopDiamondShine();

    private void InitDiamondsShine(Showcase showcase)
    {
        // Delays of 0.6, 1.05 and 1.5 keep the diamonds from shining in step.
        foreach (var (i, place) in Shines.Index())
            diamonds.Add(showcase.Add(new DiamondShineScript(90, delayTime: 0.6f + 0.45f * i)).At(place));
    }

    private void StopDiamondShine() => diamonds.ForEach(diamond => diamond.StopShine());
}
