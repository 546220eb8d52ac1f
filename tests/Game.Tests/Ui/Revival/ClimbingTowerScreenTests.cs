/*
 * Opens the climbing tower screen through the view system, steps a simulated host clock and checks
 * what the screen shows against what the tower data says. A screen test first places the tower
 * (level, phase, best percentage, pending fill) and sets the health, then opens the view, because
 * opening already moves the data or starts a fill or drain. The picture follows over about two
 * seconds, so the tests step time before they read gauges, boxes and the hand. Tower, PropUtil,
 * EncodeConfig and GameManager are reached statically and shared by test and screen. The shake
 * test is the exception: it drives ClimbingTowerMono on bare game objects.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Revival;
using Xunit;
using EPhase = Vantorelle.Game.Ui.Revival.ClimbingTowerDataModule.EPhase;

namespace Vantorelle.Game.Tests.Ui.Revival;

public sealed class ClimbingTowerScreenTests : TowerFixture
{
    /// <summary>
    /// Looked up afresh on each read, so it follows the view that is registered at that moment.
    /// </summary>
    private static ClimbingTowerViewModule Screen => Views.GetViewModule<ClimbingTowerViewModule>(TowerView)!;

    private static ClimbingTowerMono Mono => Views.GetViewGameObject(TowerView)!.GetComponent<ClimbingTowerMono>()!;

    private static string Label(string name) => Named(TowerView, name).GetComponent<UILabel>()!.Text;

    /// <summary>
    /// Takes visibility and position in one snapshot. The record struct compares by value, so a
    /// single Assert.Equal covers both.
    /// </summary>
    private static GameObjectState Hand => new(Shown(TowerView, "hand_group"), Part(TowerView, "hand_group").Transform.LocalPosition);

    private record struct GameObjectState(bool Shown, Vector3 At);

    /// <summary>
    /// Levels count from 1 and handPos from 0: HandAt(1) reads handPos[0].
    /// </summary>
    private static Vector3 HandAt(int index) => Tower.handPos[index - 1];

    /// <summary>
    /// Compares by reference with the packaged open-box texture, so a box counts as open only when
    /// it holds that very object, not one that looks the same.
    /// </summary>
    private static bool BoxOpen(int k) => ReferenceEquals(Picture(TowerView, "gift_" + k), Packaged(ClimbingTowerViewModule.BoxPath(k, true)));

    /// <summary>
    /// The data falls back to level 1 on opening, before any frame runs, and only the gauges lag
    /// behind. They drain in proportion over two seconds: full gauges 1 to 3 stand near 0.5 after
    /// one second, and gauge 4, which starts at its half marker for a best of 60, stands near 0.25.
    /// </summary>
    [Fact]
    public void WithoutHealthTheTowerDrainsBackToItsFirstLevel()
    {
        // Seeds the levels below the current one with reward state 0 and toast flag "0". The
        // closing asserts expect the flags at "1" and the reward states still at 0, so the flags
        // must have been changed by the screen.
        for (int k = 1; k <= 3; k++)
        {
            ClimbingTowerDataModule.SetRewardState(k, 0);
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CLIMB_TOWER_TOAST_ONCE + k.ToString(System.Globalization.CultureInfo.InvariantCulture), "0");
        }
        Place(4, EPhase.Play, best: 60);
        PropUtil.health = 0;

        Views.OpenView(TowerView);
        Assert.Equal((1, EPhase.Play, 0, false), (Tower.CurrentLevelIndex, Tower.CurrentPhase, Tower.CurrentLevelMaxProgress, Tower.Reset));
        Assert.False(Shown(TowerView, "percent_50_4"));
        Host.StepFor(1f);
        Assert.All([1, 2, 3], k => Assert.InRange(Gauge(k), 0.45f, 0.55f));
        Assert.InRange(Gauge(4), 0.2f, 0.3f);
        Assert.False(Hand.Shown);

        // Brings the total to 2.1 s, just past the end of the drain. The hand was hidden until now
        // and may appear only on level 1.
        Host.StepFor(1.1f);
        Assert.All([1, 2, 3, 4, 5, 6], k => Assert.Equal(0f, Gauge(k)));
        Assert.Equal(new GameObjectState(true, HandAt(1)), Hand);
        Assert.All([1, 2, 3, 4, 5, 6], k => Assert.False(BoxOpen(k)));
        Assert.True(Shown(TowerView, "time") && Shown(TowerView, "btn_fill"));
        Assert.False(Shown(TowerView, "label_explain"));
        Assert.Equal(("0/5", Texts.GetInfoByID(ClimbingTowerViewModule.RefillText)), (Label("health_num"), Label("label_key_explain")));
        Assert.Equal("00:59:57", Label("time")); // one hour from the health running out, two seconds gone
        Assert.All([1, 2, 3, 4, 5, 6], k => Assert.Equal("1", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_CLIMB_TOWER_TOAST_ONCE + k.ToString(System.Globalization.CultureInfo.InvariantCulture), "?")));
        Assert.All([1, 2, 3], k => Assert.Equal(0, ClimbingTowerDataModule.RewardState(k)));
    }

    /// <summary>
    /// With the mask set the reward waits for its fill: the gauge climbs for two seconds while the
    /// box shakes, then the popup opens and the data moves to level 3. The hand stays behind until
    /// the popup closes.
    /// </summary>
    [Fact]
    public void AFirstFullRunFillsTheGaugeWhileTheBoxShakesThenPaysBothBoxesAndTheHandMovesUp()
    {
        Place(2, EPhase.Reward_Double, best: 100, mask: true);
        ClimbingTowerDataModule.SetRewardState(2, 0);
        // Worlds is indexed from 0, so Worlds[1] is the world of level 2.
        GameManager.WorldNum = Worlds[1];

        Views.OpenView(TowerView);
        Assert.False(Tower.PlayMaskAni);
        Assert.Equal((1f, 0f), (Gauge(1), Gauge(3)));
        // The turn is recorded on each frame because a shaking box also passes through 0 and rests
        // between swings; a single reading could miss the motion.
        var turns = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            Host.Step();
            turns.Add(Turn(TowerView, "gift_2"));
        }
        Assert.InRange(Gauge(2), 0.48f, 0.52f);
        Assert.Contains(turns, t => MathF.Abs(t) > 5f);
        Assert.False(Views.IsOpened(RewardView));

        // Carries the fill past its two seconds. The popup, the stopped shake and the new level
        // are all checked after the same step.
        Host.StepFor(1.05f);
        Assert.Equal(1f, Gauge(2));
        Assert.True(Views.IsOpened(RewardView));
        Assert.True(Shown(RewardView, "percent50") && Shown(RewardView, "percent100"));
        Assert.Equal(0f, Turn(TowerView, "gift_2"));
        Assert.Equal((3, EPhase.Play, 0), (Tower.CurrentLevelIndex, Tower.CurrentPhase, Tower.CurrentLevelMaxProgress));

        // Closing the popup is what starts the hand's move, from level 2 to level 3, and by then
        // the box of level 2 is open.
        Views.CloseView(RewardView);
        TweenPosition move = Part(TowerView, "hand_group").GetComponent<TweenPosition>()!;
        Assert.True(move.Enabled);
        Assert.Equal((HandAt(2), HandAt(3)), (move.From, move.To));
        Assert.True(BoxOpen(2));
        Host.StepFor(1f);
        Assert.Equal(new GameObjectState(true, HandAt(3)), Hand);
    }

    /// <summary>
    /// A Reward_50 fill ends at 0.5, and the percent_50_1 marker stays hidden until it gets there.
    /// The level and the best of 70 are kept, unlike after a double reward, which moves up a level
    /// and sets the progress to 0.
    /// </summary>
    [Fact]
    public void AHalfRunFillsToTheMarkerAndKeepsTheLevel()
    {
        Place(1, EPhase.Reward_50, best: 70, mask: true);
        Views.OpenView(TowerView);
        Assert.False(Shown(TowerView, "percent_50_1"));
        Host.StepFor(2.05f);
        Assert.Equal(0.5f, Gauge(1));
        Assert.True(Shown(TowerView, "percent_50_1"));
        Assert.True(Views.IsOpened(RewardView));
        Assert.Equal((1, EPhase.Play, 70), (Tower.CurrentLevelIndex, Tower.CurrentPhase, Tower.CurrentLevelMaxProgress));
    }

    /// <summary>
    /// A mask still set means the fill has not been shown, and with no health that reward is
    /// dropped. With the mask clear it is paid. Both cases then drain to level 1 and leave reward
    /// state 3 at 0.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WithoutHealthADueRewardIsPaidOnlyWhenItsFillWasShown(bool pending, bool paid)
    {
        Place(3, EPhase.Reward_Double, best: 100, mask: pending);
        ClimbingTowerDataModule.SetRewardState(3, 0);
        PropUtil.health = 0;
        int frags = PropUtil.getPropCount(PropUtil.ID_ROLE_FRAG);
        // Each world gives two rows, so level 3 owns indexes 4 and 5. Only row 4 is given role
        // fragments, so a payout shows as exactly 3 more.
        var rows = Worlds.SelectMany(w => new[] { Row(w), Row(w) }).ToList();
        rows[4] = Row(12, roleFrag: 3);
        UseTower(rows);

        Views.OpenView(TowerView);
        // Longer than the two-second drain, so gauge 3 can be expected at exactly 0.
        Host.StepFor(2.2f);

        Assert.Equal(paid, Views.IsOpened(RewardView));
        Assert.Equal(frags + (paid ? 3 : 0), PropUtil.getPropCount(PropUtil.ID_ROLE_FRAG));
        Assert.Equal((1, EPhase.Play), (Tower.CurrentLevelIndex, Tower.CurrentPhase));
        Assert.Equal(0, ClimbingTowerDataModule.RewardState(3));
        Assert.Equal(0f, Gauge(3));
    }

    /// <summary>
    /// FinishedIndex is a state of its own beyond playing a level: the gauges are full, the boxes
    /// open, and the hand, health, refill button and clock are hidden, leaving the finished line at
    /// its own position.
    /// </summary>
    [Fact]
    public void TheFinishedTowerShowsEveryGaugeFullEveryBoxOpenAndItsLine()
    {
        Place(ClimbingTowerDataModule.FinishedIndex);
        Views.OpenView(TowerView);
        Host.StepFor(0.5f);
        Assert.All([1, 2, 3, 4, 5, 6], k => Assert.Equal(1f, Gauge(k)));
        Assert.All([1, 2, 3, 4, 5, 6], k => Assert.True(BoxOpen(k)));
        Assert.False(Hand.Shown);
        Assert.Equal(Texts.GetInfoByID(ClimbingTowerViewModule.FinishedText), Label("label_explain"));
        Assert.Equal(new Vector3(0f, -480f, 0f), Part(TowerView, "label_explain").Transform.LocalPosition);
        Assert.False(Shown(TowerView, "health_num") || Shown(TowerView, "btn_fill") || Shown(TowerView, "time"));
    }

    /// <summary>
    /// Only the first row stays. Each of the next three breaks one condition: another world, a
    /// reward due, no health. The last row refills to 5 health and still leaves, so a refill made
    /// on this screen does not count as being able to play on.
    /// </summary>
    [Theory]
    // health, the same world as the run, a reward due, refilled -> stays on the result
    [InlineData(3, true, false, false, true)]
    [InlineData(3, false, false, false, false)]
    [InlineData(3, true, true, false, false)]
    [InlineData(0, true, false, false, false)]
    [InlineData(0, true, false, true, false)]
    public void ClosingInARunStaysOnTheResultOnlyWhenTheSameLevelCanBePlayedAgain(int health, bool sameWorld, bool due, bool refill, bool stays)
    {
        InRun();
        ClimbingTowerDataModule.IsClimbing = true;
        Views.OpenView(ViewsName.ResultNormalViewModule);
        Place(2, due ? EPhase.Reward_50 : EPhase.Play, best: due ? 60 : 20, mask: due); // a due box waits for its fill
        GameManager.WorldNum = sameWorld ? Worlds[1] : Worlds[0];
        PropUtil.health = health;
        PropUtil.addProp(PropUtil.ID_KEY, 2);
        // Subscribed before the close so that it sees the escape event: an empty list means the
        // player stayed on the result, an entry means the run was left.
        List<object?> left = Catch(LocalMessageType.CC_GAME_ESC);
        Views.OpenView(TowerView);
        if (refill)
        {
            Click(TowerView, "btn_fill");
            Assert.Equal((5, 0), (PropUtil.health, PropUtil.Get_YaoShi()));
        }
        Views.CloseView(RewardView);

        Click(TowerView, "close");

        Assert.False(Views.IsOpened(TowerView));
        Assert.Equal(stays, left.Count == 0);
        Assert.Equal(stays, Views.IsOpened(ViewsName.ResultNormalViewModule));
    }

    /// <summary>
    /// The restore time lies three seconds ahead and the steps add up to 1 + 1.5 + 1 = 3.5 s, so
    /// the clock runs out during the last one.
    /// </summary>
    [Fact]
    public void TheClockRunningOutRefillsTheHealthAndTheHandTapsOnTheCurrentLevel()
    {
        Place(2);
        PropUtil.health = 0;
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_RESTORE_HEALTH_TIME, DateTimeTool.DateTimeToString(DateTimeTool.NowTime.AddSeconds(3), PropUtil.RestoreTimeFormat));
        Views.OpenView(TowerView);
        Host.StepFor(1f);
        Assert.Equal("00:00:02", Label("time"));
        Host.StepFor(1.5f); // the drain ends on level 1
        // The drain has put the tower on level 1. Placing it on level 2 again lets the hand's
        // final position show that it follows the current level and not the first.
        Place(2);
        Host.StepFor(1f);

        Assert.Equal(5, PropUtil.health);
        Assert.Equal("5/5", Label("health_num"));
        Assert.Equal(Texts.GetInfoByID(369) + "\n" + Texts.GetInfoByID(370), Label("label_explain"));
        Assert.False(Shown(TowerView, "time") || Shown(TowerView, "btn_fill"));
        Assert.Equal(new GameObjectState(true, HandAt(2)), Hand);
    }

    /// <summary>
    /// Text that is no date falls back to a full hour. The label is read without stepping, so no
    /// second has been taken off yet.
    /// </summary>
    [Fact]
    public void AnUnreadableRestoreTimeRunsTheClockAnHourFromNow()
    {
        Place(1);
        PropUtil.health = 0;
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_RESTORE_HEALTH_TIME, "soon");
        Views.OpenView(TowerView);
        Assert.Equal("01:00:00", Label("time"));
    }

    /// <summary>
    /// A refill costs two keys. With one key the tap spends nothing, leaves isFilled false and
    /// opens the popup; once a second key is added the same button takes both and fills the health
    /// to 5.
    /// </summary>
    [Fact]
    public void TheRefillTakesTwoKeysOrOpensTheRefillPopup()
    {
        Place(1);
        PropUtil.health = 0;
        PropUtil.addProp(PropUtil.ID_KEY, 1);
        Views.OpenView(TowerView);
        Click(TowerView, "btn_fill");
        Assert.True(Views.IsOpened(ViewsName.FillHealthViewModule));
        Assert.Equal((0, 1, false), (PropUtil.health, PropUtil.Get_YaoShi(), Screen.isFilled));
        Assert.Equal(Texts.GetInfoByID(FillHealthViewModule.TitleText), Named(ViewsName.FillHealthViewModule, "title").GetComponent<UILabel>()!.Text);
        Click(ViewsName.FillHealthViewModule, "close");
        Assert.False(Views.IsOpened(ViewsName.FillHealthViewModule));

        PropUtil.addProp(PropUtil.ID_KEY, 1);
        Click(TowerView, "btn_fill");
        Assert.Equal((5, 0, true), (PropUtil.health, PropUtil.Get_YaoShi(), Screen.isFilled));
        Assert.Equal("5/5", Label("health_num"));
        Assert.False(Shown(TowerView, "btn_fill"));
    }

    /// <summary>
    /// Each rejected tap breaks one condition: a reward due, then no health, then the levels below
    /// and above the current one. The last tap meets them all and raises the event with the world
    /// of level 2.
    /// </summary>
    [Fact]
    public void OnlyATapOnTheCurrentLevelInPlayWithHealthStartsTheTowerRun()
    {
        Place(2, EPhase.Reward_50, best: 60);
        List<object?> entered = Catch(LocalMessageType.CC_REFRESH_COMEONWORLD);
        Views.OpenView(TowerView);
        // Without the mask the reward is paid on opening, so its popup is closed first and the due
        // phase is then set by hand.
        Views.CloseView(RewardView);
        Tower.CurrentPhase = EPhase.Reward_50; // a reward still due
        Click(TowerView, "texture_level_2");
        Tower.CurrentPhase = EPhase.Play;
        PropUtil.health = 0;
        Click(TowerView, "texture_level_2");
        PropUtil.health = 2;
        Click(TowerView, "texture_level_1");
        Click(TowerView, "texture_level_3");
        Assert.Empty(entered);
        Assert.False(ClimbingTowerDataModule.IsClimbing);
        Assert.True(Views.IsOpened(TowerView));

        Click(TowerView, "texture_level_2");
        Assert.Equal([Worlds[1]], entered);
        Assert.True(ClimbingTowerDataModule.IsClimbing);
        Assert.False(Views.IsOpened(TowerView));
    }

    /// <summary>
    /// Closing in the menu plays a shrink: the view stays registered while all_bg is already
    /// hidden, is partly scaled after 0.2 s and is gone by 0.5 s.
    /// </summary>
    [Fact]
    public void InTheMenuTheScreenShrinksAwayAndIgnoresTapsMeanwhile()
    {
        Place(1);
        Views.OpenView(TowerView);
        Host.Step();
        Click(TowerView, "close");
        Assert.True(Views.IsOpened(TowerView));
        Assert.False(Shown(TowerView, "all_bg"));
        // Two keys and no health would make the refill valid, so an unchanged key count shows that
        // the tap was ignored because the screen is closing.
        PropUtil.addProp(PropUtil.ID_KEY, 2);
        PropUtil.health = 0;
        Click(TowerView, "btn_fill");
        Click(TowerView, "texture_level_1");
        Assert.Equal(2, PropUtil.Get_YaoShi());
        Host.StepFor(0.2f);
        Assert.InRange(Views.GetViewGameObject(TowerView)!.Transform.LocalScale.X, 0.2f, 0.9f);
        Host.StepFor(0.3f);
        Assert.False(Views.IsOpened(TowerView));
        Assert.Null(Views.GetViewGameObject(TowerView));
    }

    [Fact]
    public void TheBoxShakesTenDegreesForAQuarterPiSecondsThenRestsUntilTwoSeconds()
    {
        // Uses bare objects instead of the whole screen, since only the box's angle and shakeTime
        // matter and each frame needs an exact length.
        var go = new Engine.Scene.GameObject("box");
        UITexture box = go.AddComponent<UITexture>();
        ClimbingTowerMono mono = new Engine.Scene.GameObject("tower").AddComponent<ClimbingTowerMono>();
        mono.PlayShakeAni(box);
        // Frames of pi/80 s: ten times the sine of 40 s walks a quarter turn a frame, so the box goes
        // 10, 0, -10, 0 degrees and comes to rest on the twentieth frame, at pi/4 s.
        float frame = MathF.PI / 80f;
        float[] first = { 10f, 0f, -10f, 0f, 10f, 0f, -10f, 0f, 10f, 0f, -10f, 0f, 10f, 0f, -10f, 0f, 10f, 0f, -10f, 0f, 0f, 0f };
        Assert.Equal(first, Angles(first.Length));
        Host.StepFrames(28, frame); // 50 frames: 1.96 s, still resting
        Assert.Equal(0f, Angle(), 2);
        Assert.True(mono.shakeTime > 1.9f);
        // The 51st frame passes 2 s and starts the shake over: the next frames swing again.
        Host.Step(frame);
        Assert.Equal(0f, mono.shakeTime);
        Assert.Equal(new[] { 10f, 0f, -10f }, Angles(3));

        // The box was last seen at -10 degrees, so a turn of 0 here comes from StopShake and not
        // from the resting phase.
        mono.StopShake();
        Assert.Equal(0f, go.Transform.LocalEulerAngles.Z);

        float Angle()
        {
            // Euler angles are brought into the range -180 to 180, so that a reading of 350
            // compares as -10.
            float z = go.Transform.LocalEulerAngles.Z;
            return z > 180f ? z - 360f : z;
        }

        float[] Angles(int frames)
        {
            var angles = new float[frames];
            for (int i = 0; i < frames; i++)
            {
                Host.Step(frame);
                // Rounding hides the small error of the sine, and adding 0f turns a negative zero
                // into a plain one.
                angles[i] = MathF.Round(Angle(), 1) + 0f;
            }
            return angles;
        }
    }

    /// <summary>
    /// The table holds the two rows of a single level while the tower stands on level 2, so the
    /// lookup at the hand-over finds nothing. The error must be logged, not thrown, and box 1 must
    /// still be refreshed afterwards.
    /// </summary>
    [Fact]
    public void AMissingTowerLevelAtTheHandOverIsLoggedAndTheBoxesStillRefresh()
    {
        UseTower([Row(3), Row(3)]);
        Place(2);
        Views.OpenView(TowerView);
        using LogCapture log = Log.Capture();
        // Raised directly, so the hand-over runs without a reward popup having been opened and
        // closed.
        EventSystem.Raise(LocalMessageType.CC_CLOSE_LEVEL_REWARD_VIEW);
        Assert.Contains(log.Errors, l => l.Contains("climb tower with null reference", StringComparison.Ordinal));
        Assert.True(BoxOpen(1));
    }

    /// <summary>
    /// Setting the health during the move cuts it short: the tween is disabled and the hand jumps
    /// to its target on level 3 instead of stopping halfway.
    /// </summary>
    [Fact]
    public void AHandAskedToTapWhileMovingStopsTheMoveAndKeepsTapping()
    {
        Place(2, EPhase.Reward_Double, best: 100);
        Views.OpenView(TowerView); // paid at once: the popup opens and the tower moves to level 3
        Views.CloseView(RewardView);
        TweenPosition move = Part(TowerView, "hand_group").GetComponent<TweenPosition>()!;
        Host.StepFor(0.2f);
        Assert.True(move.Enabled);

        PropUtil.health = ClimbingTowerDataModule.FullHealth; // the health event taps on the current level
        Assert.False(move.Enabled);
        Assert.Equal(new GameObjectState(true, HandAt(3)), Hand);
        // The ring blinks, so two seconds' worth of frames are sampled and both states must occur.
        // The hand itself must not drift meanwhile.
        var ring = new List<bool>();
        for (int i = 0; i < 120; i++)
        {
            Host.Step();
            ring.Add(Shown(TowerView, "point"));
        }
        Assert.Contains(true, ring);
        Assert.Contains(false, ring);
        Assert.Equal(HandAt(3), Hand.At);
    }

    /// <summary>
    /// The finished run was in Worlds[4], not in the world of level 1. Starting the tower level
    /// must therefore close the result below as well as the tower screen.
    /// </summary>
    [Fact]
    public void StartingFromARunLeavesTheResultForTheTowerLevel()
    {
        InRun();
        Place(1);
        GameManager.WorldNum = Worlds[4];
        Views.OpenView(ViewsName.ResultNormalViewModule);
        Views.OpenView(TowerView);
        Click(TowerView, "texture_level_1");
        Assert.True(ClimbingTowerDataModule.IsClimbing);
        Assert.False(Views.IsOpened(TowerView) || Views.IsOpened(ViewsName.ResultNormalViewModule));
    }
}
