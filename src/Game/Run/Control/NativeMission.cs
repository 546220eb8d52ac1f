using System.Text;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The native mission library the finish reports to. The desktop has none: the mission ends with
/// no errors and its render-event callback is none (0). Tests put their own answers in
/// <see cref="EndMissionCall"/> and <see cref="GetRenderEventFunc"/>.
/// </summary>
public static class NativeMission
{
    /// <summary>The library's file name.</summary>
    public const string dllFileName = "zelinter5";

    /// <summary>Fills the buffer with the reasons and answers the error count.</summary>
    public static Func<StringBuilder, int> EndMissionCall = _ => 0;

    /// <summary>The library's render-event callback, which the run issues each frame while the world textures come from the library.</summary>
    public static Func<nint> GetRenderEventFunc = () => 0;

    /// <summary>The id of the run's per-frame render event.</summary>
    public const int RunRenderEvent = 1;

    public static void Reset()
    {
        EndMissionCall = _ => 0;
        GetRenderEventFunc = () => 0;
    }
}
