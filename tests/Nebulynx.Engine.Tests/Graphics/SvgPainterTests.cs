namespace Nebulynx.Engine.Tests.Graphics;

public sealed class SvgPainterTests : PictureTest
{
    private const string Square = "<rect x='-50' y='-50' width='100' height='100' fill='#F00'/>";

    /// <summary>Each drawing is red where the first points are, and shows nothing at the last.</summary>
    [Theory]
    // Pairs after a move are lines; the lone 0 of a cut-short line is left out, and the path still closes.
    [InlineData("<path d='M-50-50 50-50 50 50-50 50 0Z' fill='#F00'/>", "0 0, 45 45", "60 0")]
    [InlineData("<path d='M-50-50h100v100h-100z' fill='#F00'/>", "0 0, -45 -45", "0 60")]
    // Flags packed against what follows them.
    [InlineData("<path d='M-50 0a50 50 0 1 0 100 0a50 50 0 1 0-100 0z' fill='#F00'/>", "0 0, 0 45", "45 45")]
    // A smooth curve mirrors the last control point: straight lines would leave 30 30 outside.
    [InlineData("<path d='M-50 0Q-50-50 0-50T50 0 0 50-50 0Z' fill='#F00'/>", "30 30, -30 -30", "60 0")]
    [InlineData("<g transform='translate(40 0) scale(.5)'>" + Square + "</g>", "40 0, 60 20", "-20 0")]
    [InlineData("<g transform='rotate(45)'>" + Square + "</g>", "0 65", "45 45")]
    [InlineData(
        "<clipPath id='left'><rect x='-90' y='-90' width='90' height='180'/></clipPath><g clip-path='url(#left)'>"
            + Square
            + "</g>",
        "-25 0",
        "25 0"
    )]
    [InlineData(
        "<mask id='left'><rect x='-90' y='-90' width='90' height='180' fill='#FFF'/></mask>"
            + "<rect x='-50' y='-50' width='100' height='100' fill='#F00' mask='url(#left)'/>",
        "-25 0",
        "25 0"
    )]
    public void Shapes_paths_transforms_clips_and_masks_are_drawn(string body, string red, string nothing)
    {
        Ui.AddImage(Drawing(body)).Sized(800);
        var points = Points(red).Concat(Points(nothing)).ToArray();
        Assert.Equal(
            [.. Points(red).Select(_ => Red), .. Points(nothing).Select(_ => Nothing)],
            ColorsAt(points)
        );

        // SVG's y runs down, the screen's up; a drawing unit is 4 pixels.
        static IEnumerable<(int, int)> Points(string list) =>
            from point in list.Split(", ")
            let xy = point.Split(' ').Select(int.Parse).ToArray()
            select (4 * xy[0], -4 * xy[1]);
    }

    [Fact]
    public void A_group_fades_as_a_whole()
    {
        Ui.AddImage(
                Drawing(
                    "<g opacity='.5'><rect x='-60' y='-20' width='80' height='40' fill='#F00'/>"
                        + "<rect x='-20' y='-20' width='80' height='40' fill='#F00'/></g>"
                )
            )
            .Sized(800);
        var (alone, overlap) = (ColorsAt((-200, 0))[0], ColorsAt((0, 0))[0]);
        Assert.Equal(alone, overlap);
        Assert.NotEqual(Red, alone);
    }

    [Fact]
    public void A_gradient_spans_the_shape_itself_not_its_control_points()
    {
        // Blue above the middle of the box, red below. The arch rises to 80; its control point to 160.
        Ui.AddImage(
                Drawing(
                    "<linearGradient id='halves' x2='0' y2='1'><stop offset='.5' stop-color='#00F'/>"
                        + "<stop offset='.5' stop-color='#F00'/></linearGradient>"
                        + "<path d='M-80 0Q0-160 80 0Z' fill='url(#halves)'/>"
                )
            )
            .Sized(800);
        Assert.Equal([Blue, Red], ColorsAt((0, 4 * 60), (0, 4 * 20)));
    }
}
