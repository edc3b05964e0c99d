/*
 * Draws small SVG bodies with the extra classes, attributes and variables this engine understands,
 * then checks single pixels of the screen. Drawing writes the body to a file and loads it as a
 * sprite, Ui shows that sprite at 800, and ColorsAt reads a screenshot. The drawings are 200 units
 * wide, so one unit is 4 screen pixels. Broken drawings skip the screen and are judged by the
 * message of their exception.
 */
namespace Nebulynx.Engine.Tests.Graphics;

public sealed class SvgDialectTests : PictureTest
{
    private const string Ink = "#2C0F3D";

    [Theory]
    [InlineData("")]
    [InlineData("transform='scale(-1 1)'")]
    public void A_cel_is_outlined_clips_its_details_and_is_shaded_on_the_right(string transform)
    {
        Ui.AddImage(
                Drawing(
                    $"<g class='cel' data-shade='20' {transform}><circle r='70' fill='#0F0'/><rect x='-9' y='-99' width='18' height='99' fill='#F00'/></g>"
                )
            )
            .Sized(800);
        // In drawing units the points are 57.5 left, 25 up, 90 up, 70 right and 57.5 right. The
        // bar reaches 99 up but shows nothing at 90, because the circle of radius 70 clips it. The
        // mirrored case expects the same colours, so the shade stays on the screen's right even
        // when the group is flipped.
        var colors = ColorsAt((-230, 0), (0, 100), (0, 360), (280, 0), (230, 0));
        Assert.Equal([Green, Red, Nothing, Ink], colors[..4]);
        Assert.DoesNotContain(colors[4], new[] { Green, Ink, Nothing });
    }

    /// <summary>
    /// The circle ends at 50, so 58 lies outside the plain outline but inside the one that a rim of
    /// 20 adds, unless the circle sits in an fx group. The tube is 20 wide and ends at 10: 6 is
    /// still its own red, 13 is its outline.
    /// </summary>
    [Theory]
    [InlineData("<circle class='ink' r='50' fill='#F00'/>", "", 50, Ink)]
    [InlineData("<circle class='ink' r='50' fill='#F00'/>", "", 58, Nothing)]
    [InlineData("<circle class='ink' r='50' fill='#F00'/>", "data-rim=\"20\"", 58, Ink)]
    [InlineData("<g class='fx'><circle class='ink' r='50'/></g>", "data-rim=\"20\"", 58, Nothing)]
    [InlineData("<circle class='line' r='50'/>", "", 0, Nothing)]
    [InlineData("<path class='tube' d='M0 -50V50' stroke='#F00' stroke-width='20'/>", "", 6, Red)]
    [InlineData("<path class='tube' d='M0 -50V50' stroke='#F00' stroke-width='20'/>", "", 13, Ink)]
    public void A_class_adds_its_outline(string body, string root, int x, string color)
    {
        Ui.AddImage(Drawing(body, root)).Sized(800);
        Assert.Equal([color], ColorsAt((4 * x, 0)));
    }

    [Fact]
    public void Parts_of_other_files_are_chosen_and_coloured_by_variables_and_keep_their_gradients()
    {
        Drawing(
            Gradient("#00F") + "<circle id='dot' r='20'/><circle id='ball' r='20' fill='url(#paint)'/>",
            name: "parts"
        );
        Ui.AddImage(
            Drawing(
                Gradient("var(--missing, #0F0)")
                    + "<circle r='20' fill='url(#paint)'/><use href='parts.svg#ball' x='60'/>"
                    + "<use href='parts.svg#var(--part)' y='60' fill='var(--coat)'/>",
                variables: new() { ["part"] = "dot", ["coat"] = Red }
            )
        );
        // Both files call their gradient paint, so blue at the ball proves that it kept the one
        // from its own file. The green comes from the fallback of a variable that was not given,
        // and y = 60 in the drawing is -60 on the screen.
        Assert.Equal([Green, Blue, Red], ColorsAt((0, 0), (60, 0), (0, -60)));

        static string Gradient(string color) =>
            $"<linearGradient id='paint'><stop stop-color='{color}'/><stop offset='1' stop-color='{color}'/></linearGradient>";
    }

    /// <summary>
    /// The lambda covers loading as well as painting, so the error may come from either step.
    /// </summary>
    [Theory]
    [InlineData("<g id='a'><use href='#a'/></g>", "uses itself")]
    [InlineData("<use href='#b'/>", "There is no drawing.svg#b")]
    [InlineData("<circle r='9' fill='var(--coat)'/>", "var(--coat) has no value")]
    [InlineData("<text>Hello</text>", "Cannot draw <text>")]
    [InlineData("<circle r='9' fill='red'/>", "Cannot read the colour red")]
    public void A_broken_drawing_says_what_is_wrong(string body, string message) =>
        Assert.Contains(
            message,
            Assert.Throws<InvalidDataException>(() => Drawing(body).ToPixels(8, 8)).Message
        );
}
