/*
 * Checks what the scene renderer sends to a renderer for a given scene: the order of draws, their
 * merging into instanced ones, the chain of post effects, and the culling by view and by hidden
 * state. The constructor resets the static shader and scene renderer state, since counters,
 * overlays and the culling switch live there, and adds a main camera at the origin looking along
 * +Z. Item places unit cubes on that axis at a chosen distance. Tests then call
 * SceneRenderer.Render and read the draws back from the recording, mostly telling them apart by
 * their Z position.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Rendering;

public class SceneRendererTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly RecordingRenderer _renderer = new();

    public SceneRendererTests()
    {
        Shader.Reset();
        SceneRenderer.Reset();
        Graphics.Renderer = _renderer;
        Screen.Window = new HeadlessWindow(540, 960);
        var cam = new GameObject("cam") { Tag = Camera.MainCameraTag };
        cam.AddComponent<Camera>();
    }

    [Fact]
    public void OpaqueDrawsComeFirstAndTransparentOnesBackToFront()
    {
        var glass = new Material(Shader.UnlitTransparentName, "glass");
        var solid = new Material(Shader.StandardName, "solid");
        // A queue set on the material overrides the one its shader brings.
        var sky = new Material(Shader.UnlitName, "sky") { RenderQueue = RenderQueue.Background };
        Item("glassNear", glass, 5f);
        Item("solid", solid, 9f);
        Item("glassFar", glass, 20f);
        Item("sky", sky, 50f);
        Item("glassMid", glass, 12f);

        SceneRenderer.Render(_renderer, 540, 960);

        // The queue decides before the distance: background at 50, opaque at 9, then glass from
        // far to near, 20, 12 and 5. Glass blends with what is already drawn, so the far panes
        // must go first.
        Assert.Equal(new[] { 50f, 9f, 20f, 12f, 5f }, _renderer.Draws.Select(d => d.Position.Z));
    }

    [Fact]
    public void TheOrderKeptFromTheLastFrameFollowsWhatMovedAppearedOrWentAway()
    {
        var glass = new Material(Shader.UnlitTransparentName, "glass");
        MeshRenderer near = Item("near", glass, 5f);
        Item("far", glass, 20f);
        MeshRenderer solid = Item("solid", new Material(Shader.StandardName, "solid"), 9f);
        MeshRenderer other = Item("other", new Material(Shader.UnlitName, "other"), 10f);
        other.Enabled = false;
        // Renders one frame and returns its depths. The recording's draws cover the latest frame
        // only, so each call gives three numbers and not a growing list.
        float[] Frame()
        {
            SceneRenderer.Render(_renderer, 540, 960);
            return _renderer.Draws.Select(d => d.Position.Z).ToArray();
        }

        Assert.Equal(new[] { 9f, 20f, 5f }, Frame());
        Assert.Equal(new[] { 9f, 20f, 5f }, Frame()); // nothing moved: the order is kept
        // Moving from 5 to 30 puts this pane behind the one at 20, so the kept order would now
        // blend wrongly.
        near.Transform.Position = new Vector3(0f, 0f, 30f); // the panes pass each other
        Assert.Equal(new[] { 9f, 30f, 20f }, Frame());
        // The number of draws stays at three, so a check of the count alone would miss this
        // change.
        solid.Enabled = false; // as many draws as before, one of them another
        other.Enabled = true;
        Assert.Equal(new[] { 10f, 30f, 20f }, Frame());
        // Kept where nothing moved and where the newcomer took the place of the one gone; sorted
        // on the first frame and when the panes passed each other.
        Assert.Equal((2L, 2L), SceneRenderer.OrderCounts);
    }

    [Fact]
    public void OpaqueMaterialsOfAQueueDrawInTheOrderTheSceneFirstBroughtThem()
    {
        // Twelve materials, so an order by anything but the scene's (hash codes, names) shows.
        Material[] materials = Enumerable.Range(0, 12).Select(i => new Material(Shader.StandardName, "m" + i)).ToArray();
        // Depths run from 40 down to 29, so sorting near to far would turn the order round and
        // fail.
        MeshRenderer[] items = materials.Select((m, i) => Item("item" + i, m, 40f - i)).ToArray();
        float[] expected = Enumerable.Range(0, 12).Select(i => 40f - i).ToArray();

        SceneRenderer.Render(_renderer, 540, 960);
        Assert.Equal(expected, _renderer.Draws.Select(d => d.Position.Z));

        // A material keeps its place when its first object goes and comes back later in the walk.
        items[0].Enabled = false;
        // A whole frame is drawn without the first material, so the next one shows that its place
        // outlives its absence.
        SceneRenderer.Render(_renderer, 540, 960);
        items[0].Enabled = true;
        // As last sibling the object is met last in the walk; an order worked out afresh each
        // frame would move its material to the end.
        items[0].Transform.SetAsLastSibling();
        SceneRenderer.Render(_renderer, 540, 960);
        Assert.Equal(expected, _renderer.Draws.Select(d => d.Position.Z));
    }

    [Fact]
    public void CopiesOfOneMeshAndMaterialGoOutAsOneInstancedDraw()
    {
        var tile = new Material(Shader.StandardName, "tile");
        for (int i = 0; i < 10; i++)
        {
            Item("tile", tile, 3f + i);
        }
        // Same mesh and material as the tiles, but its own colour override keeps it out of the
        // shared draw, which has one material for all copies.
        MeshRenderer tinted = Item("tinted", tile, 4f);
        var block = new MaterialPropertyBlock();
        block.SetColor("_Color", Color.Red);
        tinted.SetPropertyBlock(block);
        // A disabled renderer and an inactive object must not be counted among the instances, so
        // the expected number stays at 10.
        Item("hidden", tile, 5f).Enabled = false;
        Item("inactive", tile, 6f).GameObject.SetActive(false);

        SceneRenderer.Render(_renderer, 540, 960);

        DrawCommand[] draws = _renderer.Draws.ToArray();
        Assert.Equal(2, draws.Length);
        Assert.Equal((DrawKind.MeshInstanced, 10), (draws[0].Kind, draws[0].Count));
        Assert.Equal((DrawKind.Mesh, 4f), (draws[1].Kind, draws[1].Position.Z));
    }

    [Fact]
    public void EnabledPostEffectsChainFromTheSceneImageToTheScreenAndOverlaysDrawLast()
    {
        Camera cam = Camera.Main!;
        cam.GameObject.AddComponent<PostEffect>();
        PostEffect second = cam.GameObject.AddComponent<PostEffect>();
        second.ShaderName = "Custom/Grain";
        // A disabled effect takes no part in the chain, so three components give two blits.
        cam.GameObject.AddComponent<PostEffect>().Enabled = false;
        SceneRenderer.AddOverlay(new LabelOverlay());

        SceneRenderer.Render(_renderer, 540, 960);

        DrawCommand[] blits = _renderer.Commands.Where(c => c.Kind == DrawKind.Blit).ToArray();
        // The first effect writes to an intermediate image and the last enabled one to the screen.
        Assert.Equal(new[] { "image", "screen" }, blits.Select(b => b.Text));
        // The overlay's text comes after both blits, so the effects do not touch it; one more
        // command closes the recording.
        Assert.Equal(DrawKind.Text, _renderer.Commands[^2].Kind);
        // With effects present the camera draws into an image, because the first blit needs
        // something to read from.
        Assert.NotNull(_renderer.LastView!.Value.Target);
    }

    [Fact]
    public void EachCameraDrawsOnlyWhatItsViewCanShowAndNothingWaitingHiddenInAPool()
    {
        // One material each, so that every kept mesh goes out as a draw of its own.
        var bent = Shader.Define("Test/Bent", new ShaderSource("void main() {}", "void main() {}"));
        // Each case sets one cube against the view. The large one is centred at x = 40, but with a
        // half width of 45 it reaches to x = -5 and must be kept. The cube at the origin lies
        // around the camera and crosses the near plane. A shader with its own vertex stage may
        // move the vertices, so the mesh bounds cannot rule the object out and it is drawn even
        // from outside the view.
        var cases = new (string Name, Vector3 At, float Scale, string Shader, bool Drawn)[]
        {
            ("ahead", new(0f, 0f, 10f), 1f, Shader.StandardName, true),
            ("behind", new(0f, 0f, -5f), 1f, Shader.StandardName, false),
            ("beside", new(30f, 0f, 10f), 1f, Shader.StandardName, false),
            ("above", new(0f, 40f, 10f), 1f, Shader.StandardName, false),
            ("past the far plane", new(0f, 0f, 1010f), 1f, Shader.StandardName, false),
            ("large, centre outside, reaching in", new(40f, 0f, 10f), 90f, Shader.StandardName, true),
            ("straddling the near plane", new(0f, 0f, 0f), 1f, Shader.StandardName, true),
            ("outside, own vertex stage", new(30f, 0f, 9f), 1f, bent.Name, true),
        };
        foreach (var c in cases)
        {
            MeshRenderer r = Item(c.Name, new Material(c.Shader, c.Name), 0f);
            r.Transform.Position = c.At;
            r.Transform.LocalScale = Vector3.One * c.Scale;
        }
        var solid = new Material(Shader.StandardName, "solid");
        // At z = 12 this object is in plain view, so only the hidden flag can keep it from being
        // drawn.
        var parked = new GameObject("parked") { HiddenFromCameras = true };
        parked.Transform.Position = new Vector3(0f, 0f, 12f);
        // The local position is kept, so the child lands on its parent at z = 12, also within
        // view.
        Item("child of parked", solid, 0f).Transform.SetParent(parked.Transform, worldPositionStays: false);
        parked.AddComponent<MeshFilter>().Mesh = Primitives.Cube;
        parked.AddComponent<MeshRenderer>().SharedMaterial = solid;

        SceneRenderer.Render(_renderer, 540, 960);
        // Both sides are sorted by X and then Z, because this test asks what is drawn and not in
        // which order.
        Assert.Equal(
            cases.Where(c => c.Drawn).Select(c => c.At).OrderBy(p => p.X).ThenBy(p => p.Z),
            DrawnPositions().OrderBy(p => p.X).ThenBy(p => p.Z));
        // Four of the eight cases are culled. The two parked objects are not part of this number.
        Assert.Equal(cases.Count(c => !c.Drawn), SceneRenderer.LastCameraCounts.Culled);

        // With culling off every live object draws, the parked ones too: the reference for pictures.
        SceneRenderer.Culling = false;
        SceneRenderer.Render(_renderer, 540, 960);
        // Counts are summed because the two parked cubes share a mesh and material and may go out
        // as one instanced draw: 8 + 2 = 10 objects.
        Assert.Equal(cases.Length + 2, _renderer.Draws.Sum(d => d.Count));
    }

    /// <summary>
    /// Anything but a single mesh draw becomes NaN, which matches no expected position, so
    /// unexpected merging fails the comparison.
    /// </summary>
    private IEnumerable<Vector3> DrawnPositions() => _renderer.Draws.Select(d => d.Kind == DrawKind.Mesh ? d.Position : new Vector3(float.NaN));

    private static MeshRenderer Item(string name, Material material, float z)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(0f, 0f, z);
        go.AddComponent<MeshFilter>().Mesh = Primitives.Cube;
        MeshRenderer r = go.AddComponent<MeshRenderer>();
        r.SharedMaterial = material;
        return r;
    }

    private sealed class LabelOverlay : IOverlayDrawer
    {
        public int Order => 0;

        /// <summary>
        /// Draws text, a kind of command that the post effect test can tell from the blits before
        /// it.
        /// </summary>
        public void DrawOverlay(IRenderer renderer, int width, int height) =>
            renderer.DrawText(Font.Default, "label", Vector2.Zero, 20f, Color.White);
    }
}
