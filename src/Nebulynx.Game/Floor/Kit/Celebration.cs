namespace Nebulynx.Game.Floor;

/// <summary>
/// Rays and twinkling stars behind a popup that has good news, and confetti in front of it: over the panel of its
/// window but under the ribbon, so that the title stays readable.
/// </summary>
public sealed class Celebration : Component
{
    private static readonly IReadOnlyList<Color> Colors = [Theme.Gold, Theme.Pink, Theme.Blue, Theme.Mint];

    // Around a window of the usual width.
    private static readonly IReadOnlyList<Vector2> Stars =
    [
        new(-470, 690),
        new(-340, 790),
        new(-150, 830),
        new(30, 770),
        new(230, 840),
        new(400, 760),
        new(495, 420),
        new(-495, 260),
        new(492, 40),
        new(-492, -180),
        new(490, -360),
        new(-360, -680),
        new(350, -690),
    ];

    private static readonly ParticleEffect Confetti = new("effects/confetti")
    {
        Burst = 70,
        Life = (1.4f, 2.4f),
        Speed = (500, 1300),
        Angle = (35, 145),
        Size = (24, 44),
        Area = new(500, 60),
        Gravity = new(0, -1300),
        Spin = 540,
        EndScale = 0.8f,
        Colors = Colors,
    };

    private static readonly Vector2 ConfettiSource = new(0, 500);

    private ParticleEmitter? confetti;

    /// <summary>Off for a screen that has scenery of its own and wants only the confetti.</summary>
    public bool HasBackdrop { get; init; } = true;

    /// <summary>Also before its window is built, a celebration must come first: its backdrop lies behind the window.</summary>
    public void ThrowConfetti() => (confetti ??= AddConfetti()).Play();

    protected override void OnCreated()
    {
        if (HasBackdrop)
            AddBackdrop();
    }

    private ParticleEmitter AddConfetti()
    {
        if (Node.Parent?.FindAll<PopupWindow>().FirstOrDefault() is { } window)
            return window.Front.Add(new ParticleEmitter(Confetti)).At(ConfettiSource - window.Node.Position);
        // A screen without a window has its own scenery, and the confetti flies over all of it.
        var overAll = this.Add(new ParticleEmitter(Confetti)).At(ConfettiSource);
        overAll.Node.Order = 1;
        return overAll;
    }

    private void AddBackdrop()
    {
        this.AddImage("effects/glow").Sized(500).Scaled(4.4f).At(0, 150).Tinted(Theme.Nebula).Faded(0.8f);
        this.AddImage("effects/rays")
            .Sized(800)
            .Scaled(3)
            .At(0, 200)
            .Tinted(Theme.Blush)
            .Faded(0.7f)
            .Spinning(50);
        for (var i = 0; i < Stars.Count; i++)
        {
            var star = this.AddImage("effects/star").Sized(50 + i % 3 * 10).At(Stars[i]).Rotated(i * 25);
            Twinkle(star.Tinted(Colors[i % Colors.Count]), 0.75f, 0.6f + i % 4 * 0.13f);
            Twinkle(
                this.AddImage("effects/spark").Sized(34).At(Stars[i] + new Vector2(24, -76)),
                0.3f,
                0.5f + i % 5 * 0.11f
            );
        }
    }

    private static void Twinkle(Image star, float smallest, float seconds) =>
        star.ScaleTo(smallest, seconds).Eased(Ease.InOutSine).Yoyo();
}
