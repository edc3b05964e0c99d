namespace Nebulynx.Game.Goals;

/// <summary>Not among the eight: gives the best-buy button a step of its own, with coins to spend on it.</summary>
public sealed class BestBuyScenario() : TutorialScenario(TypeTutorialScenario.None, startingCatId: 6)
{
    private const int Coins = 3000;
    private const int MergeEvents = 9;

    protected override IEnumerable<Wait> Teach()
    {
        var button = Window.MainButtonPanel.BestBuyButton;
        if (button.Node.IsActive)
            yield break;
        PlayerData.PlayerResourcesData.AddMoney(Coins, TypeMoney.Coin, visual: true);
        yield return Wait.Seconds(2);
        Present(button);
        button.GlowSetActive(true);
        TakeHand();

        var seen = 0;
        yield return Next(CatController.CatsMergedEvent, _ =>
        {
            HideTextHint();
            return ++seen == MergeEvents;
        });
        ReleaseHand();
        button.GlowSetActive(false);
        DelayFinishScenario();
    }
}
