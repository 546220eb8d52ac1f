/*
 * Checks that one frame draws the particles and scene texts that exist, in the right order, and
 * that a repeated frame allocates nothing on the managed heap. The same scene serves both halves:
 * the first render is recorded and inspected, then recording is switched off and a later render is
 * measured.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Rendering;

public class SceneDrawAllocationTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();

    public SceneDrawAllocationTests()
    {
        Screen.Window = new HeadlessWindow(540, 960);
        new GameObject("cam") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
    }

    [Fact]
    public void ParticlesAndSceneTextDrawWhatWasCollectedWithoutAllocatingPerFrame()
    {
        var burst = new GameObject("burst");
        burst.Transform.Position = new Vector3(0f, 0f, 10f);
        ParticleEmitter emitter = burst.AddComponent<ParticleEmitter>();
        // Long enough that no particle dies before the count of 20 is checked.
        emitter.MinLifetime = emitter.MaxLifetime = 100f;
        emitter.EmitBurst(20);
        var labels = new List<TextMesh>();
        for (int i = 0; i < 3; i++)
        {
            var label = new GameObject("label" + i);
            label.Transform.Position = new Vector3(0f, 0f, 20f + i);
            TextMesh text = label.AddComponent<TextMesh>();
            text.Text = "row " + i + "\nsecond line";
            labels.Add(text);
        }
        _host.StepFrames(1);

        var renderer = new RecordingRenderer();
        SceneRenderer.Render(renderer, 540, 960);
        Assert.Equal(20, renderer.Draws.Single(d => d.Kind == DrawKind.Particles).Count);
        DrawCommand[] texts = renderer.Draws.Where(d => d.Kind == DrawKind.Text3D).ToArray();
        Assert.Equal(new[] { "row 2\nsecond line", "row 1\nsecond line", "row 0\nsecond line" }, texts.Select(t => t.Text)); // far first
        // The label at z = 22 comes first and is drawn with its own transform.
        Assert.Equal(labels[2].Transform.LocalToWorldMatrix, texts[0].World);

        // Storing commands would allocate and be counted against the scene renderer.
        renderer.Recording = false;
        // An unmeasured frame first, so that anything allocated only once on this path falls
        // outside the measurement.
        SceneRenderer.Render(renderer, 540, 960);
        long before = GC.GetAllocatedBytesForCurrentThread();
        SceneRenderer.Render(renderer, 540, 960);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
