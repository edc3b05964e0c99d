/*
 * Decides whether the newest planet gets the upgrade arrow, and moves it there. Check recomputes
 * everything from the current state, so it can be called at any time and in any order after
 * creation; merges, purchases, new cats and universe changes all lead to it.
 */
namespace Nebulynx.Game.Ui;

/// <summary>Points out the newest planet while its cats could be merged into one not seen before.</summary>
public sealed class GetNewCatNavigationMarker(IReadOnlyList<FastRegionButton> regionButtons) : Component
{
    private Image arrow = null!;
    private Tween bobbing = null!;

    protected override void OnCreated()
    {
        arrow = this.AddImage("icons/upgrade").Sized(66).At(44, 32).Hidden();
        // Only the arrow bobs, between 32 and 46 within this component, so Check can move the
        // component without disturbing the tween.
        bobbing = arrow.MoveToY(46, 0.45f).Eased(Ease.InOutSine).Yoyo().Pause();
    }

    protected override void OnFirstFrame()
    {
        CatController.CatsMergedEvent.Add(this, _ => Check());
        CatShopPopup.CatBought.Add(this, Check);
        PlayerData.PlayerProgressData.OpenedNewCatEvent.Add(this, Check);
        PlayerData.PlayerProgressData.UniverseSelected.Add(this, Check);
        Check();
    }

    public void Check()
    {
        // With three regions opened, this is region 2. At least one must be open, or the index
        // below would be -1. The first region never gets the arrow.
        var newest = PlayerData.PlayerProgressData.GetCountOpenedRegions - 1;
        var isShown = newest > 0 && CatController.HasRegionEnoughCatsToGetNewCat(newest);
        // Every button is written, so the marker leaves the previous planet when a newer one
        // opens. Setting it also clears that button's badge.
        foreach (var (region, button) in regionButtons.Index())
            button.NewCatMarker = isShown && region == newest;

        this.At(regionButtons[newest].Node.Position);
        arrow.Node.SetActive(isShown);
        if (isShown)
            bobbing.Play();
        else
            bobbing.Pause();
    }
}
