/*
 * Builds the sprites of a cat once, in OnCreated, and lets its owner dress it through write-only
 * properties. Setting CatSprite also places the hat, the reactions and the shadow by the size of
 * the new body. ShowCat and HideCat fade the whole node, while the beam runs on a tween of its own
 * that is restarted or cleared through VisibleLight.
 */
namespace Nebulynx.Game.Field;

/// <summary>How a cat looks: shadow, body, hat, the giant's count and the beam in which a bought cat appears.</summary>
public sealed class CatsRenderingLogic : Component
{
    private static readonly Vector2 BeamScale = new(2.2f, 1.4f);

    private SpriteRenderer shadowSprite = null!;
    private SpriteRenderer hatSprite = null!;
    private Node countPlate = null!;
    private Text textMesh = null!;
    private SpriteRenderer lightSprite = null!;
    private Tween? lightingSequence;

    public DepthOrder Depth { get; private set; } = null!;
    public CatReactions Reactions { get; private set; } = null!;
    public CatGait Gait { get; private set; } = null!;
    public SpriteRenderer Body { get; private set; } = null!;

    public Sprite CatSprite
    {
        set
        {
            // The sprite is set first because the lines below measure the body's bounds: the hat
            // goes to its top edge, the reactions to its middle height.
            Body.Sprite = value;
            hatSprite.At(0, Body.Bounds.Max.Y);
            Reactions.At(0, Body.Bounds.Center.Y);
            // The shadow widens with the body but keeps a base size; a body 2 wide gets a scale of
            // 0.3 + 0.56 = 0.86.
            shadowSprite.Scaled(0.3f + 0.28f * Body.Bounds.Width);
        }
    }

    /// <summary>The number on the giant's plate.</summary>
    public string LevelText
    {
        set => textMesh.Content = value;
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
            // A flash still running would go on changing alpha and scale, so it is killed before
            // the beam is put back to invisible and full width, the state each flash starts from.
            lightingSequence?.Kill();
            lightSprite.Faded(0).Node.Scale = BeamScale;
            lightingSequence = value ? Flash() : null;
        }
    }

    public bool VisibleShadow
    {
        set => shadowSprite.Node.SetActive(value);
    }

    public bool VisibleHat
    {
        set => hatSprite.Node.SetActive(value);
    }

    public Vector2 GetRendererCenter() => Body.WorldBounds.Center;

    public void ShowCat()
    {
        this.Faded(1);
        Gait.Reset();
        // DepthOrder follows only moves of more than 0.1 by itself, so a cat put down at a new
        // place is sorted here at once.
        Depth.ChangedPosition();
    }

    public Tween HideCat(float time) => this.FadeTo(0, time).Eased(Ease.Linear);

    protected override void OnCreated()
    {
        Depth = Node.Attach(new DepthOrder(DepthOrder.OfCats));
        shadowSprite = this.AddSprite("effects/shadow").At(0, 0.04f);
        Reactions = this.Add(new CatReactions());
        Gait = this.Add(new CatGait(Node));
        Body = Gait.Add(new SpriteRenderer(), "Body");
        // The hat hangs on the body, so it follows whatever moves the body; the shadow hangs on
        // the cat itself.
        hatSprite = Body.AddSprite("hats/hat-1").Scaled(0.7f).Hidden();

        countPlate = this.AddNode("Count").At(0, -0.32f);
        countPlate.AddBox(Theme.Hud, Box.Round).Outlined(Theme.Ink, 0.05f).Sized(1.7f, 0.72f);
        countPlate.AddSprite("icons/star").Scaled(0.5f).At(-0.46f, 0.01f);
        textMesh = countPlate.AddText(Theme.Bold(50, Theme.Lemon)).Sized(0.9f, 0.66f).At(0.28f, 0);

        lightSprite = this.AddSprite("effects/beam").Tinted(Theme.Cream).Faded(0);
    }

    protected override void OnDisabled() => VisibleLight = false;

    /// <summary>
    /// Lasts 0.9 seconds: 0.3 to light up, 0.2 to stand, 0.4 to go out while the beam narrows from
    /// 2.2 to 0.5 and stretches from 1.4 to 3.
    /// </summary>
    private Sequence Flash() =>
        this.Sequence()
            .Append(lightSprite.FadeTo(1, 0.3f).Eased(Ease.InOutQuint))
            .AppendInterval(0.2f)
            .Append(lightSprite.FadeTo(0, 0.4f).Eased(Ease.InSine))
            .Join(lightSprite.ScaleTo(new Vector2(0.5f, 3), 0.4f).Eased(Ease.InSine));
}
