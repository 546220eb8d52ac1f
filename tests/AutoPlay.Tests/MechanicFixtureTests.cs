using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Tools.AutoPlay;
using Vantorelle.Tools.Headless;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;
using JumpState = Vantorelle.Game.Run.Ball.Ball.JumpState;
using State = Vantorelle.Game.Run.Ball.Ball.State;

namespace Vantorelle.AutoPlay.Tests;

/// <summary>
/// Each mechanic laid in a copy of a world whose pool table holds it, rolled over by the automatic
/// player: the ball goes through the states the mechanic's cells give it, in order, and lives.
/// </summary>
public sealed class MechanicFixtureTests : IDisposable
{
    private const string G = "1,1,1,1,1";
    private const string S = "586,586,586,586,586";

    private readonly List<FixtureWorld> m_fixtures = new();
    private bool m_shownUpThere;

    /// <summary>A state the ball went into: where and how high, and whether it showed.</summary>
    private readonly record struct Step(State State, int Row, int Column, float Z, bool Visible, float CameraZ, JumpState Kind, float Speed = 1f);

    /// <summary>The ball's jump kind as it came into each row.</summary>
    private readonly Dictionary<int, JumpState> m_kindAt = new();

    /// <summary>Whether world 40's hidden rows or world 46's doubled ball were on as the ball came into each row.</summary>
    private readonly Dictionary<int, bool> m_modeAt = new();

    /// <summary>The ball's speed factor as it came into each row.</summary>
    private readonly Dictionary<int, float> m_speedAt = new();

    [Fact]
    public void APipeTakesTheBallUpToTheSecondFloorAtTheExitColumnAndAnotherBringsItBackDown()
    {
        // world 50 (beat 7): up at row 35 column 1, out at row 42 column 3, down at row 56 column 0, out at row 63
        var rows = FixtureWorld.Ground(10, 140,
            (35, "1,604,1,1,1"),
            (42, "586,586,586,628,586"));
        for (int r = 43; r <= 56; r++)
        {
            rows[r] = S;
        }
        rows[56] = "627,586,586,586,586";
        rows[63] = "605,1,1,1,1";
        List<Step> steps = Roll(rows, 50, out WorldResult result);

        AssertStates(steps, State.ChangeSecondXPos, State.SecondFloorRolling, State.ChangeXPos, State.Rolling);
        Step up = steps.First(s => s.State == State.SecondFloorRolling);
        Assert.Equal((42, 3, BallComponent.SecondHeight, -6f), (up.Row, up.Column, up.Z, up.CameraZ));
        Assert.True(m_shownUpThere, "the ball never showed on the second floor");
        Step down = steps.Last(s => s.State == State.Rolling && s.Row >= 63 && s.Row < 67);
        Assert.Equal((63, 0, BallComponent.GroundHeight, 0f), (down.Row, down.Column, down.Z, down.CameraZ));
        Assert.Empty(result.Deaths);
        Assert.True(result.MechanicsUsed.GetValueOrDefault("pipe") >= 1);
        Assert.True(result.MechanicsUsed.GetValueOrDefault("pipe down") >= 1);
    }

