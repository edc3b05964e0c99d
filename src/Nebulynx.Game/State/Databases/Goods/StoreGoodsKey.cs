namespace Nebulynx.Game.State;

/// <summary>The product key of one of the store's goods.</summary>
public readonly record struct StoreGoodsKey(string Key)
{
    public static implicit operator string(StoreGoodsKey goods) => goods.Key;

    public override string ToString() => Key;
}
