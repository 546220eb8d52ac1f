using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.FrameBench;

/// <summary>
/// The run mode: the run controller's frame and after-frame over a full board (25 segments of 40
/// rows of ground), the ball rolling on the centre line at the world's speed from the tap on; a
/// dropped segment comes back at the far end, so the board stays full. A finger held down sweeps
/// left and right (the steering), the run camera follows with a shake now and then. Not drawn.
/// With <c>--dense</c> every other row carries two clip obstacles (<see cref="RunObstacles"/>) and
/// each frame steps the frame loop too, which plays their clips; <c>--falling</c> puts the falling
/// lines and blocks there instead.
/// </summary>
public static class RunMode
{
    public const string Flag = "--run";
    private const int SegmentRows = 40;
    private const int Segments = SmartBoard.SegmentsToBufferMax;
    private const float SweepAmplitude = 120f;

    public static void Run(string[] args)
    {
        if (WorldRunMode.Handles(args))
        {
            WorldRunMode.Run(args);
            return;
        }
        int frames = args.Length > 0 && !args[0].StartsWith("--", StringComparison.Ordinal) ? int.Parse(args[0], CultureInfo.InvariantCulture) : 100_000;
        bool falling = args.Contains(RunObstacles.FallingFlag);
        bool dense = falling || args.Contains(RunObstacles.Flag);
        HeadlessHost host = HeadlessHost.Start();
        Vantorelle.Engine.Diagnostics.Log.Enabled = false;
        RunObstacles? obstacles = dense ? new RunObstacles(falling) : null;
        if (dense)
        {
            SegmentTracker.Reset();
        }
        GameManager.DisableSounds = true;
        GameManager.WorldNum = 1;
        GameManager.Not_Death = true; // the sweeping finger crosses columns; the frame's cost, not the rules, is measured
        var spare = new Queue<Tile?[,]>();
        for (int i = 0; i < Segments + 2; i++)
        {
            spare.Enqueue(NewGrid());
        }
        int segmentNumber = 0;
        int rowsBuilt = 0;
        void Fill()
        {
            while (GameManager.TileBoard.Length - GameManager.TileBoard.rowsShifted < Segments * SegmentRows)
            {
                Tile?[,] grid = spare.Dequeue();
                if (obstacles is not null)
                {
                    RunObstacles.Lift(grid);
                }
                Place(grid, segmentNumber, rowsBuilt);
                GameManager.TileBoard.AppendSegment(grid);
                // On the board first: the animator registers only tiles the board holds.
                obstacles?.Place(grid, segmentNumber, rowsBuilt);
                segmentNumber++;
                rowsBuilt += SegmentRows;
                spare.Enqueue(grid);
            }
        }
        Fill();

        var ballObject = new GameObject("Ball");
        new GameObject("Geo").Transform.SetParent(ballObject.Transform);
        Ball ball = ballObject.AddComponent<Ball>();
        GameManager.theBall = ball;
        ball.Initialize(2.5f, 2f, 0f);
        GameManager.ballActive = true;
        GameManager.lastBallRowNum = GameManager.BallRowNum;
        GameManager.m_archivingController = new ArchivingController(GameManager.WorldNum);
        GameManager.m_archivingCushion = new ArchivingCushion();
        FinishManager.Initialize(2.5f);
        GameManager.isInitialized = true;
        BuildCamera();
        CameraControl.Initialize(false);
        var finger = new ScriptedInputSource();
        Input.Source = finger;
        GameInput.Initialize();
        GameManager.StartGame();
        CameraControl.StartCamera();
        host.Step(1f / 60f); // time moves by 1/60 s from here; the run's frame is called directly
        int sweep = 0;
        void Touch(TouchPhase phase)
        {
            sweep++;
            float x = 270f + (SweepAmplitude * MathF.Sin(sweep * 0.02f));
            finger.AddTouch(new Touch(0, new Vector2(x, 300f), Vector2.Zero, phase));
            Input.Poll();
            if (sweep % 600 == 0)
            {
                CameraControl.ShakeCamera(0.3f, false);
            }
        }
        Touch(TouchPhase.Began);
        GameManager.FrameUpdate();

        int rowChanges = 0;
        // The dense stretch steps the frame loop too, which plays the obstacles' clips.
        void Loop()
        {
            if (dense)
            {
                host.Step(1f / 60f);
            }
            GameManager.FrameUpdate();
            GameManager.AfterFrame();
        }
        void Frame()
        {
            int row = GameManager.BallRowNum;
            Touch(TouchPhase.Moved);
            Loop();
            if (GameManager.BallRowNum != row)
            {
                rowChanges++;
                Fill();
            }
        }
        for (int i = 0; i < 20_000; i++)
        {
            Frame();
        }

        rowChanges = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
        {
            Frame();
        }
        watch.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Frames without a row change alone.
        long quietAllocated = 0;
        int quiet = 0;
        var quietWatch = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            int row = GameManager.BallRowNum;
            Touch(TouchPhase.Moved);
            long b = GC.GetAllocatedBytesForCurrentThread();
            quietWatch.Start();
            Loop();
            quietWatch.Stop();
            if (GameManager.BallRowNum == row)
            {
                quiet++;
                quietAllocated += GC.GetAllocatedBytesForCurrentThread() - b;
            }
            else
            {
                Fill();
            }
        }
        // The steering and the camera alone, each over the same frames.
        var inputWatch = new Stopwatch();
        var cameraWatch = new Stopwatch();
        long inputAllocated = 0;
        long cameraAllocated = 0;
        for (int i = 0; i < frames; i++)
        {
            Touch(TouchPhase.Moved);
            long b = GC.GetAllocatedBytesForCurrentThread();
            inputWatch.Start();
            GameInput.UpdateInputs();
            inputWatch.Stop();
            inputAllocated += GC.GetAllocatedBytesForCurrentThread() - b;
            b = GC.GetAllocatedBytesForCurrentThread();
            cameraWatch.Start();
            CameraControl.UpdateCamera();
            cameraWatch.Stop();
            cameraAllocated += GC.GetAllocatedBytesForCurrentThread() - b;
        }
        double perFrame = watch.Elapsed.TotalMilliseconds / frames;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"run frames over a full board ({Segments} x {SegmentRows} rows{(dense ? $", {obstacles!.KindCount} kinds of {(falling ? "falling lines and blocks" : "clip obstacles")} on every other row" : string.Empty)}), {frames} frames, {rowChanges} row changes: {perFrame:F4} ms per frame ({1000.0 / 60.0 / perFrame:F0} times real time), {allocated / (double)frames:F2} bytes allocated per frame; {quiet} frames without a row change: {quietAllocated / (double)Math.Max(1, quiet):F2} bytes each; game over {GameManager.GameOver}, row {GameManager.BallRowNum}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"steering (GameInput.UpdateInputs, a finger sweeping): {inputWatch.Elapsed.TotalMilliseconds * 1000.0 / frames:F3} us per frame, {inputAllocated / (double)frames:F2} bytes; run camera (CameraControl.UpdateCamera, following with shakes): {cameraWatch.Elapsed.TotalMilliseconds * 1000.0 / frames:F3} us per frame, {cameraAllocated / (double)frames:F2} bytes; ball x {Ball.Position.X:F2}, rig at {CameraControl.mainCamGroup?.Position.Y:F1}"));
    }

    /// <summary>The run's camera chain: rig, shaker, the lens tagged as the main camera with its backdrop.</summary>
    private static void BuildCamera()
    {
        var rig = new GameObject("CameraRig");
        var shaker = new GameObject("Shaker");
        shaker.Transform.SetParent(rig.Transform, false);
        var lens = new GameObject("Lens") { Tag = Camera.MainCameraTag };
        lens.Transform.SetParent(shaker.Transform, false);
        lens.AddComponent<Camera>();
        new GameObject(CameraControl.BackdropName).Transform.SetParent(lens.Transform, false);
    }

    private static Tile?[,] NewGrid()
    {
        var grid = new Tile?[SegmentRows, SmartBoard.Width];
        for (int r = 0; r < SegmentRows; r++)
        {
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                var root = new GameObject("tile");
                Tile tile = root.AddComponent<Tile>();
                tile.RootTransform = root.Transform;
                tile.IsInUse = true;
                tile.dangerType = Tile.DangerType.Null; // plain ground
                grid[r, c] = tile;
            }
        }
        return grid;
    }

    private static void Place(Tile?[,] grid, int segment, int firstRow)
    {
        for (int r = 0; r < SegmentRows; r++)
        {
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                Tile tile = grid[r, c]!;
                tile.Index = new MathUtils.IntTrio(segment, r, c);
                tile.position = new Vector3(c + 0.5f, firstRow + r + 0.5f, 0f);
                tile.RootTransform!.Position = tile.position;
                tile.IsInUse = true;
            }
        }
    }
}
