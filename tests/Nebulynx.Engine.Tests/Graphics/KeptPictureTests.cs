/*
 * Checks when the renderer draws a node marked KeepsPicture into a picture, when it reuses that
 * picture, and that the result looks as if its graphics were drawn one by one. A test builds
 * nodes, wraps a Renderer in Frames and steps it; the renderer's counters tell what each frame
 * did. A new look usually takes one frame drawn one by one and one that draws the picture, and is
 * reused from the third on. Reading the pixels draws a frame too, so it counts among these steps.
 */
using SkiaSharp;

namespace Nebulynx.Engine.Tests.Graphics;

public sealed class KeptPictureTests : PictureTest
{
    private const int Width = 540;
    private const int Height = 960;

    /// <summary>
    /// Stands for a frame in which neither of the renderer's two counters rose.
    /// </summary>
    private const string OneByOne = "one by one";
    private const string Drawn = "drawn";
    private const string Reused = "reused";

    private Node window = null!;
    private Box box = null!;
    private Text text = null!;

    /// <summary>
    /// Made without a test instance, so each change is handed the test and touches its nodes only
    /// when run, after Build has set them.
    /// </summary>
    public static TheoryData<string, Action<KeptPictureTests>> Changes =>
        new()
        {
            { "colour", static test => test.box.Color = new(0, 0, 1) },
            { "size", static test => test.box.Sized(150) },
            { "place inside", static test => test.box.At(10, 0) },
            { "opacity inside", static test => test.box.Faded(0.5f) },
            { "words", static test => test.text.Content = "Purr" },
            { "something new", static test => test.window.AddBox(new(0, 1, 0)).Sized(40).At(200, 200) },
        };

    [Fact]
    public void A_look_that_holds_is_drawn_once_and_then_only_moved()
    {
        Build();
        using var frames = new Frames(Host.Run);
        Assert.Equal([OneByOne, Drawn, Reused, Reused], frames.Modes(4));
        List<string> modes = [];
        foreach (var y in new[] { 100, 300.5f, 300.5f, 300.5f, 302, 302 })
        {
            // In pixels, half as many as units, the heights are 50, then 150.25 three times, then
            // 151 twice. The first frame at a new place reuses the picture; the next, at rest,
            // draws it again where the fraction of a pixel has changed. The opacity changes with
            // each move and costs no drawing.
            window.At(0, y).Faded(y / 400);
            modes.AddRange(frames.Modes(1));
        }
        // At rest between pixels, the picture is drawn again where it stands, to be copied pixel for pixel.
        Assert.Equal([Reused, Reused, Drawn, Reused, Reused, Drawn], modes);
    }

