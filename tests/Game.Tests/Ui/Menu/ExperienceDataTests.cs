/*
 * Checks the rules in LevelInformationDataModule that decide whether a level is played as an
 * experience, what a ticket costs and when fragment walls appear. The answers come from static
 * state: the experience table, GameManager.WorldNum, the stored lock states and the climbing flag.
 * The tests set these directly, call the static methods and read the result, and one test raises
 * events to see which of them the module takes up.
 */
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Revival;
using LockState = Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The experience data: the table in display order, tickets, the experience run and the fragment-wall decision.</summary>
public sealed class ExperienceDataTests : UnlockScreenFixture
{
    /// <summary>
    /// IsClimbing is static and would otherwise stay set for whichever test runs next.
    /// </summary>
    public override void Dispose()
    {
        ClimbingTowerDataModule.IsClimbing = false;
        base.Dispose();
    }

    [Fact]
    public void TheTableIsReadWithItsItemsAndSortedStablyBySortId()
    {
        Assert.Equal([47, 48], LevelInformationDataModule.levelExperienceDic.Keys);
        LevelInformationDataModule.LevelExperienceData lumen = LevelInformationDataModule.levelExperienceDic[47];
        Assert.Equal((20, 0.3f, 2001, 2001, "Base/Texture/Experience/redeem_47"), (lumen.fragNum, lumen.experienceProgress, lumen.productId, lumen.propId, lumen.redeemLevelIconPath));

        // Four rows with the sort ids 5, 2, 5, 2 make two ties, which is what a stable sort needs
        // to be told from an unstable one.
        UseTable("Levels_LevelExperience",
            "id\tnotes\tlevel\texperience_progress\tfrag_num\tlevel_icon_path\ttitle\tsub_title\ttitle_color\tsub_title_color\tsortID\tredeem_level_icon_path\tproduct_id",
            "1\ta\t48\t0.3\t25\tp\tA\tB\tFFFFFFFF\tFFFFFFFF\t5\tr\t2002",
            "2\tb\t47\t0.3\t20\tp\tA\tB\tFFFFFFFF\tFFFFFFFF\t2\tr\t2001",
            "3\tc\t12\t0.3\t20\tp\tA\tB\tFFFFFFFF\tFFFFFFFF\t5\tr\t2001",
            "4\td\t30\t0.3\t20\tp\tA\tB\tFFFFFFFF\tFFFFFFFF\t2\tr\t2001");
        // Constructing the module reads the table into the static dictionary and list, so the
        // instance itself is not needed.
        _ = new LevelInformationDataModule();
        // The dictionary keeps the row order, while levelSort puts sort id 2 first (47, 30) and
        // then 5 (48, 12), with equal ids in row order.
        Assert.Equal([48, 47, 12, 30], LevelInformationDataModule.levelExperienceDic.Keys);
        Assert.Equal([47, 30, 48, 12], LevelInformationDataModule.levelSort.Select(s => s.level));
    }

    [Fact]
    public void TicketsAreTakenOnlyInAnExperienceRunAndNeverWhileClimbing()
    {
        LevelInformationDataModule.ticketsNum = 2;
        // Level 5 is not in the experience table, so SubTicketsNum leaves the two tickets alone.
        GameManager.WorldNum = 5;
        Assert.False(LevelInformationDataModule.IsInExperience());
        LevelInformationDataModule.SubTicketsNum();
        Assert.Equal(2, LevelInformationDataModule.ticketsNum);

        GameManager.WorldNum = 47;
        Assert.True(LevelInformationDataModule.IsInExperience());
        // Two calls inside the experience run take the count from 2 to 0, at which point there are
        // no longer enough tickets.
        LevelInformationDataModule.SubTicketsNum();
        LevelInformationDataModule.SubTicketsNum();
        Assert.Equal(0, LevelInformationDataModule.ticketsNum);
        Assert.False(LevelInformationDataModule.IsTicketsEnough());

        // Climbing outranks the level: world 47 is still set, yet the run no longer counts as an
        // experience.
        ClimbingTowerDataModule.IsClimbing = true;
        Assert.False(LevelInformationDataModule.IsInExperience());
        ClimbingTowerDataModule.IsClimbing = false;
        // Once unlocked, level 47 is an ordinary level and playing it is no experience run.
        UnlockDataModule.SetLockState(47, (int)LockState.UNLOCK);
        Assert.False(LevelInformationDataModule.IsInExperience());
    }

    /// <summary>
    /// The arguments are the world, whether 47 and 48 are both unlocked, whether the player is
    /// climbing, and the expected answer.
    /// </summary>
    [Theory]
    [InlineData(5, false, false, true)]
    [InlineData(47, false, false, false)]
    [InlineData(48, false, false, false)]
    [InlineData(49, false, false, false)]
    [InlineData(5, true, false, false)]
    [InlineData(5, false, true, false)]
    public void TheFragmentWallShowsInOtherLevelsWhileAnExperienceLevelIsToBeWon(int world, bool bothOpen, bool climbing, bool wall)
    {
        GameManager.WorldNum = world;
        if (bothOpen)
        {
            UnlockDataModule.SetLockState(47, (int)LockState.UNLOCK);
            UnlockDataModule.SetLockState(48, (int)LockState.UNLOCK);
        }
        ClimbingTowerDataModule.IsClimbing = climbing;
        // Starts as true so that a negative answer written to the flag can be seen. In the
        // climbing row the method returns false but the flag remains true.
        LevelInformationDataModule.showWall = true;

        Assert.Equal(wall, LevelInformationDataModule.CanShowFragWall());
        // Climbing leaves the flag as it was; otherwise it is the answer.
        Assert.Equal(climbing || wall, LevelInformationDataModule.showWall);
    }

    [Fact]
    public void OneOpenExperienceLevelKeepsTheWall()
    {
        GameManager.WorldNum = 5;
        // Level 48 is still locked, so there is a level left to win and the wall stays.
        UnlockDataModule.SetLockState(47, (int)LockState.UNLOCK);
        Assert.True(LevelInformationDataModule.CanShowFragWall());
    }

    [Fact]
    public void EventsSelectTheShownLevelAndAGameplayStartClearsTheTryEnd()
    {
        // Set first so that the gameplay start has something to clear.
        LevelInformationDataModule.passTestPoint = true;
        EventSystem.Raise(LocalMessageType.CC_SET_LEVEL_INFORMATION_UI_OPEN_STATE, 48);
        // The string payload is ignored, because the event is taken up with an integer; the shown
        // level therefore stays 48.
        EventSystem.Raise(LocalMessageType.CC_SET_LEVEL_INFORMATION_UI_OPEN_STATE, "47");
        EventSystem.Raise(LocalMessageType.CC_ON_GAMEPLAY_START);

        Assert.Equal(48, LevelInformationDataModule.Current!.currentLevel);
        Assert.Equal("Haze", LevelInformationDataModule.Current.CurrentData!.title);
        Assert.False(LevelInformationDataModule.passTestPoint);
    }

    [Fact]
    public void TheMenuMusicKnowsTheExperienceAndFreeExperienceLevels()
    {
        Assert.Equal([true, true, true, false], new[] { 47, 48, 49, 5 }.Select(MusicPlayer.IsExperienceLevel));
    }
}
