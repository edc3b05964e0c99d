namespace Nebulynx.Game.State;

/// <summary>CatsAndUniversesDB.json as it is written: every universe climbs the same ladder of cats.</summary>
internal sealed record UniversesFile(UniversesFile.Universe[] Universes, UniversesFile.Cat[] Cats)
{
    /// <param name="Planets">The planet of each region; null where the player chooses it.</param>
    public sealed record Universe(
        string?[] Planets,
        int RegionCountToOpen,
        int PriceDiamond,
        int UniverseCountToOpen,
        int UniverseCountToFree
    );

    public sealed record Cat(float CoinPerSecond, int PriceDiamond, float ScaleFactor, bool IsPuppet = false);
}
