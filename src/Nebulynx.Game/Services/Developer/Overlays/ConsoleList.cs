/*
 * Draws a long log with a fixed pool of text rows on a tall sheet inside a scroll list. Show takes
 * the entries, sizes the sheet to their full height and forces a reprint; on later frames Update
 * reprints only when the first visible row changes. Print moves the pooled rows to where the view
 * is and fills them.
 */
namespace Nebulynx.Game.Services;

/// <summary>Scrolls through a log of any length with just the rows that fill its rectangle.</summary>
internal sealed class ConsoleList(Vector2 size) : Component, IUpdate
{
    private const float RowHeight = 38;
    private const float CountWidth = 80;

    private static readonly TextStyle Style = Theme.Body(26) with { SmallestSize = 12 };

    private readonly List<(Text Line, Box Badge, Text Count)> rows = [];
    private List<ConsoleLog> logs = [];
    private bool isCollapsed;
    private ScrollList scroll = null!;
    private Node sheet = null!;
    private int? printedFrom;

    public void Show(List<ConsoleLog> logs, bool isCollapsed)
    {
        (this.logs, this.isCollapsed, printedFrom) = (logs, isCollapsed, null);
        // Judged before the sheet is resized, because new rows push the end away. A reader within
        // half a row, 19, of the old end is carried along to the new one.
        var follows = scroll.Offset >= scroll.LargestOffset - RowHeight / 2;
        sheet.Sized(size.X, RowHeight * logs.Sum(RowsOf));
        if (follows)
            scroll.ScrollTo(scroll.LargestOffset);
        Update();
    }

    public void Update()
    {
        var first = Math.Max(0, (int)(scroll.Offset / RowHeight));
        if (first != printedFrom)
            Print(first);
        printedFrom = first;
    }

    protected override void OnCreated()
    {
        scroll = this.Sized(size).Add(new ScrollList(spacing: 0)).Sized(size);
        sheet = scroll.Content.AddNode("Sheet");
        // A view 400 high spans about 10.5 rows and, partly scrolled, can touch 12; the loop makes
        // 12.
        while (rows.Count <= size.Y / RowHeight + 1)
        {
            var line = sheet.AddText(Style).Aligned(TextAlign.Left).Sized(size.X - CountWidth, RowHeight);
            var badge = line.AddBox(Theme.Hud, 8)
                .Sized(CountWidth, RowHeight - 4)
                .At(Anchor.Right, CountWidth / 2);
            rows.Add(
                (
                    line.Docked(Anchor.TopLeft).Hidden(),
                    badge,
                    badge.AddText(Style).Tinted(Color.White).Filling()
                )
            );
        }
    }

    private static Color ColorOf(LogLevel type) =>
        type switch
        {
            LogLevel.Info or LogLevel.Assert => Color.White,
            LogLevel.Warning => Theme.Lemon,
            _ => Theme.Red,
        };

    private int RowsOf(ConsoleLog log) => log.Lines.Length * (isCollapsed ? 1 : log.Count);

    private void Print(int first)
    {
        // The pair names a log entry and a row inside it, and is carried on from row to row. If
        // the first entry fills 3 rows and the second 2, a first of 4 steps past 3 and starts at
        // row 1 of the second. An entry without lines is stepped over, so the remainder below
        // never divides by zero.
        var (entry, within) = (0, first);
        for (var row = 0; row < rows.Count; row++, within++)
        {
            while (entry < logs.Count && within >= RowsOf(logs[entry]))
                within -= RowsOf(logs[entry++]);

            var (line, badge, count) = rows[row];
            line.At(0, -(first + row) * RowHeight).Node.SetActive(entry < logs.Count);
            if (entry == logs.Count)
                continue;
            var log = logs[entry];
            line.Tinted(ColorOf(log.Type)).Content = log.Lines[within % log.Lines.Length];
            // The count stands beside the first line of an entry only, and only when repeats are
            // folded into it.
            badge.Node.SetActive(isCollapsed && within == 0);
            count.Content = $"{log.Count}";
        }
    }
}
