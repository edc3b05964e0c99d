/*
 * Init makes the empty window, and SetInfo then fills it with the safe's content and the fitting
 * button. SetInfo adds new parts at each call, so it belongs once to each opened popup.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Shows what the safe holds and, once that is enough, sells it.</summary>
public sealed class SafePopup : ScaleGrowUpAnimationPopup
{
    private const float StageHeight = 480;

    private PopupWindow window = null!;

    /// <param name="active">Whether the content is for sale.</param>
    public void SetInfo(int count, bool active)
    {
        // The bar's goal changes with the sale: 150 diamonds show as 150 of 200, but 200 show as
        // 200 of 3000.
        var showcase = window.AddShowcase(
            Art.Get(active ? "store/safe-open" : "store/safe"),
            active ? Theme.Gold : Theme.Violet,
            StageHeight
        );
        var shine = showcase.Picture.Add(new DiamondShineScript(90)).At(70, 60);
        showcase.Stage.Add(new DiamondPanelGlare(new(-540, 0), new(540, 0), StageHeight, shine));
        window.Body.AddAmount($"{count}", TypeMoney.Diamond, 124);
        window
            .Body.Add(new ProgressBar(new(600, 64), active ? Theme.Gold : Theme.Blue))
            .ShowCount(
                count,
                active ? SafeController.DiamondCountMax : SafeController.DiamondCountUserCanGet
            );
        // The text follows CanGet and not the present content, so after a purchase in this run it
        // keeps the wording of a safe that has once been full enough.
        window.AddParagraph().Content = Localizator.Format(
            GuiController.Instance.MainGameWindow.SafeController.CanGet ? "fullreserve" : "safe_text",
            SafeController.DiamondCountUserCanGet
        );

        if (active)
            InitIap();
        else
            window.Footer.AddButton("ok", PressNo);
    }

    protected override void Init()
    {
        window = AddWindow("safe_title");
        window.AddCloseButton(PressNo);
    }

    protected override void OnTintTap() => PressNo();

    private void InitIap()
    {
        var elem = window.Footer.Add(new StoreElem(Key.Iap.Safe, PushButton.Large), "Buy");
        elem.Clicked.Add(this, () =>
        {
            // The popup stays open if the purchase could not be started.
            if (elem.TryBuy())
                Close();
        });
    }
}
