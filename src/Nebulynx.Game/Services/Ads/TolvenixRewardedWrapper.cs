using System.Collections.Concurrent;

namespace Nebulynx.Game.Services;

/// <summary>
/// Shows a video from the first network of its queue that has one. A client may report from any thread and
/// more than once, so each of the caller's actions is queued a single time and run with the next frame.
/// </summary>
public sealed class TolvenixRewardedWrapper
{
    /// <summary>A video that has not reported back by then no longer keeps others from showing.</summary>
    private const double LongestShowSeconds = 10;

    private readonly List<INetworkRewarded> networks;
    private readonly ConcurrentQueue<Action> callbacks = [];
    private Action? onComplete;
    private Action? onClose;
    private double lastTimeVideoStarted;

    public TolvenixRewardedWrapper(IEnumerable<AdNetwork> queue)
    {
        networks =
        [
            .. queue.Distinct().Select(network => NetworksFactory.GetWrapperFor(network).GetRewarded()),
        ];
        networks.ForEach(network =>
            network.OnInitRewarded(() => Finish(ref onComplete), () => Finish(ref onClose))
        );
    }

    public bool isShowing { get; private set; }
    public bool IsLoaded => FirstReady is not null;

    private INetworkRewarded? FirstReady => networks.Find(static network => network.IsRewardedReady());

    public void Load() => networks.ForEach(network => network.OnBeginLoadRewarded());

    public void Show(Action complete, Action? close)
    {
        if (isShowing)
            Log.Info("Already showing!");
        if (isShowing || FirstReady is not { } network)
        {
            Queue(ref close);
            return;
        }

        // Whoever still waits for a video that never reported back is let go.
        Queue(ref onClose);
        (onComplete, onClose) = (complete, close);
        (isShowing, lastTimeVideoStarted) = (true, Time.Now);
        network.ShowRewarded();
    }

    public void OnUpdate()
    {
        if (isShowing && Time.Now - lastTimeVideoStarted > LongestShowSeconds)
            isShowing = false;
        while (callbacks.TryDequeue(out var callback))
            Log.Guard(callback, static call => call());
    }

    private void Finish(ref Action? callback)
    {
        Queue(ref callback);
        isShowing = false;
    }

    private void Queue(ref Action? callback)
    {
        if (Interlocked.Exchange(ref callback, null) is { } taken)
            callbacks.Enqueue(taken);
    }
}
