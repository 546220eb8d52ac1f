/*
 * Holds the widget wiring and the show, hide and enable switches of the hub's level-card page.
 * Build comes first: it stores the hub and the two roots, finds the controls by object name under
 * the fixed root and attaches the click, drag and press handlers. A control that is not found
 * stays null, and later calls on it do nothing, since visibility goes through Show and colliders
 * through Switch, which both accept null. Language changes rewrite the texts of the cards, toast
 * and buttons in place. The fixed controls can be hung under the moving part for a slide and must
 * then be returned to the hub's root.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The level-card page of the hub: the arrows, the card as the play button, back home, the level
/// list button with its red point and hint toast, the single-level leaderboard and close buttons,
/// the swipe on the card, what a tap on the card does, the way into the run, the count-down of a
/// temporarily opened level and each card's picture.
/// </summary>
public partial class SelectView : ILanguage
{
    public const int NEW_LEVEL = 11;
    public const int NEW_LEVEL_SECOND = 12;
    public const int NEW_LEVEL_THIRD = 15;
    public const int NEW_LEVEL_FOURTH = 16;
    public const string KEY_VANTORELLE_GAMES_CHOOSELEVEL = "key_vantorelle_games_chooselevel";
    /// <summary>
    /// Used for both the hint toast and the caption of the level list button, so changing it
    /// changes both texts.
    /// </summary>
    public const int ToastTextId = 219;

    /// <summary>The level list hint: the list's name (its place beside the list's button says where it points).</summary>
    private static string ToastText() => Singleton<LanguageManager>.GetSingleton().GetInfoByID(ToastTextId);

    /// <summary>
    /// The two places differ only in height: list mode puts the button 108 units higher (-80
    /// against -188).
    /// </summary>
    public static readonly Vector3 LeaderboardListPosition = new(-80f, -80f, 0f);
    public static readonly Vector3 LeaderboardNormalPosition = new(-80f, -188f, 0f);

    public GameObject? m_maveobj;
    public GameObject? m_dontmoveObj;
    /// <summary>
    /// The arrows' sprites and colliders are looked up as separately named objects, so showing an
    /// arrow and enabling its collider are separate calls.
    /// </summary>
    public UISprite? m_rightButton, m_leftButton;
    public UIBoxCollider? m_rightButtonCollider, m_leftButtonCollider, m_levelButton, m_backToStartBtnCollider, m_levelListBtnCollider;
    public GameObject? m_backToStartBtn, m_levelListButtonPanel, m_levelListBtn, m_levelListBtn_RedPoint, m_SingleLeaderboard, m_closeButton, m_levelToast;
    public UILabel? m_levelToast_label;
    public bool m_isEnd;
    /// <summary>
    /// While isOnDrag is set, the next OnLevel call only clears it and returns, so a swipe that
    /// ends on the card does not also enter the level.
    /// </summary>
    public bool isTouch, isRight, isLeft, isOnDrag;

    /// <summary>
    /// Null until Build runs; GetLoginViewModule falls back to LoginViewModule.Instance until then.
    /// </summary>
    private LoginViewModule? m_hub;

    /// <summary>
    /// Tells only that Build received a hub. It is also true after a Build without a fixed root,
    /// when the controls are still null.
    /// </summary>
    public bool IsBuilt => m_hub is not null;

    /// <summary>Wires the page to its two roots (Algorithms of construction).</summary>
    public void Build(GameObject? moving, GameObject? fixedRoot, LoginViewModule hub)
    {
        // Stored before the null check below, so the page knows its hub and roots even when there
        // are no controls to wire.
        m_hub = hub;
        m_maveobj = moving;
        m_dontmoveObj = fixedRoot;
        if (fixedRoot is null)
        {
            return;
        }
        // The names looked up below must match the object names under the fixed root exactly. A
        // renamed object raises no error here: its field becomes null and its handler is not
        // attached.
        Dictionary<string, GameObject> map = ViewTools.CollectAllGameObjects(fixedRoot);
        m_rightButton = map.GetValueOrDefault("RightButton")?.GetComponent<UISprite>();
        m_leftButton = map.GetValueOrDefault("LeftButton")?.GetComponent<UISprite>();
        m_rightButtonCollider = map.GetValueOrDefault("RightButtonCollider")?.GetComponent<UIBoxCollider>();
        m_leftButtonCollider = map.GetValueOrDefault("LeftButtonCollider")?.GetComponent<UIBoxCollider>();
        m_levelButton = map.GetValueOrDefault("LevelButton")?.GetComponent<UIBoxCollider>();
        m_backToStartBtn = map.GetValueOrDefault("backToStartBtn");
        m_backToStartBtnCollider = m_backToStartBtn?.GetComponent<UIBoxCollider>();
        m_levelListButtonPanel = map.GetValueOrDefault("LevelListPanel");
        m_levelListBtn = map.GetValueOrDefault("levelListBtn");
        m_levelListBtnCollider = m_levelListBtn?.GetComponent<UIBoxCollider>();
        m_levelListBtn_RedPoint = map.GetValueOrDefault("levelListBtn_RedPoint");
        m_SingleLeaderboard = map.GetValueOrDefault("SingleLeaderboard");
        m_closeButton = map.GetValueOrDefault("CloseButton");
        m_levelToast = map.GetValueOrDefault("levelList_Toast");
        m_levelToast_label = map.GetValueOrDefault("levelList_ToastLabel")?.GetComponent<UILabel>();
        // Arrow clicks are listened for on the collider's object, not on the sprite's.
        OnClick(m_rightButtonCollider?.GameObject, OnClickRightButton);
        OnClick(m_leftButtonCollider?.GameObject, OnClickLeftButton);
        OnClick(m_levelButton?.GameObject, () => OnLevel(false));
        OnClick(m_backToStartBtn, OnClickBackToStart);
        OnClick(m_levelListBtn, OnClickLevelListButton);
        OnClick(m_SingleLeaderboard, OnClickSingleLeaderboard);
        OnClick(m_closeButton, () => OnClickCloseButton(m_closeButton));
        // The card's collider takes tap, swipe and press together; only the horizontal part of the
        // drag is passed on.
        if (m_levelButton is not null)
        {
            UIEventListener listener = UIEventListener.Get(m_levelButton.GameObject);
            listener.OnDrag = (_, delta) => OnDragLevel(delta.X);
            listener.OnPress = (_, _) => OnPressLevel();
        }
        m_isEnd = false;
        if (m_levelToast_label is not null)
        {
            m_levelToast_label.Text = ToastText();
        }
        ButtonTexts();
        SetRedPointEnable(RedPointWanted());
    }

    /// <summary>
    /// Assigns the handler instead of adding it, so a listener keeps one click action and wiring it
    /// again replaces the earlier one.
    /// </summary>
    private static void OnClick(GameObject? go, Action action)
    {
        if (go is not null)
        {
            UIEventListener.Get(go).OnClick = _ => action();
        }
    }

    /// <summary>The hub this page belongs to.</summary>
    public LoginViewModule? GetLoginViewModule() => m_hub ?? LoginViewModule.Instance;

    public ViewPool? GetViewPool() => Singleton<ViewModuleManager>.GetSingleton().GetViewPool();

    public LoginDataModule? GetLoginDataModule() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule);

    public ReplaceController GetReplaceController() => GameTools.Content();

    /// <summary>
    /// Needs both conditions: the setting reads "1", which is also the fallback passed for it, and
    /// the user is not new. ShowLevelListToast tests the same setting but not the new-user state.
    /// </summary>
    private static bool RedPointWanted() =>
        EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LevelList_RedPoint, "1") == "1" && !LaunchState.IsNewUser;

    public void Open()
    {
    }

    /// <summary>
    /// Leaves the hub reference and the wired controls in place, so IsBuilt stays true after
    /// closing.
    /// </summary>
    public void Close()
    {
        GetReplaceController().UnDownLoadAll();
        ResourcesManager.UnloadUnusedAssets();
    }

    /// <summary>Re-applies the names of bound cards above level 10 and the toast's text.</summary>
    public void OnLanguageChange()
    {
        LoginViewModule? hub = GetLoginViewModule();
        if (hub is not null)
        {
            foreach (KeyValuePair<int, WorldNode> entry in hub.m_worldNodes)
            {
                // Levels without a live card are skipped here; SwitchWorldNodeWindowState sets
                // their name through the same helper once a card is bound.
                if (entry.Value.m_obj is { } card && EngineObject.IsAlive(card))
                {
                    RefreshWorldNodeLauguage(entry.Value);
                }
            }
        }
        if (m_levelToast_label is not null)
        {
            m_levelToast_label.Text = ToastText();
        }
        ButtonTexts();
    }

    /// <summary>The captions of the back-home and level list buttons: the home and level list tab texts.</summary>
    private void ButtonTexts()
    {
        LanguageManager language = Singleton<LanguageManager>.GetSingleton();
        if (m_backToStartBtn?.GetComponentInChildren<UILabel>(true) is { } home)
        {
            home.Text = language.GetInfoByID(HomeTextId);
        }
        if (m_levelListBtn?.GetComponentInChildren<UILabel>(true) is { } list)
        {
            list.Text = language.GetInfoByID(ToastTextId);
        }
    }

    public const int HomeTextId = 236;

    /// <summary>
    /// Levels 1 to 10 keep the name already on their card: level 10 is left alone, level 11 gets
    /// its text and font size from m_skinFonts. It does not test whether the card is alive, so
    /// callers check that first, as both present ones do.
    /// </summary>
    private static void RefreshWorldNodeLauguage(WorldNode node)
    {
        if (node.m_obj is { } card && node.m_levelNumber > 10)
        {
            card.SetLevelName(Singleton<LanguageManager>.GetSingleton().GetInfoByID(node.m_skinFonts.m_levelNameLanguageID), node.m_skinFonts.m_levelNameFontSize);
        }
    }

    public void EnableRightButton(bool enable) => Show(m_rightButton?.GameObject, enable);

    public void EnableLeftButton(bool enable) => Show(m_leftButton?.GameObject, enable);

    public void SetButtonColor(Color color)
    {
        if (m_rightButton is not null)
        {
            m_rightButton.Color = color;
        }
        if (m_leftButton is not null)
        {
            m_leftButton.Color = color;
        }
    }

    public void SetRedPointEnable(bool enable) => Show(m_levelListBtn_RedPoint, enable);

    public void EnableBackToStartBtn(bool enable) => Show(m_backToStartBtn, enable);

    public void EnableLevelListBtnPanel(bool enable) => Show(m_levelListButtonPanel, enable);

    public void EnableLevelListBtn(bool enable) => Show(m_levelListBtn, enable);

    public void EnableCloseButton(bool enable) => Show(m_closeButton, enable);

    /// <summary>
    /// Switches only the collider; the card's object stays active.
    /// </summary>
    public void EnableLevelCollider(bool enable) => Switch(m_levelButton, enable);

    public void EnableLeftCollider(bool enable) => Switch(m_leftButtonCollider, enable);

    public void EnableRightCollider(bool enable) => Switch(m_rightButtonCollider, enable);

    public void EnableBackToStartBtnCollider(bool enable) => Switch(m_backToStartBtnCollider, enable);

    public void EnableLevelListBtnCollider(bool enable) => Switch(m_levelListBtnCollider, enable);

    /// <summary>The page's five colliders: left, level, right, back to start and the level list button.</summary>
    public void EnablePageColliders(bool enable)
    {
        // The leaderboard and close buttons are not covered; they have only their objects' active
        // state to switch.
        EnableLeftCollider(enable);
        EnableLevelCollider(enable);
        EnableRightCollider(enable);
        EnableBackToStartBtnCollider(enable);
        EnableLevelListBtnCollider(enable);
    }

    public void ChangeSingleLeaderboardPostion(bool listMode)
    {
        if (m_SingleLeaderboard is not null)
        {
            m_SingleLeaderboard.Transform.LocalPosition = listMode ? LeaderboardListPosition : LeaderboardNormalPosition;
        }
    }

    /// <summary>Hangs the fixed controls under the moving part at a slot, so that they slide away with the card.</summary>
    public void AttachFixedPartToMovingPart(Vector3 slot)
    {
        // Both roots are needed, otherwise nothing moves.
        if (m_dontmoveObj is null || m_maveobj is null)
        {
            return;
        }
        m_maveobj.Transform.LocalPosition = slot;
        m_dontmoveObj.Transform.SetParent(m_maveobj.Transform, false);
        // Zeroed after the re-parenting, so the controls sit exactly on the moving part: with slot
        // (700, 0, 0) both stand at 700.
        m_dontmoveObj.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Puts the fixed controls back under the hub's root at its origin.</summary>
    public void ReturnFixedPartToHub()
    {
        // Undoes the parenting of AttachFixedPartToMovingPart but leaves the moving part at its
        // slot. Without a hub root the controls stay where they hang.
        GameObject? root = GetLoginViewModule()?.m_gameObject;
        if (m_dontmoveObj is null || root is null)
        {
            return;
        }
        m_dontmoveObj.Transform.SetParent(root.Transform, false);
        m_dontmoveObj.Transform.LocalPosition = Vector3.Zero;
    }

    private static void Show(GameObject? go, bool active)
    {
        // A reference can be non-null after its engine object was destroyed, hence the IsAlive
        // test. Comparing with ActiveSelf skips calls that would change nothing.
        if (go is not null && EngineObject.IsAlive(go) && go.ActiveSelf != active)
        {
            go.SetActive(active);
        }
    }

    private static void Switch(UIBoxCollider? box, bool enable)
    {
        if (box is not null && EngineObject.IsAlive(box))
        {
            box.Enabled = enable;
        }
    }
}
