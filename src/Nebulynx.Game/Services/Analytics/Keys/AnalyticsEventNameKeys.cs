/*
 * Holds the event names as fixed texts, so that all who send an event spell it alike. The text is
 * what gets recorded, so changing one starts a new event in the data, while renaming a property
 * does not.
 */
namespace Nebulynx.Game.Services;

/// <summary>The names of the events of play.</summary>
public sealed class AnalyticsEventNameKeys
{
    public string AdRequest => "ad_request";
    public string AdShowInterstitial => "ad_show_interstitial";
    public string AdShow => "ad_show";
    public string CatOpen => "cat_open";
    /// <summary>
    /// The only name here with capitals. At 27 characters it is also the longest, well within the
    /// 45 that the attribution adapter lets through.
    /// </summary>
    public string OfferPurchasePopupOpened => "Offer_Purchase_Popup_Opened";
    public string SessionStart => "session_start";
    public string RateUsShow => "rate_us_show";
    public string InapShopPurchase => "inapp_shop_purchase";
    public string UpgradePurchase => "upgrade_purchase";
    public string Tutorial => "tutorial";
    public string Task => "task";
    public string SupremeBeingOpen => "supreme_being_open";
    public string PlanetOpen => "planet_open";
    public string GalaxyOpen => "galaxy_open";
    public string InappShopPurchaseSpec => "inapp_shop_purchase_spec";
}
