/*
 * Measures the tile animation pass apart from the rest of the frame. Run fills the static
 * TileBoard with two segments of tiles from NewTile, and RegisterAll then hands the first 26 rows
 * to TileAnimator, looking each tile up on the board, so the segments must be appended first. The
 * local Step moves the ball, steps the host and runs one animation pass; its flag decides whether
 * that pass is added to the stopwatch and the byte count. Warm-up and measurement differ only in
 * that flag and share the ball's position.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Scene.Anim;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;
using BallState = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The obstacle routines: 26 animated rows of five generic obstacles each (a sliding riser, a
/// crusher, a laser, a binary hammer and a pillar, every one with its parts, sounds and addition
/// switcher) while the ball runs through them (sounds on, through the limiter) and back every 60 rows, when the animations are
/// cleared and registered afresh. Only <see cref="TileAnimator.UpdateAnimation"/> is timed and counted.
/// </summary>
public static class ObstacleMode
{
    public const string Flag = "--obstacles";
    private const int Rows = 26;
    /// <summary>
    /// Two segments of 20 rows make 40 board rows, which must stay at least as many as the 26 that
    /// RegisterAll looks up.
    /// </summary>
    private const int SegmentRows = 20;

    /// <summary>
    /// The place in this array is also the board column: RiserSlider at 0 meets the slider tile
    /// that NewTile makes in column 0, so the order here and the test there must change together.
    /// </summary>
    private static readonly Tile.AnimType[] Kinds =
    {
        Tile.AnimType.RiserSlider, Tile.AnimType.Crusher, Tile.AnimType.Laser, Tile.AnimType.BinaryHammer, Tile.AnimType.Pillar,
    };

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20_000;
        HeadlessHost host = HeadlessHost.Start();
        GameManager.WorldNum = 1;
        GameManager.GameStarted = true;
        SegmentTracker.Reset();
        for (int s = 0; s < 2; s++)
        {
            var grid = new Tile?[SegmentRows, SmartBoard.Width];
            for (int r = 0; r < SegmentRows; r++)
            {
                for (int c = 0; c < SmartBoard.Width; c++)
                {
                    grid[r, c] = NewTile(s, r, c);
                }
            }
            GameManager.TileBoard.AppendSegment(grid);
            SegmentTracker.AddSegment(s, SegmentType.Level, 0, 0, SegmentRows, s * SegmentRows, 1, false);
        }
        RegisterAll();

        float ballY = -30f;
        var watch = new Stopwatch();
        long allocated = 0;
        void Step(bool measure)
        {
            ballY += 0.1f;
            if (ballY > 30f)
            {
                // A sweep from -30 to 30 in steps of 0.1 takes about 600 passes. Clearing and
                // registering happen before the counters are read, so their cost stays out of the
                // result.
                ballY = -30f;
                TileAnimator.Clear();
                RegisterAll();
            }
            BallState.Position = new Vector3(2.5f, ballY, -0.5f);
            host.Step(1f / 60f);
            // Read after the host step, so that only what UpdateAnimation allocates can enter the
            // sum.
            long before = GC.GetAllocatedBytesForCurrentThread();
            if (measure)
            {
                watch.Start();
            }
            TileAnimator.UpdateAnimation();
            if (measure)
            {
                watch.Stop();
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }

        for (int i = 0; i < 2_000; i++)
        {
            Step(false);
        }
        for (int i = 0; i < frames; i++)
        {
            Step(true);
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"obstacle routines, {Rows} rows of 5 generic obstacles ({TileAnimator.EntryCount} entries), {frames} passes: {watch.Elapsed.TotalMilliseconds * 1000.0 / frames:F2} us per pass, {allocated / (double)frames:F1} bytes allocated per pass ({allocated} bytes in all)"));
    }

    /// <summary>
    /// Splits a running row into segment and row within it: row 25 becomes segment 1, row 5.
    /// </summary>
    private static MathUtils.IntTrio IndexOf(int row, int column) => new(row / SegmentRows, row % SegmentRows, column);

    private static void RegisterAll()
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int c = 0; c < Kinds.Length; c++)
            {
                Tile tile = GameManager.TileBoard[IndexOf(row, c)]!;
                // The same tiles serve each sweep, so flags left from the last one are cleared
                // before they are registered again.
                tile.isTrigger = false;
                tile.IsDangerous = false;
                TileAnimator.Add(IndexOf(row, c), Kinds[c], tile.alternateAnim, Direction.Right, null);
            }
        }
    }

    private static Tile NewTile(int segment, int row, int column)
    {
        Tile tile = new GameObject("root").AddComponent<Tile>();
        tile.Index = new MathUtils.IntTrio(segment, row, column);
        tile.IsInUse = true;
        // The world y runs on across segments: row 5 of segment 1 stands at 25.5, in line with the
        // ball's own y.
        tile.Transform.Position = new Vector3(column + 0.5f, (segment * SegmentRows) + row + 0.5f, 0f);
        tile.RootTransform = tile.Transform;
        tile.GeoTransform = Child(tile.Transform, "ground");
        tile.IsSlider = column == 0;
        tile.SliderTransform = tile.IsSlider ? tile.GeoTransform : null;
        // The addition hangs under the ground piece, which is also the slider's moving transform,
        // so the parts and frames below it travel along when it slides.
        tile.AdditionTransform = Child(tile.GeoTransform, "addition");
        tile.AnimTransform = Child(tile.AdditionTransform, "anim");
        tile.AnimPartTransforms = new[]
        {
            Child(tile.AdditionTransform, "part0"), Child(tile.AdditionTransform, "part1"), Child(tile.AdditionTransform, "part2"),
        };
        tile.animValue = 3f;
        tile.dangerType = Tile.DangerType.Pillar;
        Transform frames = Child(tile.AdditionTransform, "frames");
        Child(frames, "state01");
        Child(frames, "state02");
        tile.tileAdditionSwitch = new FrameAnim.SequenceAuto(frames);
        tile.IsAdditionSwitchable = true;
        tile.HasAudio = true;
        tile.HasAltAudio = true;
        tile.hasLimitedAudioPlay = true;
        tile.AudioPlayer = Source(tile.Transform, "obstacle");
        tile.AltAudioPlayer = Source(tile.Transform, "obstacle alt");
        return tile;
    }

    private static AudioSource Source(Transform owner, string clip)
    {
        AudioSource source = Child(owner, clip).GameObject.AddComponent<AudioSource>();
        // Without this the source could start by itself; the clip is silent and 0.05 seconds long,
        // so a play ends quickly.
        source.PlayOnAwake = false;
        source.Clip = AudioClip.Silence(clip, 0.05f);
        return source;
    }

    /// <summary>
    /// The child keeps its local pose, so a new one sits at its parent's origin wherever the tile
    /// already stands.
    /// </summary>
    private static Transform Child(Transform parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, worldPositionStays: false);
        return child.Transform;
    }
}
