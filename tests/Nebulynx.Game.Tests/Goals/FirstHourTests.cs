/*
 * Runs one long playthrough from a game with no save, letting a bot take turns until a list of
 * beginner's milestones has no entries left. The loop condition and the failure message read the
 * same local iterator, so a run that gets stuck names what it still lacks. Event handlers count
 * moments that the final state would not show, and the asserts after the loop check the save, the
 * upgrades and the log.
 */
namespace Nebulynx.Game.Tests.Goals;

public sealed class FirstHourTests
{
    private const int MostTurns = 3600;

    [Fact]
    public void A_new_player_taps_from_an_empty_folder_through_the_lessons_the_shops_and_a_doubled_income()
    {
        using var game = TestGame.Prepare(Saves.None, new() { Ads = new() }).Boot();
        var bot = new Bot(game, seed: 1, watchesVideos: true);
        var (shopCats, shopOpenings, offers, wasDoubled) = (0, 0, 0, false);
        CatShopPopup.CatBought.Add(Persistent, () => shopCats++);
        // Counts on every change in the number of popups, so one shop visit can be counted more
        // than once; the totals are only good for comparing with zero.
        BasePopup.CountPopupsChangedEventForScenario.Add(Persistent, _ =>
        {
            shopOpenings += game.Shows<CatShopPopup>() ? 1 : 0;
            offers += game.Shows<IncomeOfferPopup>() ? 1 : 0;
        });
        var statistics = () => PlayerData.PlayerStatisticData;

        for (var turn = 0; !IsFirstHourOver(); turn++)
        {
            Assert.True(turn < MostTurns, $"Still short of the first hour: {string.Join(", ", Missing())}.");
            bot.TakeTurn();
            // Latched with |=, so the milestone stays met if the booster is gone again on a later
            // turn.
            wasDoubled |= IncomeBoosters.Double is not null;
        }

        Assert.True(game.Saved!.StatisticData.IsIntoComicsShown);
        // GetValues sorts by value, so Skip(1) drops the lowest member, and the rest must have
        // been passed in that same order.
        Assert.Equal(
            Enum.GetValues<TypeTutorialScenario>().Skip(1),
            game.Saved.ProgressData.PassedTutorialScenarios
        );
        Assert.All(UpgradeGoods.OnSale, goods => Assert.True(goods.Level > 0, $"{goods.Kind}"));
        Assert.True(offers > 0 && shopOpenings > 0);
        Assert.Equal(0, game.Log.Count(entry => entry.Level >= LogLevel.Error));

        bool IsFirstHourOver() => !Missing().Any();

        IEnumerable<string> Missing()
        {
            // Ends the list early, so the checks below, which reach into the main scene's
            // controllers, run only once that scene is active.
            if (SceneLoader.ActiveName != SceneNames.Main)
            {
                yield return "the main scene";
                yield break;
            }
            if (!TutorialController.Instance.IsTutorialPass())
                yield return $"the lessons, in {game.Lesson}";
            if (shopCats == 0)
                yield return "a cat from the shop";
            if (statistics().BoughtBestBuyCreatureCount == 0)
                yield return "a best buy";
            if (!wasDoubled || statistics().IncX2 == 0)
                yield return "an income doubled for a video";
            foreach (var goods in UpgradeGoods.OnSale.Where(goods => goods.Level == 0))
                yield return $"{goods.Kind}";
        }
    }
}
