namespace Nebulynx.Game.Economy;

/// <summary>The way to everything that is sold for real money. A key is a product id of <see cref="StoreItems"/>.</summary>
public interface IStoreLogic
{
    Signal InitedEvent { get; }

    /// <summary>Follows every <see cref="BuyGoods"/> and every grant, with or without success.</summary>
    Signal BuyProcedureEndEvent { get; }

    /// <summary>A good was granted. Its count may be one of the marks of <see cref="StoreItem"/>.</summary>
    Signal<int, TypeMoney> BuyCompliteEvent { get; }

    /// <summary>A purchase has been started and has not ended. There is only ever one.</summary>
    bool IsPurchaseProcess { get; }

    bool IsInitialized();

    void BuyGoods(string key);

    /// <summary>Grants a good that was paid for, with money or with a video, and saves the game.</summary>
    void BuyComplite(string key);

    /// <summary>Like the next two, empty for what cannot be bought now.</summary>
    string GetProductLocalizedTitleById(string key);

    string GetProductLocalizedDescriptionById(string key);

    string GetProductLocalizedPriceById(string key);

    /// <param name="soundFatal">Played when the service completes a purchase of something the game does not sell.</param>
    void SetSounds(SoundName soundFatal);

    void RestorePurchases();
}
