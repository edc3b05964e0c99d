/*
 * Finds forbidden dependencies by reflection. Uses goes through the types of a layer and their
 * nested types, collects the types in their signatures and those named in their method bodies, and
 * breaks each into its parts; IsIn then sorts the results by namespace. Tokens reads the raw
 * instructions for this, so it has to know the length of each operand. A separate test reads the
 * source files and compares folder with namespace, and Sample is there to prove that the search
 * itself misses nothing it should see.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace Nebulynx.Game.Tests;

/// <summary>
/// All namespaces of the game are in scope everywhere, so no using shows who uses whom: the compiled code does.
/// The floor stands on the state alone, every feature on the floor, and the state reaches up into no feature.
/// </summary>
public sealed class LayerTests
{
    private const string Game = "Nebulynx.Game.";

    private static readonly string[] Features = ["Ui", "Field", "Economy", "Goals", "Services", "Scenes"];

    /// <summary>
    /// Codes of two bytes have negative keys, because the value is a short: 0xFE01 is stored as
    /// -511. Tokens has to build its key in the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// Each row names a layer and the namespaces it must not use: Floor is held against all six
    /// features, State against Ui and Scenes.
    /// </summary>
    public static TheoryData<string, string[]> Rules =>
        new() { { "Floor", Features }, { "State", ["Ui", "Scenes"] } };

    [Theory]
    [MemberData(nameof(Rules))]
    public void A_layer_uses_nothing_above_it(string layer, string[] above)
    {
        // The same pair turns up many times, as a type may be used in several places and nested
        // types are reached both through GetTypes and through WithNested. Distinct leaves one line
        // for each.
        string[] wrong =
        [
            .. (
                from use in Uses(typeof(NebulynxGame).Assembly.GetTypes().Where(type => IsIn(type, layer)))
                where above.Any(other => IsIn(use.Used, other))
                select $"{use.User.FullName} uses {use.Used.FullName}"
            ).Distinct(),
        ];
        Assert.True(wrong.Length == 0, string.Join('\n', wrong));
    }

    /// <summary>
    /// A subsystem is a top folder of the game with a namespace of its own. A file named as a part of a class of
    /// another subsystem, as <c>GuiController.Store.cs</c>, is in that class's namespace.
    /// </summary>
    [Fact]
    public void Each_top_folder_of_the_game_is_one_namespace()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the folder of the test binaries to the checkout, so the tests must run from
        // somewhere inside it.
        while (!Directory.Exists(Path.Combine(root.FullName, "src", "Nebulynx.Game")))
            root = root.Parent!;
        var game = Path.Combine(root.FullName, "src", "Nebulynx.Game");
        // The first folder decides: Ui/Panels/X.cs must be in Nebulynx.Game.Ui, and a file at the
        // top in Nebulynx.Game. A file without a namespace line yields an empty match and is
        // reported too. Names with more than one dot are left out, as they belong to a class from
        // elsewhere.
        string[] wrong =
        [
            .. from file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            let path = Path.GetRelativePath(game, file).Replace('\\', '/')
            where !path.StartsWith("obj/") && !path.StartsWith("bin/")
            where Path.GetFileName(path).Count(c => c == '.') == 1
            let folder = path.Contains('/') ? "." + path[..path.IndexOf('/')] : ""
            let space = Regex.Match(File.ReadAllText(file), @"(?m)^namespace ([\w.]+);").Groups[1].Value
            where space != "Nebulynx.Game" + folder
            select $"{path} is in {space}",
        ];
        Assert.True(wrong.Length == 0, string.Join('\n', wrong));
    }

    /// <summary>
    /// SoundName sits in an array in a list, PlayerData in a lambda, Localizator in an iterator and
    /// Kit in a typeof. Language is not written in Sample at all, so it has to come from the
    /// signature of something that Sample calls.
    /// </summary>
    [Fact]
    public void Uses_inside_lambdas_routines_and_signatures_are_all_seen() =>
        Assert.Equal(
            ["Kit", "Language", "Localizator", "PlayerData", "SoundName"],
            Uses([typeof(Sample)])
                .Where(use => IsIn(use.Used, "State") || IsIn(use.Used, "Floor"))
                .Select(use => use.Used.Name)
                .Distinct()
                .Order()
        );

    /// <summary>
    /// The dot after the layer keeps a namespace that merely begins with the same letters from
    /// matching. A type without a namespace is in no layer.
    /// </summary>
    private static bool IsIn(Type type, string layer) =>
        type.Namespace is { } name && (name == Game + layer || name.StartsWith(Game + layer + "."));

    private static IEnumerable<(Type User, Type Used)> Uses(IEnumerable<Type> types) =>
        from type in types.SelectMany(WithNested)
        from used in Signatures(type).Concat(Bodies(type)).SelectMany(Parts)
        select (type, used);

    /// <summary>
    /// Lambdas and iterators keep their code in nested types, so without the recursion whatever
    /// they use would go unseen.
    /// </summary>
    private static IEnumerable<Type> WithNested(Type type) =>
        type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)
            .SelectMany(WithNested)
            .Prepend(type);

    private static IEnumerable<Type> Signatures(Type type)
    {
        const BindingFlags declared =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        IEnumerable<Type?> found =
        [
            type.BaseType,
            .. type.GetInterfaces(),
            .. type.GetFields(declared).Select(field => field.FieldType),
            .. type.GetProperties(declared).Select(property => property.PropertyType),
            .. type.GetMethods(declared).SelectMany(MethodTypes),
            .. type.GetConstructors(declared).SelectMany(MethodTypes),
        ];
        // Interfaces and object have no base type; OfType drops that null.
        return found.OfType<Type>();
    }

    /// <summary>
    /// The declaring type is included so that a call to a static method counts as a use of its
    /// class, even if the signature mentions only simple types. Constructors have no return type,
    /// hence the test for MethodInfo.
    /// </summary>
    private static IEnumerable<Type> MethodTypes(MethodBase method) =>
        method
            .GetParameters()
            .Select(parameter => parameter.ParameterType)
            .Concat(method is MethodInfo info ? [info.ReturnType] : [])
            .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
            .Append(method.DeclaringType!);

    /// <summary>Every type, field and method that the code of the type's own methods names.</summary>
    private static IEnumerable<Type> Bodies(Type type)
    {
        const BindingFlags declared =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        // Accessors of properties and events are among the methods, so their code is read as well.
        MethodBase[] methods = [.. type.GetMethods(declared), .. type.GetConstructors(declared)];
        foreach (var method in methods)
        {
            // Abstract methods, for instance, have no body to read.
            if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
                continue;
            // A token inside generic code may refer to a type parameter and can only be resolved
            // when these arguments are given.
            var typeArguments = type.IsGenericType ? type.GetGenericArguments() : null;
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            foreach (var token in Tokens(code))
            {
                var member = type.Module.ResolveMember(token, typeArguments, methodArguments);
                switch (member)
                {
                    case Type named:
                        yield return named;
                        break;
                    case FieldInfo field:
                        yield return field.DeclaringType!;
                        yield return field.FieldType;
                        break;
                    case MethodBase called:
                        foreach (var used in MethodTypes(called))
                            yield return used;
                        break;
                }
            }
        }
    }

    /// <summary>
    /// Walks the instructions one after another and yields the operands that name a member. Each
    /// step depends on the one before: a wrong length would make the next operand byte pass for an
    /// instruction.
    /// </summary>
    private static IEnumerable<int> Tokens(byte[] code)
    {
        for (var at = 0; at < code.Length; )
        {
            short value = code[at++];
            // 0xFE announces a code of two bytes. 0xFE followed by 0x01 becomes 0xFE01, which the
            // cast turns into -511, the key in the table.
            if (value == 0xFE)
                value = (short)(0xFE00 | code[at++]);
            var operand = OpCodesByValue[value].OperandType;
            // Tokens of strings and of call-site signatures are passed over, since they do not
            // name a member that ResolveMember could return.
            if (operand is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType)
                yield return BitConverter.ToInt32(code, at);
            else if (operand == OperandType.InlineTok)
                yield return BitConverter.ToInt32(code, at);
            // The operand is skipped whether it was yielded or not. A switch holds a count and
            // then four bytes for each target: three targets take 4 + 4 * 3 = 16 bytes.
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar =>
                    1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }

    /// <summary>A type and all it is built of: <c>List&lt;Kit[]&gt;</c> is also a use of <c>Kit</c>.</summary>
    private static IEnumerable<Type> Parts(Type type)
    {
        // Arrays, references and pointers are unwrapped until a type without an element type is
        // left.
        if (type.HasElementType)
            return Parts(type.GetElementType()!);
        // List<Kit[]> gives List<> and then the parts of Kit[], which is Kit. An open definition
        // is returned as it is, because its arguments are only its own parameters.
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
            return type.GetGenericArguments().SelectMany(Parts).Prepend(type.GetGenericTypeDefinition());
        return [type];
    }

    /// <summary>
    /// Never run, only inspected: each member hides a use in a different place, and the expected
    /// names in the test above depend on them.
    /// </summary>
    private sealed class Sample(List<SoundName[]> sounds)
    {
        public IEnumerable<Wait> Later()
        {
            yield return Wait.Until(() => PlayerData.Init());
            Localizator.Translate("loading");
        }

        public int Count => sounds.Count + typeof(Kit).Name.Length;
    }
}
