/*
 * Converts JSON values leniently, so that a damaged or oddly typed value does not stop a save from
 * loading. Both converters first take in the whole value, even an object or array, which leaves
 * the reader at the right place for the next member.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nebulynx.Game.State;

/// <summary>Reads whatever stands in a number's place as the nearest number, so one bad value cannot cost a game.</summary>
internal sealed class ForgivingNumber<T> : JsonConverter<T>
    where T : struct, INumber<T>
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var text = JsonElement.ParseValue(ref reader).ToString();
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var exact))
            return exact;

        // For an int, 2.5 becomes 2 and 1e300 becomes the largest int; text that is no number
        // becomes 0.
        var nearest = double.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? T.CreateSaturating(number)
            : T.Zero;
        Log.Warning($"Saved game: a value that is no {type.Name} was read as {nearest}.");
        return nearest;
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        var text = value.ToString(null, CultureInfo.InvariantCulture);
        // JSON has no literal for NaN or infinity, so these go out as strings, which Read parses
        // back.
        if (T.IsFinite(value))
            writer.WriteRawValue(text);
        else
            writer.WriteStringValue(text);
    }
}

/// <summary>Reads whatever stands in a text's place as its own spelling.</summary>
internal sealed class ForgivingText : JsonConverter<string>
{
    /// <summary>
    /// Without this a null would bypass Read and leave a null string; Read turns it into empty
    /// text.
    /// </summary>
    public override bool HandleNull => true;

    public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        JsonElement.ParseValue(ref reader).ToString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
