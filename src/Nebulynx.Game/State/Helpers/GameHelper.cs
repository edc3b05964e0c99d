namespace Nebulynx.Game.State;

public static class GameHelper
{
    public const float PiOver2 = MathF.PI / 2;

    // The float nearest a trillion, so that an income of a trillion, which is a float, reads as one.
    private const double Trillion = 999_999_995_904;

    // From a million trillions on, the digits before the T would run out of any label.
    private const double MillionTrillions = Trillion * 1e6;

    /// <summary>Money as the player reads it: 999, 1.50K, 2.00M, and past a million trillions 1.00e18.</summary>
    /// <param name="willShowDouble">Whether an amount with a suffix keeps its trailing zeros.</param>
    public static string FormatPrice(double value, bool willShowDouble = true)
    {
        var format = willShowDouble ? "0.00" : "0.##";
        if (value >= MillionTrillions && double.IsFinite(value))
        {
            var power = (int)Math.Floor(Math.Log10(value));
            var mantissa = Math.Round(value / Math.Pow(10, power), 2, MidpointRounding.AwayFromZero);
            // 9.999e20 rounds up to the next power.
            if (mantissa >= 10)
                (mantissa, power) = (mantissa / 10, power + 1);
            return $"{mantissa.ToString(format, Localizator.Culture)}e{power}";
        }

        var (scale, suffix) = value switch
        {
            >= Trillion => (Trillion, "T"),
            >= 1e9 => (1e9, "B"),
            >= 1e6 => (1e6, "M"),
            >= 1e3 => (1e3, "K"),
            _ => (1, ""),
        };
        return (value / scale).ToString(scale > 1 ? format : "0.##", Localizator.Culture) + suffix;
    }

    public static string GetTimeStringLikeTimer(int hour, int minutes, int second) =>
        $"{hour:00}:{minutes:00}:{second:00}";

    /// <summary>A countdown's text: whole days count as hours, and it stops at zero.</summary>
    public static string GetTimeStringLikeTimer(TimeSpan left) =>
        left > TimeSpan.Zero
            ? GetTimeStringLikeTimer((int)left.TotalHours, left.Minutes, left.Seconds)
            : GetTimeStringLikeTimer(0, 0, 0);

    /// <summary>The plain, untranslated name of a region's planet.</summary>
    public static string GetPlanetName(int universeId, int region)
    {
        if (CatsAndUniversesDB.GetFixedPlanet(universeId, region) is { } always)
            return always.name;
        var chosen = PlayerData.PlayerProgressData.GetSelectedPlanetId(universeId, region);
        return SelectablePlanetsDB.GetPlanetWithId(chosen)?.planet.name ?? "Neutral";
    }

    /// <summary>The share of the active universe's cats discovered, flattered: it rises fast at first.</summary>
    public static float GetFakeAmountProgressOpenedCat()
    {
        var progress = PlayerData.PlayerProgressData;
        var all = CatsAndUniversesDB.GetCountCatsInUniverse(progress.GetActualUniverse);
        var opened = Math.Min(progress.GetCountOpenedCats(progress.GetActualUniverse), all);
        return MathF.Sin((float)opened / all * PiOver2);
    }

    public static AnalyticsEventNameKeys KeyEvent => Key.Analytics.Event;
    public static AnalyticsPropertyNameKeys KeyPropertyName => Key.Analytics.PropertyName;
    public static AnalyticsPropertyValuesKeys KeyPropertyValue => Key.Analytics.PropertyValue;
}
