using System.Collections.Frozen;
using System.Globalization;

namespace Nebulynx.Game.Floor;

/// <summary>Between the game's languages and the cultures of the device.</summary>
public static class Languages
{
    // In the order of Language; a slash parts the codes of one language.
    private const string IsoCodes =
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no/nb/nn pl pt ro ru "
        + "sr/hr/bs sk sl es sv th tr uk vi";

    private static readonly FrozenDictionary<string, Language> ByIsoCode = IsoCodes
        .Split(' ')
        .SelectMany((codes, i) => codes.Split('/').Select(code => (code, language: (Language)i)))
        .ToFrozenDictionary(entry => entry.code, entry => entry.language);

    // Made by hand, so that numbers look the same whatever locale data the machine has.
    private static readonly CultureInfo RussianNumbers = CultureInfo.ReadOnly(
        new("")
        {
            NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "\u00A0" },
        }
    );

    /// <summary>By the culture's name, which it keeps without the system's culture data.</summary>
    public static Language Of(CultureInfo culture) =>
        ByIsoCode.GetValueOrDefault(culture.Name.Split('-')[0].ToLowerInvariant(), Language.Unknown);

    public static CultureInfo NumbersOf(Language language) =>
        language == Language.Russian ? RussianNumbers : CultureInfo.InvariantCulture;
}
