/*
 * Covers how the recommended level is picked, when its popup may appear and how results in that
 * level are counted. State lives in static fields and in stored configuration keys, so the
 * constructor and Dispose put shared values back and the helpers write the keys the module reads.
 * A test puts levels on the device, gives them progress, then asks CanShow and reads
 * CurrentRecommendLevel or the stored keys. The shown flag must be "0" for CanShow to answer true,
 * which is why the rotation tests clear it before each pick.
 */
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.App;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tests.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using Vantorelle.Game.Ui.Revival;
using Key = Vantorelle.Game.Core.Persist.EncodeConfig.Key;

namespace Vantorelle.Game.Tests.Ui.Result;

public sealed class RecommendLevelDataTests : CommonFixture
{
    /// <summary>
    /// The fixed clock matters to the popup test, which compares stored dates with this day. Tower
    /// days of "0" keep the tower from holding the popup back in tests that are about something
    /// else.
    /// </summary>
    public RecommendLevelDataTests()
    {
        GameLaunger.m_Is_New_User = false;
        ProgressManager.Reset();
        Host.Clock.SetUtc(new DateTime(2026, 6, 10, 9, 0, 0));
        // Only the levels a test names are on the device; the tower's promotion days are over.
        OnDevice();
        Set(Key.KEY_SHOW_CLIMB_TOWER_DAYS, "0");
    }

    public override void Dispose()
    {
        GameLaunger.m_Is_New_User = false;
        base.Dispose();
    }

