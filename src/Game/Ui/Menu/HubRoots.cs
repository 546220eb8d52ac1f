using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The hub's pre-placed roots, built inactive under the UI root: the hub with its sliding layer
/// (the cards' grid, the home page at the origin, the card page's moving part one slot right)
/// inside the page-wide view that clips it, the card page's fixed controls, the tab bar along the bottom and the loading overlay.
/// </summary>
public static partial class HubRoots
{
    public const float SlotWidth = 1000f;

    /// <summary>
    /// The width of the page in view, the design's own width. The sliding layer is drawn and
    /// pressed only inside it, so a window wider than 9:16 shows no neighbouring page (the next
    /// card, the card page beside a tab window) in its side margins; the background still fills them.
    /// </summary>
    public const int PageInViewWidth = 720;

    /// <summary>Where the level list hint stands: right of the page's middle, left of the level list button.</summary>
    public const float LevelListToastX = 62f;
    public const int TabBarHeight = 130;
    public const float TabBarY = -640f + TabBarHeight / 2f;
    public static readonly Color Ink = new(0.93f, 0.95f, 1f, 1f);
    public static readonly Color Muted = new(0.62f, 0.68f, 0.82f, 1f);
    public static readonly Color BarFill = new(0.09f, 0.1f, 0.18f, 0.96f);
    public static readonly Color RedPoint = new(0.95f, 0.26f, 0.3f, 1f);

    /// <summary>The tab bar's buttons: object, object prefix, label object and icon picture, left to right.</summary>
    public static readonly (string Button, string Prefix, string Label, string Icon)[] TabButtons =
    {
        ("HomeButton", "Home", "Label_Home", "tab_home"),
        ("LevelListButton", "LevelList", "Label_LevelList", "tab_levels"),
        ("LevelSetButton", "LevelSet", "Label_LevelSet", "tab_levelset"),
        ("LeaderboardButton", "Leaderboard", "Label_Leaderboard", "tab_leaderboard"),
        ("ShoppingButton", "Shopping", "Label_shopping", "tab_shop"),
        ("SettingButton", "Setting", "Label_Setting", "tab_settings"),
    };

    /// <summary>The room a tab's caption leaves on either side inside its button's background.</summary>
    public const int TabCaptionMargin = 10;

    /// <summary>The background of a tab button, and of the selected one.</summary>
    public const string TabBack = "tab_bg";
    public const string TabBackSelected = "tab_bg_on";

    public static void Build(ViewPool pool, Transform uiRoot)
    {
        GameObject login = Login(uiRoot, out GameObject logo, out GameObject selectMove);
        pool.m_login = login;
        pool.m_logoForMove = logo;
        pool.m_selectLevelForMove = selectMove;
        pool.m_selectLevelForDontMove = SelectFixed(login.Transform);
        pool.m_tab = Tab(login.Transform);
        pool.m_topView = TopView(uiRoot);
        pool.m_LevelListViewModule = LevelList(uiRoot);
    }

