using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Core.Util;

/// <summary>
/// Lets generic code work on ints, int pairs, floats, texts and bools without knowing which it
/// holds (<see cref="TypeInterface{T}"/>), and store them under keys of the preferences
/// (<see cref="PlayerPrefsInterface{T}"/>).
/// </summary>
public static partial class TypeUtils
{
    /// <summary>
    /// The general value conversion: unchanged when already a <typeparamref name="To"/>, numbers by
    /// numeric conversion (a float becomes the nearest int, halves to even), an absent reference
    /// stays absent. A conversion that does not exist is logged and gives To's default.
    /// </summary>
    public static To Convert<From, To>(From value)
    {
        if (value is To same)
        {
            return same;
        }
        if (value is null)
        {
            return default!;
        }
        try
        {
            return (To)System.Convert.ChangeType(value, typeof(To), CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
        {
            Log.Module("TYUT", LogLevel.Error, string.Format(CultureInfo.InvariantCulture,
                "Unable to convert a value of type '{0}' to the type '{1}'", typeof(From).FullName, typeof(To).FullName));
            return default!;
        }
    }

    public static string? ToString<T>(T value)
    {
        switch (value)
        {
            case float f:
                return f.ToString(CultureInfo.InvariantCulture);
            case int i:
                return i.ToString(CultureInfo.InvariantCulture);
            case MathUtils.IntPair pair:
                return pair.ToString();
            case string s:
                return s;
            case bool b:
                return b ? "True" : "False";
        }
        Type type = typeof(T);
        if (typeof(Transform).IsAssignableFrom(type))
        {
            var transform = value as Transform;
            return transform == null ? "null" : transform.Name;
        }
        if (typeof(Component).IsAssignableFrom(type))
        {
            var component = value as Component;
            return component == null ? "null" : component.GameObject.Name;
        }
        if (typeof(EngineObject).IsAssignableFrom(type))
        {
            var engineObject = value as EngineObject;
            return engineObject == null ? "null" : engineObject.Name;
        }
        if (type == typeof(string))
        {
            return null;
        }
        Log.Module("TYUT", LogLevel.Error, string.Format(CultureInfo.InvariantCulture,
            "Attempt to convert a value of type '{0}' to a string.   However, this specific type of value has not yet been configured for TypeUtils.ToString()",
            type.FullName));
        return null;
    }
}
