namespace Nebulynx.Game.Services;

/// <summary>Shares a picture of a popup's window, without its buttons.</summary>
/// <param name="caption">The words that go with the picture.</param>
public sealed class ShareButton(PopupWindow window, Func<string> caption) : Component
{
    private const float Side = 104;
    private const int PixelsAcrossScreen = 900;

    // Wide enough for the ribbon above the panel.
    private static readonly Vector2 MarginBelow = new(50, 50);
    private static readonly Vector2 MarginAbove = new(50, 120);

    private ShareController share = null!;

    protected override void OnCreated()
    {
        share = Node.Attach(new ShareController());
        this.AddRoundButton("icons/share", ButtonLook.Menu, ShareCard, Side).Named("Share");
    }

    private void ShareCard() => share.ShareWithTexture(caption(), Photograph());

    private byte[] Photograph()
    {
        var (min, max) = window.Node.ScreenRect;
        using var camera = new Renderer(Run.Current);
        Node.Alpha = window.Footer.Node.Alpha = 0;
        var png = camera.ToPng(
            PixelsAcrossScreen,
            new(min - MarginBelow, max + MarginAbove),
            only: window.Node
        );
        Node.Alpha = window.Footer.Node.Alpha = 1;
        return png;
    }
}
