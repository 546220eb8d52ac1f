using System.Numerics;
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;
using BallState = Vantorelle.Game.Run.Ball.Ball;
using ClipPlayer = Vantorelle.Engine.Animation.Animation;

using Vantorelle.Tools.FrameBench;

namespace Vantorelle.Game.Tests.Tiles.Anim;

/// <summary>
/// A small run for the animator: two 20-row segments on the board (segment 1 begins at board row
/// 20), every cell a tile in use with a ground piece and a pickup part at its cell's centre, and
/// the ball placed by <see cref="Pass"/>, which steps one frame and runs the animation pass.
/// </summary>
internal sealed class AnimBoard : IDisposable
{
    public const int Rows = 20;
    public const float Frame = 1f / 60f;

    public readonly HeadlessHost Host;
    private readonly List<Tile?[,]> grids = new();

    public AnimBoard(int world = 1)
    {
        Host = HeadlessHost.Start();
        TileAnimator.ResetState();
        GameManager.WorldNum = world;
        SegmentTracker.Reset();
        grids.AddRange(AnimBoardLayout.Lay(2, Rows));
    }

    public static float Beat => LevelDesigner.BeatLength;

    public Tile this[int segment, int row, int column] => grids[segment][row, column]!;

    public Tile this[MathUtils.IntTrio index] => this[index.x, index.y, index.z];

    /// <summary>Puts the ball at that forward position, steps one frame and runs the pass.</summary>
    public void Pass(float ballY, float frameSeconds = Frame)
    {
        BallState.Position = new Vector3(2.5f, ballY, -0.5f);
        Host.Step(frameSeconds);
        TileAnimator.UpdateAnimation();
    }

    /// <summary>Gives the tile a clip player with a one-second clip that moves its "part1" child along x.</summary>
    public static ClipPlayer AddClip(Tile tile)
    {
        var part = new GameObject("part1");
        part.Transform.SetParent(tile.Transform, worldPositionStays: false);
        ClipPlayer clip = part.AddComponent<ClipPlayer>();
        clip.PlayAutomatically = false;
        clip.AddClip(new AnimationClip("rise").SetCurve("", "localPosition.x", AnimationCurve.Linear(0f, 0f, 1f, 1f)));
        tile.newAnimTrasFromAnimation = clip;
        var addition = new GameObject("addition");
        addition.Transform.SetParent(tile.Transform, worldPositionStays: false);
        tile.AdditionTransform = addition.Transform;
        return clip;
    }

    public void Dispose()
    {
        TileAnimator.ResetState();
        GameManager.TileBoard.EmptyBoard();
        GameManager.WorldNum = 1;
        BallState.ResetStoredPosition();
        SegmentTracker.Reset();
        LevelDesigner.Reset();
        Log.Reset();
    }
}
