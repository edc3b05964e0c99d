/*
 * Shows a number of diamonds and, when they are taken, flies icons to the money bar while the
 * number runs down. Init builds the parts and SetGoods fills them, so SetGoods must come after the
 * popup is opened. The button and a tap beside the popup both lead to OnTakeButtonClick, which
 * hands PressYes to the animator.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Presents diamonds that are already in the wallet, and flies them to the money bar.</summary>
public class TakeDiamondGoodsPopup(string titleKey) : ScaleGrowUpAnimationPopup
{
    // More would only keep the player waiting.
    private const int MostFlyingDiamonds = 12;

    private Celebration celebration = null!;
    private Showcase showcase = null!;
    private Amount amount = null!;
    private int count;

    /// <summary>
    /// Counts of 1 and 3 get the picture of the free diamonds at half size, and a bare number
    /// without a word.
    /// </summary>
    private bool IsFew => count is 1 or FreeDiamondCounterController.RewardCount;

    public void SetGoods(int count, TypeMoney typeMoney)
    {
        this.count = count;
        showcase.Picture.Sprite = StoreItems.FindGoodsSprite(
            IsFew ? StoreItem.FreeDiamondsMark : count,
            typeMoney
        );
        var scale = IsFew ? 0.5f : 1;
        showcase.Picture.Scaled(scale).ScaleTo(scale * 1.07f, 0.9f).Eased(Ease.InOutSine).Yoyo();
        ShowCount(count);
    }

    public void OnTakeButtonClick()
    {
        // A further tap must not send a second flight.
        if (!Lock())
            return;
        // One icon for each diamond up to twelve: 3 send 3, 50 send 12.
        GuiController
            .Instance.ResourceAnimator.SetAnimation(
                amount.Icon,
                TypeMoney.Diamond,
                PressYes,
                Math.Clamp(count, 1, MostFlyingDiamonds)
            )
            .AddSound(eachIcon: true, win: false);
    }

    protected override void Init()
    {
        celebration = PopupWindowRectTransform.Add(new Celebration());
        var window = AddWindow(titleKey);
        showcase = window.AddShowcase(null, Theme.Blue, height: 560);
        amount = window.Body.AddAmount("", TypeMoney.Diamond, 124);
        window.Footer.AddButton("goods_take", OnTakeButtonClick);
    }

    protected override void OnOpenWindowComplete()
    {
        base.OnOpenWindowComplete();
        celebration.ThrowConfetti();
        SoundController.Play2D("jingle");
    }

    protected override void OnPressYes()
    {
        SoundController.Play2D("purchase");
        // Half the closing time, so that the number reaches 0 while it can still be seen.
        amount.TweenValue(count, 0, AnimTimeDisappear / 2, left => ShowCount((int)MathF.Round(left)));
    }

    protected override void OnTintTap() => OnTakeButtonClick();

    /// <summary>
    /// IsFew looks at the whole count, not at the number shown, so the wording does not change its
    /// form on the way down to 0.
    /// </summary>
    private void ShowCount(int diamonds) =>
        amount.Label.Content = IsFew ? $"{diamonds}" : DiamondWords.Count(diamonds);
}
