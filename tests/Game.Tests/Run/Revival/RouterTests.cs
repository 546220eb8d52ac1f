/*
 * Checks which screen opens when a run ends. Each test prepares a run with Run, which sets the
 * saved records and the progress, then adjusts counters, hearts or flags, calls
 * EndGameTools.EndGame and compares Opened with the expected screens. No frames are stepped and no
 * ball is moved by play: the state is written straight into static fields, so it must be complete
 * before EndGame is called. Because that state is static, Dispose clears it after each test.
 */
using System.Numerics;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tests.Ui.Common;
using Vantorelle.Game.Ui.Revival;
using Xunit;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tests.Run.Revival;

public sealed class RouterTests : CommonFixture
{
    /// <summary>
    /// The arguments of each "reportTrackle" call, joined with spaces into one line. The
    /// constructor's handler fills it.
    /// </summary>
    private readonly List<string> reports = new();

    /// <summary>
    /// The screens that Opened asks about, in the order in which it lists them. A screen that is
    /// not here, such as the yes dialog, can be open without showing up in an assertion.
    /// </summary>
    private static readonly string[] Screens =
    {
        ViewsName.ResultNormalViewModule, ViewsName.ResultDoubleRewardViewModule, ViewsName.ArchivePointResurrectionViewModule,
        ViewsName.InSituResurrectionViewModule, ViewsName.PurchaseSuperHeartViewModule, ViewsName.ClimbingTowerViewModule,
    };

