/*
 * Checks the monkey that plays at random: its seed alone must decide a game, and it must complain
 * when the game is deliberately broken under it.
 */
namespace Nebulynx.Game.Tests.Lab;

public sealed class MonkeyTests
{
    private static readonly Saves middleGame = Saves.WithOpenedCats(8).WithCats(0, 0, 1, 7).WithDiamonds(400);

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        Assert.Equal(Shaken(seed: 1), Shaken(seed: 1));
        Assert.NotEqual(Shaken(seed: 1), Shaken(seed: 2));

        static string Shaken(int seed)
        {
            using var game = TestGame.Prepare(middleGame);
            new Monkey(game, new(seed, number: 0)).Shake(minutes: 0.5);
            // The stored save stands for the whole game, so two runs are the same when these
            // strings match.
            return game.Stored.GetString(SaveController.SaveKey);
        }
    }

    [Theory]
    [InlineData("no number")]
    [InlineData("but saved are")]
    [InlineData("has lost")]
    public void The_monkey_notices_a_game_that_is_broken(string complaint)
    {
        using var game = TestGame.Prepare(middleGame);
        var monkey = new Monkey(game, new(seed: 1, number: 0));
        // Does its damage again in each frame of the main scene: an amount that is not a number,
        // cats taken from the save but left on the field, or a full disk. The message of the
        // exception tells which one was noticed.
        game.PlayFrame += (_, _) =>
        {
            if (SceneLoader.ActiveName != SceneNames.Main)
                return;
            var wallet = PlayerData.PlayerResourcesData;
            if (complaint == "no number")
                wallet.AddMoney(double.NaN, TypeMoney.Diamond, visual: false);
            else if (complaint == "but saved are")
                game.Cats.ForEach(cat => wallet.RemoveCat(cat.SavesCatItem!));
            else
                game.IsDiskFull = true;
        };

        Assert.Contains(complaint, Assert.ThrowsAny<Exception>(() => monkey.Shake(minutes: 2)).Message);
    }
}
