/*
 * Shows one task, or a notice that there is none, above a single action button. Init builds both
 * panels and lets the subclass add its own parts through AddDetails; SetInfo then switches the
 * panels, fills in the texts and calls UpdateProgress, which can also be called alone when only
 * the count has moved. A press runs TaskAction, which branches on Line.TaskDone: a finished task
 * goes to the subclass's Claim, anything else closes the popup and may start the task's hint.
 */
namespace Nebulynx.Game.Goals;

/// <summary>The current task of a line, with one button that either sends the player to it or claims it.</summary>
public abstract class GoalPopup : FallAnimationPopup
{
    private const float PanelHeight = 290;

    private Node activeTaskPanel = null!;
    private Node noActiveTaskPanel = null!;
    private Image icon = null!;
    private Text headerLabel = null!;
    private Text taskLabel = null!;
    private ProgressBar progress = null!;
    private PushButton button = null!;
    private bool isTaskShown;

    public bool HasActiveTask => CurrentInfo is not null;

    protected TaskInfo? CurrentInfo { get; private set; }

    protected abstract TaskLine Line { get; }

    /// <param name="info">Null when there is no task to show.</param>
    public virtual void SetInfo(TaskInfo? info)
    {
        // Stored first, because HasActiveTask and UpdateProgress both read it below.
        CurrentInfo = info;
        activeTaskPanel.SetActive(HasActiveTask);
        noActiveTaskPanel.SetActive(!HasActiveTask);
        icon.Sprite = Art.Get(info?.Icon ?? "icons/task");
        UpdateProgress();
        if (info is null)
        {
            AnimateNewTask(noActiveTaskPanel);
            return;
        }

        headerLabel.Content = Localizator.Translate(info.HeaderLocalizationKey);
        taskLabel.Content = Localizator.Format(info.TaskTextLocalizationKey, info.MaxCount);
        // The first task this popup shows appears in place; a later call with a task pops the
        // panel in, even if the task is the same.
        if (isTaskShown)
            AnimateNewTask(activeTaskPanel);
        isTaskShown = true;
    }

    public virtual void UpdateProgress()
    {
        progress.SetFillAmount(CurrentInfo?.Fill ?? 0);
        progress.Label.Content = CurrentInfo?.ProgressText ?? "";
        button.Look = Line.TaskDone ? ButtonLook.Confirm : ButtonLook.Diamonds;
        // A done task comes first, then a pending one; "ok" is left for the popup without a task,
        // where a press only closes it.
        button.Label.Content = Localizator.Translate(
            Line.TaskDone ? Key.Localize.TaskFinish
            : HasActiveTask ? Key.Localize.TaskStart
            : "ok"
        );
    }

    public void TaskAction()
    {
        // The lock is taken before either branch, so a second press while a claim is still under
        // way does nothing.
        if (!Lock())
            return;
        if (Line.TaskDone)
        {
            Claim();
            return;
        }

        Close();
        // The flag is kept on the line, not on the popup, so it outlasts this window. A null task
        // fails the pattern too, which is where an "ok" press ends.
        if (Line.IsHintShown || CurrentInfo is not { ShowHint: true })
            return;
        Line.IsHintShown = true;
        CurrentInfo.HintAction?.Invoke();
    }

    /// <summary>Called with the popup locked.</summary>
    protected abstract void Claim();

    /// <summary>Adds what the popup shows beyond the task itself.</summary>
    protected abstract void AddDetails(PopupWindow window, Showcase showcase);

    protected sealed override void Init()
    {
        var window = AddWindow("tasks_title");
        var showcase = window.AddShowcase(null, Theme.Blue);
        showcase.Stage.Add(new TaskCat(360)).At(-170, -26);
        icon = AddThought(showcase.Stage);

        var width = window.InnerWidth;
        var panels = window.Body.AddNode("Panels").Sized(width, PanelHeight);
        activeTaskPanel = panels.AddNode("Task").Filling();
        headerLabel = activeTaskPanel.AddText(Theme.Heading).Sized(width, 84).Docked(Anchor.Top);
        taskLabel = activeTaskPanel.AddText(Theme.Paragraph).Wrapping().Sized(width, 116).At(0, 4);
        progress = activeTaskPanel
            .Add(new ProgressBar(new(width - 80, 72), Theme.Green))
            .Docked(Anchor.Bottom);

        noActiveTaskPanel = panels.AddNode("No task").Filling().Hidden();
        noActiveTaskPanel.AddLabel("task_none", Theme.Heading).Sized(width, 84).At(0, 70);
        noActiveTaskPanel.AddLabel("task_none_text", Theme.Paragraph).Wrapping().Sized(width, 160).At(0, -50);

        AddDetails(window, showcase);
        button = window.Footer.Add(
            new PushButton(ButtonLook.Confirm, PushButton.Large, TaskAction),
            "Task action"
        );
        window.AddCloseButton(PressNo);
    }

    /// <summary>Adds the bubble in which the cat pictures the task.</summary>
    private static Image AddThought(Node stage)
    {
        Box AddBubble(float size, float x, float y) =>
            stage.AddBox(Color.White, Box.Round).Outlined(Theme.Ink, 7).Sized(size).At(x, y);

        AddBubble(26, 4, -6);
        AddBubble(44, 48, 14);
        // The icon is a child of this large bubble and bobs along with it, while the two small
        // bubbles stay still.
        var bubble = AddBubble(236, 206, 50);
        bubble.MoveToY(40, 1.2f).Eased(Ease.InOutSine).Yoyo();
        return bubble.Add(new Image(), "Task icon").Sized(170);
    }

    private static void AnimateNewTask(Node panel)
    {
        // An earlier pop that is still running would go on setting the scale against the new one.
        panel.KillTweens();
        panel.Scaled(0).ScaleTo(1, 0.25f).Eased(Ease.OutCubic);
    }
}
