/*
 * Checks how LoginDataModule filters the level list and reads the recommendation list. The fixture
 * is built with the menu unopened, and each test sets static fields of the module or of the world
 * pool and then calls the module directly. Because hidenLevIds and RecommendSource are static,
 * Dispose clears them so that no test's hidden ids or recommendations carry over into the next.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The hub's level lists: hidden ids and languages, the kinds of level, content flags and recommendations.</summary>
public sealed class LoginDataModuleTests : HubFixture
{
    public LoginDataModuleTests() : base(open: false)
    {
    }

    public override void Dispose()
    {
        LoginDataModule.hidenLevIds = null;
        LoginDataModule.RecommendSource = null;
        base.Dispose();
    }

    [Theory]
    [InlineData("5,12", new[] { 5, 12 })]
    [InlineData(" 12", new int[0])]
    [InlineData("abc,,7", new[] { 7 })]
    [InlineData("", new int[0])]
    public void HiddenIdsAreComparedAsWritten(string ids, int[] hidden)
    {
        // The text is split at commas and each piece must match a level id exactly. " 12"
        // therefore hides nothing because of its space, while "abc,,7" still hides 7: the
        // unmatched and empty pieces are skipped without an error.
        LoginDataModule.hidenLevIds = ids;
        List<int> levels = LoginDataModule.GetLevelNumbersByCondition(false);
        // Without the list levels the answer is 1 to 53 less 46 to 49, in ascending order; the
        // sequence comparison checks the order too.
        Assert.Equal(Enumerable.Range(1, 53).Where(l => l is < 46 or > 49).Except(hidden), levels);
    }

    [Fact]
    public void HiddenListLevelsOnlyWhenAskedRewardLevelsNeverAndAHiddenLanguageEverywhere()
    {
        Pool.m_worlds.Single(w => w.m_levelNumber == 2).m_levelType = LoginDataModule.LevelReward;
        Pool.m_worlds.Single(w => w.m_levelNumber == 3).m_HideLanguage = (int)Singleton<LanguageManager>.GetSingleton().GetCurrentLanguage();

        List<int> main = LoginDataModule.GetLevelNumbersByCondition(false);
        List<int> withList = LoginDataModule.GetLevelNumbersByCondition(true);

        // Level 2 is a reward level and level 3 is hidden in the current language, so 1 is
        // followed directly by 4.
        Assert.Equal(new[] { 1, 4, 5 }, main.Take(3));
        Assert.DoesNotContain(46, main);
        Assert.Equal(new[] { 45, 46, 47, 48, 49, 50 }, withList.SkipWhile(l => l < 45).Take(6));
        Assert.DoesNotContain(2, withList);
        Assert.DoesNotContain(3, withList);
    }

    [Fact]
    public void BuiltLevelsAreCompleteFromConstructionAndFlagsLiveInTheStore()
    {
        var data = Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule)!;
        Assert.True(data.IsBuildLevelByLevelNumber(1));
        Assert.True(data.GetIsPerfectForLevelNumber(12));
        // Read straight from the preferences to pin the key format, the prefix followed by the
        // level number.
        Assert.Equal(1, Prefs.Current.GetInt("IsPerfectForLevel12", 0));
        Assert.Equal(Enumerable.Range(1, 53), data.GetAllPerfectLevelNumbers(true));
        Assert.Empty(data.GetAllPerfectLevelNumbers(false));
    }

    [Fact]
    public void TheFirstOfTwoRecommendationsWinsAndAMissingColourKeepsWhite()
    {
        LoginDataModule.RecommendSource = () => """
            {"recommendList":[
              {"id":4,"text":"First","url":"https://example.org/a","type":1},
              {"id":4,"text":"Second","url":"https://example.org/b","type":2,"color":{"r":255,"g":0,"b":0,"a":255}}]}
            """;
        LoginDataModule.UpdateYouTubeRecommendList();

        Assert.True(LoginDataModule.IfRecommendYouTubeInfo(4, out YouTubeRecommendItem? item));
        // G tells the two entries apart: white has 1, while the second entry's red would give 0.
        Assert.Equal(("First", false, 1f), (item!.text, item.ifSetColor, item.fontColor.G));
        Assert.True(LoginDataModule.youTubeRecommendList[1].ifSetColor);
        Assert.False(LoginDataModule.IfRecommendYouTubeInfo(5, out _));
    }

    [Fact]
    public void AMalformedRecommendationTextLogsAndKeepsTheItemsReadBeforeIt()
    {
        // The second entry's id is text where a number is expected, so reading stops there with
        // one item already in the list.
        LoginDataModule.RecommendSource = () => """{"recommendList":[{"id":1,"text":"a","url":"","type":1},{"id":"two"}]}""";
        using LogCapture log = Log.Capture();
        LoginDataModule.UpdateYouTubeRecommendList();

        Assert.Equal(1, Assert.Single(LoginDataModule.youTubeRecommendList).id);
        Assert.Contains(log.Errors, e => e.Contains("InitYouTubeRecommendList Json Error", StringComparison.Ordinal));
    }
}
