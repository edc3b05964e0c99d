namespace Nebulynx.Engine;

/// <summary>Where in its parent's rectangle a node hangs. Where the two corners differ, it stretches.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Center => Point(0.5f, 0.5f);
    public static Anchor Top => Point(0.5f, 1);
    public static Anchor Bottom => Point(0.5f, 0);
    public static Anchor Left => Point(0, 0.5f);
    public static Anchor Right => Point(1, 0.5f);
    public static Anchor TopLeft => Point(0, 1);
    public static Anchor TopRight => Point(1, 1);
    public static Anchor BottomLeft => Point(0, 0);
    public static Anchor BottomRight => Point(1, 0);
    public static Anchor Fill => new(Vector2.Zero, Vector2.One);

    private static Anchor Point(float x, float y) => new(new(x, y), new(x, y));
}
