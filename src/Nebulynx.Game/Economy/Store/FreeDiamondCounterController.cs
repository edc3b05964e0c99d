namespace Nebulynx.Game.Economy;

/// <summary>The store's free diamonds: how many they are, and whether the player is being reminded of them.</summary>
public sealed class FreeDiamondCounterController
{
    public const int RewardCount = 3;

    private const string EverTakenKey = "GetFirstTimeFreeDiamonds";

    public Signal ChangeCounterEvent { get; } = new();

    /// <summary>Whether they are advertised. They can be had either way, and always cost a video.</summary>
    public bool IsOnOffer { get; private set; }

    public static FreeDiamondCounterController GetInstance() =>
        Run.GetOrCreate(static () => new FreeDiamondCounterController());

    public void SetFreeDiamonds(bool active)
    {
        IsOnOffer = active;
        ChangeCounterEvent.Raise();
    }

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
