using System.Globalization;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Desktop;

/// <summary>The command-line switches of the executable.</summary>
public sealed class DesktopOptions
{
    public int Width { get; private set; } = 540;

    public int Height { get; private set; } = 960;

    /// <summary>Quit after this many frames (0: run until the window closes).</summary>
    public int Frames { get; private set; }

    /// <summary>A PNG of the last frame goes here.</summary>
    public string? Screenshot { get; private set; }

    /// <summary>The device language to report instead of the operating system's, a locale ("it", "zh_TW") or a name ("Italian").</summary>
    public string? Language { get; private set; }

    /// <summary>Show the language list instead of the demo.</summary>
    public bool LanguageList { get; private set; }

    /// <summary>Run the drawing benchmark instead of the demo.</summary>
    public bool Benchmark { get; private set; }

    /// <summary>Show the demo track instead of the game.</summary>
    public bool Demo { get; private set; }

    /// <summary>Frames of this many seconds instead of the measured frame time (0: measured).</summary>
    public float Step { get; private set; }

    /// <summary>Quit in the frame after the menu has become ready.</summary>
    public bool UntilReady { get; private set; }

    /// <summary>The full-screen effect to put on the demo camera (null when absent).</summary>
    public string? Effect { get; private set; }

    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var o = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            string? next = i + 1 < args.Count ? args[i + 1] : null;
            switch (a)
            {
                case "--frames" when next is not null:
                    o.Frames = ParseCount(next, a);
                    i++;
                    break;
                case "--screenshot" when next is not null:
                    o.Screenshot = next;
                    i++;
                    break;
                case "--width" when next is not null:
                    o.Width = Math.Max(64, ParseCount(next, a));
                    i++;
                    break;
                case "--height" when next is not null:
                    o.Height = Math.Max(64, ParseCount(next, a));
                    i++;
                    break;
                case "--language" when next is not null:
                    o.Language = next;
                    i++;
                    break;
                case "--data-dir" when next is not null:
                    i++; // read by the player data folder
                    break;
                case not null when a.StartsWith("--data-dir=", StringComparison.Ordinal):
                    break; // read by the player data folder
                case "--language-list":
                    o.LanguageList = true;
                    break;
                case "--benchmark":
                    o.Benchmark = true;
                    break;
                case "--demo":
                    o.Demo = true;
                    break;
                case "--until-ready":
                    o.UntilReady = true;
                    break;
                case "--effect" when next is not null:
                    o.Effect = next;
                    i++;
                    break;
                case "--service-base" when next is not null:
                    Vantorelle.Game.Net.ServiceSettings.ServiceBase = next; // every service at one address
                    i++;
                    break;
                case "--step" when next is not null:
                    o.Step = ParseSeconds(next, a);
                    i++;
                    break;
                default:
                    Log.Warning("Unknown or incomplete switch '" + a + "' is ignored");
                    break;
            }
        }
        return o;
    }

    private static float ParseSeconds(string text, string name)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) && s >= 0f && s <= 1f)
        {
            return s;
        }
        Log.Warning("Switch " + name + " needs seconds from 0 to 1, not '" + text + "'; using the measured frame time");
        return 0f;
    }

    private static int ParseCount(string text, string name)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n >= 0)
        {
            return n;
        }
        Log.Warning("Switch " + name + " needs a whole number, not '" + text + "'; using 0");
        return 0;
    }
}
