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

    private static GameObject? _root;
    private static GameObject? _camera;

    /// <summary>Lays out the strip of one piece; answers false when the piece does not move by a clip.</summary>
    public static bool Show(PrefabName piece, string palette)
    {
        if (_root is not null)
        {
            EngineObject.Destroy(_root);
            EngineRuntime.Loop.Step(1f / 60f);
        }
        GalleryPalettes.Apply(palette);
        _root = new GameObject("Motion");
        string path = WorldTemplates.PathOf(piece)!;
        bool moves = true;
        for (int i = 0; i < Frames; i++)
        {
            var cell = new GameObject("frame" + i);
            cell.Transform.SetParent(_root.Transform, false);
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
            Label(cell.Transform, i == 0 ? piece + " " + Percent(fraction) : Percent(fraction), palette);
        }
        PlaceCamera(palette);
        return moves;
    }

    private static string Percent(float fraction) => ((int)MathF.Round(fraction * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";

    private static void Label(Transform cell, string text, string palette)
    {
        var label = new GameObject("label");
        label.Transform.SetParent(cell, false);
        label.Transform.LocalPosition = new Vector3(0f, -0.9f, -0.02f);
        label.Transform.LocalEulerAngles = new Vector3(310f, 0f, 0f);
        TextMesh mesh = label.AddComponent<TextMesh>();
        mesh.Text = text;
        mesh.CharacterSize = MathF.Min(0.14f, 2.6f / text.Length);
        mesh.FontSize = 20;
        mesh.Color = palette == "night" ? Color.White : new Color(0.1f, 0.1f, 0.2f, 1f);
    }

    private static void PlaceCamera(string palette)
    {
        if (_camera is null)
        {
            _camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            _camera.AddComponent<Camera>();
        }
        Camera camera = _camera.GetComponent<Camera>()!;
        camera.BackgroundColor = GalleryPalettes.Sky(palette);
        camera.FieldOfView = 20f;
        camera.NearClipPlane = 0.1f;
        camera.FarClipPlane = 200f;
        const float pitch = 320f;
        float theta = (pitch - 360f) * MathF.PI / 180f;
        var forward = new Vector3(0f, -MathF.Sin(theta), MathF.Cos(theta));
        _camera.Transform.LocalEulerAngles = new Vector3(pitch, 0f, 0f);
        _camera.Transform.Position = new Vector3(0f, 0.6f, -1.2f) - (forward * 21f);
    }
}
