namespace Nebulynx.Game.Goals;

public enum HintWindowType
{
    /// <summary>In the middle of the screen, about nothing in particular.</summary>
    character,

    /// <summary>Over the bottom bar, pointing down at it.</summary>
    bottomButtons,

    /// <summary>Under the galaxy button, at the right edge, pointing up at it.</summary>
    middleButtons,
}

/// <summary>One layout of the hint: the mentor and his speech bubble, whose tail points at the subject.</summary>
public sealed class HintWindow(HintWindowType type) : Component
{
    private const float Outline = 9;

    /// <summary>The bubble stands a little right of the middle, so that the mentor fits on its left.</summary>
    private const float BubbleX = 160;

    /// <summary>From a side button's middle to below its label, with room for the tail's tip.</summary>
    private const float UnderSideButton = 110;

    /// <summary>As far right as the tail goes before the bubble's rounded corner.</summary>
    private const float RightmostTail = 260;

    private static readonly Vector2 BubbleSize = new(700, 250);

    private static float UnderGalaxy => MainScreenPlaces.Galaxy.Y - UnderSideButton - BubbleSize.Y / 2;

    private static float TowardsGalaxy => Math.Min(MainScreenPlaces.Galaxy.X - BubbleX, RightmostTail);

    public Text Text { get; private set; } = null!;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    protected override void OnCreated()
    {
        var (height, tailPlace) = type switch
        {
            HintWindowType.bottomButtons => (-560, new Vector2(-140, -BubbleSize.Y / 2)),
            HintWindowType.middleButtons => (UnderGalaxy, new Vector2(TowardsGalaxy, BubbleSize.Y / 2)),
            _ => (0, new Vector2(-BubbleSize.X / 2, 0)),
        };

        var bubble = this.At(0, height).AddNode("Bubble").At(BubbleX, 0);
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
