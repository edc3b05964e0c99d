using System.Globalization;

namespace Nebulynx.Game.Services;

/// <summary>Named values in the order they were set. Each keeps its type.</summary>
public sealed class AnalyticsProperties : OrderedDictionary<string, object?>
{
    public AnalyticsProperties(params ReadOnlySpan<(string Key, object? Value)> pairs) => Set(pairs);

    /// <summary>Names bare values "parameter 1", "parameter 2" and so on.</summary>
    public static AnalyticsProperties Numbered(IEnumerable<string> values) =>
        new([.. values.Select((value, i) => ($"parameter {i + 1}", value))]);

    /// <summary>A value as text, the same in every locale.</summary>
    public static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public void Set(params ReadOnlySpan<(string Key, object? Value)> pairs)
    {
        foreach (var (key, value) in pairs)
            this[key] = value;
    }
}
