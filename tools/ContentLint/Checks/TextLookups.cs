using System.Reflection;
using System.Reflection.Emit;
using Vantorelle.Game.Data.Localization;

namespace Vantorelle.Tools.ContentLint.Checks;

/// <summary>
/// Finds the UI text ids that compiled code asks for by a constant: every call of
/// <see cref="LanguageManager.GetInfoByID(int)"/> (either form), or of a helper that hands its last
/// parameter on to one, whose id argument is an integer constant (a literal or a named constant,
/// which the compiler has put in place). Ids worked out at run time (a sum, a variable, a table)
/// are not seen.
/// </summary>
public static class TextLookups
{
    /// <summary>One constant id and where it is asked for ("Type.Method").</summary>
    public readonly record struct Use(int Id, string Site);

    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>The uses in the game's assembly, by site and id.</summary>
    public static IReadOnlyList<Use> InGame() => In(GameTypes);

    /// <summary>
    /// The uses in the methods of <paramref name="types"/> and their nested types (lambdas and step
    /// sequences included), by site and id; the helpers may be the game's or their own.
    /// </summary>
    public static IReadOnlyList<Use> In(IEnumerable<Type> types)
    {
        List<(MethodBase Method, List<Instruction> Code)> bodies = Bodies(types.SelectMany(WithNested).Distinct());
        List<(MethodBase Method, List<Instruction> Code)> helpers = types.Except(GameTypes).Any() ? Bodies(GameTypes).Concat(bodies).ToList() : bodies;

        // The lookups: the two forms of GetInfoByID, then every helper that passes its last (integer) parameter to a lookup.
        var lookups = new HashSet<MethodBase>(typeof(LanguageManager).GetMethods().Where(m => m.Name == nameof(LanguageManager.GetInfoByID)));
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach ((MethodBase method, List<Instruction> code) in helpers)
            {
                if (!lookups.Contains(method) && PassesLastParameterOn(method, code, lookups))
                {
                    lookups.Add(method);
                    grew = true;
                }
            }
        }

        var uses = new SortedSet<Use>(Comparer<Use>.Create((a, b) =>
        {
            int bySite = string.CompareOrdinal(a.Site, b.Site);
            return bySite != 0 ? bySite : a.Id.CompareTo(b.Id);
        }));
        foreach ((MethodBase method, List<Instruction> code) in bodies)
        {
            for (int i = 1; i < code.Count; i++)
            {
                if (code[i].Callee is { } callee && lookups.Contains(callee) && code[i - 1].Constant is int id)
                {
                    uses.Add(new Use(id, Site(method)));
                }
            }
        }
        return uses.ToList();
    }

    private static Type[] GameTypes => typeof(LanguageManager).Assembly.GetTypes();

    private static IEnumerable<Type> WithNested(Type type) => type.GetNestedTypes(Declared).SelectMany(WithNested).Prepend(type);

    private static List<(MethodBase Method, List<Instruction> Code)> Bodies(IEnumerable<Type> types) => types
        .SelectMany(t => t.GetMethods(Declared).Cast<MethodBase>().Concat(t.GetConstructors(Declared)))
        .Select(m => (m, Read(m)))
        .Where(b => b.Item2.Count > 0)
        .ToList();

    private static bool PassesLastParameterOn(MethodBase method, List<Instruction> code, HashSet<MethodBase> lookups)
    {
        ParameterInfo[] parameters = method.GetParameters();
        if (parameters.Length == 0 || parameters[^1].ParameterType != typeof(int))
        {
            return false;
        }
        int last = parameters.Length - 1 + (method.IsStatic ? 0 : 1);
        for (int i = 1; i < code.Count; i++)
        {
            if (code[i].Callee is { } callee && lookups.Contains(callee) && code[i - 1].Argument == last)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>"Type.Method" of the method as written: a lambda or step sequence the compiler moved out is named after the method that holds it.</summary>
    private static string Site(MethodBase method)
    {
        string name = Written(method.Name);
        Type? type = method.DeclaringType;
        while (type is not null && type.Name.StartsWith('<'))
        {
            // A step sequence's or closure's own type: "<SendGet>d__5" is SendGet; "<>c" names nothing.
            string held = Written(type.Name);
            if (held.Length > 0 && (name == "MoveNext" || name.Length == 0 || name.StartsWith('<')))
            {
                name = held;
            }
            type = type.DeclaringType;
        }
        return (type?.Name ?? "?") + "." + name;
    }

    /// <summary>The name inside a compiler-made name's angle brackets ("&lt;OnOpen&gt;b__3_0" is OnOpen); another name as it is.</summary>
    private static string Written(string name)
    {
        if (!name.StartsWith('<'))
        {
            return name;
        }
        int close = name.IndexOf('>', StringComparison.Ordinal);
        return close > 1 ? name[1..close] : string.Empty;
    }

    private readonly record struct Instruction(OpCode Code, int? Constant, int? Argument, MethodBase? Callee);

    /// <summary>The method's instructions, with the integer pushed, the argument loaded or the method called; none for a method without a body.</summary>
    private static List<Instruction> Read(MethodBase method)
    {
        var code = new List<Instruction>();
        byte[]? il;
        try
        {
            il = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            il = null;
        }
        if (il is null)
        {
            return code;
        }
        int at = 0;
        while (at < il.Length)
        {
            short value = il[at] == 0xFE && at + 1 < il.Length ? (short)(0xFE00 | il[++at]) : il[at];
            at++;
            if (!OpCodesByValue.TryGetValue(value, out OpCode op))
            {
                break;
            }
            int size = OperandSize(op, il, at);
            code.Add(new Instruction(op, ConstantOf(op, il, at), ArgumentOf(op, il, at), op.OperandType == OperandType.InlineMethod ? Callee(method, il, at) : null));
            at += size;
        }
        return code;
    }

    private static int OperandSize(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };

    private static int? ConstantOf(OpCode op, byte[] il, int at)
    {
        if (op == OpCodes.Ldc_I4_S)
        {
            return (sbyte)il[at];
        }
        if (op == OpCodes.Ldc_I4)
        {
            return BitConverter.ToInt32(il, at);
        }
        if (op == OpCodes.Ldc_I4_M1)
        {
            return -1;
        }
        short first = OpCodes.Ldc_I4_0.Value;
        return op.Value >= first && op.Value <= OpCodes.Ldc_I4_8.Value ? op.Value - first : null;
    }

    private static int? ArgumentOf(OpCode op, byte[] il, int at)
    {
        if (op == OpCodes.Ldarg_S)
        {
            return il[at];
        }
        if (op == OpCodes.Ldarg)
        {
            return BitConverter.ToUInt16(il, at);
        }
        short first = OpCodes.Ldarg_0.Value;
        return op.Value >= first && op.Value <= OpCodes.Ldarg_3.Value ? op.Value - first : null;
    }

    private static MethodBase? Callee(MethodBase method, byte[] il, int at)
    {
        try
        {
            Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } t ? t.GetGenericArguments() : null;
            Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            return method.Module.ResolveMethod(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
        }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or FileNotFoundException)
        {
            return null;
        }
    }
}
