using System.Globalization;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// One row of the global leaderboard, on the root of each copy of "Prefab/UI/LeaderboardItem"
/// (the template sets the widget fields): rank or first-place badge, flag or country code, name,
/// the three totals, and the own row's colours and dots. A tap on the own row opens the name dialog.
/// </summary>
public sealed class LeaderboardItem : Behaviour, IUIEventHandler
{
    public UISprite? m_FirstCorner;
    public UILabel? m_GlobalNum;
    public UITexture? m_CountryPic;
    public UILabel? m_UserName;
    public UILabel? m_CountryCode;
    public UILabel? m_Crowns;
    public UILabel? m_Diamonds;
    public UILabel? m_Score;
    public UISprite? m_bg;
    public UISprite? m_Rank_bg;
    public UILabel? m_Dot_Dot;
    public UISprite? m_Xian;
    public LeaderboardItemData? m_Data;

    /// <summary>The rank text: 9999, then "10.0K" up to a million, then "1.23M" (invariant digits).</summary>
    public static string RankText(long rank)
    {
        if (rank < 10000)
        {
            return rank.ToString(CultureInfo.InvariantCulture);
        }
        if (rank < 1000000)
        {
            return ((float)rank / 1000).ToString("0.0", CultureInfo.InvariantCulture) + "K";
        }
        return ((float)rank / 1000000).ToString("0.00", CultureInfo.InvariantCulture) + "M";
    }

    public void SetItemData(LeaderboardItemData data)
    {
        m_Data = data;
        if (m_FirstCorner is null)
        {
            return;
        }
        bool ranked = data.global_num != 1;
        Show(m_Rank_bg, ranked);
        Show(m_GlobalNum, ranked);
        Show(m_FirstCorner, !ranked);
        // The hidden rank text of rank 1 is still set: the share summary and the share text read it.
        SetText(m_GlobalNum, RankText(data.global_num));
        if (!ranked)
        {
            ChangeCrownsColor(true);
            ChangeDiammodsColor(true);
            ChangePassLevelColor(true);
        }
        if (data.m_IsMy)
        {
            Tint(m_bg, LeaderboardColors.OwnBackground);
            if (ranked)
            {
                Tint(m_Rank_bg, LeaderboardColors.OwnAccent);
            }
            Tint(m_Xian, LeaderboardColors.OwnAccent);
        }
        else
        {
            Tint(m_Rank_bg, LeaderboardColors.OtherAccent);
            Tint(m_bg, LeaderboardColors.OtherBackground);
            SetText(m_UserName, data.name);
            SetText(m_CountryCode, data.pic);
            Tint(m_Xian, LeaderboardColors.OtherAccent);
        }
        SetText(m_Crowns, data.crowns_num.ToString(CultureInfo.InvariantCulture));
        SetText(m_Diamonds, data.diamonds_num.ToString(CultureInfo.InvariantCulture));
        SetText(m_Score, data.score_num.ToString(CultureInfo.InvariantCulture));
        Show(m_Dot_Dot, data.m_IsMy && data.global_num > 3);
        ChangeUserName(data.pic, data.name, data.m_IsMy);
    }

    public void ChangeCrownsColor(bool isChange) => Tint(m_Crowns, isChange ? LeaderboardColors.Highlight : LeaderboardColors.NormalTotal);

    public void ChangeDiammodsColor(bool isChange) => Tint(m_Diamonds, isChange ? LeaderboardColors.Highlight : LeaderboardColors.NormalTotal);

    public void ChangePassLevelColor(bool isChange) => Tint(m_Score, isChange ? LeaderboardColors.Highlight : LeaderboardColors.NormalTotal);

    /// <summary>Shows the name and code (the player's own chosen ones on the own row) and the flag.</summary>
    public void ChangeUserName(string country, string name, bool isMy)
    {
        (string shownCode, string shownName) = ShownNameAndCode(country, name, isMy);
        SetText(m_UserName, shownName);
        SetText(m_CountryCode, shownCode);
        FlagPicture.Apply(shownCode, m_CountryPic, m_CountryCode);
    }

    public void OnClick()
    {
        if (m_Data is { m_IsMy: true })
        {
            Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.DialogChangeNameViewModule);
        }
    }

    /// <summary>The code and name a row shows: for the own row the stored choices win when set.</summary>
    internal static (string Code, string Name) ShownNameAndCode(string? country, string? name, bool isMy)
    {
        country ??= string.Empty;
        name ??= string.Empty;
        if (!isMy)
        {
            return (country, name);
        }
        string storedName = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_NAME, string.Empty);
        string storedCode = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_COUNTRY_CODE, string.Empty);
        return (storedCode.Length > 0 ? storedCode : country, storedName.Length > 0 ? storedName : name);
    }

    internal static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    internal static void Tint(UIWidget? widget, Color color)
    {
        if (widget is not null)
        {
            widget.Color = color;
        }
    }

    internal static void Show(Component? widget, bool shown)
    {
        if (widget is not null && EngineObject.IsAlive(widget))
        {
            widget.GameObject.SetActive(shown);
        }
    }

    /// <summary>One row of the global board as the leaderboard service reads it from a reply.</summary>
    public class LeaderboardItemData
    {
        public string pic = string.Empty;
        public long global_num = -1;
        public string name = string.Empty;
        public int crowns_num;
        public int diamonds_num;
        public int score_num;
        public string userID = string.Empty;
        public bool m_IsMy;
    }
}
