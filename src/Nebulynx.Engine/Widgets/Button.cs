namespace Nebulynx.Engine;

/// <summary>Makes its node's rectangle answer a tap.</summary>
public sealed class Button(Action? onClick = null) : HitArea, IClickHandler
{
    public Signal Clicked { get; } = new();

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        onClick?.Invoke();
        Clicked.Raise();
    }
}
