namespace Nebulynx.Game.Floor;

/// <summary>
/// The life of every popup: built hidden, shown once the tint is in, answered once by Yes or No, faded out,
/// and destroyed by the registry.
/// </summary>
public abstract class BasePopup : Component
{
    private const float TintSeconds = 0.3f;

    private static readonly RunLocal<int> countPopups = new();
    private static readonly RunLocal<Tween?> blurTween = new();

    private Node shade = null!;
    private bool isAnswered;
    private bool isLocked;

    /// <summary>Popups shown and not yet closed.</summary>
    public static int GetCountPopups => countPopups.Value;

    public static Signal<int> CountPopupsChangedEventForScenario { get; } = new(perRun: true);

    /// <summary>Raised each time the tint has finished fading, in or out.</summary>
    public static Signal BlurChangedEvent { get; } = new(perRun: true);

    public Signal YesEvent { get; } = new();
    public Signal NoEvent { get; } = new();
    public Signal OpenedEvent { get; } = new();
    public Signal<BasePopup> ClosedEvent { get; } = new();

    /// <summary>Fully shown and waiting for the player.</summary>
    public bool IsOpen => Node.IsActive && Node.Interactable;

    public bool IsClosing { get; private set; }

    /// <summary>The part that drops or grows in.</summary>
    protected Node PopupWindowRectTransform { get; private set; } = null!;

    protected float AnimTimeAppear { get; init; } = 0.15f;
    protected float AnimTimeDisappear { get; init; } = 0.15f;
    protected Ease EasyShow { get; init; } = Ease.OutBack;
    protected Ease EasyClose { get; init; } = Ease.InQuad;

    public void SafeShow()
    {
        if (Node.IsActive)
            return;
        Node.SetActive(true);
        ChangeCount(+1);

        if (GetCountPopups == 1)
            FadeTint(from: 0, to: 1);
        if (blurTween.Value?.IsActive == true)
            BlurChangedEvent.AddOnce(this, Show);
        else
            Show();
    }

    /// <summary>Hides the window, not its tint, while something is read alone over it.</summary>
    public void StepAside(bool aside) => PopupWindowRectTransform.Alpha = aside ? 0 : 1;

    public void PressYes() => Answer(OnPressYes, YesEvent);

    public void PressNo() => Answer(OnPressNo, NoEvent);

    /// <summary>Closes without an answer. An override may first finish something, such as a reward's flight.</summary>
    public virtual void Close()
    {
        if (!Node.IsActive || IsClosing)
            return;
        IsClosing = isAnswered = true;
        Lock();
        BlurChangedEvent.Remove(Show);
        this.KillTweens();
        PopupWindowRectTransform.KillTweens();
        AnimateOut();
        this.FadeTo(0, AnimTimeDisappear).OnComplete(FinishClosing);
    }

    public virtual void Dispose()
    {
        Unsubscribe();
        YesEvent.Clear();
        NoEvent.Clear();
        OpenedEvent.Clear();
        ClosedEvent.Clear();
    }

    /// <summary>Builds the view under <see cref="PopupWindowRectTransform"/>. The popup is still inactive: routines start later.</summary>
    protected abstract void Init();

    protected abstract void AnimateIn();

    protected abstract void AnimateOut();

    protected virtual void OnOpenWindowComplete()
    {
        Node.Interactable = !isLocked;
        OpenedEvent.Raise();
        OpenedEvent.Clear();
        Subscribe();
    }

    protected virtual void OnPressYes() { }

    protected virtual void OnPressNo() { }

    /// <summary>What a tap beside the open popup means.</summary>
    protected virtual void OnTintTap() => PressNo();

    /// <summary>
    /// Deafens the buttons and the tint, for an action that pays before the popup is answered. False if
    /// they already are: the action has then been taken, and must not be taken again.
    /// </summary>
    protected bool Lock()
    {
        var wasFree = !isLocked;
        (isLocked, Node.Interactable) = (true, false);
        return wasFree;
    }

    /// <summary>Takes the payment and locks. If there is none to take, the button refuses and the popup stays open.</summary>
    protected bool LockIfPaid(KitButton button, Func<bool> pay)
    {
        if (isLocked)
            return false;
        if (pay())
            return Lock();
        button.Refuse();
        return false;
    }

    /// <summary>Hands the popup back to the player after an action that came to nothing.</summary>
    protected void Unlock() => (isLocked, Node.Interactable) = (isAnswered, !isAnswered);

    /// <summary>Adds the kit's panel with a translated title.</summary>
    protected PopupWindow AddWindow(string titleKey, float width = PopupWindow.Usual) =>
        PopupWindowRectTransform.Add(new PopupWindow(titleKey, width));

    protected sealed override void OnCreated()
    {
        this.Filling().Faded(0).Hidden().Node.Interactable = false;
        shade = this.AddBox(ScreenEffect.TintColor.WithAlpha(0.6f)).Named("Shade").Filling().Node;
        shade.Attach(new TintButton());
        // The window comes and goes as one, and mostly stands still in between: drawn once, it is only moved.
        PopupWindowRectTransform = this.AddNode("Window").Filling();
        PopupWindowRectTransform.KeepsPicture = true;
        CountPopupsChangedEventForScenario.Add(this, _ => shade.SetActive(CoversAnotherPopup()));
        Init();
    }

    private static void ChangeCount(int by) =>
        CountPopupsChangedEventForScenario.Raise(countPopups.Value += by);

    private static void FadeTint(float from, float to)
    {
        blurTween.Value?.Kill();
        blurTween.Value = ScreenEffect
            .Current.TweenValue(from, to, TintSeconds, ScreenEffect.SetTint)
            .OnComplete(BlurChangedEvent.Raise);
    }

    private bool CoversAnotherPopup() =>
        Node.Parent!.Children.TakeWhile(sibling => sibling != Node)
            .Any(sibling => sibling.IsActive && sibling.Get<BasePopup>() is { IsClosing: false });

    private void Show()
    {
        SoundController.Play2D("popupOpen");
        AnimateIn();
        this.FadeTo(1, AnimTimeAppear).OnComplete(OnOpenWindowComplete);
    }

    private void Subscribe() => TintButton.TintClickEvent.Add(this, HearTintTap);

    private void Unsubscribe() => TintButton.TintClickEvent.Remove(HearTintTap);

    private void HearTintTap()
    {
        if (IsOpen)
            OnTintTap();
    }

    private void Answer(Action hook, Signal answer)
    {
        if (isAnswered)
            return;
        isAnswered = true;
        Lock();
        hook();
        answer.Raise();
        Close();
    }

    private void FinishClosing()
    {
        ClosedEvent.Raise(this);
        Node.SetActive(false);
        ChangeCount(-1);
        if (GetCountPopups == 0)
            FadeTint(from: 1, to: 0);
    }
}
