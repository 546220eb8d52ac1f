/*
 * Measures how long tiles take to decide whether they kill the ball. Run builds one Tile per
 * danger kind it keeps, varying the margin and the slider flag by the kind's number, and its local
 * Frame moves the static ball position, puts the question to each tile and steps the host. Warm-up
 * and timed loop call the same Frame and share the kills counter, so the printed total covers
 * both.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using BallKind = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The kill-rule mode: the collision question the run asks of the tile under the ball each frame,
/// asked of one tile of every obstacle kind (but the non-enemy ones, which log) per frame, the
/// ball alternating between rolling and jumping.
/// </summary>
public static class KillRuleMode
{
    public const string Flag = "--kill-rules";

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20_000;
        HeadlessHost host = HeadlessHost.Start();
        GameManager.theBall = new GameObject("ball").AddComponent<BallKind>();
        var tiles = new List<Tile>();
        foreach (Tile.DangerType kind in Enum.GetValues<Tile.DangerType>())
        {
            if (Tile.KillRuleOf(kind) == Tile.KillRule.HitNotEnemy)
            {
                continue;
            }
            var root = new GameObject("obstacle");
            Tile tile = root.AddComponent<Tile>();
            tile.RootTransform = root.Transform;
            tile.GeoTransform = Child(root.Transform, "ground");
            tile.AnimTransform = Child(root.Transform, "anim");
            tile.dangerType = kind;
            // The remainders spread the optional settings over the kinds: a kind numbered 6 gets
            // the margin but is no slider, while 7 is a slider with a null margin.
            tile.hitMarginY = (int)kind % 3 == 0 ? 0.125f : null;
            tile.IsSlider = (int)kind % 7 == 0;
            tiles.Add(tile);
        }
        Tile[] all = tiles.ToArray();
        int kills = 0;
        void Frame(int n)
        {
            // Odd frames jump and even ones roll: frame 3 puts the ball at z -1.5, frame 4 at
            // GroundHeight.
            bool jumping = (n & 1) == 1;
            BallKind.Position = new Vector3(0.2f, 0.1f, jumping ? -1.5f : BallKind.GroundHeight);
            for (int i = 0; i < all.Length; i++)
            {
                // ShouldKillBall is asked only where CanKillBall says yes, so a tile that answers
                // no costs just the first call.
                if (all[i].CanKillBall() && all[i].ShouldKillBall(jumping, BallKind.Position, out _))
                {
                    kills++;
                }
            }
            host.Step(1f / 60f);
        }
        for (int i = 0; i < 1_000; i++)
        {
            Frame(i);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            Frame(i);
        }
        watch.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{all.Length} kill decisions a frame, {frames} frames: {watch.Elapsed.TotalMilliseconds / frames:F4} ms per frame (frame step included), {allocated / (double)frames:F1} bytes allocated per frame ({kills} kills)"));
    }

    private static Transform Child(Transform parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, worldPositionStays: false);
        return child.Transform;
    }
}
