using System.Text.Json.Serialization;

namespace Nebulynx.Game.State;

/// <summary>One of the store's goods. A remote table may change how much it grants.</summary>
public sealed class StoreItem(
    string key,
    string icon,
    TypeProduct product,
    int countGoods,
    TypeMoney typeMoney,
    bool noAds = false
)
{
    /// <summary>A count that stands for the free diamonds.</summary>
    public const int FreeDiamondsMark = 1;

    /// <summary>A count that stands for whatever the safe holds.</summary>
    public const int SafeMark = 2;

    public string Key => key;
    public string Icon => icon;
    public TypeProduct Product => product;
    public int CountGoods { get; internal set; } = countGoods;
    public TypeMoney TypeMoney => typeMoney;

    /// <summary>Buying it switches advertisements off.</summary>
    public bool noAds { get; } = noAds;

    [JsonIgnore]
    public Sprite Ico => Art.Get(icon);
}
