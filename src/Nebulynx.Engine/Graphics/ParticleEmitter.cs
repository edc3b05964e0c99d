namespace Nebulynx.Engine;

/// <summary>How particles look and fly. Lengths are in the units of a drawing, also in the world.</summary>
public sealed record ParticleEffect(string Sprite)
{
    /// <summary>Particles thrown at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for as long as it plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 1);
    public (float Min, float Max) Speed { get; init; } = (100, 300);
    public (float Min, float Max) Size { get; init; } = (24, 48);

    /// <summary>The directions of flight in degrees: 0 is right and 90 up.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>The size of the rectangle around the node in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Turns each particle's right side to where it flies, for streaks.</summary>
    public bool FacesFlight { get; init; }

    /// <summary>The size at the end of a life, as a share of the first.</summary>
    public float EndScale { get; init; } = 0.3f;

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Leaves particles where they were born when the node moves on, for trails.</summary>
    public bool LeavesTrail { get; init; }
}

/// <summary>Throws particles from its node.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Graphic, IUpdate
{
    private readonly Sprite sprite = Art.Get(effect.Sprite);
    private readonly List<Particle> particles = [];
    private float owed;

    /// <summary>Plays whenever the node becomes active.</summary>
    public bool PlaysWhenEnabled { get; init; }

    public bool IsEmitting { get; private set; }

    public void Play()
    {
        IsEmitting = true;
        for (var i = 0; i < effect.Burst; i++)
            Emit();
    }

    /// <summary>Throws no more; the particles in the air live out their time.</summary>
    public void Stop() => IsEmitting = false;

    public void Update()
    {
        if (IsEmitting)
            for (owed += effect.Rate * Math.Min(Time.Delta, 0.1f); owed >= 1; owed--)
                Emit();
        if (particles.Count > 0)
            particles.RemoveAll(static particle => Time.Now >= particle.Birth + particle.Life);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        particles.Clear();
    }

    /// <summary>Particles in the air move every frame; an emitter with none shows nothing.</summary>
    internal override bool AddLook(ref HashCode look) => particles.Count == 0;

    internal override Rect Extent => default;

    internal override void Draw(Painter painter)
    {
        if (particles.Count == 0)
            return;

        var canvas = painter.Canvas;
        var unit = Node.ArtUnit;
        var restScale = effect.Size.Max / sprite.Bounds.Width;
        foreach (var particle in particles)
        {
            var age = (float)(Time.Now - particle.Birth);
            var share = age / particle.Life;
            var origin = effect.LeavesTrail ? Node.FromScreen(particle.BirthPlace) ?? default : default;
            var position =
                origin + (particle.Start + (particle.Velocity + effect.Gravity * age / 2) * age) * unit;
            var scale = particle.Size / sprite.Bounds.Width * float.Lerp(1, effect.EndScale, share) * unit;
            var opacity = Math.Min(1, Math.Min(share * 12, (1 - share) * 3));

            canvas.Save();
            canvas.RotateDegrees(-particle.Rotation - particle.Spin * age, position.X, -position.Y);
            var rect = Rect.Around(position, sprite.Bounds.Size * scale);
            painter.DrawSprite(
                sprite,
                rect,
                restScale,
                particle.Color.WithAlpha(particle.Color.A * opacity),
                Shading.Tinted
            );
            canvas.Restore();
        }
    }

    private static float Between((float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, Run.Current.EffectsRandom.NextSingle());

    private void Emit()
    {
        var angle = Between(effect.Angle);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        particles.Add(
            new(
                Time.Now,
                Between(effect.Life),
                effect.LeavesTrail ? Node.ScreenPosition : default,
                Start: effect.Area * new Vector2(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f))),
                Velocity: new Vector2(cos, sin) * Between(effect.Speed),
                Between(effect.Size),
                Rotation: effect.FacesFlight ? angle : 0,
                Between((-effect.Spin, effect.Spin)),
                effect.Colors[Run.Current.EffectsRandom.Next(effect.Colors.Count)]
            )
        );
    }

    // A particle's flight follows from its birth, so nothing is simulated for frames that are not drawn.
    private readonly record struct Particle(
        double Birth,
        float Life,
        Vector2 BirthPlace,
        Vector2 Start,
        Vector2 Velocity,
        float Size,
        float Rotation,
        float Spin,
        Color Color
    );
}
