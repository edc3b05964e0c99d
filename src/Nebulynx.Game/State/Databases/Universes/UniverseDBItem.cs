namespace Nebulynx.Game.State;

public sealed class UniverseDBItem
{
    internal UniverseDBItem(int id, UniversesFile.Universe row, IEnumerable<UniversesFile.Cat> cats)
    {
        IdUniverse = id;
        priceDiamond = row.PriceDiamond;
        RegionCountToOpen = row.RegionCountToOpen;
        UniverseCountToOpen = row.UniverseCountToOpen;
        UniverseCountToFree = row.UniverseCountToFree;
        PlanetSystem =
        [
            .. row.Planets.Select(planet => new PlanetSystem(planet is null ? [] : [new(planet)])),
        ];
        Cats = [.. cats.Select((cat, level) => new CatDBItem(id, level, cat))];
    }

    public int IdUniverse { get; }
    public string LocalizationName => $"universe_{IdUniverse}";
    public Sprite UniverseSprite => field ??= Art.Get($"universes/{IdUniverse}");
    public int priceDiamond { get; }

    /// <summary>It is locked until this many regions are open, in all universes together.</summary>
    public int RegionCountToOpen { get; }

    /// <summary>It counts as bought once this many universes are finished.</summary>
    public int UniverseCountToOpen { get; }

    /// <summary>Its price is waived once this many universes are finished.</summary>
    public int UniverseCountToFree { get; }

    /// <summary>One for each region.</summary>
    public IReadOnlyList<PlanetSystem> PlanetSystem { get; }

    /// <summary>By level; the last is the giant.</summary>
    public IReadOnlyList<CatDBItem> Cats { get; }
}
