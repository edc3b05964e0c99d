/*
 * Mirrors one TaskLine on a side button: its progress, its look and a badge for news. OnCreated
 * builds the parts, and Init must follow with the line, since UpdateProgress and MarkerManager
 * read it. Four signals of the line, the opening of its popup among them, lead to MarkerManager,
 * which works the marker out afresh from the line's state, while the ring and caption change only
 * through UpdateProgress.
 */
namespace Nebulynx.Game.Goals;

/// <summary>The side button of a line of tasks. Its rim fills with the current task, and it shakes when there is news.</summary>
public class TaskButton : ButtonWithAttention
{
    private const string IdleIcon = "icons/task";

    private TaskLine line = null!;
    private SideButton button = null!;
    private Ring progress = null!;

    public bool ShowsNewTaskMarker => button.Badge.Node.IsActive;

    public void Init(TaskLine tasks)
    {
        line = tasks;
        button.Clicked.Add(this, line.OpenTaskPopup);
        line.TaskStartEvent.Add(this, MarkerManager);
        line.TaskStartLaterEvent.Add(this, MarkerManager);
        line.OpenPopup.Add(this, MarkerManager);
        line.TaskScenarioFinishedEvent.Add(this, MarkerManager);
    }

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        if (!active)
            HideNewTaskMarker();
    }

    public void UpdateProgress(TaskInfo? task)
    {
        progress.FillAmount = task?.Fill ?? 0;
        button.Caption = task?.ProgressText ?? "";
        button.Icon.Sprite = Art.Get(line.TaskDone ? "icons/check" : task?.Icon ?? IdleIcon);
        button.Look = line.TaskDone ? ButtonLook.Coins : ButtonLook.Menu;
    }

    public void AnimateAppearByScale()
    {
        this.KillTweens();
        this.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutCubic);
    }

    public void HideAttentionMarker() => SetAttention(false);

    /// <summary>Calls the player to a task that is done.</summary>
    protected virtual void ShowAttentionMarker()
    {
        SetAttention(true);
        AnimateShake();
    }

    protected override void OnCreated()
    {
        button = this.Hidden().Add(new SideButton(IdleIcon, ButtonLook.Menu, onClick: null), "Tasks");
        AttentionObject = button.Badge;
        progress = button.Plate.Add(new Ring(10)).Tinted(Theme.Green).Sized(106).At(0, 4);
        button.Icon.Sized(84);
    }

    private void MarkerManager()
    {
        // Cleared first, so that the early return below leaves the badge hidden. A task that is
        // partly done, say 2 of 5, also ends with no marker.
        HideNewTaskMarker();
        if (line.TaskWasViewed || line.CurrentTaskScenario is not { Info: var task })
            return;
        if (line.TaskDone)
            ShowAttentionMarker();
        else if (task.CurrentCount == 0)
            ShowNewTaskMarker();
    }

    /// <summary>The very first time, the button's arrival is news enough.</summary>
    private void ShowNewTaskMarker()
    {
        // Read before the next line writes the key: on the first call the key is missing, so the
        // badge stays hidden and only the shake shows; later calls show both.
        button.Badge.Node.SetActive(Prefs.Has(Key.Prefs.TaskButtonHasShown));
        Prefs.SetInt(Key.Prefs.TaskButtonHasShown, 1);
        AnimateShake();
    }

    private void HideNewTaskMarker() => button.Badge.Hidden();

    private void AnimateShake()
    {
        // A killed appear tween may have stopped at, say, 0.4, so the scale is put back to 1
        // before the shake.
        this.KillTweens();
        this.Scaled(1).ShakeScale(new(0.5f), 0.25f, vibrato: 5);
    }
}
