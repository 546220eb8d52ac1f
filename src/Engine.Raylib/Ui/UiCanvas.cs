using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantorelle.Engine.RaylibBackend.Ui;

/// <summary>
/// The UI's own picture of the last frame, kept in a render texture the size of the screen, so a
/// frame can redraw only the parts that changed and then copy the whole picture to the screen
/// (a plain framebuffer copy: no blending, no texture sampling). The picture in the texture stands
/// the same way up as the screen, so the copy needs no flip.
/// </summary>
internal sealed unsafe class UiCanvas : IDisposable
{
    private const int GlReadFramebuffer = 0x8CA8;
    private const int GlDrawFramebuffer = 0x8CA9;
    private const uint GlColorBufferBit = 0x00004000;
    private const uint GlNearest = 0x2600;

    /// <summary>glBlitFramebuffer (rlgl's own wrapper is not reachable from here with its arguments).</summary>
    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> Blit = FindBlit();

    private RenderTexture2D _target;

    public int Width => _target.Texture.Width;

    public int Height => _target.Texture.Height;

    /// <summary>Whether the picture could be made (a render texture of the size last asked for).</summary>
    public bool Ready => _target.Id != 0;

    /// <summary>Makes sure the picture has the size given; answers false when it had to be made anew (its content is then undefined).</summary>
    public bool Ensure(int width, int height)
    {
        if (_target.Id != 0 && Width == width && Height == height)
        {
            return true;
        }
        Unload();
        _target = Raylib.LoadRenderTexture(width, height);
        return false;
    }

    /// <summary>Starts drawing into the picture (the 2D projection of the screen's size).</summary>
    public void Begin() => Raylib.BeginTextureMode(_target);

    /// <summary>Ends drawing into the picture; drawing goes to the screen again.</summary>
    public void End() => Raylib.EndTextureMode();

    /// <summary>Copies the whole picture onto the screen's framebuffer.</summary>
    public void CopyToScreen()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(GlReadFramebuffer, _target.Id);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, 0);
        Blit(0, 0, Width, Height, 0, 0, Width, Height, GlColorBufferBit, GlNearest);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>Whether the picture can be copied to the screen here (the OpenGL library offers the copy).</summary>
    public static bool Available => Blit != null;

    private static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> FindBlit()
    {
        string lib = OperatingSystem.IsWindows() ? "opengl32.dll" : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        return NativeLibrary.TryLoad(lib, out IntPtr handle) && NativeLibrary.TryGetExport(handle, "glBlitFramebuffer", out IntPtr blit)
            ? (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)blit
            : null;
    }

    private void Unload()
    {
        if (_target.Id != 0)
        {
            Raylib.UnloadRenderTexture(_target);
        }
        _target = default;
    }

    public void Dispose() => Unload();
}
