namespace Nebulynx.Game.State;

/// <summary>A file of content/data/planets as it is written.</summary>
internal sealed record PlanetFile(string Name, PlanetFile.Recipe[] Cats)
{
    /// <param name="Look">The parts and colours that the cat's drawing is put together from.</param>
    public sealed record Recipe(string Id, Dictionary<string, string> Look);
}
