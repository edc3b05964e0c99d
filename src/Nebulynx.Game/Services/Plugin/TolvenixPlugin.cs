/*
 * Starts up in a chain that hangs on consent. OnCreated registers the plugin with the run,
 * subscribes to its own signals and calls AskConsent, which settles at once for a player already
 * asked or else opens the dialog. Either way SettleConsent raises OnGdprDialogClosed, and that
 * runs Init, which creates the ad manager and starts analytics. Until then ads is null: the state
 * properties answer false and interstitial calls do nothing.
 */
namespace Nebulynx.Game.Services;

/// <summary>Asks for consent, then starts the ad and analytics clients and stands between them and the game.</summary>
/// <param name="interstitialMinimalDelay">The least number of seconds between two interstitials.</param>
public sealed partial class TolvenixPlugin(float interstitialMinimalDelay = 5) : Component, ITolvenix, IUpdate
{
    private const string NewUserKey = "IsNewAttributionUser";
    private const int AssumedAge = 14;

    private readonly AnalyticsManager analytics = new();
    private AbstractAdsManager? ads;
    private bool isAskingConsent;

    public Signal<AdImpression, string> OnImpressionTrackedEvent { get; } = new();
    public Signal OnInterstitialDismissedEvent { get; } = new();
    public Signal OnRewardReceived { get; } = new();
    public Signal<bool, bool> OnSetNewUser { get; } = new();
    public Signal OnGdprDialogClosed { get; } = new();
    public Signal OnUpdateEvent { get; } = new();

    public Node GetPluginObject => Node;
    public bool IsInterstitialLoaded => ads?.IsInterstitialLoadedMethod() == true;
    public bool IsRewardedVideoLoaded => ads?.IsRewardedVideoLoadedMethod() == true;
    public bool IsRewardedVideoShowing => ads?.IsRewardedVideoShowingMethod() == true;

    public bool isNewAttributionUser
    {
        get => Prefs.GetInt(NewUserKey) == 1;
        set
        {
            if (value)
                Prefs.SetInt(NewUserKey, 1);
        }
    }

    private static UserPrivacy Privacy => TolvenixLocator.userPrivacyData;

    public void Init()
    {
        // Init is called again whenever consent is settled anew, so a set ads field marks the
        // clients as started.
        if (ads is not null || isAskingConsent)
            return;

        // A stored age is also the mark that the player has been asked.
        if (!Privacy.WasAsked)
            Privacy.SetUserAge(AssumedAge);
        Persistent.Add(new AdPriceReceiver());
        // The queues are empty before this call, so it precedes the ad manager and analytics.
        SettingsSDK.Current.FillQueues();
        ads = new AdsManager(interstitialMinimalDelay);
        analytics.SetValues(Privacy.canShowPersonalizedAds);
    }

    public void AfterConsent(IHasNode owner, Action next)
    {
        if (isAskingConsent)
            OnGdprDialogClosed.AddOnce(owner, next);
        else
            next();
    }

    /// <summary>Takes the consent dialog's reply.</summary>
    public void OnPolicyCheckerClosed(string message)
    {
        // The reply goes in first, since SettleConsent leads straight into Init, which reads
        // Privacy. Flushing last takes in whatever the listeners write to Prefs.
        ConsentReply.Apply(message, Privacy);
        SettleConsent();
        Prefs.Flush();
    }

    public void DisableAds() => ads?.DisableInterstitialAds();

    public void ShowInterstitial() => ads?.ShowInterstitial();

    public void ShowRewardedVideoAd(Action onWatchCompleted, Action? onClose)
    {
        // Without a manager no reward is given, yet onClose is still scheduled, so a caller
        // waiting for it can go on.
        if (ads is null)
            ExecuteWithDelay(0, onClose);
        else
            ads.ShowRewarded(onWatchCompleted, onClose);
    }

    public Action? ShowNativeOn(Image image, Text label) => null;

    public void ExecuteWithDelay(float delay, Action? callback)
    {
        if (callback is not null)
            this.After(delay, callback);
    }

    public void CallOnRewardReceived() => OnRewardReceived.Raise();

    public void CallOnInterstitialDismissedEvent() => OnInterstitialDismissedEvent.Raise();

    public void CallOnAgeDialogClose() => AskConsent();

    public void Update()
    {
        ads?.OnUpdate();
        OnUpdateEvent.Raise();
    }

    protected override void OnCreated()
    {
        // A second plugin removes itself before it subscribes to anything, so the first stays the
        // one that TolvenixLocator finds.
        if (Run.Find<TolvenixPlugin>() is not null)
        {
            Node.Destroy();
            return;
        }

        Run.Provide(this).Node.KeepAcrossScenes();
        Node.Attach(new TolvenixAds());
        // Subscribed before AskConsent, because for a player already asked the signal is raised
        // within that call; Init would miss it and the clients would not start.
        OnGdprDialogClosed.Add(this, Init);
        OnSetNewUser.Add(this, analytics.SetDelayedValues);
        AskConsent();
    }

    private void AskConsent()
    {
        if (Privacy.WasAsked)
            SettleConsent();
        else if (!isAskingConsent)
            ShowConsentDialog();
    }

    private void ShowConsentDialog()
    {
        // Set before the dialog opens: if a reply came within ShowDialog, setting it afterwards
        // would leave it up with no reply to come.
        isAskingConsent = true;
        try
        {
            IConsentDialog.Current.ShowDialog(SettingsSDK.GetPolicyUrl(), OnPolicyCheckerClosed);
        }
        catch (Exception exception)
        {
            // A question that could not be asked has not been answered with yes.
            Log.Error($"The consent dialog failed: {exception.Message}");
            Privacy.SetCanShowPersonalizedAds(false);
            Privacy.SetEuUser(true);
            SettleConsent();
        }
    }

    private void SettleConsent()
    {
        // Lowered first, as Init returns early while it is set.
        isAskingConsent = false;
        OnGdprDialogClosed.Raise();
    }
}
