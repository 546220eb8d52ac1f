/*
 * Builds the level list's empty frame: Build calls LevelList with the UI root and keeps the
 * returned object in the pool, still inactive. No rows are made here; LevelListGroup is where they
 * belong. Nesting decides what scrolls: the background and the group hang under the scroll view,
 * while the page fill and the download line hang on the root and stay put.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

public static partial class HubRoots
{
    /// <summary>The list's view: the screen above a bottom margin of 80, centred there.</summary>
    public const float ListViewY = 40f;
    /// <summary>
    /// Around y 40 a height of 1200 covers -560 to 640, the screen's top edge.
    /// </summary>
    public const int ListViewWidth = 720, ListViewHeight = 1200;
    public static readonly Color ListPage = new(0.08f, 0.09f, 0.16f, 1f);

    /// <summary>
    /// The level list's root: an opaque page over the home page, the scroll view with its drag
    /// background and the rows' group (which centres the nearest row), and the download line.
    /// </summary>
    public static GameObject LevelList(Transform? parent)
    {
        UIPanel root = CommonLook.Root("LevelListView", parent);
        Transform t = root.Transform;
        UISprite page = UIFactory.Sprite(t, CommonLook.Atlas, "white", Vector2.Zero, CommonLook.BackdropSize, CommonLook.BackdropSize, -5);
        page.GameObject.Name = "LevelListPage";
        page.Color = ListPage;
        var scroll = new GameObject("Scroll View");
        scroll.Transform.SetParent(t, false);
        scroll.Transform.LocalPosition = new Vector3(0f, ListViewY, 0f);
        UIPanel panel = scroll.AddComponent<UIPanel>();
        panel.Clipping = UIClipping.SoftClip;
        panel.BaseClipRegion = new Vector4(0f, 0f, ListViewWidth, ListViewHeight);
        // Only the upper and lower edges fade, over 24 units; the sides are cut sharp.
        panel.ClipSoftness = new Vector2(0f, 24f);
        panel.Depth = 1;
        UIScrollView view = scroll.AddComponent<UIScrollView>();
        view.Movement = UIScrollMovement.Vertical;
        view.DragEffect = UIScrollDragEffect.MomentumAndSpring;
        UISprite bg = UIFactory.Sprite(scroll.Transform, CommonLook.Atlas, "white", Vector2.Zero, ListViewWidth - 20, ListViewHeight, -1);
        bg.GameObject.Name = "ScrollViewBackground";
        bg.Color = ListPage;
        UIBoxCollider box = bg.GameObject.AddComponent<UIBoxCollider>();
        box.FitWidget = true;
        // Together with the collider this lets a drag that starts beside or between rows move the
        // list.
        bg.GameObject.AddComponent<UIDragScrollView>();
        var group = new GameObject("LevelListGroup");
        group.Transform.SetParent(scroll.Transform, false);
        UICenterOnChild centre = group.AddComponent<UICenterOnChild>();
        // The two components sit on different objects, so the view is handed the centring one
        // here.
        view.CenterOnChild = centre;
        UILabel download = CommonLook.Text(t, "donwloadTextureLabel", string.Empty, new Vector2(0f, 600f), 660, 40, 26);
        download.Color = Muted;
        download.Depth = 8;
        root.GameObject.SetActive(false);
        return root.GameObject;
    }
}
