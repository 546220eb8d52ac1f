using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Run.Control;
using Vantorelle.Tools.AutoPlay;
using Vantorelle.Tools.Headless;

namespace Vantorelle.Tools.WorldPortraits;

/// <summary>
/// One world's picture from its own run: the shipped game boots headless, the automatic player
/// plays the world along its route, and at a share of the run the run camera's view is drawn by
/// <see cref="SoftRenderer"/> (the world's ground textures, palette, obstacles and scenery as they
/// stand then). The run's state is process-wide, so each world takes a process of its own.
/// </summary>
public static class Portrait
{
    /// <summary>Pixels drawn per picture pixel in each direction (the edges are smoothed by averaging).</summary>
    public const int Supersample = 3;

    private sealed class Taken : Exception
    {
    }

    /// <summary>
    /// The pictures of the world at <paramref name="share"/> of its run, or with a share of 0 as
    /// the run begins (<see cref="Portraits.StartRows"/> rows past where the ball stood at the tap),
    /// one per size (width, height), as RGBA bytes rows from the top.
    /// </summary>
    public static List<byte[]> Take(string repoRoot, int world, float share, IReadOnlyList<(int Width, int Height)> sizes)
    {
        HeadlessRun run = HeadlessRun.BootToMenu(Path.Combine(repoRoot, "assets"));
        Vantorelle.Game.Run.PlayerState.PlayerProfiler.OnTutorial();
        var player = new WorldPlayer(run) { MaxAttempts = 30 };
        var pictures = new List<byte[]>();
        float? startRow = null;
        player.AfterFrame = _ =>
        {
            if (GameManager.theBall is not { } ball)
            {
                return;
            }
            if (share > 0f)
            {
                if (FinishManager.ProgressPercent < share)
                {
                    return;
                }
            }
            else
            {
                float row = ball.Transform.Position.Y;
                startRow ??= row;
                if (row < startRow.Value + Portraits.StartRows)
                {
                    return;
                }
            }
            foreach ((int w, int h) in sizes)
            {
                pictures.Add(Draw(w, h));
            }
            throw new Taken();
        };
        try
        {
            player.Play(world);
        }
        catch (Taken)
        {
        }
        if (pictures.Count == 0)
        {
            throw new InvalidOperationException("world " + world + " never reached " + (share > 0f ? share.ToString("P0", System.Globalization.CultureInfo.InvariantCulture) + " of its run" : "the rows past its start"));
        }
        return pictures;
    }

    /// <summary>The run camera's view of the scene as it stands, at the given size.</summary>
    public static byte[] Draw(int width, int height)
    {
        var renderer = new SoftRenderer(width * Supersample, height * Supersample)
        {
            Takes = v => v.CameraName == RunCameraName(),
        };
        Camera? camera = RunCamera();
        if (camera is null)
        {
            throw new InvalidOperationException("the run has no camera");
        }
        camera.PixelWidthOverride = width;
        camera.PixelHeightOverride = height;
        try
        {
            SceneRenderer.Render(renderer, width * Supersample, height * Supersample);
        }
        finally
        {
            camera.PixelWidthOverride = null;
            camera.PixelHeightOverride = null;
        }
        return renderer.Pixels(Supersample);
    }

    private static string? RunCameraName() => RunCamera()?.GameObject.Name;

    private static Camera? RunCamera()
    {
        Camera? best = null;
        foreach (Camera c in Camera.AllCameras)
        {
            if (c.IsActiveAndEnabled && !c.DrawAfterOverlays && (best is null || c.Depth < best.Depth) && !c.GameObject.Name.Contains("UI", StringComparison.OrdinalIgnoreCase))
            {
                best = c;
            }
        }
        return best;
    }
}
