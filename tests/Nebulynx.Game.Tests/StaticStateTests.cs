using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Nebulynx.Game.Tests;

/// <summary>A static that can change would leak from one run into the next, and between tests side by side.</summary>
public sealed class StaticStateTests
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] Changeable =
    [
        typeof(List<>),
        typeof(Dictionary<,>),
        typeof(HashSet<>),
        typeof(Queue<>),
        typeof(Stack<>),
        typeof(StringBuilder),
        typeof(Random),
    ];

    [Fact]
    public void The_current_run_is_the_only_static_that_changes() =>
        Assert.Equal(
            ["Run.current"],
            MutableStatics([.. typeof(Run).Assembly.GetTypes(), .. typeof(NebulynxGame).Assembly.GetTypes()])
        );

    [Fact]
    public void Counters_collections_and_shared_signals_are_all_noticed() =>
        Assert.Equal(3, MutableStatics([typeof(Leaky)]).Length);

    private static string[] MutableStatics(Type[] types) =>
        [
            .. from type in types
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')
            from field in type.GetFields(Declared | BindingFlags.Static)
            where !field.IsLiteral && (!field.IsInitOnly || HoldsState(field))
            select $"{type.Name}.{field.Name}",
        ];

    private static bool HoldsState(FieldInfo field)
    {
        var type = field.FieldType;
        if (
            type.BaseType is { IsGenericType: true } signal
            && signal.GetGenericTypeDefinition() == typeof(SignalBase<>)
        )
            return signal
                .GetField("ofCurrentRun", Declared | BindingFlags.Instance)!
                .GetValue(field.GetValue(null))
                is null;
        return type.IsAssignableTo(typeof(IHasNode))
            || Changeable.Contains(type.IsGenericType ? type.GetGenericTypeDefinition() : type);
    }

    private static class Leaky
    {
        public static int Counter { get; set; }
        public static List<int> Seen { get; } = [];
        public static Signal<int> Shared { get; } = new();
        public static Signal<int> PerRun { get; } = new(perRun: true);
        public static IReadOnlyList<int> Table { get; } = [1];
    }
}
