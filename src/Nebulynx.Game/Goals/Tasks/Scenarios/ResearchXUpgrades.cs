namespace Nebulynx.Game.Goals;

public sealed class ResearchXUpgrades() : TaskScenario(TypeTask.ResearchUpgrades)
{
    public override void Reset()
    {
        base.Reset();
        Prefs.Delete(Key.Prefs.ResearchTarget);
    }

    // Remembered, or a relaunch would move the target past an upgrade that was bought for it.
    protected override int Target(int skill)
    {
        if (!Prefs.Has(Key.Prefs.ResearchTarget))
            Prefs.SetInt(Key.Prefs.ResearchTarget, Info.CurrentCount + 1);
        return Prefs.GetInt(Key.Prefs.ResearchTarget);
    }

    protected override void Listen(IHasNode owner) => UpgradeShopPopup.UpgradeBought.Add(owner, Check);

    protected override void HintMethod() => GuiController.Instance.OpenUpgradePopup();
}
