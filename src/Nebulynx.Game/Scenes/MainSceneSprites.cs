/*
 * Works out from the player's progress which drawings are needed first: the first planet's parts,
 * its cats, the icons of the opened regions and the two currencies.
 */
namespace Nebulynx.Game.Scenes;

/// <summary>The drawings that the main scene opens with, the slowest to read first.</summary>
public static class MainSceneSprites
{
    public static IEnumerable<Sprite> List()
    {
        // The player's data must be loaded before this call. With three regions opened, the icons
        // listed are those of regions 0, 1 and 2.
        var progress = PlayerData.PlayerProgressData;
        var universe = progress.GetActualUniverse;
        var homeCats = CatsAndUniversesDB.GetAllCatInfos(universe).Take(CatsAndUniversesDB.CatsPerRegion);
        return
        [
            .. CatsAndUniversesDB.GetPlanet(universe, 0).RegionVisualParts,
            .. homeCats.Select(cat => cat.CatSprite),
            Art.Get("field/capsule"),
            .. Enumerable
                .Range(0, progress.GetCountOpenedRegions)
                .Select(region => CatsAndUniversesDB.GetChangingRegionIconEnabled(universe, region)),
            Art.Get("icons/coin"),
            Art.Get("icons/diamond"),
        ];
    }
}
