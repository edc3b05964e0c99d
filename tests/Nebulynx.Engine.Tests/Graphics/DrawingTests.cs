/*
 * Draws small scenes, many of them from SVG snippets, and checks the colours that come out at
 * chosen points. A test builds nodes under Ui or Stage.World, then reads points measured in screen
 * units from the middle, with y upwards, while SVG's own y runs down. Some tests go further: they
 * compare whole pictures pixel by pixel, or swap a drawing's content under its name to find out
 * whether its picture was kept or read anew.
 */
using SkiaSharp;

namespace Nebulynx.Engine.Tests.Graphics;

public sealed class DrawingTests : PictureTest
{
    /// <summary>
    /// Reaches 100 units to each side of its origin, so points at 90 lie just inside it.
    /// </summary>
    private const string RedSquare = "<rect x='-100' y='-100' width='200' height='200' fill='#F00'/>";

    [Fact]
    public void Layers_come_before_orders_and_orders_before_the_tree()
    {
        var red = Ui.AddBox(new(1, 0, 0)).Sized(100);
        var green = Ui.AddNode("Group").AddBox(new(0, 1, 0)).Sized(100);
        // Green comes later in the tree and so covers red.
        Assert.Equal([Green], ColorsAt((0, 0)));
        red.Node.Order = 5;
        Assert.Equal([Red], ColorsAt((0, 0)));
        // The layer is set on the group, yet it lifts the box within, even over red's order of 5.
        green.Node.Parent!.Layer = 1;
        Assert.Equal([Green], ColorsAt((0, 0)));
    }

    [Fact]
    public void A_clip_cuts_only_what_is_inside_it()
    {
        Ui.AddNode("Window").Sized(200).Clipping(radius: 80).AddBox(new(1, 0, 0)).Sized(600);
        Ui.AddBox(new(0, 0, 1)).Sized(50).At(300, 0);
        // The window ends at 100, though its box would reach 300. The point (92, 92) is inside the
        // square but outside the rounded corner: the corner's circle is centred on (20, 20), and
        // the point is about 102 from there, beyond the radius of 80. The blue box is a sibling
        // and is not cut.
        Assert.Equal([Red, Nothing, Nothing, Blue], ColorsAt((90, 0), (110, 0), (92, 92), (300, 0)));
    }

    [Fact]
    public void A_sprite_in_the_world_stands_upright_and_turns_anticlockwise()
    {
        var sprite = Stage.World.AddSprite(
            Drawing("<rect x='-20' y='-100' width='40' height='100' fill='#F00'/>")
        );
        // The drawing rises from its origin, as negative y is up in SVG, so it must show above the
        // middle and not below.
        Assert.Equal([Red, Nothing, Nothing], ColorsAt((0, 146), (0, 160), (0, -50)));
        sprite.Rotated(90);
        // Its top, which pointed up, now points left.
        Assert.Equal([Red, Nothing], ColorsAt((-100, 0), (100, 0)));
    }

