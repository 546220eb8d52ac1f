/*
 * Times the render loop: it builds a 500-row track without a mover, steps ten untimed frames, then
 * places ball and camera itself before each timed step and averages the elapsed time.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Desktop;

/// <summary>Draws a 5 × 500 track with a camera moving along it and prints frames per second and time per frame.</summary>
public static class Benchmark
{
    public static void Run(Engine.RaylibBackend.RaylibPlatform platform, int frames)
    {
        frames = frames > 0 ? frames : 600;
        DemoScene.Objects scene = DemoScene.Build(rows: 500, moving: false);
        // Has to come after Build, which sets the fog's end to 28.
        RenderSettings.FogEndDistance = 60f;
        platform.Uncapped = true;
        // Warm-up frames upload the meshes and compile the shaders.
        for (int i = 0; i < 10; i++)
        {
            EngineRuntime.Loop.Step(1f / 60f);
        }
        double start = Raylib.GetTime();
        for (int i = 0; i < frames; i++)
        {
            // Runs from 3.5 to just short of 483.5, inside the 500 rows whatever the frame count:
            // with 600 frames, i = 300 gives 243.5 and i = 599 gives 482.7.
            float y = 3.5f + 480f * i / frames;
            scene.Ball.Transform.Position = new Vector3(2.5f, y, -0.5f);
            DemoScene.PlaceCamera(scene.Camera, scene.Ball.Transform.Position);
            EngineRuntime.Loop.Step(1f / 60f);
        }
        double seconds = Raylib.GetTime() - start;
        double ms = seconds * 1000.0 / frames;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"benchmark: 2500 tiles, {frames} frames, {frames / seconds:0.0} fps, {ms:0.00} ms per frame, renderer: {platform.Renderer.DeviceName}, window {platform.Window.Width}x{platform.Window.Height}"));
    }
}
