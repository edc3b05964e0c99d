/*
 * Answers which planets can be chosen for a region and which of them the player has bought or
 * chosen. The planets come from a JSON table, while the flags live in the player's progress and
 * are indexed by place in that table, so PositionOf first turns an id into a position. Reordering
 * the table would therefore hand saved flags to other planets.
 */
namespace Nebulynx.Game.State;

/// <summary>The planets a player may choose for a region. A saved game keeps their flags by list position.</summary>
public sealed record SelectablePlanetsDB(IReadOnlyList<SelectablePlanetDBItem> SelectablePlanets)
{
    /// <summary>The order in which the planets are offered, by id.</summary>
    private static readonly IReadOnlyList<int> sortList = [2, 5, 6, 7, 3, 9, 12, 0, 8, 11, 10, 4, 1, 13, 14];

    private static readonly RunLocal<SelectablePlanetsDB> current = new(() =>
        TableJson.Load<SelectablePlanetsDB>("SelectablePlanetsDB")
    );

    public static SelectablePlanetsDB Current => current.Value;

    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    public static IReadOnlyList<SelectablePlanetDBItem> GetAllPlanets() => Current.SelectablePlanets;

    public static SelectablePlanetDBItem? GetPlanetWithId(int id) =>
        PositionOf(id) is { } position ? GetAllPlanets()[position] : null;

    /// <summary>The planets the player has never chosen, in the order they are offered.</summary>
    public static List<SelectablePlanetDBItem> GetNotChosenPlanets()
    {
        // The position must be counted over the full table, before any filtering or sorting,
        // because the flags are indexed that way.
        var planets = GetAllPlanets().Where((_, position) => !Progress.SelectablePlanetChosen[position]);
        // Each id in sortList picks out its planet if that is still unchosen: with 2 and 5 chosen,
        // the result starts at 6. A planet added to the table needs its id in sortList too; when
        // the lengths differ, the table's own order is returned.
        if (GetAllPlanets().Count == sortList.Count)
            return [.. sortList.SelectMany(id => planets.Where(planet => planet.Id == id))];

        Log.Error("Unable to SortBySortList(): SortList and SelectablePlanets have different lengths");
        return [.. planets];
    }

    public static bool IsBought(int id)
    {
        if (PositionOf(id) is { } position)
            return Progress.SelectablePlanetBought[position];

        Log.Error("Selectable Planet with current ID was not found");
        return false;
    }

    public static void SetBought(int id)
    {
        // An unknown id is ignored without a log entry, whereas IsBought reports it.
        if (PositionOf(id) is { } position)
            Progress.SelectablePlanetBought[position] = true;
    }

    public static void SetChosen(int id)
    {
        if (PositionOf(id) is { } position)
            Progress.SelectablePlanetChosen[position] = true;
    }

    private static int? PositionOf(int id)
    {
        var planets = GetAllPlanets();
        for (var position = 0; position < planets.Count; position++)
            if (planets[position].Id == id)
                return position;
        return null;
    }
}
