/*
 * Moves the hub's strip between the home page at key 0 and the level slots from key 1, by a tween
 * or by a jump. MoveTo runs MoveStart, which sets buttons, colliders and the palette blend, then
 * shifts the strip, and MoveFinished rebinds the cards and picks the music. For a slide, the two
 * keys wait in fields until the tween's callback hands them to MoveFinished. m_currentKey takes
 * the target as soon as MoveTo returns, so during a slide it is already ahead of what is on
 * screen.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Controllers;
using Vantorelle.Game.App.States;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Menu;

public partial class LoginViewModule
{
    public const float SlideDelay = 0.1f;
    /// <summary>
    /// Passed to MusicPlay in place of a level number when a move ends on the home page.
    /// </summary>
    public const int HomeMusicTrack = 15;

    /// <summary>
    /// Hold the running slide's data for OnSlideFinished. A new slide overwrites them: if a slide
    /// from 2 to 3 is cut short by a move to 4, the finish runs with 3 and 4.
    /// </summary>
    private int m_movePrevious;
    private int m_moveTarget;
    private bool m_moveEscape;
    private Action? m_onSlideFinished;

    /// <summary>The menu state's controller, which blends the palettes; null outside the menu.</summary>
    public virtual MenuController? Controller =>
        Singleton<GameApp>.GetSingleton().GetState<MenuState>(StatesNames.Menu)?.GetMenuController();

    public void MoveTo(MoveInfo info) => MoveTo(info.m_key, info.m_isSmooth, info.m_duration, info.m_isEsc);

    public virtual void MoveToRight(float duration) => MoveTo(m_currentKey + 1, true, duration, false);

    /// <summary>
    /// From key 1 this leads home; from home it asks for key -1, which has no slot, so nothing
    /// happens.
    /// </summary>
    public virtual void MoveToLeft(float duration) => MoveTo(m_currentKey - 1, true, duration, false);

    /// <summary>Slides (or jumps) the strip so that the key's slot stands in the middle; a key without a slot does nothing.</summary>
    public void MoveTo(int key, bool smooth, float duration, bool escape)
    {
        if (!m_moveNodes.TryGetValue(key, out MoveNode? slot))
        {
            return;
        }
        if (smooth)
        {
            // Must come before the tween reads its start position, because an escape to home
            // shifts the strip inside MoveStart.
            MoveStart(m_currentKey, key, true, escape);
            if (m_tweenPosition is not null && m_moveParent is not null)
            {
                m_movePrevious = m_currentKey;
                m_moveTarget = key;
                m_moveEscape = escape;
                m_tweenPosition.From = m_moveParent.Transform.LocalPosition;
                // The strip moves opposite to the slot: a slot at x = 3000 reaches the middle when
                // the strip stands at -3000.
                m_tweenPosition.To = -slot.m_position;
                m_tweenPosition.Delay = SlideDelay;
                m_tweenPosition.Duration = duration;
                // Clearing first keeps one callback in the list; without it, repeated slides would
                // run MoveFinished several times.
                m_tweenPosition.OnFinished.Clear();
                EventDelegate.Add(m_tweenPosition.OnFinished, m_onSlideFinished ??= OnSlideFinished);
                m_tweenPosition.ResetToBeginning();
                m_tweenPosition.PlayForward();
            }
            else
            {
                // There is no tween callback to wait for here, so the end steps run at once.
                MoveFinished(m_currentKey, key, true, escape);
            }
        }
        else
        {
            if (m_tweenPosition is not null)
            {
                // Stops a slide still under way, which would otherwise go on pulling the strip off
                // the position set below.
                m_tweenPosition.Enabled = false;
            }
            MoveStart(m_currentKey, key, false, escape);
            if (m_moveParent is not null)
            {
                m_moveParent.Transform.LocalPosition = -slot.m_position;
            }
            MoveFinished(m_currentKey, key, false, false);
        }
        m_currentKey = key;
    }

    private void OnSlideFinished() => MoveFinished(m_movePrevious, m_moveTarget, true, m_moveEscape);

    /// <summary>
    /// Without a data module a level counts as incomplete.
    /// </summary>
    private bool Complete(int level)
    {
        LoginDataModule? data = GetLoginDataModule();
        return data is not null && data.GetIsPerfectForLevelNumber(level);
    }

    /// <summary>
    /// Gives the fallback for the home key and for keys without a level. Leaving home for level 7
    /// therefore yields 1 as the level moved from and 7 as the target.
    /// </summary>
    private int LevelAt(int key, int none) => key >= 1 && m_worldNodes.ContainsKey(key) ? GetLevelNumberByKey(key) : none;

    public void MoveStart(int c, int k, bool smooth, bool escape)
    {
        int f = LevelAt(c, 1);
        int t = LevelAt(k, 0);
        SelectView page = m_selectView;
        if (m_selectType == SelectType.DefaultIn)
        {
            page.EnableLeftButton(true);
            page.EnableLevelListBtnPanel(true);
            page.EnableBackToStartBtn(true);
            page.EnableCloseButton(false);
            page.ChangeSingleLeaderboardPostion(false);
        }
        if (k != 0)
        {
            m_logoView?.EnableAllColliders(false);
        }
        else
        {
            // Read again before the move ends, so that the cards refilled by MoveFinished show the
            // new recommendations.
            LoginDataModule.UpdateYouTubeRecommendList();
            m_logoView?.SetGameObjectActive(true);
            page.EnablePageColliders(false);
            if (escape && m_moveNodes.TryGetValue(1, out MoveNode? first) && m_moveNodes.TryGetValue(c, out MoveNode? from) && m_moveParent is not null)
            {
                // An escape covers one slot however far away the card is. From key 5, the strip
                // jumps to slot 1, card 5 is put there and card 1, if bound, goes to slot 5; the
                // slide then runs from -1000 to 0. The changeWorldNodeScript call in MoveFinished
                // puts bound cards back in their places.
                m_moveParent.Transform.LocalPosition = -first.m_position;
                first.m_obj?.Transform.SetLocalPositionIfAlive(from.m_position);
                from.m_obj?.Transform.SetLocalPositionIfAlive(first.m_position);
            }
            page.AttachFixedPartToMovingPart(m_moveNodes.TryGetValue(1, out MoveNode? one) ? one.m_position : new Vector3(HubRoots.SlotWidth, 0f, 0f));
        }
        MenuController? controller = Controller;
        if (controller is not null)
        {
            Blend(controller, c, k, f, t);
        }
        int n = m_worldNodes.Count;
        page.m_isEnd = k == n;
        // A further slot must lie to the right: with five levels this holds for keys 1 to 4.
        if (k >= 1 && k < n)
        {
            page.EnableRightButton(true);
        }
        if (k >= 1)
        {
            page.SetButtonColor(HubLook.Current.GuiDark(t));
            // Page colliders stay off during the move; MoveFinished switches them on once a level
            // is reached.
            page.EnablePageColliders(false);
            // A jump hides the logo at once, whereas a slide leaves it on because it is still in
            // view when the strip starts to move.
            if (c <= 0 && c != k && !smooth)
            {
                m_logoView?.SetGameObjectActive(false);
            }
        }
    }

    /// <summary>The palette steps of a move's start (the background tint and the blend between two levels).</summary>
    private void Blend(MenuController controller, int c, int k, int f, int t)
    {
        // d stands in for a level whose content is not complete, so the blend avoids that level's
        // own palette.
        int d = m_defaultThemeLevel;
        if (k < 0)
        {
            SetBackGroundData(1);
            controller.StartLerp(f, 1, 0f);
        }
        else if (k == 0)
        {
            SetBackGroundData(t);
            // Home is level 0 here. Key 1 blends from its own level whether or not it is complete;
            // from key 2 on, an incomplete level starts from d.
            if (c == 0 || c == 1)
            {
                controller.StartLerp(t, t, 0f);
                SetBackGroundData(t);
                controller.StartLerp(f, t, 0f);
            }
            else if (c >= 2)
            {
                controller.StartLerp(Complete(f) ? f : d, t, 0f);
            }
            else
            {
                controller.StartLerp(f, t, 0f);
            }
        }
        else if (c == 0)
        {
            SetBackGroundData(t);
            controller.StartLerp(f, k == 1 || Complete(t) ? t : d, 0f);
        }
        else if (c >= 1)
        {
            // Between two cards, a complete target blends to its own palette and an incomplete one
            // to d. If neither level is complete and the keys differ, no blend starts, as both
            // ends would be d.
            if (Complete(t))
            {
                SetBackGroundData(t);
                controller.StartLerp(Complete(f) ? f : d, t, 0f);
            }
            else if (Complete(f))
            {
                SetBackGroundData(d);
                controller.StartLerp(f, d, 0f);
            }
            else if (c == k)
            {
                SetBackGroundData(d);
                controller.StartLerp(0, d, 0f);
            }
        }
    }

    /// <summary>Whether the end of a move from c to k finishes the palette blend at once.</summary>
    public bool EndsBlendAtOnce(int c, int k)
    {
        if (k < 0)
        {
            return false;
        }
        int f = LevelAt(c, 1), t = LevelAt(k, 0);
        // Covers the moves for which Blend starts a lerp, except those between home and key 1, so
        // 0 to 1 and 1 to 0 give false while 0 to 2 and 2 to 0 give true.
        return (k == 0 && (c == 0 || c >= 2))
            || (k >= 2 && c == 0)
            || (k >= 1 && c >= 1 && (Complete(t) || Complete(f) || c == k));
    }

    public void MoveFinished(int c, int k, bool smooth, bool escape)
    {
        int t = LevelAt(k, 0);
        if (c == 0)
        {
            TrackleUtils.ReportTrackle(MenuReports.SHOPENTER, "scenes=1&action=1&vipshow=2", true);
        }
        MenuController? controller = Controller;
        if (controller is not null && EndsBlendAtOnce(c, k))
        {
            controller.EndLerp(LevelAt(c, 1), t);
        }
        RefreshActivityPage();
        if (k >= 1)
        {
            // Cards are rebound after the strip has stopped, so they do not change level while
            // sliding past.
            changeWorldNodeScript(k);
            m_selectView.RefreshLevelState(t);
            m_selectView.EnablePageColliders(true);
            m_selectView.ReturnFixedPartToHub();
            MusicPlay(t);
        }
        else
        {
            MusicPlay(HomeMusicTrack);
            m_logoView?.EnableAllColliders(true);
            changeWorldNodeScript(1);
            // Coming home from key 1 ends here, without the list-mode step below.
            if (c < 0 || c == 1)
            {
                return;
            }
        }
        ShowListInUI();
    }

    /// <summary>Tints the hub's background with the level's overlay colour (level at least 1).</summary>
    public void SetBackGroundData(int level)
    {
        if (m_backGround is null)
        {
            return;
        }
        // Home arrives as level 0 and so takes the overlay of level 1.
        int l = Math.Max(level, 1);
        Color overlay = HubLook.Current.GuiOverlay(l);
        m_backGround.Color = new Color(overlay.R, overlay.G, overlay.B, HubLook.Current.GuiOverlayAlpha(l));
    }

    public void MusicPlay(int level)
    {
        if (UserSettings.IsMusicOn())
        {
            MusicPlayer.PlaySceneMenuMusic(level, null, true);
        }
        else
        {
            MusicPlayer.Mute();
        }
    }

    /// <summary>In the list and level-set modes the card page shows only its close button and the moved leaderboard button.</summary>
    public void ShowListInUI()
    {
        // Runs at the end of a move because MoveStart may have switched the right button on and
        // MoveFinished the page colliders; run earlier, its settings would be undone.
        if (m_selectType is not (SelectType.ListIn or SelectType.LevelSetIn))
        {
            return;
        }
        SelectView page = m_selectView;
        page.EnableLeftButton(false);
        page.EnableRightButton(false);
        page.EnableLeftCollider(false);
        page.EnableRightCollider(false);
        page.EnableBackToStartBtn(false);
        page.EnableBackToStartBtnCollider(false);
        page.EnableLevelListBtnPanel(false);
        page.EnableCloseButton(true);
        page.ChangeSingleLeaderboardPostion(true);
    }
}

/// <summary>
/// The ?. at the call sites catches null only; this also skips an object that is destroyed but
/// still referenced.
/// </summary>
internal static class TransformMoves
{
    public static void SetLocalPositionIfAlive(this Transform transform, Vector3 position)
    {
        if (EngineObject.IsAlive(transform))
        {
            transform.LocalPosition = position;
        }
    }
}
