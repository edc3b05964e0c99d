namespace Nebulynx.Game.Goals;

public enum HintWindowType
{
    /// <summary>In the middle of the screen, about nothing in particular.</summary>
    character,

    /// <summary>Over the bottom bar, pointing down at it.</summary>
    bottomButtons,

    /// <summary>Under the galaxy button, pointing up at it.</summary>
    middleButtons,
}

/// <summary>One layout of the hint: the mentor and his speech bubble, whose tail points at the subject.</summary>
public sealed class HintWindow(HintWindowType type) : Component
{
    private const float Outline = 9;

    private static readonly Vector2 BubbleSize = new(700, 250);

    public Text Text { get; private set; } = null!;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    protected override void OnCreated()
    {
        var (height, tailPlace) = type switch
        {
            HintWindowType.bottomButtons => (-560, new Vector2(-140, -BubbleSize.Y / 2)),
            HintWindowType.middleButtons => (480, new Vector2(260, BubbleSize.Y / 2)),
            _ => (0, new Vector2(-BubbleSize.X / 2, 0)),
        };

        var bubble = this.At(0, height).AddNode("Bubble").At(160, 0);
        // The tail is drawn on both sides of the bubble, so that one outline runs around the two.
        AddTail().Outlined(Theme.Ink, 2 * Outline);
        bubble.AddBox(Theme.Cream, 56).Outlined(Theme.Ink, Outline).Sized(BubbleSize);
        AddTail();
        Text = bubble.AddText(Theme.Bold(46)).Wrapping().Sized(BubbleSize - new Vector2(80, 50));

        var mentor = this.AddImage("guide/mentor").Sized(310).At(-380, 10).Rotated(-3);
        mentor.RotateTo(3, 0.9f).Eased(Ease.InOutSine).Yoyo();

        Box AddTail() => bubble.AddBox(Theme.Cream, 6).Sized(50).Rotated(45).At(tailPlace);
    }
}
