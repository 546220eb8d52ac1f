/*
 * Converts a JsonElement to a boxed value of a type known only at run time, for TemplateFile to
 * set by reflection. TryRead is the way in: it calls Read, which picks a conversion by target type
 * and calls itself for array and list elements. Misfits are signalled inside by exceptions, which
 * TryRead turns into false, so a new conversion should throw one of the types it catches.
 */
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using Vantorelle.Engine.Assets;

namespace Vantorelle.Engine.Templates;

/// <summary>
/// Reads a JSON value as a value of a given type: numbers, booleans, texts, enumerations by
/// name, vectors and colours as arrays of numbers, Euler angles for rotations, arrays and lists
/// of these, and resources by path (a text where a texture, clip or other resource is expected).
/// </summary>
public static class TemplateValues
{
    /// <summary>
    /// Found by name alone, so Resources must keep exactly one public method called Load; a second
    /// overload would make this lookup ambiguous and stop the class from initializing.
    /// </summary>
    private static readonly MethodInfo LoadMethod = typeof(Resources).GetMethod(nameof(Resources.Load))!;

    /// <summary>Answers false (and leaves <paramref name="value"/> null) when the JSON does not fit the type.</summary>
    public static bool TryRead(JsonElement json, Type type, out object? value)
    {
        value = null;
        try
        {
            value = Read(json, type);
            // Read can give null for JSON that is not null when a resource path loads nothing;
            // that counts as a failure, while an explicit null is a success.
            return value is not null || json.ValueKind == JsonValueKind.Null;
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or ArgumentException or OverflowException)
        {
            return false;
        }
    }

    private static object? Read(JsonElement json, Type type)
    {
        if (json.ValueKind == JsonValueKind.Null)
        {
            return null;
        }
        // A float? is read as a float; its null case has already returned above.
        Type t = Nullable.GetUnderlyingType(type) ?? type;
        if (t == typeof(string))
        {
            return json.GetString();
        }
        // Numbers must fit the type exactly: 1.5 or a value beyond the int range throws
        // FormatException, so TryRead answers false.
        if (t == typeof(int))
        {
            return json.GetInt32();
        }
        if (t == typeof(float))
        {
            return json.GetSingle();
        }
        if (t == typeof(double))
        {
            return json.GetDouble();
        }
        if (t == typeof(long))
        {
            return json.GetInt64();
        }
        if (t == typeof(bool))
        {
            return json.GetBoolean();
        }
        if (t.IsEnum)
        {
            // A number becomes the enum value without a check that a member has it; a text must
            // match a member's name in exact case.
            return json.ValueKind == JsonValueKind.Number
                ? Enum.ToObject(t, json.GetInt32())
                : Enum.Parse(t, json.GetString()!, ignoreCase: false);
        }
        if (t == typeof(Vector2))
        {
            float[] f = Floats(json, 2, 2);
            return new Vector2(f[0], f[1]);
        }
        if (t == typeof(Vector3))
        {
            float[] f = Floats(json, 3, 3);
            return new Vector3(f[0], f[1], f[2]);
        }
        if (t == typeof(Vector4))
        {
            float[] f = Floats(json, 4, 4);
            return new Vector4(f[0], f[1], f[2], f[3]);
        }
        if (t == typeof(Quaternion))
        {
            float[] f = Floats(json, 3, 4);
            // Four numbers are the quaternion's own x, y, z, w; three are Euler angles. So [0, 0,
            // 0, 1] is the identity, and [0, 90, 0] goes through FromEuler.
            return f.Length == 4 ? new Quaternion(f[0], f[1], f[2], f[3]) : Scene.EulerMath.FromEuler(new Vector3(f[0], f[1], f[2]));
        }
        if (t == typeof(Color))
        {
            float[] f = Floats(json, 3, 4);
            // With three numbers the fourth component becomes 1: [1, 0, 0] gives (1, 0, 0, 1).
            return new Color(f[0], f[1], f[2], f.Length == 4 ? f[3] : 1f);
        }
        if (t.IsArray && json.ValueKind == JsonValueKind.Array)
        {
            Type element = t.GetElementType()!;
            var array = Array.CreateInstance(element, json.GetArrayLength());
            int i = 0;
            foreach (JsonElement item in json.EnumerateArray())
            {
                // A null element leaves a value type at its default, so [1, null] read as int[]
                // gives 1 and 0.
                array.SetValue(Read(item, element), i++);
            }
            return array;
        }
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) && json.ValueKind == JsonValueKind.Array)
        {
            var list = (System.Collections.IList)Activator.CreateInstance(t)!;
            foreach (JsonElement item in json.EnumerateArray())
            {
                // List<int> refuses a null element with an ArgumentException, so there the whole
                // read fails.
                list.Add(Read(item, t.GetGenericArguments()[0]));
            }
            return list;
        }
        if (json.ValueKind == JsonValueKind.String && t.IsClass)
        {
            // The resource type is known only at run time, so Load is closed over it by
            // reflection. Texts for string members returned earlier and never reach this.
            return LoadMethod.MakeGenericMethod(t).Invoke(null, new object[] { json.GetString()! });
        }
        throw new FormatException("no reading of " + t.Name + " from " + json.ValueKind.ToString());
    }

    private static float[] Floats(JsonElement json, int min, int max)
    {
        if (json.ValueKind != JsonValueKind.Array || json.GetArrayLength() < min || json.GetArrayLength() > max)
        {
            throw new FormatException("expected " + min.ToString(CultureInfo.InvariantCulture) + " to " + max.ToString(CultureInfo.InvariantCulture) + " numbers");
        }
        // An element that is not a number throws here, so [1, "2", 3] is refused as a whole.
        return json.EnumerateArray().Select(e => e.GetSingle()).ToArray();
    }
}
