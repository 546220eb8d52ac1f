/*
 * Tests the level list from its table up to the drawn rows. The data module turns dash-separated
 * groups into an ordered list, and the view lays that out 500 units apart and reuses four row
 * objects around the centred level. Most tests open the list through the tab event with Open and
 * read the centred row or fill one row with SetData. Where the list opens depends on several
 * inputs: a tapped row, a new day's jump to the newest level and the last level entered.
 */
using System.Numerics;
using Vantorelle.Engine.Assets;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tests.Data;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The level list tab: its order, rows, lighting, pool and where it opens.</summary>
public sealed class LevelListTests : HubFixture
{
    public override void Dispose()
    {
        // Drops the table and the loader that UseListTable may have installed, as both sit in
        // static state.
        LocalModelManager.Reset();
        base.Dispose();
    }

    private static LevelListDataModule Data => Singleton<DataModuleManager>.GetSingleton().GetDataModule<LevelListDataModule>(DataNames.LevelListDataModule)!;

    private static LevelListViewModule List => Views.GetViewModule<LevelListViewModule>(ViewsName.LevelListViewModule)!;

    private static PlayerDataModule Player => Singleton<DataModuleManager>.GetSingleton().GetDataModule<PlayerDataModule>(DataNames.PlayerDataModule)!;

