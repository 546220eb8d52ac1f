using System.Globalization;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Errors;

namespace Vantorelle.Game.Platform;

/// <summary>
/// The bridge of named operations to the platform layer. Without an answer the typed calls give
/// fixed answers: true for a boolean, 0 for an integer, -1 for a 64-bit integer.
/// </summary>
public static class NativeUtils
{
    private static INativeLayer? s_layer = new DesktopNativeLayer();

    /// <summary>The layer that answers; null sends nothing anywhere. The desktop layer by default.</summary>
    public static INativeLayer? Layer
    {
        get => s_layer;
        set => s_layer = value;
    }

    public static void Call(string operation, params object?[] args) => Ask(operation, args);

    public static bool Call_bool(string operation, params object?[] args) =>
        Ask(operation, args) is bool answer ? answer : true;

    public static int Call_int(string operation, params object?[] args) =>
        Ask(operation, args) is { } answer && TryInteger(answer, out long value) && value is >= int.MinValue and <= int.MaxValue ? (int)value : 0;

    public static long Call_long(string operation, params object?[] args) =>
        Ask(operation, args) is { } answer && TryInteger(answer, out long value) ? value : -1L;

    /// <summary>The player answered a dialog shown with "showDialog"; the id comes back as text.</summary>
    public static void CallDialog(string id) => Singleton<ExceptionManager>.GetSingleton().HanleErrorWindow(id);

    /// <summary>Puts the desktop layer back. For tests.</summary>
    public static void Reset() => s_layer = new DesktopNativeLayer();

    private static object? Ask(string operation, object?[] args) => s_layer?.Call(operation, args ?? []);

    private static bool TryInteger(object answer, out long value)
    {
        switch (answer)
        {
            case long l:
                value = l;
                return true;
            case int i:
                value = i;
                return true;
            case string s:
                return long.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
            default:
                value = 0;
                return false;
        }
    }
}
