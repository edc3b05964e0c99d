/*
 * Flies a single shared picture of a cat from the field to a planet's button. InitGameFlyingCat
 * lays the picture over the cat and claims it, StartGameFlyingCat then runs the flight with its
 * particles and sounds, and Arrive cleans up and releases it. Callers look at IsUsing first, since
 * a second Init would overwrite the picture in flight.
 */
namespace Nebulynx.Game.Ui;

/// <summary>The picture of a cat that whirls off the field into its planet's button.</summary>
public sealed class FlyingCat(RegionButtonsController bar) : Component
{
    private const float FlightSeconds = 0.7f;

    private static readonly ParticleEffect Explosion = new("icons/star")
    {
        Burst = 12,
        Speed = (350, 750),
        Life = (0.4f, 0.7f),
        Size = (44, 80),
        Spin = 360,
    };

    private static readonly ParticleEffect Sparkle = new("effects/spark")
    {
        Rate = 60,
        Area = new(110, 110),
        Speed = (40, 180),
        Life = (0.35f, 0.7f),
        Size = (36, 68),
        Colors = [Color.White, Theme.Lemon, Theme.Pink],
        LeavesTrail = true,
    };

    private Image catImage = null!;
    private ParticleEmitter particleExplosion = null!;
    private ParticleEmitter particlePlanetField = null!;
    private ParticleEmitter particleCatField = null!;
    private bool isUsing;

    /// <summary>There is one picture, so a second cat must find another way home.</summary>
    public static bool IsUsing => Run.Get<FlyingCat>().isUsing;

    /// <summary>Takes the place of a cat on the field.</summary>
    public void InitGameFlyingCat(SpriteRenderer newCat)
    {
        // Claimed here, before the flight starts, and released only in Arrive, so each Init has to
        // be followed by a Start.
        isUsing = true;
        var cat = newCat.WorldBounds;
        catImage.Sprite = newCat.Sprite;
        // The last flight left the picture at scale 0 and turned by 720 degrees, so both are
        // reset. World units become screen units to match the cat's size on the field.
        catImage.Sized(cat.Size * Camera.ScreenUnitsPerWorldUnit).Scaled(1).Rotated(0);
        catImage.Node.WorldPosition = cat.Center;
    }

    public void StartGameFlyingCat(int planetId, Action onFinish)
    {
        // Taken once at the start: the flight doesn't follow a button that moves during its 0.7
        // seconds.
        var target = bar.GetButtons()[planetId].Node.ScreenPosition;
        catImage.Node.SetActive(true);
        // The joined tweens run alongside the spin, so the picture turns twice, travels and
        // shrinks to nothing in the same 0.7 seconds. The update keeps the sparkle trail on the
        // moving picture.
        this.Sequence()
            .Append(catImage.RotateTo(720, FlightSeconds).Eased(Ease.InCubic))
            .Join(catImage.MoveToScreen(target, FlightSeconds).Eased(Ease.OutCubic))
            .Join(catImage.ScaleTo(0, FlightSeconds).Eased(Ease.Linear))
            .OnUpdate(() => particleCatField.At(catImage.Node.Position))
            .OnComplete(Arrive)
            .OnComplete(onFinish);

        // The burst stays where the cat stood, while the second sparkle emitter waits at the
        // planet.
        particleExplosion.At(catImage.Node.Position).Play();
        particleCatField.At(catImage.Node.Position).Play();
        particlePlanetField.Node.ScreenPosition = target;
        particlePlanetField.Play();
        SoundController.Play2D("jump");
        SoundController.Play2D("magic");
    }

    protected override void OnCreated()
    {
        // Registers this instance for the run, which is how IsUsing and GuiController find it.
        Run.Provide(this.OnLayer(Layers.Clouds));
        particleExplosion = this.Add(new ParticleEmitter(Explosion));
        particlePlanetField = this.Add(new ParticleEmitter(Sparkle));
        particleCatField = this.Add(new ParticleEmitter(Sparkle));
        catImage = this.Add(new Image()).Hidden();
    }

    private void Arrive()
    {
        catImage.Hidden();
        particleExplosion.Stop();
        particleCatField.Stop();
        particlePlanetField.Stop();
        isUsing = false;
    }
}
