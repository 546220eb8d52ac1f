using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>The level set with level 53 at 40 %, and a level download that fails into the retry.</summary>
internal static class LevelSetFixtures
{
    public const int Percent = 40;

    public static readonly ViewFixture LevelSet = new("level-set", "a returning player with the set's first level at 40 %", BeforeStart)
    {
        MenuTab = "LevelSet",
    };

    public static readonly ViewFixture DownloadRetry = new("download-retry", "the download of the current card's level fails: the dialog offers a retry", Returning, FailDownload)
    {
        MenuLevel = 5,
    };

    private static void Returning()
    {
        PlayerPrefences.SetString("AppVersion", "1.9.7");
        GiftFixtures.SeenNewLevelCard();
    }

    private static void BeforeStart()
    {
        Returning();
        ProgressManager.SetProgressFor(53 - 1, Percent, true);
        // The tab opens on the level that just became ready, as after a run of the set.
        LevelSetDataModule.m__Type = ELevelSetOpenType.CanEnable;
    }

    private static void FailDownload()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.OpenView(ViewsName.DownLoadViewModule);
        DownLoadViewModule? dialog = views.GetViewModule<DownLoadViewModule>(ViewsName.DownLoadViewModule);
        dialog?.SetWindowActive(DownLoadViewModule.WindowState.LOAD);
        dialog?.OnClickLoadButton(null);
    }
}
