using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The ball mode: the run's ball rolls at 6 rows a second over a segment of 400 rows with a jump
/// tile every 12 rows (normal, super and successive in turn), fragile ground and movers, steered
/// from side to side, with the fall test every frame; at row 380 it is placed back at the start
/// and the touched tiles are made fresh. The super and successive jumps' particle burst has a
/// template but no pool here (reported once, as the game does); the effects have benches of their own.
/// The ball is the pumpkin, shown with its display, and every 8 frames the Ball material flashes or
/// takes its colour back, so its sphere changes material as a revival's cushion makes it.
/// </summary>
public static class BallMode
{
    public const string Flag = "--ball";
    public const int Rows = 400;

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 50_000;
        HeadlessHost.Start();
        Vantorelle.Engine.Diagnostics.Log.Enabled = false;
        GameManager.DisableSounds = true;
        var grid = new Tile?[Rows, 5];
        for (int r = 0; r < Rows; r++)
        {
            for (int c = 0; c < 5; c++)
            {
                var root = new GameObject("tile");
                root.Transform.Position = new Vector3(c + 0.5f, r + 0.5f, 0f);
                Tile tile = root.AddComponent<Tile>();
                tile.RootTransform = root.Transform;
                tile.Index = new MathUtils.IntTrio(0, r, c);
                tile.IsInUse = true;
                grid[r, c] = tile;
            }
        }
        GameManager.TileBoard.AppendSegment(grid);
        for (int r = 12; r < Rows - 30; r += 12)
        {
            for (int c = 0; c < 5; c++)
            {
                Tile tile = grid[r, c]!;
                tile.IsJump = true;
                tile.IsSuperJump = r % 36 == 24;
                tile.IsSuccessiveJump = r % 36 == 0;
                grid[r + 6, c]!.IsFragile = c % 2 == 0;
                grid[r + 6, c]!.IsMover = c % 2 == 1;
            }
        }
        for (int i = 0; i < GameManager.InGameSmoothDeltaTimeCount; i++)
        {
            GameManager.InGameSmoothDeltaTime.Add(1f / 60f);
        }
        var manager = new GameObject("MaterialManager");
        manager.SetActive(false);
        MaterialManagerTemplate.Fill(manager.AddComponent<MaterialManager>());
        manager.SetActive(true);
        MaterialManager.Initialize(1);
        for (int i = 0; i < BallTemplates.DisplayPaths.Count; i++)
        {
            int index = i;
            TemplateRegistry.Define(BallTemplates.DisplayPaths[i], t => BallTemplates.BuildDisplay(t, index));
        }
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, ((int)BallManager.BallType.NanguaBall).ToString(CultureInfo.InvariantCulture));
        var ballObject = new GameObject("Ball");
        new GameObject("Geo").Transform.SetParent(ballObject.Transform);
        Ball ball = ballObject.AddComponent<Ball>();
        GameManager.theBall = ball;
        BufferManager.Prefabs = new()
        {
            [PrefabType.Particles] = new() { [PrefabName.Particles_PickupBig] = new GameObject("burst") },
        };
        ParticleManager.Initialize(ballObject);
        ball.Initialize(2.5f, 0.5f, 0f);
        ball.SetVelocity(6f);
        ball.StartRolling();
        int frame = 0;
        void Frame()
        {
            frame++;
            ball.SetTargetHorizontalWorldXPos(frame % 90 < 45 ? 1.2f : 3.8f);
            ball.UpdateBall();
            ball.CanFall(GameManager.currentTile);
            if (frame % 8 == 0)
            {
                MaterialManager.setBallColor(frame % 16 == 0 ? Vantorelle.Engine.Color.White : MaterialManager.GetCurrentBallColor());
            }
            ball.FollowBallLook();
            if (Ball.RowNum >= Rows - 20 && ball.state == Ball.State.Rolling)
            {
                ball.PlaceAt(new Vector3(Ball.Position.X, 0.5f, Ball.GroundHeight));
                for (int r = 0; r < Rows; r++)
                {
                    for (int c = 0; c < 5; c++)
                    {
                        Tile tile = grid[r, c]!;
                        tile.IsActivated = false;
                        tile.IsMoved = false;
                    }
                }
            }
        }
        // A long warm-up: the kept lists of the section reactions reach their largest sections over several laps.
        FrameTiming t = FrameTiming.Measure(40_000, frames, _ => Frame());
        FrameTiming.Print(
            $"ball frames (move, jumps, tile touches, fall test, flashes), {frames} frames: {t.UsPerFrame:F3} us per frame, {t.BytesPerFrame:F2} bytes allocated per frame");
    }
}
