using System.Globalization;
using System.Text;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Files;

namespace Vantorelle.Engine.Diagnostics;

/// <summary>
/// The full log of one run in a file of its own ("logs/run-yyyyMMdd-HHmmss-01.log" in the player's
/// data folder), every level, each line with its time and level, written through at once so a
/// crash keeps it. Opening one removes the oldest run logs beyond the number kept.
/// </summary>
public sealed class RunLogFile : ILogSink, IDisposable
{
    public const string FolderName = "logs";
    public const int DefaultKept = 5;

    private readonly StreamWriter _writer;
    private readonly object _gate = new();
    private bool _closed;

    private RunLogFile(string path, StreamWriter writer)
    {
        FilePath = path;
        _writer = writer;
    }

    public string FilePath { get; }

    /// <summary>Opens a new run log under <paramref name="dataFolder"/>, keeping it and the <paramref name="kept"/> - 1 newest others.</summary>
    public static RunLogFile Open(string dataFolder, int kept = DefaultKept)
    {
        string folder = Path.Combine(dataFolder, FolderName);
        // The rotation deletes files: never in a folder outside the data folder that a link points at.
        if (GuardedFiles.LinkOut(folder, dataFolder) is { } link)
        {
            throw new IOException("'" + link.Link + "' is a link to '" + link.Target + "' outside the data folder; no run log is written or removed through it");
        }
        GuardedFiles.CreateDirectory(folder);
        string stamp = Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string path;
        int n = 1;
        do
        {
            // A counter within the second keeps the names in the order the runs started.
            path = Path.Combine(folder, "run-" + stamp + "-" + n.ToString("00", CultureInfo.InvariantCulture) + ".log");
            n++;
        }
        while (File.Exists(path));
        var stream = GuardedFiles.Open(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        var log = new RunLogFile(path, new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true });
        RemoveOld(folder, path, Math.Max(1, kept));
        return log;
    }

    public void Write(LogLevel level, string text)
    {
        string word = level switch
        {
            LogLevel.Error => "error",
            LogLevel.Warning => "warning",
            _ => "info",
        };
        lock (_gate)
        {
            if (_closed)
            {
                return;
            }
            try
            {
                // The time is formatted on the stack: a line of a constant text in play allocates nothing.
                Span<char> time = stackalloc char[16];
                DateTime now = Clock.Now;
                if (now.TryFormat(time, out int written, "HH:mm:ss.fff", CultureInfo.InvariantCulture))
                {
                    _writer.Write((ReadOnlySpan<char>)time[..written]);
                }
                else
                {
                    _writer.Write(now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture));
                }
                _writer.Write(' ');
                _writer.Write(word);
                _writer.Write(' ');
                _writer.Write(text);
                _writer.Write('\n');
            }
            catch (IOException)
            {
                // A full disk must not stop the game; the console still has the line.
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_closed)
            {
                return;
            }
            _closed = true;
            try
            {
                _writer.Dispose();
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>Run logs sort by name in the order they were made; the newest are kept.</summary>
    private static void RemoveOld(string folder, string current, int kept)
    {
        string[] logs = Directory.GetFiles(folder, "run-*.log");
        Array.Sort(logs, StringComparer.Ordinal);
        int excess = logs.Length - kept;
        for (int i = 0; i < logs.Length && excess > 0; i++)
        {
            if (logs[i] == current)
            {
                continue;
            }
            try
            {
                GuardedFiles.Delete(logs[i]);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
            excess--;
        }
    }
}
