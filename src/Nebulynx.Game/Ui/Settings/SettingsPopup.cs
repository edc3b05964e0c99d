/*
 * Lays out the settings popup: switches for sound and music, a language button, up to two links,
 * and the buttons that close it. A click on a switch runs ToggleSound or ToggleMusic, which pass
 * it on to the AudioSwitch that writes the setting and refreshes its row.
 */
namespace Nebulynx.Game.Ui;

/// <summary>Sound, music, language, and the links that the publisher has set.</summary>
public sealed class SettingsPopup : FallAnimationPopup
{
    private AudioSwitch buttonSound = null!;
    private AudioSwitch buttonMusic = null!;

    public static void MoreGames() => Links.Open(GameSettings.Current.DeveloperPage);

    public static void Community() => Links.Open(GameSettings.Current.CommunityInvite);

    public void ToggleSound() => buttonSound.Toggle();

    public void ToggleMusic() => buttonMusic.Toggle();

    protected override void Init()
    {
        var window = AddWindow("settings_title");
        var rows = window.Body.AddColumn(16);
        buttonSound = rows.Add(new AudioSwitch(AudioSetting.Sound, Caption, ToggleSound));
        buttonMusic = rows.Add(new AudioSwitch(AudioSetting.Music, Caption, ToggleMusic));

        // This row needs no refresh here: its label is translated by key, and the audio rows
        // listen for the language change themselves.
        var language = rows.AddNode("Language");
        language.AsSettingsRow("icons/language").Translating("language");
        language
            .AddButton("language_name", Localizator.ToggleLanguage, ButtonLook.Diamonds, PushButton.Small)
            .Docked(Anchor.Right, -28);

        // AddLink leaves the button out when the address cannot be opened.
        rows.AddLink("more_games", "icons/games", GameSettings.Current.DeveloperPage, MoreGames);
        rows.AddLink("community", "icons/community", GameSettings.Current.CommunityInvite, Community);
        window.Footer.AddButton("ok", PressYes);
        window.AddCloseButton(PressNo);
    }

    private static string Caption(AudioSetting setting) =>
        $"{Localizator.Translate(setting.Name)}: {setting.State}";
}