    private LevelListViewModule Open()
    {
        EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, LogoView.TabNames.LevelList);
        // Two frames let the view place and fill its rows before a test reads them.
        Host.StepFrames(2);
        Assert.True(Views.IsOpened(ViewsName.LevelListViewModule));
        return List;
    }

    private void Close()
    {
        EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, LogoView.TabNames.Home);
        Host.StepFrames(2);
    }

    private static int Centred(LevelListViewModule list) => list.m_currentItem!.mData!.m_levelNumber;

    /// <summary>
    /// Writes the group count, then for each group a short 0, an id from 1, a name and its levels.
    /// Only the level list path gets these bytes; other tables still load from the packaged
    /// resources.
    /// </summary>
    private static void UseListTable(params string[] groups)
    {
        var bytes = new TableBytes().Int(groups.Length);
        for (int i = 0; i < groups.Length; i++)
        {
            bytes.Short(0).Int(i + 1).Text("group " + (i + 1)).Text(groups[i]);
        }
        byte[] file = bytes.ToArray();
        LocalModelManager.Reset();
        LocalModelManager.Loader = path => path.EndsWith("/Levels_LevelList", StringComparison.Ordinal) ? file : Resources.LoadBytes(path);
    }

    [Fact]
    public void LevelsAreListedInTableOrderWithoutTheOnesHiddenInTheLanguage()
    {
        // The flat list drops the hidden level 5 and the unreadable "x" but keeps level 3 twice,
        // once per group. The per-group list still holds 5, so hiding applies to the flat list
        // only.
        UseListTable("3-1-2", "5-3-x");
        Pool.m_worlds.First(n => n.m_levelNumber == 5).m_HideLanguage = (int)Singleton<LanguageManager>.GetSingleton().GetCurrentLanguage();
        Data.CreateDifficulty();
        Assert.Equal(new[] { 3, 1, 2, 3 }, Data.GetAllList());
        Assert.Equal(new[] { 5, 3 }, Data.mDifficultyLevel[2]);
        Assert.Equal(2, Data.m_MaxDifficulty);
    }

    [Fact]
    public void ALanguageChangeResizesTheBackgroundAndReplacesTheRows()
    {
        LevelListViewModule list = Open();
        int all = list.m_levels.Count;
        // Hides two listed levels, so the list must be exactly two rows shorter.
        foreach (SelectView.WorldNode node in Pool.m_worlds.Where(n => n.m_levelNumber is 2 or 7))
        {
            node.m_HideLanguage = (int)Singleton<LanguageManager>.GetSingleton().GetCurrentLanguage();
        }
        list.OnLanguageChange();
        int n = list.m_levels.Count;
        Assert.Equal(all - 2, n);
        Assert.DoesNotContain(2, list.m_levels);
        Vector4 clip = list.mUIScrollView!.Panel.BaseClipRegion;
        // The height is the visible clip plus 500 for each row after the first: three rows would
        // add 1000.
        Assert.Equal((int)clip.W + (500 * (n - 1)), list.m_background!.Height);
        Assert.Equal(Enumerable.Range(0, n).Select(i => new Vector3(0f, -500f * i, 0f)), list.m_positions);
    }

    [Fact]
    public void FourRowsExistOnlyTheCentredOneAndItsNeighboursAreFilledAndTheCentredOneIsLit()
    {
        // Marks the day's jump to the newest level as done, so the last level entered decides
        // where the list opens.
        Data.m_isShowForToday = true;
        SelectView.Last_Come_In_Level = 10;
        LevelListViewModule list = Open();
        Assert.Equal(10, Centred(list));
        Assert.Equal(4, list.m_openItem.Count + list.m_closeItem.Count);
        Assert.Equal(4, list.mGroup!.Transform.Children.Count());
        int k = list.m_levels.IndexOf(10);
        Assert.Equal(new[] { k - 1, k, k + 1 }, list.m_openItem.Select(r => r.m_index).OrderBy(i => i));
        Assert.Equal(1f, list.m_currentItem!.m_bgLight!.Alpha, 3);
        Assert.All(list.m_openItem.Where(r => r != list.m_currentItem), r => Assert.Equal(0f, r.m_bgLight!.Alpha));

        // The first row has no neighbour above, so only two rows are filled; the other two wait in
        // the pool and the group still has four children.
        list.MoveToItem(0);
        Host.StepFrames(2);
        Assert.Equal(new[] { 0, 1 }, list.m_openItem.Select(r => r.m_index).OrderBy(i => i));
        Assert.Equal(4, list.mGroup.Transform.Children.Count());
    }

    [Fact]
    public void OnATieTheLaterRowBecomesTheNearest()
    {
        Data.m_isShowForToday = true;
        LevelListViewModule list = Open();
        LevelListItem first = list.m_openItem[0], second = list.m_openItem[1];
        // Gives both rows the same distance from the centre. The remembered rows are then cleared,
        // so the next update has to choose again and the later row wins the tie.
        second.Transform.LocalPosition = first.Transform.LocalPosition;
        list.m_loadItem = null;
        list.m_currentItem = null;
        list.OnLateUpdate();
        Assert.Same(second, list.m_currentItem);
    }

    /// <summary>
    /// The jump happens while fewer than three have been counted: 0 and 2 go to level 53 and add
    /// one, while 3 stays on level 4 and the count is unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void ANewDayOpensOnTheNewestLevelOnceALaunchAndThreeTimesInAll(int shownBefore, bool jumps)
    {
        Data.GetShowNumberForNewLevel = shownBefore;
        Player.IsSameDay = false;
        SelectView.Last_Come_In_Level = 4;
        LevelListViewModule list = Open();
        Assert.Equal(jumps ? 53 : 4, Centred(list));
        Assert.Equal(shownBefore + (jumps ? 1 : 0), Data.GetShowNumberForNewLevel);
        Close();
        // Still the same launch, so even the cases that jumped now open on the last level entered.
        Open();
        Assert.Equal(4, Centred(list));
        Assert.Equal("1", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_Show_Level_List, "0"));
    }

    [Fact]
    public void ATappedRowIsShownAtTheNextOpeningOnly()
    {
        Data.m_isShowForToday = true;
        SelectView.Last_Come_In_Level = 4;
        LevelListViewModule list = Open();
        // Any open row but the centred one will do, since a tap on it must move the hub to a
        // different level.
        LevelListItem next = list.m_openItem.First(r => r != list.m_currentItem);
        int tapped = next.mData!.m_levelNumber;
        Reports.Clear();
        next.OnClick();
        Assert.Contains(("vantorelle_games_levellist", "action=1&level=" + tapped), Reports);
        Host.StepFrames(30);
        Assert.Equal((Hub.getIndexByLevelNumber(tapped), LoginViewModule.SelectType.ListIn), (Hub.m_currentKey, Hub.m_selectType));
        Close();
        // The tapped level is used for one opening; the next falls back to the last level entered,
        // 4.
        Open();
        Assert.Equal(tapped, Centred(list));
        Close();
        Open();
        Assert.Equal(4, Centred(list));
    }

    [Theory]
    [InlineData(3, 100, true, true)]
    [InlineData(4, 57, false, false)]
    public void AllGemsAreDrawnDarkAndAFullRunPurple(int level, int percent, bool allGems, bool full)
    {
        // The gem total comes from the level itself, so the test needs no fixed number. One gem
        // fewer is enough to lose the dark colour.
        int total = Singleton<DiamondCrownUtil>.GetSingleton().GetDiamondsByWorld(level);
        ProgressManager.SetProgressFor(level - 1, percent, allGems ? total : total - 1, 0, true);
        // Any open row serves, because SetData refills it completely for the level under test.
        LevelListItem row = Open().m_openItem[0];
        row.SetData(Data.GetWorldNodeData(level));
        Assert.Equal(allGems ? LevelListItem.AllGemsColor : LevelListItem.PlainStatColor, row.mDiamond!.Color);
        Assert.Equal(full ? LevelListItem.FullProgressColor : LevelListItem.PlainStatColor, row.mProgress!.Color);
        Assert.Equal(percent + "%", row.mProgress.Text);
        Assert.Equal((allGems ? total : total - 1) + "/" + total, row.mDiamond.Text);
    }

    [Fact]
    public void OnlyLevelsElevenTwelveFifteenAndSixteenWearTheNewBadge()
    {
        LevelListItem row = Open().m_openItem[0];
        // Numbers without level data are skipped. One row is refilled for all the others, so the
        // badge must also be switched off again, as from level 12 to 13.
        int[] badged = Enumerable.Range(1, 53).Where(n => Data.GetWorldNodeData(n) is not null).Where(n =>
        {
            row.SetData(Data.GetWorldNodeData(n));
            return row.mNewLogo!.GameObject.ActiveSelf;
        }).ToArray();
        Assert.Equal(new[] { 11, 12, 15, 16 }, badged);
    }

    [Fact]
    public void DifficultySetsTheStarsAndTheBestCrownsShow()
    {
        LevelListItem row = Open().m_openItem[0];
        // Takes the first level that uses crowns, since the crown group and the shifted positions
        // depend on it.
        SelectView.WorldNode node = Pool.m_worlds.First(n => Singleton<DiamondCrownUtil>.GetSingleton().ifUseCrownInWorld(n.m_levelNumber));
        node.m_LevelDifficulty = 4;
        // Two crowns light the first two of three, just as difficulty 4 lights the first four of
        // six stars.
        ProgressManager.SetProgressFor(node.m_levelNumber - 1, 80, 0, 2, true);
        row.SetData(node);
        Assert.Equal(new[] { true, true, true, true, false, false }, new[] { row.mStart1, row.mStart2, row.mStart3, row.mStart4, row.mStart5, row.mStart6 }.Select(s => s!.GameObject.ActiveSelf));
        Assert.Equal(new[] { true, true, false }, new[] { row.mCrown1, row.mCrown2, row.mCrown3 }.Select(s => s!.GameObject.ActiveSelf));
        Assert.Equal((LevelListItem.CrownProgressAt, LevelListItem.CrownGemAt, true), (row.mProgress!.Transform.LocalPosition, row.mDiamondSprite!.Transform.LocalPosition, row.mCrownGroup!.ActiveSelf));
    }
}
