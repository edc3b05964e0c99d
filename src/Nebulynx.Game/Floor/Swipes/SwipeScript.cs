namespace Nebulynx.Game.Floor;

/// <summary>Reports which of eight ways a drag on its node was heading when it ended.</summary>
public class SwipeScript : HitArea, IDragHandler
{
    /// <summary>An axis counts when it carries at least this share of a step.</summary>
    private const float RoundValue = 0.35f;

    private TypeSwipe currentSwipe;

    public Signal<TypeSwipe> SwipedEvent { get; } = new();

    public virtual void OnBeginDrag(PointerEvent pointer) => currentSwipe = TypeSwipe.None;

    public virtual void OnDrag(PointerEvent pointer) => currentSwipe = DirectionOf(pointer.Delta);

    public virtual void OnEndDrag(PointerEvent pointer) => SwipedEvent.Raise(currentSwipe);

    private static TypeSwipe DirectionOf(Vector2 step)
    {
        int Side(float along) => Math.Abs(along) < RoundValue * step.Length() ? 0 : Math.Sign(along);

        return (Side(step.X), Side(step.Y)) switch
        {
            (1, 1) => TypeSwipe.UpRight,
            (1, 0) => TypeSwipe.Right,
            (1, -1) => TypeSwipe.DownRight,
            (0, 1) => TypeSwipe.Up,
            (0, -1) => TypeSwipe.Down,
            (-1, 1) => TypeSwipe.UpLeft,
            (-1, 0) => TypeSwipe.Left,
            (-1, -1) => TypeSwipe.DownLeft,
            _ => TypeSwipe.None,
        };
    }
}
