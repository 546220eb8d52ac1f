/*
 * Builds one fixture per listed level that shows the result title screen without playing a run.
 * Each callback captures its level, makes it the current world, clears the open views, opens the
 * result view and then raises the reward event.
 */
using System.Globalization;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Events;
using Vantorelle.Game.App.Modules;
using Vantorelle.Game.App.Views;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>The level-title screen of a few worlds with their own pictures and title art ("world-title-N": the level after N).</summary>
internal static class TitleFixtures
{
    public static readonly ViewFixture[] Worlds = [Of(1), Of(12), Of(30)];

    private static ViewFixture Of(int level) => new(
        "world-title-" + level.ToString(CultureInfo.InvariantCulture),
        "the title screen of the level after " + level.ToString(CultureInfo.InvariantCulture) + ", with its packaged picture and title",
        () => { },
        () =>
        {
            GameManager.WorldNum = level;
            ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
            views.CloseAllView();
            views.OpenView(ViewsName.ResultLevelViewModule);
            // Raised after OpenView so that the result view is already open when the event goes
            // out; it carries no data.
            EventSystem.Raise(LocalMessageType.CC_ON_RESULT_REWARD, null);
        });
}
