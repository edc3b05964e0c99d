namespace Nebulynx.Game.Economy;

/// <summary>A window on the hat carousel. No hats are for sale yet, so nothing in the game opens it.</summary>
public sealed class HatShopPopup : FallAnimationPopup
{
    private const int Hats = 5;
    private const float Step = 250;

    protected override void Init()
    {
        var window = AddWindow("hat_shop_title");
        window.AddCloseButton(PressNo);
        var carousel = window.AddShowcase(null, Theme.Lilac).Stage.Add(new HatShopScrollRect(Step));
        carousel.Init(
            [.. Enumerable.Range(1, Hats).Select(hat => Art.Get($"hats/hat-{hat}"))],
            isScaleChanging: true
        );

        AddArrow(window, carousel.Prev).Named("Prev").Node.Scale = new(-1, 1);
        AddArrow(window, carousel.Next).Named("Next");
    }

    private static KitButton AddArrow(PopupWindow window, Action page) =>
        window.Footer.AddRoundButton("icons/arrow-right", ButtonLook.Menu, page, size: 140);
}
