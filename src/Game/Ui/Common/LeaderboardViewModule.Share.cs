using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Ui.Common;

public partial class LeaderboardViewModule
{
    /// <summary>Captures the board without the share button, then hands the picture and a three-row summary to the native share.</summary>
    public void OnClickShare(GameObject? go)
    {
        Log.Info("OnClickShare");
        LeaderboardItem.Show(m_ShareSprite, false);
        ShareViewModule? share = Singleton<ViewModuleManager>.GetSingleton().GetViewModule<ShareViewModule>(ViewsName.ShareViewModule);
        if (share is null)
        {
            LeaderboardItem.Show(m_ShareSprite, true);
            Log.Warning("LDUI: WARNING: no share screen registered; nothing is shared");
            return;
        }
        share.ShareScreenCapture(ShareViewModule.LeaderboardSharePicName, FinishShare);
    }

    /// <summary>After the capture: the share button comes back and the share goes out (only with an own row).</summary>
    public void FinishShare()
    {
        LeaderboardItem.Show(m_ShareSprite, true);
        if (m_AllItem is null)
        {
            return;
        }
        string summary;
        try
        {
            summary = ShareSummary();
        }
        catch (Exception e) when (e is IndexOutOfRangeException or InvalidOperationException or ArgumentException or NullReferenceException)
        {
            Log.Error("GetAllUserData e =" + e.Message);
            summary = string.Empty;
        }
        if (m_MyItem is null)
        {
            return;
        }
        string rank = m_MyItem.m_GlobalNum?.Text ?? string.Empty;
        NativeUtils.Instance.Call("clickShareBtn", 1, 3, Text(ListTitleText), string.Format(CultureInfo.InvariantCulture, Text(ShareText), rank),
            Application.PersistentDataPath + ShareViewModule.ShareFolder + ShareViewModule.LeaderboardSharePicName, summary);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_SHAREDATA, "scenes=3&type1=0&area1=1&action=" + 2.ToString(CultureInfo.InvariantCulture), true);
    }

    /// <summary>The rows the summary names: the first three when the own row is first, else the first, the own and the last.</summary>
    public int[] ShareIndices()
    {
        if (m_MyItemIndex == 0)
        {
            return [0, 1, 2];
        }
        int last = 0;
        for (int i = m_MyItemIndex + 1; m_AllItem is not null && i < m_AllItem.Length; i++)
        {
            if (m_AllItem[i] is not null)
            {
                last = i;
            }
        }
        return [0, m_MyItemIndex, last];
    }

    /// <summary>The summary JSON of the picked rows, from the texts they show; a picked index beyond the list fails it.</summary>
    public string ShareSummary()
    {
        LeaderboardItem[] rows = m_AllItem ?? throw new InvalidOperationException("no rows");
        return LeaderboardDataManager.Json(json =>
        {
            json.WriteString("myId", m_MyItem?.m_Data?.userID ?? string.Empty);
            json.WriteStartArray("data");
            foreach (int i in ShareIndices())
            {
                LeaderboardItem row = rows[i];
                json.WriteStartObject();
                json.WriteString("user_id", row.m_Data?.userID ?? string.Empty);
                json.WriteString("global_num", row.m_GlobalNum?.Text ?? string.Empty);
                json.WriteString("score", row.m_Score?.Text ?? string.Empty);
                json.WriteString("diamonds", row.m_Diamonds?.Text ?? string.Empty);
                json.WriteString("crown", row.m_Crowns?.Text ?? string.Empty);
                json.WriteString("pic", row.m_CountryCode?.Text ?? string.Empty);
                json.WriteString("name", row.m_UserName?.Text ?? string.Empty);
                json.WriteEndObject();
            }
            json.WriteEndArray();
        });
    }
}
