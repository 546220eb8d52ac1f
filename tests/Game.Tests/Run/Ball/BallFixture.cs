using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tests.Run.Ball;

/// <summary>
/// A run's ball on a small fixture template (display, flat disc, fragments, effect groups, clone)
/// over a board of one segment whose cells are all solid ground unless a test takes them away.
/// Frames are 1/60 s through the run's frame-time buffer.
/// </summary>
public abstract class BallFixture : InventoryFixture
{
    public const float Frame = 1f / 60f;

    protected BallFixture()
    {
        Tile.JumpCalls = 0;
        Tile.LastJumpedTile = null;
        ParticleManager.Reset();
        GameManager.ResetRunState();
        GameManager.sensibilityNum = 2;
        for (int i = 0; i < GameManager.InGameSmoothDeltaTimeCount; i++)
        {
            GameManager.InGameSmoothDeltaTime.Add(Frame);
        }
    }

    protected Tile?[,] Grid { get; private set; } = new Tile?[0, 5];

    /// <summary>Puts one segment of solid ground on the board.</summary>
    protected void Ground(int rows = 60)
    {
        Grid = new Tile?[rows, 5];
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < 5; c++)
            {
                Grid[r, c] = NewTile(r, c);
            }
        }
        GameManager.TileBoard.EmptyBoard();
        GameManager.TileBoard.AppendSegment(Grid);
    }

    protected static Tile NewTile(int row, int column)
    {
        var root = new GameObject($"tile {row},{column}");
        root.Transform.Position = new Vector3(column + 0.5f, row + 0.5f, 0f);
        Tile tile = root.AddComponent<Tile>();
        tile.RootTransform = root.Transform;
        tile.Index = new MathUtils.IntTrio(0, row, column);
        tile.IsInUse = true;
        tile.dangerType = Tile.DangerType.Null; // plain ground, as the level builder lays it
        return tile;
    }

    protected Tile At(int row, int column) => Grid[row, column]!;

    /// <summary>Empties a cell of the board (a gap).</summary>
    protected void Gap(int row, int column) => Grid[row, column] = null;

    /// <summary>The ball object of the fixture template, set up at the position.</summary>
    protected static BallComponent NewBall(float x = 2.5f, float y = 0.5f, float z = 0f, int ballKind = 1)
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, ballKind.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var root = new GameObject("Ball");
        Child(root, "Geo");
        Child(root, "shadow");
        Child(root, "Quad");
        Child(root, "Fragments");
        GameObject effects = Child(root, "Effects");
        foreach (string name in new[] { "Shield", "Invincible", "Revive", "XunYun", "SuperJump", "CollapsingForce", "Gift", "PortalEnd" })
        {
            Child(effects, name);
        }
        Child(root, "Clone");
        BallComponent ball = root.AddComponent<BallComponent>();
        GameManager.theBall = ball;
        ball.Initialize(x, y, z);
        return ball;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }

    protected static GameObject Part(BallComponent ball, string path) => ball.Transform.Find(path)!.GameObject;

    /// <summary>Starts the ball rolling on the ground at a velocity.</summary>
    protected static void Roll(BallComponent ball, float velocity = 6f)
    {
        ball.SetVelocity(velocity);
        ball.StartRolling();
    }

    /// <summary>Steps frames until the condition holds (at most the given number of frames); answers the frames stepped.</summary>
    protected static int StepUntil(BallComponent ball, Func<bool> done, int maxFrames = 2000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (done())
            {
                return i;
            }
            ball.UpdateBall();
        }
        throw new Xunit.Sdk.XunitException("the condition never held");
    }

    public override void Dispose()
    {
        GameManager.TileBoard.EmptyBoard();
        GameManager.ResetRunState();
        GameManager.sensibilityNum = 2;
        GameManager.DisableSounds = false;
        BallComponent.ResetStoredPosition();
        DeviceQualityChecker.Reset();
        base.Dispose();
    }
}
