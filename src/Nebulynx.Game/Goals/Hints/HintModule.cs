/*
 * Slides a bubble with one HintWindow per layout in after a delay, and out again on a tap or a
 * Hide call, over an optional shadow. Callers go through Show, which picks the layout, sets the
 * text and schedules SlideIn; the end of that slide turns on tap detection. Hide animates the
 * bubble out, or drops it at once if no slide-in has completed. A pin flag, replaced by each show,
 * makes Hide and taps do nothing and turns the next show into a change of text in place.
 */
namespace Nebulynx.Game.Goals;

/// <summary>The mentor's speech bubble: it slides in from the left, and out again at a tap anywhere.</summary>
public sealed class HintModule(bool hasShadow = true) : Component
{
    private readonly List<HintWindow> windows = [];
    private Node bubble = null!;
    private Node? shadow;
    private Tween? pendingShow;
    private bool isTapDetection;
    private bool isShown;
    private bool doNotCloseUntilNextShow;

    public Signal<ButtonType, bool> HighlightOnButtonEvent { get; } = new();

    /// <summary>
    /// Windows are added in the order of Enum.GetValues, so the enum's values must run from 0
    /// without gaps for this cast to find the right one.
    /// </summary>
    public HintWindow CurrentWindow => windows[(int)CurrentHintWindowType];

    public HintWindowType CurrentHintWindowType
    {
        get;
        set
        {
            // Read before the field changes, since CurrentWindow follows it: a layout switched in
            // view stays in view, and one switched while hidden stays hidden.
            var wasInView = CurrentWindow.Node.IsActive;
            CurrentWindow.Hide();
            field = value;
            CurrentWindow.Node.SetActive(wasInView);
        }
    }

    /// <param name="doNotClose">Pins the bubble: it ignores taps and <see cref="Hide"/> until the next show.</param>
    public void Show(string localizationKey, HintWindowType hintWindow, float delay, bool doNotClose)
    {
        SetWindowType(hintWindow);
        SetHintText(localizationKey);
        Show(delay, doNotClose);
    }

    public void Show(float delay, bool doNotClose)
    {
        // This tests the pin of the previous show; only afterwards is the new one stored. After a
        // pinned show, Show(0, false) therefore starts no slide, but lets a tap close the bubble
        // again.
        if (!doNotCloseUntilNextShow)
        {
            pendingShow?.Kill();
            pendingShow = this.After(delay, SlideIn);
        }
        doNotCloseUntilNextShow = doNotClose;
    }

    public void SetHintText(string localizationKey)
    {
        var text = CurrentWindow.Text;
        text.Content = Localizator.Translate(localizationKey);
        if (!doNotCloseUntilNextShow)
            return;
        // Only a pinned bubble gets the punch, as an unpinned one slides in with its new text. The
        // scale returns to 1 first, so that a punch cut short leaves no distortion.
        text.KillTweens();
        text.Scaled(1).PunchScale(new(0, 5), 0.25f);
    }

    public void SetWindowType(HintWindowType type) => CurrentHintWindowType = type;

    public void Hide()
    {
        if (doNotCloseUntilNextShow)
            return;
        isTapDetection = false;
        pendingShow?.Kill();
        bubble.KillTweens();
        if (isShown)
        {
            bubble.MoveToX(-Screen.Width / 2, 1).Eased(Ease.InCubic).OnComplete(HideAllHintWindows);
            bubble.FadeTo(0, 1).Eased(Ease.InCubic);
            HideShadow();
        }
        else
        {
            CurrentWindow.Hide();
            DisableShadow();
        }
    }

    public void HideAllHintWindows()
    {
        windows.ForEach(window => window.Hide());
        isShown = false;
        SetHighlightOnButton(ButtonType.None, false);
    }

    public void SetHighlightOnButton(ButtonType buttonType, bool active) =>
        HighlightOnButtonEvent.Raise(buttonType, active);

    public void ShowShadow()
    {
        EnableShadow();
        shadow?.KillTweens();
        shadow?.Faded(0).FadeTo(1, 0.25f);
    }

    public void HideShadow()
    {
        shadow?.KillTweens();
        shadow?.FadeTo(0, 0.5f).OnComplete(DisableShadow);
    }

    public void EnableShadow() => shadow?.SetActive(true);

    public void DisableShadow() => shadow?.SetActive(false);

    protected override void OnCreated()
    {
        this.Filling().OnLayer(Layers.Guide);
        if (hasShadow)
            shadow = this.AddBox(Theme.Night.WithAlpha(0.4f)).Named("Shadow").Filling().Hidden().Node;
        bubble = this.AddNode("Bubble");
        foreach (var type in Enum.GetValues<HintWindowType>())
            windows.Add(bubble.Add(new HintWindow(type), $"{type}"));
        HideAllHintWindows();

        Run.Current.Pointer.Pressed.Add(this, _ =>
        {
            if (isTapDetection)
                Hide();
        });
    }

    private void SlideIn()
    {
        SoundController.Play2D("hint");
        CurrentWindow.Show();
        bubble.KillTweens();
        bubble
            .Faded(1)
            .At(-Screen.Width, 0)
            .MoveToX(0, 0.5f)
            .Eased(Ease.OutCubic)
            .OnComplete(() => isTapDetection = isShown = true);
        ShowShadow();
    }
}