    /// <summary>
    /// A quarter fills the left side when horizontal, the bottom when vertical, and the top right
    /// when radial, which goes clockwise from the top.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, 0.25f, "TL BL")]
    [InlineData(FillMode.Vertical, 0.25f, "BR BL")]
    [InlineData(FillMode.Radial, 0.25f, "TR")]
    [InlineData(FillMode.Radial, 0.75f, "TR BR BL")]
    [InlineData(FillMode.Radial, 0, "")]
    public void A_fill_shows_its_share(FillMode mode, float amount, string corners)
    {
        var image = Ui.AddImage(Drawing(RedSquare));
        (image.FillMode, image.FillAmount) = (mode, amount);
        // The points come in the order of the names below, since both are matched by index.
        var colors = ColorsAt((-90, 90), (90, 90), (90, -90), (-90, -90));
        Assert.Equal(corners, string.Join(' ', "TL TR BR BL".Split(' ').Where((_, i) => colors[i] == Red)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sliced_picture_stretches_its_middle_and_keeps_its_borders(bool inWorld)
    {
        // The green middle leaves red borders of 20 units left, right and below, and 40 above, as
        // the slices say.
        var frame = Drawing(
            RedSquare + "<rect x='-80' y='-60' width='160' height='140' fill='#0F0'/>",
            "data-slices=\"20 40 20 20\""
        );
        // The scale makes a world unit 100 screen units, so 8 by 6 covers the same 800 by 600 and
        // the same points serve both cases.
        if (inWorld)
            Stage.World.AddImage(frame).Sized(8, 6).Scaled(100 / Camera.ScreenUnitsPerWorldUnit);
        else
            Ui.AddImage(frame).Sized(800, 600);
        // The borders keep their width: red gives way to green at -380, 20 in from the left edge
        // at -400, and at 260, 40 below the top at 300. Merely stretched fourfold, the left border
        // would be 80 wide and -370 still red.
        Assert.Equal(
            [Red, Green, Red, Green, Red, Green, Nothing],
            ColorsAt((-386, 0), (-370, 0), (0, 266), (0, 248), (0, -286), (0, -270), (406, 0))
        );
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("data-detail=\"0.05\"", false)]
    public void A_soft_drawing_is_drawn_with_fewer_pixels_and_smoothed(string attributes, bool isSharp)
    {
        var halves = RedSquare + "<rect x='0' y='-100' width='100' height='200' fill='#0F0'/>";
        Ui.AddImage(Drawing(halves, attributes)).Sized(800);
        // The seam is at 0. At -12 a sharp drawing is still plain red, while one made of few
        // pixels and smoothed has green blended in.
        var colors = ColorsAt((-300, 0), (-12, 0), (300, 0));
        Assert.Equal([Red, Green], [colors[0], colors[2]]);
        Assert.Equal(isSharp, colors[1] == Red);
    }

    /// <summary>
    /// A tint multiplies: yellow #FFFF00 by #00FFFF leaves #00FF00. A silhouette takes the tint's
    /// colour alone. An alpha of 0.2 over black leaves 255 * 0.2 = 51, which is 0x33.
    /// </summary>
    [Theory]
    [InlineData(Shading.Tinted, 0x00FFFF, 1, "#00FF00")]
    [InlineData(Shading.Silhouette, 0x0000FF, 1, Blue)]
    [InlineData(Shading.Grey, 0xFFFFFF, 1, "#E3E3E3")]
    [InlineData(Shading.Tinted, 0xFFFFFF, 0.2f, "#333300")]
    public void A_picture_is_shaded_and_faded(Shading shading, int tint, float alpha, string color)
    {
        Ui.AddBox(new(0, 0, 0)).Filling();
        Ui.AddNode("Group")
            .Faded(alpha)
            .AddImage(Drawing("<circle r='90' fill='#FF0'/>"))
            .Tinted(Color.Rgb(tint))
            .Shading = shading;
        // The second point is outside the circle, so it must keep the black of the backing.
        Assert.Equal([color, "#000000"], ColorsAt((0, 0), (90, 90)));
    }

    [Theory]
    [InlineData(Shading.Tinted, Red, Red)]
    [InlineData(Shading.Silhouette, "#FF00FF", Nothing)]
    public void A_silhouette_leaves_out_the_effects(Shading shading, string figure, string effect)
    {
        // A magenta tint keeps red as it is, and makes a silhouette magenta.
        Ui.AddImage(
                Drawing(
                    "<circle r='40' fill='#F00'/><g class='fx'><circle cx='70' cy='-70' r='20' fill='#F00'/></g>"
                )
            )
            .Tinted(Color.Rgb(0xFF00FF))
            .Shading = shading;
        // The effect's cy of -70 is 70 upwards on the screen, hence the point (70, 70).
        Assert.Equal([figure, effect], ColorsAt((0, 0), (70, 70)));
    }

    [Fact]
    public void A_picture_shown_for_a_while_looks_just_as_it_did_at_first()
    {
        // Off the pixel grid and a little smaller than their pictures, so that every edge is smoothed.
        Ui.AddImage(Drawing(RedSquare)).Sized(151).At(-201.3f, 100.6f);
        Ui.AddImage(Drawing("<circle r='100' fill='#FF0'/>", name: "ball"))
            .Sized(87)
            .At(130.4f, -40.7f)
            .Tinted(Color.Rgb(0x00FFFF));
        Ui.AddText(new("Nunito-Black", 60, new(1, 0, 0), Outline: new(0, 0, 1)), "Meow").At(10.5f, -300.2f);
        var first = Host.Screenshot();
        // Ninety more frames give a picture that is kept and reused the time to drift, if it does.
        for (var frame = 0; frame < 90; frame++)
            Host.Screenshot();
        using var before = SKBitmap.Decode(first);
        using var after = SKBitmap.Decode(Host.Screenshot());
        // Rounding may move a level here and there, but no edge may fade or shift.
        static bool Alike(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) <= 2
            && Math.Abs(a.Green - b.Green) <= 2
            && Math.Abs(a.Blue - b.Blue) <= 2;
        // Compares the whole screen, so that a shifted edge is found wherever it is.
        var unlike =
            from y in Enumerable.Range(0, before.Height)
            from x in Enumerable.Range(0, before.Width)
            where !Alike(before.GetPixel(x, y), after.GetPixel(x, y))
            select (x, y);
        Assert.Empty(unlike);
    }

    [Fact]
    public void A_drawing_whose_pictures_have_all_been_let_go_is_read_anew_when_it_shows_again()
    {
        var square = Ui.AddImage(Drawing(RedSquare, name: "square")).Sized(200);
        Assert.Equal([Red], ColorsAt((0, 0)));

        // Screenfuls of other drawings, one a frame, until far more than is kept has been shown.
        square.Node.SetActive(false);
        var crowd = Ui.AddImage(Drawing(RedSquare)).Filling();
        // At about 0.6 screenfuls each, thirty drawings come to some 18, well over the fourteen
        // that are kept.
        for (var i = 0; i < 30; i++)
        {
            crowd.Sprite = Drawing("<circle r='100' fill='#00F'/>", name: $"crowd {i}");
            Host.Screenshot();
        }
        crowd.Node.SetActive(false);
        square.Node.SetActive(true);
        // Puts green under the name while the sprite stays as it is: a kept picture would still
        // show red, so green proves a new reading.
        Drawing(RedSquare.Replace("#F00", "#0F0"), name: "square");

        Assert.Equal([Green], ColorsAt((0, 0)));
    }

    [Fact]
    public void Going_over_the_budget_lets_go_of_the_longest_unused_and_keeps_what_was_shown_a_moment_ago()
    {
        // Each frame shows a new drawing of about 0.6 screenfuls: the 23rd takes them over the fourteen kept.
        var crowd = Ui.AddImage(Drawing(RedSquare)).Filling();
        var shown = 0;
        // The count goes on from one call to the next, so each frame shows a name not used before:
        // the second call starts at "crowd 4".
        void ShowCrowd(int frames)
        {
            crowd.Node.SetActive(true);
            for (var end = shown + frames; shown < end; shown++)
            {
                crowd.Sprite = Drawing("<circle r='100' fill='#00F'/>", name: $"crowd {shown}");
                Host.Screenshot();
            }
            crowd.Node.SetActive(false);
        }

        // These four are shown before the square, so that they have gone unused for longer when
        // the budget runs out.
        ShowCrowd(4);
        var square = Ui.AddImage(Drawing(RedSquare, name: "square")).Sized(200);
        Host.Screenshot();
        square.Node.SetActive(false);
        // With the first four this makes 23, just enough to go over the budget, and the square is
        // then not the oldest.
        ShowCrowd(19);
        square.Node.SetActive(true);
        Drawing(RedSquare.Replace("#F00", "#0F0"), name: "square");

        // Red although the drawing is green by now: the square's picture was kept and not read
        // anew.
        Assert.Equal([Red], ColorsAt((0, 0)));
    }

    [Fact]
    public void What_a_window_gets_ready_while_it_is_faded_out_shows_as_it_would_have_when_it_fades_in()
    {
        var popup = Ui.AddNode("Popup").Faded(0);
        popup.AddBox(Color.Clear).Outlined(new(0, 0, 1), 20).Sized(300);
        popup.AddText(new("Nunito-Black", 60, new(1, 0, 0), Outline: new(0, 1, 0)), "Meow").At(10.5f, 40.2f);
        popup.AddText(new("Nunito-Black", 40, new(1, 1, 0)), "Purr").At(-20, -60).Faded(0.5f);
        // One renderer draws both states, so that what it got ready while faded out is what it
        // shows afterwards.
        using var window = new Renderer(Host.Run);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        using var faded = DrawAndRead(window, surface);
        popup.Alpha = 1;
        using var shown = DrawAndRead(window, surface);
        using var expected = SKBitmap.Decode(Host.Screenshot());

        // While faded out, the popup may not leave a trace.
        Assert.All(faded.Pixels, pixel => Assert.Equal(SKColor.Parse(Nothing), pixel));
        // Equal to the level, without a tolerance; both bitmaps must have the same size for this
        // to hold.
        Assert.Equal(expected.Pixels, shown.Pixels);
    }

    [Fact]
    public void A_clear_box_still_shows_its_outline()
    {
        Ui.AddBox(Color.Clear).Outlined(new(1, 0, 0), 20).Sized(200);
        Assert.Equal([Nothing, Red], ColorsAt((0, 0), (100, 0)));
    }

    /// <summary>
    /// The sides are at 0, 90, 180 and 270 degrees. A share of 0.6 goes to 216 and so passes the
    /// bottom but not the left; 0.3 goes to 108 and passes only the top and the right.
    /// </summary>
    [Theory]
    [InlineData(1, "top right bottom left")]
    [InlineData(0.6f, "top right bottom")]
    [InlineData(0.3f, "top right")]
    public void A_ring_goes_clockwise_from_the_top(float amount, string sides)
    {
        Ui.Add(new Ring(20) { FillAmount = amount }).Tinted(new(1, 0, 0)).Sized(200);
        var colors = ColorsAt((0, 100), (100, 0), (0, -100), (-100, 0), (0, 0));
        // The last point is the middle, which a ring leaves open.
        Assert.Equal(Nothing, colors[^1]);
        Assert.Equal(
            sides,
            string.Join(' ', "top right bottom left".Split(' ').Where((_, i) => colors[i] == Red))
        );
    }

    /// <summary>
    /// The box ends 50 above its middle, and an outline of 20 covers 40 to 60: the points at 44 and
    /// 56 are in its two halves, 66 is beyond.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void An_outlined_box_shows_its_outline_astride_its_edge_however_it_is_turned(float degrees)
    {
        Ui.Add(new Box { Color = new(0, 0, 1), Radius = 20 }.Outlined(new(1, 0, 0), 20))
            .Sized(200, 100)
            .Rotated(degrees);
        // Up from the middle, through the fill, both halves of the outline and beyond, turned with the box.
        var up = Vector2.Transform(Vector2.UnitY, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
        (int, int) Up(float distance) =>
            ((int)MathF.Round(up.X * distance), (int)MathF.Round(up.Y * distance));
        Assert.Equal([Blue, Red, Red, Nothing], ColorsAt(Up(0), Up(44), Up(56), Up(66)));
    }

    [Fact]
    public void A_letter_is_filled_inside_its_outline_and_redrawn_when_it_changes()
    {
        var text = Ui.AddText(new("Nunito-Black", 400, new(1, 0, 0), Outline: new(0, 0, 1)), "I");
        // 56 to the right is past the fill but on the outline; 120 is clear of both.
        Assert.Equal([Red, Blue, Nothing], ColorsAt((0, 0), (56, 0), (120, 0)));
        text.Color = new(0, 1, 0);
        Assert.Equal([Green], ColorsAt((0, 0)));
    }

    /// <summary>
    /// The screen keeps its shape of 540 by 960. A width of 1000 leaves (1000 - 540) / 2 = 230 on
    /// the left; a height of 1200 leaves 120 above and below, so the screen's bottom is at 1200 -
    /// 120 = 1080, as pixels count downwards.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 960)]
    [InlineData(1000, 960, 230, 960)]
    [InlineData(540, 1200, 0, 1080)]
    public void The_screen_is_centred_in_a_window_of_any_shape(
        float width,
        float height,
        float left,
        float bottom
    ) => Assert.Equal(new Vector2(left, bottom), Renderer.ScreenToPixels(new(width, height)).Translation);

    /// <summary>Draws a frame as a window does, patient with pictures that are not ready.</summary>
    private static SKBitmap DrawAndRead(Renderer window, SKSurface surface)
    {
        // Only the last frame is read; those before it give the pictures time to become ready.
        for (var frame = 0; frame < 10; frame++)
            window.Draw(surface.Canvas, 540, 960);
        var bitmap = new SKBitmap(540, 960);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }
}
