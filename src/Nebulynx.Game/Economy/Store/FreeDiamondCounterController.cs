namespace Nebulynx.Game.Economy;

/// <summary>The store's free diamonds: how many they are, and whether the player is being reminded of them.</summary>
public sealed class FreeDiamondCounterController
{
    public const int RewardCount = 3;

    private const string EverTakenKey = "GetFirstTimeFreeDiamonds";

    // They can be had at any time, so a reminder would only nag.
    private const bool RemindsPlayer = false;

    private bool freeDiamonds;

    public Signal ChangeCounterEvent { get; } = new();

    /// <summary>Whether they are advertised. They can be had either way, and always cost a video.</summary>
    public bool FreeDiamonds => RemindsPlayer && freeDiamonds;

    public static FreeDiamondCounterController GetInstance() =>
        Run.GetOrCreate(static () => new FreeDiamondCounterController());

    public static string RefreshRewardCount() => $"{RewardCount}";

    public void SetFreeDiamonds(bool active)
    {
        freeDiamonds = active;
        OnFreeDiamondChange();
    }

    public void OnFreeDiamondChange() => ChangeCounterEvent.Raise();

    /// <summary>Advertises them to a player who has never taken them.</summary>
    public void FreeDiamondsInit()
    {
        if (Prefs.GetInt(EverTakenKey) == 0)
            SetFreeDiamonds(true);
    }

    internal void Grant()
    {
        PlayerData.PlayerResourcesData.AddMoney(RewardCount, TypeMoney.Diamond, visual: false);
        Prefs.SetInt(EverTakenKey, 1);
        SetFreeDiamonds(false);
    }
}
