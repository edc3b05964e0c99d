namespace Nebulynx.Game.Floor;

/// <summary>The picture of a bought cat, leaping out of its row and falling behind the shop's window.</summary>
public sealed class Bubble(float size = 140) : Component
{
    private const float ShortestSeconds = 1;
    private const float SecondsPerReach = 1;
    private const float LowestJump = 200;
    private const float JumpPerReach = 360;
    private const float BelowMarker = 75;
    private const float StartScale = 1.5f;
    private const float EndScale = 0.5f;

    private Image image = null!;
    private Node window = null!;
    private Tween? jump;

    /// <summary>The bubble is out of sight and may be used again.</summary>
    public Signal<Bubble> Landed { get; } = new();

    /// <param name="pos">Where it starts, on the screen.</param>
    /// <param name="point">A marker near the bottom of the window; it lands mid-screen, just below that.</param>
    public void ShowAt(Vector2 pos, Vector2 scale, Sprite sprite, IHasNode point)
    {
        ClearSequence();
        Node.SetActive(true);
        (image.Sprite, Node.Scale, Node.ScreenPosition) = (sprite, scale * StartScale, pos);

        var marker = point.Node;
        var reach =
            Vector2.Distance(pos, marker.ScreenPosition) / Math.Max(2 * Math.Abs(marker.Position.Y), 1);
        var seconds = ShortestSeconds + reach * SecondsPerReach;
        var height = LowestJump + reach * JumpPerReach;
        var landing = new Vector2(Screen.Center.X, marker.ScreenPosition.Y - BelowMarker);

        // Flown in screen units, because the bubble changes parent halfway.
        void Fly(float t) =>
            Node.ScreenPosition = Vector2.Lerp(pos, landing, t) + new Vector2(0, 4 * height * t * (1 - t));

        jump = this.Sequence()
            .InsertCallback(seconds / 2, SlipBehindWindow)
            .Insert(0, this.TweenValue(0, 1, seconds, Fly).Eased(Ease.Linear))
            .Insert(seconds / 2, this.ScaleTo(scale * EndScale, seconds / 2))
            .Eased(Ease.InCubic)
            .OnComplete(Land);
    }

    public void ClearSequence()
    {
        jump?.Kill();
        MoveUnder(window);
    }

    protected override void OnCreated()
    {
        window = Node.Parent!;
        image = this.Hidden().Add(new Image()).Sized(size);
    }

    private void SlipBehindWindow()
    {
        MoveUnder(window.Parent!);
        Node.SetAsFirstSibling();
    }

    private void MoveUnder(Node parent)
    {
        var place = Node.ScreenPosition;
        Node.SetParent(parent);
        Node.ScreenPosition = place;
    }

    private void Land()
    {
        this.Hidden().ClearSequence();
        Landed.Raise(this);
    }
}
