using System.Runtime.InteropServices;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>The two OpenGL calls rlgl does not offer: a depth-only clear and the renderer string.</summary>
internal static unsafe class DepthClear
{
    private const uint GlDepthBufferBit = 0x00000100;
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

    public static void Run()
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        if (Clear != null)
        {
            Clear(GlDepthBufferBit);
        }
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
