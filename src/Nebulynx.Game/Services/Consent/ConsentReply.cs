using System.Globalization;

namespace Nebulynx.Game.Services;

/// <summary>The consent dialog's answer: a JSON object of texts, in which an empty one changes nothing.</summary>
public static class ConsentReply
{
    /// <summary>No age is asked for, and everyone is given the European rules.</summary>
    public static string Write(bool agreed) =>
        $$"""{"showPersonalized":"{{(agreed ? 1 : 0)}}","isEuUser":"1","userAge":""}""";

    /// <summary>Takes the values in their order, as far as the first that is missing.</summary>
    public static void Apply(string message, UserPrivacy privacy)
    {
        var reply = LooseJson.ParseObject(message) ?? [];
        (string Name, Action<string> Take)[] fields =
        [
            ("showPersonalized", value => privacy.SetCanShowPersonalizedAds(value == "1")),
            ("isEuUser", value => privacy.SetEuUser(value == "1")),
            ("userAge", value => TakeAge(value, privacy)),
        ];
        foreach (var (name, take) in fields.TakeWhile(field => reply.ContainsKey(field.Name)))
            if (reply.TextOf(name) is { Length: > 0 } value)
                take(value);
    }

    private static void TakeAge(string text, UserPrivacy privacy)
    {
        if (!privacy.WasAsked && int.TryParse(text, CultureInfo.InvariantCulture, out var age))
            privacy.SetUserAge(age);
    }
}
