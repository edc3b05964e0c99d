namespace Nebulynx.Game.Field;

/// <summary>Turns the finger into a cat's taps and drags, and keeps a dragged cat on the field.</summary>
public sealed class CatTapDragLogic(Cat cat) : Component, IClickHandler, IDragHandler
{
    private bool isGraggable;
    private bool isClickable;

    /// <summary>From the finger to the cat's feet; null unless the cat is held.</summary>
    private Vector2? offsetDrag;

    public Signal ClickEvent { get; } = new();
    public Signal<Cat> ClickAdvanceEvent { get; } = new();
    public Signal StartDragEvent { get; } = new();
    public Signal DragEvent { get; } = new();
    public Signal EndDragEvent { get; } = new();

    public void SetClickable(bool value) => isClickable = value;

    /// <summary>Also takes the cat out of the finger's hold.</summary>
    public void SetDraggable(bool value) => (isGraggable, offsetDrag) = (value, null);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!isClickable)
            return;
        ClickEvent.Raise();
        ClickAdvanceEvent.Raise(cat);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!isGraggable)
            return;
        offsetDrag = Node.Position - pointer.WorldPosition;
        StartDragEvent.Raise();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (offsetDrag is not { } offset)
            return;
        Node.Position = CatsLifeZone.GetCorrectVector2(pointer.WorldPosition + offset);
        DragEvent.Raise();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (offsetDrag is null)
            return;
        offsetDrag = null;
        EndDragEvent.Raise();
    }
}