    [Fact]
    public void ABallOnTheSecondFloorWithNoPipeDownDropsToTheGroundAndItsSnapshotsThereSayTheGround()
    {
        // world 50 (beat 7): up at row 35 column 1, out at row 42 column 3, the second floor to row 55, then ground
        // alone with no pipe down (as after a missed one-cell pipe)
        var rows = FixtureWorld.Ground(10, 90,
            (35, "1,604,1,1,1"),
            (42, "586,586,586,628,586"));
        for (int r = 43; r <= 55; r++)
        {
            rows[r] = S;
        }
        var floors = new SortedDictionary<int, ArchivingInSituData.EFloor>();
        var cameraAt = new SortedDictionary<int, float>();
        List<Step> steps = Roll(rows, 50, out WorldResult result, 30, 85, 60 * 14, () =>
        {
            cameraAt[BallComponent.RowNum] = CameraControl.MainCamera?.LocalPosition.Z ?? float.NaN;
            // in-place snapshots are taken from the first checkpoint on: one stands reached from the start
            ArchivingController? controller = GameManager.m_archivingController;
            if (controller != null)
            {
                controller.m_currentArchivingData ??= new ArchivingData();
                if (controller.m_archivingInSituData is { m_rowNumber: > 0 } snapshot)
                {
                    floors[snapshot.m_rowNumber] = snapshot.m_floor;
                }
            }
        });

        AssertStates(steps, State.ChangeSecondXPos, State.SecondFloorRolling, State.SecondFloorFallDown, State.Rolling);
        Step drop = steps.First(s => s.State == State.SecondFloorFallDown);
        Assert.Equal((56, BallComponent.SecondHeight), (drop.Row, drop.Z));
        Step down = steps.First(s => s.State == State.Rolling && s.Row > 56);
        Assert.InRange(down.Row, 57, 61);
        Assert.Equal(BallComponent.GroundHeight, down.Z);
        // the camera, a few rows behind the ball, stays well above the second floor until it has passed its
        // last row, then sinks on to the ground's height a beat after the drop began
        string heights = string.Join(" ", cameraAt.Where(c => c.Key is >= 54 and <= 66).Select(c => c.Key + ":" + c.Value));
        Assert.True(cameraAt.Where(c => c.Key is >= 56 and <= 58).All(c => c.Value <= -4.5f), heights);
        Assert.True(cameraAt.Where(c => c.Key is >= 55 and < 66).Zip(cameraAt.Where(c => c.Key is > 55 and <= 66)).All(p => p.Second.Value >= p.First.Value), heights);
        Assert.Equal(0f, cameraAt[65]);
        Assert.Empty(result.Deaths);
        Assert.Contains(floors, f => f.Key > 65);
        Assert.All(floors.Where(f => f.Key > 55), f => Assert.Equal(ArchivingInSituData.EFloor.One, f.Value));
        Assert.Contains(floors, f => f.Key is > 42 and <= 55 && f.Value == ArchivingInSituData.EFloor.Two);
    }

    [Fact]
    public void ATeleportHidesTheBallFromItsStartToItsEndAFewRowsOnInItsColumn()
    {
        // world 26 (beat 6): the start at row 40 column 3, the end a beat on
        List<Step> steps = Roll(FixtureWorld.Ground(10, 90, (40, "1,1,1,328,1"), (46, "1,1,1,333,1")), 26, out WorldResult result);

        AssertStates(steps, State.TeleportingStart, State.Teleportinging, State.TeleportingEnd, State.Rolling);
        Step gone = steps.First(s => s.State == State.Teleportinging);
        Step back = steps.First(s => s.State == State.Rolling && s.Row > 40);
        Assert.Equal((false, true), (gone.Visible, back.Visible));
        Assert.Equal((46, 3), (back.Row, back.Column));
        Assert.Empty(result.Deaths);
        Assert.True(result.MechanicsUsed.GetValueOrDefault("teleport") >= 1);
    }

    [Fact]
    public void ABridgeLiftsTheBallOverTheHolesAlongItsMiddleAndSetsItDownOnItsEnd()
    {
        // world 25 (beat 6): up at row 40 column 1, the bridge over holes from row 46 to 57, down at row 58
        var rows = FixtureWorld.Ground(10, 140, (40, "1,312,1,1,1"), (58, "1,316,1,1,1"));
        for (int r = 46; r < 58; r++)
        {
            rows[r] = "0,311,0,0,0";
        }
        List<Step> steps = Roll(rows, 25, out WorldResult result);

        AssertStates(steps, State.BrideUp, State.BrideUping, State.BrideDown, State.Rolling);
        Assert.Equal(BallComponent.BridgeHeight, steps.First(s => s.State == State.BrideDown).Z);
        Assert.Equal(1, steps.First(s => s.State == State.BrideUping).Column);
        Assert.Empty(result.Deaths);
        Assert.True(result.MechanicsUsed.GetValueOrDefault("bridge") >= 1);
    }

