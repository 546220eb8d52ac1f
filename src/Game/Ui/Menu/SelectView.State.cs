using System.Collections;
using System.Globalization;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Menu;

public partial class SelectView
{
    /// <summary>The lock states the card shows: locked (lock icon) and the temporary reward opening (count-down).</summary>
    public const int LockLocked = 1, LockUnlocked = 2, LockRewardTemporary = 4;

    public const int MaxToastRuns = 4;
    public const float ToastSeconds = 5f;

    /// <summary>A level's lock state (tests put their own answer here).</summary>
    public static Func<int, int> LockStateOf { get; set; } = RealLockState;

    /// <summary>The lock state the lock states module derives.</summary>
    public static int RealLockState(int n) => (int)UnlockDataModule.GetLockState(n);

    /// <summary>Lock icon, count-down and leaderboard button of the level's card.</summary>
    public void RefreshLevelState(int n)
    {
        WorldNodeScript? card = CardOf(n);
        if (card is null)
        {
            return;
        }
        int state = LockStateOf(n);
        if (state == LockRewardTemporary)
        {
            long end = RewardEnd(n);
            if (end != 0)
            {
                card.setCountDownActive(true);
                RefreshCountDowns(n);
                CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_MENU_COUNT_DOWN);
                CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_MENU_COUNT_DOWN, CountDownRefresh(n));
            }
            else
            {
                card.setCountDownActive(false);
                CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_MENU_COUNT_DOWN);
            }
        }
        else
        {
            if (state == LockLocked)
            {
                card.SetLockActive(true);
            }
            card.setCountDownActive(false);
            CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_MENU_COUNT_DOWN);
        }
        Levels_levelTable? row = LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetElementById(n);
        Show(m_SingleLeaderboard, row is { single_leaderboard: 1 });
    }

    private WorldNodeScript? CardOf(int n)
    {
        LoginViewModule? hub = GetLoginViewModule();
        if (hub is null)
        {
            return null;
        }
        foreach (KeyValuePair<int, WorldNode> entry in hub.m_worldNodes)
        {
            if (entry.Value.m_levelNumber == n)
            {
                return entry.Value.m_obj is { } card && EngineObject.IsAlive(card) ? card : null;
            }
        }
        return null;
    }

    private static long RewardEnd(int n)
    {
        string text = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_UNLOCK_REWARD_TIME_Level_.ToString() + n.ToString(CultureInfo.InvariantCulture), "0");
        return long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long ticks) ? ticks : 0;
    }

    /// <summary>"h:mm:ss" of a span: hours 0 to 23 unpadded, minutes and seconds with two digits.</summary>
    public static string CountDownText(TimeSpan span) =>
        span.Hours.ToString(CultureInfo.InvariantCulture) + ":" + Two(span.Minutes) + ":" + Two(span.Seconds);

    private static string Two(int value) => (value <= 9 ? "0" : string.Empty) + value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Draws the count-down of the level's card and answers whether the opening has run out (1 s
    /// or less left). Only the one-second tick acts on that, so a state refresh never draws its
    /// way into another refresh.
    /// </summary>
    public bool RefreshCountDowns(int n)
    {
        var remaining = new TimeSpan(RewardEnd(n) - DateTimeTool.NowTime.Ticks);
        LoginViewModule? hub = GetLoginViewModule();
        int key = hub?.getIndexByLevelNumber(n) ?? 0;
        if (hub is not null && hub.m_worldNodes.TryGetValue(key, out WorldNode? node) && node.m_obj?.mCount_Down_Time is { } label)
        {
            label.Text = CountDownText(remaining);
        }
        return remaining.TotalSeconds <= 1;
    }

    /// <summary>Counts the clock: a tick a second, one state refresh at most per tick once the time has run out.</summary>
    public IEnumerator CountDownRefresh(int n)
    {
        while (true)
        {
            yield return new WaitForSeconds(1f);
            if (RefreshCountDowns(n))
            {
                StateRefreshes++;
                RefreshLevelState(n);
                yield break;
            }
        }
    }

    /// <summary>How many times the count-down asked for a state refresh (tests of the clock's end).</summary>
    public int StateRefreshes { get; private set; }

    /// <summary>The level list hint, at most five runs and only until a level list button was pressed.</summary>
    public void ShowLevelListToast()
    {
        if (ToastCount() > MaxToastRuns)
        {
            return;
        }
        if (EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LevelList_RedPoint, "1") != "1")
        {
            return;
        }
        Show(m_levelToast, true);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_LEVEL_LIST_TOAST);
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_LEVEL_LIST_TOAST, CountDownToast());
    }

    private static int ToastCount() =>
        int.TryParse(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.Key_Show_Level_List_Toast, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int count) ? count : 0;

    private IEnumerator CountDownToast()
    {
        yield return new WaitForSeconds(ToastSeconds);
        int count = ToastCount();
        Show(m_levelToast, false);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.Key_Show_Level_List_Toast, (count + 1).ToString(CultureInfo.InvariantCulture));
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_LEVEL_LIST_TOAST);
    }

    /// <summary>The card's picture: full artwork for complete content, the small picture otherwise, the default for no level.</summary>
    public void LoadWorldTexture(WorldNodeScript? card)
    {
        if (card is null || !EngineObject.IsAlive(card))
        {
            return;
        }
        int n = card.levelNumber;
        HubLook look = HubLook.Current;
        Texture2D? texture = null;
        if (n > 0)
        {
            bool complete = GetLoginDataModule()?.GetIsPerfectForLevelNumber(n) ?? true;
            texture = complete ? look.WorldShowTexture(n) : look.WorldThumbnailTexture(n);
        }
        card.SetTexture(texture ?? look.DefaultWorldTexture());
        PicturesLoaded++;
    }

    public void UnLoadWorldTexture(WorldNodeScript? card)
    {
        if (card is null)
        {
            return;
        }
        PicturesReleased++;
        ResourcesManager.UnloadUnusedAssets();
    }

    /// <summary>Counts of picture loads and releases (tests of the re-binding order).</summary>
    public int PicturesLoaded { get; private set; }

    public int PicturesReleased { get; private set; }

    public void SwitchWorldNodeWindowState(int levelNumber, WorldNodeScript.WindowState state)
    {
        LoginViewModule? hub = GetLoginViewModule();
        if (hub is null)
        {
            return;
        }
        foreach (KeyValuePair<int, WorldNode> entry in hub.m_worldNodes)
        {
            if (entry.Value.m_levelNumber == levelNumber)
            {
                SwitchWorldNodeWindowState(entry.Value, state);
                return;
            }
        }
    }

    public void SwitchWorldNodeWindowState(WorldNode node, WorldNodeScript.WindowState state)
    {
        if (node.m_obj is not { } card || !EngineObject.IsAlive(card))
        {
            return;
        }
        card.SetWindowActive(state);
        RefreshWorldNodeLauguage(node);
        if (state == WorldNodeScript.WindowState.PERFECT)
        {
            card.SetLevelNameColor(node.m_skinColors.m_levelName, node.m_skinColors.m_levelNameEffect);
            int n = node.m_levelNumber;
            LoginDataModule? data = GetLoginDataModule();
            bool tryMusic = data is not null && !data.IsBuildLevelByLevelNumber(n) && data.GetIsPerfectForLevelNumber(n) && MusicPlayer.ifAssetMusicExists(n);
            bool recommended = LoginDataModule.IfRecommendYouTubeInfo(n, out YouTubeRecommendItem? item);
            card.UpdateUITransform(tryMusic ? WorldNodeScript.TryMusicType.Try : WorldNodeScript.TryMusicType.NotTry,
                recommended ? WorldNodeScript.RecommendYoutubeType.Recommend : WorldNodeScript.RecommendYoutubeType.NotRecommend);
            if (recommended)
            {
                card.SetRecommendInfo(item);
            }
            card.musicPlayIndex = tryMusic ? n : 1;
        }
        else
        {
            card.SetLevelNameColor(node.m_skinColors.m_levelNameDisabled, node.m_skinColors.m_levelNameEffectDisabled);
        }
    }

    public void SetWorldNodeFrontRendererColor(WorldNode node) => node.m_obj?.SetFrontRendererColor(node.m_skinColors.m_wroldFront);
}
