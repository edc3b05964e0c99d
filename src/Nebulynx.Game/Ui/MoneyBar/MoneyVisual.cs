namespace Nebulynx.Game.Ui;

/// <summary>A price on its currency's colour, for a row whose price and currency change apart.</summary>
public sealed class MoneyVisual(Vector2 size, Action? onClick) : PushButton(ButtonLook.Coins, size, onClick)
{
    public void SetValue(string value, Color? colorText = null) =>
        Label.Tinted(colorText ?? Color.White).Content = value;

    /// <summary>What is free has neither an icon nor a plate.</summary>
    public void SetMoneyType(TypeMoney typeMoney, bool showIco)
    {
        Look = ButtonLook.Of(typeMoney);
        Plate.Enabled = typeMoney != TypeMoney.Free;
        WithIcon(showIco ? Kit.IconOf(typeMoney) : null);
    }
}
