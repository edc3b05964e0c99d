namespace Nebulynx.Engine;

/// <summary>Pages side by side, each as large as the screen, that snap into place after a swipe.</summary>
public sealed class Pager(int pageCount) : HitArea, IDragHandler
{
    private const float SlideSeconds = 0.3f;
    private const float ShareThatTurnsPage = 0.14f;
    private const float ResistancePastEnd = 0.25f;

    private readonly List<Node> pages = [];
    private Node strip = null!;
    private Tween? slide;
    private bool isDragged;

    /// <summary>Raised with the page whenever the pager comes to rest, also on the page it left.</summary>
    public Signal<int> PageSettled { get; } = new();

    /// <summary>Raised each time the pages have shifted, for what rides along with them.</summary>
    public Signal Moved { get; } = new();

    public IReadOnlyList<Node> Pages => pages;

    /// <summary>The page shown, or the one being slid to.</summary>
    public int CurrentPage { get; private set; }

    public bool IsMoving => isDragged || slide?.IsActive == true;

    /// <summary>Slides to a page, taking the pager out of the finger's hold if need be.</summary>
    public void GoToPage(int page)
    {
        isDragged = false;
        CurrentPage = Math.Clamp(page, 0, pageCount - 1);
        var x = -CurrentPage * Screen.Width;
        slide?.Kill();
        slide = strip
            .MoveToX(x, strip.Position.X == x ? 0 : SlideSeconds)
            .Eased(Ease.OutCubic)
            .OnUpdate(Moved.Raise)
            .OnComplete(() => PageSettled.Raise(CurrentPage));
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        slide?.Kill();
        isDragged = true;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!isDragged)
            return;
        var isPastEnd = strip.Position.X > 0 || strip.Position.X < (1 - pageCount) * Screen.Width;
        strip.Position += new Vector2(pointer.Delta.X * (isPastEnd ? ResistancePastEnd : 1), 0);
        Moved.Raise();
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (!isDragged)
            return;
        var pulled = (pointer.PressPosition.X - pointer.Position.X) / Screen.Width;
        GoToPage(CurrentPage + (Math.Abs(pulled) < ShareThatTurnsPage ? 0 : Math.Sign(pulled)));
    }

    protected override void OnCreated()
    {
        strip = this.Filling().AddNode("Pages").Filling();
        for (var i = 0; i < pageCount; i++)
            pages.Add(strip.AddNode($"Page {i}").Filling().At(i * Screen.Width, 0));
    }

    protected override void OnDisabled()
    {
        if (isDragged)
            GoToPage(CurrentPage);
    }
}
