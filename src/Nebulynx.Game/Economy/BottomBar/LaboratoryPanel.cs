namespace Nebulynx.Game.Economy;

/// <summary>The shop buttons at the foot of the main screen: which of them the player has, and which has news.</summary>
public sealed class LaboratoryPanel : Component
{
    /// <summary>The newest cats were celebrated a moment ago, and are no reason to visit the shop.</summary>
    private const int NewestCatsNotAdvertised = 2;

    private const float GlareRepeatSeconds = 5;
    private const float GlareReach = 160;

    private Box glare = null!;
    private Routine? glaring;

    public ButtonInLaboratory UpgradeButton { get; private set; } = null!;
    public ButtonInLaboratory CatShopButton { get; private set; } = null!;
    public BestBuy BestBuyButton { get; private set; } = null!;
    public bool IsNewUpgradeAvailable { get; private set; }

    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    public void Refresh()
    {
        NewCatAvailableIndication();
        NewUpgradeAvailableIndication();
    }

    public void SetAttentionOnButton(ButtonWithAttention button, bool active)
    {
        if (active)
            SetHardAttentionOnButton(button, active);
        else
            SetSoftAttentionOnButton(button, active);
    }

    /// <summary>Takes the attention from the other buttons first.</summary>
    public void SetHardAttentionOnButton(ButtonWithAttention button, bool active)
    {
        ResetAttentions();
        button.SetAttention(active);
    }

    public void SetSoftAttentionOnButton(ButtonWithAttention button, bool active) =>
        button.SetAttention(active);

    public void ResetAttentions()
    {
        CatShopButton.SetAttention(false);
        UpgradeButton.SetAttention(false);
    }

    protected override void OnCreated()
    {
        this.Filling();
        UpgradeButton = this.Add(
                new ButtonInLaboratory("icons/upgrade", "upgrade_shop_title", ButtonLook.Menu, () =>
                    GuiController.Instance.OpenUpgradePopup()
                )
            )
            .At(MainScreenPlaces.Upgrades);
        CatShopButton = this.Add(
                new ButtonInLaboratory("icons/shop", "cat_shop_button", ButtonLook.Boost, () =>
                    GuiController.Instance.OpenCatsShopPopup()
                )
            )
            .At(MainScreenPlaces.CatShop);
        BestBuyButton = this.Add(new BestBuy()).At(MainScreenPlaces.BestBuy);

        var pane = UpgradeButton.Face.AddNode("Glare").Sized(204, 130).At(0, 11).Clipping(34);
        glare = pane.AddBox(Color.White.WithAlpha(0.5f)).Sized(54, 200).Rotated(-20).Hidden();

        var sellsCats = Progress.IsTypeTutorialScenarioPassed(TypeTutorialScenario.CatShopEnable);
        CatShopButton.Node.SetActive(sellsCats);
        BestBuyButton.Node.SetActive(sellsCats);
        UpgradeButton.Node.SetActive(Progress.IsTypeTutorialScenarioPassed(TypeTutorialScenario.UpgradeShop));
    }

    private static bool HasUnseenCat()
    {
        for (var id = 0; id < ActiveUniverse.OpenedCats - NewestCatsNotAdvertised; id++)
            if (!Progress.IsCatWasSeenAtStore(ActiveUniverse.Id, id))
                return true;
        return false;
    }

    private void NewCatAvailableIndication()
    {
        var hasNews = HasUnseenCat();
        CatShopButton.SetAttention(hasNews);
        if (hasNews)
            CatShopButton.SetAnimationStart();
        else
            CatShopButton.SetAnimationStop();
    }

    private void NewUpgradeAvailableIndication()
    {
        IsNewUpgradeAvailable =
            Progress.UpgradeShopElemShownCount(ActiveUniverse.Id)
            < Progress.UpgradeShopElemOpenedCount(ActiveUniverse.Id);
        if (IsNewUpgradeAvailable && glaring is not { IsRunning: true })
            glaring = StartRoutine(KeepGlaring());
    }

    private IEnumerable<Wait> KeepGlaring()
    {
        while (IsNewUpgradeAvailable)
        {
            glare.KillTweens();
            glare.At(-GlareReach, 0).Node.SetActive(true);
            glare.MoveToX(GlareReach, 0.75f).Eased(Ease.Linear).Delayed(1).OnComplete(BounceUpgradeIcon);
            yield return Wait.Seconds(GlareRepeatSeconds);
        }
    }

    private void BounceUpgradeIcon()
    {
        glare.Hidden();
        UpgradeButton.Icon.KillTweens();
        UpgradeButton.Icon.Scaled(1).ScaleTo(1.1f, 0.15f).Yoyo(2);
    }
}
