namespace Nebulynx.Game.State;

/// <summary>A row of a remote table: comma-separated cells without quoting, the first of them its key.</summary>
/// <param name="Values">The cells after the key that are not empty, trimmed.</param>
internal sealed record TableRow(string Key, string[] Values)
{
    /// <summary>The rows of a text. A line feed at its very end does not begin another row.</summary>
    public static IEnumerable<TableRow> Split(string text) =>
        from line in text.TrimEnd('\r', '\n').Split('\n')
        let cells = line.Split(',')
        select new TableRow(
            cells[0],
            [.. cells.Skip(1).Select(cell => cell.Trim()).Where(cell => cell != "")]
        );

    /// <summary>Applies rows in order and stops at the first malformed one, keeping what came before it.</summary>
    public static bool ApplyAll(string table, IEnumerable<TableRow> rows, Func<TableRow, bool> tryApply)
    {
        foreach (var row in rows)
        {
            if (tryApply(row))
                continue;
            Log.Error($"The table {table} is malformed at the row \"{row.Key}\".");
            return false;
        }
        return true;
    }
}
