/*
 * Checks the money bar's texts and the flights of icons that carry a reward to it. The first tests
 * change the wallet or its starting balance and read the labels; the others start flights through
 * the ResourceAnimator and count payments, icons and sounds while the clock is stepped by hand.
 */
namespace Nebulynx.Game.Tests.Ui;

public sealed class MoneyBarTests
{
    private static readonly Saves Young = Saves.WithOpenedCats(4).WithCoins(12_480).WithDiamonds(23);

    private static ResourceAnimator Animator => GuiController.Instance.ResourceAnimator;
    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    [Fact]
    public void The_bar_follows_visible_changes_of_the_wallet_and_the_language()
    {
        using var game = TestGame.Start(Young);
        string[] Shown() =>
            [.. game.The<MoneyInformationPanel>().Node.FindAll<Text>().Take(3).Select(text => text.Content)];

        // 12,480 and 1,000 coins show as 13.48K, and 23 less 3 diamonds as 20. The last 5 are
        // added unseen, so they appear only when the language change rewrites the bar: 25.
        Wallet.CoinsPerSecond = 86.5f;
        Wallet.AddMoney(1000, TypeMoney.Coin, visual: true);
        Wallet.RemoveMoney(3, TypeMoney.Diamond, visual: true, hardRemove: false);
        Wallet.AddMoney(5, TypeMoney.Diamond, visual: false);
        Assert.Equal(["13.48K", "86.5 coins/s", "20"], Shown());

        Localizator.ToggleLanguage();
        Assert.Equal(["13,48K", "86,5 монет/с", "25"], Shown());
    }

    /// <summary>
    /// 1e308 lies near the top of a double's range and 9.2e18 near that of a long.
    /// </summary>
    [Theory]
    [InlineData(1e308)]
    [InlineData(9.2e18)]
    [InlineData(999_999e12)]
    public void The_largest_balances_fit_beside_the_diamonds(double coins)
    {
        using var game = TestGame.Start(Young.WithCoins(coins));
        var amount = game.The<MoneyInformationPanel>().Node.FindAll<Text>().First();
        Assert.True(amount.Fits, $"{amount.Content} runs out of the bar's slot");
    }

    [Fact]
    public void A_flight_counts_its_label_down_and_pays_when_the_last_icon_lands()
    {
        using var game = TestGame.Start(Young);
        var reward = game.Run.Stage.Screen.AddAmount("100", TypeMoney.Coin);
        var paid = 0;
        Animator
            .SetAnimation(reward.Icon, TypeMoney.Coin, () => paid++, count: 5)
            .AddTextVisual(reward.Label, 100)
            .AddSound(eachIcon: true, win: true);

        // The offset puts each look between two steps of the label. Each of the five icons takes
        // 20 of the 100; the label is already at 0 for two looks before the payment comes.
        game.Wait(0.05);
        foreach (var left in new[] { 80, 60, 40, 20, 0, 0 })
        {
            Assert.Equal(
                (GameHelper.FormatPrice(left, true), 0, false),
                (reward.Label.Content, paid, reward.Icon.Enabled)
            );
            game.Wait(0.1);
        }
        game.Wait(0.05);
        Assert.Equal((1, true), (paid, reward.Icon.Enabled));
        Assert.Equal(5, game.Device.Heard.Count(sound => sound == "sounds/coin"));
        Assert.Single(game.Device.Heard, "sounds/win");
    }

    /// <summary>
    /// The limit holds for each flight, not for both together: 500 and 15 give 20 + 15 = 35. A
    /// flight of no icons still pays.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(5, 1, 6)]
    [InlineData(500, 15, 35)]
    public void Overlapping_flights_each_pay_and_show_twenty_icons_at_most(int first, int second, int icons)
    {
        using var game = TestGame.Start(Young);
        var start = game.Run.Stage.Screen.AddImage("icons/coin");
        var paid = 0;
        int Flying() => Animator.Node.Children.Count(icon => icon.IsActive);

        Animator.SetAnimation(start, TypeMoney.Coin, () => paid++, first);
        Animator.SetAnimation(start, TypeMoney.Diamond, () => paid++, second);
        Assert.Equal(icons, Flying());

        game.Wait(2.2);
        Assert.Equal((2, 0), (paid, Flying()));
    }
}
