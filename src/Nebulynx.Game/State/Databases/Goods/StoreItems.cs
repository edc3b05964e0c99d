namespace Nebulynx.Game.State;

/// <summary>What the diamond store sells, in the amounts of the last remote table if there was one.</summary>
public sealed record StoreItems(IReadOnlyList<StoreItem> All)
{
    /// <summary>The good whose picture stands for any amount that no good grants.</summary>
    private const int AnyAmountPosition = 7;

    private static readonly RunLocal<StoreItems> current = new(Load);

    public static StoreItems Current => current.Value;

    public static int GetCountItems => Current.All.Count;

    public static StoreItem Get(int id) => Current.All[id];

    public static StoreItem? Get(string key) => Current.Find(key);

    public static Sprite FindGoodsSprite(int countGoods, TypeMoney typeMoneyGoods) =>
        (
            Current.All.FirstOrDefault(good =>
                good.CountGoods == countGoods && good.TypeMoney == typeMoneyGoods
            ) ?? Get(AnyAmountPosition)
        ).Ico;

    /// <summary>Applies the stored remote table again. False if it stopped at a malformed row.</summary>
    public static bool CallUpdateValues() => StoreGoodsTable.ApplyStored(Current);

    internal StoreItem? Find(string key) => All.FirstOrDefault(good => good.Key == key);

    private static StoreItems Load()
    {
        var goods = TableJson.Load<StoreItems>("StoreItemsDB");
        StoreGoodsTable.ApplyStored(goods);
        return goods;
    }
}
