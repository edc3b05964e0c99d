namespace Nebulynx.Game.Floor;

/// <summary>Clicks when its node is tapped.</summary>
public sealed class TapSound : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => TapSourceSingleton.PlayTap();
}
