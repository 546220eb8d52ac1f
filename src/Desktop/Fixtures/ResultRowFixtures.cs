using System.Globalization;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Result;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>
/// The normal result screen with its recommendation row: a death
/// at 30 % of level 12, today's recommended level 12 three runs in (the opening counts the fourth),
/// the tower unfinished and the mystic gift not taken. Offline this gives, from the top, the
/// mystic gift, the newest level, the tower and the recommended level, with the roles under them
/// (the row shows four cells and scrolls).
/// </summary>
internal static class ResultRowFixtures
{
    public const int Level = 12;
    public const int Percent = 30;
    public const int Best = 20;
    public const int RecommendRuns = 3;

    public static readonly ViewFixture Offline = new("result-row-offline",
        "the result row shown: level 12 at 30 %, recommended level 12 at 4 of 10, tower unfinished, mystic gift not taken (with --offline)",
        Nothing, Prepare)
    {
        OpenView = ViewsName.ResultNormalViewModule,
        Offline = true,
    };

    private static void Nothing()
    {
    }

    private static void Prepare()
    {
        string level = Level.ToString(CultureInfo.InvariantCulture);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOWED_RECOMMEND_LEVEL_UI, "1");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_GETED_RECOMMEND_LEVEL_GIFT, "0");
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL, level);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL_NUM, RecommendRuns.ToString(CultureInfo.InvariantCulture));
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_MYSTIC_GIFT, string.Empty);
        GameManager.WorldNum = Level;
        GameHud.worldJustCompleted = false;
        ProgressManager.SetProgressFor(Level - 1, Best, 0, 0, false);
        ProgressManager.SetProgressFor(Level - 1, Percent, 1, 1, false);
        if (Singleton<DataModuleManager>.GetSingleton().GetDataModule<ResultDataModule>(DataNames.ResultDataModule) is { } data)
        {
            data.LastMaxScore = Best;
        }
        // The result screen opens over the run, with the menu's screens closed (--open-view opens it).
        Singleton<ViewModuleManager>.GetSingleton().CloseAllView();
    }
}
