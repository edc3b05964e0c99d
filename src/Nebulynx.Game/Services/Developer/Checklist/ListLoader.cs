namespace Nebulynx.Game.Services;

/// <summary>Reads the analytics checklist: a CSV table with a list of event keys under each header.</summary>
public static class ListLoader
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(30);

    /// <summary>Waits for the download, so it is for tools and not for a game being played.</summary>
    public static Dictionary<string, List<string>> GetAnalyticsChecklist()
    {
        var request = HttpRequest.Get(GameSettings.Current.AnalyticsChecklist, TimeLimit);
        SpinWait.SpinUntil(() => request.IsDone);
        return ParseCsv(request.Text ?? throw new IOException(request.Error));
    }

    public static Dictionary<string, List<string>> ParseCsv(string text)
    {
        var rows = Array.ConvertAll(text.Split('\n'), line =>
            Array.ConvertAll(line.Split(','), cell => cell.TrimEnd(' ', '\t', '\r'))
        );
        var columns = new Dictionary<string, List<string>>();
        foreach (var (column, header) in rows[0].Index().Where(cell => cell.Item.Length > 0))
            columns[header] =
            [
                .. rows.Skip(1)
                    .Select(row => row.ElementAtOrDefault(column) ?? "")
                    .Where(cell => cell.Length > 0),
            ];
        return columns;
    }
}