    /// <summary>The hub root; without a pool (tests) a complete set is made under it.</summary>
    public static GameObject Login(Transform? parent, out GameObject logo, out GameObject selectMove)
    {
        UIPanel root = CommonLook.Root("LoginView", parent);
        Transform t = root.Transform;
        UISprite bg = UIFactory.Sprite(t, CommonLook.Atlas, "white", Vector2.Zero, CommonLook.BackdropSize, CommonLook.BackdropSize, -10);
        bg.GameObject.Name = "loginBackGround";
        bg.Color = new Color(0.08f, 0.09f, 0.16f, 1f);
        UIPanel inView = UIFactory.Panel("PageInView", t, 0);
        inView.Clipping = UIClipping.SoftClip;
        inView.BaseClipRegion = new Vector4(0f, 0f, PageInViewWidth, CommonLook.BackdropSize);
        var move = new GameObject("Move");
        move.Transform.SetParent(inView.Transform, false);
        TweenPosition slide = move.AddComponent<TweenPosition>();
        slide.Enabled = false;
        slide.Method = UITweenMethod.EaseInOut;
        var worlds = new GameObject("Worlds");
        worlds.Transform.SetParent(move.Transform, false);
        worlds.AddComponent<UIGrid>().Sorting = UIGridSorting.None;
        logo = Home(move.Transform);
        UIPanel selectMovePanel = UIFactory.Panel("SelectLevelForMove", move.Transform, 1);
        selectMovePanel.Transform.LocalPosition = new Vector3(SlotWidth, 0f, 0f);
        selectMove = selectMovePanel.GameObject;
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    /// <summary>The card page's fixed controls: arrows, the tap area over the card, back home, level list, leaderboard, close and the hint toast.</summary>
    public static GameObject SelectFixed(Transform? parent)
    {
        UIPanel root = CommonLook.Root("SelectLevelForDontMove", parent);
        root.Depth = 3;
        Transform t = root.Transform;
        Arrow(t, "LeftButton", "arrow_left", -318f, "\u2039");
        Arrow(t, "RightButton", "arrow_right", 318f, "\u203A");
        Collider(t, "LeftButtonCollider", new Vector2(-318f, 10f), 90, 220);
        Collider(t, "RightButtonCollider", new Vector2(318f, 10f), 90, 220);
        Collider(t, "LevelButton", new Vector2(0f, 40f), 540, 760);
        CommonLook.Button(t, "backToStartBtn", yellow: false, new Vector2(-272f, 566f), 150, 72, "Label_backToStart", 30);
        var listPanel = new GameObject("LevelListPanel");
        listPanel.Transform.SetParent(t, false);
        UISprite list = CommonLook.Button(listPanel.Transform, "levelListBtn", yellow: false, new Vector2(272f, 566f), 150, 72, "Label_levelListBtn", 30);
        UISprite red = UIFactory.Sprite(list.Transform, CommonLook.Atlas, "dial", new Vector2(66f, 30f), 26, 26, 6);
        red.GameObject.Name = "levelListBtn_RedPoint";
        red.Color = RedPoint;
        var anchor = new GameObject("TopRight");
        anchor.Transform.SetParent(t, false);
        anchor.Transform.LocalPosition = new Vector3(360f, 640f, 0f);
        UISprite board = CommonLook.Button(anchor.Transform, "SingleLeaderboard", yellow: true, Vector2.Zero, 80, 80, "Label_SingleLeaderboard", 38);
        board.Transform.LocalPosition = new Vector3(-80f, -188f, 0f);
        board.GameObject.GetComponentInChildren<UILabel>(true)!.Text = "\u2605";
        UISprite close = CommonLook.Button(t, "CloseButton", yellow: false, new Vector2(-290f, 560f), 80, 80, "Label_Close", 44);
        close.GameObject.GetComponentInChildren<UILabel>(true)!.Text = "\u00D7";
        close.GameObject.SetActive(false);
        // The level list hint stands beside the level list button it points at, in the top row
        // between the two buttons, clear of the card's page label and the leaderboard button below.
        var toast = new GameObject("levelList_Toast");
        toast.Transform.SetParent(t, false);
        toast.Transform.LocalPosition = new Vector3(LevelListToastX, 576f, 0f);
        UISprite toastBg = UIFactory.Sprite(toast.Transform, CommonLook.Atlas, "frame", Vector2.Zero, 230, 60, 7, UISpriteType.Sliced);
        toastBg.GameObject.Name = "levelList_ToastBg";
        UILabel toastLabel = CommonLook.Text(toast.Transform, "levelList_ToastLabel", string.Empty, Vector2.Zero, 210, 48, 28);
        toastLabel.Depth = 8;
        toastLabel.MaxLineCount = 1;
        toast.SetActive(false);
        root.GameObject.SetActive(true);
        return root.GameObject;
    }

    private static void Arrow(Transform parent, string name, string sprite, float x, string glyph)
    {
        UISprite arrow = UIFactory.Sprite(parent, CommonLook.Atlas, "white", new Vector2(x, 10f), 64, 150, 2);
        CommonLook.Setup(arrow, sprite, 64, 150, 2, UISpriteType.Sliced);
        arrow.GameObject.Name = name;
        UILabel mark = CommonLook.Text(arrow.Transform, name + "Glyph", glyph, Vector2.Zero, 60, 140, 96);
        mark.Color = new Color(0.1f, 0.12f, 0.22f, 1f);
    }

    private static void Collider(Transform parent, string name, Vector2 at, int width, int height)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        UIBoxCollider box = go.AddComponent<UIBoxCollider>();
        box.FitWidget = false;
        box.Size = new Vector3(width, height, 0f);
    }

