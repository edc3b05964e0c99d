namespace Nebulynx.Game.Goals;

/// <summary>Capsules begin to fall by themselves, and the cat shop and the best buy join the bottom bar.</summary>
public sealed class CatShopEnableScenario()
    : TutorialScenario(TypeTutorialScenario.CatShopEnable, startingCatId: 2)
{
    protected override IEnumerable<Wait> Teach()
    {
        yield return Wait.Seconds(1);
        Game.CalculateNewTimeTillCreateCapsule();
        Present(Window.MainButtonPanel.CatShopButton, Window.MainButtonPanel.BestBuyButton);
        TakeHand();
        Window.RefreshAttentions();

        yield return PopupsClosed();
        yield return Wait.Seconds(Beat);
        ReleaseHand();
        FinishScenario();
    }
}
