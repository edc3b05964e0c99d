namespace Nebulynx.Game.State;

/// <summary>The planets a player may choose for a region. A saved game keeps their flags by list position.</summary>
public sealed record SelectablePlanetsDB(IReadOnlyList<SelectablePlanetDBItem> SelectablePlanets)
{
    private static readonly RunLocal<SelectablePlanetsDB> current = new(() =>
        TableJson.Load<SelectablePlanetsDB>("SelectablePlanetsDB")
    );

    public static SelectablePlanetsDB Current => current.Value;

    public static IReadOnlyList<SelectablePlanetDBItem> GetAllPlanets() => Current.SelectablePlanets;

    public static SelectablePlanetDBItem? GetPlanetWithId(int id) =>
        PositionOf(id) is { } position ? GetAllPlanets()[position] : null;

    public static void SetChosen(int id)
    {
        if (PositionOf(id) is { } position)
            PlayerData.PlayerProgressData.SelectablePlanetChosen[position] = true;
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
