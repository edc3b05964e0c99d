namespace Nebulynx.Game.State;

/// <summary>How far the player has come: universes, their regions and planets, and the cats discovered there.</summary>
public sealed partial class PlayerProgressDataWrapper
{
    private const int MostOpenedCats = 25;

    private readonly PlayerProgressData data;
    private readonly PlayerStatisticDataWrapper statistics;

    public PlayerProgressDataWrapper(PlayerProgressData data, PlayerStatisticDataWrapper statistics)
    {
        (this.data, this.statistics) = (data, statistics);
        data.Complete();
    }

    public Signal OpenedNewCatEvent { get; } = new();
    public Signal LevelUniverseUppedEvent { get; } = new();
    public Signal UniverseSelected { get; } = new();
    public Signal PlanetChosen { get; } = new();

    public int GetActualUniverse => data.ActiveUniverse;

    /// <summary>In the active universe; its first region is open even before a cat has landed there.</summary>
    public int GetCountOpenedRegions => Math.Max(1, Regions(GetActualUniverse).Count);

    /// <summary>By position in the list of selectable planets.</summary>
    public bool[] SelectablePlanetBought => data.isSelectablePlanetsBought;

    /// <inheritdoc cref="SelectablePlanetBought"/>
    public bool[] SelectablePlanetChosen => data.isSelectablePlanetsChosen;

    private static IEnumerable<int> Universes => Enumerable.Range(0, SaveData.UniverseCount);

    /// <summary>Tells nobody: <see cref="ChangeUniverseEvent"/> does, once the selection screen has closed.</summary>
    public void SetActualUniverse(int universe) => data.ActiveUniverse = universe;

    public void ChangeUniverseEvent() => UniverseSelected.Raise();

    public bool GetUniverseBought(int universe) => data.isUniverseBought[universe];

    public int GetUniverseBoughtCount() => data.isUniverseBought.AsSpan().Count(true);

    public void SetUniverseBought(int universe)
    {
        if (universe < data.isUniverseBought.Length)
            data.isUniverseBought[universe] = true;
        else
            Log.Error("SetUniverseBought: index out of range");
    }

    public int GetUniverseDoneCount() => data.isUniverseDone.AsSpan().Count(true);

    public void SetUniverseDone(int idUniverse)
    {
        if (idUniverse < data.isUniverseDone.Length)
            data.isUniverseDone[idUniverse] = true;
    }

    /// <summary>Whether the universe has a level at all, which only restarts give it.</summary>
    public bool IsUniverseOpened(int idUniverse) => idUniverse < data.LevelsOfUniverses.Count;

    public int GetLevelUniversity(int idUniverse) =>
        IsUniverseOpened(idUniverse) ? data.LevelsOfUniverses[idUniverse] : 0;

    /// <summary>A universe's first restart sets its level to 0, and each later one adds 1.</summary>
    public void AddLevelToUniverse(int idUniverse)
    {
        var levels = data.LevelsOfUniverses;
        // The list cannot tell a zero that pads it from a zero that was earned, so a preference does.
        while (levels.Count <= idUniverse)
        {
            Prefs.StageInt(Key.Prefs.AwaitsFirstRestart + levels.Count, 1);
            levels.Add(0);
        }

        if (Prefs.GetInt(Key.Prefs.AwaitsFirstRestart + idUniverse) == 1)
            Prefs.StageInt(Key.Prefs.AwaitsFirstRestart + idUniverse, 0);
        else
            levels[idUniverse]++;
        LevelUniverseUppedEvent.Raise();
    }

    public int GetCountOpenedRegionsInUniverse(int universeId) => Regions(universeId).Count;

    public int GetCountAllOpenedRegions() => Universes.Sum(GetCountOpenedRegionsInUniverse);

    public bool IsRegionOpened(int idRegion) => idRegion < GetCountOpenedRegions;

    public int GetCountOpenedCatsInRegion(int universe, int idRegion) =>
        idRegion < Regions(universe).Count ? Regions(universe)[idRegion].OpenedCats.Count : 0;

    /// <summary>The discovered levels; the giant counts once however often it was made.</summary>
    public int GetCountOpenedCats(int universe)
    {
        var count = 0;
        foreach (var region in Regions(universe))
            count += region.OpenedCats.Count;
        return Math.Min(count, MostOpenedCats);
    }

    public int GetCountTrulyOpenedCatsAll() => Universes.Sum(GetCountOpenedCats);

    public bool IsCatOpened(int idCat, int idCatRegion, int universe) =>
        IsRegionOpened(idCatRegion)
        && idCat
            < idCatRegion * CatsAndUniversesDB.CatsPerRegion
                + GetCountOpenedCatsInRegion(universe, idCatRegion);

    /// <summary>Records one more discovered level. A region not opened yet always becomes the next one.</summary>
    public void AddNewCatInRegion(int universe, int idRegion)
    {
        var regions = Regions(universe);
        if (idRegion < regions.Count)
            regions[idRegion].OpenedCats.Add(new());
        else
            regions.Add(RegionInfo.WithFirstCat());
        Purchases(universe).Add(new());
        OpenedNewCatEvent.Raise();
    }

    /// <summary>-1 while none is chosen.</summary>
    public int GetSelectedPlanetId(int universe, int region) => Planets(universe)[region];

    public void SetSelectedPlanetId(int universe, int region, int planetId)
    {
        Planets(universe)[region] = planetId;
        PlanetChosen.Raise();
    }

    /// <summary>A fresh id, which no saved capsule has.</summary>
    public int GetNextIndexCapsule() => data.IndexCapsule++;

    /// <summary>
    /// The restart's share of the progress: upgrades, discoveries and shop prices, in every universe. Even one
    /// never visited is left with its first region, and so costs nothing once it is unlocked.
    /// </summary>
    public void ClearProgress()
    {
        ResetImprovementsLevel();
        foreach (var universe in Universes)
        {
            data.OpenedCatsInUniverse[universe].OpenedCatsInRegion = [RegionInfo.WithFirstCat()];
            Purchases(universe).Clear();
        }
        OpenedNewCatEvent.Raise();
    }

    private List<RegionInfo> Regions(int universe) => data.OpenedCatsInUniverse[universe].OpenedCatsInRegion;

    private List<int> Planets(int universe) => data.SelectedPlanetsIn.Universe[universe].region;
}