    [Fact]
    public void AHoopThrowsTheBallTwoBeatsOnInItsColumn()
    {
        // world 28 (beat 7): the middle hoop at row 40
        List<Step> steps = Roll(FixtureWorld.Ground(10, 90, (40, "1,1,363,1,1")), 28, out WorldResult result);

        AssertStates(steps, State.ShootBalling, State.Rolling);
        Step landed = steps.First(s => s.State == State.Rolling && s.Row > 40);
        Assert.Equal((54, 2), (landed.Row, landed.Column));
        Assert.Empty(result.Deaths);
        Assert.True(result.MechanicsUsed.GetValueOrDefault("hoop") >= 1);
    }

    [Fact]
    public void ASuperJumpPadThrowsTheBallTenRowsOnOverAChasm()
    {
        // world 30 (beat 7): the pad at row 40 column 2, a chasm over the whole track from row 41 to 46
        var rows = FixtureWorld.Ground(10, 140, (40, "1,1,368,1,1"));
        for (int r = 41; r <= 46; r++)
        {
            rows[r] = "0,0,0,0,0";
        }
        List<Step> steps = Roll(rows, 30, out WorldResult result);

        Step flight = steps.First(s => s.Row >= 40 && s.State == State.Jumping);
        Step landed = steps.First(s => s.Row > 40 && s.State == State.Rolling);
        Assert.Equal((40, 2, JumpState.SuperJump), (flight.Row, flight.Column, flight.Kind));
        Assert.Equal((50, 2), (landed.Row, landed.Column));
        Assert.Empty(result.Deaths);
        Assert.Equal(1, result.MechanicsUsed.GetValueOrDefault("super jump"));
    }

    [Theory]
    [InlineData(54, 47)]
    [InlineData(50, 43)]
    public void AReboundBoardThrowsTheSuperJumpingBallSixRowsBackOntoGroundItRollsOnFrom(int board, int earliestLanding)
    {
        // world 30: the pad at row 40 column 0; the board in its column where the super jump lands (row 50) or four rows on
        var rows = FixtureWorld.Ground(10, 90, (40, "368,1,1,1,1"), (board, "369,1,1,1,1"));
        for (int r = 41; r <= 42; r++)
        {
            rows[r] = "0,0,0,0,0";
        }
        List<Step> steps = Roll(rows, 30, out WorldResult result);

        List<State> order = steps.SkipWhile(s => s.State != State.Jumping).Select(s => s.State).Take(4).ToList();
        Assert.True(new[] { State.Jumping, State.Rolling, State.BackJump, State.Rolling }.SequenceEqual(order)
            || new[] { State.Jumping, State.BackJump, State.Rolling }.SequenceEqual(order.Take(3)), "states: " + string.Join(" ", steps.Select(s => s.State + "@" + s.Row)));
        Step back = steps.First(s => s.State == State.BackJump);
        Step landed = steps.SkipWhile(s => s.State != State.BackJump).First(s => s.State == State.Rolling);
        Assert.Equal((board, 0, JumpState.BackJump), (back.Row, back.Column, back.Kind));
        Assert.InRange(landed.Row, earliestLanding, earliestLanding + 1);
        Assert.Equal(BallComponent.GroundHeight, landed.Z);
        Assert.Single(steps, s => s.State == State.BackJump);
        Assert.Empty(result.Deaths);
        Assert.Equal(1, result.MechanicsUsed.GetValueOrDefault("back jump"));
    }

    [Fact]
    public void ACobwebHalvesTheBallsSpeed()
    {
        // world 30: a cobweb at row 40 column 3; a row of jumps at row 45 shows the slowed ball still jumps its four rows
        List<Step> steps = Roll(FixtureWorld.Ground(10, 90, (40, "1,1,1,383,1"), (45, "2,2,2,2,2")), 30, out WorldResult result);

        Assert.Equal(1f, steps.First().Speed);
        Step jump = steps.First(s => s.State == State.Jumping);
        Assert.Equal((45, 0.5f), (jump.Row, jump.Speed));
        Assert.Equal(49, steps.First(s => s.State == State.Rolling && s.Row > 45).Row);
        Assert.Empty(result.Deaths);
        Assert.Equal(1, result.MechanicsUsed.GetValueOrDefault("cobweb"));
    }

