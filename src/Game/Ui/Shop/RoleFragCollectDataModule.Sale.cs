using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Shop;

public sealed partial class RoleFragCollectDataModule
{
    /// <summary>How long a sale lasts, and how long after its start the next may begin.</summary>
    public const double SaleHours = 1d, SaleRestartHours = 24d;

    /// <summary>No sale started yet, or 24 hours have passed since the last one started.</summary>
    public bool CanActiveSpringSale()
    {
        if (!TryReadSaleStart(out DateTime start))
        {
            return true;
        }
        TimeSpan since = DateTimeTool.TimeSpanForDateTime(start, DateTimeTool.NowTime);
        return since.Ticks >= 0 && since.TotalHours >= SaleRestartHours;
    }

    /// <summary>Now lies within the hour after the stored sale start.</summary>
    public bool IsInSpringSale()
    {
        if (!TryReadSaleStart(out DateTime start))
        {
            return false;
        }
        return DateTimeTool.IsInTimeInterval(DateTimeTool.NowTime, start, start.AddHours(SaleHours));
    }

    /// <summary>The stored start of the last sale, when there is a readable one.</summary>
    public static bool TryReadSaleStart(out DateTime start) => DateTimeTool.TryStringToDateTime(
        EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SPRING_SALE_START_TIME, string.Empty), DateTimeTool.StoredPattern, out start);

    /// <summary>The sale entry for a fragment count (80 to 199), with its report type; null outside.</summary>
    public static (string Entry, int ReportType)? SaleEntryFor(int fragments) => fragments switch
    {
        >= 180 and <= 199 => ("6", 6),
        >= 160 and <= 179 => ("5", 6),
        >= 140 and <= 159 => ("4", 5),
        >= 120 and <= 139 => ("3", 5),
        >= 100 and <= 119 => ("2", 4),
        >= 80 and <= 99 => ("1", 4),
        _ => null,
    };

    /// <summary>
    /// Starts the role-fragment sale for the player's fragment count (80 to 199) when it may start
    /// and the float ball is not owned: reports it, stores its start and entry and opens the sale screen.
    /// </summary>
    public void OpenSpringSaleUI()
    {
        int n = FragNum;
        if (n > 199 || !CanActiveSpringSale() || PropUtil.HasBall(PropUtil.ID_FloatBall))
        {
            return;
        }
        if (SaleEntryFor(n) is not { } sale)
        {
            return;
        }
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ROLECHIPS, "scenes=1&action=1&ptype=" + Num(sale.ReportType), true);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SPRING_SALE_START_TIME, Now());
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SPRING_SALE_CURRENT_NUM, sale.Entry);
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.SpringSaleViewModule);
    }

    /// <summary>The sale entry named by the stored current entry, or null.</summary>
    public SpringSaleMessage? CurrentSaleEntry() =>
        mSpringSaleMessageDic.GetValueOrDefault(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SPRING_SALE_CURRENT_NUM, string.Empty));
}
