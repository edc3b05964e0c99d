/*
 * Lets one purchase run at a time and grants what was paid for. BuyGoods raises the flag and asks
 * the store, whose Paid signal leads to BuyComplite and whose NotPaid signal leads to GiveUp. Free
 * goods skip BuyGoods and enter at BuyComplite. Every one of these paths ends in FinishPurchase,
 * which lowers the flag and raises BuyProcedureEndEvent.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Runs a purchase from the tap on its price to the save that holds its goods.</summary>
public sealed class StoreLogic : IStoreLogic
{
    private readonly Store store;
    private SoundName soundFatal = "fail";

    public StoreLogic(IPurchaseService service)
    {
        store = new(service);
        // Bound before Init, so that no answer of the service can be missed.
        store.Paid.Add(Persistent, BuyComplite);
        store.NotPaid.Add(Persistent, GiveUp);
        store.Init();
    }

    public Signal InitedEvent => store.InitedEvent;
    public Signal BuyProcedureEndEvent { get; } = new();
    public Signal<int, TypeMoney> BuyCompliteEvent { get; } = new();
    public bool IsPurchaseProcess { get; private set; }

    public bool IsInitialized() => store.IsInitialized;

    public void BuyGoods(string key)
    {
        if (IsPurchaseProcess)
            return;
        // Set before the service is asked: were it to answer at once, a flag set afterwards would
        // stay up and block later purchases.
        IsPurchaseProcess = true;
        // No answer will come for a purchase that was not started, so it is ended here.
        if (!store.TryStartPurchase(key))
            FinishPurchase();
    }

    public void BuyComplite(string key)
    {
        Log.Info($"BuyComplite for: {key}");
        // A key the game does not know grants nothing and only plays the sound, but the purchase
        // still ends.
        if (StoreItems.Get(key) is { } good)
            Sell(good);
        else
            SoundController.Play2D(soundFatal);
        FinishPurchase();
    }

    public string GetProductLocalizedTitleById(string key) => store.OnSale(key)?.Title ?? "";

    public string GetProductLocalizedDescriptionById(string key) => store.OnSale(key)?.Description ?? "";

    public string GetProductLocalizedPriceById(string key) => store.OnSale(key)?.PriceWithCurrency ?? "";

    public void SetSounds(SoundName soundFatal) => this.soundFatal = soundFatal;

    public void RestorePurchases() => store.RestorePurchases();

    /// <summary>
    /// Adds the diamonds of packs and of the free good. A good with SafeMark gets none here, as its
    /// count is a mark and not an amount.
    /// </summary>
    private static void Grant(StoreItem good)
    {
        // Silently: the money bar learns of the diamonds when the goods popup has flown them home.
        if (good is { TypeMoney: TypeMoney.Diamond, CountGoods: StoreItem.FreeDiamondsMark })
            FreeDiamondCounterController.GetInstance().Grant();
        else if (good is { TypeMoney: TypeMoney.Diamond, CountGoods: not StoreItem.SafeMark })
            PlayerData.PlayerResourcesData.AddMoney(good.CountGoods, TypeMoney.Diamond, visual: false);

        if (good.noAds)
        {
            PlayerData.IsAdsActive = false;
            Log.Info("ADS DISABLED ON DIAMOND BUY");
        }
        if (good.Key == Key.Iap.SpecialOffer)
            OfferPurchasesController.BuyCompliteHandler();
    }

    private void Sell(StoreItem good)
    {
        if (good.Product != TypeProduct.Free)
            store.ReportSale(good);
        Grant(good);
        // The safe empties itself on this event, so the save comes after it.
        BuyCompliteEvent.Raise(good.CountGoods, good.TypeMoney);
        PlayerData.Save();
        Log.Info($"Bought goods: {good.Key}");
    }

    private void GiveUp(string key)
    {
        FinishPurchase();
        Analitics.TryBuyInappDiamonds(key, StoreItems.Get(key)?.CountGoods ?? 0, result: false);
    }

    private void FinishPurchase()
    {
        // Lowered before the signal, so that a listener may start the next purchase.
        IsPurchaseProcess = false;
        BuyProcedureEndEvent.Raise();
    }
}
