namespace Nebulynx.Game.State;

public sealed class PlayerResourcesData
{
    public ulong Diamonds { get; set; }
    public ulong SafeDiamonds { get; set; }

    // From the time of the single universe; only the migration reads these three.
    public double Money { get; set; }
    public List<CapsuleItem> Capsules { get; set; } = [];
    public List<CatItem> Cats { get; set; } = [];

    public List<UniverseResources> universeResources { get; set; } = [];

    /// <summary>Adds what a new or a shortened record lacks.</summary>
    public void CreateUniverseResources() => universeResources.Resize(SaveData.UniverseCount, () => new());
}

public sealed class UniverseResources
{
    public double Money { get; set; }
    public List<CapsuleItem> Capsules { get; set; } = [];
    public List<CatItem> Cats { get; set; } = [];

    /// <summary>What the cats earned in absences that fell in a lesson, which holds them back until it is over.</summary>
    public double AbsenceCoins { get; set; }

    /// <summary>One of those absences was long enough for the player to be welcomed back.</summary>
    public bool AbsenceWelcomed { get; set; }
}
