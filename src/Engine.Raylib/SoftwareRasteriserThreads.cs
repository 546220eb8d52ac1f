using System.Globalization;
using System.Runtime.InteropServices;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// How many threads the software OpenGL renderer (Mesa's llvmpipe) rasterises on, set before the
/// window's context exists. Left alone it starts one a processor; paced frames at this game's sizes
/// leave each thread idle most of a frame, and waking and sharing out the screen's tiles among
/// fifteen costs about a third of a core more than among four for the same pixels. So a paced
/// window gets one thread for each eighth of a million pixels (four at 540 × 960; two saved under a
/// tenth of a core but stretched a heavy frame, the finish, past 25 ms on a busy machine), at least two and
/// at most one a processor; uncapped frames keep the renderer's own count, as does a count the
/// environment gives (LP_NUM_THREADS). A hardware driver ignores it.
/// </summary>
internal static partial class SoftwareRasteriserThreads
{
    private const string Variable = "LP_NUM_THREADS";
    private const int PixelsPerThread = 131072;

    /// <summary>The count for a paced window of the size on a machine of that many processors.</summary>
    public static int For(int width, int height, int processors)
    {
        long pixels = (long)Math.Max(1, width) * Math.Max(1, height);
        int wanted = (int)((pixels + PixelsPerThread - 1) / PixelsPerThread);
        return Math.Clamp(wanted, Math.Min(2, processors), Math.Max(1, processors));
    }

    /// <summary>Sets the count for a paced window unless the environment already gives one.</summary>
    public static void LimitForPacedFrames(int width, int height)
    {
        if (OperatingSystem.IsWindows() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable)))
        {
            return;
        }
        int threads = For(width, height, Environment.ProcessorCount);
        // The renderer reads the process's C environment, which the runtime's own copy does not reach.
        if (SetEnv(Variable, threads.ToString(CultureInfo.InvariantCulture), 0) == 0)
        {
            Log.Info(Variable + "=" + threads.ToString(CultureInfo.InvariantCulture) + " for a software renderer's rasteriser threads");
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
