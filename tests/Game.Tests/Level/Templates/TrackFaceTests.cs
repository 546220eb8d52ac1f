using System.Numerics;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;

namespace Vantorelle.Game.Tests.Level.Templates;

/// <summary>What the faces of the track and the balls show: the ground's texture laid once over its cell, the jump's arrows, the football's leather.</summary>
public sealed class TrackFaceTests : IDisposable
{
    public TrackFaceTests()
    {
        HeadlessHost.Start();
        Resources.Reset();
        BufferManager.ResetPoolState();
        WorldTemplates.Define();
    }

    public void Dispose() => EngineRuntime.Reset();

    private static GameObject Copy(PrefabName name) =>
        EngineObject.Instantiate(Resources.Load<GameObject>(BufferManager.Resource_Perfab_Folder_Name + BufferManager.prefabPaths[name])!);

    private static List<MeshRenderer> Renderers(Transform t) => t.GameObject.GetComponentsInChildren<MeshRenderer>(true);

    private static Mesh MeshOf(MeshRenderer r) => r.GameObject.GetComponent<MeshFilter>()!.SharedMesh!;

    [Theory]
    [InlineData(PrefabName.TileX)]
    [InlineData(PrefabName.TileT)]
    [InlineData(PrefabName.TileO)]
    public void AGroundTopShowsItsTextureOnceAcrossTheCellNotOncePerTriangle(PrefabName name)
    {
        // Each triangle taking the texture's corner triangle drew one diagonal seam through every tile.
        Mesh top = MeshOf(Renderers(Copy(name).Transform).First(r => r.SharedMaterial == TemplateMaterials.Get(TemplateSlot.Ground)));
        for (int i = 0; i < top.VertexCount; i++)
        {
            if (MathF.Abs(top.Normals[i].Z) > 0.9f)
            {
                Assert.Equal(new Vector2(top.Vertices[i].X + 0.5f, top.Vertices[i].Y + 0.5f), top.Uv[i]);
            }
        }
    }

    [Theory]
    [InlineData(PrefabName.Normal)]
    [InlineData(PrefabName.MoveJumpLeft)]
    [InlineData(PrefabName.MoveJumpRight)]
    public void AJumpCarriesArrowsOnItsFaceInAColourOtherThanItsSlab(PrefabName name)
    {
        GameObject jump = Copy(name);
        Transform resting = jump.Transform.Find("anim/state0")!;
        Transform outline = jump.Transform.Find("anim/outline")!;
        Material slab = TemplateMaterials.Get(TemplateSlot.GroundAlt);
        Mesh mark = MeshOf(Renderers(resting).Single());

        // The arrows stand on the face (up is -z, the face at 0) and wear the pickup's colour on a dark outline.
        Assert.Equal(-JumpTemplates.MarkHeight, mark.Vertices.Min(v => v.Z), 3);
        Assert.Same(TemplateMaterials.Get(TemplateSlot.Pickup), Renderers(resting).Single().SharedMaterial);
        Assert.NotSame(slab, Renderers(resting).Single().SharedMaterial);
        Assert.Same(TemplateMaterials.Get(TemplateSlot.GroundSide), Renderers(outline).Single().SharedMaterial);
        // Chevrons, not a filled square: their top faces cover well under half of the box round them.
        float covered = 0f;
        for (int t = 0; t < mark.Triangles.Length; t += 3)
        {
            Vector3 a = mark.Vertices[mark.Triangles[t]], b = mark.Vertices[mark.Triangles[t + 1]], c = mark.Vertices[mark.Triangles[t + 2]];
            Vector3 n = Vector3.Cross(b - a, c - a);
            if (n.Z < 0f && MathF.Abs(n.Z) > 0.9f * n.Length())
            {
                covered += n.Length() * 0.5f;
            }
        }
        float box = (mark.Vertices.Max(v => v.X) - mark.Vertices.Min(v => v.X)) * (mark.Vertices.Max(v => v.Y) - mark.Vertices.Min(v => v.Y));
        Assert.InRange(covered / box, 0.15f, 0.6f);
    }

