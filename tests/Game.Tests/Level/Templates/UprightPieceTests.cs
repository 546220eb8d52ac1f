using System.Numerics;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;

namespace Vantorelle.Game.Tests.Level.Templates;

/// <summary>
/// The pieces whose set-up turns their whole root stand on their cell as built once it has: the moving
/// part at the obstacle frame's turn, the footing and the swinging pieces' rail flat on the floor.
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
}
