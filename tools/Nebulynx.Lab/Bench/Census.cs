/*
 * Take measures the managed heap first, then walks the object graph by reflection and combines
 * both with the run's own counts. Walk starts from the run and from static fields of two
 * assemblies and goes through fields and array elements until nothing new is left; IsLeaf decides
 * where it stops. More reachable nodes than tree nodes means that something still holds nodes
 * outside the tree.
 */
using System.Reflection;

namespace Nebulynx.Lab;

/// <summary>
/// What a run holds on to: nodes in the tree, nodes still reachable, tweens, listeners and the managed heap.
/// Counted after a full collection, so that a figure that keeps rising is a leak.
/// </summary>
internal sealed record Census(int Nodes, int ReachableNodes, int Tweens, int Listeners, double HeapMb)
{
    private const BindingFlags AnyInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// DeclaredOnly keeps an inherited static field from being read again through each derived
    /// type.
    /// </summary>
    private const BindingFlags AnyStatic =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Take(Run run)
    {
        // Finalizers may release further objects, so the forced collection in GetTotalMemory comes
        // after them. The heap is read before Walk, whose own set and stack would otherwise be
        // counted.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var heap = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);
        var (reachableNodes, listeners) = Walk(run);
        return new(
            run.Stage.Root.SelfAndDescendants().Count(),
            reachableNodes,
            run.TweenCount,
            listeners,
            heap
        );
    }

    /// <summary>Follows every reference from the run and from the game's static fields.</summary>
    private static (int Nodes, int Listeners) Walk(Run run)
    {
        // Compares by identity, so two equal records count as two objects and no Equals of the
        // game is run.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // An explicit stack lets long chains of references be followed without deep recursion.
        var pending = new Stack<object>([run]);
        foreach (var assembly in new[] { typeof(Run).Assembly, typeof(NebulynxGame).Assembly })
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        foreach (var field in type.GetFields(AnyStatic).Where(field => !field.IsLiteral))
            if (field.GetValue(null) is { } value)
                pending.Push(value);

        var (nodes, listeners) = (0, 0);
        while (pending.TryPop(out var item))
        {
            var type = item.GetType();
            // An object met before is skipped, which ends cycles. The leaf test is repeated on the
            // real type, since a field declared as object may hold a string.
            if (IsLeaf(type) || !seen.Add(item))
                continue;
            nodes += item is Node ? 1 : 0;
            if (item is Array array)
            {
                // Listener arrays are known by the name of their element type, and their full
                // length is added, unfilled slots included.
                if (type.GetElementType()!.Name == "Listener")
                    listeners += array.Length;
                if (!IsLeaf(type.GetElementType()!))
                    foreach (var element in array)
                        if (element is not null)
                            pending.Push(element);
                continue;
            }
            // Reflection does not return a base class's private fields through a derived type, so
            // each level is asked for its own.
            for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
                foreach (var field in declaring.GetFields(AnyInstance | BindingFlags.DeclaredOnly))
                    if (
                        !field.FieldType.IsPointer
                        && !IsLeaf(field.FieldType)
                        && field.GetValue(item) is { } value
                    )
                        pending.Push(value);
        }
        return (nodes, listeners);
    }

    // Pictures, fonts, sounds and the runtime's own machinery hold nothing of the game.
    private static bool IsLeaf(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type.IsPointer
        || type == typeof(string)
        || type == typeof(decimal)
        || type.IsByRefLike
        || (type.IsArray && type.GetElementType() is { } element && (element.IsPrimitive || element.IsEnum))
        || type.Namespace is { } space
            && (
                space.StartsWith("System.Reflection", StringComparison.Ordinal)
                || space.StartsWith("System.Threading", StringComparison.Ordinal)
                || space.StartsWith("SkiaSharp", StringComparison.Ordinal)
            )
        || typeof(Type).IsAssignableFrom(type)
        || typeof(ContentLibrary).IsAssignableFrom(type);
}
