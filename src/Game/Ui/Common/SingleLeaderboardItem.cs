using System.Globalization;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// One row of a level leaderboard, on the root of each copy of "Prefab/UI/SingleLeaderboardItem"
/// (the template sets the widget fields): rank ("50000+" beyond 50000) or badge, flag or code, name,
/// crowns, diamonds, percentage and streak, highlighted where they reach the last level's full marks.
/// </summary>
public sealed class SingleLeaderboardItem : Behaviour
{
    public const long RankCap = 50000;
    public const int StreakCap = 999;

    /// <summary>The level row whose crowns and diamonds the highlight compares with, whatever level the board shows.</summary>
    public const int MarksLevel = 53;

    public UISprite? m_FirstCorner;
    public UILabel? m_GlobalNum;
    public UITexture? m_CountryPic;
    public UILabel? m_UserName;
    public UILabel? m_CountryCode;
    public UILabel? m_Crowns;
    public UILabel? m_Diamonds;
    public UILabel? m_Score;
    public UILabel? m_Continuity;
    public UISprite? m_Rank_bg;
    public UILabel? m_Dot_Dot;
    public SingleLeaderboardItemData? m_Data;

    /// <summary>"50000+" for a rank beyond 50000, else the decimal rank.</summary>
    public static string RankText(long rank) =>
        rank > RankCap ? RankCap.ToString(CultureInfo.InvariantCulture) + "+" : rank.ToString(CultureInfo.InvariantCulture);

    public void SetItemData(SingleLeaderboardItemData data)
    {
        m_Data = data;
        if (m_FirstCorner is null)
        {
            return;
        }
        bool ranked = data.global_num != 1;
        LeaderboardItem.Show(m_Rank_bg, ranked);
        LeaderboardItem.Show(m_GlobalNum, ranked);
        LeaderboardItem.Show(m_FirstCorner, !ranked);
        if (ranked)
        {
            LeaderboardItem.SetText(m_GlobalNum, RankText(data.global_num));
        }
        if (data.continuity_num >= 1)
        {
            ChangeContinuityLevelColor(true);
        }
        Levels_levelTable? marks = LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetElementById(MarksLevel);
        if (marks is not null && data.crowns_num >= marks.crowns)
        {
            ChangeCrownsColor(true);
        }
        if (marks is not null && data.diamonds_num >= marks.diamonds)
        {
            ChangeDiammodsColor(true);
        }
        if (data.score_num >= 100)
        {
            ChangePassLevelColor(true);
        }
        LeaderboardItem.SetText(m_UserName, data.name);
        LeaderboardItem.SetText(m_CountryCode, data.pic);
        LeaderboardItem.SetText(m_Crowns, data.crowns_num.ToString(CultureInfo.InvariantCulture));
        LeaderboardItem.SetText(m_Diamonds, data.diamonds_num.ToString(CultureInfo.InvariantCulture));
        LeaderboardItem.SetText(m_Score, data.score_num.ToString(CultureInfo.InvariantCulture) + "%");
        LeaderboardItem.SetText(m_Continuity, Math.Min(data.continuity_num, StreakCap).ToString(CultureInfo.InvariantCulture));
        ChangeUserName(data.pic, data.name, data.m_IsMy);
    }

    public void ChangeCrownsColor(bool isChange) => LeaderboardItem.Tint(m_Crowns, isChange ? LeaderboardColors.Highlight : LeaderboardColors.Plain);

    public void ChangeDiammodsColor(bool isChange) => LeaderboardItem.Tint(m_Diamonds, isChange ? LeaderboardColors.Highlight : LeaderboardColors.Plain);

    public void ChangePassLevelColor(bool isChange) => LeaderboardItem.Tint(m_Score, isChange ? LeaderboardColors.Highlight : LeaderboardColors.Plain);

    public void ChangeContinuityLevelColor(bool isChange) => LeaderboardItem.Tint(m_Continuity, isChange ? LeaderboardColors.Highlight : LeaderboardColors.Plain);

    public void ShowDotDot(bool isShow) => LeaderboardItem.Show(m_Dot_Dot, isShow);

    /// <summary>Shows the name and code (the player's own chosen ones on the own row) and the flag.</summary>
    public void ChangeUserName(string country, string name, bool isMy)
    {
        (string shownCode, string shownName) = LeaderboardItem.ShownNameAndCode(country, name, isMy);
        LeaderboardItem.SetText(m_UserName, shownName);
        LeaderboardItem.SetText(m_CountryCode, shownCode);
        FlagPicture.Apply(shownCode, m_CountryPic, m_CountryCode);
    }

    /// <summary>One row of a level board: the global row's fields and the best streak.</summary>
    public class SingleLeaderboardItemData : LeaderboardItem.LeaderboardItemData
    {
        public int continuity_num;
    }
}
