namespace Nebulynx.Game.Services;

/// <summary>Offers one thing, once, for diamonds or for a video watched to its end.</summary>
public abstract class DiamondsOrVideoPopup(int price) : FallAnimationPopup
{
    private PushButton diamondButton = null!;

    /// <summary>Nothing is charged for what can no longer be given.</summary>
    protected virtual bool CanGrant => true;

    public void GetbyDiamonds()
    {
        if (!LockIfPaid(diamondButton, Pay))
            return;
        SoundController.Play2D("purchase");
        Grant();

        bool Pay() => CanGrant && PlayerData.PlayerResourcesData.RemoveMoney(price, TypeMoney.Diamond);
    }

    public void GetByAds()
    {
        if (AdsBehaviour.CanShowRewardVideo())
            AdsBehaviour.ShowRewardInterstitial(GrantForVideo);
        else
            Log.Error("AdsBehaviour: reward not ready!");
    }

    /// <summary>Hands the thing over and closes.</summary>
    protected abstract void Grant();

    protected abstract void GrantForVideo();

    /// <summary>Puts the two ways to pay in the window's footer.</summary>
    protected VideoButton Initialization(PopupWindow window, float pollSeconds, float firstPollAfter = 0)
    {
        diamondButton = window.Footer.AddPriceButton(
            $"{price}",
            TypeMoney.Diamond,
            GetbyDiamonds,
            PushButton.Medium
        );
        var video = new VideoButton(pollSeconds, GetByAds, PushButton.Medium)
        {
            FirstPollAfter = firstPollAfter,
        };
        return window.Footer.Add(video);
    }
}
