namespace Nebulynx.Game.Field;

/// <summary>The part of the world, under this node of the screen, where cats walk, capsules land and pickups fall.</summary>
public sealed class CatsLifeZone : Component
{
    private const float SafeShare = 0.4f;

    private Rect catsLifeZoneRect;

    public static Rect Area => Run.Get<CatsLifeZone>().catsLifeZoneRect;

    public static float GetRandomX => Rng.Range(Area.Min.X, Area.Max.X);
    public static float GetRandomY => Rng.Range(Area.Min.Y, Area.Max.Y);
    public static Vector2 GetRandomVector2 => new(GetRandomX, GetRandomY);
    public static Vector2 GetCenterOfZone => Area.Center;
    public static Vector2 GetMinPointOfCatsLifeZone => Area.Min;
    public static Vector2 GetMaxPointOfCatsLifeZone => Area.Max;
    public static float GetMinYPositionOfSafeLifeZone => SafeArea.Min.Y;
    public static float GetMaxYPositionOfSafeLifeZone => SafeArea.Max.Y;

    /// <summary>The area drawn in towards the middle of the screen.</summary>
    private static Rect SafeArea => new(Area.Min * SafeShare, Area.Max * SafeShare);

    public static float GetCorrectX(float value) => Math.Clamp(value, Area.Min.X, Area.Max.X);

    public static float GetCorrectY(float value) => Math.Clamp(value, Area.Min.Y, Area.Max.Y);

    public static Vector2 GetCorrectVector2(Vector2 point) => Area.Clamp(point);

    /// <summary>Whether there is room to both sides of a point; its height does not matter.</summary>
    public static bool IsPointInSafeZone(Vector2 point) =>
        point.X > SafeArea.Min.X && point.X < SafeArea.Max.X;

    /// <summary>Takes the measure of the node again, after it was moved or resized.</summary>
    public void RecalculateGameArea() => catsLifeZoneRect = Camera.ScreenToWorld(Node.ScreenRect);

    protected override void OnCreated()
    {
        var place = MainScreenPlaces.Field;
        Run.Provide(this).Sized(place.Size).At(place.Center - Screen.Center).RecalculateGameArea();
    }
}
