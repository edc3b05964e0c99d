/*
 * Bundles one instance each of the event names, property names and property values.
 */
namespace Nebulynx.Game.Services;

public sealed class AnalyticsKeys
{
    public AnalyticsEventNameKeys Event { get; } = new();
    public AnalyticsPropertyNameKeys PropertyName { get; } = new();
    public AnalyticsPropertyValuesKeys PropertyValue { get; } = new();
}
