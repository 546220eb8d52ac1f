using Vantorelle.Game.App.Modules;

namespace Vantorelle.Game.Ui.Common;

/// <summary>Stand-in for the level leaderboard screen, with the members the leaderboard service calls, until the screen lands.</summary>
public class SingleLeaderboardViewModule : ScreenStandIn
{
    public SingleLeaderboardItem? m_MyItem;

    public List<SingleLeaderboardItem.SingleLeaderboardItemData> m_items = new();

    /// <summary>The player's rank text as last set.</summary>
    public string m_myRanking = string.Empty;

    public override string GetName() => ViewsName.SingleLeaderboardViewModule;

    public virtual void addItem(List<SingleLeaderboardItem.SingleLeaderboardItemData> datas)
    {
        m_items = datas;
        SingleLeaderboardItem.SingleLeaderboardItemData? mine = datas.Find(d => d.m_IsMy);
        m_MyItem = mine is null ? null : new SingleLeaderboardItem { m_data = mine };
    }

    public virtual void SetMyRanking(string ranking) => m_myRanking = ranking ?? string.Empty;

    public virtual void ChangeMyData(string pic, string name)
    {
    }
}
