namespace Nebulynx.Game.Economy;

public static class StoreController
{
    /// <summary>Made on first use, which starts the purchase service.</summary>
    public static IStoreLogic Instance =>
        Run.GetOrCreate<IStoreLogic>(static () => new StoreLogic(IPurchaseService.Current));
}
