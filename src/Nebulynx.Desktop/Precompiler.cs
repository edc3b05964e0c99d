using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Nebulynx.Desktop;

/// <summary>Compiles the game on a spare core while it loads, so that no popup stutters the first time it opens.</summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    public static Task Start() =>
        Task.Run(() => Array.ForEach([typeof(Run), typeof(NebulynxGame)], CompileAssemblyOf));

    // A published game trims only the runtime's libraries, so the game's own are whole.
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2026",
        Justification = "The game's assemblies are not trimmed."
    )]
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2070",
        Justification = "The game's assemblies are not trimmed."
    )]
    private static void CompileAssemblyOf(Type known)
    {
        var methods =
            from type in known.Assembly.GetTypes()
            where !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMembers(Declared).OfType<MethodBase>()
            where !method.IsAbstract && !method.ContainsGenericParameters
            select method.MethodHandle;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method);
    }
}
