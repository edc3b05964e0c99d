namespace Nebulynx.Lab;

/// <summary>Where a playthrough ends. Each goal lies beyond the one before: cats, the restart, the universes.</summary>
public sealed record Goal(string Name, Func<Diary, bool> IsReached)
{
    public const string Forms = "cats:N|restart|universes";

    public const int MostCats = 25;

    /// <summary>A restart counts once the game has gone on from there to a second planet.</summary>
    private const int CatsAfterRestart = CatsAndUniversesDB.CatsPerRegion + 1;

    /// <summary>Null for a text in none of the <see cref="Forms"/>.</summary>
    public static Goal? Parse(string text) =>
        text.Split(':') switch
        {
            ["cats", var number] when int.TryParse(number, out var cats) && cats is > 0 and <= MostCats =>
                new(text, diary => diary.MinutesToCats.ContainsKey(cats)),
            ["restart"] => new(text, _ => HasPlayedOnAfterRestart),
            ["universes"] => new(text, diary => diary.MinutesToGiants.Count == SaveData.UniverseCount),
            _ => null,
        };

    /// <summary>Only a restart gives a universe a level.</summary>
    public static bool HasRestarted => PlayerData.PlayerProgressData.IsUniverseOpened(0);

    public static bool HasPlayedOnAfterRestart =>
        HasRestarted && PlayerData.PlayerProgressData.GetCountOpenedCats(0) >= CatsAfterRestart;
}