    [Fact]
    public void A_picture_moving_by_less_than_a_pixel_is_copied_to_the_nearest_pixel_not_smoothed()
    {
        Build();
        using var frames = new Frames(Host.Run);
        frames.Modes(3);
        using var atRest = frames.Read();
        // A fifth of a pixel across and less than that down, which rounds to no move.
        window.At(0.4f, -0.3f);
        Assert.Equal([Reused], frames.Modes(1));
        // Moves on instead of resting, as a second frame at the same place between pixels would
        // draw the picture again.
        window.At(0.2f, 0.4f);
        using var moving = frames.Read();
        Assert.Equal(atRest.Pixels, moving.Pixels);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_inside_draws_the_picture_anew_once_it_holds(
        string change,
        Action<KeptPictureTests> make
    )
    {
        Build();
        using var frames = new Frames(Host.Run);
        // Brings the picture to where it is reused, so that a new drawing can only come from the
        // change.
        frames.Modes(3);
        make(this);
        // The name of the change is the message, so that a failure tells which case it was.
        Assert.True(frames.Modes(3) is [OneByOne, Drawn, Reused], change);
        AssertLooksDrawnOneByOne(frames, window);
    }

    [Fact]
    public void A_picture_at_rest_looks_just_as_its_graphics_drawn_one_by_one()
    {
        Build();
        using var frames = new Frames(Host.Run);
        // Between pixels, so that the picture's edges must be smoothed as they are when drawn in
        // place.
        window.At(0.4f, -30.3f);
        window.AddImage(Drawing("<circle r='100' fill='#FF0'/>")).Sized(87).At(130.4f, -40.7f).Faded(0.7f);
        window
            .AddNode("List")
            .Sized(300, 100)
            .At(0, -300)
            .Clipping(radius: 20)
            .AddBox(new(0, 1, 0))
            .Sized(600);
        // A picture drawn before its drawing was ready is drawn again until it is.
        var modes = frames.Modes(30);
        Assert.Equal([OneByOne, Drawn], modes[..2]);
        // From the first reuse on, the picture may not be drawn again, since nothing changes.
        Assert.All(modes.SkipWhile(mode => mode != Reused), mode => Assert.Equal(Reused, mode));
        AssertLooksDrawnOneByOne(frames, window);
    }

    [Fact]
    public void What_another_node_draws_between_the_graphics_of_a_kept_one_has_it_drawn_one_by_one()
    {
        Build();
        using var frames = new Frames(Host.Run);
        text.Node.Order = 2;
        var between = Ui.AddBox(new(0, 1, 0)).Sized(100);
        // The window's box is now below the green one and its text above, and a single picture
        // cannot be on both sides.
        between.Node.Order = 1;
        Assert.Equal([OneByOne, OneByOne, OneByOne], frames.Modes(3));
        Assert.Equal([Green], ColorsOf(frames, (0, 0)));

        // Above both of the window's graphics, the green box no longer parts them.
        between.Node.Order = 3;
        Assert.Equal([OneByOne, Drawn, Reused], frames.Modes(3));
    }

    [Fact]
    public void What_changes_every_frame_has_the_picture_drawn_one_by_one_unless_it_stays_out()
    {
        Build();
        using var frames = new Frames(Host.Run);
        var spinner = window.AddBox(new(0, 0, 1)).Sized(20).At(300, 300);
        for (var turn = 0; turn < 2; turn++)
        {
            List<string> modes = [];
            for (var frame = 0; frame < 4; frame++)
            {
                // A new angle in each frame, so that the window's look does not hold while the
                // spinner is part of it.
                spinner.Node.Rotation += 10;
                modes.AddRange(frames.Modes(1));
            }
            Assert.Equal(
                turn == 0 ? [OneByOne, OneByOne, OneByOne, OneByOne] : [Reused, Reused, Reused, Reused],
                modes
            );
            // Prepares the second turn; the two frames that follow let the picture of the
            // remaining graphics be drawn.
            spinner.Node.StaysOutOfPicture = true;
            frames.Modes(2);
        }
        // Although left out of the picture, the spinner must still be on the screen.
        Assert.Equal([Blue], ColorsOf(frames, (300, 300)));
    }

    [Fact]
    public void What_a_kept_node_draws_beyond_its_own_rectangle_is_in_its_picture()
    {
        var face = Ui.AddNode("Face").Sized(100).At(100.3f, 50.6f);
        face.KeepsPicture = true;
        // This box reaches 70 from the middle and the outlined one 60 + 15 + 6 = 81 downwards,
        // while the node itself ends at 50.
        face.AddBox(new(1, 0, 0)).Sized(140);
        face.AddBox(new(0, 1, 0), Box.Round).Outlined(new(0, 0, 1), 12).Sized(90, 30).At(0, -60);
        using var frames = new Frames(Host.Run);
        Assert.Equal([OneByOne, Drawn, Reused], frames.Modes(3));
        AssertLooksDrawnOneByOne(frames, face);
    }

    [Fact]
    public void Small_pictures_that_outgrow_the_sheet_they_share_each_still_show_as_drawn()
    {
        var faces = BuildFaces();
        using var frames = new Frames(Host.Run);
        Assert.Equal([OneByOne, Drawn, Reused], frames.Modes(3));
        // Leaves KeepsPicture off on the faces, so it has to be set again before they can share
        // the sheet once more.
        AssertLooksDrawnOneByOne(frames, faces);

        // The first changes size and finds no room left, so the sheet starts over: those on it are drawn again.
        foreach (var face in faces)
            face.KeepsPicture = true;
        faces[0].Children[0].Sized(800);
        frames.Modes(3);
        // Reused means here that no picture was drawn in that frame, so the sheet has settled.
        Assert.Equal([Reused], frames.Modes(1));
        AssertLooksDrawnOneByOne(frames, faces);
    }

    [Fact]
    public void A_large_picture_is_drawn_ahead_while_faded_out_so_that_its_first_frame_only_shows_it()
    {
        BuildWide();
        using var frames = new Frames(Host.Run);
        // A look seen for the first time, then two pieces of its 42 graphics.
        Assert.Equal([OneByOne, OneByOne, Drawn, OneByOne], frames.Modes(4));
        window.Faded(1);
        Assert.Equal([Reused, Reused], frames.Modes(2));
        AssertLooksDrawnOneByOne(frames, window);
    }

    [Fact]
    public void A_picture_half_drawn_ahead_is_let_go_once_its_node_is_drawn_no_more()
    {
        BuildWide();
        using var frames = new Frames(Host.Run);
        // Stops after the first of the two pieces, when the picture takes up memory but is not
        // finished.
        frames.Modes(2);
        Assert.True(frames.PictureBytes > 0);
        window.SetActive(false);
        // So many frames without the node must be enough for the memory to be given back.
        frames.Modes(62);
        Assert.Equal(0, frames.PictureBytes);
    }

    [Fact]
    public void A_kept_node_inside_a_kept_one_is_drawn_into_the_outer_picture()
    {
        Build();
        var face = window.AddNode("Face").Sized(200).At(-150.3f, 300.6f);
        face.KeepsPicture = true;
        var inside = face.AddBox(new(0, 1, 0), Box.Round).Sized(180);
        using var frames = new Frames(Host.Run);
        Assert.Equal([OneByOne, Drawn, Reused], frames.Modes(3));
        // One and not two: the face is part of the window's picture.
        Assert.Equal(1, frames.PicturesDrawn);

        inside.Color = new(0, 0, 1);
        Assert.Equal([OneByOne, Drawn, Reused], frames.Modes(3));
        // The total grows by one, as a change deep inside costs one new drawing of the outer
        // picture.
        Assert.Equal(2, frames.PicturesDrawn);
        // Both are passed, or the face would get a picture of its own once the window's is
        // switched off.
        AssertLooksDrawnOneByOne(frames, window, face);
    }

    [Fact]
    public void Pictures_shown_one_after_another_are_kept_within_a_budget_of_four_windows()
    {
        var windows = Enumerable
            .Range(0, 8)
            .Select(i =>
            {
                var keeper = Ui.AddNode($"Window {i}").Filling();
                keeper.KeepsPicture = true;
                keeper.AddBox(new(i / 7f, 0, 1)).Filling();
                keeper.SetActive(false);
                return keeper;
            })
            .ToArray();
        using var frames = new Frames(Host.Run);
        foreach (var shown in windows)
        {
            shown.SetActive(true);
            Assert.Equal([OneByOne, Drawn, Reused], frames.Modes(3));
            shown.SetActive(false);
        }
        // Four bytes a pixel for four windows of 540 by 960 come to 8,294,400, half of what all
        // eight would take. The lower bound makes sure that something is kept at all.
        Assert.InRange(frames.PictureBytes, 1, 4 * 4 * Width * Height);
    }

    [Fact]
    public void A_sheet_starting_over_draws_again_only_the_pictures_shown_this_frame()
    {
        var faces = BuildFaces();
        using var frames = new Frames(Host.Run);
        frames.Modes(3);
        // The first on the sheet comes to be the last in the frame's list.
        faces[0].Order = 1;
        frames.Modes(1);
        // It is no longer drawn, and another changes size and finds no room left on the sheet.
        faces[0].SetActive(false);
        faces[1].Children[0].Sized(800);
        frames.Modes(3);
        Assert.Equal([Reused], frames.Modes(1));
        AssertLooksDrawnOneByOne(frames, [.. faces.Where(face => face.IsActive)]);
    }

    /// <summary>Rounding may move a level here and there where something translucent lies over another.</summary>
    private static void AssertLooksDrawnOneByOne(Frames frames, params Node[] keepers)
    {
        // Read before the loop below, while the pictures are still in use.
        using var kept = frames.Read();
        foreach (var keeper in keepers)
            keeper.KeepsPicture = false;
        using var direct = frames.Read();
        static bool Alike(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) <= 1
            && Math.Abs(a.Green - b.Green) <= 1
            && Math.Abs(a.Blue - b.Blue) <= 1;
        // Fetched once for each bitmap, since reading Pixels copies the whole picture into a new
        // array.
        var (shown, drawn) = (kept.Pixels, direct.Pixels);
        Assert.Equal(0, Enumerable.Range(0, shown.Length).Count(i => !Alike(shown[i], drawn[i])));
    }

    /// <summary>Pictures of 450 pixels each, four of which fill the sheet of a window 960 pixels high.</summary>
    private Node[] BuildFaces() =>
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i =>
                {
                    // Edges on whole pixels, so that pictures laid over one another match to the level.
                    var face = Ui.AddNode($"Face {i}").Sized(900).At(30 * i - 80, 150 * i - 380);
                    face.KeepsPicture = true;
                    // In pixels, face i is centred 15i - 40 across and 75i - 190 up, and its box
                    // reaches 225 - 5i to each side, so each edge is on a whole pixel.
                    face.AddBox(new(i / 5f, 1 - i / 5f, 0.5f)).Sized(900 - 20 * i);
                    return face;
                }),
        ];

    /// <summary>A faded window of 42 graphics, wider than half the sheet, which would hold it.</summary>
    private void BuildWide()
    {
        Build();
        // Faded out before its first frame, so that its picture is made ahead of being seen.
        window.Faded(0);
        // Four rows of ten, 112 apart from -504 to 504. With the window's own box and text they
        // make 42.
        for (var i = 0; i < 40; i++)
            window.AddBox(new(i / 40f, 0.5f, 1)).Sized(30).At(112 * (i % 10) - 504, 40 * (i / 10) - 400);
    }

    private void Build()
    {
        window = Ui.AddNode("Window").Filling();
        window.KeepsPicture = true;
        box = window.AddBox(new(1, 0, 0)).Sized(200);
        // Stands at 5.25 and 20.1 pixels, so that its edges are smoothed.
        text = window.AddText(new("Nunito-Black", 60, new(1, 1, 1)), "Meow").At(10.5f, 40.2f);
    }

    /// <summary>
    /// Points are in units from the middle, two to a pixel, with y upwards, while the bitmap's y
    /// runs down. So (300, 300) is the pixel 270 + 150 = 420 across and 480 - 150 = 330 down.
    /// </summary>
    private static string[] ColorsOf(Frames frames, params (int X, int Y)[] points)
    {
        using var picture = frames.Read();
        return
        [
            .. from point in points
            let color = picture.GetPixel(Width / 2 + point.X / 2, Height / 2 - point.Y / 2)
            select $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}",
        ];
    }

    /// <summary>Draws frames on the CPU as a window draws them.</summary>
    private sealed class Frames(Run run) : IDisposable
    {
        private readonly Renderer renderer = new(run);
        private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));

        /// <summary>
        /// Draws that many frames and names each by comparing the renderer's totals from before and
        /// after it. The spread runs the query at once, so the frames are drawn within this call.
        /// </summary>
        public string[] Modes(int count) =>
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(_ =>
                    {
                        var (drawn, reused) = (renderer.PicturesDrawn, renderer.PicturesReused);
                        renderer.Draw(surface.Canvas, Width, Height);
                        // Drawing outranks reuse: with several pictures, a frame counts as drawn
                        // if one was, even when others were reused.
                        return renderer.PicturesDrawn > drawn ? Drawn
                            : renderer.PicturesReused > reused ? Reused
                            : OneByOne;
                    }),
            ];

        public int PicturesDrawn => renderer.PicturesDrawn;

        public long PictureBytes => renderer.PictureBytes;

        /// <summary>
        /// Draws one more frame and copies it out; the caller disposes of the bitmap.
        /// </summary>
        public SKBitmap Read()
        {
            renderer.Draw(surface.Canvas, Width, Height);
            var bitmap = new SKBitmap(Width, Height);
            surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
            return bitmap;
        }

        public void Dispose()
        {
            renderer.Dispose();
            surface.Dispose();
        }
    }
}
