namespace Vantorelle.Engine.Diagnostics;

/// <summary>
/// The game's one logger: a global enable switch and the levels log, warning and error.
/// Module lines read "TAG: LEVEL: text" (see <see cref="Module"/>); debug detail stays behind
/// static switches of the modules, which are off by default.
/// </summary>
public static class Log
{
    private static readonly List<ILogSink> Sinks = new();
    private static ILogSink[] _snapshot = Array.Empty<ILogSink>();

    static Log() => Reset();

    /// <summary>The global switch; when off nothing is written anywhere.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string text) => Write(LogLevel.Log, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Writes "TAG: ERROR: text" and the like for a module's four-letter tag.</summary>
    public static void Module(string tag, LogLevel level, string text)
    {
        string word = level switch
        {
            LogLevel.Error => "ERROR",
            LogLevel.Warning => "WARNING",
            _ => "DEBUG",
        };
        Write(level, tag + ": " + word + ": " + text);
    }

    public static void Write(LogLevel level, string text)
    {
        if (Enabled)
        {
            WriteAlways(level, text);
        }
    }

    /// <summary>
    /// Writes to every sink even while <see cref="Enabled"/> is off: for the few lines that belong
    /// in the engine's own log whatever the game's switch says.
    /// </summary>
    public static void WriteAlways(LogLevel level, string text)
    {
        ILogSink[] sinks = _snapshot;
        for (int i = 0; i < sinks.Length; i++)
        {
            sinks[i].Write(level, text);
        }
    }

    public static void AddSink(ILogSink sink)
    {
        lock (Sinks)
        {
            Sinks.Add(sink);
            _snapshot = Sinks.ToArray();
        }
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (Sinks)
        {
            Sinks.Remove(sink);
            _snapshot = Sinks.ToArray();
        }
    }

    /// <summary>Attaches a capturing sink until it is disposed.</summary>
    public static LogCapture Capture()
    {
        var capture = new LogCapture();
        AddSink(capture);
        return capture;
    }

    /// <summary>Back to the start state: enabled, no sinks attached. For tests and tools.</summary>
    public static void Reset()
    {
        lock (Sinks)
        {
            Sinks.Clear();
            _snapshot = Array.Empty<ILogSink>();
        }
        Enabled = true;
    }

    /// <summary>Attaches the console sink (the desktop executable and the tools do this), showing lines from <paramref name="minimum"/> up.</summary>
    public static void UseConsole(LogLevel minimum = LogLevel.Log) => AddSink(new ConsoleLogSink(minimum));
}
