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
/// The pieces whose set-up turns their whole root stand on their cell as built once it has: the moving
/// part at the obstacle frame's turn, the footing and the swinging pieces' rail flat on the floor; a
/// floater's star hovers over its cell at the tilt its set-up gives its part.
/// </summary>
public sealed class UprightPieceTests : IDisposable
{
    public UprightPieceTests()
    {
        HeadlessHost.Start();
        Resources.Reset();
        BufferManager.ResetPoolState();
        WorldTemplates.Define();
    }

    public void Dispose() => EngineRuntime.Reset();

    [Theory]
    [InlineData(PrefabName.BinaryMini, 270f, 0f, 0f)]
    [InlineData(PrefabName.Slasher, 270f, 0f, 0f)]
    [InlineData(PrefabName.Lv15Slasher, 270f, 0f, 0f)]
    [InlineData(PrefabName.Pounder, 270f, 0f, 0f)]
    [InlineData(PrefabName.Spotlight, 270f, 0f, 0f)]
    [InlineData(PrefabName.EnemyPanda, 90f, 180f, 0f)]
    [InlineData(PrefabName.EnemeyLaserBlock, -90f, 0f, 0f)]
    public void APieceTurnedByItsSetUpStandsAsBuilt(PrefabName name, float x, float y, float z)
    {
        GameObject piece = EngineObject.Instantiate(Resources.Load<GameObject>(WorldTemplates.PathOf(name)!)!);
        piece.Transform.Rotation = EulerMath.FromEuler(x, y, z);

        // a figure's parts move in the pose its motion wraps round them
        Transform anim = Vantorelle.Game.Scene.TransformUtils.Find("anim", piece.Transform)!;
        Assert.True(Same(anim.Rotation, EulerMath.FromEuler(DangerFrame.Turn)), name + ": anim at " + anim.Rotation);
        if (piece.Transform.Find("base") is Transform footing)
        {
            Assert.True(Same(footing.Rotation, Quaternion.Identity), name + ": footing at " + footing.Rotation);
        }
        if (BladeTrack.Swings(name.ToString()))
        {
            Transform track = piece.Transform.Find("track")!;
            Assert.True(Same(track.Rotation, Quaternion.Identity), name + ": rail at " + track.Rotation);
            Assert.Equal(Vector3.Zero, track.Position);
        }
    }

    [Fact]
    public void APieceItsSetUpDoesNotTurnKeepsItsChildrenAsBuilt()
    {
        GameObject piece = EngineObject.Instantiate(Resources.Load<GameObject>(WorldTemplates.PathOf(PrefabName.Crusher)!)!);

        Assert.True(Same(piece.Transform.Find("anim")!.Rotation, EulerMath.FromEuler(DangerFrame.Turn)));
        Assert.Null(piece.Transform.Find("track"));
    }

    private static bool Same(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.9999f;

    [Theory]
    // 70.45 is the tilt the floater's set-up gives "part0"; built off its pivot the star swung a row aside
    [InlineData(PrefabName.Floater, 0f)]
    [InlineData(PrefabName.Floater, 70.45f)]
    [InlineData(PrefabName.LV9_Floater, 70.45f)]
    public void TheStarStaysOverItsCellAtItsHoverHeightWhenItsPartIsTilted(PrefabName name, float tilt)
    {
        GameObject piece = EngineObject.Instantiate(Resources.Load<GameObject>(WorldTemplates.PathOf(name)!)!);
        Transform part = piece.Transform.Find("anim/part0")!;
        part.LocalRotation = EulerMath.FromEuler(tilt, 0f, 0f);

        Mesh star = part.GameObject.GetComponent<MeshFilter>()!.SharedMesh!;
        Vector3[] world = star.Vertices.Select(v => Vector3.Transform(v, part.LocalToWorldMatrix)).ToArray();
        var middle = new Vector3(world.Average(v => v.X), world.Average(v => v.Y), world.Average(v => v.Z));
        Assert.True(Vector2.Distance(new Vector2(middle.X, middle.Y), Vector2.Zero) < 0.01f, "the star stands at " + middle);
        Assert.Equal(FloaterTemplates.Hover.Z, middle.Z, 2);
    }
}