    [Fact]
    public void ADoubleJumpLiftsAJumpingBallOntoTheSecondFloorWhereItCollectsAGemAndAPipeBringsItDown()
    {
        // world 50 (beat 7): falling-floater ground at row 37, jumps at 40 over the double-jump cells at 41,
        // the second floor from row 47 with a gem at row 52, every column a pipe down at 60, out at row 67
        var rows = FixtureWorld.Ground(10, 140,
            (37, "621,621,621,621,621"),
            (40, "2,2,2,2,2"),
            (41, "585,585,585,585,585"),
            (42, "0,0,0,0,0"));
        for (int r = 47; r <= 60; r++)
        {
            rows[r] = S;
        }
        rows[52] = "586,586,614,586,586";
        rows[60] = "627,627,627,627,627";
        rows[67] = "1,1,605,1,1";
        List<Step> steps = Roll(rows, 50, out WorldResult result);

        AssertStates(steps, State.SecondFloorJumping, State.SecondFloorRolling, State.ChangeXPos, State.Rolling);
        Step lift = steps.First(s => s.State == State.SecondFloorJumping);
        Assert.Equal(41, lift.Row);
        // it lands as it comes onto the second floor's first row, at its height, with the camera up there
        Step up = steps.First(s => s.State == State.SecondFloorRolling);
        Assert.Equal((47, BallComponent.SecondHeight, -6f), (up.Row, up.Z, up.CameraZ));
        Assert.Equal(67, steps.Last(s => s.State == State.Rolling && s.Row >= 67 && s.Row < 70).Row);
        Assert.Empty(result.Deaths);
        // the gem up there counts as one on the ground does (the run's count starts at nought with the run)
        Assert.Equal(1, GameManager.GemsThisGame);
        Assert.True(result.MechanicsUsed.GetValueOrDefault("double jump") >= 1);
        Assert.True(result.MechanicsUsed.GetValueOrDefault("gem up") >= 1);
        Assert.Empty(result.UnusedMechanics);
    }

    [Fact]
    public void WorldFiftysGroundMonsterKillsABallThatRollsIntoIt()
    {
        // a row of them the route cannot steer round, and none jumps it
        Roll(FixtureWorld.Ground(10, 90, (40, "597,597,597,597,597")), 50, out WorldResult result);

        Death death = Assert.Single(result.Deaths);
        Assert.Equal((40, "Enemy_596_Level50_Monster/HitSecondFloorGrounded", "Rolling"), (death.Row, death.Danger, death.BallState));
    }

    [Theory]
    [InlineData(28, 47, "355,355,355,355,364")]
    [InlineData(44, 46, "508,508,508,508,508")]
    [InlineData(44, 46, "508,508,495,508,508")]
    public void ABouncePlateShootsTheBallChargedThroughTheNetsHandsAndGoalsABeatOn(int world, int row, string cells)
    {
        // the plate at row 40 column 2 (a super jump: down on row 50); a wall of nets, hands or goals a beat on
        List<Step> steps = Roll(FixtureWorld.Ground(10, 90, (40, "1,1,352,1,1"), (row, cells)), world, out WorldResult result);

        Step up = steps.First(s => s.State == State.Jumping);
        Assert.Equal((40, 2, JumpState.ShootBasketball), (up.Row, up.Column, up.Kind));
        Assert.Equal(JumpState.ShootBasketball, m_kindAt[row]);
        Assert.Equal((50, JumpState.None), (steps.First(s => s.State == State.Rolling && s.Row > 40).Row, m_kindAt[51]));
        Assert.Empty(result.Deaths);
        Assert.True(result.MechanicsUsed.GetValueOrDefault("bounce") >= 1);
        // the wall is one goal mouth, named by its first cell: used where the ball went through it
        MechanicGroup wall = result.MechanicGroups.Single(g => g.Row == row);
        Assert.True(wall.Used && MechanicCells.GroupKind(wall.Name) == "shot target", string.Join(", ", result.MechanicGroups));
    }

