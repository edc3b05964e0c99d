/*
 * Init builds the window and its two cat pictures, which SetCatsIcons then fills, so it must not
 * be called before Init has run. No cat id is kept: CanGrant and Grant both ask the cat controller
 * about its own last created cat, whatever the pictures show. GrantForVideo goes through the same
 * Grant and only adds the ad report.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Shows the newest cat beside what it could become, for diamonds or for a video.</summary>
public sealed class BonusEvolvePopup() : DiamondsOrVideoPopup(DiamondAmount)
{
    public const int DiamondAmount = 3;
    private const float VideoPollSeconds = 0.5f;

    private Image catBeforeEvolve = null!;
    private Image catAfterEvolve = null!;

    protected override bool CanGrant => Cats.CanLastCreatedCatEvolve;

    private static CatController Cats => GameController.Instance.CatController;

    public void SetCatsIcons(int idCatBeforeEvolve)
    {
        catBeforeEvolve.Sprite = ActiveUniverse.Cat(idCatBeforeEvolve).ChangedCatSprite;
        // The giant has no next level, so the id is capped there: if its id were 29, cat 28 would
        // show 29, and 29 would show itself again.
        catAfterEvolve.Sprite = ActiveUniverse
            .Cat(Math.Min(idCatBeforeEvolve + 1, ActiveUniverse.Giant.IdCat))
            .ChangedCatSprite;
    }

    protected override void Init()
    {
        var window = AddWindow("evolve_title");
        var stage = window.AddShowcase(null, Theme.Lilac, height: 440).Stage;
        catBeforeEvolve = AddCat(stage, x: -225, size: 230);
        stage.AddImage("icons/arrow-right").Sized(96).At(-50, -20);
        catAfterEvolve = AddCat(stage, x: 175, size: 330).LaunchSliding();

        window.AddParagraph("evolve_text");
        var video = Initialization(window, VideoPollSeconds);
        video.Revealing(video.Label);
        window.AddCloseButton(PressNo);
    }

    protected override void Grant()
    {
        Cats.LastCreatedCatEvolving();
        PressYes();
    }

    protected override void GrantForVideo()
    {
        Grant();
        Analitics.AdsShowBonusEvolve();
    }

    /// <summary>
    /// The shadow is added first so that the cat stands on top of it, and its width follows the
    /// cat: 184 for a size of 230, 264 for 330.
    /// </summary>
    private static Image AddCat(Node stage, float x, float size)
    {
        stage.AddImage("effects/shadow").Sized(size * 0.8f, 60).At(Anchor.Bottom, x, 62);
        return stage
            .Add(new Image { Alignment = new(0.5f, 0) }, "Cat")
            .Sized(size)
            .Docked(Anchor.Bottom, x, 52);
    }
}
