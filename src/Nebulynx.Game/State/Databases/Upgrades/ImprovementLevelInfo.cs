namespace Nebulynx.Game.State;

/// <summary>One level of an upgrade: its effect, and what reaching it costs. A remote table may reprice it.</summary>
public sealed class ImprovementLevelInfo(float value, long price = 0, TypeMoney typeMoney = TypeMoney.Coin)
{
    public float Value => value;
    public long Price { get; internal set; } = price;
    public TypeMoney TypeMoney { get; internal set; } = typeMoney;
}
