namespace Nebulynx.Game.Ui;

/// <summary>The settings as a plain panel, for a scene without popups. Activate its node to show it.</summary>
public sealed class SettingsController : Component
{
    public void Close() => Node.SetActive(false);

    protected override void OnCreated()
    {
        var window = this.Add(new PopupWindow("settings_title", PopupWindow.Usual));
        window.Body.Add(new AudioSwitch(AudioSetting.Sound, Caption));
        window.Body.Add(new AudioSwitch(AudioSetting.Music, Caption));
        window.Body.AddLink("more_games", "icons/games", Links.PublisherSearch);
        window.AddCloseButton(Close);
    }

    private static string Caption(AudioSetting setting) => setting.State.ToUpperInvariant();
}
