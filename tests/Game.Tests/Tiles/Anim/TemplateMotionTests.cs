using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;
using BallState = Vantorelle.Game.Run.Ball.Ball;
using ClipPlayer = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Tests.Tiles.Anim;

/// <summary>
/// Every template a tile code can show with an animated kind moves: set up on a tile as the tile
/// code sets it up, its kind's routine run while the ball comes from four beats away to one
/// beat past the row, some part of it changes its pose, shows or hides, or an effect starts.
/// </summary>
public sealed class TemplateMotionTests : AnimatedPieceFixture
{
    private const int Frames = 300;

    [Fact]
    public void EveryTemplateWithAnAnimatedKindMovesOnItsWayToTheBall()
    {
        var still = new List<string>();
        List<Placement> pieces = AnimatedPieces();
        Assert.Contains(pieces, p => p.Kind == Tile.AnimType.EnemyPendulumL);
        Assert.Contains(pieces, p => p.Kind == Tile.AnimType.Riser);
        foreach (Placement p in pieces)
        {
            Tile tile = Place(p);
            if (!Moves(tile, p))
            {
                still.Add(p.Kind + " on " + p.Piece.prefabName + " (" + TemplateFamilies.Of(p.Piece.prefabName) + ", tile code " + p.Code + ")");
            }
            EngineObject.DestroyImmediate(tile.GameObject);
        }
        Assert.True(still.Count == 0, still.Count + " pieces stand still:\n" + string.Join("\n", still));
    }

    [Fact]
    public void AClipPlaysAtTheSpeedThatEndsItAsTheBallReachesItsRow()
    {
        Placement pendulum = AnimatedPieces().First(p => p.Kind == Tile.AnimType.EnemyPendulumL);
        Tile tile = Place(pendulum);
        float triggeredAt = float.NaN;
        Assert.True(Moves(tile, pendulum, ballSpeed: 18f, onTrigger: d => triggeredAt = d));

        // Triggered two beats (12 rows in world 1) ahead at 18 rows a second: its 1 s clip plays at 1.5.
        ClipPlayer clip = tile.newAnimTrasFromAnimation!;
        Assert.InRange(triggeredAt, 11f, TileAnimator.PlayDistanceOf(Tile.AnimType.EnemyPendulumL));
        Assert.Equal(clip.Clip!.Length * 18f / triggeredAt, clip.States[0].Speed, 3);
        Assert.InRange(clip.States[0].Speed, 1.45f, 1.55f);
    }

    // Runs the tile's kind's routine from four beats away to one beat past its row, stepping the
    // frames (which play the clips), until some part of the tile has moved.
    private bool Moves(Tile tile, Placement p, float ballSpeed = 0f, Action<float>? onTrigger = null)
    {
        if (!Show(tile, p.Piece, p.Addition))
        {
            return false;
        }
        TileAnimator.UpdateAnimation(); // takes the world's beat
        var entry = new AnimatedTile();
        entry.Set(tile.Index, tile, tile.animType, tile.alternateAnim, tile.direction, tile.animValue);
        List<PartPose> before = Snapshot(tile.Transform);
        BallState.ForwardSpeed = ballSpeed;
        BallState.breakEnable = true; // breakable blocks break before a ball that breaks them
        bool moved = false;
        bool triggered = false;
        float beat = TileAnimator.Beat;
        try
        {
            for (int i = 0; i <= Frames && !moved; i++)
            {
                float distance = (4f * beat) - (i * 5f * beat / Frames);
                ((ManualClock)Clock.Current).AdvanceSeconds(1f / 60f);
                EngineRuntime.Loop.Step(1f / 60f);
                entry.Routine.Run(entry, distance, 1f / 60f);
                if (!triggered && entry.Triggered)
                {
                    triggered = true;
                    onTrigger?.Invoke(distance);
                }
                moved = Differs(before, Snapshot(tile.Transform));
            }
        }
        finally
        {
            BallState.ForwardSpeed = 0f;
            BallState.breakEnable = false;
            Forget(tile);
        }
        return moved && (onTrigger is null || triggered);
    }
}
