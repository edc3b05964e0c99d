namespace Nebulynx.Game.Goals;

/// <summary>How the hand looks: a glove with its fingertip on the node, a ripple under it, and a ghost of what it carries.</summary>
internal sealed class HandView : Component
{
    public const float PressedScale = 0.7f;
    public const float HoverScale = 0.75f;
    public const float RaisedScale = 1;

    private const float GloveSize = 1.45f;

    /// <summary>
    /// Where the finger holds a cat, as a share of its bounds from the bottom left: low, so that the glove, which
    /// hangs below its fingertip, leaves the cats it points at in sight.
    /// </summary>
    public static readonly Vector2 Grip = new(0.5f, 0.12f);

    private SpriteRenderer exampleCat = null!;
    private SpriteRenderer ripple = null!;
    private Node side = null!;
    private SpriteRenderer gloveSprite = null!;

    /// <summary>Scaled to show how near the finger is to the screen.</summary>
    public Node Glove { get; private set; } = null!;

    public void Press()
    {
        exampleCat.Node.SetActive(exampleCat.Sprite is not null);
        ripple.KillTweens();
        ripple.Faded(0.75f).Scaled(0.5f).ScaleTo(1.3f, 0.25f);
    }

    public void Release()
    {
        exampleCat.Hidden();
        ripple.FadeTo(0, 0.25f);
    }

    /// <summary>From now on a pressed finger holds a see-through copy of this cat.</summary>
    public void Carry(Cat cat)
    {
        var scale =
            cat.ActualCatInfo.ScaleFactorWithMultiply
            * Camera.ScreenUnitsPerWorldUnit
            / Camera.ArtUnitsPerWorldUnit;
        exampleCat.Sprite = cat.ActualCatInfo.ChangedCatSprite;
        exampleCat.Scaled(scale).At(-exampleCat.Bounds.At(Grip) * scale);
    }

    /// <summary>The glove as it stands on the screen, beside its fingertip.</summary>
    public Rect GloveRect => gloveSprite.Bounds.Transformed(gloveSprite.Node.ToScreen);

    /// <summary>
    /// The glove hangs to the right of its fingertip, or to the left where the screen's edge would cut it.
    /// </summary>
    public void KeepInSight()
    {
        var rect = GloveRect;
        var tip = Node.ScreenPosition.X;
        var reach = Math.Max(rect.Max.X - tip, tip - rect.Min.X) * RaisedScale / Glove.Scale.X;
        side.Scale = new(tip + reach > Screen.Width ? -1 : 1, 1);
    }

    public void Rest(float scale)
    {
        exampleCat.Hidden().Sprite = null;
        ripple.KillTweens();
        ripple.Faded(0);
        Glove.Scaled(scale);
    }

    protected override void OnCreated()
    {
        exampleCat = this.Add(new SpriteRenderer(), "Example cat").Faded(0.5f);
        ripple = this.AddSprite("guide/press");
        Glove = this.AddNode("Glove");
        side = Glove.AddNode("Side");
        gloveSprite = side.AddSprite("guide/hand").Scaled(GloveSize);
        Rest(HoverScale);
    }

    protected override void OnEnabled()
    {
        this.KillTweens();
        this.Faded(0).FadeTo(1, 0.2f);
    }
}
