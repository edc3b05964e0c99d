namespace Nebulynx.Game.Field;

/// <summary>What coins and diamonds on the field share: a bouncing jump to one side, then a rise that fades.</summary>
public abstract class MoneyPopup : Component
{
    private const float RiseHeight = 1;
    private const float RiseSeconds = 1;
    private const float FadeSeconds = 0.5f;
    private const float JumpDrop = 0.2f;

    private static readonly IReadOnlyList<(float Reach, float Height, float Seconds)> Bounces =
    [
        (0.6f, 1, 0.5f),
        (0.88f, 0.28f, 0.26f),
        (1, 0.07f, 0.14f),
    ];

    /// <summary>The pop-up has faded away and may be used again.</summary>
    public Signal Showed { get; } = new();

    /// <summary>The part that jumps and rises, while the pop-up's own node stays where it was shown.</summary>
    protected abstract SpriteGroup Body { get; }

    /// <summary>-1 for left or 1 for right.</summary>
    protected static int AnySide() => Rng.Value > 0.5f ? -1 : 1;

    protected void Place(Vector2 position)
    {
        Node.WorldPosition = position;
        Body.At(0, 0).Alpha = 1;
        Body.Scaled(0.4f).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }

    /// <param name="distance">Where it comes to rest; to the left when negative.</param>
    protected void Jump(float distance, Action landed)
    {
        var jump = this.Sequence();
        foreach (var (reach, height, seconds) in Bounces)
            jump.Append(Body.JumpTo(new(distance * reach, -JumpDrop), height, seconds));
        jump.OnComplete(landed);
    }

    protected void Rise(float fadeAfter)
    {
        // At an even pace, so that a later amount never catches up with an earlier one and covers it.
        Body.MoveToY(Body.Node.Position.Y + RiseHeight, RiseSeconds).Eased(Ease.Linear);
        Body.FadeTo(0, FadeSeconds).Delayed(fadeAfter).OnComplete(Showed.Raise);
    }
}
