using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>The checkpoint-revival offer's rules, until the offer is built: it may always show.</summary>
public static class ArchivePointResurrectionDataModule
{
    static ArchivePointResurrectionDataModule() => EngineRuntime.Resetting += () =>
    {
        canPhysicisReturn = false;
        CanShowAnswer = true;
        showVideo = false;
    };

    /// <summary>The checkpoint-revival video reward was just granted; the in-run screen shows "+N" and clears it.</summary>
    public static bool showVideo;

    /// <summary>The back key may act on the checkpoint-revival screen.</summary>
    public static bool canPhysicisReturn;

    public static bool CanShowAnswer = true;

    public static bool CanShow() => CanShowAnswer;
}
