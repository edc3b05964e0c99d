/*
 * Counts cats bought, asking for one more than the skill: three at skill 2.
 */
namespace Nebulynx.Game.Goals;

public sealed class BuyXCatsInShop() : TaskScenario(TypeTask.BuyCatsInShop)
{
    protected override int Target(int skill) => 1 + skill;

    protected override void Listen(IHasNode owner) => CatShopPopup.CatBought.Add(owner, Count);

    protected override void HintMethod() => GuiController.Instance.OpenCatsShopPopup();
}
