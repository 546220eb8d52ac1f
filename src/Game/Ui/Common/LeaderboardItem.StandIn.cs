namespace Vantorelle.Game.Ui.Common;

/// <summary>Stand-in for a row of the global leaderboard screen and its record, until the screen lands.</summary>
public class LeaderboardItem
{
    public LeaderboardItemData? m_data;

    public virtual void ChangeUserName(string pic, string name, bool isMy)
    {
        if (m_data is not null)
        {
            m_data.pic = pic;
            m_data.name = name;
        }
    }

    public class LeaderboardItemData
    {
        public string pic = string.Empty;
        public long global_num;
        public string name = string.Empty;
        public int crowns_num;
        public int diamonds_num;
        public int score_num;
        public string userID = string.Empty;
        public bool m_IsMy;
    }
}
