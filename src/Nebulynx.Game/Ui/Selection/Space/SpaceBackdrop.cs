/*
 * Layers a sky, slow twinkles, a burst of warp streaks and a picture slot that is empty until the
 * player leaves. Enabling the node undoes the previous dive and lets the warp run for the arrival.
 * DiveInto starts the warp again and enlarges the picture and the sky together; SpaceTransition
 * then hides the backdrop once the flash is fully white.
 */
namespace Nebulynx.Game.Ui;

/// <summary>Deep space behind the selection screens. Stars rush past as the player arrives and leaves.</summary>
public sealed class SpaceBackdrop : Component
{
    /// <summary>Where the player is flying to, and where what is on offer floats.</summary>
    public static readonly Vector2 Focus = new(0, 110);

    private const float ArrivalSeconds = 0.8f;
    private const float DiveScale = 7;

    private static readonly ParticleEffect Warp = new("effects/streak")
    {
        Burst = 40,
        Rate = 130,
        Life = (0.4f, 0.7f),
        Speed = (1200, 3200),
        Size = (50, 130),
        EndScale = 5,
        FacesFlight = true,
        Colors = [Color.White, Theme.Ice, Theme.Lilac, Theme.Blush],
    };

    private static readonly ParticleEffect Twinkles = new("effects/spark")
    {
        Burst = 10,
        Rate = 7,
        Life = (1.5f, 3),
        Speed = (4, 18),
        Size = (20, 46),
        Area = Screen.Size,
        Colors = [Color.White, Theme.Lemon, Theme.Ice],
    };

    private Image sky = null!;
    private ParticleEmitter warp = null!;
    private Image destination = null!;

    /// <summary>
    /// The picture is null when the player leaves without choosing; the warp and the growing sky
    /// still play.
    /// </summary>
    public void DiveInto(Sprite? picture, float seconds)
    {
        warp.Play();
        destination.Sprite = picture;
        destination.Scaled(1).ScaleTo(DiveScale, seconds).Eased(Ease.InCubic);
        sky.ScaleTo(1.25f, seconds).Eased(Ease.InCubic);
    }

    protected override void OnCreated()
    {
        this.Filling().OnLayer(Layers.Space).Blocking();
        sky = this.AddImage("backdrops/space").Filling();
        this.Add(new ParticleEmitter(Twinkles) { PlaysWhenEnabled = true });
        warp = this.Add(new ParticleEmitter(Warp) { PlaysWhenEnabled = true }).At(Focus);
        destination = this.Add(new Image(), "Destination").Sized(SelectionPopup.PictureSize).At(Focus);
    }

    protected override void OnEnabled()
    {
        destination.Sprite = null;
        // A dive leaves the sky enlarged, up to 1.25, so each visit has to bring it back to its
        // normal size.
        sky.Scaled(1).KillTweens();
        // PlaysWhenEnabled sets the warp going, and this timer ends it while the twinkles carry
        // on.
        this.After(ArrivalSeconds, warp.Stop);
    }
}
