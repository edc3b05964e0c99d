/*
 * Builds a track, knob and paw on creation, then moves and recolours them whenever IsOn is set.
 */
namespace Nebulynx.Game.Floor;

/// <summary>An on/off switch whose knob is a paw. It shows what it is told; a tap only reports.</summary>
public sealed class PawToggle(bool isOn, Action onClick) : Component
{
    private const float Travel = 40;

    private Box track = null!;
    private Box knob = null!;
    private Image paw = null!;

    /// <summary>
    /// The initial value goes straight to the field, so the setter, which needs the knob, must wait
    /// until creation.
    /// </summary>
    public bool IsOn
    {
        get;
        set
        {
            // Stored first, because KnobX and Paint both read it.
            field = value;
            // Stops an unfinished slide, so that quick changes don't pull the knob both ways.
            knob.KillTweens();
            knob.MoveToX(KnobX, 0.18f).Eased(Ease.OutBack);
            Paint();
        }
    } = isOn;

    private float KnobX => IsOn ? Travel : -Travel;

    protected override void OnCreated()
    {
        track = this.Sized(190, 120).AddBox(Color.Clear, Box.Round).Outlined(Theme.Ink, 7).Sized(170, 86);
        knob = track.AddBox(Theme.Cream, Box.Round).Outlined(Theme.Ink, 7).Sized(92).At(KnobX, 0);
        paw = knob.AddImage("icons/paw").Sized(58);
        Node.Attach(new Button(onClick));
        Node.Attach(new AnimateButton(track.Node));
        Paint();
    }

    private void Paint() =>
        (track.Color, paw.Color) = IsOn ? (Theme.Green, Theme.DarkGreen) : (Theme.DarkGrey, Theme.Grey);
}
