namespace Nebulynx.Engine;

/// <summary>
/// An event whose subscriptions end with their owner. Raising it runs the listeners as they stood at that
/// moment, in the order they were added; one that throws is logged and the rest still run.
/// </summary>
public abstract class SignalBase<THandler>(bool perRun)
    where THandler : Delegate
{
    private readonly RunLocal<Listener[]>? ofCurrentRun = perRun ? new(() => []) : null;

    public int ListenerCount => Listeners.Count(listener => !listener.Owner.IsDestroyed);

    private protected Listener[] Listeners
    {
        get => ofCurrentRun?.Value ?? field;
        set
        {
            if (ofCurrentRun is null)
                field = value;
            else
                ofCurrentRun.Value = value;
        }
    } = [];

    public void Add(IHasNode owner, THandler handler) => Append(new(owner, handler, Once: false));

    /// <summary>Listens for the next raise only.</summary>
    public void AddOnce(IHasNode owner, THandler handler) => Append(new(owner, handler, Once: true));

    public void Remove(THandler handler) =>
        Listeners = Array.FindAll(Listeners, listener => !listener.Handler.Equals(handler));

    /// <summary>Ends every subscription of one owner.</summary>
    public void RemoveAll(IHasNode owner) =>
        Listeners = Array.FindAll(Listeners, listener => listener.Owner != owner);

    public void Clear() => Listeners = [];

    private protected void Notify<TState>(TState state, Action<THandler, TState> invoke)
    {
        var listeners = Listeners;
        if (Array.Exists(listeners, listener => listener.Once))
            Listeners = Array.FindAll(listeners, listener => !listener.Once);

        foreach (var (owner, handler, _) in listeners)
        {
            try
            {
                if (!owner.IsDestroyed)
                    invoke(handler, state);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Append(Listener added) =>
        Listeners = [.. Array.FindAll(Listeners, listener => !listener.Owner.IsDestroyed), added];

    private protected readonly record struct Listener(IHasNode Owner, THandler Handler, bool Once);
}

/// <inheritdoc/>
/// <param name="perRun">Set for a static event: its listeners then belong to the current run.</param>
public sealed class Signal(bool perRun = false) : SignalBase<Action>(perRun)
{
    public void Raise() => Notify(0, static (handler, _) => handler());
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T>(bool perRun = false) : SignalBase<Action<T>>(perRun)
{
    public void Raise(T value) => Notify(value, static (handler, value) => handler(value));
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T1, T2>(bool perRun = false) : SignalBase<Action<T1, T2>>(perRun)
{
    public void Raise(T1 first, T2 second) =>
        Notify((first, second), static (handler, values) => handler(values.first, values.second));
}
