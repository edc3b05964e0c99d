/*
 * Plays one prepared game through a series of measurements and writes the figures to the report.
 * Run fixes the order: the popup tour, frame times, allocation, speed without drawing, saving, the
 * other planets, then the separate program of FocusCost. Helpers reduce repeated samples to a
 * median, and Figure compares a value with its target. All of it shares one game, so what an
 * earlier step leaves behind is there for the next.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Nebulynx.Lab;

/// <summary>Measures one long game in a real window. A figure that misses its target is named, but is no failure.</summary>
public sealed class BenchCommand() : SeededCommand("bench", "Measures frames and memory in a real window.")
{
    /// <summary>
    /// Twelve rounds of 40 give 480 bare frames; the popup's share depends on how long it takes to
    /// open.
    /// </summary>
    private const int Rounds = 12;
    private const int FramesPerRound = 40;

    /// <summary>A full first planet with every side button showing.</summary>
    internal static readonly Saves Busy = Saves
        .WithOpenedCats(25)
        .InUniverse(4)
        .WithCats([.. Enumerable.Range(0, CapsuleSupply.Places).Select(place => place % 6), 6, 12, 18, 24])
        .WithCoins(1e12)
        .WithSafe(1240)
        .WithTimer(TypeTimer.OfferPurchase1000DiamondTimer, 80_000)
        .WithTaskSet();

    /// <summary>
    /// The window watches the game before it opens, so the opening is covered too. Both live until
    /// the end, and the game is disposed of first.
    /// </summary>
    protected override void Run(ParseResult arguments, int seed, Report report)
    {
        using var window = new TimedWindow();
        using var game = TestGame.Prepare(Busy);
        game.Seed = seed;
        window.Watch(game);
        game.Open();
        game.Wait(10);

        // First of all, while every popup is still new.
        var longest = Tour.Of(game).Select(LongestFrame).ToList();
        var (bare, busy, popup) = TimeFrames(game, window);
        var bytes = BytesPerFrame(game);
        var speed = HeadlessSpeed(game);
        var (saveFrame, quietFrame) = SaveCost.LongestFrames(game, window);
        var saveMs = SaveCost.SaveMilliseconds(game);
        Tour.VisitEveryPlanet(game);
        // Joins the list after the visit to every planet, so this stop competes with the tour for
        // the five longest and for worstFrameRatio.
        longest.Add(LongestFrame(Tour.LastStop(game)));
        foreach (var (frame, name) in longest.OrderByDescending(stop => stop.Frame.Total).Take(5))
            report.Say($"{frame.Total, 6:0.0} ms  {name, -36} {frame}");

        var missed = new List<string>();
        report.Set("accelerated", window.IsAccelerated);
        report.Set("bareFrameMs", Math.Round(bare, 2));
        // Frame times are judged as ratios to a bare or an ordinary frame, which cancels out much
        // of the machine's own speed.
        Figure("frameRatio", busy / bare, most: 4);
        Figure("popupFrameRatio", popup / bare, most: 5);
        Figure("worstFrameRatio", longest.Max(stop => stop.Frame.Total) / busy, most: 8);
        Figure("headlessSpeed", speed, least: 1000);
        Figure("bytesPerFrame", bytes, most: 500);
        Figure("memoryMb", Environment.WorkingSet / (1024.0 * 1024), most: 300);
        // FocusCost needs a shown window of this process to take the focus, so this must run while
        // the window above is still open.
        Figure("unfocusedCpuRatio", FocusCost.UnfocusedCpuRatio(Busy), most: 0.6);
        report.Set("saveMs", Math.Round(saveMs, 2));
        report.Set("saveFrameMs", Math.Round(saveFrame, 2));
        report.Set("quietFrameMs", Math.Round(quietFrame, 2));
        Figure("saveFrameRatio", saveFrame / quietFrame, most: 1.5);
        var (largestSaveMs, largestSaveMb) = SaveCost.LargestSave();
        report.Set("largestSaveMb", Math.Round(largestSaveMb, 2));
        report.Set("largestSaveMs", Math.Round(largestSaveMs, 1));
        report.Set("missedTargets", string.Join(' ', missed));

        (FrameTime Frame, string Name) LongestFrame((string Name, Action Visit) stop) =>
            (window.Longest(stop.Visit), stop.Name);

        // Limits are inclusive and apply to the unrounded value: with a limit of 4, a ratio of
        // 4.004 is reported as 4 and still named as missed.
        void Figure(string name, double value, double least = 0, double most = double.MaxValue)
        {
            report.Set(name, Math.Round(value, 2));
            if (value < least || value > most)
                missed.Add(name);
        }
    }

    // The three kinds take turns, so that a machine whose speed drifts slows them all alike.
    private static (double Bare, double Busy, double Popup) TimeFrames(TestGame game, TimedWindow window)
    {
        List<double> bare = [],
            busy = [],
            popup = [];
        for (var round = 0; round < Rounds; round++)
        {
            bare.AddRange(window.Time(() => window.ShowBareFrames(game, FramesPerRound)));
            // Called outside the timed part, so starting the rain is not measured, only the frames
            // that follow it.
            RainCoins(game);
            busy.AddRange(window.Time(() => game.Wait(FramesPerRound * HeadlessHost.FrameSeconds)));

            GuiController.Instance.OpenCatsShopPopup();
            var shop = game.The<CatShopPopup>();
            // Timing starts once the shop begins to show and stops when it is open, so the samples
            // are those of its appearance. LeaveShop then clears the field for the next round.
            game.WaitUntil(() => shop.Node.Alpha > 0);
            popup.AddRange(window.Time(() => game.WaitUntil(() => shop.IsOpen)));
            game.LeaveShop();
        }
        return (Median(bare), Median(busy), Median(popup));
    }

    private static void RainCoins(TestGame game)
    {
        Rng.Pick(game.Cats).CoinRDRain();
        game.Wait(0.1);
    }

    private static double BytesPerFrame(TestGame game)
    {
        const int Frames = 300;
        return Median(
            Enumerable
                .Range(0, 5)
                .Select(_ =>
                {
                    // The counter covers this thread alone. Five batches of 300 frames are taken,
                    // and the median sets aside a batch with an unusual burst.
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    game.Wait(Frames * HeadlessHost.FrameSeconds);
                    return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
                })
        );
    }

    private static double HeadlessSpeed(TestGame game)
    {
        const int Seconds = 300;
        var drawing = game.PlayFrame;
        // Frames now only step the rules and draw nothing. The former delegate is put back below,
        // because the measurements that follow need drawing.
        game.PlayFrame = static (run, seconds) => run.Step(seconds);
        var speed = Median(
            Enumerable
                .Range(0, 7)
                .Select(_ =>
                {
                    var watch = Stopwatch.StartNew();
                    game.Wait(Seconds);
                    // Game seconds per real second: 300 played in 0.2 s gives 1500, and the target
                    // of 1000 allows 0.3 s.
                    return Seconds / watch.Elapsed.TotalSeconds;
                })
        );
        game.PlayFrame = drawing;
        return speed;
    }

    internal static double Median(IEnumerable<double> values)
    {
        // For an even count this is the upper of the two middle values: index 240 of 480. An empty
        // sequence throws.
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
