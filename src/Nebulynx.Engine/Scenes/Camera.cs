namespace Nebulynx.Engine;

/// <summary>The screen is always this many units, from (0, 0) at the bottom left, whatever the window's size.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Rect => new(Vector2.Zero, Size);
}

/// <summary>The fixed view of the world: about 7.1 × 12.6 units around the origin.</summary>
public static class Camera
{
    /// <summary>Half the visible height, in world units.</summary>
    public const float OrthographicSize = 6.3f;

    public const float ScreenUnitsPerWorldUnit = Screen.Height / (2 * OrthographicSize);

    /// <summary>In the world, this many units of a drawing or of a font size make one world unit.</summary>
    public const float ArtUnitsPerWorldUnit = 100;

    public static Vector2 WorldToScreen(Vector2 world) => Screen.Center + world * ScreenUnitsPerWorldUnit;

    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen.Center) / ScreenUnitsPerWorldUnit;

    public static Rect ScreenToWorld(Rect screen) =>
        new(ScreenToWorld(screen.Min), ScreenToWorld(screen.Max));
}
