namespace Nebulynx.Game.Floor;

/// <summary>A header that names each column's language, then one tab-separated row for each key.</summary>
public sealed class TranslationTable
{
    private readonly List<Language> columns;
    private readonly Dictionary<string, string[]> rows = [];
    private readonly HashSet<string> missingKeys = [];

    public TranslationTable(string text)
    {
        var lines = text.Split('\n');
        columns = [.. lines[0].Trim().Split(' ').Skip(1).Select(LanguageOfColumn)];
        if (columns.Count == 0)
            return;

        foreach (var line in lines.Skip(1))
            if (line.Trim().Split('\t') is [var key, _, ..] cells && Clean(key) is { Length: > 0 } code)
                rows.TryAdd(code, [.. cells.Skip(1).Select(cell => Clean(cell).Replace("<br>", "\n"))]);
    }

    /// <summary>The keys that were asked for in vain.</summary>
    public IReadOnlySet<string> MissingKeys => missingKeys;

    public bool Has(string key) => rows.ContainsKey(key);

    /// <summary>The first column stands in for a language the row lacks, and the key for a missing row.</summary>
    public string Translate(string key, Language language)
    {
        if (rows.TryGetValue(key, out var texts))
            return texts.ElementAtOrDefault(GetLangIndex(language)) ?? texts[0];
        if (key.Length > 0)
            missingKeys.Add(key);
        return key;
    }

    private static string Clean(string cell) => cell.Trim().Replace("\"", "");

    private static Language LanguageOfColumn(string title, int column) =>
        Enum.GetValues<Language>()
            .FirstOrDefault(
                language => title.Trim().Equals(language.ToString(), StringComparison.OrdinalIgnoreCase),
                column == 0 ? Language.English : Language.Unknown
            );

    private int GetLangIndex(Language language) => Math.Max(0, columns.IndexOf(language));
}
