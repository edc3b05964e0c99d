/*
 * Builds a framed picture on an inner card node in OnCreated, then throws that card in from beside
 * the screen on the first frame. Only the card moves and turns, so the component's own node keeps
 * the place its owner gave it.
 */
namespace Nebulynx.Game.Goals;

/// <summary>A framed picture that is tossed onto the page and comes to rest a little askew.</summary>
public sealed class ComicPanel(string picture, float tilt) : Component
{
    private const float TossSeconds = 0.45f;

    private static readonly Vector2 PictureSize = new(936, 728);
    /// <summary>
    /// 24 more on each side than the picture: 984 by 776.
    /// </summary>
    private static readonly Vector2 FrameSize = PictureSize + new Vector2(48);

    private Node card = null!;

    protected override void OnCreated()
    {
        card = this.AddNode("Card");
        card.AddBox(Theme.Night.WithAlpha(0.45f), 30).Sized(FrameSize).At(6, -18);
        card.AddBox(Theme.Cream, 30).Outlined(Theme.Ink, 9).Sized(FrameSize);
        card.AddImage(picture).Sized(PictureSize);
        // The fill is clear, so that only the outline covers the picture's edge.
        card.AddBox(Theme.Ink.WithAlpha(0), 6).Outlined(Theme.Ink, 7).Sized(PictureSize);
    }

    protected override void OnFirstFrame()
    {
        // A tilt of 4 gives side -1: the card enters from the left, turned by 18, and settles at
        // 4. A tilt of 0 gives side 0, so it merely drops by 160.
        var side = -Math.Sign(tilt);
        card.At(side * Screen.Width, 160).MoveTo(Vector2.Zero, TossSeconds).Eased(Ease.OutCubic);
        // Turning takes 0.63 seconds against 0.45 for the flight, so the card still swings a
        // little after it has arrived.
        card.Rotated(side * -18).RotateTo(tilt, 1.4f * TossSeconds).Eased(Ease.OutBack);
    }
}
