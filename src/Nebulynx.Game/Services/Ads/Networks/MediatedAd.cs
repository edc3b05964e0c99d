namespace Nebulynx.Game.Services;

/// <summary>Keeps one kind of ad loaded in the mediation client: after a show, an expiry or a failure.</summary>
internal sealed class MediatedAd(IAdClient client, AdFormat format, TokenType token)
{
    private const float RetrySeconds = 30;

    private bool isLoading;

    public string AdUnit { get; } = TolvenixIDChecker.GetTokenByType(token);
    public bool IsEnabled => AdUnit.Length > 0;

    /// <summary>Stays set while the ad is showing.</summary>
    public bool IsLoaded { get; private set; }

    public void Load()
    {
        if (isLoading || !IsEnabled)
            return;
        (isLoading, IsLoaded) = (true, false);
        client.Load(format, AdUnit);
        Note("ads begin to load...");
    }

    public void Show()
    {
        Note("show...");
        client.Show(format, AdUnit);
    }

    /// <summary>Follows a report of the client; false if it is about another ad.</summary>
    public bool Hear(AdReport report)
    {
        if (report.Format != format || report.AdUnit != AdUnit)
            return false;

        switch (report.Event)
        {
            case AdEvent.Loaded:
                (isLoading, IsLoaded) = (false, true);
                Note("ads loaded...");
                break;
            case AdEvent.FailedToLoad:
                isLoading = false;
                TolvenixLocator.getPlugin().ExecuteWithDelay(RetrySeconds, LoadIfNotLoaded);
                Note($"ads failed to load... {report.Error}");
                break;
            case AdEvent.Rewarded:
                Note("shown...");
                break;
            case AdEvent.Expired or AdEvent.FailedToShow or AdEvent.Closed:
                Load();
                break;
        }
        return true;
    }

    private void LoadIfNotLoaded()
    {
        if (!IsLoaded)
            Load();
    }

    private void Note(string what) =>
        Log.Info($"{nameof(MediationNetwork)} {$"{format}".ToLowerInvariant()} {what}");
}
