namespace Nebulynx.Game.Ui;

/// <summary>Sound, music, language, and the links that the publisher has set.</summary>
public sealed class SettingsPopup : FallAnimationPopup
{
    protected override void Init()
    {
        var window = AddWindow("settings_title");
        var rows = window.Body.AddColumn(16);
        rows.Add(new AudioSwitch(AudioSetting.Sound, Caption));
        rows.Add(new AudioSwitch(AudioSetting.Music, Caption));

        var language = rows.AddNode("Language");
        language.AsSettingsRow("icons/language").Translating("language");
        language
            .AddButton("language_name", Localizator.ToggleLanguage, ButtonLook.Diamonds, PushButton.Small)
            .Docked(Anchor.Right, -28);

        rows.AddLink("more_games", "icons/games", GameSettings.Current.DeveloperPage);
        rows.AddLink("community", "icons/community", GameSettings.Current.CommunityInvite);
        window.Footer.AddButton("ok", PressYes);
        window.AddCloseButton(PressNo);
    }

    private static string Caption(AudioSetting setting) =>
        $"{Localizator.Translate(setting.Name)}: {setting.State}";
}
