/*
 * Fills a window with switches for sound and music and a link to more games; a click on a switch
 * goes through the toggle method here back to the AudioSwitch, which changes the setting and
 * redraws its row.
 */
namespace Nebulynx.Game.Ui;

/// <summary>The settings as a plain panel, for a scene without popups. Activate its node to show it.</summary>
public sealed class SettingsController : Component
{
    private AudioSwitch buttonSound = null!;
    private AudioSwitch buttonMusic = null!;

    public static void MoreGames() => Links.Open(Links.PublisherSearch);

    public void ToggleSound() => buttonSound.Toggle();

    public void ToggleMusic() => buttonMusic.Toggle();

    public void Close() => Node.SetActive(false);

    protected override void OnCreated()
    {
        var window = this.Add(new PopupWindow("settings_title", PopupWindow.Usual));
        // ToggleSound reads the field only when clicked, by which time it is set.
        buttonSound = window.Body.Add(new AudioSwitch(AudioSetting.Sound, Caption, ToggleSound));
        buttonMusic = window.Body.Add(new AudioSwitch(AudioSetting.Music, Caption, ToggleMusic));
        window.Body.AddLink("more_games", "icons/games", Links.PublisherSearch, MoreGames);
        window.AddCloseButton(Close);
    }

    private static string Caption(AudioSetting setting) => setting.State.ToUpperInvariant();
}
