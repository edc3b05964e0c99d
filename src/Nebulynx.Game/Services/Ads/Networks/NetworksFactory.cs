namespace Nebulynx.Game.Services;

/// <summary>One instance of each ad network, made when it is first asked for.</summary>
public static class NetworksFactory
{
    public static NetworkSingleton GetWrapperFor(AdNetwork network) =>
        network switch
        {
            AdNetwork.Mediation => Run.GetOrCreate(static () => new MediationNetwork(IAdClient.Current)),
            AdNetwork.TolvenixAds => Run.GetOrCreate(static () => new TolvenixNetwork(TolvenixAds.Instance)),
            _ => GetDummy(),
        };

    public static DummyNetwork GetDummy() => Run.GetOrCreate(static () => new DummyNetwork());
}
