namespace Nebulynx.Game.State;

/// <summary>How one cat of one planet looks, and what it is called.</summary>
public sealed class SimpleCat(
    string planetId,
    string id,
    IReadOnlyDictionary<string, string> recipe,
    bool she
)
{
    /// <summary>The ending of the texts that speak of a she.</summary>
    public const string SheSuffix = "_she";

    private static readonly IReadOnlyList<string> colouredLikeTheCoat = ["marks", "leftEar", "rightEar"];

    /// <summary>A translation key.</summary>
    public string Name { get; } = $"cat_{id}";

    /// <summary>A translation key.</summary>
    public string Description { get; } = $"cat_{id}_about";

    /// <summary>The key of a text that speaks of this cat, in the form that agrees with her or him.</summary>
    public string Speaking(string key) => she ? key + SheSuffix : key;

    public Sprite Image => field ??= Art.Get($"cats/{planetId}/{id}", CompleteRecipe());

    private Dictionary<string, string> CompleteRecipe()
    {
        var look = new Dictionary<string, string>(recipe);
        foreach (var part in colouredLikeTheCoat)
            look.TryAdd(part, recipe["coat"]);
        return look;
    }
}
