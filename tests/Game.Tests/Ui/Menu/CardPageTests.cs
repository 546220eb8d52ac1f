/*
 * Exercises the card page (SelectView) inside an open menu: moving on, swiping, closing, and what
 * a tap on a level leads to. Effects are read from the hub's current key, from the events and
 * report rows the fixture records, and from stubs in the static hooks for the download dialog, the
 * file check and the look. For the tap tests the level's data must be set before JumpTo, since the
 * card is bound to that state.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The card page's buttons, swipes and tap decision.</summary>
public sealed class CardPageTests : HubFixture
{
    private SelectView Page => Hub.m_selectView;

    [Fact]
    public void NextOnTheLastCardGoesToLevelOneWhileASwipePastItOpensTheLevelList()
    {
        int jumps = 0;
        void Jumped() => jumps++;
        SelectView.JumpedToFirst += Jumped;
        // Card keys run from 1 and 0 is the home page, so the node count is also the key of the
        // last card.
        Hub.MoveTo(Hub.m_worldNodes.Count, false, 0.3f, false);
        Page.OnClickRightButton();
        Assert.Equal(1, jumps);
        // The event is static, so a handler left on it would be called by jumps in other tests.
        SelectView.JumpedToFirst -= Jumped;

        Hub.MoveTo(Hub.m_worldNodes.Count, false, 0.3f, false); // the jump went to level one: back to the last card
        // Drops the events of the moves above, so that Assert.Single sees only what the swipe
        // raised.
        Raised.Clear();
        Page.OnPressLevel();
        Page.OnDragLevel(-3f);
        Page.OnDragLevel(-3f); // one swipe per touch
        Assert.Equal(LogoView.TabNames.LevelList, Assert.Single(Events(LocalMessageType.CC_REFRESH_TABNAME)).Payload);
    }

    [Theory]
    [InlineData("LevelListButton", ViewsName.LevelListViewModule)]
    [InlineData("ShoppingButton", ViewsName.ShoppingViewModule)]
    [InlineData("SettingButton", ViewsName.SettingsViewModule)]
    [InlineData("LevelSetButton", ViewsName.LevelSetViewModule)]
    public void ATabPressedOnACardBringsTheCarouselHomeSoItsScreenIsInSight(string button, string screen)
    {
        // A first start lands on level 1's card; the tab's screen opens where the home page is.
        JumpTo(1);
        GameObject tab = ViewTools.CollectAllGameObjects(Hub.m_logoView!.m_tabRoot!)[button];
        // Calls the listener attached to the button rather than a handler of the bar, so the
        // wiring from button to tab is tested too.
        UIEventListener.Get(tab).OnClick!(tab);
        Host.StepFrames(2);
        Assert.Equal(0, Hub.m_currentKey);
        Assert.True(Views.IsOpened(screen));
        // Being open is not enough: a screen standing at the home page while the carousel is still
        // on a card would lie off to the side, so its world position must be near zero.
        Assert.InRange(Views.GetViewGameObject(screen)!.Transform.Position.X, -1f, 1f);
    }

    [Fact]
    public void TheLevelSetTabIsCaptionedWithTheTextOfWorldElevensName()
    {
        string caption = ViewTools.CollectAllGameObjects(Hub.m_logoView!.m_tabRoot!)["Label_LevelSet"].GetComponent<UILabel>()!.Text;
        Assert.Equal(MenuTexts.Get(10011), caption);
    }

    [Fact]
    public void TheChooseLevelRowGoesOutOncePerDay()
    {
        JumpTo(1);
        Page.OnClickRightButton();
        // Gives the slide time to finish before the next press, so both moves count and the key
        // goes from 1 to 3.
        Host.StepFrames(40);
        Page.OnClickRightButton();
        Host.StepFrames(40);
        Assert.Equal(3, Hub.m_currentKey);
        // Two moves on the same clock day, but only one row.
        Assert.Single(Reports, r => r.Table == MenuReports.CHOOSELEVEL);
    }

    [Fact]
    public void AnIncompleteDownloadableLevelIsMarkedCompleteByTheFirstTapAndEnteredByTheSecond()
    {
        var data = Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule)!;
        // Level 5 is taken out of the built list and put into the unbuilt one; both steps are
        // needed for it to count as downloadable and not as packaged.
        data.m_buildLevels.Remove(5);
        data.m_unBuildLevels.Add(5);
        data.SetIsPerfectForLevelNumber(5, false);
        var entered = new List<string>();
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_REFRESH_COMEONWORLD, new Probe("4", entered));
        JumpTo(5);

        // The first tap only changes the stored flag: no entry event is raised and the carousel
        // stays on the card.
        Page.OnLevel(false);
        Assert.Empty(entered);
        Assert.True(data.GetIsPerfectForLevelNumber(5));
        Assert.Equal(5, Hub.m_currentKey);

        Page.OnLevel(false);
        Assert.Single(entered);
    }

    [Theory]
    // marked complete, the look reads downloaded files, the file check's answer, then what the tap
    // does: "enter", or the download dialog in its state (1 load, 5 damaged files)
    [InlineData(false, true, true, "dialog 1")]
    [InlineData(true, false, false, "enter")]
    [InlineData(true, true, true, "enter")]
    [InlineData(true, true, false, "dialog 5")]
    public void ATapOnADownloadableLevelEntersOnlyWhatIsCompleteAndChecked(bool complete, bool downloads, bool checkAnswer, string outcome)
    {
        var data = Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule)!;
        data.m_buildLevels.Remove(5);
        data.m_unBuildLevels.Add(5);
        data.SetIsPerfectForLevelNumber(5, complete);
        var entered = new List<string>();
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_REFRESH_COMEONWORLD, new Probe("4", entered));
        var seen = new List<string>();
        // Records the state the dialog would have opened with, in the same list as "enter", so a
        // tap that did both or neither fails the comparison.
        SelectView.OpenDownloadDialog = state => seen.Add("dialog " + state);
        var checker = new FileCheck(checkAnswer);
        // The checker notes which levels it was asked about and answers with the value of the
        // case.
        Vantorelle.Game.Run.Control.GameTools.Content = () => checker;
        if (downloads)
        {
            Vantorelle.Game.Look.MaterialManager.Instance = new ReadsDownloads();
        }
        JumpTo(5);
        Reports.Clear();

        Page.OnLevel(false);

        // Entry arrives as an event at the probe and not through the dialog stub, so it is added
        // to the outcomes here.
        if (entered.Count > 0)
        {
            seen.Add("enter");
        }
        Assert.Equal(new[] { outcome }, seen);
        // The file check runs only for a level marked complete whose look reads downloaded files;
        // the other cases must decide without asking.
        Assert.Equal(complete && downloads ? new[] { 5 } : Array.Empty<int>(), checker.Checked);
        Assert.Equal(complete, data.GetIsPerfectForLevelNumber(5)); // only an offline tap marks the level complete
        // Only the failed check sends an update row, so the other outcomes must leave this list
        // empty.
        string[] damaged = Reports.Where(r => r.Table == MenuReports.UPDATE).Select(r => r.Row).ToArray();
        if (outcome == "dialog 5")
        {
            string row = Assert.Single(damaged);
            Assert.StartsWith("level=5&scenes=", row, StringComparison.Ordinal);
            Assert.Contains("&action=6&reason=2&dataver=", row, StringComparison.Ordinal);
        }
        else
        {
            Assert.Empty(damaged);
        }
    }

    /// <summary>
    /// Answers inside the call itself, so the outcome of a tap is known as soon as OnLevel returns.
    /// </summary>
    private sealed class FileCheck(bool answer) : Vantorelle.Game.Content.ReplaceController
    {
        public readonly List<int> Checked = new();

        public override void CheckLevel(int level, Action<bool> callback)
        {
            Checked.Add(level);
            callback(answer);
        }
    }

    /// <summary>
    /// Makes the look claim to read downloaded files, the condition under which a complete level
    /// gets its files checked.
    /// </summary>
    private sealed class ReadsDownloads : Vantorelle.Game.Look.MaterialManager.Facade
    {
        public override bool IsReadZelr => true;
    }

    [Fact]
    public void TheLastEnteredLevelKeepsTheOneBeforeIt()
    {
        // The setter moves the old value along before it stores the new one: after 7 and then 9,
        // the pair is 9 and 7.
        SelectView.Last_Come_In_Level = 7;
        SelectView.Last_Come_In_Level = 9;
        Assert.Equal((9, 7), (SelectView.Last_Come_In_Level, SelectView.Last_Last_Come_In_Level));
    }

    [Fact]
    public void CloseReturnsToTheTabTheCardsCameFrom()
    {
        // Raised before the jump, because the way in decides which buttons the page shows: a close
        // button, and no left button.
        EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LoginViewModule.SelectType.ListIn);
        JumpTo(3);
        Assert.True(Page.m_closeButton!.ActiveSelf);
        Assert.False(Page.m_leftButton!.GameObject.ActiveSelf);
        Raised.Clear();
        Page.OnClickCloseButton(null);
        // Closing also resets the way in, so the next visit to the cards does not inherit the
        // list's close button.
        Assert.Equal(LoginViewModule.SelectType.DefaultIn, Hub.GetSelectType);
        Assert.Equal(LogoView.TabNames.LevelList, Assert.Single(Events(LocalMessageType.CC_REFRESH_TABNAME)).Payload);
    }
}
