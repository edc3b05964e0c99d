using System.Text.Json.Serialization;

namespace Nebulynx.Game.State;

/// <param name="Id">What a saved game remembers the planet by.</param>
/// <param name="Name">The planet's folder name.</param>
/// <param name="availableInUniverse">How many universes must be bought before it can be chosen.</param>
/// <param name="priceDiamond">Free when zero.</param>
public sealed record SelectablePlanetDBItem(int Id, string Name, int availableInUniverse, int priceDiamond)
{
    [JsonIgnore]
    public PlanetDBItem planet { get; } = new(Name);
}
