namespace Vantorelle.Game.Ui.Common;

/// <summary>Stand-in for a row of the level leaderboard screen and its record, until the screen lands.</summary>
public class SingleLeaderboardItem
{
    public SingleLeaderboardItemData? m_data;

    public virtual void ChangeUserName(string pic, string name, bool isMy)
    {
        if (m_data is not null)
        {
            m_data.pic = pic;
            m_data.name = name;
        }
    }

    public class SingleLeaderboardItemData : LeaderboardItem.LeaderboardItemData
    {
        public string continuity_num = string.Empty;
    }
}
