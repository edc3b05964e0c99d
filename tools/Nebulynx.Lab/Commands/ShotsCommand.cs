/*
 * Prepares a separate game for each wanted shot, several at once, writes its picture and adds the
 * faults that TextAudit finds to the shared report. Run picks shots and sheets by one name filter;
 * Take handles a single shot, and Write stores a picture and prints its path. The contact sheets
 * follow one by one when the shots are done.
 */
using System.CommandLine;
using System.Globalization;

namespace Nebulynx.Lab;

/// <summary>Takes every <see cref="Shot"/>, each in a game of its own, and proofreads it; then draws the contact sheets.</summary>
public sealed class ShotsCommand : LabCommand
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string> language = new("--language") { DefaultValueFactory = _ => "en" };
    private readonly Option<string> only = new("--only")
    {
        Description = "Takes only the shots whose name contains this.",
    };

    public ShotsCommand()
        : base("shots", "Writes a PNG of every screen and popup, and checks their texts.")
    {
        Add(folder);
        Add(language.AcceptOnlyFromAmong("en", "ru"));
        Add(only);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        var into = Directory.CreateDirectory(arguments.GetRequiredValue(folder).FullName).FullName;
        var culture = CultureInfo.GetCultureInfo(arguments.GetRequiredValue(language));
        var wanted = arguments.GetValue(only) ?? "";
        var shots = Shot.All().Where(shot => shot.Name.Contains(wanted)).ToList();
        var sheets = ContactSheets.All.Where(sheet => sheet.Name.Contains(wanted)).ToList();
        report.Set("language", culture.Name);
        report.Set("shots", shots.Count);

        if (shots.Count + sheets.Count == 0)
            report.Fail("No shot has such a name.");
        // The shot's name is also its file's name, so two shots alike would write to the same
        // file, perhaps at the same moment.
        foreach (var (name, count) in shots.CountBy(shot => shot.Name).Where(pair => pair.Value > 1))
            report.Fail($"{count} shots are named {name}.");

        // Try catches what a shot throws, since an exception that left the loop's body would keep
        // further shots from starting.
        Parallel.ForEach(shots, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, shot =>
            report.Try(shot.Name, () => Take(shot, culture, Path.Combine(into, $"{shot.Name}.png"), report))
        );
        foreach (var (name, draw) in sheets)
            report.Try(name, () => Write(Path.Combine(into, $"{name}.png"), draw(culture), report));
    }

    private static void Write(string file, byte[] png, Report report)
    {
        File.WriteAllBytes(file, png);
        report.Say(file);
    }

    private static void Take(Shot shot, CultureInfo culture, string file, Report report)
    {
        using var game = TestGame.Prepare(shot.Start, shot.Options);
        // Set between Prepare and Open, so that the game already opens in the wanted language.
        game.Device.Culture = culture;
        game.Open();
        shot.Reach?.Invoke(game);
        game.Wait(shot.SettleSeconds);

        // Written before the audit, so that a shot with faulty texts still leaves its picture to
        // look at.
        Write(file, game.Screenshot(), report);
        foreach (var fault in TextAudit.Of(game))
            report.Fail($"{shot.Name}: {fault}");
    }
}
