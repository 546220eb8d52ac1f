using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Tools.UiFrameBench;

/// <summary>Opens the climbing tower with no health left: after the drain the hand taps on level 1 and the restore clock ticks.</summary>
internal static class TowerBench
{
    public static void Open(HeadlessHost host)
    {
        PropUtil.health = 0;
        Singleton<ViewModuleManager>.GetSingleton().OpenView(Vantorelle.Game.Core.Modules.ViewsName.ClimbingTowerViewModule);
        host.StepFrames(180);
    }
}
