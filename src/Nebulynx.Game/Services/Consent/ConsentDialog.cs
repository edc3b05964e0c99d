/*
 * Builds a window over a dimmed screen that puts the consent question, three facts and two answers
 * to the player. Build adds the content in reading order, and either answer button hands Leave the
 * call that reports true or false to the answered callback. LocalConsentDialog turns that value
 * into the reply text.
 */
namespace Nebulynx.Game.Services;

/// <summary>Asks whether play may be recorded. Yes and No look alike: neither is the one to press.</summary>
public sealed class ConsentDialog(string policyUrl, Action<bool> answered) : SystemOverlay
{
    public PushButton Yes { get; private set; } = null!;
    public PushButton No { get; private set; } = null!;

    protected override void Build()
    {
        this.AddBox(Theme.Night.WithAlpha(0.45f)).Filling();
        var window = this.Add(new PopupWindow("consent_title", PopupWindow.Wide - 50));
        window.AddShowcase(Art.Get("guide/mentor"), Theme.Lilac, height: 340);
        window.Body.AddLabel("consent_question", Theme.Name).Wrapping().Hugging(window.InnerWidth);
        AddFact(window, "icons/task", "consent_what");
        AddFact(window, "icons/lock", "consent_where");
        AddFact(window, "icons/heart", "consent_either_way");
        // Without an address that can be opened, the window has no policy button and is otherwise
        // the same.
        if (Links.CanOpen(policyUrl))
            window.Body.AddButton(
                "consent_policy",
                () => Links.Open(policyUrl),
                ButtonLook.Menu,
                new(560, 100)
            );

        No = AddAnswer(window, "consent_no", agreed: false);
        Yes = AddAnswer(window, "consent_yes", agreed: true);
        window.Scaled(0.8f).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The icon is centred 81 from the left edge and is 92 wide, so it ends at 127, inside the 150
    /// kept for it. The text starts at 150 and stops 26 short of the right edge.
    /// </summary>
    private static void AddFact(PopupWindow window, string icon, string key)
    {
        const float IconRoom = 150;
        const float Height = 176;

        var card = window.Body.AddCard(window.InnerWidth, Height);
        card.AddImage(icon).Sized(92).At(Anchor.Left, IconRoom / 2 + 6);
        card.AddLabel(key, Theme.Body(33))
            .Wrapping()
            .Aligned(TextAlign.Left)
            .Sized(window.InnerWidth - IconRoom - 26, Height - 30)
            .Docked(Anchor.Left, IconRoom, 2);
    }

    private PushButton AddAnswer(PopupWindow window, string key, bool agreed) =>
        window.Footer.AddButton(
            key,
            () => Leave(() => answered(agreed)),
            ButtonLook.Diamonds,
            PushButton.Medium
        );
}