    [Fact]
    public void AHoopThrowsTheBallChargedThroughTheNetABeatOnInItsColumn()
    {
        // world 28 (beat 7): the middle hoop at row 40, nets across a beat on
        List<Step> steps = Roll(FixtureWorld.Ground(10, 90, (40, "1,1,363,1,1"), (47, "364,364,364,364,364")), 28, out WorldResult result);

        AssertStates(steps, State.ShootBalling, State.Rolling);
        Assert.Equal(JumpState.ShootBasketball, m_kindAt[47]);
        Assert.Equal((54, 2), (steps.First(s => s.State == State.Rolling && s.Row > 40).Row, steps.First(s => s.State == State.Rolling && s.Row > 40).Column));
        Assert.Empty(result.Deaths);
        Assert.True(result.MechanicsUsed.GetValueOrDefault("hoop") >= 1 && result.MechanicsUsed.GetValueOrDefault("net") >= 1);
    }

    [Theory]
    [InlineData(28, 47, "355,355,355,355,355", 0)] // rolled into
    [InlineData(28, 47, "364,364,364,364,364", 43)] // an ordinary jump lands in it
    [InlineData(44, 46, "508,508,508,508,508", 0)]
    [InlineData(44, 46, "495,495,495,495,495", 42)]
    [InlineData(28, 47, "366,366,366,366,366", 43)] // the invisible hole takes a jumping ball too
    public void WithoutAPlateOrAHoopTheNetsHandsAndGoalsKill(int world, int row, string cells, int jumpRow)
    {
        var rows = FixtureWorld.Ground(10, 90, (row, cells));
        if (jumpRow > 0)
        {
            rows[jumpRow] = "2,2,2,2,2";
        }
        List<Step> steps = Roll(rows, world, out WorldResult result);

        Death death = Assert.Single(result.Deaths);
        Assert.Equal(row, death.Row);
        Assert.Contains(steps, s => s.State is State.Exploding or State.Falling && s.Row == row);
        if (jumpRow > 0)
        {
            Assert.Equal(JumpState.Normal, m_kindAt[row]);
        }
    }

    [Theory]
    [InlineData("2,2,2,2,2", "492,492,492,492,492", true)] // every jump goes over a guard
    [InlineData("2,2,2,2,2", "492,492,493,492,1", false)] // the one column without: the route jumps there
    [InlineData("1,1,1,1,1", "492,492,492,492,492", false)] // a rolling ball passes under them
    public void AirGuardsKillAJumpingBallAndLetARollingOnePass(string jumps, string guards, bool dies)
    {
        // world 42 (beat 6): the jumps at row 40, the guards in their flight
        List<Step> steps = Roll(FixtureWorld.Ground(10, 90, (40, jumps), (42, guards)), 42, out WorldResult result);

        Assert.Equal(dies, result.Deaths.Count == 1);
        if (dies)
        {
            Assert.Equal(42, result.Deaths[0].Row);
        }
        else
        {
            Assert.Empty(result.Deaths);
            Assert.True(m_kindAt.ContainsKey(60), "the ball never came past the guards");
        }
    }

    [Theory]
    [InlineData(40, "1,469,1,1,1", "1,1,1,470,1", "hiding button", "showing button")]
    [InlineData(46, "1,1,1,526,1", "1,545,1,1,1", "split door", "merge door")]
    public void TheRouteRollsOverAButtonOrADoorAndLaterOverTheOneThatUndoesIt(int world, string first, string second, string used, string undone)
    {
        // off the ball's column and in two different ones: the route must go out of its way for each
        Roll(FixtureWorld.Ground(10, 90, (40, first), (60, second)), world, out WorldResult result);

        Assert.Empty(result.Deaths);
        Assert.Equal((1, 1), (result.MechanicsUsed.GetValueOrDefault(used), result.MechanicsUsed.GetValueOrDefault(undone)));
        // between the two the world's mode is on (the track hidden beyond the nearest rows, or the ball doubled), after them off
        Assert.Equal((true, false), (m_modeAt[50], m_modeAt[70]));
    }

