/*
 * Checks the way from a text table to the words on a label. TranslationTable picks a cell for a
 * key and a language, Localizator chooses the language from the device or from a remembered
 * choice, and LocalizeText writes the result in the wanted letter case. Tests that need a label
 * build it with Label, after any table of their own has been provided.
 */
using System.Globalization;
using static Nebulynx.Game.Floor.Language;

namespace Nebulynx.Game.Tests.Floor;

public sealed class TranslationTests
{
    /// <summary>
    /// Names in the header are split by spaces and cells by tabs. A missing column or cell falls
    /// back to English, which is read from the first column after the key, so "First" beats
    /// "Second" under a misspelt heading. A misspelt column answers to Unknown. Rows without cells
    /// are skipped, the first of two equal keys wins, keys respect case, and a key without any
    /// answer is returned itself.
    /// </summary>
    [Theory]
    [InlineData("key English Russian\ncat\tCat\tКот", Russian, "Кот")]
    [InlineData("key english RUSSIAN\r\n cat \t Cat \t Кот \r\n", Russian, "Кот")]
    [InlineData("key English Russian\ncat\tCat\tКот", French, "Cat")]
    [InlineData("key Englsh English\ncat\tFirst\tSecond", English, "First")]
    [InlineData("key English Rusian\ncat\tCat\tКот", Russian, "Cat")]
    [InlineData("key English Rusian\ncat\tCat\tКот", Unknown, "Кот")]
    [InlineData("key English\n\"cat\"\t\"Big<br>cat\"", English, "Big\ncat")]
    [InlineData("key English\ncat\ncat\tFirst\ncat\tSecond", English, "First")]
    [InlineData("key English Russian\ncat\tCat", Russian, "Cat")]
    [InlineData("key English\nCAT\tCat", English, "cat")]
    [InlineData("key\ncat\tCat", English, "cat")]
    [InlineData("", English, "cat")]
    public void A_table_answers_from_the_best_cell_it_has(string table, Language language, string expected) =>
        Assert.Equal(expected, new TranslationTable(table).Translate("cat", language));

    /// <summary>
    /// Numbers follow the game's language and not the device: a German device would write 1,5 by
    /// its own culture, yet gets 1.5.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", Russian, "1,5")]
    [InlineData("en-GB", English, "1.5")]
    [InlineData("de-DE", German, "1.5")]
    [InlineData("vi", Vietnamese, "1.5")]
    [InlineData("sw", Unknown, "1.5")]
    public void The_device_picks_the_language_and_the_language_the_numbers(
        string culture,
        Language language,
        string number
    )
    {
        using var game = TestGame.StartRules();
        game.Device.Culture = CultureInfo.GetCultureInfo(culture);
        Assert.Equal((language, number), (Localizator.GetLanguage(), Localizator.Format("{0}", 1.5)));
    }

    [Fact]
    public void A_chosen_language_shows_at_once_and_is_remembered()
    {
        using var game = TestGame.StartRules();
        var text = Label("notice_ok");
        Localizator.ToggleLanguage();
        // The existing label changes without being built again.
        Assert.Equal("Понятно", text.Content);

        game.Relaunch();
        Assert.Equal(30, Prefs.GetInt("localizatorForceLanguage"));
        // A new label is needed for the relaunched game. It starts in Russian from the stored
        // choice, and the next toggle leads back to English.
        text = Label("notice_ok");
        Assert.Equal("Понятно", text.Content);
        Localizator.ToggleLanguage();
        Assert.Equal("Got it", text.Content);
    }

    /// <summary>
    /// Capitalize also lowers the remaining letters, turning "mOON bEAN" into "Moon bean", and
    /// copes with a word of one letter. An absent key is shown as it is.
    /// </summary>
    [Theory]
    [InlineData("mixed", CaseType.Normal, "mOON bEAN")]
    [InlineData("mixed", CaseType.Uppercase, "MOON BEAN")]
    [InlineData("mixed", CaseType.Lowercase, "moon bean")]
    [InlineData("mixed", CaseType.Capitalize, "Moon bean")]
    [InlineData("letter", CaseType.Capitalize, "Я")]
    [InlineData("empty", CaseType.Normal, "Undefined!")]
    [InlineData("absent", CaseType.Normal, "absent")]
    [InlineData("", CaseType.Normal, "Undefined!")]
    public void A_label_takes_the_case_it_is_given(string key, CaseType letters, string expected)
    {
        using var game = TestGame.StartRules();
        Run.Provide(
            new TranslationTable("key English\nmixed\tmOON bEAN\nletter\tя\nempty\t\"\"\n\"\"\tStray")
        );
        Assert.Equal(expected, Label(key, letters).Content);
    }

    private static Text Label(string key, CaseType letters = CaseType.Normal)
    {
        var text = Persistent.AddText(Theme.Paragraph);
        text.Node.Attach(new LocalizeText(key, letters));
        return text;
    }
}