    /// <summary>The tab bar: a dark strip along the bottom with six buttons, their icons, labels and red points.</summary>
    public static GameObject Tab(Transform? parent)
    {
        UIPanel root = CommonLook.Root("Tab", parent);
        root.Depth = 4;
        Transform t = root.Transform;
        t.LocalPosition = new Vector3(0f, TabBarY, 0f);
        UISprite bg = UIFactory.Sprite(t, CommonLook.Atlas, "white", Vector2.Zero, 720, TabBarHeight, 0);
        bg.GameObject.Name = "bg";
        bg.Color = BarFill;
        UISprite edge = UIFactory.Sprite(bg.Transform, CommonLook.Atlas, "white", new Vector2(0f, TabBarHeight / 2f), 720, 3, 1);
        edge.GameObject.Name = "bgEdge";
        edge.Color = new Color(0.35f, 0.42f, 0.7f, 0.6f);
        foreach ((string button, string prefix, string label, string iconName) in TabButtons)
        {
            var go = new GameObject(button);
            go.Transform.SetParent(t, false);
            UISprite back = UIFactory.Sprite(go.Transform, CommonLook.Atlas, TabBack, Vector2.Zero, 2, TabBarHeight - 14, 2, UISpriteType.Sliced);
            back.GameObject.Name = prefix + "ButtonBg";
            UISprite icon = UIFactory.Sprite(go.Transform, CommonLook.Atlas, iconName, new Vector2(0f, 18f), 46, 46, 3);
            icon.GameObject.Name = prefix + "ButtonIcon";
            // One line, shrunk to fit inside the button's background with a margin on either side.
            UILabel caption = CommonLook.Text(go.Transform, label, string.Empty, new Vector2(0f, -34f), 2, 34, 24);
            caption.MaxLineCount = 1;
            caption.Depth = 4;
            UIBoxCollider box = go.AddComponent<UIBoxCollider>();
            box.FitWidget = false;
            go.AddComponent<UIButton>();
        }
        SpreadTabButtons(t, 1f);
        Transform list = t.Find("LevelListButton")!;
        UISprite listRed = UIFactory.Sprite(list, CommonLook.Atlas, "dial", new Vector2(26f, 40f), 22, 22, 6);
        listRed.GameObject.Name = "LevelListButton_redpoint";
        listRed.Color = RedPoint;
        Transform shop = t.Find("ShoppingButton")!;
        UISprite shopRed = UIFactory.Sprite(shop, CommonLook.Atlas, "dial", new Vector2(26f, 40f), 22, 22, 6);
        shopRed.GameObject.Name = "ShoppingButtonRedPoint";
        shopRed.Color = RedPoint;
        CommonLook.Text(shopRed.Transform, "ShoppingButtonRedPointCount", string.Empty, Vector2.Zero, 22, 22, 16).Depth = 7;
        root.GameObject.SetActive(true);
        return root.GameObject;
    }

    /// <summary>The loading overlay: an opaque night fill, two turning rings, the percent and the loading line.</summary>
    public static GameObject TopView(Transform? parent)
    {
        UIPanel root = CommonLook.Root("TopView", parent);
        Transform t = root.Transform;
        root.GameObject.AddComponent<TweenAlpha>().Enabled = false;
        UISprite fill = UIFactory.Sprite(t, CommonLook.Atlas, "white", Vector2.Zero, CommonLook.BackdropSize, CommonLook.BackdropSize, 0);
        fill.GameObject.Name = "mask";
        fill.Color = new Color(0.05f, 0.06f, 0.12f, 1f);
        fill.GameObject.AddComponent<UIBoxCollider>();
        Ring(t, "dayuan", 260, new Color(0.45f, 0.55f, 1f, 0.9f), 360f);
        Ring(t, "xiaoyuan", 200, new Color(1f, 0.8f, 0.3f, 0.9f), -360f);
        UILabel percent = CommonLook.Text(t, "Label_process", string.Empty, Vector2.Zero, 200, 80, 52);
        percent.Depth = 8;
        var loading = new GameObject("Loading");
        loading.Transform.SetParent(t, false);
        loading.Transform.LocalPosition = new Vector3(0f, -230f, 0f);
        UISprite line = loading.AddComponent<UISprite>();
        CommonLook.Setup(line, "bar", 300, 8, 3, UISpriteType.Sliced);
        line.Color = new Color(0.45f, 0.55f, 1f, 0.7f);
        loading.SetActive(false);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    private static void Ring(Transform parent, string name, int size, Color color, float turn)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        UISprite ring = go.AddComponent<UISprite>();
        CommonLook.Setup(ring, "ring_" + name, size, size, name == "dayuan" ? 1 : 4);
        ring.Color = color;
        TweenRotation spin = go.AddComponent<TweenRotation>();
        spin.From = Vector3.Zero;
        spin.To = new Vector3(0f, 0f, turn);
        spin.Duration = name == "dayuan" ? 1.6f : 1.1f;
        spin.Style = UITweenStyle.Loop;
        spin.Enabled = false;
    }
}
