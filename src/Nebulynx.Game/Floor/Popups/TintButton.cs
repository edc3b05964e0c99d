namespace Nebulynx.Game.Floor;

/// <summary>Tells the open popups of a tap beside them.</summary>
public sealed class TintButton : HitArea, IClickHandler
{
    public static Signal TintClickEvent { get; } = new(perRun: true);

    public static void Click() => TintClickEvent.Raise();

    public void OnPointerClick(PointerEvent pointer) => Click();
}
