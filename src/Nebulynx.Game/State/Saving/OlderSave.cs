/*
 * Turns a Base64 binary save into a SaveData by way of a JSON document. Read decodes the stream,
 * CopyMembers and Copy walk its records recursively, and SaveJson builds the save from the result.
 * Members that the JSON form ignores are then filled in from the same document. One instance
 * serves one read, because the allowance of values is used up across the whole walk.
 */
using System.Formats.Nrbf;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Nebulynx.Game.State;

/// <summary>
/// Reads the binary form that earlier versions stored. The stream is only ever taken as data: its records are
/// copied into a JSON document, which is then read like any other.
/// </summary>
internal sealed class OlderSave
{
    // A stream can refer to itself, and can claim a billion elements in a few bytes.
    private const int DeepestNesting = 24;
    private const int MostValues = 200_000;

    /// <summary>
    /// Copy takes one for each value and CopyItems takes an array's full length as well, so a list
    /// of 10 numbers with no spare room costs 21.
    /// </summary>
    private int valuesLeft = MostValues;

    /// <summary>
    /// Throws on bad Base64, on a root that is not a SaveData and on a stream beyond the limits, so
    /// the caller must be ready for a failed load.
    /// </summary>
    public static SaveData Read(string base64)
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(Convert.FromBase64String(base64)));
        if (root.TypeName.Name != nameof(SaveData))
            throw new InvalidDataException($"The stream holds a {root.TypeName.Name}.");

        var document = new OlderSave().CopyMembers(root, depth: 0);
        var save = SaveJson.Read(document);
        RestoreWhatJsonLeavesOut(save, document);
        Log.Info("try!");
        return save;
    }

    private static void RestoreWhatJsonLeavesOut(SaveData save, JsonObject document)
    {
        var timers = document[nameof(save.TimersData)];
        // Without this the default of 2 would stand and UpdateSave would do nothing. A stream with
        // no version gives 0.
        save.version = (int)Number(document, nameof(save.version));
        save.ProgressData.IndexCapsule = (int)Number(
            document[nameof(save.ProgressData)],
            nameof(PlayerProgressData.IndexCapsule)
        );
        save.TimersData.SaveTime = Number(timers, nameof(PlayerTimersData.SaveTime));
        // Pairs timers with their stored records by position, so the JSON reading must keep their
        // order and number.
        foreach (var (index, timer) in save.TimersData.Timers.Index())
        {
            var stored = timers![nameof(PlayerTimersData.Timers)]![index]!;
            timer.PauseTime = Number(stored, nameof(timer.PauseTime));
            timer.IsDone = (bool?)stored[nameof(timer.IsDone)] ?? false;
            timer.IsPause = (bool?)stored[nameof(timer.IsPause)] ?? false;
        }
    }

    /// <summary>
    /// Copy stores numbers as text, so they are parsed here; a missing record, a missing member or
    /// unreadable text gives 0.
    /// </summary>
    private static double Number(JsonNode? record, string member) =>
        double.TryParse(record?[member]?.ToString(), CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;

    /// <summary>A property is stored as <c>&lt;Name&gt;k__BackingField</c>.</summary>
    private static string PlainName(string member) => member.TrimStart('<').Split('>')[0];

    private JsonNode? Copy(object? value, int depth)
    {
        if (depth > DeepestNesting || --valuesLeft < 0)
            throw new InvalidDataException("The stream is too large to be a saved game.");

        // The order of the arms matters: enums and lists are class records too, and must be
        // recognised by their inner fields before the general arm copies them as objects. Null and
        // unknown kinds become null.
        return value switch
        {
            bool flag => flag,
            string text => text,
            // As text, because JSON has no number for NaN.
            int or uint or long or ulong or float or double => Convert.ToString(
                value,
                CultureInfo.InvariantCulture
            ),
            PrimitiveTypeRecord boxed => Copy(boxed.Value, depth + 1),
            ClassRecord choice when choice.HasMember("value__") => choice.GetInt32("value__"),
            ClassRecord list when list.HasMember("_items") => CopyItems(
                list.GetArrayRecord("_items")!,
                list.GetInt32("_size"),
                depth
            ),
            ClassRecord record => CopyMembers(record, depth),
            ArrayRecord array => CopyItems(array, array.Lengths[0], depth),
            _ => null,
        };
    }

    private JsonObject CopyMembers(ClassRecord record, int depth)
    {
        var copy = new JsonObject();
        // What the stream lacks is false, whatever a fresh record would say.
        if (record.TypeName.Name == nameof(CatItem))
            copy[nameof(CatItem.IsShowedLight)] = false;
        // Backing fields get their property's name, so that <Id>k__BackingField fills Id; a plain
        // field name passes through unchanged.
        foreach (var member in record.MemberNames)
            copy[PlainName(member)] = Copy(record.GetRawValue(member), depth + 1);
        return copy;
    }

    private JsonArray CopyItems(ArrayRecord array, int count, int depth)
    {
        // The length is charged before GetArray allocates, so a huge claimed length fails here
        // without using the memory.
        if ((valuesLeft -= array.Lengths[0]) < 0)
            throw new InvalidDataException("The stream is too large to be a saved game.");

        // An array of another element type is copied as empty instead of failing the load.
        Array items = array switch
        {
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<int> numbers => numbers.GetArray(),
            SZArrayRecord<bool> flags => flags.GetArray(),
            _ => Array.Empty<object>(),
        };
        // A list's inner array can have spare room: with 4 slots and a size of 3, the last slot is
        // dropped and does not become a null entry.
        return [.. items.Cast<object?>().Take(count).Select(item => Copy(item, depth + 1))];
    }
}
