using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nebulynx.Lab;

/// <summary>Damages what the game has stored, as a failing disk or a curious player with an editor would.</summary>
public sealed class Vandal(Dice dice)
{
    private const BindingFlags Constants = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    private static readonly string[] Ints =
    [
        "-2147483648",
        "-1",
        "0",
        "1",
        "2",
        "4",
        "7",
        "24",
        "99",
        "2147483647",
    ];
    private static readonly string[] Floats = ["0.5", "-1e30", "1e30", "\"NaN\"", "\"Infinity\""];

    // Among them the first and the last moment of the calendar, and rows of the downloaded tables.
    private static readonly string[] Texts =
    [
        "",
        "0",
        "-1",
        "none",
        "{0}{",
        "[]",
        "{}",
        "null",
        "猫",
        "9223372036854775807",
        "-9223372036854775808",
        "3155378975999999999",
        "-6067993060854775809",
        "0,1,-5\n,,\n9",
        "dropChanceCrystal,NaN",
        "dropChanceCrystal",
    ];

    private static readonly string[] Anything =
    [
        .. Ints,
        .. Floats,
        .. Texts.Select(Quoted),
        .. "null true false 1e308 1e999 -1e999 18446744073709551615 [] [null] [[null]] {} [{},null]".Split(
            ' '
        ),
    ];

    /// <summary>The keys that the game's code names, for the preferences that a played game has not written yet.</summary>
    private static readonly string[] KnownKeys =
    [
        .. from table in new object[] { new PlayerPrefsKeys(), new TimerKeys() }
        from key in table.GetType().GetProperties()
        select (string)key.GetValue(table)!,
        .. from type in typeof(NebulynxGame).Assembly.GetTypes()
        from constant in type.GetFields(Constants)
        where constant.IsLiteral && constant.Name.EndsWith("Key") && constant.FieldType == typeof(string)
        select (string)constant.GetRawConstantValue()!,
    ];

    /// <summary>What it has done so far.</summary>
    public List<string> Deeds { get; } = [];

    /// <summary>Any of the kinds of damage, to a whole preferences file.</summary>
    public byte[] Damage(byte[] file)
    {
        if (dice.OneIn(6))
            return Garble(file);

        var preferences = JsonNode.Parse(file)!;
        var saved = preferences["strings"]![SaveController.SaveKey]!;
        var (inDocument, inOthers) = dice.Pick((true, false), (false, true), (true, true));
        if (inDocument)
            saved.ReplaceWith(DamageDocument((string)saved!));
        for (var times = inOthers ? dice.Between(1, 12) : 0; times > 0; times--)
            DamagePreference(preferences);
        return System.Text.Encoding.UTF8.GetBytes(preferences.ToJsonString());
    }

    /// <summary>Leaves a whole preferences file that holds no game: its key bent or gone, or its document emptied.</summary>
    public byte[] TakeGame(byte[] file)
    {
        var strings = JsonNode.Parse(file)!["strings"]!.AsObject();
        var key = SaveController.SaveKey;
        var saved = (string)strings[key]!;
        var document = JsonNode.Parse(saved)!.AsObject();
        switch (dice.Below(4))
        {
            case 0:
                var place = dice.Below(key.Length);
                var bent = $"{key[..place]}{(char)(key[place] ^ (1 << dice.Below(5)))}{key[(place + 1)..]}";
                strings.Remove(key);
                strings[bent] = saved;
                Deeds.Add($"{key} renamed {bent}");
                break;
            case 1:
                strings.Remove(key);
                Deeds.Add($"{key} removed");
                break;
            case 2:
                strings[key] = "{}";
                Deeds.Add($"{key} = {{}}");
                break;
            default:
                var record = dice.Pick(nameof(SaveData.ResourcesData), nameof(SaveData.ProgressData));
                document.Remove(record);
                strings[key] = document.ToJsonString();
                Deeds.Add($"{record} removed");
                break;
        }
        return System.Text.Encoding.UTF8.GetBytes(strings.Root.ToJsonString());
    }

    /// <summary>Puts nonsense in a few places of a saved game, which stays well-formed JSON.</summary>
    public string DamageDocument(string saved)
    {
        var document = JsonNode.Parse(saved)!;
        for (var times = dice.Between(1, 6); times > 0; times--)
        {
            // By kind of place first, or the long lists would take nearly all the blows.
            if (Below(document).GroupBy(KindOfPlace).ToList() is not [_, ..] kinds)
                break;
            var victim = dice.Pick(dice.Pick(kinds).ToList());
            // Mostly of the right kind: a document that cannot be read at all never gets as far as the game.
            var nonsense = dice.Pick(dice.OneIn(5) ? Anything : NonsenseLike(victim));
            Deeds.Add($"{victim.GetPath()} = {nonsense}");
            victim.ReplaceWith(JsonNode.Parse(nonsense));
        }
        return document.ToJsonString();
    }

    /// <summary>Cuts the bytes short, or changes a few.</summary>
    public byte[] Garble(byte[] sound)
    {
        if (dice.OneIn(4))
        {
            var kept = dice.OneIn(5) ? 0 : dice.Below(sound.Length);
            Deeds.Add($"cut after {kept} bytes");
            return sound[..kept];
        }

        var bytes = sound.ToArray();
        for (var times = dice.Between(1, 3); times > 0; times--)
        {
            var place = dice.Below(bytes.Length);
            bytes[place] = (byte)(dice.OneIn(2) ? dice.Below(256) : bytes[place] ^ (1 << dice.Below(8)));
            Deeds.Add($"byte {place} = {bytes[place]}");
        }
        return bytes;
    }

    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        ((node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [])
            .OfType<JsonNode>()
            .SelectMany(child => Below(child).Prepend(child));

    private static string[] NonsenseLike(JsonNode node) =>
        node.GetValueKind() switch
        {
            JsonValueKind.Number => Ints,
            JsonValueKind.String => [.. Texts.Select(Quoted)],
            JsonValueKind.Array => ["[]", "null"],
            JsonValueKind.Object => ["{}", "null"],
            _ => ["true", "false"],
        };

    private static string Quoted(string text) => JsonValue.Create(text).ToJsonString();

    private static string KindOfPlace(JsonNode node) =>
        string.Concat(node.GetPath().Where(letter => !char.IsDigit(letter)));

    private void DamagePreference(JsonNode preferences)
    {
        var sections = preferences.AsObject().Select(section => section.Value!.AsObject()).ToList();
        var written = sections.SelectMany(section => section.Select(preference => preference.Key));
        var key = dice.Pick(written.Union(KnownKeys).Except([SaveController.SaveKey]).ToList());
        var (kind, nonsense) = dice.PickWeighted([
            (5, ("ints", dice.Pick(Ints))),
            (1, ("floats", dice.Pick(Floats))),
            (3, ("strings", Quoted(dice.Pick(Texts)))),
        ]);
        sections.ForEach(section => section.Remove(key));
        if (dice.OneIn(10))
        {
            Deeds.Add($"{key} removed");
            return;
        }
        Deeds.Add($"{key} = {nonsense}");
        preferences[kind]![key] = JsonNode.Parse(nonsense);
    }
}
