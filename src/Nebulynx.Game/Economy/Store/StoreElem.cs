namespace Nebulynx.Game.Economy;

/// <summary>The button that sells one good for real money. It is grey until the store has named a price.</summary>
public sealed class StoreElem(string keyOfGoods, Vector2 size)
    : PushButton(ButtonLook.Confirm, size, onClick: null)
{
    private const string Unknown = "???";

    private static SoundName FailBuySound => "StoreProblem";
    private static IStoreLogic Store => StoreController.Instance;

    private string Price => Store.GetProductLocalizedPriceById(keyOfGoods);

    /// <summary>A price in roubles already says so, and needs no currency code.</summary>
    public static string PriceLabel(string price) => string.Concat(price.Split("RUB", count: 2));

    /// <summary>Keeps a text at the product's title.</summary>
    public void ShowTitleIn(Text text) => Keep(text, Store.GetProductLocalizedTitleById);

    public void ShowDescriptionIn(Text text) => Keep(text, Store.GetProductLocalizedDescriptionById);

    /// <summary>Starts the purchase, or tells the player that it cannot be made.</summary>
    /// <returns>Whether it was started.</returns>
    public bool TryBuy()
    {
        if (Store.IsPurchaseProcess)
            return false;
        if (Price.Length == 0)
        {
            FailBuy();
            return false;
        }
        Store.SetSounds(FailBuySound);
        Store.BuyGoods(keyOfGoods);
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Store.InitedEvent.Add(this, RefreshPrice);
        RefreshPrice();
    }

    private static void FailBuy()
    {
        SoundController.Play2D(FailBuySound);
        GuiController.Instance.OpenNoGoodsInformation("Unavailable_Info");
    }

    private static string OrUnknown(string text) => text.Length > 0 ? text : Unknown;

    private void RefreshPrice() =>
        (IsGreyed, Label.Content) = (Price.Length == 0, OrUnknown(PriceLabel(Price)));

    private void Keep(Text text, Func<string, string> ask)
    {
        Store.InitedEvent.Add(text, RefreshText);
        RefreshText();

        void RefreshText() => text.Content = OrUnknown(ask(keyOfGoods));
    }
}
