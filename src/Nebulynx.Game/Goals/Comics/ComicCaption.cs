namespace Nebulynx.Game.Goals;

internal static class ComicCaption
{
    /// <summary>How far from the middle of its slide a caption starts and ends.</summary>
    public const float Reach = 100;

    private const float Seconds = 1;

    /// <summary>Fades a caption in as it slides up, or else down.</summary>
    public static Tween SlideIn(Text caption, bool rises)
    {
        var end = new Vector2(0, rises ? Reach : -Reach);
        caption.At(-end).Tinted(Color.White).Faded(0);
        return caption.Sequence().Append(caption.MoveTo(end, Seconds)).Join(caption.FadeTo(1, Seconds));
    }
}
