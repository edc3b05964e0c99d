/*
 * Builds a settings row from an AudioSetting and reads it anew for caption, switch and icon after
 * a toggle, a language change or being enabled; the switch is given onClick, whose owner calls
 * Toggle back.
 */
namespace Nebulynx.Game.Ui;

/// <summary>The row that switches the sound or the music.</summary>
public sealed class AudioSwitch(AudioSetting setting, Func<AudioSetting, string> caption, Action onClick)
    : Component
{
    private Text label = null!;
    private Image icon = null!;
    private PawToggle toggle = null!;

    public void Toggle()
    {
        // Written first, because Refresh reads the setting back.
        setting.Toggle();
        Refresh();
    }

    protected override void OnCreated()
    {
        label = this.Named(setting.Name).AsSettingsRow(setting.Icon, out icon);
        toggle = this.Add(new PawToggle(setting.IsOn, onClick)).At(Anchor.Right, -124, 4);
        Localizator.OnLanguageChanged.Add(this, Refresh);
    }

    protected override void OnEnabled() => Refresh();

    private void Refresh()
    {
        (label.Content, toggle.IsOn) = (caption(setting), setting.IsOn);
        icon.Sprite = Art.Get(setting.Icon);
    }
}
