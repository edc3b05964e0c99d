namespace Nebulynx.Game.State;

/// <summary>A planet and its cats. Nothing is read from the disk until it is asked for.</summary>
/// <param name="id">The name of its folders in content/art and of its file in content/data/planets.</param>
public sealed class PlanetDBItem(string id)
{
    public string Id => id;

    /// <summary>The plain English name, for analytics.</summary>
    public string name => File.Name;

    /// <summary>A translation key.</summary>
    public string Name { get; } = $"planet_{id}";

    /// <summary>A translation key.</summary>
    public string Description { get; } = $"planet_{id}_about";

    public Sprite PlanetImage => field ??= Drawing("globe");
    public Sprite PlanetImageDisabled => field ??= Locked("globe");
    public Sprite RegionButtonsActiveSprite => field ??= Drawing("icon");
    public Sprite RegionButtonsPassiveSprite => field ??= Locked("icon");

    /// <summary>The background of the field: one drawing holds the sky, the ground and the scenery.</summary>
    public IReadOnlyList<Sprite> RegionVisualParts => field ??= [Drawing("field")];

    public IReadOnlyList<SimpleCat> CatsOnPlanet =>
        field ??= [.. File.Cats.Select(cat => new SimpleCat(id, cat.Id, cat.Look, cat.She))];

    private PlanetFile File => field ??= TableJson.Load<PlanetFile>($"planets/{id}");

    private Sprite Drawing(string kind) => Art.Get($"planets/{id}/{kind}");

    private Sprite Locked(string kind) =>
        Art.Get($"planets/locked/{kind}", new Dictionary<string, string> { ["planet"] = id });
}
