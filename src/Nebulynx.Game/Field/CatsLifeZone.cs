namespace Nebulynx.Game.Field;

/// <summary>
/// The part of the world, under this node of the screen, where cats walk, capsules land and pickups fall: a
/// rectangle without its two top corners, where what stood would be behind the lowest side buttons. It stays
/// convex, so a cat walking from one place of it to another never leaves it.
/// </summary>
public sealed class CatsLifeZone : Component
{
    private const float SafeShare = 0.4f;

    private Rect catsLifeZoneRect;
    private Vector2 cornerCut;

    /// <summary>The rectangle around the field, corners and all.</summary>
    public static Rect Area => Zone.catsLifeZoneRect;

    public static float GetRandomX => Rng.Range(Area.Min.X, Area.Max.X);
    public static float GetRandomY => Rng.Range(Area.Min.Y, Area.Max.Y);

    /// <summary>A point of the field; one drawn in a cut corner is taken to the corner's edge.</summary>
    public static Vector2 GetRandomVector2 => OutOfCorners(new(GetRandomX, GetRandomY));
    public static Vector2 GetCenterOfZone => Area.Center;
    public static Vector2 GetMinPointOfCatsLifeZone => Area.Min;
    public static Vector2 GetMaxPointOfCatsLifeZone => Area.Max;
    public static float GetMinYPositionOfSafeLifeZone => SafeArea.Min.Y;
    public static float GetMaxYPositionOfSafeLifeZone => SafeArea.Max.Y;

    /// <summary>The area drawn in towards the middle of the screen.</summary>
    private static Rect SafeArea => new(Area.Min * SafeShare, Area.Max * SafeShare);

    public static float GetCorrectX(float value) => Math.Clamp(value, Area.Min.X, Area.Max.X);

    public static float GetCorrectY(float value) => Math.Clamp(value, Area.Min.Y, Area.Max.Y);

    /// <summary>The point itself if it is on the field, else a point of the field next to it.</summary>
    public static Vector2 GetCorrectVector2(Vector2 point) => OutOfCorners(Area.Clamp(point));

    private static CatsLifeZone Zone => Run.Get<CatsLifeZone>();

    /// <summary>Whether there is room to both sides of a point; its height does not matter.</summary>
    public static bool IsPointInSafeZone(Vector2 point) =>
        point.X > SafeArea.Min.X && point.X < SafeArea.Max.X;

    /// <summary>Takes the measure of the node again, after it was moved or resized.</summary>
    public void RecalculateGameArea()
    {
        catsLifeZoneRect = Camera.ScreenToWorld(Node.ScreenRect);
        cornerCut = MainScreenPlaces.FieldCornerCut / Camera.ScreenUnitsPerWorldUnit;
    }

    /// <summary>Moves a point of the rectangle that lies in a cut corner sideways, onto the corner's edge.</summary>
    private static Vector2 OutOfCorners(Vector2 point)
    {
        var (area, cut) = (Area, Zone.cornerCut);
        var fromSide = Math.Min(point.X - area.Min.X, area.Max.X - point.X);
        var belowTop = area.Max.Y - point.Y;
        // The edge of the cut runs from the side, this far below the top, to the top, this far from the side.
        if (fromSide >= cut.X || belowTop >= cut.Y * (1 - fromSide / cut.X))
            return point;
        var inwards = cut.X * (1 - belowTop / cut.Y) - fromSide;
        return point with { X = point.X + (point.X < area.Center.X ? inwards : -inwards) };
    }

    protected override void OnCreated()
    {
        var place = MainScreenPlaces.Field;
        Run.Provide(this).Sized(place.Size).At(place.Center - Screen.Center).RecalculateGameArea();
    }
}
