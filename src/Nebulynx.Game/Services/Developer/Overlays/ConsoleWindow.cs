/*
 * Lays out a title, the scrolling list and two rows of tools over a log that ConsoleOnScreen owns
 * and fills. Clicks and new entries only mark the window stale; its next Update filters the
 * entries by level and hands them to the list once, however many changes came in between.
 */
namespace Nebulynx.Game.Services;

/// <summary>The console's title bar, list and toolbar. It can be dragged aside, to get at the game under it.</summary>
internal sealed class ConsoleWindow(List<ConsoleLog> logs) : Component, IDragHandler, IUpdate
{
    private const string Title = "Console";
    private const float Margin = 20;
    private const float TitleHeight = 90;
    private const float ToolbarHeight = 200;

    private static readonly Vector2 ToolSize = new(196, 80);

    private readonly HashSet<LogLevel> shownTypes = [.. Enum.GetValues<LogLevel>()];
    private Text title = null!;
    private ConsoleList list = null!;
    private PushButton clear = null!;
    private PushButton collapse = null!;
    private bool isCollapsed;
    private bool isStale;

    public void Refresh() => isStale = true;

    public void Update()
    {
        title.Content =
            IsPointedAt(clear) ? "Clear the contents of the console."
            : IsPointedAt(collapse) ? "Hide repeated messages."
            : Title;
        if (isStale)
            list.Show(logs.FindAll(log => shownTypes.Contains(log.Type)), isCollapsed);
        isStale = false;
    }

    /// <summary>
    /// OnDrag works from each event's own movement, so nothing has to be remembered when a drag
    /// begins.
    /// </summary>
    void IDragHandler.OnBeginDrag(PointerEvent pointer) { }

    // The pointer is held on the screen, so that the window cannot be lost beyond its edge.
    void IDragHandler.OnDrag(PointerEvent pointer) =>
        Node.Position +=
            Screen.Rect.Clamp(pointer.Position) - Screen.Rect.Clamp(pointer.Position - pointer.Delta);

    protected override void OnCreated()
    {
        var size = Screen.Size - new Vector2(2 * Margin);
        this.Sized(size)
            .Blocking()
            .AddBox(Theme.Night.WithAlpha(0.92f), 24)
            .Outlined(Theme.Violet, 6)
            .Filling();
        title = this.AddText(Theme.Outlined(44)).Sized(size.X, TitleHeight).Docked(Anchor.Top);
        // The list takes what the title and toolbar leave: on a screen 1920 high the window is
        // 1880 and the list 1590, starting 90 below the top.
        list = this.Add(new ConsoleList(new(size.X - 2 * Margin, size.Y - TitleHeight - ToolbarHeight)))
            .Docked(Anchor.Top, 0, -TitleHeight);

        var toolbar = this.AddColumn(8).At(Anchor.Bottom, 0, ToolbarHeight / 2);
        var (actions, filters) = (toolbar.AddRow(10), toolbar.AddRow(10));
        clear = actions.AddTool("Clear", ToolSize, logs.Clear + (Action)Refresh);
        collapse = AddSwitch(actions, "Collapse", isOn: false, () => isCollapsed = !isCollapsed);
        // Remove tells whether the level was shown. If it was, it is now hidden and the result is
        // false; if not, Add puts it back and gives true.
        foreach (var type in Enum.GetValues<LogLevel>())
            AddSwitch(filters, $"{type}", isOn: true, () => !shownTypes.Remove(type) && shownTypes.Add(type));
    }

    private static bool IsPointedAt(PushButton button) =>
        button.Node.ScreenRect.Contains(Run.Current.Pointer.Position);

    /// <param name="flip">Throws the switch, and tells whether it is now on.</param>
    private PushButton AddSwitch(StackLayout row, string caption, bool isOn, Func<bool> flip)
    {
        // Refresh merely raises a flag, so it makes no difference whether it or the flip runs
        // first on a click.
        var button = row.AddTool(caption, ToolSize, Refresh);
        button.IsGreyed = !isOn;
        button.Clicked.Add(this, () => button.IsGreyed = !flip());
        return button;
    }
}
