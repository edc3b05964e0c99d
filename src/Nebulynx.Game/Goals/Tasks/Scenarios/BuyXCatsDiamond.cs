/*
 * Counts diamond purchases of cats towards a target that ignores skill.
 */
namespace Nebulynx.Game.Goals;

public sealed class BuyXCatsDiamond() : TaskScenario(TypeTask.BuyCatsDiamond)
{
    protected override void Listen(IHasNode owner) => CatShopPopup.CatBoughtByDiamond.Add(owner, Count);
}