    public RouterTests()
    {
        // The table is empty, so a controller made in Run brings no checkpoints of its own and
        // holds just the records that Run gives it.
        Vantorelle.Game.Run.Control.ArchivingManager.Use("{\"m_datas\":[]}");
        GameManager.WorldNum = 1;
        // the day's guidance popup was shown, so the revival screen stays open when it opens
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOWED_PURCHASE_NORMAL_HEART_GUIDANCE, "1");
        NativeUtils.Instance.Sent += (name, args) =>
        {
            if (name == "reportTrackle")
            {
                reports.Add(string.Join(" ", args));
            }
        };
    }

    public override void Dispose()
    {
        // Climbing, the native answer, the run state and the stored progress outlive a test
        // instance. Left set, the tower flag alone would send the next test's death to another
        // screen.
        ClimbingTowerDataModule.IsClimbing = false;
        NativeUtils.Instance.StringAnswer = null;
        GameManager.ResetRunState();
        ProgressManager.Reset();
        base.Dispose();
    }

    /// <summary>
    /// Evaluated anew on each use, so a test can read it before and after it closes or opens a
    /// screen.
    /// </summary>
    private static IEnumerable<string> Opened => Screens.Where(Views.IsOpened);

    /// <summary>The run's progress as the goal walls measure it.</summary>
    private static void Progress(float fraction)
    {
        // The ball is first put at the start, so that Initialize measures the full distance to the
        // goal.
        BallComponent.Position = new Vector3(2.5f, 2f, -0.5f);
        FinishManager.Initialize(2.5f);
        float start = FinishManager.StartingDistance;
        // The ball is moved to where the wanted part of the way is done. With a starting distance
        // of 400 and a fraction of 0.25, 300 remain, so it stands 300 below the row before the
        // goal. A fraction of 1 leaves nothing and puts it on that row.
        BallComponent.Position = new Vector3(2.5f, FinishManager.GoalAsFloat - 1f - (start * (1f - fraction)), -0.5f);
        // The new position counts once the goals are updated.
        FinishManager.UpdateGoals();
    }

    /// <summary>
    /// Prepares a run that ended without a finish. The checkpoint record, if wanted, lies at 25 %,
    /// which is what the offer's window is measured from. Tests of a finished level must set
    /// worldJustCompleted after this call, since it clears the flag.
    /// </summary>
    private static void Run(bool checkpoint, bool snapshot, float progress)
    {
        GameManager.m_archivingController = new ArchivingController(1)
        {
            m_currentArchivingData = checkpoint ? new ArchivingData { m_progress = 0.25f } : null,
            m_archivingInSituData = snapshot ? new ArchivingInSituData() : null,
        };
        Progress(progress);
        GameHud.worldJustCompleted = false;
    }

    /// <summary>
    /// A checkpoint revival is considered first, then one in place, then the plain result. The
    /// checkpoint is offered while the death lies less than ten whole percent past it: with the
    /// checkpoint at 25 %, 34 % still qualifies and 35 % does not.
    /// </summary>
    [Theory]
    [InlineData("34 % past a checkpoint at 25 %", ViewsName.ArchivePointResurrectionViewModule)]
    [InlineData("35 % past it, with a save point", ViewsName.InSituResurrectionViewModule)]
    [InlineData("six checkpoint revivals made", ViewsName.ResultNormalViewModule)]
    [InlineData("six made, unlimited by the debug switch", ViewsName.ArchivePointResurrectionViewModule)]
    [InlineData("five made, the limit text no number", ViewsName.ArchivePointResurrectionViewModule)]
    [InlineData("six made, the limit text no number", ViewsName.ResultNormalViewModule)]
    [InlineData("the offer may not show", ViewsName.InSituResurrectionViewModule)]
    [InlineData("in the tower", ViewsName.InSituResurrectionViewModule)]
    [InlineData("three in place made, seven hearts", ViewsName.PurchaseSuperHeartViewModule)]
    [InlineData("three in place made, eight hearts", ViewsName.InSituResurrectionViewModule)]
    [InlineData("three in place made, the privilege", ViewsName.InSituResurrectionViewModule)]
    [InlineData("nothing saved", ViewsName.ResultNormalViewModule)]
    public void ADeathOffersTheRevivalItsCountsLimitsAndWindowAllow(string run, string screen)
    {
        // The first run and those starting with "six" or "five" get no snapshot, so when the
        // checkpoint is refused there they fall through to the normal result. The others that have
        // a snapshot show the in-place revival as the next choice.
        bool snapshot = run != "34 % past a checkpoint at 25 %" && !run.StartsWith("six", StringComparison.Ordinal) && !run.StartsWith("five", StringComparison.Ordinal) && run != "nothing saved";
        // The runs starting with "three" get no checkpoint, so that the in-place rules are tested
        // alone. The progress is half a percent above the whole number, which keeps float error
        // from tipping 34 or 35 over.
        Run(checkpoint: !run.StartsWith("three", StringComparison.Ordinal) && run != "nothing saved", snapshot, run.StartsWith("35", StringComparison.Ordinal) ? 0.355f : 0.345f);
        PropUtil.Super_Heart = 1;
        switch (run)
        {
            case "six checkpoint revivals made":
                // Six revivals reach the limit and the seventh is refused.
                GameManager.m_Archiving_Time = 6;
                break;
            case "six made, unlimited by the debug switch":
                GameManager.m_Archiving_Time = 6;
                GameManager.Not_Archiving = true;
                break;
            case "five made, the limit text no number":
            case "six made, the limit text no number":
                // Answers "six" as a word when the limit's key is asked for, and null to any other
                // question. The length is checked first because not every call need have a third
                // argument. An unreadable limit must act as six: five made still opens the offer,
                // six made does not.
                NativeUtils.Instance.StringAnswer = (method, args) => args.Length > 2 && Equals(args[2], CloudUtils.KEY_ARCHIVING_COUNT) ? "six" : null;
                GameManager.m_Archiving_Time = run.StartsWith("five", StringComparison.Ordinal) ? 5 : 6;
                break;
            case "the offer may not show":
                // no hearts, no video and the buy record used up today
                EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVING_SHOW_BUY_TIME, new TicksRecord(Vantorelle.Engine.Timing.Clock.Now.Ticks, 2).ToString());
                break;
            case "in the tower":
                ClimbingTowerDataModule.IsClimbing = true;
                break;
            case "three in place made, seven hearts":
            case "three in place made, eight hearts":
            case "three in place made, the privilege":
                // After three revivals in place the next one takes eight hearts: with seven the
                // purchase screen opens, with eight the revival itself.
                InSituResurrectionDataModule.reviveNum = 3;
                PropUtil.Super_Heart = run.Contains("eight", StringComparison.Ordinal) ? 8 : 7;
                if (run.EndsWith("privilege", StringComparison.Ordinal))
                {
                    // The privilege needs both the flag and a purchase time. The time is now, so
                    // it is in force, and seven hearts are enough.
                    PropUtil.Revive_Privilege = 1;
                    EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_REVIVE_PRIVILEGE_PURCHASE_TIME,
                        Vantorelle.Game.Core.Dates.DateTimeTool.DateTimeToString(Vantorelle.Game.Core.Dates.DateTimeTool.NowTime, Vantorelle.Game.Core.Dates.DateTimeTool.StoredPattern));
                }
                break;
        }

        EndGameTools.EndGame();

        // The whole list is compared, so a second screen from Screens opened by mistake fails the
        // test too.
        Assert.Equal(new[] { screen }, Opened);
    }

    [Fact]
    public void ATowerDeathWithNoHealthLeftOpensTheTowerBesideTheResult()
    {
        Run(checkpoint: false, snapshot: false, 0.5f);
        ClimbingTowerDataModule.IsClimbing = true;
        PropUtil.health = 0;
        EndGameTools.EndGame();
        // The order is that of Screens and does not tell which of the two was opened first.
        Assert.Equal(new[] { ViewsName.ResultNormalViewModule, ViewsName.ClimbingTowerViewModule }, Opened);
    }

    [Fact]
    public void TheFirstClearOpensTheDoubleRewardAndTheNextClearTheNormalResult()
    {
        // Both kinds of revival are available here, yet a finished level must go to the reward and
        // not offer them.
        Run(checkpoint: true, snapshot: true, 1f);
        GameHud.worldJustCompleted = true;
        EndGameTools.EndGame();
        Assert.Equal(new[] { ViewsName.ResultDoubleRewardViewModule }, Opened);

        // The first screen is closed by hand, or Opened would still list it in the second check.
        Views.CloseView(ViewsName.ResultDoubleRewardViewModule);
        // Marks level 1, the level set in the constructor, as passed. This is what turns the
        // second clear into a normal result.
        PlayerPrefences.SetInt(EndGameTools.PassLevelKey + "1", 1);
        EndGameTools.EndGame();
        Assert.Equal(new[] { ViewsName.ResultNormalViewModule }, Opened);
    }

    [Theory]
    // the levels of the seasonal set stay open for good once finished; others keep their state
    [InlineData(31, true)]
    [InlineData(53, true)]
    [InlineData(32, false)]
    public void FinishingALevelOfTheSeasonalSetUnlocksIt(int level, bool unlocked)
    {
        GameManager.WorldNum = level;
        Run(checkpoint: false, snapshot: false, 1f);
        GameHud.worldJustCompleted = true;
        Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState before = Vantorelle.Game.Ui.Menu.UnlockDataModule.GetLockState(level);
        // The level must not be open beforehand, or finding it open afterwards would prove
        // nothing. The state kept in before is also what level 32 is compared with, since
        // finishing it must change nothing.
        Assert.NotEqual(Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState.UNLOCK, before);
        EndGameTools.EndGame();

        Assert.Equal(unlocked ? Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState.UNLOCK : before, Vantorelle.Game.Ui.Menu.UnlockDataModule.GetLockState(level));
        Assert.Equal(new[] { ViewsName.ResultDoubleRewardViewModule }, Opened);
    }

    [Theory]
    [InlineData(true, EndGameTools.TowerRewardLeftText)]
    [InlineData(false, EndGameTools.TowerDoneText)]
    public void ATowerFinishOpensTheResultAndANoticeWhoseButtonOpensTheTower(bool rewardLeft, int text)
    {
        Run(checkpoint: false, snapshot: false, 1f);
        ProgressManager.SetProgressFor(0, 100, true);
        GameHud.worldJustCompleted = true;
        ClimbingTowerDataModule.IsClimbing = true;
        // This is the shared module that the routing code asks as well, so changing it here
        // decides which notice appears.
        ClimbingTowerDataModule tower = Vantorelle.Game.Core.Modules.Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule)!;
        // a finished tower has no reward left; otherwise the 100 % box waits
        if (rewardLeft)
        {
            tower.CurrentPhase = ClimbingTowerDataModule.EPhase.Reward_100;
        }
        else
        {
            tower.CurrentLevelIndex = ClimbingTowerDataModule.FinishedIndex;
        }
        EndGameTools.EndGame();

        // The notice is open too but is not one of Screens. Its two labels are read further down
        // instead.
        Assert.Equal(new[] { ViewsName.ResultNormalViewModule }, Opened);
        // The index is read after EndGame and written without regard to the machine's culture, so
        // the text matches on any system.
        Assert.Contains(reports, r => r.Contains("scenes=18&action=3&source=" + tower.CurrentLevelIndex.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
        Assert.Equal(Texts.GetInfoByID(text), Named(ViewsName.DialogYesViewModule, "getfreeleabel").GetComponent<UILabel>()!.Text);
        Assert.Equal(Texts.GetInfoByID(EndGameTools.TowerButtonText), Named(ViewsName.DialogYesViewModule, "yesLabel").GetComponent<UILabel>()!.Text);
        // Called directly, so the check is on the screen that the button's action opens.
        EndGameTools.OpenTower();
        Assert.Contains(ViewsName.ClimbingTowerViewModule, Opened);
    }

    [Fact]
    public void RunEndsAreCountedUpToSixteen()
    {
        Run(checkpoint: false, snapshot: false, 0.5f);
        var counts = new List<int>();
        for (int i = 0; i < 18; i++)
        {
            EndGameTools.EndGame();
            // The default of -1 sets a missing count apart from a stored 0.
            counts.Add(PlayerPrefences.GetInt(EndGameTools.PlayTimesKey, -1));
        }
        // Eighteen ends give 1 to 16 and then 16 twice more: the count stops at its cap and does
        // not start over.
        Assert.Equal(Enumerable.Range(1, 16).Concat(new[] { 16, 16 }), counts);

        // A count stored below 0 (an edited store) is read as 0 and counts on from there.
        PlayerPrefences.SetInt(EndGameTools.PlayTimesKey, -40);
        EndGameTools.EndGame();
        Assert.Equal(1, PlayerPrefences.GetInt(EndGameTools.PlayTimesKey, -1));
    }
}
