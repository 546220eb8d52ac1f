/*
 * Tests the remote switches and the functions that interpret their text. A getter asks the native
 * layer for a string, and a separate reader turns that string into a decision, a list or a number,
 * so most tests feed one into the other. The fixture's Bridge supplies the remote answers and
 * Native holds the calls made, which shows both what was asked and when nothing was asked.
 */
using Vantorelle.Game.Net;
using Vantorelle.Game.Tests.Platform;

namespace Vantorelle.Game.Tests.Net;

public sealed class CloudUtilsTests : PlatformFixture
{
    [Fact]
    public void ASwitchAsksItsSectionAndKeyWithItsDefaultEveryTime()
    {
        // without a native layer the answer is empty whatever the default
        Assert.Equal(string.Empty, CloudUtils.Get_Cloud_Result_Welfare_Switch);
        Bridge.RemoteValues.Set("game_cloud_setting", "key_result_welfare_switch", "0");
        Assert.Equal("0", CloudUtils.Get_Cloud_Result_Welfare_Switch);
        Assert.Equal(string.Empty, CloudUtils.Get_Cloud_Hiden_LevelIds);
        // This getter answers "1" without asking the native layer, which is why the list of calls
        // below has no entry for it.
        Assert.Equal("1", CloudUtils.Get_Cloud_KEY_PAUSE_NEITUI_DOWNLOAD);

        // The first switch appears twice because its answer is not kept between reads; a remote
        // value set in between is seen at once. The last argument is the default, which is empty
        // for the hidden level ids.
        Assert.Equal(
            new[]
            {
                "getStringValue(3,game_cloud_setting,key_result_welfare_switch,1)",
                "getStringValue(3,game_cloud_setting,key_result_welfare_switch,1)",
                "getStringValue(3,game_cloud_level,key_hiden_level_ids,)",
            },
            Native);
    }

    [Fact]
    public void EmptyAnswersLeaveEveryReaderOnItsUsualPath()
    {
        // the desktop's own answers, with no remote value held

        Assert.True(CloudUtils.ResultWelfareAllowed(CloudUtils.Get_Cloud_Result_Welfare_Switch));
        Assert.True(CloudUtils.UnlockClockShown(CloudUtils.Get_Cloud_Unlock_Clock_Show));
        Assert.True(CloudUtils.TimedLockKept(CloudUtils.Get_Cloud_CLOSE_LEVEL_16_LOCK));
        // Empty text does not mean the same to each reader: the three above answer true, while
        // this one and the lottery offer answer false.
        Assert.False(CloudUtils.OpensResumeProgress(CloudUtils.Get_Cloud_Close_Rusume_Progress));
        Assert.Equal(171, CloudUtils.ResumeClosedTextId);
        Assert.False(CloudUtils.LotteryOfferOpen(CloudUtils.Get_Cloud_Lottery_Open));
        Assert.Empty(CloudUtils.BlackList(CloudUtils.Get_Cloud_Android_BlackList));
        Assert.Empty(CloudUtils.HiddenLevelIds(CloudUtils.Get_Cloud_Hiden_LevelIds));
    }

    [Fact]
    public void TheDefaultsReadAsTheirReadersExpect()
    {
        // a native layer that answers each switch's default
        Bridge.StringAnswer = (name, args) => name == "getStringValue" ? args[3] as string : null;
        Assert.Equal(new[] { new KeyValuePair<string, int>("hello world", 0), new("ni hao", 0) }, CloudUtils.BlackList(CloudUtils.Get_Cloud_Android_BlackList));
        Assert.True(CloudUtils.OpensResumeProgress(CloudUtils.Get_Cloud_Close_Rusume_Progress));
        Assert.True(CloudUtils.LotteryOfferOpen(CloudUtils.Get_Cloud_Lottery_Open));
        // The order and the repeated 10 are kept, unlike in NativeTails, which sorts.
        Assert.Equal(new[] { 30, 10, 50, 10, 80, 20 }, CloudUtils.IntegerList(CloudUtils.Get_Cloud_For_Result_Random));
        // The layer echoes the default "x", which is not an integer, so IntOr falls back to 6.
        Assert.Equal(6, CloudUtils.IntOr(CloudUtils.GameCloudValue(CloudUtils.KEY_ARCHIVING_COUNT, "x"), 6));
    }

