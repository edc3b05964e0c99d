using System.Text.Json.Nodes;

namespace Nebulynx.Game.Services;

/// <summary>The proof of a purchase. Its text is JSON whose payload is JSON again, inside a string.</summary>
public sealed record PurchaseReceipt(string Json, string Signature)
{
    /// <summary>Throws if the text is not a receipt.</summary>
    public static PurchaseReceipt Parse(string? text)
    {
        var payload = Member(text, "Payload");
        return new(Member(payload, "json"), Member(payload, "signature"));
    }

    public string ToText()
    {
        var payload = new JsonObject { ["json"] = Json, ["signature"] = Signature };
        return new JsonObject { ["Payload"] = payload.ToJsonString() }.ToJsonString();
    }

    private static string Member(string? document, string name) =>
        (string?)JsonNode.Parse(document ?? "{}")?[name]
        ?? throw new FormatException($"The receipt has no \"{name}\".");
}
