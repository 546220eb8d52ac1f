using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// Sends the graphics library's own lines through the game's logger ("Raylib: WARNING: ..."), so the
/// run's log file has them and the console shows those below warnings only when verbose.
/// </summary>
internal static unsafe class RaylibTraceLog
{
    /// <summary>
    /// Set while the window is being made. The graphics library goes on after it failed to start
    /// its window system or to make the window (and then crashes at its first drawing call); a line
    /// telling such a failure therefore ends the program here, with an error line and exit code 1.
    /// </summary>
    public static bool Opening { get; set; }

    /// <summary>Whether a line of the graphics library, met while the window is being made, tells that no window can come.</summary>
    public static bool TellsOpenFailure(string message) =>
        message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal)
        || message.Contains("Error: 65542 ", StringComparison.Ordinal) // no OpenGL (GLX) on the display
        || message.Contains("Error: 65543 ", StringComparison.Ordinal) // no OpenGL of the version asked for
        || message.Contains("Error: 65550 ", StringComparison.Ordinal); // no window system to start

    public static void Install(bool verbose)
    {
        Raylib.SetTraceLogCallback(&OnTrace);
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.All : TraceLogLevel.Info);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnTrace(int level, sbyte* text, sbyte* args)
    {
        try
        {
            string message = Logging.GetLogMessage(new IntPtr(text), new IntPtr(args));
            (LogLevel ours, string word) = (TraceLogLevel)level switch
            {
                TraceLogLevel.Error or TraceLogLevel.Fatal => (LogLevel.Error, "ERROR"),
                TraceLogLevel.Warning => (LogLevel.Warning, "WARNING"),
                TraceLogLevel.Info => (LogLevel.Log, "INFO"),
                _ => (LogLevel.Log, "DEBUG"),
            };
            Log.Write(ours, "Raylib: " + word + ": " + message);
            if (Opening && TellsOpenFailure(message))
            {
                Opening = false;
                Log.Error("The window could not be opened (" + message + "); stopping");
                Environment.Exit(1);
            }
        }
        catch (Exception)
        {
            // Nothing may escape into native code.
        }
    }
}
