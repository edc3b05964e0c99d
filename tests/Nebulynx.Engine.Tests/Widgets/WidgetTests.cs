/*
 * Builds small layouts, texts, lists and pagers under Ui and checks the sizes and places they
 * settle on. Layout results are read straight after a change, with no step of the host between.
 * Scrolling and swiping need time, so those tests send input through Host.Finger or
 * Host.Run.Pointer and then let the host run. ListOfRows supplies the list that the scrolling
 * tests share, and its buttons leave a word when clicked.
 */
namespace Nebulynx.Engine.Tests.Widgets;

public sealed class WidgetTests : EngineTest
{
    private const string Sentence = "Six small cats drift past the moon";

    private static readonly TextStyle Style = new("Nunito-Black", 60, Color.White);

    [Fact]
    public void Anchors_follow_their_parent()
    {
        // The expected numbers follow from a screen of 1080 by 1920 with Y upwards. The panel's
        // top right corner is at (1040, 1880), and the offset of -10 moves the right edge to 1030.
        var panel = Ui.AddNode("Panel").Filling(40);
        var corner = panel.AddNode("Corner").Sized(100, 50).Docked(Anchor.TopRight, -10, 0);
        Assert.Equal(new Rect(new(930, 1830), new(1030, 1880)), corner.ScreenRect);
    }

    [Fact]
    public void Rows_and_columns_close_up_as_their_children_change()
    {
        var column = Ui.AddColumn(10).Padded(5, 5);
        var row = column.AddRow(20);
        var left = row.AddNode("Left").Sized(100, 40);
        var right = row.AddNode("Right").Sized(60, 80);
        var footer = column.AddNode("Footer").Sized(50, 30);
        // The row is 100 + 20 + 60 wide and 80 high. Padding adds 10 each way, and the gap and
        // footer add 40 to the height, giving 190 by 130.
        Assert.Equal(new Vector2(190, 130), column.Node.Size);
        Assert.Equal(new Vector2(60, 20), right.ScreenPosition - Screen.Center);
        Assert.Equal(new Vector2(0, -45), footer.Position);

        // A hidden child gives up its gap as well as its size, so the row shrinks to 100 by 40 and
        // the left node sits in its middle.
        right.SetActive(false);
        Assert.Equal(new Vector2(110, 90), column.Node.Size);
        Assert.Equal(Vector2.Zero, left.Position);
    }

    /// <summary>
    /// A size of 0 sets no limit, so the first case shows one full-size line, 60 high. Two
    /// full-size lines take 132. The last box is too small even with wrapping, so Fits is false and
    /// the text stands taller than 30.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, true, 60, 60)]
    [InlineData(600, 100, false, true, 24, 40)]
    [InlineData(600, 400, true, true, 132, 132)]
    [InlineData(600, 100, true, true, 80, 100)]
    [InlineData(100, 30, true, false, 31, 400)]
    public void Text_wraps_before_it_shrinks_and_admits_when_it_cannot_fit(
        float width,
        float height,
        bool wraps,
        bool fits,
        float lowest,
        float tallest
    )
    {
        var text = Ui.AddText(Style, Sentence).Sized(width, height);
        text.Wraps = wraps;
        Assert.Equal(fits, text.Fits);
        Assert.InRange(text.Bounds.Height, lowest - 0.01, tallest + 0.01);
    }

    /// <summary>
    /// The second sentence has one-letter words in a row, which must all move down together with
    /// the word after them.
    /// </summary>
    [Theory]
    [InlineData("С возвращением!")]
    [InlineData("Кот и я в доме у окна, а с ним и пёс")]
    [InlineData("I think a cat is a planet")]
    public void A_word_of_one_letter_never_ends_a_line(string content)
    {
        var text = Ui.AddText(Style, content).Wrapping();
        for (var width = 80; width <= 1000; width += 20)
        {
            text.Sized(width, 0);
            // The last line is left out because it ends with the text, not with a break.
            Assert.All(text.Lines.SkipLast(1), line =>
                Assert.False(line.Split(' ')[^1].Length == 1, $"«{line}» at {width}")
            );
            // Joining the lines with spaces must give the text back, so no word may be lost or
            // split.
            Assert.Equal(content, string.Join(' ', text.Lines));
        }
    }

