namespace Nebulynx.Game.Tests.Ui;

public sealed class MainScreenLayoutTests
{
    // Every side button at once, with the combo meter, on a screen whose universe has its giant.
    private static readonly Saves Crowded = Saves
        .WithOpenedCats(27)
        .WithCats(0, 0, 3, 4, 5, 8)
        .WithEverySideButton();

    private static readonly string[] EveryButton =
    [
        "Double income",
        "Click bank",
        "Diamond bowl",
        "Offer",
        "Safe",
        "Daily reward",
        "Tasks",
        "Galaxy",
    ];

    private const float BarMargin = 6;

    [Fact]
    public void The_side_buttons_the_combo_meter_and_the_bars_each_keep_a_place_of_their_own()
    {
        using var game = TestGame.Start(Crowded);
        game.Wait(1);
        while (!game.Shows<ComboMeter>())
            game.PetCat();

        // Side buttons may stand edge to edge in their columns; the bars and the meter keep some sky around them.
        var buttons = SideButtons(game).ToList();
        var places = buttons
            .Append(("Combo meter", Plate(game.The<ComboMeter>()).Grown(BarMargin)))
            .Append(
                (
                    "Money bar",
                    Rect.Around(new(540, Screen.Height - 73), new(Screen.Width, 146)).Grown(BarMargin)
                )
            )
            .Append(("Planet bar", Plate(game.The<RegionButtonsController>()).Grown(BarMargin)))
            .ToList();

        Assert.Equal(EveryButton.Order(), buttons.Select(place => place.Name).Order());
        foreach (var (name, rect) in buttons)
            Assert.True(
                Screen.Rect.Contains(rect.Min) && Screen.Rect.Contains(rect.Max),
                $"{name} leaves the screen."
            );
        foreach (var (index, (name, rect)) in places.Index())
        foreach (var (other, otherRect) in places.Skip(index + 1))
            Assert.False(rect.Overlaps(otherRect), $"{name} {rect} overlaps {other} {otherRect}.");
    }

    [Fact]
    public void The_banks_tooltips_stand_clear_of_the_combo_meter()
    {
        using var game = TestGame.Start(Crowded);
        game.Wait(1);
        game.Press("Click bank");
        game.Press("Diamond bowl");
        game.PetCatUntil(() => ComboTapController.Instance.CurrentFill > 0.3f);
        game.Wait(0.3);

        var plate = Plate(game.The<ComboMeter>()).Grown(BarMargin);
        var tooltips = game.All<SideTooltip>().ToList();
        Assert.Equal(2, tooltips.Count);
        foreach (var tooltip in tooltips)
            Assert.False(Plate(tooltip).Overlaps(plate), $"{Plate(tooltip)} overlaps the meter's {plate}.");
    }

    [Theory]
    [InlineData("the drag lesson", 0)]
    [InlineData("the tap lesson", 3)]
    [InlineData("play", 0)]
    [InlineData("play", 5)]
    public void A_cat_pushed_into_a_top_corner_of_the_field_can_still_be_touched(string when, int level)
    {
        using var game = when switch
        {
            "the drag lesson" => TestGame.Start(Saves.None),
            "the tap lesson" => TestGame.Start(
                Saves.WithOpenedCats(4).WithCats(3).WithTutorialAt(TypeTutorialScenario.CatTap)
            ),
            _ => TestGame.Start(Saves.WithOpenedCats(25).WithCats(level).WithEverySideButton()),
        };
        if (when == "the drag lesson")
        {
            game.ReadComic();
            while (game.Lesson != TypeTutorialScenario.DragMerge)
                game.TapUnderHand();
        }
        var cats = when == "the drag lesson" ? 2 : 1;
        game.WaitUntil(() => game.Cats.Count(cat => cat.GetId == level && game.Finger.CanTap(cat)) == cats);
        var cat = game.Cats.Find(cat => cat.GetId == level)!;
        // Her twin waits at the foot of the field, out of her reach.
        if (game.Cats.Find(other => other != cat) is { } twin)
        {
            game.Finger.Drag(game.Finger.PointOn(cat)!.Value, new(Screen.Center.X, Screen.Height));
            game.Finger.Drag(game.Finger.PointOn(twin)!.Value, new(Screen.Center.X, 0));
        }

        // Into each top corner of the screen, and along each side at the height of the lowest side buttons.
        foreach (var fromTop in new[] { 0, 900, 1000, 1100 })
        foreach (var x in new[] { 0, Screen.Width })
        {
            game.Finger.Drag(game.Finger.PointOn(cat)!.Value, new(x, Screen.Height - fromTop));
            game.Wait(0.1);
            var body = cat.WorldBounds;
            var place = $"{cat.GetPosition} in {when}";
            Assert.Same(cat.Node, game.Run.Pointer.HitTest(Camera.WorldToScreen(body.Center)));
            Assert.True(
                ShareWithinReach(game, cat) >= 0.75f,
                $"{cat.GetId} at {place}: {ShareWithinReach(game, cat)}"
            );
        }
    }

    /// <summary>How much of a cat's round touch area a finger reaches her at, on a grid of a hundred points.</summary>
    private static float ShareWithinReach(TestGame game, Cat cat)
    {
        var body = cat.WorldBounds;
        var points =
            from y in Enumerable.Range(0, 10)
            from x in Enumerable.Range(0, 10)
            let point = body.At(new((x + 0.5f) / 10, (y + 0.5f) / 10))
            where Vector2.Distance(point, body.Center) <= body.Width / 2
            select game.Run.Pointer.HitTest(Camera.WorldToScreen(point)) == cat.Node;
        return points.Average(reaches => reaches ? 1f : 0);
    }

    /// <summary>A shown side button with its label, at rest: as big as it is when it does not swell.</summary>
    private static IEnumerable<(string Name, Rect Rect)> SideButtons(TestGame game) =>
        from button in game.All<SideButton>()
        where button.Node.ScreenRect.Overlaps(Screen.Rect) && IsSeen(button.Node)
        let swelling = button.Node.ScreenRect.Width / button.Node.Size.X
        let centre = button.Node.ScreenPosition
        let plate = Plate(button)
        select (
            button.Node.Name,
            Rect.Around(centre + (plate.Center - centre) / swelling, plate.Size / swelling)
        );

    private static bool IsSeen(Node node) =>
        node.Alpha > 0 && (node.Parent is not { } parent || IsSeen(parent));

    /// <summary>The rectangle around a component's boxes and label plates, leaving aside glows and sparks.</summary>
    private static Rect Plate(Component component) =>
        component
            .Node.FindAll<Box>()
            .Where(box => box.Node.IsActiveInHierarchy)
            .Select(box => box.Node.ScreenRect)
            .Append(component.Node.ScreenRect)
            .Aggregate((one, other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
}
