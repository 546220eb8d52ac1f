using System.Globalization;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Scene;

/// <summary>Colours written as eight hexadecimal digits RRGGBBAA, as the tables store them.</summary>
public static class HexColor
{
    /// <summary>
    /// Eight hexadecimal digits RRGGBBAA (either case) to a colour. A text of another form is
    /// logged and gives opaque white.
    /// </summary>
    public static Color ToColor(string hex)
    {
        if (hex is null || hex.Length != 8 || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            Log.Error("A colour \"" + hex + "\" is not eight hexadecimal digits; white is used");
            return new Color(1f, 1f, 1f, 1f);
        }
        return new Color(((value >> 24) & 0xFF) / 255f, ((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
    }

    /// <summary>A colour to eight upper-case hexadecimal digits RRGGBBAA (channels rounded, halves to even).</summary>
    public static string ToHex(Color color) =>
        Channel(color.R) + Channel(color.G) + Channel(color.B) + Channel(color.A);

    private static string Channel(float value) =>
        ((int)Math.Round(value * 255f, MidpointRounding.ToEven)).ToString("X2", CultureInfo.InvariantCulture);
}
