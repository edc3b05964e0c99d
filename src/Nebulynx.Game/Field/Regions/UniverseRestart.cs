namespace Nebulynx.Game.Field;

/// <summary>Trades all cats, discoveries and upgrades for a gift and a level of the active universe.</summary>
internal sealed class UniverseRestart(GameController game, RegionDisplay display)
{
    public const int Diamonds = 30;
    public const int Coins = 2000;

    private const float SecondsBetweenDiamonds = 0.04f;

    public void RestartGame()
    {
        var (wallet, progress) = (PlayerData.PlayerResourcesData, PlayerData.PlayerProgressData);
        Celebrate();
        GuiController.Instance.MainGameWindow.GoToScreen(0);
        display.Clear();
        wallet.RemoveAllCatsAndCapsules();

        wallet.HardRemoveMoney(wallet.Coins, TypeMoney.Coin);
        wallet.AddMoney(Diamonds, TypeMoney.Diamond);
        wallet.AddMoney(Coins, TypeMoney.Coin);

        progress.ClearProgress();
        progress.AddLevelToUniverse(ActiveUniverse.Id);
        game.ReCalculateCPS();
    }

    /// <summary>One diamond after another, so that most of them fall on the planet the player returns to.</summary>
    private void Celebrate()
    {
        SoundController.Play2D("restart");
        var generator = new CatMoneyGeneratorLogic();
        for (var diamond = 0; diamond < Diamonds; diamond++)
            game.After(diamond * SecondsBetweenDiamonds, () =>
                generator.GenerateDiamond(CatsLifeZone.Area, addToMoney: false)
            );
    }
}
