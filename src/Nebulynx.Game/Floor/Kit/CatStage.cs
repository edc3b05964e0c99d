namespace Nebulynx.Game.Floor;

/// <summary>A showcase in which a cat stands on a hill of its own planet.</summary>
public sealed class CatStage(Vector2 size, Color color) : Component
{
    private const float FeetHeight = 26;

    private Node crowd = null!;
    private Image ground = null!;

    /// <summary>Its pivot is at its feet.</summary>
    public Image Cat { get; private set; } = null!;

    public void Show(CatDBItem cat)
    {
        var planet = CatsAndUniversesDB.GetPlanet(cat.IdUniverse, cat.IdRegion);
        ground.Sprite = Art.Get("kit/hill", new Dictionary<string, string> { ["planet"] = planet.Id });
        Cat.Sprite = cat.CatSprite;
    }

    /// <summary>Stands one more of the shown cat behind it.</summary>
    public void AddExtra(float x, float tilt, float scale) =>
        AddFigure(crowd, x).Rotated(tilt).Scaled(scale).Sprite = Cat.Sprite;

    protected override void OnCreated()
    {
        var stage = this.Sized(size).Add(new Showcase(size, color)).Stage;
        ground = stage.Add(new Image { Alignment = new(0.5f, 0) }, "Ground").Filling();
        stage.AddImage("effects/shadow").Sized(340, 80).At(Anchor.Bottom, 0, FeetHeight + 16);
        crowd = stage.AddNode("Crowd").Filling();
        Cat = AddFigure(stage, 0);
    }

    private Image AddFigure(Node parent, float x) =>
        parent
            .Add(new Image { Alignment = new(0.5f, 0), LargestScale = size.Y / 225 }, "Cat")
            .Sized(size * 0.9f)
            .Docked(Anchor.Bottom, x, FeetHeight);
}
