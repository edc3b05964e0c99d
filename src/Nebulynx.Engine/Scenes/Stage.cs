using System.Diagnostics.CodeAnalysis;

namespace Nebulynx.Engine;

/// <summary>A component as it stands on the screen, with all it inherits from the nodes above it.</summary>
internal readonly record struct Placed<T>(T Component, Inherited From, int TreeIndex) : IComparable<Placed<T>>
{
    public int CompareTo(Placed<T> other) =>
        From.Layer != other.From.Layer ? From.Layer.CompareTo(other.From.Layer)
        : From.Order != other.From.Order ? From.Order.CompareTo(other.From.Order)
        : TreeIndex - other.TreeIndex;
}

internal readonly record struct Clip(Rect Rect, float Radius)
{
    /// <summary>A graphic's own clip, if any, within what can be drawn on.</summary>
    public static Clip Within(Clip? own, Rect bounds) =>
        own is { } clip ? clip with { Rect = clip.Rect.Intersect(bounds) } : new(bounds, 0);
}

internal readonly record struct Inherited(
    Matrix3x2 ToScreen,
    float Alpha,
    int Layer,
    int Order,
    Clip? Clip,
    Kept? Kept = null
);

/// <summary>
/// Where a component stands within the node that keeps a picture of it: its placement, opacity and clip in that
/// node's units, and what the node itself inherits from above, which applies to the picture as a whole.
/// </summary>
/// <param name="StaysOut">Left out of the picture and drawn over it (<see cref="Node.StaysOutOfPicture"/>).</param>
internal readonly record struct Kept(
    Node Keeper,
    float KeeperAlpha,
    Clip? KeeperClip,
    Matrix3x2 ToKeeper,
    float Alpha,
    Clip? Clip,
    bool StaysOut = false
)
{
    /// <summary>
    /// What a node inherits of a kept picture: the one kept above it, if any, or else its own. A kept node inside
    /// a kept node keeps no picture of its own, and is drawn into the outer one as all else below it is.
    /// </summary>
    public static Kept? Of(Node node, Matrix3x2 toParent, in Inherited above) =>
        above.Kept is { } outer
            ? outer with
            {
                ToKeeper = toParent * outer.ToKeeper,
                Alpha = outer.Alpha * node.Alpha,
                StaysOut = outer.StaysOut || node.StaysOutOfPicture,
            }
        : node.KeepsPicture ? new(node, above.Alpha * node.Alpha, above.Clip, Matrix3x2.Identity, 1, null)
        : null;
}

/// <summary>The tree of nodes: the scene's world and interface, and what outlives scenes.</summary>
public sealed class Stage
{
    internal Stage(Run run)
    {
        Root = new Node(run, "") { Size = Engine.Screen.Size, Pivot = Vector2.Zero };
        Persistent = Root.AddChild("Persistent").Filling();
        AddSceneRoots();
    }

    public Node Root { get; }

    /// <summary>The parent of the scene's objects that are measured in world units.</summary>
    public Node World { get; private set; }

    /// <summary>The parent of the scene's interface: a rectangle as large as the screen.</summary>
    public Node Screen { get; private set; }

    /// <summary>Like <see cref="Screen"/>, but its children survive scene loads. It lives as long as the run.</summary>
    public Node Persistent { get; }

    /// <summary>The two roots go as well, and with them the tweens and subscriptions that they own.</summary>
    internal void ClearScene()
    {
        World.DestroyNow();
        Screen.DestroyNow();
        AddSceneRoots();
    }

    /// <summary>Calls every active component; the lasting services first, since scenes rely on them.</summary>
    internal void Broadcast(Action<Component> call)
    {
        Node[] roots = [Persistent, Screen, World];
        foreach (var component in roots.SelectMany(root => root.FindAll<Component>()).ToList())
            if (component.IsActiveAndEnabled)
                Log.Guard(component, call);
    }

    /// <summary>Lists the active components of a kind from back to front.</summary>
    internal void Flatten<T>(List<Placed<T>> into, Func<Node, bool> includes)
        where T : Component
    {
        into.Clear();
        Flatten(Root, new Inherited(Matrix3x2.Identity, 1, 0, 0, null), into, includes);
        into.Sort();
    }

    [MemberNotNull(nameof(World), nameof(Screen))]
    private void AddSceneRoots()
    {
        World = Root.AddChild("World").Scaled(Camera.ScreenUnitsPerWorldUnit);
        Screen = Root.AddChild("Screen").Filling();
        Persistent.SetAsLastSibling();
    }

    private static void Flatten<T>(
        Node node,
        in Inherited above,
        List<Placed<T>> into,
        Func<Node, bool> includes
    )
        where T : Component
    {
        var toParent = node.ToParent;
        var here = new Inherited(
            toParent * above.ToScreen,
            above.Alpha * node.Alpha,
            node.Layer ?? above.Layer,
            node.Order ?? above.Order,
            above.Clip,
            Kept.Of(node, toParent, above)
        );
        foreach (var component in node.ComponentList)
            if (component is T { Enabled: true } wanted)
                into.Add(new(wanted, here, into.Count));

        if (node.ClipRadius is { } radius)
        {
            var rect = node.Rect.Transformed(here.ToScreen);
            here = here with { Clip = Narrowed(above.Clip, rect, radius) };
            if (here.Kept is { } inside)
            {
                var own = node.Rect.Transformed(inside.ToKeeper);
                here = here with { Kept = inside with { Clip = Narrowed(inside.Clip, own, radius) } };
            }
        }
        foreach (var child in node.ChildList)
            if (child.IsActive && includes(child))
                Flatten(child, here, into, includes);
    }

    /// <summary>A clip to a rectangle with rounded corners, within the clip that holds above, if any.</summary>
    private static Clip Narrowed(Clip? above, Rect rect, float radius) =>
        new(above?.Rect.Intersect(rect) ?? rect, radius);
}
