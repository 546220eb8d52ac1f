using System.Globalization;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The tile sound mode: a row of 100 obstacles of five kinds (20 of them movers) ask for their
/// sound every frame, as the animation engine does when a row comes in reach; the limiter lets
/// a few through.
/// </summary>
public static class TileSoundMode
{
    public const string Flag = "--tile-sounds";
    public const int Tiles = 100;

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20_000;
        HeadlessHost host = HeadlessHost.Start();
        GameManager.GameStarted = true;
        var tiles = new Tile[Tiles];
        for (int i = 0; i < Tiles; i++)
        {
            var root = new GameObject("obstacle");
            Tile tile = root.AddComponent<Tile>();
            tile.RootTransform = root.Transform;
            tile.dangerType = (Tile.DangerType)(i % 5);
            tile.IsMover = i % 5 == 4;
            tile.hasLimitedAudioPlay = true;
            tile.HasAudio = true;
            AudioSource source = root.AddComponent<AudioSource>();
            source.PlayOnAwake = false;
            source.Clip = AudioClip.Silence("hit", 0.1f);
            tile.AudioPlayer = source;
            tiles[i] = tile;
        }
        void Frame()
        {
            for (int i = 0; i < Tiles; i++)
            {
                tiles[i].PlaySound();
            }
            host.Step(1f / 60f);
        }
        FrameTiming t = FrameTiming.Measure(1_000, frames, _ => Frame());
        FrameTiming.Print(
            $"{Tiles} limited obstacle sounds asked for a frame, {frames} frames: {t.MsPerFrame:F4} ms per frame (frame step included), {t.BytesPerFrame:F1} bytes allocated per frame");
    }
}
