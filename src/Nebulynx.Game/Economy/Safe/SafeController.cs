/*
 * Fills the safe by one diamond per merge once its button has appeared, and empties it into the
 * player's wallet when the store reports it bought. The content lives in PlayerData, the marker's
 * progress in Prefs, and only the two flags are lost between runs. Init must follow OnCreated,
 * which makes the button, and needs the store controller to exist. Each merge goes through
 * IncrementDiamondCount to Put and CheckMarker, while a second handler watches for the unlocking.
 */
namespace Nebulynx.Game.Economy;

/// <summary>The safe on the main screen. Merges fill it; its diamonds become the player's only when it is bought.</summary>
public sealed class SafeController : Component
{
    public const int DiamondCountUserCanGet = 200;
    public const int DiamondCountMax = 3000;

    private const int OpenedCatsToUnlock = 5;
    private const int AttentionStep = 500;
    private const string FirstGettingKey = "FirstGetting";
    private const string AttentionBorderKey = "AttentionBorder";

    private SideButton button = null!;
    /// <summary>
    /// Set when the safe is opened with its content at or above the border. It only matters until
    /// FirstGetting is saved.
    /// </summary>
    private bool isMarkerViewed;

    /// <summary>
    /// The wallet's count is wider than an int, so it is capped here for display and comparison.
    /// </summary>
    public int SafeDiamonds => (int)Math.Min(Wallet.SafeDiamonds, int.MaxValue);

    /// <summary>It has held enough to be bought at some time in this run.</summary>
    public bool CanGet { get; private set; }

    private static PlayerResourcesDataWrapper Wallet => PlayerData.PlayerResourcesData;

    /// <summary>The content at which the marker lights next.</summary>
    private static int AttentionBorder
    {
        get => Prefs.GetInt(AttentionBorderKey, AttentionStep);
        set => Prefs.SetInt(AttentionBorderKey, value);
    }

    /// <summary>
    /// In universe 0 it takes 5 discovered cats; in any other the safe is there from the start.
    /// </summary>
    private static bool IsEarned => ActiveUniverse.Id != 0 || ActiveUniverse.OpenedCats >= OpenedCatsToUnlock;

    private bool IsForSale => SafeDiamonds >= DiamondCountUserCanGet;

    public void Init()
    {
        CatController.CatsMergedEvent.Add(this, IncrementDiamondCount);
        // Kept as a handler of its own, so that Unsubscribe stops the filling but not the
        // unlocking.
        CatController.CatsMergedEvent.Add(this, _ => CheckActivity());
        // After the game controller's, which must still find the diamonds in the safe.
        StoreController.Instance.BuyCompliteEvent.Add(this, PurchaseCompliteHandler);
        CheckActivity();
        ShowContent();
        if (IsForSale)
            ShowMarker();
    }

    public void OnPressSafeButton()
    {
        GuiController.Instance.OpenSafePopup().SetInfo(SafeDiamonds, IsForSale);
        button.Badge.Hidden();
        isMarkerViewed |= SafeDiamonds >= AttentionBorder;
    }

    /// <summary>
    /// Lights the marker first at 200 diamonds, and from then on at 500, 1000 and so forth. Each
    /// time the border is reached it moves up one step, so the next merge does not light the marker
    /// again.
    /// </summary>
    public void CheckMarker()
    {
        if (Prefs.GetInt(FirstGettingKey) == 1)
        {
            if (SafeDiamonds < AttentionBorder)
                return;
            ShowMarker();
            AttentionBorder += AttentionStep;
        }
        else if (IsForSale)
        {
            if (!isMarkerViewed)
                ShowMarker();
            Prefs.SetInt(FirstGettingKey, 1);
        }
    }

    /// <summary>For trying the safe out: brings an empty one close to being for sale.</summary>
    public void Set190() => Put(190);

    /// <summary>Stops the filling.</summary>
    public void Unsubscribe() => CatController.CatsMergedEvent.Remove(IncrementDiamondCount);

    protected override void OnCreated() =>
        button = this.Add(new SideButton("icons/safe", ButtonLook.Menu, OnPressSafeButton), "Safe").Hidden();

    private void CheckActivity()
    {
        if (button.Node.IsActive || !IsEarned)
            return;
        button.Node.SetActive(true);
        button.Scaled(0).ScaleTo(1, 1).Eased(Ease.OutBack);
    }

    private void IncrementDiamondCount(int level)
    {
        // The visible button doubles as the sign that the safe is unlocked; earlier merges add
        // nothing.
        if (!button.Node.IsActive)
            return;
        // The limit of 3000 is kept here, not in Put, which adds whatever it is given.
        if (SafeDiamonds < DiamondCountMax)
            Put(1);
        CheckMarker();
    }

    private void Put(int diamonds)
    {
        Wallet.AddSafeDiamond(diamonds);
        ShowContent();
        button.Icon.Bump(1.15f);
    }

    private void PurchaseCompliteHandler(int count, TypeMoney typeMoney)
    {
        // A safe purchase is known by this mark in place of a count, so other diamond purchases
        // pass by.
        if (count != StoreItem.SafeMark || typeMoney != TypeMoney.Diamond)
            return;
        // The amount is read from the safe itself, so it must be paid out before the reset.
        Wallet.AddMoney(Wallet.SafeDiamonds, TypeMoney.Diamond, visual: true);
        Wallet.ResetSafeDiamond();
        ShowContent();
        CheckMarker();
    }

    private void ShowContent() => button.Caption = $"{SafeDiamonds}";

    private void CheckGetting() => CanGet |= IsForSale;

    /// <summary>
    /// Also records CanGet, which stays true for the rest of the run, even after the safe has been
    /// sold.
    /// </summary>
    private void ShowMarker()
    {
        CheckGetting();
        button.Badge.Node.SetActive(true);
    }
}