    [Fact]
    public void AnEmptyInterstitialSectionGivesTheBuiltInSchedule()
    {
        string section = CloudUtils.Get_Cloud_AD_Show_Time_Second;
        Assert.Equal("getData(4,ad_image_cloud_setting)", Assert.Single(Native));
        Assert.StartsWith("{\n    \"image\": [", section);
        var schedule = CloudUtils.ParseAdSchedule(section);

        Assert.True(CloudUtils.IsInterstitialDue(schedule, 0, 5));
        Assert.True(CloudUtils.IsInterstitialDue(schedule, 0, 15));
        Assert.False(CloudUtils.IsInterstitialDue(schedule, 0, 7));
        Assert.True(CloudUtils.IsInterstitialDue(schedule, 1, 7));
        Assert.True(CloudUtils.IsInterstitialDue(schedule, 1, 3));
        Assert.False(CloudUtils.IsInterstitialDue(schedule, 1, 5));
        Assert.True(CloudUtils.IsInterstitialDue(schedule, 2, 5));

        // The section has a single entry, yet index 3 is still answered, so an index past the end
        // finds an entry. 14 is due although only its last digit is listed. Text that is not JSON
        // gives the built-in answer again.
        Bridge.RemoteValues.SetSection("ad_image_cloud_setting", "{\"image\":[{\"ad\":\"2|4\"}]}");
        Assert.True(CloudUtils.IsInterstitialDue(CloudUtils.ParseAdSchedule(CloudUtils.Get_Cloud_AD_Show_Time_Second), 3, 14));
        Assert.True(CloudUtils.IsInterstitialDue(CloudUtils.ParseAdSchedule("{broken"), 0, 5));
    }

    /// <summary>
    /// With the numbers read as a,b,c,d, the expected costs are 1 below revival a, b below revival
    /// c, and d from there on, counting revivals from zero. "1,3,3,8" gives 1 for revival 0, 3 for
    /// revivals 1 and 2, then 8. A negative a, an a above c or a missing number makes each revival
    /// cost 1.
    /// </summary>
    [Theory]
    [InlineData("1,1,2,1", new[] { 1, 1, 1, 1, 1 })]
    [InlineData("0,2,3,5", new[] { 2, 2, 2, 5, 5 })]
    [InlineData("2,4,1,9", new[] { 1, 1, 1, 1, 1 })]
    [InlineData("-1,4,3,9", new[] { 1, 1, 1, 1, 1 })]
    [InlineData("1,3,3,8", new[] { 1, 3, 3, 8, 8 })]
    [InlineData("1,2,3", new[] { 1, 1, 1, 1, 1 })]
    [InlineData("", new[] { 1, 1, 1, 1, 1 })]
    public void TheRevivalHeartCostFollowsTheFourNumbers(string text, int[] costs)
    {
        Assert.Equal(costs, Enumerable.Range(0, costs.Length).Select(r => CloudUtils.ArchivingHeartCost(text, r)));
    }

    /// <summary>
    /// Parts that are not integers are dropped, spaces are ignored, and empty text gives an empty
    /// list.
    /// </summary>
    [Theory]
    [InlineData("4,x,9", new[] { 4, 9 })]
    [InlineData("9,4, 1", new[] { 1, 4, 9 })]
    [InlineData("", new int[0])]
    public void NativeTailsKeepTheIntegersSorted(string text, int[] tails)
    {
        Assert.Equal(tails, CloudUtils.NativeTails(text));
    }

    [Fact]
    public void TheLevelRecommendationIsBuiltInWithItsTextsInTheChosenLanguage()
    {
        string json = CloudUtils.Get_Cloud_For_Result_Level_Recommend;
        using var doc = System.Text.Json.JsonDocument.Parse(json);
        var rec = doc.RootElement.GetProperty("levelRecommend");
        Assert.Equal(17, rec.GetProperty("worldNum").GetInt32());
        Assert.Equal(Texts.GetInfoByID(172), rec.GetProperty("title").GetString());
        Assert.Equal(Texts.GetInfoByID(173), rec.GetProperty("subTitle").GetString());
        Assert.EndsWith("/icon_level.png", rec.GetProperty("iconPath").GetString());
        Assert.DoesNotContain("[", Texts.GetInfoByID(172));
        // The recommendation is put together without a native call, so no remote answer takes part
        // in it.
        Assert.Empty(Native);
    }
}
