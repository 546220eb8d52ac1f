/*
 * Checks how obstacle tiles move, sound, switch their additions and turn dangerous as the ball
 * nears and passes them. A typical test fits out a tile on row 10 with the helpers, registers it
 * through TileAnimator.Add, runs passes at chosen distances with At, Walk or WalkTo, and then
 * reads the tile, its transforms or the recorded sounds. Distances shrink as the ball comes
 * nearer, are 0 at the row's centre and negative beyond it. The settings, audio device, camera and
 * ball flags are static, so the constructor and Dispose between them set and clear them for each
 * test case.
 */
using System.Numerics;
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Scene.Anim;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;
using AnimType = Vantorelle.Game.Tiles.Board.Tile.AnimType;
using BallState = Vantorelle.Game.Run.Ball.Ball;
using ClipPlayer = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Tests.Tiles.Anim;

public sealed class ObstacleRoutineTests : IDisposable
{
    private const int Row = 10;
    private readonly AnimBoard board = new();
    private readonly RecordingAudio audio = new();

    /// <summary>
    /// xUnit makes a new instance for each test case, so board, audio and walked start fresh, while
    /// static state would carry over without these resets. Field initialisers run before this body,
    /// so the board already exists here.
    /// </summary>
    public ObstacleRoutineTests()
    {
        Prefs.Reset();
        UserSettings.Reset();
        AudioDevice.Current = audio;
        GameManager.GameStarted = true;
        CameraControl.Reset();
        Tile.ResetClassState();
    }

    /// <summary>
    /// Also clears breakEnable, which a test may set: left true, it would let a later test's ball
    /// break tiles.
    /// </summary>
    public void Dispose()
    {
        board.Dispose();
        AudioDevice.Reset();
        Prefs.Reset();
        UserSettings.Reset();
        GameManager.GameStarted = false;
        CameraControl.Reset();
        BallState.breakEnable = false;
        Tile.ResetClassState();
    }

    /// <summary>
    /// The length of a beat in rows, so a figure in beats times B is a distance that At accepts.
    /// </summary>
    private static float B => AnimBoard.Beat;

    private static MathUtils.IntTrio Cell(int column) => new(0, Row, column);

    /// <summary>Runs one pass with the ball <paramref name="distance"/> rows before the test row's centre.</summary>
    private void At(float distance) => board.Pass(Row + 0.5f - distance);

    /// <summary>Walks the ball from one distance to another in small steps, one pass each.</summary>
    private void Walk(float from, float to, Action<float>? each = null)
    {
        for (float d = from; d >= to; d -= 0.05f)
        {
            At(d);
            each?.Invoke(d);
        }
    }

    private float walked = float.PositiveInfinity;

    /// <summary>Walks the ball in small steps from where the last walk ended to a distance, ending on it.</summary>
    private void WalkTo(float distance)
    {
        // At most the last row before the target is walked, and a longer gap is jumped: with
        // walked at 20 and a target of 10, the passes start at 11 and end on exactly 10. On the
        // first call walked is infinity, so the walk also starts one row before the target.
        for (float d = MathF.Min(walked, distance + 1f); d > distance; d -= 0.05f)
        {
            At(d);
        }
        At(distance);
        walked = distance;
    }

