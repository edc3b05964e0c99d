/*
 * Builds the upgrade, cat shop and best-buy buttons in OnCreated and hides those whose tutorial
 * scenario has not been passed. Refresh then reads the player's progress and shows news in two
 * ways: a badge and a peeking kitten on the cat shop, a sweeping glint on the upgrade icon. The
 * attention methods set the badges directly, for callers that want to point at one button. All of
 * these need the buttons and the glint, so OnCreated must have run first.
 */
namespace Nebulynx.Game.Economy;

/// <summary>The shop buttons at the foot of the main screen: which of them the player has, and which has news.</summary>
public sealed class LaboratoryPanel : Component
{
    /// <summary>The newest cats were celebrated a moment ago, and are no reason to visit the shop.</summary>
    private const int NewestCatsNotAdvertised = 2;

    /// <summary>
    /// With 10 cats opened, ids 0 to 5 are counted; with 5 or fewer, just cat 0.
    /// </summary>
    private const int NewestCatsNotCounted = 4;

    private Glint glare = null!;

    public ButtonInLaboratory UpgradeButton { get; private set; } = null!;
    public ButtonInLaboratory CatShopButton { get; private set; } = null!;
    public BestBuy BestBuyButton { get; private set; } = null!;
    /// <summary>
    /// Tells what the last Refresh found, since the glint itself holds the state.
    /// </summary>
    public bool IsNewUpgradeAvailable => glare.IsSweeping;

    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    /// <summary>How many of the older cats the coins would buy, each on its own. The first cat is always among them.</summary>
    public static int CalculateBuiyngAmountPossibility() =>
        Enumerable
            .Range(0, Math.Max(ActiveUniverse.OpenedCats - NewestCatsNotCounted, 1))
            .Count(id => CatQuote.Of(id).GetPrice() < PlayerData.PlayerResourcesData.Coins);

    public void Refresh()
    {
        NewCatAvailableIndication();
        NewUpgradeAvailableIndication();
    }

    public void SetAttentionOnButton(ButtonWithAttention button, bool active)
    {
        // Turning attention on clears both shop buttons first, so that one badge stands out;
        // turning it off touches only the button given.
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

        glare = UpgradeButton.Face.Add(new Glint(sweepSeconds: 0.75f, UpgradeButton.Icon));

        // Refresh leaves visibility alone, so a scenario passed after this point does not bring a
        // button out through it.
        var sellsCats = Progress.IsTypeTutorialScenarioPassed(TypeTutorialScenario.CatShopEnable);
        CatShopButton.Node.SetActive(sellsCats);
        BestBuyButton.Node.SetActive(sellsCats);
        UpgradeButton.Node.SetActive(Progress.IsTypeTutorialScenarioPassed(TypeTutorialScenario.UpgradeShop));
    }

    private static bool HasUnseenCat()
    {
        // With 5 cats opened, ids 0 to 2 are checked. With 2 or fewer the loop never runs, and
        // there is no news.
        for (var id = 0; id < ActiveUniverse.OpenedCats - NewestCatsNotAdvertised; id++)
            if (!Progress.IsCatWasSeenAtStore(ActiveUniverse.Id, id))
                return true;
        return false;
    }

    private void NewCatAvailableIndication()
    {
        var hasNews = HasUnseenCat();
        CatShopButton.SetAttention(hasNews);
        // Stopping only clears a flag: a peek under way plays out, and the routine ends when its
        // wait of 5 seconds is over. Starting again before then lets the same routine go on
        // instead of adding a second.
        if (hasNews)
            CatShopButton.SetAnimationStart();
        else
            CatShopButton.SetAnimationStop();
    }

    /// <summary>
    /// Compares counts, not kinds: 3 shown against 4 opened starts the glint, 4 against 4 stops it.
    /// </summary>
    private void NewUpgradeAvailableIndication() =>
        glare.SetSweeping(
            Progress.UpgradeShopElemShownCount(ActiveUniverse.Id)
                < Progress.UpgradeShopElemOpenedCount(ActiveUniverse.Id)
        );
}
