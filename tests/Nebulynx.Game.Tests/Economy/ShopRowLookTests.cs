/*
 * Opens a shop in each language and measures every visible word on its cards against three
 * demands: size, contrast with what lies behind, and distance from the buttons. The saves are
 * chosen so that the lists open on different kinds of rows. Behind finds the background colour of
 * a text, and Contrast, Luminance and Linear turn the two colours into a ratio.
 */
using System.Globalization;
using static Nebulynx.Game.State.TypeImprovement;

namespace Nebulynx.Game.Tests.Economy;

/// <summary>The words on a shop's cards stay easy to read in each language: large enough, dark enough, and clear of the buttons.</summary>
public sealed class ShopRowLookTests
{
    /// <summary>
    /// In the units of FontSize, before any scaling to the screen.
    /// </summary>
    private const float SmallestWords = 32;
    /// <summary>
    /// The WCAG AA minimum for text of normal size, as a ratio to 1.
    /// </summary>
    private const double LeastContrast = 4.5;

    /// <summary>Six cats, so that the two newest count down to their free turn.</summary>
    private static readonly Saves Young = Saves.WithOpenedCats(6).WithCoins(12_480).WithDiamonds(4);

    /// <summary>Every cat found, so that the list opens on the giant, which is not for sale.</summary>
    private static readonly Saves Everyone = Saves.WithOpenedCats(25).WithCoins(2e12).WithDiamonds(36);

    private static readonly Saves Rich = Saves
        .WithOpenedCats(12)
        .WithCoins(5e6)
        .WithDiamonds(23)
        .WithUpgrade(CreatingCapsuleTime, 4)
        .WithUpgrade(MoreCapsules, 4);

    [Theory]
    [InlineData("cats", "en")]
    [InlineData("cats", "ru")]
    [InlineData("every cat", "en")]
    [InlineData("every cat", "ru")]
    [InlineData("upgrades", "en")]
    [InlineData("upgrades", "ru")]
    public void Every_word_on_a_card_reads_with_ease(string shop, string language)
    {
        // Prepared and not yet started, because the device's culture has to be set before the game
        // opens and builds its texts.
        using var game = TestGame.Prepare(
            shop switch
            {
                "cats" => Young,
                "every cat" => Everyone,
                _ => Rich,
            }
        );
        game.Device.Culture = CultureInfo.GetCultureInfo(language);
        game.Open();
        ShopPopup popup = shop == "upgrades" ? game.OpenUpgradeShop() : game.OpenCatShop();
        game.Wait(3);

        var list = popup.Shelves.Node;
        var buttons = list.FindAll<PushButton>().Where(button => button.Node.IsActiveInHierarchy).ToList();
        // Keeps only texts whose nearest scroll list is the shop's own. Outlined words are left
        // out, since their fill is not read against the background alone, and so are those on
        // badges.
        var words = game.VisibleTexts()
            .Where(text => text.Node.GetInParents<ScrollList>()?.Node == list && text.Style.Outline is null)
            .Where(text => text.Node.GetInParents<Badge>() is null)
            .ToList();
        // Assert.All passes on an empty list, so without this line a shop that showed no words
        // would pass.
        Assert.NotEmpty(words);
        Assert.All(words, text =>
        {
            var where = $"\"{text.Content}\" ({text.Node.Path})";
            Assert.True(text.FontSize >= SmallestWords, $"{where} is {text.FontSize} units tall");
            Assert.True(
                Contrast(text.Color, Behind(text)) >= LeastContrast,
                $"{where} stands out only {Contrast(text.Color, Behind(text)):0.0}:1"
            );
            // The bounds are in the text's own space and must be brought to the screen before they
            // can be compared with the buttons.
            var shown = text.Bounds.Transformed(text.Node.ToScreen);
            // Only an overlap in both directions counts, so edges that merely touch are allowed.
            Assert.DoesNotContain(buttons, button =>
                button.Node.ScreenRect.Intersect(shown).Size is { X: > 0, Y: > 0 }
            );
        });
    }

    /// <summary>The nearest box behind the text, or the white card.</summary>
    private static Color Behind(Text text)
    {
        // Begins at the parent, so a box on the text's own node is not considered. The first box
        // on the way up wins.
        for (var node = text.Node.Parent; node is not null; node = node.Parent)
            if (node.Get<Box>() is { } box)
                return box.Color;
        return Color.White;
    }

    /// <summary>
    /// The order of the colours does not matter. Black on white gives 1.05 / 0.05 = 21, while a
    /// grey of 0.5 on white gives about 1.05 / 0.264 = 3.98 and fails.
    /// </summary>
    private static double Contrast(Color a, Color b)
    {
        var (dark, light) = (Math.Min(Luminance(a), Luminance(b)), Math.Max(Luminance(a), Luminance(b)));
        return (light + 0.05) / (dark + 0.05);
    }

    private static double Luminance(Color color) =>
        0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

    /// <summary>
    /// Turns an sRGB channel from 0 to 1 into linear light, as the luminance weights require; 0.5
    /// becomes about 0.214. Very dark values use the straight part of the curve.
    /// </summary>
    private static double Linear(float channel) =>
        channel <= 0.03928 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
