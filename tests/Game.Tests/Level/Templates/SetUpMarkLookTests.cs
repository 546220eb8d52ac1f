using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Tests.Level.Templates;

/// <summary>The looks of obstacles' set-up marks cover their cell's middle, stay inside the cell and stand as high as the mark kills.</summary>
public sealed class SetUpMarkLookTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Start();

    public void Dispose() => EngineRuntime.Reset();

    [Theory]
    [InlineData(MarkLook.Card, false)]
    [InlineData(MarkLook.Bough, false)]
    [InlineData(MarkLook.Gift, false)]
    [InlineData(MarkLook.Wisp, false)]
    [InlineData(MarkLook.Crate, false)]
    [InlineData(MarkLook.ShotTrail, false)]
    [InlineData(MarkLook.FireWall, true)] // kills a jumping ball too
    public void ALookCoversItsCellAsHighAsItKills(MarkLook look, bool tall)
    {
        TemplateRegistry.Define("Test/Marks", MarkLookTemplates.Build);
        Transform child = TemplateRegistry.Get("Test/Marks")!.Transform.Find(Tile.MarksChild + "/" + look)!;
        List<MeshFilter> shapes = child.GameObject.GetComponentsInChildren<MeshFilter>(true);
        Assert.NotEmpty(shapes);
        Bounds all = shapes.Select(f => f.Mesh!.Bounds).Aggregate((a, b) =>
            Bounds.FromMinMax(System.Numerics.Vector3.Min(a.Min, b.Min), System.Numerics.Vector3.Max(a.Max, b.Max)));

        Assert.True(all.Min.X <= 0f && all.Max.X >= 0f && all.Min.Y <= 0f && all.Max.Y >= 0f, look + " leaves its cell's middle bare: " + all);
        Assert.True(all.Min.X >= -0.5f && all.Max.X <= 0.5f && all.Min.Y >= -0.5f && all.Max.Y <= 0.5f, look + " reaches out of its cell: " + all);
        // up is -z: a low danger stands no higher than 0.5, one that stops a jump at least 1.2
        Assert.True(tall ? all.Min.Z <= -1.2f : all.Min.Z >= -0.5f, look + " stands " + -all.Min.Z + " high");
    }
}
