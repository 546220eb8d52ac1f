using Vantorelle.Engine.Files;
using System.Text;

namespace Vantorelle.Desktop;

/// <summary>
/// The command-line switches of the executable, read through the one table in
/// <c>DesktopOptions.Switches.cs</c>. A wrong command line throws <see cref="DesktopUsageException"/>
/// before anything opens; nothing falls back to a default.
/// </summary>
public sealed partial class DesktopOptions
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

    /// <summary>With <see cref="Benchmark"/> and a level to play: keep the pacing instead of drawing uncapped.</summary>
    public bool Paced { get; private set; }

    /// <summary>Cameras draw every live object instead of only what can show.</summary>
    public bool NoCull { get; private set; }

    /// <summary>The UI is redrawn whole every frame instead of where it changed.</summary>
    public bool WholeUi { get; private set; }

    /// <summary>Show the demo track instead of the game.</summary>
    public bool Demo { get; private set; }

    /// <summary>The one screen effect on the demo camera (with <see cref="Demo"/>); null when none was asked for.</summary>
    public string? Effect { get; private set; }

    /// <summary>A registered screen to open once the menu is ready (a look at one screen).</summary>
    public string? OpenView { get; private set; }

    /// <summary>Frames of this many seconds instead of the measured frame time (0: measured).</summary>
    public float Step { get; private set; }


    /// <summary>Quit in the frame after the menu has become ready.</summary>
    public bool UntilReady { get; private set; }

    /// <summary>The player's data folder given on the command line; null to use the setting or the platform's place.</summary>
    public string? DataDir { get; private set; }

    /// <summary>Every log line on the console (and the graphics library's own), not only warnings and errors.</summary>
    public bool Verbose { get; private set; }

    /// <summary>Frames as fast as they come, without the cap at the display's refresh (for benchmarks).</summary>
    public bool Uncapped { get; private set; }

    /// <summary>Print the usage and quit.</summary>
    public bool Help { get; private set; }

    /// <summary>Reads the switches; throws <see cref="DesktopUsageException"/> for an unknown switch, a missing value or a bad one.</summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var o = new DesktopOptions();
        var given = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            int eq = a.IndexOf('=', StringComparison.Ordinal);
            string name = a.StartsWith("--", StringComparison.Ordinal) && eq > 0 ? a[..eq] : a;
            DesktopSwitch? s = Find(name)
                ?? throw new DesktopUsageException(a.StartsWith('-') ? "unknown switch '" + name + "'" : "unexpected argument '" + a + "'");
            string value;
            if (s.ValueName is null)
            {
                if (eq > 0 && name != a)
                {
                    throw new DesktopUsageException("switch " + s.Name + " takes no value");
                }
                value = string.Empty;
            }
            else if (name != a)
            {
                value = a[(eq + 1)..];
            }
            else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                value = args[++i];
            }
            else if (i + 1 < args.Count)
            {
                // "--data-dir --effect=x" forgot the folder; a value that starts so is given as "--data-dir=--x".
                throw new DesktopUsageException("switch " + s.Name + " needs a value (" + s.Synopsis + "), not the switch '" + args[i + 1] + "'");
            }
            else
            {
                throw new DesktopUsageException("switch " + s.Name + " needs a value (" + s.Synopsis + ")");
            }
            string? wrong = s.Apply(o, value);
            if (wrong is not null)
            {
                throw new DesktopUsageException("switch " + s.Name + " " + wrong);
            }
            given.Add(s.Name);
        }
        foreach (DesktopSwitch s in Switches)
        {
            // A partner "--play|--tap" is met by either of them.
            if (given.Contains(s.Name) && s.Partners.FirstOrDefault(p => !p.Split('|').Any(given.Contains)) is { } missing)
            {
                throw new DesktopUsageException("switch " + s.Name + " works only with " + string.Join(" ", s.Partners).Replace("|", " or ", StringComparison.Ordinal) +
                    " (" + missing.Replace("|", " or ", StringComparison.Ordinal) + " was not given)");
            }
        }
        if (o.Screenshot is not null && o.Frames == 0 && !o.Help)
        {
            throw new DesktopUsageException("switch --screenshot needs --frames N: the last of the N frames is saved");
        }
        if (o.Screenshot is not null && ScreenshotFolderMissing(o.Screenshot) is { } noFolder)
        {
            throw new DesktopUsageException("switch --screenshot " + noFolder);
        }
        if (RouteWorldMismatch(o) is { } otherWorld)
        {
            throw new DesktopUsageException("switch --replay " + otherWorld);
        }
        return o;
    }

    /// <summary>Every switch, one line each.</summary>
    public static string Usage
    {
        get
        {
            int width = Switches.Max(s => s.Synopsis.Length) + 2;
            var text = new StringBuilder("usage: Vantorelle [switches]\n");
            foreach (DesktopSwitch s in Switches)
            {
                text.Append("  ").Append(s.Synopsis.PadRight(width)).Append(s.Help).Append('\n');
            }
            return text.ToString();
        }
    }

    /// <summary>What keeps the picture from being written where it is asked for, known before the run: no folder to hold it, or a folder by its name.</summary>
    private static string? ScreenshotFolderMissing(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return "names no usable file (" + e.Message + "): '" + path + "'";
        }
        if (Directory.Exists(full))
        {
            return "names a folder, not a file: '" + path + "'";
        }
        string? folder = Path.GetDirectoryName(full);
        if (folder is not null && !Directory.Exists(folder))
        {
            return "needs a folder that exists: '" + folder + "' does not";
        }
        return Unwritable(full, folder);
    }

    /// <summary>
    /// Whether the picture could be written, tried before the run: an existing file is opened for
    /// writing without being changed, else a probe file that deletes itself is made beside it.
    /// </summary>
    private static string? Unwritable(string full, string? folder)
    {
        try
        {
            if (File.Exists(full))
            {
                GuardedFiles.Open(full, FileMode.Open, FileAccess.Write, FileShare.ReadWrite).Dispose();
            }
            else
            {
                string probe = Path.Combine(folder ?? ".", ".vantorelle-probe-" + Guid.NewGuid().ToString("N"));
                GuardedFiles.Open(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "cannot be written (" + e.Message + "): '" + full + "'";
        }
    }

    private static DesktopSwitch? Find(string name)
    {
        foreach (DesktopSwitch s in Switches)
        {
            if (s.Name == name)
            {
                return s;
            }
        }
        return null;
    }
}
