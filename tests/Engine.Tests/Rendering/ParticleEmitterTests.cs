/*
 * Checks how many particles an emitter holds as it bursts, emits and ages, and what its particles
 * look like when drawn. Time moves only when a test steps the headless host, in steps of a quarter
 * second that binary floats hold exactly, so ages and counts can be compared without tolerance.
 * Emitter builds the usual subject, with a fixed lifetime and no random velocity. The drawing test
 * renders through CapturingRenderer, which collects the quads, and needs the camera that the
 * constructor creates.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Tests.Rendering;

public class ParticleEmitterTests
{
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly RecordingRenderer _renderer = new();

    public ParticleEmitterTests()
    {
        Screen.Window = new HeadlessWindow(540, 960);
        new GameObject("cam") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
    }

    private static ParticleEmitter Emitter(SimulationSpace space)
    {
        var go = new GameObject("burst");
        go.Transform.Position = new Vector3(0f, 0f, 10f);
        ParticleEmitter e = go.AddComponent<ParticleEmitter>();
        e.SimulationSpace = space;
        // Equal limits take the chance out of the lifetime: every particle lives exactly one
        // second.
        e.MinLifetime = e.MaxLifetime = 1f;
        e.RandomVelocity = Vector3.Zero;
        return e;
    }

    [Fact]
    public void SwitchingEmitOnFiresTheOneShotBurstOnlyOnTheSwitch()
    {
        ParticleEmitter e = Emitter(SimulationSpace.Local);
        // Without a steady rate, the count can only come from bursts.
        e.EmissionRate = 0f;
        e.BurstOnEmit = 8;

        e.Emit = true;
        // Setting true again is no switch, so the count stays at 8.
        e.Emit = true;
        Assert.Equal(8, e.ParticleCount);

        e.Emit = false;
        // Off and on again is a new switch. No time has passed, so the first 8 are still alive and
        // the total is 16.
        e.Emit = true;
        Assert.Equal(16, e.ParticleCount);
    }

    [Fact]
    public void AnimatorColoursCopiedFromASpanArePaddedWithTheLastOne()
    {
        ParticleAnimator a = new GameObject("a").AddComponent<ParticleAnimator>();
        a.SetColorAnimation(new[] { Color.Red, Color.Blue });
        // The animator holds five colours; two given ones leave three places, which repeat blue.
        Assert.Equal(new[] { Color.Red, Color.Blue, Color.Blue, Color.Blue, Color.Blue }, a.ColorAnimation);
    }

    [Fact]
    public void ABurstLivesItsLifetimeAndTheEmitSwitchKeepsEmitting()
    {
        ParticleEmitter e = Emitter(SimulationSpace.Local);
        e.EmitBurst(12);
        Assert.Equal(12, e.ParticleCount);
        // Three steps bring the age to 0.75, still below the lifetime of 1.
        _host.StepFor(0.75f, 0.25f);
        Assert.Equal(12, e.ParticleCount);
        // The fourth step brings the age to exactly 1, and a particle is gone when its age reaches
        // its lifetime, not only once it has passed it.
        _host.StepFor(0.25f, 0.25f);
        Assert.Equal(0, e.ParticleCount);
        Assert.False(e.IsPlaying);

        e.EmissionRate = 8f;
        e.Play();
        // 8 per second over half a second gives 4 particles, all younger than their lifetime.
        _host.StepFor(0.5f, 0.25f);
        Assert.Equal(4, e.ParticleCount);
        e.Stop();
        // Two seconds outlast the living particles, so a count of zero also shows that nothing was
        // emitted after Stop.
        _host.StepFor(2f, 0.25f);
        Assert.Equal(0, e.ParticleCount);
    }

    [Fact]
    public void ColourFollowsTheAnimatorAndLocalParticlesMoveWithTheEmitter()
    {
        ParticleEmitter local = Emitter(SimulationSpace.Local);
        ParticleEmitter world = Emitter(SimulationSpace.World);
        // At age 0.5 of 1 a particle is halfway through the five colours, at index 0.5 × 4 = 2,
        // which is the first blue.
        local.GameObject.AddComponent<ParticleAnimator>().ColorAnimation = new[] { Color.Red, Color.Red, Color.Blue, Color.Blue, Color.Blue };
        local.EmitBurst(1);
        world.EmitBurst(1);
        _host.StepFor(0.5f, 0.25f);
        // The emitters move after the last step, so the difference in the drawn positions comes
        // from the simulation space alone.
        local.Transform.Position += new Vector3(3f, 0f, 0f);
        world.Transform.Position += new Vector3(3f, 0f, 0f);

        var quads = new List<ParticleQuad>();
        var capture = new CapturingRenderer(quads);
        SceneRenderer.Render(capture, 540, 960);

        Assert.Equal(2, quads.Count);
        // The local particle follows its emitter to x = 3. The world one stays at 0, and is white
        // because its emitter has no animator.
        Assert.Contains(quads, q => q.Position.X == 3f && q.Color == Color.Blue);
        Assert.Contains(quads, q => q.Position.X == 0f && q.Color == Color.White);
    }

    /// <summary>
    /// Passes every call but the particle draws on to a recording renderer, so the scene renderer
    /// finds a complete device behind it.
    /// </summary>
    private sealed class CapturingRenderer : IRenderer
    {
        private readonly RecordingRenderer _inner = new();
        private readonly List<ParticleQuad> _quads;

        public CapturingRenderer(List<ParticleQuad> quads) => _quads = quads;

        public string DeviceName => "capture";

        /// <summary>
        /// The span is only valid during the call, so the quads are copied out; they are not
        /// forwarded.
        /// </summary>
        public void DrawParticles(Material material, ReadOnlySpan<ParticleQuad> particles) => _quads.AddRange(particles.ToArray());

        public void BeginFrame(int width, int height) => _inner.BeginFrame(width, height);

        public void BeginView(in RenderView view) => _inner.BeginView(view);

        public void DrawMesh(Mesh mesh, Material material, PropertySet? overrides, in Matrix4x4 world) => _inner.DrawMesh(mesh, material, overrides, world);

        public void DrawMeshInstanced(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> worlds) => _inner.DrawMeshInstanced(mesh, material, worlds);

        public void DrawText3D(Font font, string text, float size, Color color, TextAnchor anchor, in Matrix4x4 world) => _inner.DrawText3D(font, text, size, color, anchor, world);

        public void EndView() => _inner.EndView();

        public RenderImage AcquireImage(int width, int height) => _inner.AcquireImage(width, height);

        public void ReleaseImage(RenderImage image) => _inner.ReleaseImage(image);

        public void Blit(RenderImage source, RenderImage? target, Material? material) => _inner.Blit(source, target, material);

        public void DrawRect(Rect rect, Color color) => _inner.DrawRect(rect, color);

        public void DrawTexture(Texture2D texture, Rect uv, Rect target, Color tint) => _inner.DrawTexture(texture, uv, target, tint);

        public void DrawText(Font font, string text, Vector2 position, float size, Color color) => _inner.DrawText(font, text, position, size, color);

        public Vector2 MeasureText(Font font, string text, float size) => _inner.MeasureText(font, text, size);

        public void PushClip(Rect rect) => _inner.PushClip(rect);

        public void PopClip() => _inner.PopClip();

        public void EndFrame() => _inner.EndFrame();
    }
}