    [Fact]
    public void A_hugging_text_pushes_its_neighbour_but_only_so_far()
    {
        var row = Ui.AddRow();
        var text = row.AddText(Style, "7").Hugging(widest: 600);
        Assert.InRange(row.Node.Size.X, 20, 60);
        text.Content = Sentence;
        // The sentence is wider than 600, so it stops growing there. Wrapped lines rarely fill the
        // limit exactly, hence the range.
        Assert.InRange(row.Node.Size.X, 540, 601);
    }

    [Fact]
    public void A_list_dragged_by_a_row_flies_on_and_clicks_nothing()
    {
        var list = ListOfRows();
        Host.Finger.Drag(Screen.Center, Screen.Center + new Vector2(0, 200));
        var atRelease = list.Offset;
        Host.Wait(2);
        // The offset follows the finger for about 200 and then grows by at least 100 after
        // release. An empty log shows that the row under the finger was not clicked.
        Assert.InRange(atRelease, 200, 230);
        Assert.InRange(list.Offset, atRelease + 100, atRelease + 400);
        AssertNoted("");
    }

    /// <summary>
    /// Thirty rows of 100 in a view of 600 leave 2400 to scroll. Both turns of the wheel overshoot
    /// an end, and the comparison has no tolerance, so the spring must stop exactly on it.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(-30, 2400)]
    public void The_wheel_scrolls_a_list_and_it_springs_back_exactly_to_its_end(float steps, float end)
    {
        var list = ListOfRows();
        list.ScrollTo(300);
        Host.Run.Pointer.Wheel(Screen.Center, steps);
        Host.Wait(2);
        Assert.Equal(end, list.Offset);
    }

    [Fact]
    public void A_list_scrolls_to_a_row_while_its_popup_is_still_tiny()
    {
        var list = ListOfRows().Scaled(0);
        var rows = list.Content.Node.Children;
        // At scale 0 positions on the screen tell nothing about distances, so the list must scroll
        // by its own units. Row 20 lands in the centre; row 15 lies 500 above it, outside the 300
        // that the view reaches.
        list.ScrollTo(rows[20]);
        list.Scaled(1);
        Assert.Equal(Screen.Center, rows[20].ScreenPosition);
        Assert.True(Host.Finger.CanTap(rows[20]));
        Assert.False(Host.Finger.CanTap(rows[15]));
    }

    /// <summary>
    /// The swipe of 400 to the right is long enough but has no page before the first. PageSettled
    /// reports once even when the page stays the same.
    /// </summary>
    [Theory]
    [InlineData(-400, 1)]
    [InlineData(-100, 0)]
    [InlineData(400, 0)]
    public void A_swipe_turns_a_page_only_if_it_is_long_and_there_is_one(float swipe, int page)
    {
        var pager = Ui.Add(new Pager(3));
        pager.PageSettled.Add(Ui, settled => Diary.Add($"{settled}"));
        Host.Finger.Drag(Screen.Center, Screen.Center + new Vector2(swipe, 0));
        Host.Wait(1);
        AssertNoted($"{page}");
        Assert.Equal(Screen.Rect, pager.Pages[page].ScreenRect);
    }

    [Fact]
    public void A_pager_hidden_in_mid_swipe_comes_to_rest()
    {
        // The finger goes down and moves but never lifts, so hiding must end the swipe. It returns
        // to page 0 although the finger went half a screen.
        var pager = Ui.Add(new Pager(2));
        Host.Run.Pointer.Down(Screen.Center);
        Host.Run.Pointer.Move(Vector2.Zero);
        Host.Step();
        pager.Hidden();
        Host.Wait(1);
        Assert.False(pager.IsMoving);
        Assert.Equal(Screen.Rect, pager.Pages[0].ScreenRect);
    }

    private ScrollList ListOfRows()
    {
        var list = Ui.Add(new ScrollList(spacing: 0)).Sized(600);
        for (var i = 0; i < 30; i++)
            list.Content.Add(new Button(Note("row"))).Sized(600, 100);
        return list;
    }
}
