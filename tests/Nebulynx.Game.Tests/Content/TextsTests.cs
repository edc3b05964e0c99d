/*
 * Checks the game's table of translations against its data, its source code and its fonts. Rows
 * splits the raw tab-separated file into cells, without the heading line, while the tests of keys
 * and cat names ask Localizator. Each test builds the sequence of offenders and hands it to
 * AssertNone, so an empty sequence is a pass.
 */
using System.Text.RegularExpressions;

namespace Nebulynx.Game.Tests.Content;

public sealed class TextsTests : ContentTest
{
    /// <summary>Read apart from the game's own reader, which forgives what these tests look for.</summary>
    private static IEnumerable<string[]> Rows =>
        from line in Assets.ReadText(Localizator.TranslationsFilename)!.Split('\n').Skip(1)
        where !string.IsNullOrWhiteSpace(line)
        select line.Trim().Split('\t');

    [Fact]
    public void Every_key_that_the_tables_or_the_code_name_is_translated()
    {
        // A key from SpeakingKeys needs two rows, the plain one and the one with SheSuffix.
        string[] keys =
        [
            .. Cats.SelectMany(cat => new[] { cat.Name, cat.Description }),
            .. Planets.SelectMany(planet => new[] { planet.Name, planet.Description }),
            .. Universes.Select(universe => universe.LocalizationName),
            .. DailyRewardItems.Current.All.Select(reward => reward.NameLocalization),
            .. TaskGoals.Current.All.SelectMany(goal =>
                new[] { goal.HeaderLocalizationKey, goal.TaskTextLocalizationKey }
            ),
            .. Sources.TranslationKeys(),
            .. Sources.SpeakingKeys().SelectMany(key => new[] { key, key + SimpleCat.SheSuffix }),
        ];

        AssertNone(keys.Where(key => !Localizator.Has(key)));
    }

    [Fact]
    public void No_key_has_two_rows() => AssertNone(Repeated(Rows.Select(row => row[0])));

    /// <summary>
    /// Compares the translated names, so two different keys with the same text in one language fail
    /// too.
    /// </summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Russian)]
    public void No_two_cats_share_a_name(Language language) =>
        AssertNone(Repeated(Cats.Select(cat => Localizator.Translate(cat.Name, language))));

    /// <summary>
    /// Rows trims each line, so a missing last cell leaves two cells and fails the three-cell
    /// pattern, as a fourth cell would.
    /// </summary>
    [Fact]
    public void Every_row_has_both_languages_with_the_same_placeholders() =>
        AssertNone(
            from row in Rows
            where
                row is not [_, not "" and var english, not "" and var russian]
                || !Placeholders(english).SetEquals(Placeholders(russian))
            select row[0]
        );

    [Fact]
    public void The_fonts_have_every_character() =>
        AssertNone(
            from file in Directory.GetFiles(Path.Combine(Assets.Folder, "fonts"), "*.ttf")
            let font = Assets.Font(Path.GetFileNameWithoutExtension(file))
            from row in Rows
            from character in string.Concat(row)
            where !font.Has(character)
            select $"{row[0]}: {Path.GetFileName(file)} has no {character}"
        );

    private static IEnumerable<string> Repeated(IEnumerable<string> texts) =>
        texts.CountBy(text => text).Where(pair => pair.Value > 1).Select(pair => pair.Key);

    /// <summary>
    /// Matches only the brace and the number, so {0} and {0:N0} count as the same placeholder.
    /// Being a set, it ignores order and repeats.
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        [.. Regex.Matches(text, @"\{\d+").Select(match => match.Value)];
}
