/*
 * Runs the exchange for one level's board and the change of name and country.
 * PostNewLevelScoreForService is the entry: without a user id it asks for one and goes on in the
 * callback, otherwise PostNewLevel sends the body and hands the reply to ParseNewLevelData. A good
 * reply fills the open view and is stored under a key for its level; one with another code or
 * protocol number makes showOldSingleLeaderboard run the stored text through the same parser.
 * ChangeUserData marks a confirmed change with "1" in KEY_CHANGE_USERNAME_SUCCESS, and the entry
 * method sends the change again while that mark is "0".
 */
using System.Globalization;
using System.Text.Json;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Net;

public sealed partial class LeaderboardDataManager
{
    /// <summary>The full-width zero sent as the id type of a name change while none is stored.</summary>
    public const string FullWidthZero = "\uFF10";

    /// <summary>The level board of one level: its best is posted and the list comes back; a waiting name change is sent again.</summary>
    public void PostNewLevelScoreForService(bool isPost, int level)
    {
        // Offline, a call with isPost false ends here without a dialog, while one with isPost true
        // goes on.
        if (!DeviceNetwork.HasInternet() && !isPost)
        {
            return;
        }
        // The body carries the user id, so a missing id has to be fetched before the board request
        // can be built.
        if (string.IsNullOrEmpty(SynchronizeDataManager.UserNetId))
        {
            // The callback acts on two states and ignores the rest. A failed id shows a dialog
            // when isPost is true; with false it passes silently.
            SynchronizeDataManager.getInstance().PostIdForService(state =>
            {
                if (state == SynchronizeDataManager.SYNC_STATE.GET_USER_ID_SUCCESS)
                {
                    PostNewLevel(isPost, level);
                }
                else if (state == SynchronizeDataManager.SYNC_STATE.GET_USER_ID_FAIL && isPost)
                {
                    ShowFailDialog(AllLeaderboardScene);
                }
            }, isPost);
            // The callback takes over from here, so a call that had to fetch the id first does not
            // send a waiting name change.
            return;
        }
        PostNewLevel(false, level);
        if (!isPost)
        {
            return;
        }
        string name = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_NAME, string.Empty);
        string country = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_COUNTRY_CODE, string.Empty);
        // "0" marks a change the service has not confirmed. An empty mark does not count as
        // waiting, and both name and country must be stored, since ChangeUserData sends the two
        // together.
        if (EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_CHANGE_USERNAME_SUCCESS, string.Empty) == "0" && name.Length > 0 && country.Length > 0)
        {
            ChangeUserData(name, country);
        }
    }

    /// <summary>Sends the level's 100008 request; a transport failure is only logged.</summary>
    public void PostNewLevel(bool isPost, int level)
    {
        string body;
        try
        {
            // A level outside the range makes GetNewLevelScore throw ArgumentOutOfRangeException,
            // which is an ArgumentException and so is caught here; the request then goes out with
            // an empty body.
            body = GetNewLevelScore(level);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            Log.Error("GetNewLevelScore e =" + e.Message);
            body = string.Empty;
        }
        // The lambda keeps the level number because the reply is not searched for it, and
        // ParseNewLevelData needs it for the storage key.
        SynchronizeDataManager.Send(SynchronizeDataManager.Protocol_Number_Single_Leaderboard, body,
            (_, request) => ParseNewLevelData(request.Text, level),
            failure => Log.Info("error = " + failure));
    }

    /// <summary>The 100008 body of one level (numbered from 1).</summary>
    public string GetNewLevelScore(int level)
    {
        // Levels count from 1 here, but GetProgress, GetGems and GetCrowns count from 0, so level
        // 1 reads index 0 and the last level reads WorldCount - 1. StreakKey takes the number
        // unshifted.
        if (level < 1 || level > ProgressManager.WorldCount)
        {
            throw new ArgumentOutOfRangeException(nameof(level), "level " + level.ToString(CultureInfo.InvariantCulture) + " has no record");
        }
        string[] streak = EncodeConfig.getConfig(ProgressManager.StreakKey(level), ProgressManager.StreakDefault).Split(',');
        string body = Json(json =>
        {
            json.WriteString("userid", SynchronizeDataManager.UserNetId);
            json.WriteString("idType", SynchronizeDataManager.UserNetType());
            json.WriteString("deviceId", SynchronizeDataManager.GetAId());
            json.WriteString("name", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_NAME, string.Empty));
            json.WriteNumber("id", level);
            json.WriteNumber("score", ProgressManager.GetProgress(level - 1));
            json.WriteNumber("diamonds", ProgressManager.GetGems(level - 1));
            json.WriteNumber("crown", ProgressManager.GetCrowns(level - 1));
            // The third comma-separated field is sent: "4,2,7" gives "7", and a record with fewer
            // than three fields, such as "4,2", gives "0".
            json.WriteString("multikill", streak.Length > 2 ? streak[2] : "0");
        });
        Log.Info(" GetNewLevelScore = " + ServiceJson.ForLog(body));
        return body;
    }

    /// <summary>Handles a 100008 reply for the open level screen.</summary>
    public void ParseNewLevelData(string reply, int level)
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        // The screen may have been closed while the request was under way; such a reply is neither
        // shown nor stored.
        if (!views.IsOpened(ViewsName.SingleLeaderboardViewModule))
        {
            return;
        }
        Log.Info("ParseNewLevelData json = " + ServiceJson.ForLog(reply));
        try
        {
            using JsonDocument doc = ServiceJson.Parse(reply);
            JsonElement root = doc.RootElement;
            string resCode = ServiceJson.Text(root, "res_code");
            string protocol = ServiceJson.Text(root, "protocol_ver");
            JsonElement data = ServiceJson.Member(root, "data");
            // A reply is stored further down only after passing this test, so the stored text that
            // showOldSingleLeaderboard feeds back in passes it too and the two methods do not call
            // each other in a loop.
            if (resCode != "0" || protocol != "100008")
            {
                showOldSingleLeaderboard(level);
                return;
            }
            // The rows are all read before the view is touched, so a row that throws leaves both
            // the screen and the stored reply as they were.
            var records = new List<SingleLeaderboardItem.SingleLeaderboardItemData>();
            foreach (JsonElement row in RankList(data))
            {
                var record = new SingleLeaderboardItem.SingleLeaderboardItemData();
                ReadRow(row, record);
                // A missing or malformed streak counts as 0 and keeps the row, whereas the other
                // numbers go through the parsers in ReadRow.
                record.continuity_num = int.TryParse(ServiceJson.Text(row, "multikill"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int streak) ? streak : 0;
                records.Add(record);
            }
            m_SingleLeaderboardView = views.GetViewModule<SingleLeaderboardViewModule>(ViewsName.SingleLeaderboardViewModule);
            foreach (SingleLeaderboardItem.SingleLeaderboardItemData record in records)
            {
                if (record.m_IsMy)
                {
                    KeepCountry(record.pic);
                    m_SingleLeaderboardView?.SetMyRanking(record.global_num.ToString(CultureInfo.InvariantCulture));
                }
            }
            m_SingleLeaderboardView?.addItem(records);
            // nameof turns the enum member into the key's prefix, so level 12 is stored under
            // "KEY_SINGLE_LEADERBOARD_DATA_12". The raw reply is kept, not the records, so m_IsMy
            // is worked out again for the current user id when it is read back.
            EncodeConfig.SetConfigUnecode(nameof(EncodeConfig.Key.KEY_SINGLE_LEADERBOARD_DATA_) + level.ToString(CultureInfo.InvariantCulture), reply);
            // With no name stored yet, the player is asked for one once the board is filled.
            if (string.IsNullOrEmpty(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_NAME, string.Empty)))
            {
                views.OpenView(ViewsName.DialogChangeNameViewModule);
            }
            views.CloseView(ViewsName.ProcessViewModule);
            SynchronizeDataManager.Report("scenes=5&action=3&reason=0&reason1=0");
        }
        catch (Exception e) when (SynchronizeDataManager.IsReadFailure(e))
        {
            Log.Error("Parse User Exception = " + e.Message);
        }
    }

    /// <summary>The level's stored reply, or the failure dialog that closes the level board.</summary>
    public void showOldSingleLeaderboard(int level)
    {
        // The key must be built exactly as in ParseNewLevelData, or the stored reply is not found.
        string stored = EncodeConfig.GetConfigUnecode(nameof(EncodeConfig.Key.KEY_SINGLE_LEADERBOARD_DATA_) + level.ToString(CultureInfo.InvariantCulture), string.Empty);
        if (string.IsNullOrEmpty(stored))
        {
            ShowFailDialog(NewLevelLeaderboardScene);
            return;
        }
        ParseNewLevelData(stored, level);
    }

    /// <summary>Sends the player's name and country (100007) and shows them on the open boards at once; nothing without a user id.</summary>
    public void ChangeUserData(string name, string pic)
    {
        if (string.IsNullOrEmpty(SynchronizeDataManager.UserNetId))
        {
            return;
        }
        string body;
        try
        {
            body = Json(json =>
            {
                json.WriteString("userid", SynchronizeDataManager.UserNetId);
                json.WriteString("idType", SynchronizeDataManager.UserNetType(FullWidthZero));
                json.WriteString("deviceId", SynchronizeDataManager.GetAId());
                json.WriteString("pic", pic ?? string.Empty);
                json.WriteString("name", name ?? string.Empty);
            });
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            Log.Error("leaderboard ChangeUserData = " + e.Message);
            body = string.Empty;
        }
        Log.Info("leaderboard ChangeUserData json_data = " + ServiceJson.ForLog(body));
        // The failure callback does nothing: the stored mark stays as it was, and if it is "0" a
        // later PostNewLevelScoreForService call with isPost true sends the change again.
        SynchronizeDataManager.Send(SynchronizeDataManager.Protocol_Number_Leaderboard_Change_User_Data, body, (_, request) =>
        {
            string reply = request.Text;
            Log.Info("leaderboard ChangeUserData json_data =" + ServiceJson.ForLog(reply));
            try
            {
                using JsonDocument doc = ServiceJson.Parse(reply);
                string resCode = ServiceJson.Text(doc.RootElement, "res_code");
                string protocol = ServiceJson.Text(doc.RootElement, "protocol_ver");
                Log.Info("leaderboard ChangeUserData json_data =" + resCode + "protocol_ver == " + protocol);
                // Both the result code and the protocol number must match before the mark turns to
                // "1"; any other reply leaves the change waiting.
                if (resCode == "0" && protocol == "100007")
                {
                    EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CHANGE_USERNAME_SUCCESS, "1");
                }
            }
            catch (Exception e) when (SynchronizeDataManager.IsReadFailure(e))
            {
                Log.Error("ChangeUserData callback = " + e.Message);
            }
        }, _ => { });
        // The boards below are updated whatever the service answers, so the player sees the new
        // name without a confirmed change.
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        if (views.IsOpened(ViewsName.LeaderboardViewModule))
        {
            views.GetViewModule<LeaderboardViewModule>(ViewsName.LeaderboardViewModule)?.m_MyItem?.ChangeUserName(pic ?? string.Empty, name ?? string.Empty, true);
        }
        if (views.IsOpened(ViewsName.SingleLeaderboardViewModule))
        {
            m_SingleLeaderboardView = views.GetViewModule<SingleLeaderboardViewModule>(ViewsName.SingleLeaderboardViewModule);
            // The level board is changed only when it has an item for the player; its own data and
            // the visible item are both given the new values.
            if (m_SingleLeaderboardView?.m_MyItem is { } mine)
            {
                Log.Info("change name");
                m_SingleLeaderboardView.ChangeMyData(pic ?? string.Empty, name ?? string.Empty);
                mine.ChangeUserName(pic ?? string.Empty, name ?? string.Empty, true);
            }
        }
    }
}
