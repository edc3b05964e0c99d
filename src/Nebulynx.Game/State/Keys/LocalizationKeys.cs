namespace Nebulynx.Game.State;

/// <summary>The translation keys that code outside the screens uses.</summary>
public sealed class LocalizationKeys
{
    public readonly string TaskStart = "taskstart";
    public readonly string TaskFinish = "reward_pick_up";
    public readonly string great = "great";
    public readonly string notificationTitle = "notification_title";
    public readonly string notificationText = "notification_text";
}
