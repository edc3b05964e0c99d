namespace Nebulynx.Game.Field;

// What stands on the planet in view.
public sealed partial class GameController
{
    private RegionDisplay display = null!;
    private RegionTravel travel = null!;

    public Signal ChangeRegionStartEvent => travel.Started;
    public Signal ChangeRegionFinishedEvent => travel.Finished;

    /// <inheritdoc cref="RegionDisplay.IsHidden"/>
    public bool IsChangingRegion => display.IsHidden;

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

    /// <summary>Gives the player a cat that was bought or won, somewhere on the field.</summary>
    /// <returns>Where it appears.</returns>
    public Vector2 GiveCat(int idNewCat)
    {
        var place = CatsLifeZone.GetRandomVector2;
        CreateCat(idNewCat, place, willShowLight: true, willShowCat: true);
        return place;
    }

    /// <summary>The first cat of the next planet shown will come in to land.</summary>
    public void SetCatLandingOperation() => display.LandsNextCat = true;

    public void StartShowLightings() => CatController.StartLightingActiveCats();

    public void RefreshCats() => display.SetActiveRegion(PlayerData.ActualRegion);

    private void CreateCatFromCapsule(Capsule capsule)
    {
        if (PlayerData.PlayerResourcesData.GetCapsule(capsule.GetIndexCapsule, withRemove: true) is null)
            return;
        var level = ActiveUniverse.UpgradeLevel(TypeImprovement.StartCatLevel);
        CreateCat(level, capsule.Node.Position, willShowLight: false, willShowCat: true);
    }
}
