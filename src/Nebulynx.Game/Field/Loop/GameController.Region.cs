namespace Nebulynx.Game.Field;

// What stands on the planet in view.
public sealed partial class GameController
{
    private const float CatsFadeSeconds = 0.1f;
    private const float CapsulesFadeSeconds = 0.2f;

    private bool isNeedLandingDemonstrate;

    public Signal ChangeRegionStartEvent { get; } = new();
    public Signal ChangeRegionFinishedEvent { get; } = new();

    /// <summary>From the moment the field is hidden until the next one is shown. What is made meanwhile is only saved.</summary>
    public bool IsChangingRegion { get; private set; }

    /// <summary>Gives the player a cat. If it is shown and belongs to another planet, it leaves for there.</summary>
    /// <returns>Null if the cat was not shown.</returns>
    public Cat? CreateCat(int idNewCat, Vector2 position, bool willShowLight, bool willShowCat)
    {
        var info = ActiveUniverse.Cat(idNewCat);
        var record = new CatItem
        {
            IdUniverse = info.IdUniverse,
            IdRegion = info.IdRegion,
            Id = idNewCat,
            Position = position,
            IsShowedLight = !willShowLight,
            IsPuppet = info.IsPuppet,
        };
        ActiveUniverse.Record(record);

        var joinsGiantInView =
            info == ActiveUniverse.Giant
            && CatController.FindHighestLevelCat() is { Phase: CatPhase.Living, IsLastCatInUniverse: true };
        if (willShowCat && !IsChangingRegion && !joinsGiantInView)
            return CatController.ShowCat(record);
        ReCalculateCPS();
        return null;
    }

    /// <summary>The first cat of the next planet shown will come in to land.</summary>
    public void SetCatLandingOperation() => isNeedLandingDemonstrate = true;

    public void StartShowLightings() => CatController.StartLightingActiveCats();

    public void RefreshCats() => SetActiveRegion(PlayerData.ActualRegion);

    private void StartChangeRegionHandler()
    {
        GuiController.Instance.SetBlockOfMainCanvas(true);
        HideField(CapsulesFadeSeconds);
        // WIRE(regions): RegionButtonsController.Init and UpdateButtons
        ChangeRegionStartEvent.Raise();
    }

    private void CompliteProcessOfChangingRegion()
    {
        SetActiveRegion(PlayerData.ActualRegion);
        GuiController.Instance.SetBlockOfMainCanvas(false);
        GuiController.Instance.SetBlockOfPopupCanvas(false);
        ChangeRegionFinishedEvent.Raise();
    }

    private void HideField(float capsulesFadeSeconds)
    {
        IsChangingRegion = true;
        CatController.HideAllCat(CatsFadeSeconds);
        CapsuleController.HideCapsules(capsulesFadeSeconds);
    }

    /// <summary>Makes the field show what is saved for a region, whatever it showed before.</summary>
    private void SetActiveRegion(int region)
    {
        CatController.DeactivateAllCats();
        CapsuleController.DeactivateAllCapsules();
        IsChangingRegion = false;

        ShowCatAtRegion(region);
        if (region == 0)
            supply.ShowSaved();
        ResumeDiscovery();
        StartShowLightings();
    }

    private void ShowCatAtRegion(int region)
    {
        var giant = ActiveUniverse.Giant;
        foreach (var record in NotYetShown(region).Take(region == giant.IdRegion ? 1 : int.MaxValue))
        {
            record.Position ??=
                record.Id == giant.IdCat ? CatsLifeZone.GetCenterOfZone : CatsLifeZone.GetRandomVector2;
            CatController.ShowCat(record, withLanding: isNeedLandingDemonstrate);
            isNeedLandingDemonstrate = false;
        }
    }

    /// <summary>A cat whose region never got opened, because the player quit or swiped away, would be stranded there.</summary>
    private void ResumeDiscovery()
    {
        foreach (var record in NotYetShown(PlayerData.PlayerProgressData.GetCountOpenedRegions))
            CatController.ShowCat(record);
    }

    private List<CatItem> NotYetShown(int region) =>
        [
            .. ActiveUniverse
                .SavedCatsIn(region)
                .Except(CatController.GetAllActiveCats().Select(cat => cat.SavesCatItem!)),
        ];

    private void CreateCatFromCapsule(Capsule capsule)
    {
        if (PlayerData.PlayerResourcesData.GetCapsule(capsule.GetIndexCapsule, withRemove: true) is null)
            return;
        var level = ActiveUniverse.UpgradeLevel(TypeImprovement.StartCatLevel);
        CreateCat(level, capsule.Node.Position, willShowLight: false, willShowCat: true);
    }
}
