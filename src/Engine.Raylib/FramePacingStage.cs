using Raylib_cs;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// Applies the game's frame-rate request after each frame: with vertical sync off and a target
/// set, Raylib waits to hold that rate; otherwise frames run at the display's pace.
/// </summary>
internal sealed class FramePacingStage : IFrameStage
{
    private int _applied = -1;

    public void RunStage()
    {
        int fps = Application.VSyncCount == 0 && Application.TargetFrameRate > 0 ? Application.TargetFrameRate : 0;
        if (fps != _applied)
        {
            Raylib.SetTargetFPS(fps);
            _applied = fps;
        }
    }
}
