using Vantorelle.Game.App.Modules;

namespace Vantorelle.Game.Ui.Common;

/// <summary>Stand-in for the global leaderboard screen, with the members the leaderboard service calls, until the screen lands.</summary>
public class LeaderboardViewModule : ScreenStandIn
{
    /// <summary>The player's own row, once a list holding it was shown.</summary>
    public LeaderboardItem? m_MyItem;

    /// <summary>The rows last handed to the screen.</summary>
    public List<LeaderboardItem.LeaderboardItemData> m_items = new();

    public override string GetName() => ViewsName.LeaderboardViewModule;

    public virtual void addItem(List<LeaderboardItem.LeaderboardItemData> datas)
    {
        m_items = datas;
        LeaderboardItem.LeaderboardItemData? mine = datas.Find(d => d.m_IsMy);
        m_MyItem = mine is null ? null : new LeaderboardItem { m_data = mine };
    }
}
