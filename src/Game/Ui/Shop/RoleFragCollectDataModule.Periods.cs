using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Ui.Shop;

public sealed partial class RoleFragCollectDataModule
{
    /// <summary>Length of the free and the video fragment periods, from their own start.</summary>
    public const double PeriodHours = 24d;

    /// <summary>The free fragment of the period has not been taken.</summary>
    public bool CanFreeFragBeGeted() => ReadInt(EncodeConfig.Key.KEY_GET_ROLE_FRAG_BY_FREE, 0) == 0;

    /// <summary>Starts a new free period when none is stored or 24 hours have passed since its start.</summary>
    public void RefreshFreeFrag()
    {
        if (PeriodLapsed(EncodeConfig.Key.KEY_LAST_FREE_ROLE_FRAG_TIME))
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LAST_FREE_ROLE_FRAG_TIME, Now());
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_GET_ROLE_FRAG_BY_FREE, "0");
        }
    }

    /// <summary>Videos remain in the period (fewer than two watched).</summary>
    public bool CanAdFragBeGeted() => AdFragUsed < ShowAdCount;

    /// <summary>Videos watched for fragments in the period.</summary>
    public int AdFragUsed
    {
        get => ReadInt(EncodeConfig.Key.KEY_GET_ROLE_FRAG_BY_AD_COUNT, 0);
        set => EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_GET_ROLE_FRAG_BY_AD_COUNT, Num(value));
    }

    /// <summary>Starts a new video period when none is stored or 24 hours have passed since its start.</summary>
    public void RefreshAdFrag()
    {
        if (PeriodLapsed(EncodeConfig.Key.KEY_LAST_REFRESH_AD_ROLE_FRAG_TIME))
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LAST_REFRESH_AD_ROLE_FRAG_TIME, Now());
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_GET_ROLE_FRAG_BY_AD_COUNT, "0");
        }
    }

    /// <summary>No start stored (or an unreadable one), or at least 24 hours since it.</summary>
    private static bool PeriodLapsed(EncodeConfig.Key key)
    {
        string stored = EncodeConfig.GetConfigUnecode(key, string.Empty);
        if (!DateTimeTool.TryStringToDateTime(stored, DateTimeTool.StoredPattern, out DateTime start))
        {
            return true;
        }
        return DateTimeTool.TimeSpanForDateTime(start, DateTimeTool.NowTime).TotalHours >= PeriodHours;
    }

    internal static string Now() => DateTimeTool.DateTimeToString(DateTimeTool.NowTime, DateTimeTool.StoredPattern);
}
