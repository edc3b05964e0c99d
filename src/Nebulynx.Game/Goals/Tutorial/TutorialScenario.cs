namespace Nebulynx.Game.Goals;

/// <summary>
/// One step of the tutorial. Once armed, it waits for enough discovered cats and a screen without popups, and
/// then plays its lesson. A step that was interrupted plays again from its beginning.
/// </summary>
/// <param name="startingCatId">How many discovered cats the step waits for.</param>
public abstract class TutorialScenario(TypeTutorialScenario kind, int startingCatId) : Component
{
    /// <summary>The breath between the player's deed and the step's answer, in seconds.</summary>
    protected const float Beat = 0.5f;

    private Beacon? beacon;

    /// <summary>Raised only when the step starts later than it was armed.</summary>
    public Signal<TypeTutorialScenario> TutorialScenarioStartedEvent { get; } = new();

    public Signal<TypeTutorialScenario> TutorialScenarioFinishedEvent { get; } = new();

    public TypeTutorialScenario GetTypeTutorialScenario => kind;
    public int StartingCatId => startingCatId;

    /// <summary>The bubble and the text of a step that explains itself in words.</summary>
    public HintModule? HintModule { get; init; }

    public string LocalizationKey { get; init; } = "";

    protected static GameController Game => GameController.Instance;
    protected static GuiController Gui => GuiController.Instance;
    protected static MainGameWindow Window => Gui.MainGameWindow;
    protected static TutorialHand Hand => TutorialController.Instance.Hand;
    protected static bool IsScreenClear => BasePopup.GetCountPopups == 0;

    private bool HasEnoughCats => ActiveUniverse.OpenedCats >= StartingCatId;

    /// <summary>Arms the step; true if it has started at once.</summary>
    public virtual bool TryToActivateTutorialScenario()
    {
        if (!HasEnoughCats)
        {
            On(
                BasePopup.CountPopupsChangedEventForScenario,
                _ => IsScreenClear && HasEnoughCats,
                StartWithEvent
            );
            return false;
        }
        StartScenario();
        return true;
    }

    public void StartWithEvent()
    {
        if (TutorialScenarioStartedEvent.ListenerCount == 0)
            return;
        TutorialScenarioStartedEvent.Raise(kind);
        StartScenario();
    }

    public void FinishScenario()
    {
        StopRoutines();
        beacon?.Node.Destroy();
        HideTextHint();
        TutorialScenarioFinishedEvent.Raise(kind);
        TutorialScenarioFinishedEvent.Clear();
    }

    public void DelayFinishScenario() => this.After(Beat, FinishScenario);

    public void StartTextHint(float delay, HintWindowType hintWindowType, bool doNotClose) =>
        StartCustomeTextHint(LocalizationKey, delay, hintWindowType, doNotClose);

    public void StartCustomeTextHint(
        string key,
        float delay,
        HintWindowType hintWindowType,
        bool doNotClose
    ) => HintModule?.Show(key, hintWindowType, delay, doNotClose);

    public void HideTextHint() => HintModule?.Hide();

    /// <summary>Keeps the idle hints away from the hand, which shows this hint instead.</summary>
    protected static void TakeHand(HintType hint = HintType.none)
    {
        Game.SmartHintController.SetHintType(hint);
        Hand.isUsingForTutorial = true;
    }

    protected static void ReleaseHand()
    {
        Hand.isUsingForTutorial = false;
        Game.SmartHintController.StartDoNothing();
    }

    /// <summary>Reveals buttons. The first is the one to try, and calls for a tap until the step is over.</summary>
    protected void Present(params IHasNode[] buttons)
    {
        SoundController.Play2D("magic");
        foreach (var button in buttons)
            Beacon.PopIn(button.Node);
        beacon?.Node.Destroy();
        beacon = buttons[0].Add(new Beacon());
    }

    protected void StartScenario() => StartRoutine(Teach());

    /// <summary>The lesson, from its start to <see cref="FinishScenario"/>.</summary>
    protected abstract IEnumerable<Wait> Teach();

    protected Wait Next(Signal signal, int times = 1)
    {
        var listening = new Lifetime(this);
        signal.Add(listening, () =>
        {
            if (--times == 0)
                listening.End();
        });
        return Wait.Until(() => listening.IsDestroyed);
    }

    protected Wait Next<T>(Signal<T> signal, Predicate<T>? when = null)
    {
        var wasRaised = false;
        On(signal, when ?? (_ => true), () => wasRaised = true);
        return Wait.Until(() => wasRaised);
    }

    /// <summary>Waits until the player has closed a popup, and no other is open.</summary>
    protected Wait PopupsClosed() => Next(BasePopup.CountPopupsChangedEventForScenario, count => count <= 0);

    /// <summary>Acts once, at the first raise that meets the condition.</summary>
    private void On<T>(Signal<T> signal, Predicate<T> when, Action act)
    {
        var listening = new Lifetime(this);
        signal.Add(listening, value =>
        {
            if (!when(value))
                return;
            listening.End();
            act();
        });
    }
}
