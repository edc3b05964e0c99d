using System.Globalization;

namespace Nebulynx.Game.Tests.State;

public sealed class RemoteTablesTests : IDisposable
{
    private const string PricesKey = "managedImprovementsDBValues";
    private const string Magnet = "UpgradeUseMagnetTimeLevelX";
    private const string Headings = "good,count\ndropChanceCrystal,0.25\n";
    private const string FirstPack = "com.pemberfold.nebulynx.crystal01";
    private const string SecondPack = "com.pemberfold.nebulynx.crystal02";

    private readonly HeadlessHost game = new();

    /// <summary>The prices of the magnet's three levels, written as a remote table writes them.</summary>
    private static string[] MagnetPrices =>
        [
            .. from level in Enumerable.Range(0, 3)
            let row = ImprovementsDB.GetImprovementLevelInfo(TypeImprovement.UseMagnetTime, level)!
            select $"{row.Price}{(row.TypeMoney == TypeMoney.Coin ? 'c' : 'd')}",
        ];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData($"{Magnet},,500c,20d,120C\r\n", "500c 20d 120c")]
    [InlineData($"kind,prices\n\nother,x\n{Magnet}, 1c ,2x,3c,4c,5c", "1c 2d 3c")]
    [InlineData($"{Magnet},1c,2c,3c\n{Magnet},4d,5d,6d", "4d 5d 6d")]
    public void Fetched_prices_apply_at_once_and_stay_after_a_power_cut(string table, string prices)
    {
        using var server = new LoopbackServer(table);
        var fetcher = Launch(new() { ImprovementsTable = server.Address });
        Assert.NotEqual(prices.Split(' '), MagnetPrices);

        LoopbackServer.StepUntil(game, () => !fetcher.IsFetching);
        Assert.Equal(prices.Split(' '), MagnetPrices);

        Assert.False(Launch(new()).IsFetching);
        Assert.Equal(prices.Split(' '), MagnetPrices);
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("-5c,9c")]
    [InlineData("500,9c")]
    [InlineData("1.5c,9c")]
    [InlineData("c,9c")]
    [InlineData("99999999999999999999c,9c")]
    public void A_malformed_price_ends_the_table_and_keeps_what_came_before(string cells)
    {
        Fetch(prices: $"{Magnet},1c,2c,3c\n{Magnet},7d,{cells}\n{Magnet},4c,5c,6c");

        Assert.Equal(["7d", "2c", "3c"], MagnetPrices);
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(500, false)]
    [InlineData(200, true)]
    public void A_failing_or_slow_server_leaves_the_last_table_in_force(int status, bool isSlow)
    {
        Fetch(prices: $"{Magnet},1c,2c,3c");
        using var server = new LoopbackServer(new LoopbackServer.Reply($"{Magnet},7c,8c,9c", status, isSlow));
        var fetcher = Launch(new() { ImprovementsTable = server.Address });

        if (isSlow)
        {
            LoopbackServer.StepUntil(game, () => server.RequestCount == 1);
            game.Wait(4.9);
            Assert.True(fetcher.IsFetching);
            game.Wait(0.2);
            Assert.False(fetcher.IsFetching);
            server.Release();
        }
        LoopbackServer.StepUntil(game, () => !fetcher.IsFetching);

        Assert.Equal(["1c", "2c", "3c"], MagnetPrices);
        Assert.Equal($"{Magnet},1c,2c,3c", Prefs.GetString(PricesKey));
    }

    [Fact]
    public void Fetched_amounts_are_read_alike_in_every_locale_and_stay_after_a_power_cut()
    {
        using var commas = new ThreadCulture(
            new CultureInfo("")
            {
                NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
            }
        );
        Fetch(goods: $"{Headings}{FirstPack},, 77 \r\n{SecondPack},88\r\n");
        Launch(new());

        Assert.Equal(
            (77, 88),
            (StoreItems.Get(FirstPack)!.CountGoods, StoreItems.Get(SecondPack)!.CountGoods)
        );
        Assert.Equal(0.25f, Prefs.GetFloat("dropChanceCrystal"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("unknown,5")]
    [InlineData(FirstPack)]
    [InlineData($"{FirstPack},-5")]
    [InlineData($"{FirstPack},many")]
    public void A_malformed_good_ends_the_table_and_keeps_what_came_before(string row)
    {
        Fetch(goods: $"{Headings}{FirstPack},77\n{row}\n{FirstPack},88");

        Assert.Equal(77, StoreItems.Get(FirstPack)!.CountGoods);
        Assert.False(Prefs.Has("dropChanceCrystal"));
    }

    private RemoteSettingsManager Launch(GameSettings settings)
    {
        game.Launch();
        return Persistent.Add(new RemoteSettingsManager(settings));
    }

    private void Fetch(string? prices = null, string? goods = null)
    {
        using var server = new LoopbackServer((prices ?? goods)!);
        var fetcher = Launch(
            prices is null
                ? new() { StoreItemsTable = server.Address }
                : new() { ImprovementsTable = server.Address }
        );
        LoopbackServer.StepUntil(game, () => !fetcher.IsFetching);
    }
}
