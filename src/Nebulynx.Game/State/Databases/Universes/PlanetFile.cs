namespace Nebulynx.Game.State;

/// <summary>A file of content/data/planets as it is written.</summary>
internal sealed record PlanetFile(string Name, PlanetFile.Recipe[] Cats)
{
    /// <param name="Look">The parts and colours that the cat's drawing is put together from.</param>
    /// <param name="She">The cat is a she, which the texts that name her follow.</param>
    public sealed record Recipe(string Id, Dictionary<string, string> Look, bool She = false);
}
