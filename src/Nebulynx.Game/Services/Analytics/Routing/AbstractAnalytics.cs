namespace Nebulynx.Game.Services;

/// <summary>Turns the manager's calls into those of one network's client. What a network has no use for, it ignores.</summary>
public abstract class AbstractAnalytics(AnalyticsNetwork network)
{
    public AnalyticsNetwork Network => network;
    public bool isInited { get; private set; }

    /// <summary>Starts the client unless it runs. One that fails stays off, and a later call tries again.</summary>
    public void Init(bool allowPersonalized, bool isNewUser)
    {
        try
        {
            isInited = isInited || Start(allowPersonalized, isNewUser);
        }
        catch (Exception exception)
        {
            // Only the kind of failure: its message might quote a key.
            Log.Error($"Analytics network {network} could not be started: {exception.GetType().Name}");
        }
    }

    public virtual void SetCollectDataAvailable(bool isAvailable) { }

    public virtual void SessionStart(AnalyticsProperties properties) { }

    public virtual void SetUserProperties(AnalyticsProperties properties) { }

    public virtual void SetCustomerUserID(string id) { }

    public abstract void SendEvent(string name, params string[] values);

    public abstract void SendEvent(string name, AnalyticsProperties properties);

    /// <summary>False if a key that the client needs is missing.</summary>
    protected abstract bool Start(bool allowPersonalized, bool isNewUser);
}
