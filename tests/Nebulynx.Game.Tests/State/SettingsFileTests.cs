using System.Reflection;

namespace Nebulynx.Game.Tests.State;

public sealed class SettingsFileTests
{
    private const string Secret = "k3y-8d1f";

    // Everything else is an address, and so is any setting added later.
    private static readonly string[] notAddresses =
    [
        nameof(GameSettings.PublisherName),
        nameof(GameSettings.InstallReferrer),
        nameof(GameSettings.AttributionDeveloperKey),
    ];

    private static IEnumerable<PropertyInfo> Texts =>
        typeof(GameSettings).GetProperties().Where(setting => setting.PropertyType == typeof(string));

    [Fact]
    public void Every_address_ships_empty()
    {
        var content = ContentLibrary.Locate();
        var shipped = GameSettings.Load(content);

        Assert.Equal(
            [],
            from setting in Texts
            where !notAddresses.Contains(setting.Name) && (string)setting.GetValue(shipped)! != ""
            select setting.Name
        );
        Assert.Empty(shipped.PrivacyPolicies);
        Assert.True(shipped.AllowOfflineWork);
        Assert.DoesNotMatch("://|@", content.ReadText(GameSettings.FileName)!);
    }

    [Fact]
    public void No_address_or_key_reaches_the_log()
    {
        using var clock = new LoopbackServer("1800000000");
        using var tables = new LoopbackServer("UpgradeUseMagnetTimeLevelX,zz");
        var settings = new GameSettings { AllowOfflineWork = false };
        foreach (var setting in Texts)
            setting.SetValue(settings, $"{tables.Address}{Secret}?token={Secret}");
        settings.TimeServer = $"{clock.Address}{Secret}";
        settings.PrivacyPolicies = new Dictionary<string, string> { [""] = settings.Market };

        using var game = TestGame.Start(Saves.WithOpenedCats(5), new() { Settings = settings });
        LoopbackServer.StepUntil(game, () => game.The<SynchronizedTime>().IsTimeSynced);
        LoopbackServer.StepUntil(game, () => !game.The<RemoteSettingsManager>().IsFetching);
        game.Wait(5);
        PlayerData.Save();
        game.Open();
        game.Wait(5);

        Assert.Contains($"/{Secret}/timestamp.php", clock.LastPath);
        Assert.Contains(game.Log, line => line.Message.Contains("malformed"));
        Assert.DoesNotContain(game.Log, line => line.ToString().Contains(Secret));
    }
}
