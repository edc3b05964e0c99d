using System.Diagnostics;
using SkiaSharp;

namespace Nebulynx.Engine;

#pragma warning disable RS0030 // The stopwatch decides only what is drawn, never what happens.

/// <summary>
/// Turns drawings into pixels on other threads. A frame waits a little for those it needs and then goes on
/// without them: a picture that comes a frame late is noticed less than a stutter.
/// </summary>
internal sealed class SpriteRasters : IDisposable
{
    // Reading a drawing takes much memory for a moment, so only a few are read at once.
    private static readonly TaskFactory Urgent = Workers(Math.Clamp(Environment.ProcessorCount / 2, 1, 4));
    private static readonly TaskFactory Leisurely = Workers(1);

    private readonly RasterCache<(Sprite, int Width)> finished;
    private readonly Dictionary<(Sprite, int Width), Order> ordered = [];
    private readonly Dictionary<Sprite, int> lastWidths = [];

    // How many pictures of each drawing are kept.
    private readonly Dictionary<Sprite, int> kept = [];
    private readonly Stopwatch frameTime = new();
    private TimeSpan? patience;

    public SpriteRasters() => finished = new(Evicted);

    /// <param name="patience">How long the frame may wait in all; null for as long as it takes.</param>
    public void BeginFrame(TimeSpan? patience, GRContext? gpu)
    {
        finished.ShowOn(gpu);
        this.patience = patience;
        frameTime.Restart();
        foreach (var (key, order) in ordered)
            if (order.Image.IsValueCreated)
                Collect(key, order);
    }

    public void EndFrame(long budgetBytes) => finished.EndFrame(budgetBytes);

    /// <summary>Stretched drawings keep pictures of their own.</summary>
    public void Settle(Atlas atlas) => finished.Settle(atlas, static key => key.Item1.Slices.Length == 0);

    /// <summary>
    /// The drawing at this size or, until that is ready, at the size it last had, if any. The frame waits only
    /// for a drawing already read. Reading a cat or a portrait's ground takes tens of milliseconds, and a frame
    /// that waited for one spent its whole patience and went on without it all the same.
    /// </summary>
    public Raster? Get(Sprite sprite, int width, int height)
    {
        var key = (sprite, width);
        if (finished.Find(key) is { } image)
            return image;

        var order = Place(sprite, width, height);
        if (
            patience - frameTime.Elapsed is not { } left
            || order.Hurry().WaitOne(sprite.IsRead ? Math.Max(0, left.Milliseconds) : 0)
        )
            return Collect(key, order);
        return finished.Find((sprite, lastWidths.GetValueOrDefault(sprite)));
    }

    /// <summary>Gets a drawing ready that is out of sight, and may be about to slide in.</summary>
    public void Expect(Sprite sprite, int width, int height)
    {
        if (patience is not null && finished.Find((sprite, width)) is null)
            Place(sprite, width, height).Queue();
    }

    public void Dispose() => finished.Dispose();

    private static TaskFactory Workers(int count) =>
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, count).ConcurrentScheduler);

    private Order Place(Sprite sprite, int width, int height)
    {
        if (!ordered.TryGetValue((sprite, width), out var order))
            ordered[(sprite, width)] = order = new(sprite, width, height);
        return order;
    }

    private Raster Collect((Sprite Sprite, int Width) key, Order order)
    {
        var image = order.Image.Value;
        ordered.Remove(key);
        lastWidths[key.Sprite] = key.Width;
        kept[key.Sprite] = kept.GetValueOrDefault(key.Sprite) + 1;
        return finished.Add(key, image);
    }

    /// <summary>A drawing no picture is kept of is let go, unless another size of it is on order.</summary>
    private void Evicted((Sprite Sprite, int Width) key)
    {
        if (--kept[key.Sprite] > 0)
            return;
        kept.Remove(key.Sprite);
        lastWidths.Remove(key.Sprite);
        foreach (var ((sprite, _), _) in ordered)
            if (sprite == key.Sprite)
                return;
        key.Sprite.Forget();
    }

    /// <summary>Whoever comes to it first does the work. A broken drawing throws for whoever collects it.</summary>
    private sealed class Order(Sprite sprite, int width, int height)
    {
        private Task? queued;
        private IAsyncResult? hurried;

        public Lazy<SKImage> Image { get; } = new(() => sprite.Rasterise(width, height));

        public void Queue() => queued ??= Leisurely.StartNew(() => Image.Value);

        public WaitHandle Hurry() => (hurried ??= Urgent.StartNew(() => Image.Value)).AsyncWaitHandle;
    }
}
