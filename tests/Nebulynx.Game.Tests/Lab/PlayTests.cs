/*
 * Lets the play command run whole games and reads the JSON report on its last line, to hold the
 * pace of the game within limits and to prove that a seed gives a repeatable game.
 */
using System.Text.Json.Nodes;

namespace Nebulynx.Game.Tests.Lab;

public sealed class PlayTests
{
    [Theory]
    [InlineData("--until cats:13", true)]
    [InlineData("--until cats:13 --no-ads", false)]
    public void A_new_player_reaches_the_third_planet_at_a_good_pace(string arguments, bool watchesVideos)
    {
        var report = Play(arguments);

        // Without ads the count has to be exactly zero; otherwise at least one video must have
        // been watched.
        Assert.Equal(watchesVideos, (int)report["videos"]! > 0);
        Assert.InRange((double)report["minutesToTutorialEnd"]!, 1, 15);
        Assert.InRange((double)report["minutesToCats"]!["7"]!, 3, 10);
        Assert.InRange((double)report["minutesToCats"]!["13"]!, 20, 60);
        Assert.All(UpgradeGoods.OnSale, goods =>
            Assert.InRange((double)report["minutesToAfford"]![$"{goods.Kind}"]!, 0, 4)
        );
    }

    [Fact]
    public void The_seed_decides_the_whole_game()
    {
        Assert.Equal(Played(seed: 7), Played(seed: 7));
        Assert.NotEqual(Played(seed: 7), Played(seed: 8));

        static string Played(int seed)
        {
            var report = Play($"--until cats:8 --seed {seed}");
            // The seed would make two reports differ even if the games were alike, so it is
            // dropped, as is "seconds", to compare the play alone.
            report.Remove("seed");
            report.Remove("seconds");
            return report.ToJsonString();
        }
    }

    private static JsonObject Play(string arguments)
    {
        var output = new StringWriter();
        Assert.True(LabCommand.Execute(new PlayCommand(), arguments.Split(' '), output) == 0, $"{output}");
        return JsonNode.Parse(output.ToString().TrimEnd().Split('\n')[^1])!.AsObject();
    }
}
