namespace Nebulynx.Engine;

/// <summary>A column seen through its node's rectangle, moved by dragging, flinging and the wheel.</summary>
public sealed class ScrollList(float spacing) : HitArea, IDragHandler, IScrollHandler, IUpdate
{
    private const float Friction = 3.5f;
    private const float SpringBack = 14;
    private const float SpeedPerWheelStep = 800;
    private const float ResistancePastEnd = 0.35f;
    private const float SnapDistance = 0.5f;

    private float velocity;
    private float offsetLastFrame;
    private bool isDragged;

    /// <summary>The parent of the rows.</summary>
    public StackLayout Content { get; private set; } = null!;

    /// <summary>How far the rows have moved up.</summary>
    public float Offset
    {
        get => Content.Node.Position.Y;
        private set => Content.Node.Position = new(0, value);
    }

    public float LargestOffset => Math.Max(0, Content.Node.Size.Y - Node.Rect.Height);

    private float Overshoot => Offset - Math.Clamp(Offset, 0, LargestOffset);

    public void ScrollTo(float offset) => (Offset, velocity) = (Math.Clamp(offset, 0, LargestOffset), 0);

    /// <summary>Brings something in the list as near to the middle as the ends allow.</summary>
    public void ScrollTo(IHasNode item)
    {
        // Measured in the list's own units: its popup may still be growing from nothing.
        var center = item.Node.Rect.Center;
        for (var node = item.Node; node is not null && node != Node; node = node.Parent)
            center = Vector2.Transform(center, node.ToParent);
        ScrollTo(Offset + Node.Rect.Center.Y - center.Y);
    }

    /// <summary>Whether any of a row, which is a child of <see cref="Content"/>, is in the rectangle.</summary>
    public bool IsInSight(IHasNode row) =>
        row.Node.Rect.Transformed(row.Node.ToParent * Content.Node.ToParent).Overlaps(Node.Rect);

    public void Update()
    {
        if (isDragged && Time.Delta > 0)
            velocity = float.Lerp(velocity, (Offset - offsetLastFrame) / Time.Delta, 0.4f);
        else
            Coast(Math.Min(Time.Delta, 0.05f));
        offsetLastFrame = Offset;
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (isDragged, velocity) = (true, 0);

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        Offset += pointer.Delta.Y * (Overshoot == 0 ? 1 : ResistancePastEnd);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isDragged = false;

    void IScrollHandler.OnScroll(float steps) => velocity -= steps * SpeedPerWheelStep;

    protected override void OnCreated() => Content = this.Clipping().AddColumn(spacing).Docked(Anchor.Top);

    protected override void OnDisabled() => isDragged = false;

    private void Coast(float seconds)
    {
        velocity *= MathF.Exp(-(Overshoot == 0 ? Friction : 3 * SpringBack) * seconds);
        Offset += velocity * seconds - Overshoot * (1 - MathF.Exp(-SpringBack * seconds));
        if (Math.Abs(Overshoot) < SnapDistance)
            Offset = Math.Clamp(Offset, 0, LargestOffset);
    }
}
