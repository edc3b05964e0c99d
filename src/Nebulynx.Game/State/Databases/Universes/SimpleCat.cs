namespace Nebulynx.Game.State;

/// <summary>How one cat of one planet looks, and what it is called.</summary>
public sealed class SimpleCat(string planetId, string id, IReadOnlyDictionary<string, string> recipe)
{
    private static readonly IReadOnlyList<string> colouredLikeTheCoat = ["marks", "leftEar", "rightEar"];

    /// <summary>A translation key.</summary>
    public string Name { get; } = $"cat_{id}";

    /// <summary>A translation key.</summary>
    public string Description { get; } = $"cat_{id}_about";

    public Sprite Image => field ??= Art.Get($"cats/{planetId}/{id}", CompleteRecipe());

    private Dictionary<string, string> CompleteRecipe()
    {
        var look = new Dictionary<string, string>(recipe);
        foreach (var part in colouredLikeTheCoat)
            look.TryAdd(part, recipe["coat"]);
        return look;
    }
}
