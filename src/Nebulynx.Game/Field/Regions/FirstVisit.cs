namespace Nebulynx.Game.Field;

/// <summary>What a player finds on first entering a universe other than home.</summary>
internal static class FirstVisit
{
    private const int Coins = 2500;

    public static void GetFirstMoney(GameController game)
    {
        var universe = ActiveUniverse.Id;
        var visited = Key.Prefs.FirstTimeInUniverse + universe;
        if (universe == 0 || Prefs.GetInt(visited) != 0)
            return;

        PlayerData.PlayerResourcesData.ResetMoney();
        PlayerData.PlayerResourcesData.AddMoney(Coins, TypeMoney.Coin);
        // Written with the next save, together with the coins.
        Prefs.StageInt(visited, 1);
        Prefs.StageInt(Key.Prefs.GalaxyOpened, Prefs.GetInt(Key.Prefs.GalaxyOpened, 1) + 1);
        game.CreateNewStaticCapsule();
        game.After(RegionTravel.UniverseChangeSeconds, game.SmartHintController.CapsuleClickHint);
        Analitics.GalaxyOpen(universe);
    }
}
