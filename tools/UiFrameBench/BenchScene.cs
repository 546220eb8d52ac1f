/*
 * Builds the content that the UI frame bench draws, in one of two forms. Both start from the
 * game's first scene; with booting on, that is all, and the launcher is left to run. Otherwise the
 * launcher is switched off and a fixed load is added under the existing UI root: a static panel, a
 * clipped scroll list above it, and a block of cubes with its own camera.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Launch;

namespace Vantorelle.Tools.UiFrameBench;

/// <summary>
/// What the bench draws: the game's loading screen (its launcher switched off so nothing boots),
/// a panel of 50 labels and 50 sprites, a clipped scroll list of 30 rows, and a small 3D scene;
/// or the loading screen with its launcher on, so the game boots into its menu.
/// </summary>
internal static class BenchScene
{
    public static void Build(UIAtlas atlas, bool bootGame)
    {
        GameLaunger launcher = FirstScene.Build(debugEnable: false);
        if (bootGame)
        {
            return;
        }
        // Switched off straight after the build, before this method adds anything, so the launcher
        // does not boot the game over the bench's content.
        launcher.GameObject.SetActive(false);
        Transform root = UIRoot.First!.Transform;

        UIPanel panel = UIFactory.Panel("BenchPanel", root, 10);
        for (int i = 0; i < 50; i++)
        {
            // Five columns 135 apart and ten rows 60 apart, going down from y = 560: item 7 is
            // column 2 of row 1, at (0, 500).
            float x = -270f + ((i % 5) * 135f);
            float y = 560f - ((i / 5) * 60f);
            UISprite s = UIFactory.Sprite(panel.Transform, atlas, i % 2 == 0 ? "frame" : "white", new Vector2(x, y), 120, 50, 1, i % 2 == 0 ? UISpriteType.Sliced : UISpriteType.Simple);
            s.Color = new Color(0.3f, 0.4f, 0.6f, 1f);
            UIFactory.Label(panel.Transform, "Item " + i.ToString(CultureInfo.InvariantCulture) + " x2", new Vector2(x, y), 110, 40, 24);
        }

        UIPanel list = UIFactory.Panel("BenchList", root, 11);
        list.Transform.LocalPosition = new Vector3(0f, -250f, 0f);
        list.Clipping = UIClipping.SoftClip;
        // A window 500 high over 30 rows of 70 (2100 in all) shows about seven rows, so most of
        // the list lies outside the clip.
        list.BaseClipRegion = new Vector4(0f, 0f, 600f, 500f);
        UIScrollView view = list.GameObject.AddComponent<UIScrollView>();
        var gridObject = new GameObject("Grid");
        gridObject.Transform.SetParent(list.Transform, false);
        UIGrid grid = gridObject.AddComponent<UIGrid>();
        grid.Arrangement = UIGridArrangement.Vertical;
        grid.CellHeight = 70f;
        for (int i = 0; i < 30; i++)
        {
            UISprite row = UIFactory.Sprite(gridObject.Transform, atlas, "btn_white", Vector2.Zero, 560, 60, 0, UISpriteType.Sliced);
            row.GameObject.AddComponent<UIBoxCollider>();
            row.GameObject.AddComponent<UIDragScrollView>();
            UIFactory.Label(row.Transform, "Level " + (i + 1).ToString(CultureInfo.InvariantCulture) + " - best 98%", Vector2.Zero, 520, 40, 28);
        }
        // The rows were all created at zero, so the grid must spread them out before the view
        // resets its position against them.
        grid.Reposition();
        view.ResetPosition();
        // 95 is one row of 70 plus 25, so the list rests part-way through a row and not on a row
        // boundary.
        view.MoveRelative(new Vector3(0f, 95f, 0f));

        var cameraObject = new GameObject("Main Camera");
        cameraObject.Transform.Position = new Vector3(2f, 6f, -8f);
        cameraObject.Transform.LookAt(new Vector3(2f, 0f, 10f));
        cameraObject.AddComponent<Camera>();
        // One material and one mesh are shared by all 100 cubes, so a change to either shows on
        // every tile.
        var material = new Material("Standard", "tile");
        for (int i = 0; i < 100; i++)
        {
            var tile = new GameObject("tile");
            // Five across and twenty deep: tile 37 lands at x = 2, z = 7. The camera's x of 2 is
            // the middle column.
            tile.Transform.Position = new Vector3(i % 5, 0f, i / 5);
            tile.AddComponent<MeshFilter>().SharedMesh = Primitives.Cube;
            tile.AddComponent<MeshRenderer>().SharedMaterial = material;
        }
    }
}