    [Theory]
    [InlineData(25, "1,1,1,1,307", "speed up", 2f)]
    [InlineData(24, "942,1,1,1,1", "invisible", 1f)]
    [InlineData(34, "1,1,1,406,1", "snow mode", 1f)]
    public void TheRouteGoesOutOfItsWayOntoALevelBean(int world, string cells, string name, float speed)
    {
        Roll(FixtureWorld.Ground(10, 90, (40, cells)), world, out WorldResult result);

        Assert.Empty(result.Deaths);
        Assert.True(result.MechanicsUsed.GetValueOrDefault(name) >= 1, string.Join(",", result.MechanicsUsed));
        Assert.Equal((1f, speed), (m_speedAt[30], m_speedAt[50]));
    }

    [Fact]
    public void TheRouteTakesTheFlightOffItsOwnColumnAndLandsOnPlainGround()
    {
        // world 48 (beat 7): the flight cell at row 40 column 4
        List<Step> steps = Roll(FixtureWorld.Ground(10, 90, (40, "1,1,1,1,550")), 48, out WorldResult result);

        AssertStates(steps, State.StartFlyBall, State.FlyBalling, State.EndFlyBall, State.Rolling);
        Assert.Equal(4, steps.First(s => s.State == State.StartFlyBall).Column);
        Assert.Empty(result.Deaths);
        Assert.Equal(1, result.MechanicsUsed.GetValueOrDefault("flight"));
    }

    // Plays the fixture until the ball is past row 85 and gives the states it went into from row 30 on.
    private List<Step> Roll(Dictionary<int, string> rows, int world, out WorldResult result) => Roll(rows, world, out result, 30, 85, 60 * 14);

    // Plays the fixture for at most the given frames and gives the states the ball went into between the two rows.
    private List<Step> Roll(Dictionary<int, string> rows, int world, out WorldResult result, int fromRow, int toRow, int frames, Action? everyFrame = null)
    {
        FixtureWorld fixture = FixtureWorld.Make(rows, world);
        m_fixtures.Add(fixture);
        HeadlessRun run = HeadlessRun.BootToMenu(fixture.Assets);
        PlayerProfiler.OnTutorial();
        var steps = new List<Step>();
        var player = new WorldPlayer(run)
        {
            MaxAttempts = 1,
            AfterFrame = _ =>
            {
                everyFrame?.Invoke();
                BallComponent? ball = GameManager.theBall;
                m_shownUpThere |= ball is { state: State.SecondFloorRolling, IsVisible: true };
                if (ball != null)
                {
                    m_kindAt.TryAdd(BallComponent.RowNum, ball.mJumpState);
                    m_modeAt.TryAdd(BallComponent.RowNum, BallComponent.IsLv4OHiddenMode || ball.m_IsCloneMode);
                    m_speedAt.TryAdd(BallComponent.RowNum, ball.mBallSpeedcoefficient);
                }
                if (ball == null || BallComponent.RowNum < fromRow || BallComponent.RowNum > toRow || (steps.Count > 0 && steps[^1].State == ball.state))
                {
                    return;
                }
                float cameraZ = CameraControl.MainCamera?.LocalPosition.Z ?? float.NaN;
                steps.Add(new Step(ball.state, BallComponent.RowNum, BallComponent.TileNum, BallComponent.Position.Z, ball.IsVisible, cameraZ, ball.mJumpState,
                    ball.mBallSpeedcoefficient));
            },
            // past the last row at the worlds' speed: the attempt is cut there
            MaxFramesPerAttempt = frames,
        };
        result = player.Play(world);
        return steps;
    }

    private static void AssertStates(List<Step> steps, params State[] expected)
    {
        // the run rolls into the stretch; the states then follow one another as given (the exits' jumps left out:
        // a ball steered off an exit before its middle does not jump)
        List<State> seen = steps.Select(s => s.State).Where(s => s is not (State.Jumping or State.SecondJumping))
            .SkipWhile(s => s != expected[0]).Take(expected.Length).ToList();
        Assert.True(expected.SequenceEqual(seen), "states: " + string.Join(" ", steps.Select(s => s.State + "@" + s.Row + ":" + s.Column)));
    }

    public void Dispose() => FixtureWorld.EndGame(m_fixtures);
}
