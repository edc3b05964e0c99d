/*
 * Queues first frames and destructions and keeps one list for both updates and fixed steps.
 * Components enter through Enlist on becoming active, but CallEach skips them until RunFirstFrames
 * has marked them. Doomed actions wait for DestroyDoomed.
 */
namespace Nebulynx.Engine;

/// <summary>Calls the components that are due in a frame, in the order they were enabled.</summary>
internal sealed class LifeCycle
{
    private readonly Queue<Component> awaitingFirstFrame = [];
    private readonly List<Component> updated = [];
    private readonly Queue<Action> doomed = [];

    public void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
            awaitingFirstFrame.Enqueue(component);
        if (component is IUpdate or IFixedStep && !component.IsListedForUpdates)
        {
            component.IsListedForUpdates = true;
            updated.Add(component);
        }
    }

    public void Doom(Action destroy) => doomed.Enqueue(destroy);

    public void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            // Disabling and re-enabling before the first frame queues a component twice, so the
            // second entry is skipped; an inactive one is dropped and enlists again when enabled.
            if (component.HadFirstFrame || !component.IsActiveAndEnabled)
                continue;
            component.HadFirstFrame = true;
            Log.Guard(component, static component => component.OnFirstFrame());
        }
    }

    public void FixedStep() => CallEach(static component => (component as IFixedStep)?.FixedStep());

    public void Update()
    {
        CallEach(static component => (component as IUpdate)?.Update());
        // The predicate also stores the flag, so a dropped component can be listed again later.
        updated.RemoveAll(static component => !(component.IsListedForUpdates = component.IsActiveAndEnabled));
    }

    public void DestroyDoomed()
    {
        // Also runs what these actions doom in turn.
        while (doomed.TryDequeue(out var destroy))
            destroy();
    }

    private void CallEach(Action<Component> call)
    {
        // The count is taken beforehand, so components enlisted during the pass wait for the next.
        for (int i = 0, count = updated.Count; i < count; i++)
            if (updated[i] is { IsActiveAndEnabled: true, HadFirstFrame: true } component)
                Log.Guard(component, call);
    }
}
