/*
 * Builds the popup that follows the purchase of an upgrade, from the goods entry of its kind.
 * Subclasses name the kind and the text, and may replace the effect or the answer to a tap beside
 * it. Levels are read from the active universe when the popup is built, so the upgrade must be
 * raised before.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Celebrates the new level of an upgrade and says what it does. A tap beside it confirms.</summary>
/// <param name="textKey">Filled with the level and its effect.</param>
public abstract class UpgradeBoughtPopup(TypeImprovement kind, string textKey) : FallAnimationPopup
{
    private readonly UpgradeGoods goods = UpgradeGoods.Of(kind);
    private Celebration celebration = null!;
    private Image picture = null!;

    /// <summary>
    /// Already holds ShownOffset, unlike the level, to which Init adds it.
    /// </summary>
    protected virtual float Effect => goods.ShownEffect;

    protected override void Init()
    {
        celebration = PopupWindowRectTransform.Add(new Celebration());
        var window = AddWindow("upgrade_bought_title").At(0, 60);
        picture = window.AddShowcase(Art.Get(goods.Picture), goods.Color, height: 480).Picture;
        window.Body.AddLabel(goods.Name, Theme.Heading).Sized(window.InnerWidth, 84);
        window.Body.Add(new LevelPips(goods.Level, goods.LastLevel, size: 64));
        window.AddParagraph().Content = Localizator.Format(textKey, goods.Level + goods.ShownOffset, Effect);
        window.Footer.AddButton("upgrade_bought_yes", PressYes);
    }

    protected override void OnOpenWindowComplete()
    {
        base.OnOpenWindowComplete();
        celebration.ThrowConfetti();
        picture.PunchScale(new(0.2f), 0.6f, vibrato: 6);
    }

    protected override void OnTintTap() => PressYes();
}
