/*
 * Checks the texts a running game shows and yields one line per fault, quoting the text and naming
 * its node path. FaultsOf runs its tests independently, so one text can yield several faults. They
 * are worked out only as the result is enumerated, so read it before the game moves on.
 */
using System.Text.RegularExpressions;

namespace Nebulynx.Lab;

/// <summary>Proofreads what is on the screen.</summary>
public static partial class TextAudit
{
    private const float LargestTitle = 88;

    public static IEnumerable<string> Of(HeadlessHost game) =>
        from text in game.VisibleTexts()
        from fault in FaultsOf(text)
        select $"\"{text.Content.ReplaceLineEndings(" ")}\" {fault} ({text.Node.Path})";

    private static IEnumerable<string> FaultsOf(Text text)
    {
        if (!text.Fits)
            yield return "does not fit";
        if (LeavesScreen(text))
            yield return "leaves the screen";
        if (IsTitle(text) && text.ScreenSize is < Ribbon.SmallestTitle or > LargestTitle)
            yield return $"is a title of {text.ScreenSize:0}, outside {Ribbon.SmallestTitle}–{LargestTitle}";
        if (IsUntranslated(text.Content))
            yield return "is a raw translation key";
        if (FormatPlace.IsMatch(text.Content))
            yield return "has a place that was not filled";

        var font = Assets.Font(text.Style.Font);
        // Distinct makes a repeated character count once per text.
        foreach (var character in text.Content.Distinct().Where(c => c != '\n' && !font.Has(c)))
            yield return $"has U+{(int)character:X4}, which the font lacks";
    }

    private static bool IsTitle(Text text) => text.Node.Parent?.Get<Ribbon>()?.Title == text;

    // What a list or a pager cuts off is meant to be cut.
    private static bool LeavesScreen(Text text)
    {
        var shown = text.Bounds.Transformed(text.Node.ToScreen);
        // Clips nest, so the walk goes up to the root and narrows the bounds at each clipping
        // ancestor.
        for (var above = text.Node.Parent; above is not null; above = above.Parent)
            if (above.ClipRadius is not null)
                shown = shown.Intersect(above.ScreenRect);
        var screen = Screen.Rect.Grown(1);
        return !screen.Contains(shown.Min) || !screen.Contains(shown.Max);
    }

    /// <summary>
    /// True for a key's shape, as in restart_yes, unless .png occurs; for a known key whose
    /// translation differs from it, so a word translated as itself passes; or for a missing key not
    /// touching other letters, so Task is not found in Tasks.
    /// </summary>
    private static bool IsUntranslated(string content) =>
        (KeyShape.IsMatch(content) && !content.Contains(".png"))
        || (Localizator.Has(content) && Localizator.Translate(content) != content)
        || Localizator.MissingKeys.Any(key =>
            Regex.IsMatch(content, $@"(?<!\p{{L}}){Regex.Escape(key)}(?!\p{{L}})", RegexOptions.IgnoreCase)
        );

    [GeneratedRegex("[a-z0-9]_[a-z0-9]", RegexOptions.IgnoreCase)]
    private static partial Regex KeyShape { get; }

    /// <summary>
    /// A digit must follow the brace: {0} and {0:N1} match, {name} does not.
    /// </summary>
    [GeneratedRegex(@"\{\d[^}]*\}")]
    private static partial Regex FormatPlace { get; }
}
