using System.Numerics;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;

namespace Vantorelle.Game.Tests.Level.Templates;

/// <summary>
/// World 26's teleport: the start and the end read apart (the end, which kills a ball that did not
/// teleport, on a danger-coloured slab with a glowing ring), and both lie flat on their cell once the
/// teleport's set-up has lifted and turned them as it does in a run.
/// </summary>
public sealed class TeleportPadTests : IDisposable
{
    public TeleportPadTests()
    {
        HeadlessHost.Start();
        Resources.Reset();
        BufferManager.ResetPoolState();
        WorldTemplates.Define();
    }

    public void Dispose() => EngineRuntime.Reset();

    [Theory]
    [InlineData(PrefabName.BackwardQueryLv26shunyiStart)]
    [InlineData(PrefabName.BackwardQueryLv26shunyiEnd)]
    public void TheTurnedPieceLiesFlatOnItsCell(PrefabName name)
    {
        GameObject piece = SetUp(name);

        Transform slab = piece.Transform.Find("state01/pad/nani/part1")!;
        Assert.NotNull(slab);
        // as a pad's slab under an unturned piece on the ground: the obstacle frame's turn, at the cell's top
        Assert.True(Quaternion.Dot(slab.Rotation, EulerMath.FromEuler(DangerFrame.Turn)) is > 0.9999f or < -0.9999f);
        Assert.Equal(0f, slab.Position.Z, 3);
        Assert.Equal(0f, slab.Position.Y, 3);
    }

    [Fact]
    public void TheEndReadsAsADangerAndTheStartAsAPad()
    {
        GameObject start = SetUp(PrefabName.BackwardQueryLv26shunyiStart);
        GameObject end = SetUp(PrefabName.BackwardQueryLv26shunyiEnd);

        Assert.Same(TemplateMaterials.Get(TemplateSlot.GroundAlt), Slot(start, "state01/pad/nani/part1"));
        Assert.Same(TemplateMaterials.Get(TemplateSlot.PickupGlow), Slot(start, "state01/pad/anim/state0"));
        Assert.Same(TemplateMaterials.Get(TemplateSlot.Danger), Slot(end, "state01/pad/nani/part1"));
        Assert.Same(TemplateMaterials.Get(TemplateSlot.DangerGlow), Slot(end, "state01/pad/anim/state0"));
        Assert.Same(TemplateMaterials.Get(TemplateSlot.DangerGlow), Slot(end, "state01/pad/anim/state1"));
        Assert.NotSame(Mark(start), Mark(end));
    }

    // A copy as the teleport's set-up leaves it: lifted 0.6 (up is -z), "state01" put back in place, turned a quarter about x.
    private static GameObject SetUp(PrefabName name)
    {
        GameObject piece = EngineObject.Instantiate(Resources.Load<GameObject>(WorldTemplates.PathOf(name)!)!);
        piece.Transform.LocalPosition = new Vector3(0f, 0f, -PadTemplates.TeleportLift);
        piece.Transform.Find("state01")!.LocalPosition = Vector3.Zero;
        piece.Transform.Rotation = EulerMath.FromEuler(90f, 0f, 0f);
        return piece;
    }

    private static Material? Slot(GameObject piece, string path) =>
        piece.Transform.Find(path)!.GameObject.GetComponent<MeshRenderer>()!.SharedMaterial;

    private static Mesh? Mark(GameObject piece) =>
        piece.Transform.Find("state01/pad/anim/state0")!.GameObject.GetComponent<MeshFilter>()!.SharedMesh;
}
