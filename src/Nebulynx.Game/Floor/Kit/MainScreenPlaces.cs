namespace Nebulynx.Game.Floor;

/// <summary>
/// Where things stand on the main screen, so that all of them can show at once. Places are measured from
/// the screen's centre, as a child of a full-screen node is.
/// </summary>
public static class MainScreenPlaces
{
    public const float MoneyBarHeight = 146;
    public const float BottomBarHeight = 202;

    /// <summary>From the top of the screen to below the third row of side buttons.</summary>
    public const float SkyHeight = 770;

    /// <summary>From the top of the screen to below the label of the lowest side button's place, the magnet's.</summary>
    public const float ColumnsHeight = 1090;

    /// <summary>From the top of the screen to below the labels of the special offer and the galaxy button, the lowest side buttons that show.</summary>
    public const float ShownColumnsHeight = 930;

    /// <summary>Wide enough for a side button and its label, at either edge.</summary>
    public const float ColumnWidth = 172;

    private const float Left = 86;
    private const float Right = 994;
    private const float FirstRow = 372;
    private const float RowPitch = 158;

    public static Vector2 RegionBar => FromTopLeft(540, 236);

    /// <summary>Between the columns, under the planet bar, over the sky art.</summary>
    public static Vector2 ComboMeter => FromTopLeft(540, 404);

    public static Vector2 DoubleIncome => SideButton(Left, 0);
    public static Vector2 ClickBank => SideButton(Left, 1);
    public static Vector2 DiamondBowl => SideButton(Left, 2);
    public static Vector2 SpecialOffer => SideButton(Left, 3);
    public static Vector2 Magnet => SideButton(Left, 4);

    public static Vector2 Safe => SideButton(Right, 0);
    public static Vector2 DailyReward => SideButton(Right, 1);
    public static Vector2 Task => SideButton(Right, 2);
    public static Vector2 Galaxy => SideButton(Right, 3);

    /// <summary>The height at which the flying offers cross.</summary>
    public static Vector2 SkyLane => FromTopLeft(540, 570);

    // These two show only on a universe's last planet, on either side of the giant's path.
    public static Vector2 Restart => FromTopLeft(190, 1590);
    public static Vector2 BigGalaxy => FromTopLeft(890, 1590);

    public static Vector2 CapsuleCountdown => FromTopLeft(116, 1812);
    public static Vector2 Upgrades => FromTopLeft(322, 1826);
    public static Vector2 CatShop => FromTopLeft(552, 1826);
    public static Vector2 BestBuy => FromTopLeft(868, 1826);

    /// <summary>Where the cats' feet may be, on the screen, but for the corners that <see cref="FieldCornerCut"/> takes off.</summary>
    public static Rect Field => new(new(130, Screen.Height - 1670), new(950, Screen.Height - 900));

    /// <summary>
    /// How far along the top and down the side of the field each top corner is cut off: a cat there would stand
    /// with most of her behind the lowest side button of her side.
    /// </summary>
    public static Vector2 FieldCornerCut => new(120, 260);

    private static Vector2 SideButton(float x, int row) => FromTopLeft(x, FirstRow + row * RowPitch);

    private static Vector2 FromTopLeft(float x, float y) => new Vector2(x, Screen.Height - y) - Screen.Center;
}
