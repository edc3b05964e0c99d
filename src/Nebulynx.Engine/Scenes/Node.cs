namespace Nebulynx.Engine;

/// <summary>An object of a scene: a place in the tree that carries components.</summary>
public sealed partial class Node : IHasNode
{
    internal readonly List<Node> ChildList = [];
    internal readonly List<Component> ComponentList = [];

    internal Node(Run run, string name) => (Run, Name) = (run, name);

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => ChildList;
    public bool IsActive { get; private set; } = true;
    public bool IsActiveInHierarchy { get; private set; } = true;
    public bool IsDestroyed { get; private set; }

    /// <summary>Multiplies the opacity of everything drawn here and below.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When off, everything here and below still swallows touches but answers none.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, touches pass through everything here and below.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>Higher layers are drawn and touched first. Null takes the parent's.</summary>
    public int? Layer { get; set; }

    /// <summary>The order within a layer; equal orders go by the tree. Null takes the parent's.</summary>
    public int? Order { get; set; }

    /// <summary>When set, everything below is cut to this node's rectangle, with corners of this radius.</summary>
    public float? ClipRadius { get; set; }

    /// <summary>
    /// Keeps a picture of everything drawn here and below, and shows that picture, moved with the node, for as
    /// long as nothing in it changes its look. Worth it where much stands still or only moves together, as a
    /// popup's window does while it comes in. The picture holds all that the graphics here and below draw, also
    /// beyond the node's rectangle, and is drawn at the size the node has at a scale of one. A kept node below
    /// another kept node keeps no picture of its own: it is drawn into the outer one, as everything else there is.
    /// </summary>
    public bool KeepsPicture { get; set; }

    /// <summary>
    /// Leaves what is drawn here and below out of the picture kept above (<see cref="KeepsPicture"/>), and draws
    /// it over that picture instead: for a small thing that never stops moving, as a spinner, which would
    /// otherwise have the picture drawn anew every frame. Nothing else in the picture may cover it.
    /// </summary>
    public bool StaysOutOfPicture { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Run Run { get; }

    Node IHasNode.Node => this;

    public Node AddChild(string name)
    {
        var child = new Node(Run, name);
        child.SetParent(this);
        return child;
    }

    /// <summary>Attaches a component to this very node, which creates it and, if the node is active, enables it.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        ComponentList.Add(component);
        component.Create(this);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in ComponentList)
            if (component is T found)
                return found;
        return null;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The components of a type on this node and below it, active or not, in tree order.</summary>
    public IEnumerable<T> FindAll<T>() =>
        SelfAndDescendants().SelectMany(node => node.ComponentList.OfType<T>());

    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.ChildList.Count - 1; i >= 0; i--)
                pending.Push(node.ChildList[i]);
        }
    }

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        Parent?.Rearrange();
        RefreshActivity();
    }

    /// <summary>Moves the node to the end of another parent, with its local position, scale and size unchanged.</summary>
    public void SetParent(Node parent)
    {
        Detach();
        Parent = parent;
        parent.ChildList.Add(this);
        parent.Rearrange();
        RefreshActivity();
    }

    public void SetAsFirstSibling() => MoveAmongSiblings(0);

    public void SetAsLastSibling() => MoveAmongSiblings(Parent!.ChildList.Count - 1);

    public void KeepAcrossScenes() => SetParent(Run.Stage.Persistent);

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => Run.LifeCycle.Doom(DestroyNow);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var node in SelfAndDescendants().ToList())
        {
            foreach (var component in node.ComponentList.ToArray())
                component.DestroyNow();
            node.IsDestroyed = true;
        }
        Detach();
    }

    private void Detach()
    {
        Parent?.ChildList.Remove(this);
        Parent?.Rearrange();
        Parent = null;
    }

    private void MoveAmongSiblings(int index)
    {
        Parent!.ChildList.Remove(this);
        Parent.ChildList.Insert(index, this);
        Parent.Rearrange();
    }

    private void RefreshActivity()
    {
        MarkActivity();
        TellComponents();
    }

    private void MarkActivity()
    {
        var active = IsActive && !IsDestroyed && Parent?.IsActiveInHierarchy != false;
        if (active == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = active;
        foreach (var child in ChildList)
            child.MarkActivity();
    }

    private void TellComponents()
    {
        for (var i = 0; i < ComponentList.Count; i++)
            ComponentList[i].RefreshActivity();
        for (var i = 0; i < ChildList.Count; i++)
        {
            var child = ChildList[i];
            child.TellComponents();
            // A callback moved it, so its siblings have shifted. Telling one twice does no harm.
            if (i >= ChildList.Count || ChildList[i] != child)
                i = -1;
        }
    }

    private void Rearrange() => Get<StackLayout>()?.Arrange();
}
