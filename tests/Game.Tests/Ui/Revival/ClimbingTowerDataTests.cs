/*
 * Tests the data behind the climbing tower: grouping reward rows into tower levels, moving the
 * phase as progress comes in, and the limits on the start toast, the promotion and the starting
 * health. Most tests use the shared module from the manager, whose level index, best progress and
 * phase are set first and read back afterwards. Grouping is also tested on modules built from
 * small tables, and the health test builds a second module to imitate a later start.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Tests.Ui.Common;
using Vantorelle.Game.Ui.Revival;
using EPhase = Vantorelle.Game.Ui.Revival.ClimbingTowerDataModule.EPhase;

namespace Vantorelle.Game.Tests.Ui.Revival;

public sealed class ClimbingTowerDataTests : CommonFixture
{
    private static ClimbingTowerDataModule Tower => Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule)!;

    /// <summary>
    /// Makes one row per world given, numbered from 1. The fragment count equals the row's position
    /// and only the last row grants a new role, so a test can tell which row ended up where.
    /// </summary>
    private static List<Activity_reward> Rows(params int[] worlds) =>
        worlds.Select((w, i) => new Activity_reward { id = i + 1, level = w, role_frag = i, new_role = i == worlds.Length - 1 ? 1 : 0 }).ToList();

    [Fact]
    public void ConsecutiveRowsOfOneWorldFormOneTowerLevel()
    {
        var six = new ClimbingTowerDataModule(Rows(3, 3, 7, 7, 12, 12, 20, 20, 27, 27, 33, 33));
        Assert.Equal([1, 2, 3, 4, 5, 6], six.mRewardDic.Keys);
        Assert.All(six.mRewardDic.Values, l => Assert.Equal(2, l.rewards.Count));
        Assert.Equal([0, 1], six.mRewardDic[1].rewards.Select(r => r.roleFrag));
        Assert.True(six.mRewardDic[6].rewards[1].newRole);

        // Only neighbouring rows are joined. The last 3 stands apart from the first two, so it
        // opens a third tower level instead of joining the first.
        var three = new ClimbingTowerDataModule(Rows(3, 3, 7, 3));
        Assert.Equal([3, 7, 3], three.mRewardDic.Values.Select(l => l.level));

        // The packaged table is the six pairs.
        Assert.Equal(6, Tower.mRewardDic.Count);
        Assert.All(Tower.mRewardDic.Values, l => Assert.Equal(2, l.rewards.Count));
    }

    [Fact]
    public void ATowerLevelMissingFromTheTableAnswersNoWorldAndNoBoxes()
    {
        // One past the six levels of the table, the index a finished tower has.
        Tower.CurrentLevelIndex = 7;
        Assert.Equal(0, Tower.Level);
        Assert.Empty(Tower.Rewards);
    }

    /// <summary>
    /// The reward state acts as two flags: 1 for the reward at 50 and 2 for the one at 100. From 3,
    /// progress 60 takes the first and leaves 2, while 100 takes both at once. With state 0,
    /// reaching 100 moves to the next level and clears the best; with state 1 it does neither.
    /// Progress that only equals the best, 70 against 70, changes nothing.
    /// </summary>
    [Theory]
    // best before, reward state, progress -> phase, reward state, index, best, animation flag
    [InlineData(0, 3, 0, EPhase.Play, 3, 1, 0, false)]
    [InlineData(0, 3, 40, EPhase.Play, 3, 1, 40, false)]
    [InlineData(0, 3, 60, EPhase.Reward_50, 2, 1, 60, true)]
    [InlineData(0, 1, 60, EPhase.Reward_50, 0, 1, 60, true)]
    [InlineData(0, 2, 60, EPhase.Play, 2, 1, 60, false)]
    [InlineData(0, 0, 60, EPhase.Play, 0, 1, 60, false)]
    [InlineData(0, 3, 100, EPhase.Reward_Double, 0, 1, 100, true)]
    [InlineData(60, 2, 100, EPhase.Reward_100, 0, 1, 100, true)]
    [InlineData(0, 1, 100, EPhase.Play, 1, 1, 100, false)]
    [InlineData(0, 0, 100, EPhase.Play, 0, 2, 0, false)]
    [InlineData(70, 3, 70, EPhase.Play, 3, 1, 70, false)]
    public void SetPhaseRecordsANewBestAndMovesThePhase(int best, int state, int progress, EPhase phase, int stateAfter, int index, int bestAfter, bool mask)
    {
        // Best and reward state must be in place before SetPhase, which compares the progress with
        // the first and picks the reward from the second.
        Tower.CurrentLevelMaxProgress = best;
        ClimbingTowerDataModule.SetRewardState(1, state);

        Tower.SetPhase(progress);

        Assert.Equal(phase, Tower.CurrentPhase);
        Assert.Equal(stateAfter, ClimbingTowerDataModule.RewardState(1));
        Assert.Equal(index, Tower.CurrentLevelIndex);
        Assert.Equal(bestAfter, Tower.CurrentLevelMaxProgress);
        Assert.Equal(mask, Tower.PlayMaskAni);
    }

    [Fact]
    public void AFinishedTowerHasNoRewardAndDoesNotAdvance()
    {
        Tower.CurrentLevelIndex = 7;
        // A reward phase is set on purpose, to show that being finished outweighs it.
        Tower.CurrentPhase = EPhase.Reward_50;
        Assert.True(Tower.IsOver);
        Assert.False(Tower.HasReward);

        // State 0 with progress 100 is the combination that advances an ordinary level; at 7 the
        // index stays put.
        ClimbingTowerDataModule.SetRewardState(7, 0);
        Tower.SetPhase(100);
        Assert.Equal(7, Tower.CurrentLevelIndex);

        // Neither an index above 7 nor one below 1 takes effect, and phase value 5 reads back as
        // Play.
        Tower.CurrentLevelIndex = 8;
        Tower.CurrentLevelIndex = 0;
        Tower.CurrentPhase = (EPhase)5;
        Assert.Equal(7, Tower.CurrentLevelIndex);
        Assert.Equal(EPhase.Play, Tower.CurrentPhase);
    }

    [Fact]
    public void TheStartToastShowsOncePerTowerLevelAndAgainAfterAFallBack()
    {
        ClimbingTowerDataModule.IsClimbing = true;
        Tower.ShowToast();
        Assert.True(Views.IsOpened(ViewsName.ToastViewModule));
        Assert.Contains(Texts.GetInfoByID(372) + "\n" + Texts.GetInfoByID(373), ToastText());
        // Closed before each further call, since a toast left open would make the next check pass
        // or fail for the wrong reason.
        Views.CloseView(ViewsName.ToastViewModule);

        Tower.ShowToast();
        Assert.False(Views.IsOpened(ViewsName.ToastViewModule));

        // Reset makes the toast due again on the same level. Further down the same flag is set
        // while not climbing, and there the toast stays away.
        Tower.Reset = true;
        Tower.ShowToast();
        Assert.True(Views.IsOpened(ViewsName.ToastViewModule));
        Views.CloseView(ViewsName.ToastViewModule);

        ClimbingTowerDataModule.IsClimbing = false;
        Tower.Reset = true;
        Tower.ShowToast();
        Assert.False(Views.IsOpened(ViewsName.ToastViewModule));
    }

    [Fact]
    public void ThePromotionCountsTwiceADayOnTwoShowDays()
    {
        Host.Clock.SetUtc(new DateTime(2026, 5, 1, 9, 0, 0));
        // With no stored start time the answer is no, and it is still no on the day of that time
        // itself; the first show day is the one after.
        Assert.False(Tower.CanShow());
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME, "2026-05-01 08:00:00");
        Assert.False(Tower.CanShow());

        Host.Clock.SetUtc(new DateTime(2026, 5, 2, 9, 0, 0));
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => Tower.CanShow()));
        // The third is skipped, so show days need not follow one another: a day uses up the
        // allowance only when the promotion is shown. After this second one the stored number of
        // days is 0.
        Host.Clock.SetUtc(new DateTime(2026, 5, 4, 9, 0, 0));
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => Tower.CanShow()));
        Host.Clock.SetUtc(new DateTime(2026, 5, 5, 9, 0, 0));
        Assert.False(Tower.CanShow());
        Assert.Equal("0", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SHOW_CLIMB_TOWER_DAYS, "2"));

        // Gives the two days back, so that the finished tower is the only reason left for a
        // refusal.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_CLIMB_TOWER_DAYS, "2");
        Tower.CurrentLevelIndex = 7;
        Assert.False(Tower.CanShow());
    }

    [Fact]
    public void HealthStartsAtFiveOncePerInstall()
    {
        Assert.Equal(5, PropUtil.health);
        PropUtil.health = 2;
        // Stands for a later start. The stored flag is already set, so building the module again
        // keeps the 2 instead of refilling to 5.
        _ = new ClimbingTowerDataModule();
        Assert.Equal(2, PropUtil.health);
        Assert.Equal("1", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_INIT_HEALTH, "0"));
    }

    private static string ToastText()
    {
        // Needs the toast to be open, because the label is looked up among the objects of the live
        // view.
        GameObject root = Views.GetViewGameObject(ViewsName.ToastViewModule)!;
        return Vantorelle.Game.Core.Views.ViewTools.CollectAllGameObjects(root)["label_content"].GetComponent<Engine.Ui.UILabel>()!.Text;
    }
}
