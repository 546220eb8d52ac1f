using System.Runtime.InteropServices;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// The OpenGL calls rlgl does not offer: clears that take the stencil with the depth, a
/// colour-only clear, and the renderer string. Depth and stencil share one buffer in the
/// window's format; clearing the depth alone makes a software renderer keep the stencil bits of
/// every pixel (a read, mask and write per pixel), clearing both is a plain fill.
/// </summary>
internal static unsafe class DepthClear
{
    private const uint GlDepthBufferBit = 0x00000100;
    private const uint GlStencilBufferBit = 0x00000400;
    private const uint GlColorBufferBit = 0x00004000;
    private static readonly delegate* unmanaged<uint, void> Clear;
    private static readonly delegate* unmanaged<uint, byte*> GetStringFn;

    static DepthClear()
    {
        string lib = OperatingSystem.IsWindows() ? "opengl32.dll" : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        if (NativeLibrary.TryLoad(lib, out IntPtr handle))
        {
            if (NativeLibrary.TryGetExport(handle, "glClear", out IntPtr clear))
            {
                Clear = (delegate* unmanaged<uint, void>)clear;
            }
            if (NativeLibrary.TryGetExport(handle, "glGetString", out IntPtr gs))
            {
                GetStringFn = (delegate* unmanaged<uint, byte*>)gs;
            }
        }
    }

    /// <summary>Clears depth and stencil (the colour stays).</summary>
    public static void Run()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        if (Clear != null)
        {
            Clear(GlDepthBufferBit | GlStencilBufferBit);
        }
    }

    /// <summary>Clears colour, depth and stencil; the colour to the one given.</summary>
    public static void All(Raylib_cs.Color color) => Fill(color, GlColorBufferBit | GlDepthBufferBit | GlStencilBufferBit);

    /// <summary>Clears the colour alone (the depth stays).</summary>
    public static void ColorOnly(Raylib_cs.Color color) => Fill(color, GlColorBufferBit);

    private static void Fill(Raylib_cs.Color color, uint bits)
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        if (Clear == null)
        {
            Raylib_cs.Raylib.ClearBackground(color);
            return;
        }
        Raylib_cs.Rlgl.ClearColor(color.R, color.G, color.B, color.A);
        Clear(bits);
    }

    public static string? GetString(uint name)
    {
        if (GetStringFn == null)
        {
            return null;
        }
        byte* s = GetStringFn(name);
        return s == null ? null : Marshal.PtrToStringUTF8((IntPtr)s);
    }
}
