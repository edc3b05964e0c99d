/*
 * Fills the Text on its own node with the translation of one key. Creation, each enabling and each
 * change of language all lead to Refresh, which asks Localizator anew, so a language switched
 * while the node was disabled is caught up with on enabling.
 */
namespace Nebulynx.Game.Floor;

public enum CaseType
{
    Normal,
    Uppercase,
    Capitalize,
    Lowercase,
}

/// <summary>Keeps the text on its node filled with the translation of one key.</summary>
public sealed class LocalizeText(string id, CaseType letters = CaseType.Normal) : Component
{
    /// <summary>
    /// Shown for an empty key or an empty translation; a key the table lacks comes back as the key
    /// itself.
    /// </summary>
    private const string Undefined = "Undefined!";

    protected override void OnCreated()
    {
        Localizator.OnLanguageChanged.Add(this, Refresh);
        Refresh();
    }

    protected override void OnEnabled() => Refresh();

    private void Refresh() =>
        Node.Get<Text>()?.Content = InCase(
            Localizator.Translate(id) is { Length: > 0 } text ? text : Undefined
        );

    /// <summary>
    /// Capitalize reads text[0], so the text must not be empty, which Refresh ensures; "hELLO Cat"
    /// becomes "Hello cat".
    /// </summary>
    private string InCase(string text) =>
        letters switch
        {
            CaseType.Uppercase => text.ToUpperInvariant(),
            CaseType.Lowercase => text.ToLowerInvariant(),
            CaseType.Capitalize => char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant(),
            _ => text,
        };
}
