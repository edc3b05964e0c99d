namespace Nebulynx.Game.Economy;

public static class DiamondWords
{
    /// <summary>Such as "50 diamonds". In Russian the last digits choose among three endings.</summary>
    public static string Count(int diamonds)
    {
        var goesByLastDigit = Localizator.GetLanguage() == Language.Russian && diamonds / 10 % 10 != 1;
        var word = (goesByLastDigit ? diamonds % 10 : diamonds) switch
        {
            1 => Localizator.Translate("crystall"),
            2 or 3 or 4 => Localizator.Translate("crystalls_few"),
            _ => Localizator.Translate("crystalls"),
        };
        return $"{diamonds} {word}";
    }
}
