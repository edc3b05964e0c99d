namespace Nebulynx.Engine;

/// <summary>A component that is called once a frame while it is active, from its first frame on.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>A component that is called every <see cref="Time.FixedDelta"/> seconds while it is active.</summary>
public interface IFixedStep
{
    void FixedStep();
}

/// <summary>
/// A piece of behaviour on a node. Its life: created when it is attached, enabled and disabled with its
/// node, given one first frame before any update, and destroyed at the end of a frame.
/// </summary>
public abstract class Component : IHasNode
{
    private bool isCreated;
    private bool hasRoutines;

    public Node Node { get; private set; } = null!;
    public bool IsActiveAndEnabled { get; private set; }
    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True a little before <see cref="OnEnabled"/>, so that a waking parent can start its children.</summary>
    internal bool MayRunRoutines => Enabled && Node.IsActiveInHierarchy;

    internal bool HadFirstFrame { get; set; }
    internal bool IsListedForUpdates { get; set; }

    /// <summary>Runs the steps up to their first wait now, and the rest as their waits end.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        hasRoutines = true;
        return Node.Run.Routines.Start(this, steps);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            Node.Run.Routines.StopAll(this);
    }

    /// <summary>Takes this component off its node at the end of the frame; the node stays.</summary>
    public void Detach() => Node.Run.LifeCycle.Doom(DestroyNow);

    /// <summary>Called as the component is attached, also to an inactive node. Views are built here.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void Create(Node node)
    {
        Node = node;
        // Already active while it is being built, so that it can start routines there.
        IsActiveAndEnabled = Enabled && node.IsActiveInHierarchy;
        Log.Guard(this, static component => component.OnCreated());
        isCreated = true;
        IsActiveAndEnabled = false;
        RefreshActivity();
        if (!IsActiveAndEnabled)
            StopRoutines();
    }

    internal void RefreshActivity()
    {
        var active = isCreated && Enabled && !IsDestroyed && Node.IsActiveInHierarchy;
        if (!isCreated || active == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = active;
        if (active)
        {
            Node.Run.LifeCycle.Enlist(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            StopRoutines();
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        Log.Guard(this, static component => component.OnDestroyed());
        IsDestroyed = true;
        Node.ComponentList.Remove(this);
    }
}
