namespace Nebulynx.Game.Tests.Content;

/// <summary>A check of the shipped content. It names everything that is wrong, not only the first thing.</summary>
public abstract class ContentTest : IDisposable
{
    private readonly HeadlessHost host = new();

    protected static IReadOnlyList<UniverseDBItem> Universes => CatsAndUniversesDB.GetAllUniverses();

    protected static IEnumerable<PlanetDBItem> Planets => CatsAndUniversesDB.GetEveryPlanet();

    protected static IEnumerable<SimpleCat> Cats => Planets.SelectMany(planet => planet.CatsOnPlanet);

    protected ContentTest() => host.Launch();

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNone(IEnumerable<string> faults)
    {
        var found = faults.Distinct().ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }
}
