/*
 * Gathers log entries in a queue as they arrive, and moves them during Update into the list that
 * the window reads. Repeats in a row become one entry with a higher count. The window holds this
 * same list object, so it must be changed in place and not replaced. The key hides just the
 * window, so collecting goes on behind it.
 */
using System.Collections.Concurrent;

namespace Nebulynx.Game.Services;

/// <summary>Collects the log, and shows it in a window that the back-quote key opens and closes.</summary>
/// <param name="maxLogCount">When set, older entries are forgotten.</param>
public sealed class ConsoleOnScreen(int? maxLogCount = null, bool openOnStart = true) : Component, IUpdate
{
    private const char ToggleKey = '`';

    private readonly ConcurrentQueue<ConsoleLog> queuedLogs = [];
    private readonly List<ConsoleLog> logs = [];
    private ConsoleWindow window = null!;

    public IReadOnlyList<ConsoleLog> Logs => logs;

    public void Update()
    {
        if (queuedLogs.IsEmpty)
            return;
        while (queuedLogs.TryDequeue(out var log))
            if (logs is [.., var last] && last.Repeats(log))
                last.Count++;
            else
                logs.Add(log);
        // With no limit the comparison with null is false and nothing is dropped. A limit of 100
        // with 105 entries drops the oldest 5; merged repeats count as one.
        if (logs.Count > maxLogCount)
            logs.RemoveRange(0, logs.Count - maxLogCount.Value);
        window.Refresh();
    }

    protected override void OnCreated()
    {
        window = this.Filling().OnLayer(Layers.Developer).Add(new ConsoleWindow(logs));
        window.Node.SetActive(openOnStart);
    }

    protected override void OnEnabled()
    {
        // The handler touches nothing but the concurrent queue, so an entry logged on another
        // thread leaves the list alone.
        Log.Logged.Add(this, entry => queuedLogs.Enqueue(new(entry)));
        Run.Current.Pointer.KeyPressed.Add(this, key =>
        {
            if (key == ToggleKey)
                window.Node.SetActive(!window.Node.IsActive);
        });
    }

    protected override void OnDisabled()
    {
        Log.Logged.RemoveAll(this);
        Run.Current.Pointer.KeyPressed.RemoveAll(this);
    }
}
