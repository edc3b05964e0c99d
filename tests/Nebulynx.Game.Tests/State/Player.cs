namespace Nebulynx.Game.Tests.State;

/// <summary>Short names for the running game's state, meant for <c>using static</c>.</summary>
public static class Player
{
    public static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;
    public static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;
    public static PlayerStatisticDataWrapper Statistics => PlayerData.PlayerStatisticData;
    public static ITimeController Timers => TimeController.Instance;

    /// <summary>Saves, cuts the power and starts again.</summary>
    public static void SaveAndReload(this TestGame game)
    {
        PlayerData.Save();
        game.Open();
    }
}
