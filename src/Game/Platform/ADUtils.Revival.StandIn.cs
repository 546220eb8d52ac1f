using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Platform;

/// <summary>The revival offers' part of the ad service, until the ad manager lands: no hot video on the desktop.</summary>
public static partial class ADUtils
{
    public const int SCENCE_RESULT_FUHUO = 8;
    public const int SENCE_RESULT_FUHUO_HOT = 19;
    public const int SCENE_ARCHIVING_IMAGE = 21;

    private static readonly object s_revivalReset = RegisterRevivalReset();

    /// <summary>Whether the scene's hot video can show (tests answer for it).</summary>
    public static Func<int, bool> CanShowHot { get; set; } = _ => false;

    /// <summary>Hot videos shown today (counted by <see cref="AddHotVideoShowNum"/>).</summary>
    public static int HotVideoShown { get; set; }


    private static object RegisterRevivalReset()
    {
        EngineRuntime.Resetting += () =>
        {
            CanShowHot = _ => false;
            HotVideoShown = 0;
        };
        return new object();
    }
}
