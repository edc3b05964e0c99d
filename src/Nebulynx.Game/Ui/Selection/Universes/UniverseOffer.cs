namespace Nebulynx.Game.Ui;

/// <summary>On what terms the player can travel to a universe.</summary>
public static class UniverseOffer
{
    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    public static Availability AvailabilityOf(UniverseDBItem universe) =>
        Progress.GetCountAllOpenedRegions() < universe.RegionCountToOpen ? Availability.Locked
        : IsPaidFor(universe) ? Availability.Free
        : Availability.ForSale;

    /// <summary>A universe that was earned or already visited counts as bought, which unlocks planets.</summary>
    public static void MarkUnlocked()
    {
        foreach (var universe in CatsAndUniversesDB.GetAllUniverses())
            if (
                universe.UniverseCountToOpen <= Progress.GetUniverseDoneCount()
                || Progress.GetCountOpenedRegionsInUniverse(universe.IdUniverse) > 0
            )
                Progress.SetUniverseBought(universe.IdUniverse);
    }

    private static bool IsPaidFor(UniverseDBItem universe) =>
        universe.priceDiamond <= 0
        || Progress.GetUniverseBought(universe.IdUniverse)
        || Progress.GetUniverseDoneCount() >= universe.UniverseCountToFree;
}
