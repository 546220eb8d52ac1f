using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// A debugging count of the pixels the 3D path writes (VANTORELLE_FILL_STATS=1, Linux): every mesh
/// draw is wrapped in an occlusion query (the pixels that passed the depth test), the camera clears
/// and full-screen passes count a screen each, the UI's quads and texts the area of their boxes on
/// the screen, and every 300 frames the log gets, per shader and mesh, the pixels a frame in
/// screens with the draws, copies and triangles a frame. Each query waits for the
/// rasteriser, so frames are slow with it; the order of draws and so what passes is unchanged.
/// </summary>
internal static unsafe class FillStats
{
    private const uint GlSamplesPassed = 0x8914;
    private const uint GlQueryResult = 0x8866;
    private const int Period = 300;
    private static readonly delegate* unmanaged<int, uint*, void> GenQueries;
    private static readonly delegate* unmanaged<uint, uint, void> BeginQuery;
    private static readonly delegate* unmanaged<uint, void> EndQuery;
    private static readonly delegate* unmanaged<uint, uint, uint*, void> GetQueryObjectuiv;
    private static readonly Dictionary<string, (long Draws, long Copies, long Pixels, long Triangles)> Totals = new();
    private static uint _query;
    private static int _frames;
    private static long _screenPixels;

    static FillStats()
    {
        Runtime.EngineRuntime.Resetting += () =>
        {
            Totals.Clear();
            _frames = 0;
            _screenPixels = 0;
        };
        if (Environment.GetEnvironmentVariable("VANTORELLE_FILL_STATS") != "1")
        {
            return;
        }
        if (!NativeLibrary.TryLoad("libGL.so.1", out IntPtr gl)
            || !NativeLibrary.TryGetExport(gl, "glGenQueries", out IntPtr gen)
            || !NativeLibrary.TryGetExport(gl, "glBeginQuery", out IntPtr begin)
            || !NativeLibrary.TryGetExport(gl, "glEndQuery", out IntPtr end)
            || !NativeLibrary.TryGetExport(gl, "glGetQueryObjectuiv", out IntPtr get))
        {
            Log.Error("VANTORELLE_FILL_STATS: the OpenGL library's query calls were not found; nothing is counted");
            return;
        }
        GenQueries = (delegate* unmanaged<int, uint*, void>)gen;
        BeginQuery = (delegate* unmanaged<uint, uint, void>)begin;
        EndQuery = (delegate* unmanaged<uint, void>)end;
        GetQueryObjectuiv = (delegate* unmanaged<uint, uint, uint*, void>)get;
        On = true;
    }

    /// <summary>Whether draws are counted (the variable is set and the library has the calls).</summary>
    public static bool On { get; }

    public static void Begin()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        if (_query == 0)
        {
            uint q;
            GenQueries(1, &q);
            _query = q;
        }
        BeginQuery(GlSamplesPassed, _query);
    }

    public static void End(string shader, int copies, int triangles)
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        EndQuery(GlSamplesPassed);
        uint samples;
        GetQueryObjectuiv(_query, GlQueryResult, &samples);
        Totals.TryGetValue(shader, out var t);
        Totals[shader] = (t.Draws + 1, t.Copies + copies, t.Pixels + samples, t.Triangles + (long)triangles * copies);
    }

    public static void Note(string kind, double pixels)
    {
        Totals.TryGetValue(kind, out var t);
        Totals[kind] = (t.Draws + 1, t.Copies, t.Pixels + (long)pixels, t.Triangles);
    }

    public static void EndFrame(int width, int height)
    {
        _screenPixels += (long)width * height;
        if (++_frames < Period)
        {
            return;
        }
        var sb = new StringBuilder("Fill a frame, in screens:");
        double all = 0;
        long triangles = 0;
        foreach (var kv in Totals.OrderByDescending(kv => kv.Value.Pixels))
        {
            double screens = (double)kv.Value.Pixels / _screenPixels;
            all += screens;
            sb.Append(CultureInfo.InvariantCulture, $" {kv.Key} {screens:F3} ({kv.Value.Draws / (double)_frames:F1} draws, {kv.Value.Copies / (double)_frames:F0} copies, {kv.Value.Triangles / (double)_frames:F0} triangles);");
            triangles += kv.Value.Triangles;
        }
        sb.Append(CultureInfo.InvariantCulture, $" in all {all:F3}, {triangles / (double)_frames:F0} triangles");
        Log.Info(sb.ToString());
        Totals.Clear();
        _frames = 0;
        _screenPixels = 0;
    }
}
