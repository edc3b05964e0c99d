/*
 * Turns the JSON files under data/ into typed tables for the databases. Load reads the text and
 * deserializes it with the metadata generated for the types listed on the class, so a new kind of
 * table has to be added to that list before Load can read it. Nothing is cached here: each call
 * reads and parses the file again.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nebulynx.Game.State;

/// <summary>Reads the tables in content/data. It is strict, so that a misspelt name is an error and not a zero.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    UseStringEnumConverter = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    GenerationMode = JsonSourceGenerationMode.Metadata
)]
[JsonSerializable(typeof(UniversesFile))]
[JsonSerializable(typeof(PlanetFile))]
[JsonSerializable(typeof(SelectablePlanetsDB))]
[JsonSerializable(typeof(ImprovementsDB))]
[JsonSerializable(typeof(StoreItems))]
[JsonSerializable(typeof(PriceList))]
[JsonSerializable(typeof(DailyRewardItems))]
[JsonSerializable(typeof(TaskGoals))]
[JsonSerializable(typeof(StageSettings))]
internal sealed partial class TableJson : JsonSerializerContext
{
    public static T Load<T>(string name)
    {
        var path = $"data/{name}.json";
        var text = Assets.ReadText(path) ?? throw new FileNotFoundException($"There is no {path}.");
        try
        {
            return (T)JsonSerializer.Deserialize(text, typeof(T), Default)!;
        }
        catch (JsonException exception)
        {
            // The parser's message does not name the file, so the path is put in front and the
            // parser's exception is kept as the inner one.
            throw new InvalidDataException($"{path}: {exception.Message}", exception);
        }
    }
}
