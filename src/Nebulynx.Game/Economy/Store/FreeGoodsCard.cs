/*
 * A tap leads to a rewarded video, and the good is granted only from that video's success
 * callback. The callback counts the view, then hands the key to the same BuyComplite that ends a
 * paid purchase, and closes the store last.
 */
namespace Nebulynx.Game.Economy;

/// <summary>The few diamonds that cost only a video.</summary>
public sealed class FreeGoodsCard(StoreItem good, Action closeStore) : GoodsCard(good, Theme.Ginger)
{
    private const float PollSeconds = 2;
    private const float FirstPollAfter = 3;

    protected override int Diamonds => FreeDiamondCounterController.RewardCount;

    protected override PushButton AddBuyButton()
    {
        Title.Translating("store_free_title");
        // Only a banner has a Description, so on a tile the advertising text is left out.
        Description?.Node.Attach(new FreeDiamondCountLabel(("store_free_waiting", "store_free_about")));
        return this.Add(new VideoButton(PollSeconds, TryBuy, ButtonSize) { FirstPollAfter = FirstPollAfter });
    }

    protected override void TryBuy()
    {
        if (AdsBehaviour.IsVideoShowing)
            return;
        if (AdsBehaviour.CanShowRewardVideo())
        {
            AdsBehaviour.ShowRewardInterstitial(OnFreeDiamondSuccess);
            return;
        }
        // With no video ready nothing is granted and the store stays open.
        SoundController.Play2D("fail");
        Log.Error("Free crystall FailBuy");
    }

    private void OnFreeDiamondSuccess()
    {
        Analitics.AdsShowFreeDiamond();
        PlayerData.PlayerStatisticData.IncFreeDiamond++;
        StoreController.Instance.BuyComplite(Good.Key);
        closeStore();
    }
}
