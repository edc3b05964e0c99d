namespace Nebulynx.Lab;

/// <summary>Chooses where the monkey's finger comes down. It is drawn to what it has seldom touched, and so gets everywhere.</summary>
internal sealed class Aim(TestGame game, Dice dice)
{
    private readonly Dictionary<string, int> touches = [];

    public Vector2 Anywhere() => dice.PointIn(Screen.Rect);

    /// <summary>Something that would answer a touch, if anything would.</summary>
    public Vector2 AtTarget()
    {
        var byAppeal = game.All<HitArea>().OrderBy(area => dice.Share() * Staleness(area));
        foreach (var area in byAppeal)
        {
            var point = dice.PointIn(area.ScreenBounds);
            if (Answers(area.Node) && game.Run.Pointer.HitTest(point) == area.Node)
            {
                touches[area.Node.Path] = touches.GetValueOrDefault(area.Node.Path) + 1;
                return point;
            }
        }
        return Anywhere();
    }

    /// <summary>Any button, also one that is covered, switched off or on its way out.</summary>
    public Vector2 AtAnyButton() =>
        game.All<Button>().ToList() is [_, ..] buttons ? dice.Pick(buttons).ScreenBounds.Center : Anywhere();

    private static bool Answers(Node node) =>
        (Pointer.Handler<IClickHandler>(node) ?? Pointer.Handler<IDragHandler>(node)) is not null;

    private float Staleness(HitArea area) => MathF.Sqrt(1 + touches.GetValueOrDefault(area.Node.Path));
}