    [Theory]
    [InlineData(PrefabName.ArrowMover)]
    [InlineData(PrefabName.ArrowMoverAuto)]
    public void AMovingArrowWearsTheJumpsChevronsOnADarkOutline(PrefabName name)
    {
        // It was two white bars, which read as a plain square from the camera.
        Transform arrow = Copy(name).Transform.Find("anim")!;

        Assert.Same(MeshOf(Renderers(Copy(PrefabName.Normal).Transform.Find("anim/state0")!).Single()), MeshOf(arrow.GameObject.GetComponent<MeshRenderer>()!));
        Assert.Same(TemplateMaterials.Get(TemplateSlot.GroundSide), Renderers(arrow.Find("outline")!).Single().SharedMaterial);
    }

    [Fact]
    public void TheFootballIsWhiteWithBlackPentagonsInEveryWorldAsItsIconIs()
    {
        // It wore the world's ball colour with a band: purple or red-brown beside a black and white icon.
        GameObject football = EngineObject.Instantiate(Resources.Load<GameObject>(BallTemplates.DisplayPaths[BallTemplates.FootballIndex])!);
        Material leather = Renderers(football.Transform.Find("geo")!).Single().SharedMaterial!;
        Material patches = Renderers(football.Transform.Find("effect")!).Single().SharedMaterial!;

        Assert.Same(TemplateMaterials.Get(TemplateSlot.Chalk), leather);
        Assert.Same(TemplateMaterials.Get(TemplateSlot.Ink), patches);
        Assert.True(leather.Color.R > 0.9f && leather.Color.G > 0.9f && leather.Color.B > 0.9f);
        Assert.True(patches.Color.R < 0.2f && patches.Color.G < 0.2f && patches.Color.B < 0.25f);
        TemplateMaterials.ApplyPalette(Vantorelle.Game.Look.MaterialManager.colorSets[40]);
        Assert.Equal(TemplateMaterials.DefaultColor(TemplateSlot.Chalk), leather.Color);
        Assert.Equal(12 * 5 * 4, MeshOf(Renderers(football.Transform.Find("effect")!).Single()).Triangles.Length / 3);
    }

    [Fact]
    public void EveryDisplayBallWearsItsOwnFixedPaintsAndNoneThePalettesBallColour()
    {
        // Eleven of them were the palette's ball colour (a dark navy in the menu) with a small trim,
        // beside icons of an orange pumpkin, a red and white clown, a light blue planet...
        var looks = new List<string>();
        foreach (string path in BallTemplates.DisplayPaths)
        {
            GameObject ball = EngineObject.Instantiate(Resources.Load<GameObject>(path)!);
            List<MeshRenderer> parts = Renderers(ball.Transform);
            Material body = Renderers(ball.Transform.Find("geo")!).Single().SharedMaterial!;

            Assert.DoesNotContain(parts, r => r.SharedMaterial == TemplateMaterials.Get(TemplateSlot.Ball) || TemplateMaterials.MasterOf(SlotOf(r.SharedMaterial!)) is not null);
            TemplateMaterials.ApplyPalette(Vantorelle.Game.Look.MaterialManager.colorSets[40]);
            Assert.Equal(TemplateMaterials.DefaultColor(SlotOf(body)), body.Color);
            looks.Add(string.Join(",", parts.Select(r => SlotOf(r.SharedMaterial!) + ":" + MeshOf(r).Name).Order()));
        }

        Assert.Equal(looks.Count, looks.Distinct().Count());
        // The pumpkin reads orange, the classic ball blue, as their icons.
        Assert.Equal(TemplateSlot.BallOrange, BallTemplates.BodyOf(12));
        Assert.Equal(TemplateSlot.BallBlue, BallTemplates.BodyOf(0));
    }

    private static TemplateSlot SlotOf(Material m) =>
        Enum.GetValues<TemplateSlot>().Single(s => TemplateMaterials.Own(s) == m || TemplateMaterials.Get(s) == m);
}
