/*
 * Each offer opens a popup and hooks its answers, and the income offers return false instead when
 * the running boosters rule them out. A yes grants at once where the offer is still free, and
 * otherwise passes a grant to PlayVideo. Pending is set by OpenPending and cleared by either
 * answer, so it outlasts a detour to the upgrade shop, after which ReopenPending opens the offer
 * again.
 */
namespace Nebulynx.Game.Economy;

/// <summary>Opens the boosters' offers and carries out the player's answers.</summary>
public sealed class BoosterOffers(Func<TypePopup, BasePopup> open, CapsuleShower shower) : Component
{
    public const int QuarterHourMinutes = 15;

    /// <summary>The upgrade that improves the offer still unanswered, if there is one.</summary>
    public TypeImprovement? Pending { get; private set; }

    /// <summary>
    /// Raised by OfferDouble and OfferQuadruple before their checks, but not by OfferQuarterHour.
    /// While it is zero, the badge in DoubleCoinsInfoTimer starts its countdown without flying a
    /// glow first.
    /// </summary>
    public int IncomeOffersAsked { get; private set; }

    private static PlayerStatisticDataWrapper Statistics => PlayerData.PlayerStatisticData;

    public bool OfferDouble()
    {
        // Unlike the other two, this one is not free the first time.
        Prefs.SetInt(Key.Prefs.ShowSBDoubleCoinsForAdsPopup, 1);
        IncomeOffersAsked++;
        if (IncomeBoosters.Double is not null)
            return false;

        var popup = OpenPending(TypePopup.SBDoubleCoinsForAds, TypeImprovement.DoubleCoins);
        popup.NoEvent.Add(this, OfferPacing.RestDouble);
        popup.YesEvent.Add(this, AcceptDouble);
        return true;
    }

    public bool OfferQuadruple()
    {
        IncomeOffersAsked++;
        if (IncomeBoosters.Double is null || IncomeBoosters.Quadruple is not null)
            return false;

        // Opened without touching Pending, as no upgrade improves this offer: quadruple income
        // lasts a constant number of minutes.
        var popup = open(TypePopup.SBX4CoinsForAds);
        popup.NoEvent.Add(this, OfferPacing.RestQuadruple);
        popup.YesEvent.Add(this, AcceptQuadruple);
        return true;
    }

    public bool OfferQuarterHour()
    {
        if (IncomeBoosters.Double is not null)
            return false;
        // Declining this offer starts no rest, as only the yes is hooked.
        open(TypePopup.DoubleCoinsForAds).YesEvent.Add(this, AcceptQuarterHour);
        return true;
    }

    public void OfferCapsules()
    {
        var popup = OpenPending(TypePopup.SBMoreCapsules, TypeImprovement.MoreCapsules);
        popup.NoEvent.Add(this, DeclineCapsules);
        popup.YesEvent.Add(this, AcceptCapsules);
    }

    public void OfferClickBank() => OpenPending(TypePopup.ClickBankPopup, TypeImprovement.ClickBank);

    /// <summary>Brings back the offer that sent the player to the upgrade shop, at the levels just bought.</summary>
    public void ReopenPending()
    {
        (var kind, Pending) = (Pending, null);
        // Pending is already cleared here, because OfferDouble may return false without opening
        // anything and would otherwise leave a stale offer behind. With nothing pending, kind is
        // null and no branch matches.
        if (kind == TypeImprovement.ClickBank)
            OfferClickBank();
        else if (kind == TypeImprovement.MoreCapsules)
            OfferCapsules();
        else if (kind == TypeImprovement.DoubleCoins)
            OfferDouble();
    }

    protected override void OnCreated() => BasePopup.BlurChangedEvent.Add(this, ReturnUnpaidClickBank);

    /// <summary>
    /// The rest starts as soon as a video is on its way, whether or not its grant ever runs, and
    /// ActivateX2 starts it afresh with the grant. Without a video there is no rest, so the offer
    /// can soon be made again.
    /// </summary>
    private static void AcceptDouble()
    {
        if (PlayVideo(Grant))
            OfferPacing.RestDouble();

        static void Grant()
        {
            IncomeBoosters.ActivateX2();
            Analitics.AdsShowDoubleCoins();
            Statistics.IncX2++;
        }
    }

    private static void AcceptQuadruple()
    {
        // ActivateX4 sets the preference that this reads, so one activation of any kind uses up
        // the free one. It also starts the rest and saves, which is why the free branch does
        // neither.
        if (IncomeBoosters.IsQuadrupleFree)
            IncomeBoosters.ActivateX4();
        else if (PlayVideo(Grant))
            OfferPacing.RestQuadruple();

        static void Grant()
        {
            IncomeBoosters.ActivateX4();
            Analitics.AdsShowX4Coins();
            Statistics.IncX4++;
        }
    }

    private static void AcceptQuarterHour() =>
        PlayVideo(() =>
        {
            // Bypasses ActivateX2, so the length stays at 15 minutes whatever the upgrade's level,
            // and double income's rest is not started.
            IncomeBoosters.Start(TypeTimer.DoubleCoinsTimer, QuarterHourMinutes);
            Analitics.AdsShowDoubleCoins();
        });

    private static void DeclineCapsules()
    {
        OfferPacing.RestCapsules();
        Statistics.IncMoreCapsulesCountNegative++;
    }

    /// <summary>False if there is no video to play. What a watched one grants is saved at once.</summary>
    private static bool PlayVideo(Action grant)
    {
        if (!AdsBehaviour.CanShowRewardVideo())
        {
            Log.Error("AdsBehaviour: REWARD NOT READY");
            return false;
        }
        // Combined delegates run in the order they were added, so the save comes after the grant
        // and its statistics.
        AdsBehaviour.ShowRewardInterstitial(grant + PlayerData.Save);
        return true;
    }

    private void AcceptCapsules()
    {
        // Read once, so the player gets the number that stood when the answer was given, even if
        // the upgrade's value changes during the video.
        var count = CapsuleShower.OfferedCapsules;
        if (CapsuleShower.IsOfferFree)
        {
            // The shower itself starts the rest once the capsules begin to fall, so neither branch
            // calls RestCapsules as DeclineCapsules does.
            shower.GrantOffer(count);
            PlayerData.Save();
            Prefs.SetInt(Key.Prefs.ShowSBMoreCapsulesForAdsPopup, 1);
        }
        else
            PlayVideo(Grant);

        void Grant()
        {
            shower.GrantOffer(count);
            Analitics.AdsShowMoreCapsules();
            Statistics.IncMoreCapsulesCountPositive++;
        }
    }

    /// <summary>A trip from the upgrade shop to the diamond store does not lead back, but the bank's coins are earned.</summary>
    private void ReturnUnpaidClickBank()
    {
        // Waits until no popup is left, since the shop or the store may still be open when the
        // blur changes.
        if (Pending == TypeImprovement.ClickBank && BasePopup.GetCountPopups == 0)
            ReopenPending();
    }

    private BasePopup OpenPending(TypePopup kind, TypeImprovement upgrade)
    {
        // Set before opening, so that whatever runs while the popup opens already sees the
        // upgrade. A popup that goes away without raising either event leaves it set, which is
        // what ReopenPending relies on.
        Pending = upgrade;
        var popup = open(kind);
        popup.YesEvent.Add(this, () => Pending = null);
        popup.NoEvent.Add(this, () => Pending = null);
        return popup;
    }
}
