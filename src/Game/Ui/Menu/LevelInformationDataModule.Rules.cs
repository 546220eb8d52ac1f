using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Revival;
using LockState = Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState;

namespace Vantorelle.Game.Ui.Menu;

public sealed partial class LevelInformationDataModule
{
    public const string ClaimTimePattern = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Free claims there are in all, one a calendar day.</summary>
    public const int FreeClaims = 7;

    private static string? s_loggedCount;

    /// <summary>Whether a level is an experience level.</summary>
    public static bool IsExperienceLevel(int level) => levelExperienceDic.ContainsKey(level);

    /// <summary>An experience or free-experience level (such a level plays its own music only once open for good).</summary>
    public static bool IsExperienceOrFreeLevel(int level) =>
        IsExperienceLevel(level) || UnlockDataModule.freeExperienceLevel.ContainsKey(level);

    /// <summary>The lock state of a level as the experience rules read it (the menu's lock states; tests put their own).</summary>
    public static Func<int, LockState> LockStateOf { get; set; } = UnlockDataModule.GetLockState;

    /// <summary>The current run is a try of an experience level not yet open for good (never while climbing).</summary>
    public static bool IsInExperience()
    {
        if (ClimbingTowerDataModule.IsClimbing)
        {
            return false;
        }
        int world = GameManager.WorldNum;
        return levelExperienceDic.ContainsKey(world) && LockStateOf(world) != LockState.UNLOCK;
    }

    public static bool IsTicketsEnough() => ticketsNum > 0;

    /// <summary>A restart of an experience run takes one ticket.</summary>
    public static void SubTicketsNum()
    {
        if (IsInExperience())
        {
            ticketsNum--;
        }
    }

    /// <summary>
    /// Whether this run builds the fragment wall, kept in <see cref="showWall"/>: while any experience
    /// level is still to be won, in a run that is neither an experience nor a free-experience level.
    /// While climbing the answer is no and <see cref="showWall"/> is left as it was.
    /// </summary>
    public static bool CanShowFragWall()
    {
        if (ClimbingTowerDataModule.IsClimbing)
        {
            return false;
        }
        bool wall = false;
        foreach (int level in levelExperienceDic.Keys)
        {
            if (UnlockDataModule.GetLockState(level) != LockState.UNLOCK)
            {
                wall = true;
                break;
            }
        }
        int world = GameManager.WorldNum;
        if (levelExperienceDic.ContainsKey(world))
        {
            wall = false;
        }
        else
        {
            wall = wall && !UnlockDataModule.freeExperienceLevel.ContainsKey(world);
        }
        showWall = wall;
        return wall;
    }

    /// <summary>Free claims made so far; a stored text that is no decimal count reads as 0 (logged once per text).</summary>
    public static int ClaimCount()
    {
        string text = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_GET_FREE_LEVEL_FRAG_NUM, "0");
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int count) && count >= 0)
        {
            return count;
        }
        if (s_loggedCount != text)
        {
            s_loggedCount = text;
            Log.Module(Tag, LogLevel.Error, "the free-fragment claim count \"" + text + "\" is no count; read as 0");
        }
        return 0;
    }

    /// <summary>The time of the last free claim, or none (an unreadable text is logged and read as none).</summary>
    public static DateTime? LastClaimTime()
    {
        string text = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LAST_GET_FREE_LEVEL_FRAG_TIME, string.Empty);
        return DateTimeTool.TryStringToDateTime(text, ClaimTimePattern, out DateTime time) ? time : null;
    }

    /// <summary>A free claim is due: fewer than seven made, and none yet or the last one on an earlier calendar day.</summary>
    public static bool CanGetFreeFrag()
    {
        if (ClaimCount() > FreeClaims - 1)
        {
            return false;
        }
        DateTime? last = LastClaimTime();
        return last is null || DayNumber(DateTimeTool.NowTime) > DayNumber(last.Value);
    }

    /// <summary>
    /// Makes the next free claim: the count and the time are stored and the claim's fragments
    /// (claims 1 to 7 only) are added. Answers the new count.
    /// </summary>
    public static int ClaimFreeFrag()
    {
        int count = ClaimCount() + 1;
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_GET_FREE_LEVEL_FRAG_NUM, Number(count));
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LAST_GET_FREE_LEVEL_FRAG_TIME, DateTimeTool.DateTimeToString(DateTimeTool.NowTime, ClaimTimePattern));
        if (count >= 1 && count <= FreeClaims)
        {
            PropUtil.Level_Fragment += freeFragNumList[count - 1];
        }
        return count;
    }

    /// <summary>The fragments of claim number <paramref name="claimsMade"/> + 1, or none after the seventh.</summary>
    public static int? NextFreeFrag(int claimsMade) =>
        claimsMade >= 0 && claimsMade < FreeClaims ? freeFragNumList[claimsMade] : null;

    /// <summary>Whole days of the date as an automation date (days since 30 December 1899).</summary>
    private static long DayNumber(DateTime time) => (long)Math.Floor(time.ToOADate());
}
