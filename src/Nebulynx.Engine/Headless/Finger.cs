namespace Nebulynx.Engine.Headless;

/// <summary>A scripted player's finger. It goes through the real hit test, so what is covered cannot be touched.</summary>
public sealed class Finger(HeadlessHost host)
{
    private static readonly float[] ProbeShares = [0.5f, 0.3f, 0.7f, 0.15f, 0.85f];

    private Pointer Pointer => host.Run.Pointer;

    public void Tap(Vector2 point)
    {
        Pointer.Down(point);
        host.Step();
        Pointer.Up(point);
        host.Step();
    }

    /// <summary>Taps a thing where it shows, and throws if it is hidden, covered or switched off.</summary>
    public void Tap(IHasNode target) => Tap(Reach(target));

    public bool CanTap(IHasNode target) => PointOn(target) is not null;

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        Pointer.Down(from);
        host.Step();
        var frames = Math.Max(1, (int)(seconds / HeadlessHost.FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            host.Step();
        }
        Pointer.Up(to);
        host.Step();
    }

    /// <summary>Picks a thing up and lets go of it with its node on another's.</summary>
    public void Drag(IHasNode target, IHasNode onto, double seconds = 0.25)
    {
        var grip = Reach(target);
        Drag(grip, grip + onto.Node.ScreenPosition - target.Node.ScreenPosition, seconds);
    }

    /// <summary>A point of the screen where a touch would reach the target and be answered, if there is one.</summary>
    public Vector2? PointOn(IHasNode target)
    {
        var candidates =
            from area in target.Node.FindAll<HitArea>()
            where area.IsActiveAndEnabled
            let bounds = area.ScreenBounds
            from y in ProbeShares
            from x in ProbeShares
            select (area.Node, Point: bounds.At(new(x, y)));

        foreach (var (node, point) in candidates)
            if (
                Pointer.HitTest(point) == node
                && (
                    Pointer.Handler<IClickHandler>(node)
                    ?? Pointer.Handler<IPressHandler>(node)
                    ?? Pointer.Handler<IDragHandler>(node)
                )
                    is { } handler
                && !IsAbove(handler, target.Node)
            )
                return point;
        return null;
    }

    // A switched-off button in a list must not count as tappable because the list behind it would take a drag.
    private static bool IsAbove(Node handler, Node target) =>
        target.Parent is { } parent && (parent == handler || IsAbove(handler, parent));

    private Vector2 Reach(IHasNode target) =>
        PointOn(target)
        ?? throw new InvalidOperationException(
            $"{target.Node} cannot be touched; on top there is {Pointer.HitTest(target.Node.ScreenRect.Center)?.Path ?? "nothing"}."
        );
}
