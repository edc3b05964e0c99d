namespace Nebulynx.Game.Ui;

/// <summary>
/// Where things stand on the main screen, so that all of them can show at once. Places are measured from
/// the screen's centre, as a child of a full-screen node is.
/// </summary>
public static class MainScreenPlaces
{
    public const float MoneyBarHeight = 146;
    public const float BottomBarHeight = 202;

    /// <summary>From the top of the screen to below the last side button.</summary>
    public const float SkyHeight = 770;

    /// <summary>The special offer and the galaxy button share a row with the planet bar, and are a little smaller.</summary>
    public const float CornerButtonScale = 0.86f;

    private const float Left = 86;
    private const float Right = 994;

    public static Vector2 RegionBar => FromTopLeft(540, 236);
    public static Vector2 SpecialOffer => FromTopLeft(Left, 220);
    public static Vector2 Galaxy => FromTopLeft(Right, 220);
    public static Vector2 ComboMeter => FromTopLeft(540, 380);

    public static Vector2 DoubleIncome => FromTopLeft(Left, 372);
    public static Vector2 ClickBank => FromTopLeft(Left, 530);
    public static Vector2 DiamondBowl => FromTopLeft(Left, 688);

    public static Vector2 Safe => FromTopLeft(Right, 372);
    public static Vector2 DailyReward => FromTopLeft(Right, 530);
    public static Vector2 Task => FromTopLeft(Right, 688);

    /// <summary>The height at which the flying offers cross.</summary>
    public static Vector2 SkyLane => FromTopLeft(540, 570);

    // These two show only on a universe's last planet, on either side of the giant's path.
    public static Vector2 Restart => FromTopLeft(190, 1590);
    public static Vector2 BigGalaxy => FromTopLeft(890, 1590);

    public static Vector2 CapsuleCountdown => FromTopLeft(116, 1812);
    public static Vector2 Upgrades => FromTopLeft(322, 1826);
    public static Vector2 CatShop => FromTopLeft(552, 1826);
    public static Vector2 BestBuy => FromTopLeft(868, 1826);

    /// <summary>Where the cats' feet may be, on the screen.</summary>
    public static Rect Field => new(new(130, Screen.Height - 1670), new(950, Screen.Height - 900));

    private static Vector2 FromTopLeft(float x, float y) => new Vector2(x, Screen.Height - y) - Screen.Center;
}
