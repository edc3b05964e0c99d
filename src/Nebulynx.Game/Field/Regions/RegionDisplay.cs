namespace Nebulynx.Game.Field;

/// <summary>Puts what is saved for the region in view on the field, and takes it off again.</summary>
/// <param name="shown">Called once all the cats of a region are on the field.</param>
internal sealed class RegionDisplay(
    CatController cats,
    CapsuleController capsules,
    CapsuleSupply supply,
    Action shown
)
{
    private const float CatsFadeSeconds = 0.1f;

    /// <summary>From the moment the field is hidden until the next one is shown. What is made meanwhile is only saved.</summary>
    public bool IsHidden { get; private set; }

    /// <summary>While the cats of a region come onto the field one after another.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>Stays set until a cat has come in to land.</summary>
    public bool LandsNextCat { get; set; }

    public void Hide(float capsulesFadeSeconds)
    {
        IsHidden = true;
        cats.HideAllCat(CatsFadeSeconds);
        capsules.HideCapsules(capsulesFadeSeconds);
    }

    /// <summary>Empties the field at once, even of the cats that are passing through.</summary>
    public void Clear()
    {
        cats.KillAllCats();
        capsules.DeactivateAllCapsules();
        LandsNextCat = false;
    }

    /// <summary>Makes the field show what is saved for a region, whatever it showed before.</summary>
    public void SetActiveRegion(int region)
    {
        cats.DeactivateAllCats();
        capsules.DeactivateAllCapsules();
        IsHidden = false;

        IsShowing = true;
        ShowCatAtRegion(region);
        if (region == 0)
            supply.LoadCreatedCapsules();
        ResumeDiscovery();
        IsShowing = false;
        shown();
        cats.StartLightingActiveCats();
    }

    private void ShowCatAtRegion(int region)
    {
        var giant = ActiveUniverse.Giant;
        foreach (var record in NotYetShown(region).Take(region == giant.IdRegion ? 1 : int.MaxValue))
        {
            record.Position ??=
                record.Id == giant.IdCat ? CatsLifeZone.GetCenterOfZone : CatsLifeZone.GetRandomVector2;
            cats.ShowCat(record, withLanding: LandsNextCat);
            LandsNextCat = false;
        }
    }

    /// <summary>A cat whose region never got opened, because the player quit or swiped away, would be stranded there.</summary>
    private void ResumeDiscovery()
    {
        foreach (var record in NotYetShown(PlayerData.PlayerProgressData.GetCountOpenedRegions))
            cats.ShowCat(record);
    }

    private List<CatItem> NotYetShown(int region) =>
        [
            .. ActiveUniverse
                .SavedCatsIn(region)
                .Except(cats.GetAllActiveCats().Select(cat => cat.SavesCatItem!)),
        ];
}
