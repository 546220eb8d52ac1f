/*
 * Turns the static state of the engine and game assemblies into sorted text lines, so that two
 * processes can be compared field by field. The leak tool runs RunEveryStaticConstructor, starts
 * the headless host and then calls Take, in the played process and in the fresh one alike, and the
 * lines are comparable only while both sides keep that order. Types chooses what both steps visit,
 * and Describe writes values without hash codes or addresses, which would differ between
 * processes.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantorelle.Tools.StaticLeaks;

/// <summary>
/// One line per static field of the engine and the game: "Type.field = value", where a value is
/// its text for numbers, texts and the like, its length for a collection, the method for a
/// delegate, and the kind plus the simple fields for any other object.
/// </summary>
public static class StaticDigest
{
    /// <summary>
    /// Each assembly is located through one type it declares; statics of an assembly not listed
    /// here are not reported.
    /// </summary>
    public static readonly Assembly[] Assemblies =
    [
        typeof(Vantorelle.Engine.Runtime.EngineRuntime).Assembly,
        typeof(Vantorelle.Game.Core.Modules.SingletonSlots).Assembly,
    ];

    /// <summary>Runs every static constructor, so every field holds what a first use would see.</summary>
    public static void RunEveryStaticConstructor()
    {
        foreach (Type type in Types())
        {
            try
            {
                // The runtime runs a static constructor once per type, so for a type already used
                // in play this does nothing and its changed values stay to be compared.
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            }
            catch (TypeInitializationException)
            {
                // A type that cannot start on its own is left to its first use.
            }
        }
    }

    public static SortedDictionary<string, string> Take()
    {
        var lines = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (Type type in Types())
        {
            foreach (FieldInfo field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Constants cannot change at run time, so they could not differ between two
                // processes.
                if (field.IsLiteral)
                {
                    continue;
                }
                string value;
                try
                {
                    value = Describe(field.GetValue(null), deep: true);
                }
                catch (Exception e) when (e is TargetInvocationException or TypeInitializationException or NotSupportedException)
                {
                    // The field keeps its line, so one that fails in both processes still compares
                    // as equal.
                    value = "unreadable";
                }
                lines[Name(type) + "." + field.Name] = value;
            }
        }
        return lines;
    }

    private static IEnumerable<Type> Types()
    {
        foreach (Assembly assembly in Assemblies)
        {
            foreach (Type type in assembly.GetTypes())
            {
                // A generic definition has no static fields to read until its type arguments are
                // known, so statics of generic types are left out of the digest.
                if (type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute), false))
                {
                    continue;
                }
                yield return type;
            }
        }
    }

    /// <summary>
    /// Nested types are joined with a dot, and a closed generic loses its arity mark: a List of int
    /// becomes "List&lt;Int32&gt;".
    /// </summary>
    private static string Name(Type type)
    {
        if (!type.IsGenericType)
        {
            return (type.FullName ?? type.Name).Replace('+', '.');
        }
        int tick = type.Name.IndexOf('`', StringComparison.Ordinal);
        string plain = tick > 0 ? type.Name[..tick] : type.Name;
        return plain + "<" + string.Join(",", type.GetGenericArguments().Select(a => a.Name)) + ">";
    }

    /// <summary>
    /// The order of the cases matters, as the first match wins. With deep set, an object that
    /// matches none is opened one level; its own fields are described with deep off, which ends the
    /// recursion even when objects refer to each other.
    /// </summary>
    private static string Describe(object? value, bool deep)
    {
        switch (value)
        {
            case null:
                return "null";
            case string s:
                // A line feed would split the one-line record that the parent process reads back.
                // Backslashes are doubled first, so a real line feed and a backslash followed by n
                // stay distinct.
                return "\"" + s.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal) + "\"";
            case Delegate d:
                return "delegate " + string.Join(" ", d.GetInvocationList().Select(m => Name(m.Method.DeclaringType!) + "." + m.Method.Name));
            case IFormattable f when value.GetType().IsPrimitive || value is Enum or decimal or DateTime or TimeSpan:
                return f.ToString(null, CultureInfo.InvariantCulture);
            case bool b:
                return b ? "true" : "false";
            case char c:
                return ((int)c).ToString(CultureInfo.InvariantCulture);
            case Type t:
                return "type " + Name(t);
            case ICollection c:
                return Name(value.GetType()) + " count " + c.Count.ToString(CultureInfo.InvariantCulture);
            // Catches collections such as HashSet, which have a Count but do not implement the
            // non-generic ICollection.
            case IEnumerable when value.GetType().GetProperty("Count") is { } count && count.GetIndexParameters().Length == 0:
                return Name(value.GetType()) + " count " + count.GetValue(value);
        }
        Type type = value.GetType();
        if (!deep)
        {
            return Name(type);
        }
        var parts = new List<string>();
        // Private fields declared in a base class are not returned here, so a change in one does
        // not show.
        foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            object? inner;
            try
            {
                inner = field.GetValue(value);
            }
            catch (Exception e) when (e is TargetInvocationException or NotSupportedException)
            {
                inner = "unreadable";
            }
            parts.Add(field.Name + "=" + Describe(inner, deep: false));
        }
        return Name(type) + " {" + string.Join(", ", parts) + "}";
    }
}
