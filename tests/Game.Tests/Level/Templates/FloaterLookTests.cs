using System.Numerics;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;

namespace Vantorelle.Game.Tests.Level.Templates;

/// <summary>A floater's star hovers over its own cell at every tilt the animator gives its part.</summary>
public sealed class FloaterLookTests : IDisposable
{
    public FloaterLookTests()
    {
        HeadlessHost.Start();
        Resources.Reset();
        BufferManager.ResetPoolState();
        WorldTemplates.Define();
    }

    public void Dispose() => EngineRuntime.Reset();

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
