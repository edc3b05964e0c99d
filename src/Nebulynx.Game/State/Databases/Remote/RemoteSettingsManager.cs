namespace Nebulynx.Game.State;

/// <summary>
/// Fetches the tables that retune prices and goods without a new release. Each is kept as it came, so the
/// last one fetched stays in force when a later fetch fails.
/// </summary>
public sealed class RemoteSettingsManager(GameSettings settings) : Component
{
    private const double TimeLimitSeconds = 5;

    // Only frees the connection of a run that has stopped stepping; the limit above is in game time.
    private static readonly TimeSpan connectionLimit = TimeSpan.FromMinutes(1);

    private int runningFetches;

    public bool IsFetching => runningFetches > 0;

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        StartRoutine(Fetch(settings.ImprovementsTable, KeepUpgradePrices));
        StartRoutine(Fetch(settings.StoreItemsTable, KeepStoreGoods));
    }

    private IEnumerable<Wait> Fetch(string address, Action<string> keep)
    {
        var request = HttpRequest.Get(address, connectionLimit);
        var deadline = Time.Now + TimeLimitSeconds;
        runningFetches++;
        while (!request.IsDone && Time.Now < deadline)
            yield return Wait.NextFrame;
        runningFetches--;

        if (request.Text is { } table)
            keep(table);
        else
            request.Abort();
    }

    private static void KeepUpgradePrices(string table)
    {
        Prefs.SetString(UpgradePricesTable.PrefsKey, table);
        ImprovementsDB.CallUpdateValues();
        Prefs.Flush();
    }

    private static void KeepStoreGoods(string table)
    {
        Prefs.SetString(StoreGoodsTable.PrefsKey, table);
        if (StoreItems.CallUpdateValues() && StoreGoodsTable.TryKeepDropChance())
            Prefs.Flush();
    }
}
