using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;
using EngineAnimation = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Tools.TemplateGallery;

/// <summary>
/// The motion strips: for each motion a level piece moves by, one piece shown six times side by
/// side on ground tiles, each copy posed at the next sixth of its clip (from the clip's start to the
/// moment the ball reaches the row), seen from the run camera's angle.
/// </summary>
public static class MotionStrips
{
    public const int Width = 1200;
    public const int Height = 360;
    private const int Frames = 6;
    private const float Spacing = 2.4f;

    /// <summary>One piece per motion, chosen to show it plainly (its family in brackets on the strip).</summary>
    public static readonly (TemplateMotion Motion, PrefabName Piece)[] Strips =
    {
        (TemplateMotion.Swing, PrefabName.EnemyPendulumL),
        (TemplateMotion.Collapse, PrefabName.EnemyCollapseTower),
        (TemplateMotion.Lean, PrefabName.EnemyLeaningTower),
        (TemplateMotion.Fall, PrefabName.EnemyFallHammerL),
        (TemplateMotion.JumpIn, PrefabName.EnemySoldierLeft),
        (TemplateMotion.JumpUp, PrefabName.EnemySkeletonHand),
        (TemplateMotion.DriftIn, PrefabName.EnemyGhostL),
        (TemplateMotion.DriftIn, PrefabName.Lv14UFO),
        (TemplateMotion.Lower, PrefabName.Enemy_752_Level60_LoweringArchway),
        (TemplateMotion.Rise, PrefabName.EnemyLv26Pillars1),
        (TemplateMotion.Grow, PrefabName.EnemyLv26Tree),
        (TemplateMotion.Spin, PrefabName.EnemyLv42Circle),
        (TemplateMotion.Spin, PrefabName.EnemyLv37Frisbee),
        (TemplateMotion.Pulse, PrefabName.EnemyRedLaserH),
        (TemplateMotion.Recoil, PrefabName.EnemyLv32Cannon),
        (TemplateMotion.Press, PrefabName.Enemy_812_Level69_StringPiston),
        (TemplateMotion.RollIn, PrefabName.EnemyLv42MonocycleLeft),
        (TemplateMotion.SlideIn, PrefabName.Enemy_876_Level73_FlyInFloor_Left),
        (TemplateMotion.Flip, PrefabName.EnemyPoker1),
        (TemplateMotion.Pop, PrefabName.EnemyLv46JiguanNotAnimation),
        (TemplateMotion.Fall, PrefabName.EnemyCube1),
        (TemplateMotion.Open, PrefabName.EnemyDoorOpen),
        (TemplateMotion.Burst, PrefabName.Fireworks),
    };

    /// <summary>Lays out the strip of one piece; answers false when the piece does not move by a clip.</summary>
    public static bool Show(PrefabName piece, string palette)
    {
        GameObject root = GalleryStage.Begin("Motion", palette);
        string path = WorldTemplates.PathOf(piece)!;
        bool moves = true;
        for (int i = 0; i < Frames; i++)
        {
            var cell = new GameObject("frame" + i);
            cell.Transform.SetParent(root.Transform, false);
            cell.Transform.LocalPosition = new Vector3((i - ((Frames - 1) * 0.5f)) * Spacing, 0f, 0f);
            for (int c = -1; c <= 1; c++)
            {
                TemplateRegistry.Instantiate(WorldTemplates.PathOf(PrefabName.TileX)!, cell.Transform)!.Transform.LocalPosition = new Vector3(c, 0f, 0f);
            }
            GameObject? item = TemplateRegistry.Instantiate(path, cell.Transform);
            // The clip player the tile code plays: the piece's last object named "part1", its default clip.
            EngineAnimation? player = item?.Transform.GetDescendants(includeInactive: true).LastOrDefault(t => t.Name == "part1")?.GameObject.GetComponent<EngineAnimation>();
            AnimationState? state = player?.Clip is { } clip ? player[clip.Name] : null;
            if (state is null)
            {
                moves = false;
                continue;
            }
            float fraction = i / (float)(Frames - 1);
            player!.Play(state.Name);
            state.Time = fraction * state.Length;
            state.Speed = 0f;
            player.Sample();
            GalleryStage.Label(cell.Transform, i == 0 ? piece + " " + Percent(fraction) : Percent(fraction), palette, -0.9f, 2.6f);
        }
        PlaceCamera(palette);
        return moves;
    }

    private static string Percent(float fraction) => ((int)MathF.Round(fraction * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";


    private static void PlaceCamera(string palette)
    {
        const float pitch = 320f;
        float theta = (pitch - 360f) * MathF.PI / 180f;
        var forward = new Vector3(0f, -MathF.Sin(theta), MathF.Cos(theta));
        GalleryStage.PlaceCamera(palette, new Vector3(0f, 0.6f, -1.2f) - (forward * 21f), pitch, 20f);
    }
}
