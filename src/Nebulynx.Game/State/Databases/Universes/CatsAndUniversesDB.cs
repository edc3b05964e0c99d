namespace Nebulynx.Game.State;

/// <summary>The five universes with their cats, and how a region looks given the planet chosen for it.</summary>
public sealed class CatsAndUniversesDB
{
    public const int CatsPerRegion = 6;

    private static readonly RunLocal<CatsAndUniversesDB> current = new(() =>
        new(TableJson.Load<UniversesFile>("CatsAndUniversesDB"))
    );

    /// <summary>Stands in for a planet that has not been chosen yet.</summary>
    private readonly PlanetDBItem neutral = new("neutral");

    private CatsAndUniversesDB(UniversesFile file) =>
        All = [.. file.Universes.Select((row, id) => new UniverseDBItem(id, row, file.Cats))];

    public static CatsAndUniversesDB Current => current.Value;

    public IReadOnlyList<UniverseDBItem> All { get; }

    public static IReadOnlyList<UniverseDBItem> GetAllUniverses() => Current.All;

    public static int GetUniversesCount() => Current.All.Count;

    public static CatDBItem GetCatInfo(int idUniverse, int idCat) => Current.All[idUniverse].Cats[idCat];

    public static CatDBItem[] GetAllCatInfos(int idUniverse) => [.. Current.All[idUniverse].Cats];

    public static int GetCountCatsInUniverse(int idUniverse) => Current.All[idUniverse].Cats.Count;

    public static CatDBItem GetLastCatInUniverse(int idUniverse) => Current.All[idUniverse].Cats[^1];

    public static bool IsLastCatInUniverse(int idUniverse, CatDBItem catInfo) =>
        catInfo == GetLastCatInUniverse(idUniverse);

    public static IReadOnlyList<PlanetSystem> GetPlanetSystemInfo(int idUniverse) =>
        Current.All[idUniverse].PlanetSystem;

    /// <summary>The planet that a region always has; null where the player chooses one.</summary>
    public static PlanetDBItem? GetFixedPlanet(int idUniverse, int region) =>
        GetPlanetSystemInfo(idUniverse)[region].Planets is [var planet] ? planet : null;

    /// <summary>The fixed planets of all universes, then the selectable ones.</summary>
    public static IEnumerable<PlanetDBItem> GetEveryPlanet() =>
        Current
            .All.SelectMany(universe => universe.PlanetSystem)
            .SelectMany(system => system.Planets)
            .Concat(SelectablePlanetsDB.GetAllPlanets().Select(selectable => selectable.planet));

    public static Sprite GetNeutralPlanetImage() => Current.neutral.PlanetImage;

    public static Sprite GetNeutralPlanetBackground() => Current.neutral.RegionVisualParts[0];

    /// <summary>The planet of a region. Until the player has chosen one, it is the selectable planet 0.</summary>
    public static PlanetDBItem GetPlanet(int idUniverse, int region) =>
        GetFixedPlanet(idUniverse, region)
        ?? SelectablePlanetsDB.GetPlanetWithId(Math.Max(ChosenPlanetId(idUniverse, region), 0))!.planet;

    public static Sprite GetChangingCatImage(int idUniverse, int idCat) => LookOf(idUniverse, idCat).Image;

    public static string GetChangingCatName(int idUniverse, int idCat) => LookOf(idUniverse, idCat).Name;

    public static string GetChangingCatDescription(int idUniverse, int idCat) =>
        LookOf(idUniverse, idCat).Description;

    public static string GetChangingCatSpeaking(int idUniverse, int idCat, string key) =>
        LookOf(idUniverse, idCat).Speaking(key);

    public static Sprite GetChangingRegionIconEnabled(int idUniverse, int region) =>
        PlanetOrNeutral(idUniverse, region).RegionButtonsActiveSprite;

    public static Sprite GetChangingRegionIconDisabled(int idUniverse, int region) =>
        PlanetOrNeutral(idUniverse, region).RegionButtonsPassiveSprite;

    /// <summary>The icon of a region the player is working towards: a mystery, unless its planet is fixed.</summary>
    public static Sprite GetProgressRegionIcon(int idUniverse, int region) =>
        (
            (region > 0 ? GetFixedPlanet(idUniverse, region) : null) ?? Current.neutral
        ).RegionButtonsActiveSprite;

    private static SimpleCat LookOf(int idUniverse, int idCat) =>
        GetPlanet(idUniverse, idCat / CatsPerRegion).CatsOnPlanet[idCat % CatsPerRegion];

    private static PlanetDBItem PlanetOrNeutral(int idUniverse, int region) =>
        IsPlanetKnown(idUniverse, region) ? GetPlanet(idUniverse, region) : Current.neutral;

    /// <summary>A planet is known once it is chosen or, where there is no choice, once it is reached.</summary>
    private static bool IsPlanetKnown(int idUniverse, int region) =>
        ChosenPlanetId(idUniverse, region) >= 0
        || (
            GetFixedPlanet(idUniverse, region) is not null
            && region < PlayerData.PlayerProgressData.GetCountOpenedRegionsInUniverse(idUniverse)
        );

    private static int ChosenPlanetId(int idUniverse, int region) =>
        PlayerData.PlayerProgressData.GetSelectedPlanetId(idUniverse, region);
}
