namespace Nebulynx.Game.Floor;

/// <summary>Reads quick flicks over its node and all on it. A flick that starts on a button does not press it.</summary>
public sealed class SwipeInput : HitArea, IDragHandler
{
    private const float MaxSwipeSeconds = 0.5f;
    private const float MinSwipeDistance = 0.17f * Screen.Width;

    private double startTime;

    public Signal<TypeSwipe> SwipeEvent { get; } = new();

    void IDragHandler.OnBeginDrag(PointerEvent pointer) { }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        var way = pointer.Position - pointer.PressPosition;
        if (
            !pointer.IsCancelled
            && Time.Now - startTime <= MaxSwipeSeconds
            && way.Length() >= MinSwipeDistance
        )
            SwipeEvent.Raise(DirectionOf(way));
    }

    protected override void OnCreated() => Run.Current.Pointer.Pressed.Add(this, _ => startTime = Time.Now);

    private static TypeSwipe DirectionOf(Vector2 way) =>
        Math.Abs(way.X) > Math.Abs(way.Y) ? (way.X > 0 ? TypeSwipe.Right : TypeSwipe.Left)
        : way.Y > 0 ? TypeSwipe.Up
        : TypeSwipe.Down;
}
