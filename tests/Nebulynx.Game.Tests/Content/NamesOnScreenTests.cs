/*
 * Opens the game on prepared saves, brings up the popups and the shop where names appear, and
 * collects what TextAudit finds wrong on each. ShowEveryCat does this for one universe with a
 * given choice of planets; the first test calls it until every selectable planet has had a turn.
 * The faults of a test are joined into one message, so a failure lists them all. Two further tests
 * check that Russian wording follows the gender of the cat. Every game is opened through Open and
 * disposed before the next one starts.
 */
using System.Globalization;

namespace Nebulynx.Game.Tests.Content;

/// <summary>Every cat and planet shown where a player meets it, in each language, with nothing cut off or spilling over.</summary>
public sealed class NamesOnScreenTests
{
    /// <summary>
    /// These sizes belong together: five universes with three chosen regions each make 15 turns,
    /// one for each selectable planet. Change one and the sharing out below must change too.
    /// </summary>
    private const int Universes = 5;
    private const int ChosenRegions = 3;
    private const int CatsInUniverse = 25;
    private const int SelectablePlanets = 15;

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_cat_fits_its_popup_and_its_shop_row(string language)
    {
        List<string> faults = [];
        var selectable = Enumerable.Range(0, SelectablePlanets).ToList();
        // Each universe shows its own fixed planets; its chosen regions take the selectable planets in turn.
        for (var universe = 0; universe < Universes; universe++)
        {
            // Universe 2, for example, gets planets 6, 7 and 8.
            var chosen = selectable.Skip(universe * ChosenRegions).Take(ChosenRegions).ToList();
            faults.AddRange(ShowEveryCat(language, universe, chosen));
        }
        // The last universe keeps its fourth region, so one planet is left over for the first.
        var rest = selectable.Skip(Universes * ChosenRegions - 1).ToList();
        faults.AddRange(ShowEveryCat(language, 0, rest));

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_planet_and_universe_fits_its_chooser(string language)
    {
        List<string> faults = [];
        // Two cats of level 5 merge into cat 6, the first of the second region, and that region
        // asks the player for a planet.
        using (var game = Open(Saves.WithOpenedCats(6).WithCats(5, 5).WithDiamonds(23), language))
        {
            game.Merge(5);
            game.WaitForPopup<ChoosePlanetAdvancePopup>();
            // The carousel turns after each audit, so the planet shown on opening is checked
            // first.
            for (var planet = 0; planet < SelectablePlanets; planet++, game.TurnCarousel(1))
                faults.AddRange(TextAudit.Of(game));
        }
        using (var game = Open(Saves.WithOpenedCats(20).InUniverse(1).WithDiamonds(95), language))
        {
            game.Press("Galaxy");
            game.WaitForPopup<SelectGalaxyPopup>();
            for (var universe = 0; universe < Universes; universe++, game.TurnCarousel(1))
                faults.AddRange(TextAudit.Of(game));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// The two cats differ in gender, which changes both the title and the pronoun in the sentence.
    /// </summary>
    [Theory]
    [InlineData(4, "Попутчик!", "Тарелка по ошибке прихватила кота и очень хочет его вернуть.")]
    [InlineData(5, "Попутчица!", "Тарелка по ошибке прихватила кошку и очень хочет её вернуть.")]
    public void The_saucer_speaks_of_a_cat_as_she_or_he_is(int cat, string title, string words)
    {
        using var game = Open(Saves.WithOpenedCats(CatsInUniverse), "ru");
        GuiController.Instance.OpenBonusCatPopup().SetCatsIcons(cat);
        var popup = game.WaitForPopup<BonusCatPopup>();
        Assert.Equal(title, popup.Node.FindAll<Ribbon>().Single().Title.Content);
        Assert.True(game.ShowsText(words));
    }

    /// <summary>
    /// The giant is the last cat, number 24. She is female in universe 0 and he is male in universe
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, "Бесценна")]
    [InlineData(1, "Бесценен")]
    public void A_giant_is_priceless_as_she_or_he_is(int universe, string words)
    {
        using var game = Open(Saves.WithOpenedCats(CatsInUniverse).InUniverse(universe), "ru");
        game.OpenCatShop();
        var row = game.CatRow(CatsInUniverse - 1);
        Assert.Contains(words, row.Node.FindAll<Text>().Select(text => text.Content));
    }

    private static IEnumerable<string> ShowEveryCat(string language, int universe, List<int> planets)
    {
        // The choice of planets is written into the save, so it has to be made before the game
        // opens.
        var saves = Saves
            .WithOpenedCats(CatsInUniverse)
            .InUniverse(universe)
            .With(save =>
            {
                var progress = new PlayerProgressDataWrapper(save.ProgressData, new(save.StatisticData));
                // Region 0 has a planet of its own, so the first planet in the list goes to region
                // 1. A region with a fixed planet is passed over and its planet from the list goes
                // unused.
                foreach (var (number, planet) in planets.Index())
                    if (CatsAndUniversesDB.GetFixedPlanet(universe, number + 1) is null)
                        progress.SetSelectedPlanetId(universe, number + 1, planet);
            });
        using var game = Open(saves, language);
        List<string> faults = [];
        for (var cat = 0; cat < CatsInUniverse; cat++)
        {
            GuiController.Instance.OpenNewCatPopup().SetCatInfo(cat);
            game.WaitForPopup<NewCatPopup>();
            faults.AddRange(TextAudit.Of(game).Select(fault => $"{universe}/{cat}: {fault}"));
            // The popup must be gone before the next cat, or the next wait could be met by the old
            // one.
            game.The<NewCatPopup>().Close();
            game.WaitForPopupsToClose();
        }
        game.OpenCatShop();
        faults.AddRange(TextAudit.Of(game).Select(fault => $"{universe}, shop: {fault}"));
        return faults;
    }

    private static TestGame Open(Saves saves, string language)
    {
        // The language is set between preparing and opening, so that the game has it from its
        // first screen.
        var game = TestGame.Prepare(saves);
        game.Device.Culture = CultureInfo.GetCultureInfo(language);
        return game.Open();
    }
}
