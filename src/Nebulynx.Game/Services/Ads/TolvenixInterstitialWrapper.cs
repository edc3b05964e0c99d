namespace Nebulynx.Game.Services;

/// <summary>Shows an interstitial from the first network of its queue that has one.</summary>
public sealed class TolvenixInterstitialWrapper
{
    private readonly List<INetworkInterstitial> networks;

    public TolvenixInterstitialWrapper(IEnumerable<AdNetwork> queue)
    {
        networks =
        [
            .. queue.Distinct().Select(network => NetworksFactory.GetWrapperFor(network).GetInterstitial()),
        ];
        networks.ForEach(network => network.OnInitInterstitial());
    }

    public bool IsLoaded => FirstReady is not null;

    private INetworkInterstitial? FirstReady =>
        networks.Find(static network => network.IsInterstitialReady());

    public void Load() => networks.ForEach(network => network.OnBeginLoadInterstitial());

    /// <summary>False if no network had one.</summary>
    public bool Show()
    {
        var network = FirstReady;
        network?.ShowInterstitial();
        return network is not null;
    }
}
