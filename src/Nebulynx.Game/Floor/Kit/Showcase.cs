namespace Nebulynx.Game.Floor;

/// <summary>A framed stage of slowly turning rays on which a popup presents its prize.</summary>
public sealed class Showcase(Vector2 size, Color color) : Component
{
    private const float Radius = 40;
    private const float SecondsPerTurn = 40;

    private static readonly IReadOnlyList<Vector2> Sparks =
    [
        new(-0.41f, 0.33f),
        new(0.4f, 0.36f),
        new(0.43f, -0.2f),
        new(-0.39f, -0.26f),
    ];

    /// <summary>Where things are put: cut to the frame, over the rays.</summary>
    public Node Stage { get; private set; } = null!;

    /// <summary>The prize, in the middle of the stage.</summary>
    public Image Picture { get; private set; } = null!;

    protected override void OnCreated()
    {
        this.Sized(size).AddBox(color, Radius).Filling();
        Stage = this.AddNode("Stage").Filling().Clipping(Radius);
        Stage
            .AddImage("effects/rays")
            .Sized(400)
            .Scaled(size.Length() / 300)
            .Faded(0.7f)
            .Spinning(SecondsPerTurn);
        Stage.AddImage("effects/glow").Sized(size.Y * 1.3f).Tinted(Theme.Cream);
        for (var i = 0; i < Sparks.Count; i++)
            Stage
                .AddImage("effects/spark")
                .Sized(48)
                .At(Sparks[i] * size)
                .ScaleTo(0.5f, 0.7f + 0.17f * i)
                .Eased(Ease.InOutSine)
                .Yoyo();
        Picture = this.Add(new Image(), "Picture").Sized(size * 0.84f);
        this.AddBox(Color.Clear, Radius).Outlined(Theme.Ink, 7).Filling();
    }
}
