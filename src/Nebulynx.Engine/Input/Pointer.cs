namespace Nebulynx.Engine;

/// <summary>The one finger. The host reports what it does, and the next frame hands that to the topmost hit area.</summary>
public sealed class Pointer(Stage stage)
{
    private const float DragThreshold = 20;

    private readonly Queue<(Report Kind, Vector2 Position, float Amount)> reports = [];
    private readonly List<Placed<HitArea>> areas = [];
    private Node? pressed;
    private Node? held;
    private Node? clickable;
    private Node? dragged;
    private Vector2 pressPosition;

    private enum Report
    {
        Down,
        Move,
        Up,
        Wheel,
        Key,
    }

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    /// <summary>Every press, whatever it hits.</summary>
    public Signal<PointerEvent> Pressed { get; } = new();

    /// <summary>The game needs no keyboard; developer tools do.</summary>
    public Signal<char> KeyPressed { get; } = new();

    public void Down(Vector2 position) => reports.Enqueue((Report.Down, position, 0));

    public void Move(Vector2 position) => reports.Enqueue((Report.Move, position, 0));

    public void Up(Vector2 position) => reports.Enqueue((Report.Up, position, 0));

    public void Wheel(Vector2 position, float steps) => reports.Enqueue((Report.Wheel, position, steps));

    public void Key(char key) => reports.Enqueue((Report.Key, Position, key));

    /// <summary>The node a touch at a point of the screen would land on.</summary>
    public Node? HitTest(Vector2 point)
    {
        if (!Screen.Rect.Contains(point))
            return null;
        stage.Flatten(areas, static node => node.BlocksTouches);
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            var (area, from, _) = areas[i];
            if (
                from.Clip?.Rect.Contains(point) != false
                && Matrix3x2.Invert(from.ToScreen, out var toLocal)
                && area.Contains(Vector2.Transform(point, toLocal))
            )
                return area.Node;
        }
        return null;
    }

    /// <summary>The node that would answer a kind of event on <paramref name="hit"/>, if any would.</summary>
    public static Node? Handler<T>(Node? hit)
    {
        var node = hit;
        while (
            node is not null
            && !node.ComponentList.Exists(component => component is T && component.IsActiveAndEnabled)
        )
            node = node.Parent;
        for (var above = node; above is not null; above = above.Parent)
            if (!above.Interactable)
                return null;
        return node;
    }

    internal void Dispatch()
    {
        while (reports.TryDequeue(out var report))
        {
            if (report.Kind == Report.Key)
            {
                KeyPressed.Raise((char)report.Amount);
                continue;
            }
            if (report.Kind == Report.Down)
                LetGo(forgetReports: false);

            MoveTo(report.Position);
            if (report.Kind == Report.Down)
                Press();
            else if (report.Kind == Report.Up)
                Release(mayClick: true);
            else if (report.Kind == Report.Wheel)
                Scroll(report.Amount);
        }
    }

    /// <summary>Lifts the finger without a click, for a release that will never be reported.</summary>
    internal void LetGo(bool forgetReports = true)
    {
        if (forgetReports)
            reports.Clear();
        Release(mayClick: false);
    }

    private static void Send<T>(Node? node, Action<T> call)
    {
        foreach (var component in node?.ComponentList.ToArray() ?? [])
            if (component is T handler && component.IsActiveAndEnabled)
                Log.Guard(handler, call);
    }

    private void Press()
    {
        (IsDown, pressPosition, pressed) = (true, Position, HitTest(Position));
        (held, clickable) = (Handler<IPressHandler>(pressed), Handler<IClickHandler>(pressed));
        var pointer = new PointerEvent(Position, default, pressPosition);
        Pressed.Raise(pointer);
        Send<IPressHandler>(held, handler => handler.OnPointerDown(pointer));
    }

    private void MoveTo(Vector2 position)
    {
        var previous = Position;
        Position = position;
        if (IsDown && position != previous)
            Drag(new(position, position - previous, pressPosition));
    }

    private void Drag(PointerEvent pointer)
    {
        if (dragged is null && Vector2.Distance(Position, pressPosition) > DragThreshold)
        {
            // The drag begins where the finger came down, so that what is held does not lag behind it.
            dragged = Handler<IDragHandler>(pressed);
            var start = new PointerEvent(pressPosition, default, pressPosition);
            Send<IDragHandler>(dragged, handler => handler.OnBeginDrag(start));
            pointer = pointer with { Delta = Position - pressPosition };
        }
        Send<IDragHandler>(dragged, handler => handler.OnDrag(pointer));
    }

    private void Release(bool mayClick)
    {
        if (!IsDown)
            return;
        var (wasHeld, wasDragged, clicked) = (held, dragged, mayClick && dragged is null ? clickable : null);
        (IsDown, pressed, held, clickable, dragged) = (false, null, null, null, null);
        var pointer = new PointerEvent(Position, default, pressPosition) { IsCancelled = !mayClick };

        // What was pressed is always let go, but clicked only if it answered at the press and still does.
        Send<IPressHandler>(wasHeld, handler => handler.OnPointerUp(pointer));
        Send<IDragHandler>(wasDragged, handler => handler.OnEndDrag(pointer));
        if (clicked is not null && Handler<IClickHandler>(clicked) == clicked && IsStillOn(clicked))
            Send<IClickHandler>(clicked, handler => handler.OnPointerClick(pointer));
    }

    // A button squashes and a cat walks away under a finger that has not moved: that is still a tap.
    private bool IsStillOn(Node clicked) =>
        Vector2.Distance(Position, pressPosition) <= DragThreshold
        || Handler<IClickHandler>(HitTest(Position)) == clicked;

    private void Scroll(float steps) =>
        Send<IScrollHandler>(Handler<IScrollHandler>(HitTest(Position)), handler => handler.OnScroll(steps));
}
