using System.Numerics;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;

namespace Vantorelle.Game.Tests.Level.Templates;

/// <summary>
/// World 40's two buttons lie flat on their cells as their set-ups leave them (the hiding button's
/// set-up stands its piece up), as does world 44's shoot-ball pad; the side jumpers, which kill, stand
/// in the danger colours; and a mover's arrows point the way it slides the ball.
/// </summary>
public sealed class ButtonAndArrowLookTests : IDisposable
{
    public ButtonAndArrowLookTests()
    {
        HeadlessHost.Start();
        Resources.Reset();
        BufferManager.ResetPoolState();
        WorldTemplates.Define();
    }

    public void Dispose() => EngineRuntime.Reset();

    private static GameObject Copy(PrefabName name) =>
        EngineObject.Instantiate(Resources.Load<GameObject>(WorldTemplates.PathOf(name)!)!);

    private static bool Same(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.9999f;

    [Theory]
    // the hiding button's set-up turns it (90, 180, 0), which stood it up as a pink block; the showing button is not turned
    [InlineData(PrefabName.BeanLv40ShowButton, "flat/nani/part1", 90f, 180f, 0f)]
    [InlineData(PrefabName.BeanLv40HideButton, "nani/part1", 0f, 0f, 0f)]
    public void EachButtonLiesFlatOnItsCellAsItsSetUpTurnsIt(PrefabName name, string slabPath, float x, float y, float z)
    {
        GameObject piece = Copy(name);
        piece.Transform.Rotation = EulerMath.FromEuler(x, y, z);

        Transform slab = piece.Transform.Find(slabPath)!;
        Transform knob = piece.Transform.Find("state01/level40_anniu")!;
        Assert.NotNull(piece.Transform.Find("state01/tx_button"));
        // as a pad's slab on the ground, at the cell's top, and its button standing up from it (up is -z)
        Assert.True(Same(slab.Rotation, EulerMath.FromEuler(DangerFrame.Turn)));
        Assert.Equal(Vector3.Zero, Round(slab.Position));
        Assert.True(Same(knob.Rotation, Quaternion.Identity));
        Mesh button = knob.GameObject.GetComponent<MeshFilter>()!.SharedMesh!;
        Assert.True(button.Vertices.Max(v => Vector3.Transform(v, knob.Rotation).Z) <= 0.001f, "the button sinks into the cell");
    }

    /// <summary>The highest point of the piece's shapes over its cell (up is -z), as the set-up turns it.</summary>
    private static float Height(GameObject piece) => piece.GetComponentsInChildren<MeshRenderer>(false)
        .SelectMany(r => r.GameObject.GetComponent<MeshFilter>()!.SharedMesh!.Vertices.Select(v => -Vector3.Transform(v, r.Transform.LocalToWorldMatrix).Z))
        .Max();

    [Theory]
    // world 44's shoot-ball pad gets the hiding button's turn and stood up as a block; the ball rolls onto it
    [InlineData(PrefabName.BeanLv44ShootBall, 90f, 180f, 0f, false)]
    [InlineData(PrefabName.BeanLv40HideButton, 0f, 0f, 0f, false)]
    [InlineData(PrefabName.BeanLv28BouncePlate, 0f, 180f, 0f, false)]
    // the big bean and world 25's speed pads get the same turn as the shoot-ball pad
    [InlineData(PrefabName.EnemyBigBean, 90f, 180f, 0f, false)]
    [InlineData(PrefabName.BeanLv25Accelerate, 90f, 180f, 0f, false)]
    // the side jumpers kill a rolling ball: they looked like the buttons (a pad with two bars)
    [InlineData(PrefabName.EnemyJumpLtoR1, 0f, 0f, 0f, true)]
    [InlineData(PrefabName.EnemyJumpFromR2, 0f, 0f, 0f, true)]
    [InlineData(PrefabName.EnemyLv40DownJumpFromL1, 0f, 0f, 0f, true)]
    public void APieceThatKillsARollingBallStandsInTheDangerColoursAndAPadToRollOntoLiesFlat(PrefabName name, float x, float y, float z, bool kills)
    {
        GameObject piece = Copy(name);
        piece.Transform.Rotation = EulerMath.FromEuler(x, y, z);
        List<Material?> materials = piece.GetComponentsInChildren<MeshRenderer>(false).Select(r => r.SharedMaterial).ToList();
        float height = Height(piece);
        if (kills)
        {
            Assert.InRange(height, 0.75f, 1.2f);
            Assert.Contains(TemplateMaterials.Get(TemplateSlot.Danger), materials);
            Assert.DoesNotContain(TemplateMaterials.Get(TemplateSlot.GroundAlt), materials);
            Assert.DoesNotContain(TemplateMaterials.Get(TemplateSlot.PickupGlow), materials);
        }
        else
        {
            // its face just over the cell: neither standing up nor sunk into the ground
            Assert.InRange(height, 0.05f, 0.2f);
            Assert.Contains(TemplateMaterials.Get(TemplateSlot.GroundAlt), materials);
        }
    }

    [Theory]
    [InlineData(PrefabName.ArrowMover, Direction.Top)]
    [InlineData(PrefabName.ArrowMoverAuto, Direction.Top)]
    [InlineData(PrefabName.ArrowMover, Direction.Right)]
    [InlineData(PrefabName.ArrowMoverAuto, Direction.Bottom)]
    [InlineData(PrefabName.ArrowMover, Direction.Left)]
    public void AMoversArrowsPointTheWayItMoves(PrefabName name, Direction direction)
    {
        // As the tile leaves the arrow: turned a quarter (about -z) per step from forward to its direction,
        // whatever its ground's turns (the display test holds that chain).
        GameObject piece = Copy(name);
        piece.Transform.Rotation = EulerMath.FromEuler(0f, 0f, -90f * ((int)direction / 2));
        Transform arrow = piece.Transform.Find("anim")!;
        Mesh chevrons = arrow.GameObject.GetComponent<MeshFilter>()!.SharedMesh!;
        MathUtils.IntPair step = Directions.ToOffset(direction);
        (int dx, int dy) = (step.x, step.y);
        var way = new Vector2(dx, dy);
        var across = new Vector2(-dy, dx);

        // Chevrons point where their middle leads and their arms trail: the further a vertex lies from the
        // middle line, the further back along the way it lies.
        List<(float Along, float Off)> points = chevrons.Vertices.Select(v => Vector3.Transform(v, arrow.Rotation))
            .Select(v => (Vector2.Dot(new Vector2(v.X, v.Y), way), MathF.Abs(Vector2.Dot(new Vector2(v.X, v.Y), across)))).ToList();
        float meanAlong = points.Average(p => p.Along);
        float meanOff = points.Average(p => p.Off);
        float covariance = points.Sum(p => (p.Along - meanAlong) * (p.Off - meanOff));
        float spread = MathF.Sqrt(points.Sum(p => (p.Along - meanAlong) * (p.Along - meanAlong)) * points.Sum(p => (p.Off - meanOff) * (p.Off - meanOff)));
        Assert.True(covariance / spread < -0.5f, direction + ": correlation " + covariance / spread);
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3) + 0f, MathF.Round(v.Y, 3) + 0f, MathF.Round(v.Z, 3) + 0f);
}
