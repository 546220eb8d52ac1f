using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.App.Launch;

/// <summary>
/// The first scene: the UI root with its camera and view pool, the loading screen's objects
/// (a title, the award line, and the progress bar: a sprite that slides from x = -720, empty,
/// to 0, full, inside a clipped track), the platform fronts and the launcher that boots the game.
/// </summary>
public static class FirstScene
{
    /// <summary>Where the bar's track sits in the UI root (the bar sprite itself is at y = 150 inside it).</summary>
    public static readonly Vector2 TrackPosition = new(0f, -450f);

    public const int BarWidth = 720;
    public const int BarHeight = 40;

    public static readonly Color BackgroundColor = new(0.07f, 0.08f, 0.16f, 1f);
    public static readonly Color TrackColor = new(0.22f, 0.22f, 0.3f, 1f);
    public static readonly Color BarColor = new(0.25f, 0.85f, 0.45f, 1f);

    /// <summary>Builds the scene and answers the launcher (enabled, so it starts with the first frame).</summary>
    public static GameLaunger Build(bool debugEnable)
    {
        UIAtlas atlas = UIAtlas.Load(Path.Combine(Resources.Root, "Atlases", "Common.json")) ?? new UIAtlas("empty", new UIImage(1, 1));

        var rootObject = new GameObject("UI Root");
        UIRoot root = rootObject.AddComponent<UIRoot>();
        var camera = new GameObject("Camera");
        camera.Transform.SetParent(rootObject.Transform, false);
        camera.AddComponent<UICamera>();
        ViewPool pool = rootObject.AddComponent<ViewPool>();

        UIPanel loading = UIFactory.Panel("LoadingView", rootObject.Transform, 0);
        pool.m_loadingView = loading.GameObject;
        Sprite(loading.Transform, atlas, "white", Vector2.Zero, 720, 1280, 0, BackgroundColor);
        UIFactory.Label(loading.Transform, "Vantorelle", new Vector2(0f, 220f), 640, 120, 96);
        UIFactory.Label(loading.Transform, string.Empty, new Vector2(0f, -190f), 640, 50, 30).GameObject.Name = "Label_prize";
        UIFactory.Label(loading.Transform, string.Empty, new Vector2(0f, -560f), 640, 40, 24).GameObject.Name = "CNWarning";
        Empty("IconSprite_CN", loading.Transform);
        Empty("IconSprite_EN", loading.Transform);

        var trackObject = new GameObject("Track");
        trackObject.Transform.SetParent(loading.Transform, false);
        trackObject.Transform.LocalPosition = new Vector3(TrackPosition, 0f);
        Sprite(trackObject.Transform, atlas, "white", new Vector2(0f, 150f), BarWidth, BarHeight, 1, TrackColor);
        UIPanel clip = UIFactory.Panel("BarClip", trackObject.Transform, 1);
        clip.Clipping = UIClipping.SoftClip;
        clip.BaseClipRegion = new Vector4(0f, 150f, BarWidth, BarHeight);
        Sprite(clip.Transform, atlas, "white", new Vector2(-720f, 150f), BarWidth, BarHeight, 2, BarColor).GameObject.Name = "process";

        // The shared dialogs and overlays wait inactive for their first opening.
        CommonRoots.Build(pool, rootObject.Transform);
        CommonTemplates.Define();
        Level.Templates.WorldTemplates.Define();
        Run.Control.RunScene.BuildSwitcher();
        Look.MaterialManagerTemplate.Spawn();
        new GameObject(Level.Pools.BufferManager.bufferManagerObject).AddComponent<Level.Pools.BufferManager>();

        // The native bridge and the other platform fronts come before anything can call them.
        PlatformObjects.Build();

        // The menu hub's roots, the card page, the tab bar and the loading overlay, and the level card template.
        Ui.Menu.HubRoots.Build(pool, rootObject.Transform);
        Ui.Menu.WorldNodeTemplate.Define();

        // The in-run screen's root.
        MainViewRoots.Build(pool, rootObject.Transform);

        // The locked-level screen's root, the accumulate offer and the diamond screens' templates.
        Ui.Menu.UnlockRoots.Build(pool, rootObject.Transform);
        Ui.Menu.AccumulateUnlockTemplate.Define();
        Ui.Shop.DiamondTemplates.Define();
        Ui.Shop.RoleTemplates.Define();
        // The normal result screen's root waits inactive like the dialogs'.
        Ui.Result.ResultRoots.Build(pool, rootObject.Transform);
        Ui.Result.ResultCountDownRoots.Build(pool, rootObject.Transform);
        Ui.Shop.ShopTemplates.Define();
        Ui.Shop.OfferTemplates.Define();

        // The roots the states switch on wait where closed screens wait until their screens open.
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        foreach (GameObject? screenRoot in new[] { pool.m_login, pool.m_mainView, pool.m_reslutUI, pool.m_prompt, pool.m_Turorial })
        {
            views.ParkUntilOpened(screenRoot);
        }

        var launcherObject = new GameObject(GameLaunger.ObjectName);
        launcherObject.SetActive(false);
        GameLaunger launcher = launcherObject.AddComponent<GameLaunger>();
        launcherObject.AddComponent<ADUtils>();
        launcher.m_root = root;
        launcher.m_viewPool = pool;
        launcher.m_debugEnable = debugEnable;
        launcherObject.SetActive(true);
        return launcher;
    }

    private static void Empty(string name, Transform parent) => new GameObject(name).Transform.SetParent(parent, false);

    private static UISprite Sprite(Transform parent, UIAtlas atlas, string sprite, Vector2 at, int width, int height, int depth, Color color)
    {
        UISprite s = UIFactory.Sprite(parent, atlas, sprite, at, width, height, depth);
        s.Color = color;
        return s;
    }
}
