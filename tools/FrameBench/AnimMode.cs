using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;
using BallState = Vantorelle.Game.Run.Ball.Ball;
using ClipPlayer = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The tile animation mode: 26 animated rows of five tiles each (three clip obstacles, a jump
/// tile that is pushed off again whenever its dip ends, and a gem collected again whenever it is
/// scored) while the ball runs forward through them and back to the start every 60 rows, when
/// the animations are cleared and registered afresh. Only <see cref="TileAnimator.UpdateAnimation"/>
/// is timed and counted; the frame loop (which steps the clips) and the re-registrations are not.
/// A collected gem's score text comes from a small pool of its own, so nothing throws in the timed pass.
/// </summary>
public static class AnimMode
{
    public const string Flag = "--anim";
    private const int Rows = 26;
    private const int SegmentRows = 20;

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20_000;
        HeadlessHost host = HeadlessHost.Start();
        GameManager.WorldNum = 1;
        // A collected gem shows its score from the pickup-text pool: a pool of its own, so the hand-out does not fail.
        var texts = new BufferManager.GeoBuffer(GameManager.PickupTextId, 8);
        texts.Fill();
        BufferManager.geoBuffers = new() { [PrefabName.PickupText] = texts };
        SegmentTracker.Reset();
        AnimBoardLayout.Lay(2, SegmentRows, AddClip);
        RegisterAll();

        float ballY = -30f;
        var timer = new PartTimer();
        void Step(bool measure)
        {
            ballY += 0.1f;
            if (ballY > 30f)
            {
                ballY = -30f;
                TileAnimator.Clear();
                RegisterAll();
            }
            BallState.Position = new Vector3(2.5f, ballY, -0.5f);
            host.Step(1f / 60f);
            Rearm();
            if (measure)
            {
                timer.Start();
            }
            TileAnimator.UpdateAnimation();
            if (measure)
            {
                timer.Stop();
            }
        }

        for (int i = 0; i < 2_000; i++)
        {
            Step(false);
        }
        // Exceptions thrown while timing would measure their cost, not the animation's: they are counted and shown.
        int thrown = 0;
        AppDomain.CurrentDomain.FirstChanceException += (_, _) => thrown++;
        for (int i = 0; i < frames; i++)
        {
            Step(true);
        }
        FrameTiming t = timer.Result(frames);
        FrameTiming.Print(
            $"tile animation, {Rows} rows of 5 animated tiles ({TileAnimator.EntryCount} entries), {frames} passes: {t.UsPerFrame:F2} us per pass, {t.BytesPerFrame:F1} bytes allocated per pass ({t.Allocated} bytes in all), {thrown} exceptions thrown");
    }

    private static MathUtils.IntTrio IndexOf(int row, int column) => new(row / SegmentRows, row % SegmentRows, column);

    private static void RegisterAll()
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int c = 0; c < 3; c++)
            {
                TileAnimator.Add(IndexOf(row, c), Tile.AnimType.EnemyTower);
                ClipPlayer clip = GameManager.TileBoard[IndexOf(row, c)]!.newAnimTrasFromAnimation!;
                clip.Stop();
            }
        }
        Rearm();
    }

    // Pushes the jump tiles off again and puts the gems back once their entries have ended.
    private static void Rearm()
    {
        for (int row = 0; row < Rows; row++)
        {
            MathUtils.IntTrio jump = IndexOf(row, 3);
            if (!TileAnimator.IsRegistered(jump))
            {
                TileAnimator.Add(jump, Tile.AnimType.Jump);
            }
            MathUtils.IntTrio gem = IndexOf(row, 4);
            if (!TileAnimator.IsRegistered(gem))
            {
                GameManager.TileBoard[gem]!.IsScored = false;
                TileAnimator.Add(gem, Tile.AnimType.Pickup);
                TileAnimator.Alter(gem, Tile.AnimType.PickupCollect);
            }
        }
    }

    // Gives every tile a clip player on a "part1" child, its clip moving the part down along z.
    private static void AddClip(Tile tile)
    {
        Transform part = AnimBoardLayout.Child(tile.Transform, "part1");
        ClipPlayer clip = part.GameObject.AddComponent<ClipPlayer>();
        clip.PlayAutomatically = false;
        clip.AddClip(new AnimationClip("rise").SetCurve("", "localPosition.z", AnimationCurve.Linear(0f, 1f, 1f, 0f)));
        tile.newAnimTrasFromAnimation = clip;
    }
}
