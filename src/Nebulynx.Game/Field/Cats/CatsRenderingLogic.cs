namespace Nebulynx.Game.Field;

/// <summary>How a cat looks: shadow, body, the giant's count and the beam in which a bought cat appears.</summary>
public sealed class CatsRenderingLogic : Component
{
    private static readonly Vector2 BeamScale = new(2.2f, 1.4f);

    private SpriteRenderer shadow = null!;
    private Node countPlate = null!;
    private Text count = null!;
    private SpriteRenderer beam = null!;
    private Tween? lighting;

    public DepthOrder Depth { get; private set; } = null!;
    public CatReactions Reactions { get; private set; } = null!;
    public CatGait Gait { get; private set; } = null!;
    public SpriteRenderer Body { get; private set; } = null!;

    public Sprite CatSprite
    {
        set
        {
            Body.Sprite = value;
            Reactions.At(0, Body.Bounds.Center.Y);
            shadow.Scaled(0.3f + 0.28f * Body.Bounds.Width);
        }
    }

    /// <summary>The number on the giant's plate.</summary>
    public string LevelText
    {
        set => count.Content = value;
    }

    public bool VisibleText
    {
        set => countPlate.SetActive(value);
    }

    /// <summary>Once switched on, the beam flashes and goes out by itself.</summary>
    public bool VisibleLight
    {
        set
        {
            lighting?.Kill();
            beam.Faded(0).Node.Scale = BeamScale;
            lighting = value ? Flash() : null;
        }
    }

    public bool VisibleShadow
    {
        set => shadow.Node.SetActive(value);
    }

    public Vector2 GetRendererCenter() => Body.WorldBounds.Center;

    public void ShowCat()
    {
        this.Faded(1);
        Gait.Reset();
        Depth.Refresh();
    }

    public Tween HideCat(float time) => this.FadeTo(0, time).Eased(Ease.Linear);

    protected override void OnCreated()
    {
        Depth = Node.Attach(new DepthOrder(DepthOrder.OfCats));
        shadow = this.AddSprite("effects/shadow").At(0, 0.04f);
        Reactions = this.Add(new CatReactions());
        Gait = this.Add(new CatGait(Node));
        Body = Gait.Add(new SpriteRenderer(), "Body");

        countPlate = this.AddNode("Count").At(0, -0.32f);
        countPlate.AddBox(Theme.Hud, Box.Round).Outlined(Theme.Ink, 0.05f).Sized(1.7f, 0.72f);
        countPlate.AddSprite("icons/star").Scaled(0.5f).At(-0.46f, 0.01f);
        count = countPlate.AddText(Theme.Bold(50, Theme.Lemon)).Sized(0.9f, 0.66f).At(0.28f, 0);

        beam = this.AddSprite("effects/beam").Tinted(Theme.Cream).Faded(0);
    }

    protected override void OnDisabled() => VisibleLight = false;

    private Sequence Flash() =>
        this.Sequence()
            .Append(beam.FadeTo(1, 0.3f).Eased(Ease.InOutQuint))
            .AppendInterval(0.2f)
            .Append(beam.FadeTo(0, 0.4f).Eased(Ease.InSine))
            .Join(beam.ScaleTo(new Vector2(0.5f, 3), 0.4f).Eased(Ease.InSine));
}
