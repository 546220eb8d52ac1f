using System.Reflection;
using System.Reflection.Emit;

namespace Vantorelle.Desktop;

/// <summary>
/// Reads the instructions of methods for the closed generic types and methods they name
/// (<c>List&lt;IntTrio&gt;</c>, <c>Array.Sort&lt;double&gt;</c>, a collection of the game's over a
/// struct): these have no code of their own until their first call, so a warm-up that compiles
/// only the methods it finds by reflection leaves each of them to the frame that first uses it.
/// The bodies of what it finds are read in turn, and so are the bodies of the base library's
/// methods the roots call, to a few levels (a base library method's optimised code may call a
/// generic helper the first compilation did not: <c>Quaternion.CreateFromYawPitchRoll</c> and the
/// vector sine).
/// </summary>
internal static class InstantiationScan
{
    /// <summary>What the roots' code names is followed this many levels deep.</summary>
    public const int Depth = 6;

    /// <summary>
    /// The base library's plain methods are read this many calls away from the roots
    /// (<c>EulerMath.FromEuler</c>, <c>Quaternion.CreateFromYawPitchRoll</c>, <c>Vector3.SinCos</c>,
    /// <c>Vector128.SinCos</c>, which names the generic sine).
    /// </summary>
    public const int PlainDepth = 3;

    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];

    static InstantiationScan()
    {
        foreach (FieldInfo field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is OpCode code)
            {
                ushort value = unchecked((ushort)code.Value);
                if (value < 0x100)
                {
                    OneByte[value] = code;
                }
                else if ((value & 0xFF00) == 0xFE00)
                {
                    TwoByte[value & 0xFF] = code;
                }
            }
        }
    }

    /// <summary>
    /// The closed generic types and methods named by the roots' code and, level by level, by the
    /// code of what they name; each once, in the order found. A type comes with its generic
    /// arguments and closed base types.
    /// </summary>
    public static (List<Type> Types, List<MethodBase> Methods) Find(IEnumerable<MethodBase> roots, Func<Assembly, bool> isOwn)
    {
        var scan = new Walk(isOwn);
        foreach (MethodBase root in roots)
        {
            scan.Read(root, null, null, 0);
        }
        scan.Drain();
        return (scan.Types, scan.Methods);
    }

    /// <summary>The methods of a closed generic type that have code to compile (no open generic methods).</summary>
    public static IEnumerable<MethodBase> MethodsOf(Type closed)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (MethodInfo method in closed.GetMethods(all))
        {
            if (!method.IsGenericMethodDefinition && !method.IsAbstract)
            {
                yield return method;
            }
        }
        foreach (ConstructorInfo constructor in closed.GetConstructors(all))
        {
            yield return constructor;
        }
    }

    private sealed class Walk
    {
        private readonly Func<Assembly, bool> m_isOwn;
        private readonly HashSet<Type> m_seenTypes = new();
        private readonly HashSet<MethodBase> m_seenMethods = new();
        private readonly HashSet<MethodBase> m_read = new();
        private readonly Queue<(object Item, int Level)> m_queue = new();

        public Walk(Func<Assembly, bool> isOwn) => m_isOwn = isOwn;

        public List<Type> Types { get; } = new();

        public List<MethodBase> Methods { get; } = new();

        public void Drain()
        {
            while (m_queue.TryDequeue(out (object Item, int Level) next))
            {
                if (next.Item is Type type)
                {
                    Type[] args = type.GetGenericArguments();
                    foreach (MethodBase method in MethodsOf(type))
                    {
                        Read(method, args, null, next.Level);
                    }
                }
                else if (next.Item is MethodBase method)
                {
                    Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
                    Read(method, typeArgs, method.IsGenericMethod ? method.GetGenericArguments() : null, next.Level);
                }
            }
        }

        /// <summary>Reads one body at a level: what it names is queued one level deeper.</summary>
        public void Read(MethodBase method, Type[]? typeArgs, Type[]? methodArgs, int level)
        {
            if (level > Depth || !m_read.Add(method))
            {
                return;
            }
            byte[]? il;
            try
            {
                il = method.GetMethodBody()?.GetILAsByteArray();
            }
            catch (Exception e) when (e is InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException or FileNotFoundException)
            {
                return;
            }
            if (il is null)
            {
                return;
            }
            Module module = method.Module;
            int at = 0;
            while (at < il.Length)
            {
                OpCode code;
                if (il[at] == 0xFE && at + 1 < il.Length)
                {
                    code = TwoByte[il[at + 1]];
                    at += 2;
                }
                else
                {
                    code = OneByte[il[at]];
                    at += 1;
                }
                switch (code.OperandType)
                {
                    case OperandType.InlineMethod:
                    case OperandType.InlineField:
                    case OperandType.InlineType:
                    case OperandType.InlineTok:
                        if (at + 4 <= il.Length)
                        {
                            Named(Resolve(module, BitConverter.ToInt32(il, at), typeArgs, methodArgs), level + 1);
                        }
                        at += 4;
                        break;
                    case OperandType.InlineSwitch:
                        int cases = at + 4 <= il.Length ? BitConverter.ToInt32(il, at) : 0;
                        at += 4 + (4 * Math.Max(0, cases));
                        break;
                    default:
                        at += OperandSize(code.OperandType);
                        break;
                }
            }
        }

        private static int OperandSize(OperandType type) => type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            _ => 4,
        };

        private static MemberInfo? Resolve(Module module, int token, Type[]? typeArgs, Type[]? methodArgs)
        {
            try
            {
                return module.ResolveMember(token, typeArgs, methodArgs);
            }
            catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or FileNotFoundException or MissingMemberException or NotSupportedException)
            {
                return null;
            }
        }

        private void Named(MemberInfo? member, int level)
        {
            if (level > Depth)
            {
                return;
            }
            switch (member)
            {
                case MethodBase method:
                    AddType(method.DeclaringType, level);
                    if (method.ContainsGenericParameters)
                    {
                        break;
                    }
                    bool closed = method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true };
                    if (closed && !IsOwnGeneric(method.DeclaringType) && m_seenMethods.Add(method))
                    {
                        // A method of the base library's generic type, or any closed generic method: that method alone.
                        Methods.Add(method);
                        m_queue.Enqueue((method, level));
                    }
                    else if (!closed && !m_isOwn(method.Module.Assembly) && level <= PlainDepth)
                    {
                        // A plain method of the base library is read too: its optimised code may call what its first code did not.
                        Read(method, null, null, level);
                    }
                    break;
                case FieldInfo field:
                    AddType(field.DeclaringType, level);
                    AddType(field.FieldType, level);
                    break;
                case Type type:
                    AddType(type, level);
                    break;
            }
        }

        private bool IsOwnGeneric(Type? type) => type is { IsConstructedGenericType: true } && m_isOwn(type.Assembly);

        // The game's own closed generic types are compiled whole (their virtual methods are called from code that names the base's).
        private void AddType(Type? type, int level)
        {
            while (type is not null && type.HasElementType)
            {
                type = type.GetElementType();
            }
            if (type is null || !type.IsConstructedGenericType || type.ContainsGenericParameters || !m_seenTypes.Add(type))
            {
                return;
            }
            foreach (Type arg in type.GetGenericArguments())
            {
                AddType(arg, level);
            }
            AddType(type.BaseType, level);
            if (m_isOwn(type.Assembly))
            {
                Types.Add(type);
                m_queue.Enqueue((type, level));
            }
            else if (type.TypeInitializer is { } initializer && m_seenMethods.Add(initializer))
            {
                // Named by no instruction, run before the type's first use.
                Methods.Add(initializer);
                m_queue.Enqueue((initializer, level));
            }
        }
    }
}
