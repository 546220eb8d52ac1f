// Times the building and sorting of one camera's draw queue, headless, once warm.
// Run: dotnet run -c Release --project tools/DrawQueueBench [frames]
//   A track-like scene: 640 opaque copies of 8 meshes under 6 materials (one in ten with its own
//   colour) and 48 transparent panes, all in view. Four passes over SceneRenderer.Render with a
//   renderer that records nothing: the scene standing still; scrolling toward the camera as the
//   track does (the opaque order stays, the panes keep their order); a pane passing another every
//   frame (the transparent order changes); one copy shown or hidden every frame (the queue's length
//   changes). Prints microseconds and bytes allocated per frame for each.
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 5_000;
Log.Enabled = false;
HeadlessHost.Start();
Screen.Window = new HeadlessWindow(540, 960);
var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
cameraObject.AddComponent<Camera>();
cameraObject.Transform.Position = new Vector3(0f, 6f, -8f);
cameraObject.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f);

Mesh[] meshes = { Primitives.Cube, Primitives.Quad, Primitives.Plane, Primitives.Sphere, Primitives.Cylinder, Primitives.Cube, Primitives.Quad, Primitives.Sphere };
var materials = new Material[6];
for (int i = 0; i < materials.Length; i++)
{
    materials[i] = new Material(i % 2 == 0 ? Shader.StandardName : Shader.UnlitName, "solid" + i);
}
var glass = new Material(Shader.UnlitTransparentName, "glass");
var track = new GameObject("track");
var opaque = new List<MeshRenderer>();
for (int i = 0; i < 640; i++)
{
    MeshRenderer r = Piece(track, "tile" + i, meshes[i % meshes.Length], materials[(i / 7) % materials.Length], new Vector3((i % 5) - 2f, 0f, i / 5 * 0.4f));
    if (i % 10 == 3)
    {
        var block = new MaterialPropertyBlock();
        block.SetColor(Material.ColorProperty, new Color(1f, 0.5f, 0.2f, 1f));
        r.SetPropertyBlock(block);
    }
    opaque.Add(r);
}
var panes = new List<Transform>();
for (int i = 0; i < 48; i++)
{
    panes.Add(Piece(track, "pane" + i, Primitives.Quad, glass, new Vector3((i % 4) - 1.5f, 1f, 2f + i)).Transform);
}

var renderer = new RecordingRenderer { Recording = false };
void Frame() => SceneRenderer.Render(renderer, 540, 960);

Run("still", _ => Frame());
Run("scrolling", i =>
{
    track.Transform.Position = new Vector3(0f, 0f, -(i % 100) * 0.01f);
    Frame();
});
Run("a pane passing another", i =>
{
    Transform pane = panes[i % panes.Count];
    Vector3 p = pane.Position;
    pane.Position = new Vector3(p.X, p.Y, p.Z + ((i / panes.Count) % 2 == 0 ? 1.5f : -1.5f));
    Frame();
});
Run("a copy shown or hidden", i =>
{
    MeshRenderer r = opaque[(i / 2 * 37) % opaque.Count];
    r.Enabled = !r.Enabled;
    Frame();
});
HeadlessHost.End();
return 0;

void Run(string name, Action<int> frame)
{
    for (int i = 0; i < 500; i++)
    {
        frame(i);
    }
    (long kept, long sorted) = SceneRenderer.OrderCounts;
    long before = GC.GetAllocatedBytesForCurrentThread();
    var watch = Stopwatch.StartNew();
    for (int i = 0; i < frames; i++)
    {
        frame(i);
    }
    watch.Stop();
    long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
    (long keptAfter, long sortedAfter) = SceneRenderer.OrderCounts;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{name}: {watch.Elapsed.TotalMilliseconds * 1000.0 / frames:F1} us per frame, {bytes / (double)frames:F1} bytes allocated per frame ({SceneRenderer.LastCameraCounts.Kept} draws, {SceneRenderer.LastCameraCounts.Culled} dropped; the order kept in {keptAfter - kept} frames, sorted in {sortedAfter - sorted})"));
}

static MeshRenderer Piece(GameObject parent, string name, Mesh mesh, Material material, Vector3 position)
{
    var go = new GameObject(name);
    go.Transform.SetParent(parent.Transform, false);
    go.Transform.LocalPosition = position;
    go.AddComponent<MeshFilter>().Mesh = mesh;
    MeshRenderer r = go.AddComponent<MeshRenderer>();
    r.SharedMaterial = material;
    return r;
}
