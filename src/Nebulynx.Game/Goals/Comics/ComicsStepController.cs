namespace Nebulynx.Game.Goals;

/// <summary>A panel of the older form: a black page whose caption rises.</summary>
public sealed class ComicsStepController(Graphic page, Text caption) : Component
{
    private Tween? sequence;

    protected override void OnEnabled()
    {
        page.Color = Color.Rgb(0x000000);
        sequence = ComicCaption.SlideIn(caption, rises: true);
    }

    protected override void OnDisabled() => sequence?.Kill();
}
