using System.Globalization;

namespace Nebulynx.Game.Floor;

/// <summary>Every text the player reads, in the language they chose or else in that of their device.</summary>
public static class Localizator
{
    public const string TranslationsFilename = "translations.txt";
    public const string ForceLangKey = "localizatorForceLanguage";

    public static Signal OnLanguageChanged { get; } = new(perRun: true);

    /// <summary>How numbers are written in the game's language.</summary>
    public static CultureInfo Culture => Languages.NumbersOf(GetLanguage());

    /// <inheritdoc cref="TranslationTable.MissingKeys"/>
    public static IReadOnlySet<string> MissingKeys => Table.MissingKeys;

    private static TranslationTable Table =>
        Run.GetOrCreate(static () => new TranslationTable(Assets.ReadText(TranslationsFilename) ?? ""));

    public static bool Has(string key) => Table.Has(key);

    /// <param name="language">Unknown means the current language.</param>
    public static string Translate(string key, Language language = Language.Unknown) =>
        Table.Translate(key, language == Language.Unknown ? GetLanguage() : language);

    public static string localized(string key) => Translate(key);

    /// <summary>Translates a text and fills its places {0}, {1} and so on.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(Culture, Translate(key), values);

    public static Language GetLanguage() =>
        Prefs.Has(ForceLangKey) ? (Language)Prefs.GetInt(ForceLangKey) : Languages.Of(Device.Culture);

    public static string[] GetAllLanguagesNames() => Enum.GetNames<Language>();

    public static void LocalizatorSetEnglish() => Force(Language.English);

    public static void LocalizatorSetRussian() => Force(Language.Russian);

    public static void ToggleLanguage()
    {
        if (GetLanguage() == Language.Russian)
            LocalizatorSetEnglish();
        else
            LocalizatorSetRussian();
    }

    private static void Force(Language language)
    {
        Prefs.SetInt(ForceLangKey, (int)language);
        OnLanguageChanged.Raise();
    }
}
