using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.App.Modules;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Tests.App.Launch;

/// <summary>Every module and screen the game registers is its real class, and no screen says it is not built.</summary>
public sealed class NothingLeftUnbuiltTests : LaunchFixture
{
    [Fact]
    public void TheModuleTableHoldsNoPlaceholder()
    {
        string[] data = ModuleTable.DataModules.Where(m => IsStandIn(m.Create())).Select(m => m.Name).ToArray();
        string[] screens = ModuleTable.ViewModules.Where(v => IsStandIn(v.Create())).Select(v => v.Name).ToArray();

        Assert.Equal(Array.Empty<string>(), data.Concat(screens).ToArray());
    }

    [Fact]
    public void NoScreenOpenedOverTheReadyMenuSaysItIsNotBuilt()
    {
        Launch();
        FinishLoading();
        ViewModuleManager screens = Singleton<ViewModuleManager>.GetSingleton();
        var unbuilt = new List<string>();
        foreach ((string name, _) in ModuleTable.ViewModules)
        {
            // A fresh capture for each screen ties a log line to the screen that wrote it, and the
            // steps after opening and closing let lines from either frame be caught.
            using var log = Log.Capture();
            screens.OpenView(name);
            Host.Step();
            screens.CloseView(name);
            Host.Step();
            if (log.Contains("not built yet"))
            {
                unbuilt.Add(name);
            }
        }

        Assert.Empty(unbuilt);
    }

    private static bool IsStandIn(object module)
    {
        string type = module.GetType().Name;
        return type.Contains("Placeholder", StringComparison.Ordinal) || type.Contains("StandIn", StringComparison.Ordinal);
    }
}
