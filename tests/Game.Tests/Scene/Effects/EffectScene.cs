/*
 * Sets up static engine state for effect tests: the constructor installs the recorder, a 540 by
 * 960 window and a render stage, Frame steps the host and picks out the blits, and Dispose resets
 * it all. Since that state is static, the scene built last receives the drawing.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tests.Scene.Effects;

/// <summary>A headless engine whose frames draw through a recording renderer, with one camera.</summary>
internal sealed class EffectScene : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Start();

    public EffectScene()
    {
        Shader.Reset();
        Graphics.Renderer = Recorder;
        Screen.Window = new HeadlessWindow(540, 960);
        EngineRuntime.Loop.AddRenderStage(new RenderStage());
        Camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
    }

    public RecordingRenderer Recorder { get; } = new();

    public Camera Camera { get; }

    /// <summary>
    /// Effects join the main camera's own object, so several added to one scene share that camera.
    /// </summary>
    public T Add<T>()
        where T : PostEffect, new() => Camera.GameObject.AddComponent<T>();

    /// <summary>Runs one frame and answers its full-screen passes.</summary>
    public DrawCommand[] Frame(float seconds = 1f / 60f)
    {
        _host.Step(seconds);
        return Recorder.Commands.Where(c => c.Kind == DrawKind.Blit).ToArray();
    }

    public void Dispose()
    {
        Graphics.Reset();
        Shader.Reset();
        EngineRuntime.Reset();
    }
}
