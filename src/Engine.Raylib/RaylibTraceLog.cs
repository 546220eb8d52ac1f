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
        }
        catch (Exception)
        {
            // Nothing may escape into native code.
        }
    }
}
