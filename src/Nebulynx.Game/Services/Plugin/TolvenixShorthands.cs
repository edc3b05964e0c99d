namespace Nebulynx.Game.Services;

/// <summary>Shorter ways to send through the plugin. No event is ever held back, so a forced one is sent like any other.</summary>
public static class TolvenixShorthands
{
    extension(ITolvenix plugin)
    {
        public void SendEvent(string name, params AnalyticsNetwork[] networks) =>
            plugin.SendEvent(name, values: [], networks);

        /// <summary>Sends nothing without a pair.</summary>
        public void SendEvent(
            string name,
            (string Key, object? Value)[] pairs,
            params AnalyticsNetwork[] networks
        )
        {
            if (pairs.Length > 0)
                plugin.SendEvent(name, new AnalyticsProperties(pairs), networks);
        }

        public void SetUserProperties(params (string Key, object? Value)[] pairs)
        {
            if (pairs.Length > 0)
                plugin.SetUserProperties(new AnalyticsProperties(pairs));
        }

        public void SendEventForced(string name, params AnalyticsNetwork[] networks) =>
            plugin.SendEvent(name, networks);

        public void SendEventForced(string name, string[] values, params AnalyticsNetwork[] networks) =>
            plugin.SendEvent(name, values, networks);

        public void SendEventForced(string name, AnalyticsProperties properties) =>
            plugin.SendEvent(name, properties);
    }
}