    /// <summary>
    /// Writes the flag for levels 1 to 53 on each call, so a call replaces the earlier set instead
    /// of adding to it, and a call without arguments clears the device.
    /// </summary>
    private static void OnDevice(params int[] levels)
    {
        LoginDataModule hub = Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule)!;
        for (int level = 1; level <= 53; level++)
        {
            hub.SetIsPerfectForLevelNumber(level, levels.Contains(level));
        }
    }

    /// <summary>
    /// Progress is stored by zero-based index, so level 3 goes to slot 2.
    /// </summary>
    private static void Progress(int level, int percent) => ProgressManager.SetProgressFor(level - 1, percent, true);

    private static void Set(Key key, string value) => EncodeConfig.SetConfigUnecode(key, value);

    /// <summary>
    /// A key that was never written reads as "0", so an expected "0" below holds both for a stored
    /// zero and for nothing stored.
    /// </summary>
    private static string Get(Key key) => EncodeConfig.GetConfigUnecode(key, "0");

    /// <summary>One choice a day: the daily reset, then the menu's question.</summary>
    private static int ChooseNextDay()
    {
        // Stands in for the daily reset without moving the clock. CanShow has to be asked before
        // the flag goes back to "1", because a set flag makes it answer false.
        Set(Key.KEY_SHOWED_RECOMMEND_LEVEL_UI, "0");
        Assert.True(RecommendLevelDataModule.CanShow());
        Set(Key.KEY_SHOWED_RECOMMEND_LEVEL_UI, "1");
        return RecommendLevelDataModule.CurrentRecommendLevel;
    }

    [Fact]
    public void TheStartedLevelsComeInTurnByTableOrder()
    {
        OnDevice(3, 8, 12, 20);
        Progress(3, 40);
        Progress(8, 10);
        Progress(12, 99);
        Progress(20, 100);

        // Level 20 is finished at 100 and drops out, while 12 at 99 still counts. Five picks over
        // the three remaining levels run 3, 8, 12 and then wrap to 3 and 8.
        Assert.Equal([3, 8, 12, 3, 8], Enumerable.Range(0, 5).Select(_ => ChooseNextDay()));
        Assert.Equal("1", Get(Key.KEY_PRIORITY_RECOMMENDED_LEVEL));
        Assert.True(RecommendLevelDataModule.canEnter);
    }

    [Fact]
    public void InDownloadedModeTheNewLevelsWithThumbnailsTakeTurnsWithTheStartedOnes()
    {
        // The random suffix keeps parallel or aborted runs from sharing a folder.
        string folder = Path.Combine(Path.GetTempPath(), "vantorelle-recommend-" + Guid.NewGuid().ToString("N"));
        string saved = Application.PersistentDataPath;
        Directory.CreateDirectory(folder);
        Application.PersistentDataPath = folder;
        // The reset follows each change of PersistentDataPath, here and again in the finally
        // block.
        PathManager.Reset();
        try
        {
            var holder = new GameObject("MaterialManager");
            holder.SetActive(false);
            MaterialManager.m_materialManager = holder.AddComponent<MaterialManager>();
            // One slot per level at index level - 1; levels without a thumbnail stay null.
            MaterialManager.m_worldThumbnailZelrPaths = new ZelrPathData?[53];
            foreach (int level in new[] { 20, 25, 30 })
            {
                MaterialManager.m_worldThumbnailZelrPaths[level - 1] = new ZelrPathData("thumb" + level + ".png|2|2");
            }
            // Levels 20 and 25 get a file on disk. Level 30 has a thumbnail entry but no file, and
            // a stored progress of 0, and it is absent from the picks expected below.
            File.WriteAllBytes(Path.Combine(folder, "thumb20.png"), [1]);
            File.WriteAllBytes(Path.Combine(folder, "thumb25.png"), [1]);
            OnDevice(3, 8);
            Progress(3, 50);
            Progress(8, 50);
            Progress(30, 0);

            var picks = new List<(int Level, string Priority)>();
            for (int i = 0; i < 5; i++)
            {
                // The tuple is built left to right, so the priority is read after the pick that
                // may have changed it.
                picks.Add((ChooseNextDay(), Get(Key.KEY_PRIORITY_RECOMMENDED_LEVEL)));
            }
            // The started levels 3 and 8 come first under priority "1", then the new levels 20 and
            // 25 under "2", and once both groups are used up the turn returns to 3 under "1".
            Assert.Equal([(3, "1"), (8, "1"), (20, "2"), (25, "2"), (3, "1")], picks);
        }
        finally
        {
            // These statics outlive the test, so they are restored even when an assertion throws;
            // the path points back to its old place before the folder is deleted.
            MaterialManager.m_materialManager = null;
            MaterialManager.m_worldThumbnailZelrPaths = null;
            Application.PersistentDataPath = saved;
            PathManager.Reset();
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void ALevelOnTheDeviceNeverPlayedGoesFirstAndLeavesTheRotationAlone()
    {
        OnDevice(3, 30);
        Progress(3, 40);
        // Seeds the rotation as if level 3 had been the last pick. Level 30 has no progress
        // written, so it wins over the started level 3, and both rotation keys must still read "1"
        // and "3" afterwards.
        Set(Key.KEY_PRIORITY_RECOMMENDED_LEVEL, "1");
        Set(Key.KEY_PRIORITY_RECOMMENDED_LEVEL_ID, "3");

        Assert.Equal(30, ChooseNextDay());
        Assert.Equal("1", Get(Key.KEY_PRIORITY_RECOMMENDED_LEVEL));
        Assert.Equal("3", Get(Key.KEY_PRIORITY_RECOMMENDED_LEVEL_ID));
    }

    [Fact]
    public void WithoutACandidateNothingIsChosenOrStored()
    {
        // The single level on the device is finished, so no candidate is left.
        OnDevice(5);
        Progress(5, 100);
        Assert.False(RecommendLevelDataModule.CanShow());
        Assert.Equal("0", Get(Key.KEY_CURRENT_RECOMMEND_LEVEL));
        Assert.False(RecommendLevelDataModule.canEnter);
    }

    [Fact]
    public void ThePopupWaitsForTheTowerAndTheCrossPromotion()
    {
        // Level 4 is an unplayed candidate throughout, so each false answer below comes from the
        // condition being tested and not from a lack of levels.
        OnDevice(4);
        GameLaunger.m_Is_New_User = true;
        Assert.False(RecommendLevelDataModule.CanShow());
        GameLaunger.m_Is_New_User = false;

        // An unfinished tower with promotion days left.
        Set(Key.KEY_SHOW_CLIMB_TOWER_DAYS, "2");
        Assert.False(RecommendLevelDataModule.CanShow());

        // A finished tower: not on the day of the cross-promotion's first showing, then from the next day.
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule)!.CurrentLevelIndex = 7;
        // The tower days still read "2" here; the finished tower is what lifts that block. The
        // stored day equals the clock's day, June 10, so the answer is false, and moving the clock
        // to June 11 makes it true.
        Set(Key.KEY_SHOW_LOCAL_PLOVER_TIME, "2026-06-10 08:00:00");
        Assert.False(RecommendLevelDataModule.CanShow());
        Host.Clock.SetUtc(new DateTime(2026, 6, 11, 9, 0, 0));
        Assert.True(RecommendLevelDataModule.CanShow());

        // The tower popup's day wins over the cross-promotion's.
        Set(Key.KEY_SHOW_CLIMB_TOWER_TIME, "2026-06-11 07:00:00");
        // The cross-promotion's day is June 10 and would allow the popup, but the tower popup's
        // day is today, June 11, so it is held back until June 12.
        Assert.False(RecommendLevelDataModule.CanShow());
        Host.Clock.SetUtc(new DateTime(2026, 6, 12, 9, 0, 0));
        Assert.True(RecommendLevelDataModule.CanShow());

        // Once shown today, no more.
        Set(Key.KEY_SHOWED_RECOMMEND_LEVEL_UI, "1");
        Assert.False(RecommendLevelDataModule.CanShow());
    }

    [Fact]
    public void ResultsCountOnlyInTheRecommendedLevelAfterThePopupAndStopAtTen()
    {
        // The right level is being played, but the popup has not been shown, so the result is not
        // counted.
        Set(Key.KEY_CURRENT_RECOMMEND_LEVEL, "9");
        GameManager.WorldNum = 9;
        RecommendLevelDataModule.TryAddRecommendLevelNum();
        Assert.Equal("0", Get(Key.KEY_CURRENT_RECOMMEND_LEVEL_NUM));

        Set(Key.KEY_SHOWED_RECOMMEND_LEVEL_UI, "1");
        // Now the popup has been shown, but level 8 is played while 9 is recommended.
        GameManager.WorldNum = 8;
        RecommendLevelDataModule.TryAddRecommendLevelNum();
        Assert.Equal("0", Get(Key.KEY_CURRENT_RECOMMEND_LEVEL_NUM));

        GameManager.WorldNum = 9;
        // Twelve results are added to pass the limit by two; the count must stay at 10.
        for (int i = 0; i < 12; i++)
        {
            RecommendLevelDataModule.TryAddRecommendLevelNum();
        }
        Assert.Equal("10", Get(Key.KEY_CURRENT_RECOMMEND_LEVEL_NUM));
        Assert.True(RecommendLevelDataModule.CanShowLevelRecommendItem());
        // Taking the gift hides the item although the count is still 10.
        Set(Key.KEY_GETED_RECOMMEND_LEVEL_GIFT, "1");
        Assert.False(RecommendLevelDataModule.CanShowLevelRecommendItem());
    }

    [Fact]
    public void EachLevelHasItsColoursAndName()
    {
        RecommendLevelDataModule.RecommendLevelAttribute one = RecommendLevelDataModule.levelAttributeDic[1];
        // Channels are hexadecimal bytes divided by 255, so 0x35 is 53 / 255, and a full 0xff is
        // written as 1f.
        Assert.Equal(new Engine.Color(0x35 / 255f, 0x4c / 255f, 0x58 / 255f, 1f), one.mOutlineColor);
        Assert.Equal(new Engine.Color(1f, 0xb9 / 255f, 0x33 / 255f, 1f), one.mSubTitleColor);
        Assert.Equal(10001, one.mLanguageId);
        RecommendLevelDataModule.RecommendLevelAttribute last = RecommendLevelDataModule.levelAttributeDic[46];
        Assert.Equal(new Engine.Color(0x06 / 255f, 0x8d / 255f, 0x96 / 255f, 1f), last.mMidColor);
        Assert.Equal(new Engine.Color(0f, 0f, 0f, 0x37 / 255f), last.mFrontBgColor);
        // Sorting the keys makes the comparison independent of insertion order, and it fails on a
        // gap as well as on an extra level.
        Assert.Equal(Enumerable.Range(1, 53), RecommendLevelDataModule.levelAttributeDic.Keys.Order());
    }
}
