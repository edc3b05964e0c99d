namespace Nebulynx.Game.Field;

/// <summary>The questions the field keeps asking about the universe being played.</summary>
public static class ActiveUniverse
{
    public static int Id => PlayerData.PlayerProgressData.GetActualUniverse;
    public static int OpenedCats => PlayerData.PlayerProgressData.GetCountOpenedCats(Id);
    public static CatDBItem Giant => CatsAndUniversesDB.GetLastCatInUniverse(Id);
    public static int GiantsMade => OpenedCatsIn(Giant.IdRegion);

    public static CatDBItem Cat(int level) => CatsAndUniversesDB.GetCatInfo(Id, level);

    public static int OpenedCatsIn(int region) =>
        PlayerData.PlayerProgressData.GetCountOpenedCatsInRegion(Id, region);

    public static CatItem[] SavedCatsIn(int region) =>
        PlayerData.PlayerResourcesData.GetCatsInUniverseAndRegion(Id, region);

    /// <summary>By its cats, and on the first planet by capsules too.</summary>
    public static int PlacesTakenIn(int region) =>
        PlayerData.PlayerResourcesData.GetCountCatsByRegion(region)
        + (region == 0 ? PlayerData.PlayerResourcesData.GetCountCapsules : 0);

    public static bool HasRoomFor(int level) => PlacesTakenIn(Cat(level).IdRegion) < CapsuleSupply.Places;

    public static int UpgradeLevel(TypeImprovement kind) =>
        PlayerData.PlayerProgressData.GetImprovementData(Id, kind).Level;

    /// <summary>The effect of an upgrade at its present level.</summary>
    public static float UpgradeValue(TypeImprovement kind) =>
        ImprovementsDB.GetImprovementLevelInfo(kind, UpgradeLevel(kind))!.Value;

    /// <summary>Saves a new cat. There is only ever one giant: another just raises its count.</summary>
    public static void Record(CatItem cat)
    {
        if (cat.Id == Giant.IdCat && PlayerData.PlayerResourcesData.GetCountCatsById(Id, cat.Id) > 0)
            PlayerData.PlayerProgressData.AddNewCatInRegion(Id, Giant.IdRegion);
        else
            PlayerData.PlayerResourcesData.AddNewCat(cat);
    }
}
