/*
 * Gives the FlyingOffer base its delay, its craft and its popup. The base asks IsDue on a merge
 * and calls OnLaunched, which picks the cat. A tap then leads to OpenOffer, which passes on that
 * same cat.
 */
namespace Nebulynx.Game.Economy;

/// <summary>The saucer that carries a cat in its beam, and will part with it for a video or for diamonds.</summary>
public sealed class BonusCatController() : FlyingOffer(Key.Timer.bonusCatTimer, startCatId: 6, "saucer")
{
    private const int FirstDelaySeconds = 45;
    private const int LaterDelaySeconds = 90;

    private Saucer saucer = null!;
    private int currentCatId;

    /// <summary>
    /// A beginner's first saucer needs no rest and anyone else's 45 seconds; after a launch in this
    /// session it is 90 for both.
    /// </summary>
    private int DelayTime =>
        LaunchedCountperSession > 0 ? LaterDelaySeconds
        : IsBeginner ? 0
        : FirstDelaySeconds;

    protected override bool IsDue() => OfferPacing.CanShowByGlobalTimer() && HasRested(DelayTime);

    protected override void Build(Node craft) =>
        saucer = craft.Named("Saucer").Sized(280, 380).Add(new Saucer());

    /// <summary>
    /// With 12 cats and 3 regions opened this picks cat 9; it never goes below 0.
    /// </summary>
    protected override void OnLaunched() =>
        SetCatsIcon(
            Math.Max(0, ActiveUniverse.OpenedCats - PlayerData.PlayerProgressData.GetCountOpenedRegions)
        );

    protected override void OpenOffer() =>
        GuiController.Instance.OpenBonusCatPopup().SetCatsIcons(currentCatId);

    private void SetCatsIcon(int catId) =>
        (currentCatId, saucer.Cat.Sprite) = (catId, ActiveUniverse.Cat(catId).ChangedCatSprite);
}