    private static Transform Child(Transform parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, worldPositionStays: false);
        return child.Transform;
    }

    private static void Addition(Tile tile, Transform? under = null)
    {
        tile.AdditionTransform = Child(under ?? tile.Transform, "addition");
        tile.AnimTransform = Child(tile.AdditionTransform, "anim");
    }

    /// <summary>A two-frame addition switcher: frame 0 shown at first, frame 1 the switched one.</summary>
    private static void Switcher(Tile tile)
    {
        // Addition must have run first, since the frames hang under AdditionTransform.
        Transform frames = Child(tile.AdditionTransform!, "frames");
        Child(frames, "state01");
        Child(frames, "state02");
        tile.tileAdditionSwitch = new FrameAnim.SequenceAuto(frames);
        tile.IsAdditionSwitchable = true;
    }

    /// <summary>
    /// The clip names tell the two sources apart in audio.Plays: for "laser" the main one is logged
    /// as "laser" and the other as "laser alt".
    /// </summary>
    private void Sounds(Tile tile, string name)
    {
        tile.HasAudio = true;
        tile.HasAltAudio = true;
        tile.hasLimitedAudioPlay = true;
        tile.AudioPlayer = RecordingAudio.Source(tile.Transform, name);
        tile.AltAudioPlayer = RecordingAudio.Source(tile.Transform, name + " alt");
    }

    [Fact]
    public void ASliderParentMovesOneColumnPerBeatBetweenItsLimitsCarryingItsChildAndItsAnimatedPart()
    {
        Tile parent = board[Cell(1)];
        parent.IsSlider = true;
        parent.leftAnimLimit = 1;
        parent.rightAnimLimit = 3;
        parent.SliderTransform = parent.GeoTransform;
        Addition(parent, parent.GeoTransform);
        Tile child = board[Cell(2)];
        child.GeoTransform!.SetParent(parent.GeoTransform, worldPositionStays: true);
        TileAnimator.Add(Cell(1), AnimType.RiserSlider, new MathUtils.Tri(false), Direction.Right, null);

        (float Beats, float Column)[] expected = { (3f, 1f), (2f, 1f), (1.5f, 1.5f), (1f, 2f), (0f, 3f), (-1f, 2f), (-2f, 1f), (-3f, 2f) };
        // Travel starts two beats away and goes one column a beat, turning at columns 1 and 3. At
        // -1 beats three beats have passed, 1 to 2, 2 to 3 and back to 2, so the parent's x is
        // 2.5. The child kept its world place one column to the right when it was attached, so its
        // x is 3.5.
        foreach ((float beats, float column) in expected)
        {
            At(beats * B);
            Assert.Equal(column + 0.5f, parent.GeoTransform!.Position.X, 3);
            Assert.Equal(column + 1.5f, child.GeoTransform.Position.X, 3);
            // The kill rules' slider check reads the animated part's x against the ball's.
            Assert.Equal(column + 0.5f, parent.AnimTransform!.Position.X, 3);
        }
    }

    [Fact]
    public void ASliderLeavesAloneTheGroundPieceThePoolHasHandedOnToAnotherTile()
    {
        Tile slider = board[Cell(1)];
        slider.IsSlider = true;
        slider.SliderTransform = slider.GeoTransform;
        TileAnimator.Add(Cell(1), AnimType.RiserSlider, new MathUtils.Tri(false), Direction.Right, null);
        At(B);
        Assert.Equal(2.5f, slider.GeoTransform!.Position.X, 3);

        // the pool hands the piece to a tile further on, which puts it on its own cell
        Transform piece = slider.GeoTransform;
        Tile ahead = board[Cell(0)];
        piece.SetParent(ahead.Transform, worldPositionStays: false);
        piece.LocalPosition = Vector3.Zero;
        // The old tile's SliderTransform still refers to the piece, so the routine has to notice
        // that it now hangs under another tile. If it went on sliding it, the piece would leave
        // its new cell.
        At(0f);
        At(-B);
        Assert.Equal(ahead.Transform.Position, piece.Position);
    }

    /// <summary>
    /// From column 2 the flag decides the way: true leads to 3 and 4, false to 1 and 0. From column
    /// 4 the roller turns back even with the flag true, to 3 and then 2.
    /// </summary>
    [Theory]
    // alternate flag, column, limits absent: the roller's first beat of travel and its return
    [InlineData(true, 2, 3f, 4f)]
    [InlineData(false, 2, 1f, 0f)]
    [InlineData(true, 4, 3f, 2f)]
    public void ARollerRollsRightFirstWhenItsAlternateFlagIsTrueAndTurnsOncePerColumn(bool alternate, int column, float afterOneBeat, float afterTwoBeats)
    {
        Tile roller = board[Cell(column)];
        Addition(roller);
        roller.SliderTransform = roller.AnimTransform;
        roller.alternateAnim = new MathUtils.Tri(alternate);
        Quaternion start = roller.AnimTransform!.Rotation;
        TileAnimator.Add(Cell(column), AnimType.Roller, roller.alternateAnim, Direction.Null, null);

        At(SlideMotion.StartBeats * B - B);
        Assert.Equal(afterOneBeat + 0.5f, roller.AnimTransform.Position.X, 3);
        // A whole column rolled is a whole turn: the rotation is back where it began.
        Assert.True(MathF.Abs(Quaternion.Dot(start, roller.AnimTransform.Rotation)) > 0.9999f);
        At(SlideMotion.StartBeats * B - (1.5f * B));
        // The dot of two rotations is the cosine of half the angle between them. Half a column is
        // a turn of 180 degrees, so it is cos 90 = 0, while a whole turn gives 1 or -1, which are
        // the same rotation, hence the Abs.
        Assert.True(MathF.Abs(Quaternion.Dot(start, roller.AnimTransform.Rotation)) < 0.01f);
        At(0f);
        Assert.Equal(afterTwoBeats + 0.5f, roller.AnimTransform.Position.X, 3);
    }

    /// <summary>
    /// The first case fails only the flag and the second only the distance, 0.6 being over half a
    /// row. The third meets both, so the tile breaks and its clip plays.
    /// </summary>
    [Theory]
    [InlineData(false, 0.4f, false)]
    [InlineData(true, 0.6f, false)]
    [InlineData(true, 0.4f, true)]
    public void TheBreakCheckBreaksTheTileOnlyWhileTheBallCanBreakAndIsHalfARowAway(bool breakEnable, float distance, bool broken)
    {
        Tile tile = board[Cell(2)];
        ClipPlayer clip = AnimBoard.AddClip(tile);
        BallState.breakEnable = breakEnable;
        TileAnimator.Add(Cell(2), AnimType.EnemyDestroyUp);

        At(1f);
        At(distance);

        Assert.Equal((broken, broken), (tile.isBroken, clip.IsPlaying));
    }

    [Fact]
    public void ARiserRisesFromBelowWithOneSoundAndSwitchesItsAdditionWhenUp()
    {
        Tile riser = board[Cell(2)];
        Addition(riser);
        Switcher(riser);
        Sounds(riser, "riser");
        // The resting pose is read before any pass can move the addition. A larger z is lower
        // here: at 3.5 beats the addition waits one unit below its rest, and at 2.5 it is half way
        // up.
        Vector3 pose = riser.AdditionTransform!.Position;
        TileAnimator.Add(Cell(2), AnimType.Riser);

        At(3.5f * B);
        Assert.Equal(pose.Z + 1f, riser.AdditionTransform.Position.Z, 3);
        Assert.Empty(audio.Plays);
        At(2.5f * B);
        Assert.Equal(pose.Z + 0.5f, riser.AdditionTransform.Position.Z, 3);
        Assert.False(riser.IsAdditionSwitched());
        At(2f * B);
        At(1f * B);
        Assert.Equal(pose.Z, riser.AdditionTransform.Position.Z, 3);
        Assert.True(riser.IsAdditionSwitched());
        Assert.Equal(new[] { "riser" }, audio.Plays);
    }

    [Fact]
    public void ALaserIsSwitchedExactlyWhileFiringWithOneSoundPerChargeAndFiringAndMarksItselfOnItsFirstFiring()
    {
        Tile laser = board[Cell(2)];
        Addition(laser);
        Switcher(laser);
        Sounds(laser, "laser");
        laser.dangerType = Tile.DangerType.Laser;
        TileAnimator.Add(Cell(2), AnimType.Laser);

        // distance in beats, firing (the addition switched), dangerous, sounds heard so far: it
        // starts three beats away, charges for a beat, fires for a beat, and stays marked once it fired
        (float Beats, bool Firing, bool Dangerous, string[] Sounds)[] table =
        {
            (3.5f, false, false, []),
            (3.05f, false, false, []),
            (2.95f, false, false, ["laser alt"]),
            (2.05f, false, false, ["laser alt"]),
            (1.95f, true, true, ["laser alt", "laser"]),
            (1.05f, true, true, ["laser alt", "laser"]),
            (0.95f, false, true, ["laser alt", "laser", "laser alt"]),
            (-0.5f, true, true, ["laser alt", "laser", "laser alt", "laser"]),
            (-1.5f, false, true, ["laser alt", "laser", "laser alt", "laser", "laser alt"]),
            (-2.5f, true, true, ["laser alt", "laser", "laser alt", "laser", "laser alt", "laser"]),
        };
        // The first distances stand 0.05 of a beat on either side of the changes at 3, 2 and 1
        // beats, so a change that comes early or late fails. Plays grows over the whole walk: by
        // -0.5 beats it holds two charges and two firings.
        foreach ((float beats, bool firing, bool dangerous, string[] sounds) in table)
        {
            WalkTo(beats * B);
            Assert.True((firing, dangerous) == (laser.IsAdditionSwitched(), laser.IsDangerous), "at " + beats + " beats");
            Assert.Equal(sounds, audio.Plays);
        }
        Assert.Equal(Tile.DangerType.Laser, laser.dangerType);
    }

    [Fact]
    public void APillarRisesBlockByBlockAndMarksOnlyItsOwnTileWhenComplete()
    {
        Tile pillar = board[Cell(2)];
        Addition(pillar);
        Switcher(pillar);
        pillar.dangerType = Tile.DangerType.Pillar;
        // Three of the four parts form the stack, and each takes half a beat, starting two beats
        // away. After 0.25 beats part0 is half way up and part1 has not begun. The stack is
        // complete after 3 x 0.5 = 1.5 beats, so at 1.4 the tile must not be dangerous yet.
        pillar.animValue = 3f;
        pillar.AnimPartTransforms = new[]
        {
            Child(pillar.AdditionTransform!, "part0"), Child(pillar.AdditionTransform!, "part1"),
            Child(pillar.AdditionTransform!, "part2"), Child(pillar.AdditionTransform!, "part3"),
        };
        float ground = pillar.AnimPartTransforms[0].Position.Z;
        TileAnimator.Add(Cell(2), AnimType.Pillar);

        At(2f * B - (0.25f * B));
        Assert.Equal(ground + 0.5f, pillar.AnimPartTransforms[0].Position.Z, 3);
        Assert.Equal(ground + 1f, pillar.AnimPartTransforms[1].Position.Z, 3);
        Assert.False(pillar.IsDangerous);
        At(2f * B - (1.4f * B));
        Assert.False(pillar.IsDangerous);
        Assert.False(pillar.IsAdditionSwitched());
        At(2f * B - (1.5f * B));
        Assert.True(pillar.IsDangerous);
        Assert.True(pillar.IsAdditionSwitched());
        Assert.Equal(ground, pillar.AnimPartTransforms[2].Position.Z, 3);
        // Beyond the stack's size a part is left where the set-up put it.
        Assert.Equal(ground, pillar.AnimPartTransforms[3].Position.Z, 3);
        Assert.False(board[Cell(1)].IsDangerous || board[Cell(3)].IsDangerous || board[0, Row + 1, 2].IsDangerous);
    }

    [Fact]
    public void CrusherImpactsShakeTheCameraByDistanceAndNotBeyondTenRows()
    {
        Tile crusher = board[Cell(2)];
        Addition(crusher);
        Sounds(crusher, "crusher");
        TileAnimator.Add(Cell(2), AnimType.Crusher);
        float period = CrusherRoutine.PeriodBeats * B;
        var shakes = new List<float>();
        int counted = 0;

        // A force is noted only when the counter has moved since the last pass, so an impact gives
        // one entry however many passes follow it. The walk from 14 to -3 covers the impacts at 12
        // rows and at 0.
        Walk(14f, -3f, _ =>
        {
            if (CameraControl.Shakes != counted)
            {
                counted = CameraControl.Shakes;
                shakes.Add(CameraControl.LastShake);
            }
        });

        // The crusher comes down every 12 rows: 12 rows ahead is beyond ten and shakes nothing, at the
        // ball it shakes fully.
        Assert.Equal(12f, period, 3);
        Assert.Equal(new[] { 0.25f }, shakes);
    }

    /// <summary>
    /// The force falls evenly from 0.25 at the ball to 0 at ten rows, on either side: 0.25 x (1 - 5
    /// / 10) = 0.125. At 30 rows the same sum would give -0.5, so that case checks that the force
    /// stops at 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.25f)]
    [InlineData(5f, 0.125f)]
    [InlineData(-5f, 0.125f)]
    [InlineData(10f, 0f)]
    [InlineData(30f, 0f)]
    public void AnImpactsShakeFadesWithItsDistance(float distance, float force) =>
        Assert.Equal(force, Pose.ShakeForce(distance), 5);

    [Fact]
    public void ALineDropPosesItsClipByDistanceAloneSoARestoredRowPosesTheSame()
    {
        Tile tile = board[Cell(2)];
        ClipPlayer clip = AnimBoard.AddClip(tile);
        Transform part = clip.Transform;
        part.SetParent(tile.AdditionTransform, worldPositionStays: false);
        TileAnimator.Add(Cell(2), AnimType.TetrisDownOneLine03);

        At(1.5f * B);
        float half = part.LocalPosition.X;
        At(0f);
        Assert.Equal(1f, part.LocalPosition.X, 3);
        // Going back to a greater distance must give the earlier pose again, which fails if the
        // clip's time is run up from pass to pass.
        At(1.5f * B);
        Assert.Equal(0.5f, half, 3);
        Assert.Equal(half, part.LocalPosition.X, 3);

        // A clip left over from the tile's last piece is not this piece's, and stays as it is.
        part.SetParent(tile.Transform, worldPositionStays: false);
        // A clip still posed by distance would stand at 0.75 here, half way between 0.5 at 1.5
        // beats and 1 at the row. Staying at 0.5 shows that it was left alone.
        At(0.75f * B);
        Assert.Equal(0.5f, part.LocalPosition.X, 3);
    }

    [Theory]
    // kind, distances in beats walked, switches expected: a floater at each top of its bob from
    // four beats away, a spotlight once at one beat
    [InlineData(AnimType.Floater, 5f, 0.4f, 4)]
    [InlineData(AnimType.Floater, 5f, 3.6f, 0)]
    [InlineData(AnimType.Spotlight, 3f, -2f, 1)]
    [InlineData(AnimType.Spotlight, 3f, 1.1f, 0)]
    public void FloatersSwitchAtEachTopAndSpotlightsOnceOneBeatAway(AnimType kind, float fromBeats, float toBeats, int switches)
    {
        Tile tile = board[Cell(2)];
        Addition(tile);
        Transform frames = Child(tile.AdditionTransform!, "frames");
        // Nine frames are more than the four switches expected at most, so the current index can
        // serve as the count of switches.
        for (int i = 1; i <= 9; i++)
        {
            Child(frames, "state0" + i);
        }
        tile.tileAdditionSwitch = new FrameAnim.SequenceAuto(frames);
        tile.IsAdditionSwitchable = true;
        TileAnimator.Add(Cell(2), kind);

        // Switches come at points along the way, so the distance is walked in small steps and not
        // jumped. For the floater, 3.6 beats is still before the first top and 0.4 is past the
        // fourth, which makes one top a beat.
        Walk(fromBeats * B, toBeats * B);

        Assert.Equal(switches, tile.tileAdditionSwitch.GetCurrentIndex());
    }

    [Fact]
    public void ATurretsBeamShowsForOneBeatInEveryTwoWithItsParticlesAndSound()
    {
        Tile turret = board[Cell(2)];
        Addition(turret);
        Sounds(turret, "turret");
        turret.AltAnimTransform = Child(turret.AnimTransform!, "laser");
        var beam = turret.AltAnimTransform.GameObject.AddComponent<Vantorelle.Engine.Rendering.MeshRenderer>();
        beam.Enabled = false;
        turret.AnimParticleSystem = Child(turret.AnimTransform!, "particles").GameObject.AddComponent<Vantorelle.Engine.Rendering.ParticleEmitter>();
        turret.AnimParticleSystem.GameObject.SetActive(false);
        TileAnimator.Add(Cell(2), AnimType.Turret);

        // distance in beats, beam and particles shown, sounds so far: from three beats away it shoots
        // for one beat in every two
        (float Beats, bool Shooting, int Sounds)[] table =
        {
            (3.5f, false, 0), (3.05f, false, 0), (2.95f, true, 1), (2.05f, true, 1), (1.95f, false, 1),
            (1.05f, false, 1), (0.95f, true, 2), (0.05f, true, 2), (-0.05f, false, 2), (-1.5f, true, 3),
            (-2.9f, false, 3),
        };
        // The beam is on from 3 to 2 beats, from 1 to 0 and from -1 to -2, and each start adds one
        // play. The expected names are all "turret", so the alternate source must stay silent.
        foreach ((float beats, bool shooting, int sounds) in table)
        {
            WalkTo(beats * B);
            Assert.True((shooting, shooting) == (beam.Enabled, turret.AnimParticleSystem.GameObject.ActiveSelf), "at " + beats + " beats");
            Assert.Equal(Enumerable.Repeat("turret", sounds), audio.Plays);
        }
    }

    [Fact]
    public void ARotatingParentTurnsOnceByItsYAngleWithItsChildsPieces()
    {
        Tile parent = board[Cell(1)];
        Addition(parent);
        parent.IsAnimParent = true;
        parent.yAngle = 30f;
        Tile child = board[Cell(2)];
        child.GeoTransform!.SetParent(parent.GeoTransform, worldPositionStays: true);
        TileAnimator.Add(Cell(1), AnimType.Rotation);

        // Two passes are run because the turn must be made just once: added on both, the 30
        // degrees would become 60.
        At(20f);
        At(10f);

        Assert.True(parent.yAngleIsInit);
        Assert.Equal(30f, Yaw(parent.AdditionTransform!), 2);
        Assert.Equal(30f, Yaw(child.GeoTransform), 2);
        // The child's piece swung about the parent's cell centre.
        Vector3 arm = child.GeoTransform.Position - parent.GeoTransform!.Position;
        // The child's piece began at (1, 0) from the parent, one column to the right. Swung by 30
        // degrees it stands at about (0.87, 0.5), still 1 away.
        Assert.Equal(1f, arm.Length(), 3);
        Assert.Equal(30f, MathF.Atan2(arm.Y, arm.X) * 180f / MathF.PI, 2);
    }

    private static float Yaw(Transform t)
    {
        // Turns the x axis by the rotation and measures its angle in the x-y plane, which gives
        // the turn about z in degrees, from -180 to 180.
        Vector3 x = Vector3.Transform(Vector3.UnitX, t.Rotation);
        return MathF.Atan2(x.Y, x.X) * 180f / MathF.PI;
    }
}
