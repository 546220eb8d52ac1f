/*
 * Handles the level page's buttons and swipes. The arrow buttons and OnDragLevel both end in
 * NextCard or PreviousCard, which ask the hub to move, while the other buttons mostly raise events
 * that change the selected key, the selection type or the tab. The touch flags are shared between
 * these paths: OnPressLevel clears them, and OnDragLevel then lets one drag through per touch.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Ui.Menu;

public partial class SelectView
{
    /// <summary>
    /// A drag has to exceed this in either direction; exactly 0.5 moves nothing.
    /// </summary>
    public const float DragThreshold = 0.5f;

    public void OnClickRightButton()
    {
        // A drag flag still set uses up this click: it is cleared, the card stays, and the next
        // click counts.
        if (isOnDrag)
        {
            isOnDrag = false;
            return;
        }
        NextCard();
    }

    private void NextCard()
    {
        // On the last card there is nothing to move to, so the jump to level 1 replaces the move
        // and the daily report below is skipped.
        if (m_isEnd)
        {
            NativeUtils.Instance.jumpToLevel("1");
            JumpedToFirst?.Invoke();
            return;
        }
        GetLoginViewModule()?.MoveToRight(LoginViewModule.MoveDuration);
        string today = DateTimeTool.DateTimeToString(DateTimeTool.NowTime, "yyyy-MM-dd");
        // The stored day limits the report to one per calendar day: the first move finds another
        // day or nothing, reports and stores today, and later moves match it.
        if (EncodeConfig.GetConfigUnecode(KEY_VANTORELLE_GAMES_CHOOSELEVEL, string.Empty) != today)
        {
            TrackleUtils.ReportTrackle(MenuReports.CHOOSELEVEL, "choose=1", true);
            EncodeConfig.SetConfigUnecode(KEY_VANTORELLE_GAMES_CHOOSELEVEL, today);
        }
    }

    /// <summary>Told when the next button on the last card hands level 1 to the bridge's jump.</summary>
    public static event Action? JumpedToFirst;

    public void OnClickLeftButton()
    {
        if (isOnDrag)
        {
            isOnDrag = false;
            return;
        }
        PreviousCard();
    }

    private void PreviousCard()
    {
        LoginViewModule? hub = GetLoginViewModule();
        // From key 1 the move takes 0.5 seconds instead of the usual duration. Without a hub
        // nothing happens.
        hub?.MoveToLeft(hub.m_currentKey == 1 ? 0.5f : LoginViewModule.MoveDuration);
    }

    public void OnClickBackToStart() => EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(0, true, 0.5f, true));

    public void OnClickLevelListButton()
    {
        EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTKEY, GetLoginViewModule()?.m_currentKey ?? 0);
        // Asked before the dot is switched off and stored as "0" below, so that the first click
        // event depends on the state before this click.
        if (RedPointWanted())
        {
            EventSystem.Raise(LocalMessageType.CC_LEVELLIST_FIRSTCLICK);
        }
        SetRedPointEnable(false);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LevelList_RedPoint, "0");
        EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, LogoView.TabNames.LevelList);
    }

    public void OnClickSingleLeaderboard()
    {
        // Level 0 is reported when there is no hub.
        int level = GetLoginViewModule()?.GetCurrentLevelNumber() ?? 0;
        TrackleUtils.ReportTrackle(MenuReports.SHOPENTER, "scenes=" + level.ToString(System.Globalization.CultureInfo.InvariantCulture) + "&action=2&vipshow=0", true);
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.SingleLeaderboardViewModule);
    }

    /// <summary>Leaves the page for the tab it came from: the level list, else the level set.</summary>
    public virtual void OnClickCloseButton(GameObject? button)
    {
        // Read before the event below sets the type back to DefaultIn; read afterwards, a page
        // entered from the list could no longer be told apart and would lead to the level set. A
        // missing hub also leads there.
        LoginViewModule.SelectType type = GetLoginViewModule()?.GetSelectType ?? LoginViewModule.SelectType.DefaultIn;
        EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LoginViewModule.SelectType.DefaultIn);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, type == LoginViewModule.SelectType.ListIn ? LogoView.TabNames.LevelList : LogoView.TabNames.LevelSet);
    }

    /// <summary>One swipe per touch, only on the home road: left past the last card opens the level list.</summary>
    public void OnDragLevel(float deltaX)
    {
        // A missing hub compares as unequal to DefaultIn, so it ends here as well.
        if (GetLoginViewModule()?.GetSelectType != LoginViewModule.SelectType.DefaultIn || isTouch)
        {
            return;
        }
        if (deltaX > DragThreshold)
        {
            isRight = true;
            isOnDrag = true;
            HandleSwipe();
        }
        else if (deltaX < -DragThreshold)
        {
            isLeft = true;
            isOnDrag = true;
            HandleSwipe();
        }
        // Must follow HandleSwipe, which clears isTouch with the other flags. Set here, it turns
        // away the further drag calls of this touch until OnPressLevel.
        isTouch = true;
    }

    private void HandleSwipe()
    {
        if (isLeft)
        {
            // Tested before NextCard, which on the last card would jump to level 1 instead of
            // opening the level list.
            if (m_isEnd)
            {
                EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTKEY, GetLoginViewModule()?.m_currentKey ?? 0);
                EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, LogoView.TabNames.LevelList);
            }
            else
            {
                NextCard();
            }
        }
        else if (isRight)
        {
            PreviousCard();
        }
        isTouch = isRight = isLeft = isOnDrag = false;
    }

    /// <summary>
    /// A new touch starts with all four flags down, which allows the next swipe.
    /// </summary>
    public void OnPressLevel() => isTouch = isRight = isLeft = isOnDrag = false;
}
