namespace Nebulynx.Engine;

/// <summary>Where the finger is, how far it moved since the last event and where it came down, in screen units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    /// <summary>The finger was not lifted but lost, as when the window loses focus.</summary>
    public bool IsCancelled { get; init; }

    public Vector2 WorldPosition => Camera.ScreenToWorld(Position);
}

// An event goes to the node that was hit or, if that has no handler of the kind, to the nearest parent that has.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer) { }
}

/// <summary>A press and release on one thing. A press that became a drag is never a click.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IScrollHandler
{
    /// <param name="steps">Notches of the wheel; positive is away from the player.</param>
    void OnScroll(float steps);
}
