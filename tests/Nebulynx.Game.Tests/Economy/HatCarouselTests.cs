/*
 * Checks the hat carousel on a bare stage, without a shop around it. Carousel builds one,
 * subscribes to its change event and fills it, and each test then compares the order of the hats,
 * the enlarged one and the announced changes. The test framework makes a new instance for each
 * case, so the game and the announced list start fresh.
 */
namespace Nebulynx.Game.Tests.Economy;

public sealed class HatCarouselTests : IDisposable
{
    private readonly TestGame game = TestGame.StartRules();
    private readonly List<(int Index, Sprite Hat)> announced = [];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first hat is placed at index count / 2: five hats start 45123, four start 3412. Repeated
    /// hats are dropped first, so 1213 becomes three hats shown as 312.
    /// </summary>
    [Theory]
    [InlineData("12345", "45123")]
    [InlineData("1234", "3412")]
    [InlineData("1213", "312")]
    public void The_first_hat_starts_in_the_middle(string given, string shown)
    {
        var carousel = Carousel(given);

        Assert.Equal(Hats(shown), carousel.Node.FindAll<HatShopScrollElement>().Select(hat => hat.Sprite));
        AssertInTheMiddle(Hats("1")[0]);
    }

    [Theory]
    [InlineData("12345")]
    [InlineData("1234")]
    public void Hasty_paging_and_jumps_keep_the_announced_hat_in_the_middle(string given)
    {
        var (carousel, hats) = (Carousel(given), Hats(given));

        carousel.Prev();
        game.Wait(0.1);
        // Two steps on while the step back may still be moving: from the last hat to the first,
        // then to the second.
        carousel.Next();
        carousel.Next();
        game.Wait(0.5);
        AssertInTheMiddle(hats[1]);

        // An index past the end wraps round: with five hats, 7 lands on index 2.
        carousel.HardSetActiveItem(hats.Length + 2);
        AssertInTheMiddle(hats[2]);
        // Every step and jump is announced once and in order. Init adds nothing, although the
        // handler was attached before it.
        Assert.Equal([(hats.Length - 1, hats[^1]), (0, hats[0]), (1, hats[1]), (2, hats[2])], announced);
    }

    private static Sprite[] Hats(string numbers) =>
        [.. numbers.Select(number => Art.Get($"hats/hat-{number}"))];

    private HatShopScrollRect Carousel(string hats)
    {
        var carousel = game.Run.Stage.Screen.Add(new HatShopScrollRect(step: 200));
        carousel.ElementChangedEvent.Add(carousel, (index, hat) => announced.Add((index, hat)));
        carousel.Init(Hats(hats), isScaleChanging: true);
        return carousel;
    }

    private void AssertInTheMiddle(Sprite hat)
    {
        // Fails if no hat or more than one is enlarged, so a hat left large by hasty paging is
        // caught too.
        var enlarged = Assert.Single(game.All<HatShopScrollElement>(), element => element.Scale != 1);
        Assert.Equal((hat, 1.5f), (enlarged.Sprite, enlarged.Scale));
        Assert.Equal(Screen.Center.X, enlarged.Node.ScreenPosition.X, 0.01);
    }
}
