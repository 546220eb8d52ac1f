using System.Text;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The native mission library the finish reports to. The desktop has none: the mission ends with
/// no errors and there is no render event. Tests put their own answer in <see cref="EndMissionCall"/>.
/// </summary>
public static class NativeMission
{
    /// <summary>The library's file name.</summary>
    public const string dllFileName = "zelinter5";

    /// <summary>Fills the buffer with the reasons and answers the error count.</summary>
    public static Func<StringBuilder, int> EndMissionCall = _ => 0;

    public static void Reset() => EndMissionCall = _ => 0;
}
