/*
 * Posts the player's totals, fetches the global board and holds the helpers that the level board
 * uses too. PostUserData counts the totals and puts them in m_AllPassProcess, m_AllDiamonds and
 * m_AllCrowns; GlobalBody and IsPlausible read those fields, so they must be set first. With
 * isPost true the reply goes to ParseJson, which fills the open view and stores the text; a failed
 * transfer goes to showOldLeaderboard, which parses the stored text or shows a dialog. With isPost
 * false the result is merely reported.
 */
using System.Text;
using System.Text.Json;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Net;

/// <summary>
/// The game's side of the publisher's leaderboards, over the user-data service's envelope: the
/// global board of the totals over the sixteen tracked levels (100005 post, 100006 post and fetch),
/// the level board (100008), the name and country change (100007), the last good reply of each
/// board as its fallback, and the country-flag pictures kept on the device.
/// </summary>
public sealed partial class LeaderboardDataManager
{
    /// <summary>
    /// The scene numbers tell ShowFailDialog which screen to leave when its dialog is closed.
    /// </summary>
    public const int AllLeaderboardScene = 0;
    public const int NewLevelLeaderboardScene = 1;
    /// <summary>
    /// The text ids are looked up with LanguageManager.GetInfoByID; this one is the start of the
    /// name GlobalBody makes up for a player without one.
    /// </summary>
    public const int NamePrefixTextId = 196;
    public const int FailTextId = 201;
    public const int RefusedTextId = 206;
    public const int CloseTextId = 30;

    private static LeaderboardDataManager? s_instance;

    /// <summary>
    /// A static constructor runs once, before the type is first used, so Reset is hooked to the
    /// engine event a single time.
    /// </summary>
    static LeaderboardDataManager() => EngineRuntime.Resetting += Reset;

    public LeaderboardViewModule? m_LeaderboardView;
    public SingleLeaderboardViewModule? m_SingleLeaderboardView;
    /// <summary>
    /// The totals of the last exchange are kept in memory and start at 0, so after a start or a
    /// Reset any total above 0 counts as growth in PostUserData.
    /// </summary>
    public int m_AllPassProcess;
    public int m_AllDiamonds;
    public int m_AllCrowns;

    public static LeaderboardDataManager getInstance() => s_instance ??= new LeaderboardDataManager();

    /// <summary>Forgets the instance and the worked-out paths (the engine reset; tests).</summary>
    public static void Reset()
    {
        s_instance = null;
        // Leaderboard_Path is built again from Application.PersistentDataPath at its next read.
        s_leaderboardPath = null;
    }

    /// <summary>
    /// The global board's entry for its callers: runs the global exchange with the same argument
    /// (false posts the totals, true posts and fetches the list for the open screen).
    /// </summary>
    public void PostAllData(bool isPost) => PostUserData(isPost);

    /// <summary>The global exchange: the totals are taken, checked against the level table and posted.</summary>
    public void PostUserData(bool isPost)
    {
        int cleared = 0, gems = 0, crowns = 0;
        for (int n = 0; n < SynchronizeDataManager.TrackedLevels; n++)
        {
            // A level counts as cleared from 100 on: 99 does not count. Gems and crowns are added
            // for uncleared levels as well.
            if (ProgressManager.GetProgress(n) > 99)
            {
                cleared++;
            }
            gems += ProgressManager.GetGems(n);
            crowns += ProgressManager.GetCrowns(n);
        }
        // Until that first level is cleared nothing is sent for either value of isPost, and the
        // remembered totals stay untouched.
        if (!IsPassOneLevel())
        {
            return;
        }
        // A plain post needs at least one total to have grown: after 3 levels, 20 gems and 5
        // crowns, 21 gems are enough, while equal totals end here. A fetch goes on regardless.
        if (!(cleared > m_AllPassProcess || gems > m_AllDiamonds || crowns > m_AllCrowns) && !isPost)
        {
            return;
        }
        // These must be set before GlobalBody and IsPlausible run, as both read the fields and not
        // the local counts.
        m_AllPassProcess = cleared;
        m_AllDiamonds = gems;
        m_AllCrowns = crowns;
        string body;
        try
        {
            body = GlobalBody();
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            Log.Error("PostAllData e = " + e.Message);
            body = string.Empty;
        }
        if (!IsPlausible())
        {
            Log.Warning("LDBD: WARNING: the totals lie beyond what the level table holds; nothing is posted");
            return;
        }
        Log.Info("PostUserData  json_data = " + ServiceJson.ForLog(body));
        // Both requests carry the same body; isPost picks the protocol number here and, in the
        // callbacks, who handles the answer.
        SynchronizeDataManager.Send(isPost ? SynchronizeDataManager.Protocol_Number_Leaderboard_Get : SynchronizeDataManager.Protocol_Number_Leaderboard, body, (_, request) =>
        {
            if (isPost)
            {
                ParseJson(request.Text, null);
                return;
            }
            try
            {
                using JsonDocument doc = ServiceJson.Parse(request.Text);
                bool ok = ServiceJson.Text(doc.RootElement, "res_code") == "0";
                SynchronizeDataManager.Report(ok ? "scenes=4&action=3&reason=0&reason1=0" : "scenes=4&action=4&reason=0&reason1=0");
            }
            catch (Exception e) when (SynchronizeDataManager.IsReadFailure(e))
            {
                // an unreadable answer to a plain post is ignored
            }
        }, _ =>
        {
            // A fetch that fails in transport falls back to the stored board. A failed plain post
            // has no screen to fill, so it is reported with the same text as a refused one.
            if (isPost)
            {
                showOldLeaderboard();
            }
            else
            {
                SynchronizeDataManager.Report("scenes=4&action=4&reason=0&reason1=0");
            }
        });
    }

    /// <summary>Whether the level of the attribute table's first row was cleared.</summary>
    public bool IsPassOneLevel()
    {
        // The first row's own level number is used, not a fixed level 1. It counts from 1 and
        // GetProgress from 0, hence the minus one; an empty table gives false.
        Levels_LevelAttribute? first = LocalModelManager.Instance.GetLevels_LevelAttributeModelInstance().GetAllElements().FirstOrDefault();
        return first is not null && ProgressManager.GetProgress(first.level - 1) > 99;
    }

    /// <summary>Handles a 100006 reply for the open global screen.</summary>
    public void ParseJson(string reply, Action<bool>? state)
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        // A reply that arrives after the screen was closed is dropped without being stored.
        if (!views.IsOpened(ViewsName.LeaderboardViewModule))
        {
            return;
        }
        Log.Info("leaderboard json = " + ServiceJson.ForLog(reply));
        try
        {
            using JsonDocument doc = ServiceJson.Parse(reply);
            JsonElement root = doc.RootElement;
            string resCode = ServiceJson.Text(root, "res_code");
            string protocol = ServiceJson.Text(root, "protocol_ver");
            JsonElement data = ServiceJson.Member(root, "data");
            // Without the text "rankcode" anywhere in the reply the code stays empty, which
            // matches neither "0" nor "-1" and so leads to the stored board.
            string rankCode = reply.Contains("rankcode", StringComparison.Ordinal) ? ServiceJson.Text(data, "rankcode") : string.Empty;
            // There are three outcomes: all three values good shows the list, a rank code of "-1"
            // shows the refusal dialog, and anything else shows the stored board. A result code of
            // "1" with rank code "0" therefore ends in showOldLeaderboard.
            if (resCode == "0" && protocol == "100006" && rankCode == "0")
            {
                var records = new List<LeaderboardItem.LeaderboardItemData>();
                // Reading the rows into a list first means that a row that throws leaves the view
                // and the stored reply unchanged.
                foreach (JsonElement row in RankList(data))
                {
                    var record = new LeaderboardItem.LeaderboardItemData();
                    ReadRow(row, record);
                    records.Add(record);
                }
                foreach (LeaderboardItem.LeaderboardItemData record in records)
                {
                    if (record.m_IsMy)
                    {
                        KeepCountry(record.pic);
                    }
                }
                m_LeaderboardView = views.GetViewModule<LeaderboardViewModule>(ViewsName.LeaderboardViewModule);
                m_LeaderboardView?.addItem(records);
                // The old text must be read before it is overwritten: empty means this is the
                // first good reply kept, and only then is the player asked for a name. Read
                // afterwards, it would be the new reply and the dialog would not open.
                string stored = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_DATA, string.Empty);
                EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_DATA, reply);
                if (string.IsNullOrEmpty(stored))
                {
                    views.OpenView(ViewsName.DialogChangeNameViewModule);
                }
                views.CloseView(ViewsName.ProcessViewModule);
                SynchronizeDataManager.Report("scenes=5&action=3&reason=0&reason1=0");
                return;
            }
            if (rankCode != "-1")
            {
                showOldLeaderboard();
                return;
            }
            if (views.IsOpened(ViewsName.LeaderboardViewModule))
            {
                views.CloseView(ViewsName.ProcessViewModule);
                LanguageManager language = Singleton<LanguageManager>.GetSingleton();
                // A refusal leaves the stored reply alone and does not show it; closing the dialog
                // closes the board.
                ViewTools.ShowYesDialog(language.GetInfoByID(RefusedTextId), language.GetInfoByID(CloseTextId), () => views.CloseView(ViewsName.LeaderboardViewModule));
            }
            SynchronizeDataManager.Report("scenes=5&action=4&reason=0&reason1=0");
        }
        catch (Exception e) when (SynchronizeDataManager.IsReadFailure(e))
        {
            Log.Error("Parse User Exception = " + e.Message);
        }
    }

    /// <summary>The stored global reply, or the failure dialog when none is stored.</summary>
    public void showOldLeaderboard()
    {
        string stored = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_DATA, string.Empty);
        if (string.IsNullOrEmpty(stored))
        {
            ShowFailDialog(AllLeaderboardScene);
            return;
        }
        // ParseJson stores a reply only after it passed the good-reply test, so its stored text
        // passes again and does not lead back here.
        ParseJson(stored, null);
    }

    /// <summary>The board's failure dialog: scene 0 leads back to the home tab, scene 1 closes the level board.</summary>
    public void ShowFailDialog(int scene)
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.CloseView(ViewsName.ProcessViewModule);
        LanguageManager language = Singleton<LanguageManager>.GetSingleton();
        // This runs when the dialog is closed, so each branch checks again that its screen is
        // still open before acting on it.
        ViewTools.ShowYesDialog(language.GetInfoByID(FailTextId), language.GetInfoByID(CloseTextId), () =>
        {
            if (scene == AllLeaderboardScene && views.IsOpened(ViewsName.LeaderboardViewModule))
            {
                Vantorelle.Game.Core.Events.EventSystem.Raise(Vantorelle.Game.Core.Events.LocalMessageType.CC_REFRESH_TABNAME, Ui.Menu.LogoView.TabNames.Home);
            }
            else if (scene == NewLevelLeaderboardScene && views.IsOpened(ViewsName.SingleLeaderboardViewModule))
            {
                views.CloseView(ViewsName.SingleLeaderboardViewModule);
            }
        });
        // Only the global board's failure is reported from here.
        if (scene == AllLeaderboardScene)
        {
            SynchronizeDataManager.Report("scenes=5&action=4&reason=0&reason1=0");
        }
    }

    /// <summary>The 100005/100006 body of the current totals.</summary>
    internal string GlobalBody()
    {
        string deviceId = SynchronizeDataManager.GetAId();
        string name = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_NAME, string.Empty);
        if (string.IsNullOrEmpty(name))
        {
            // The made-up name is the translated prefix plus the first three characters of the
            // device id: "a1b2c3" adds "a1b", and an id of three characters or fewer is added
            // whole. It is sent but not stored, so the stored name stays empty.
            name = Singleton<LanguageManager>.GetSingleton().GetInfoByID(NamePrefixTextId) + (deviceId.Length > 3 ? deviceId[..3] : deviceId);
        }
        return Json(json =>
        {
            json.WriteString("userid", SynchronizeDataManager.UserNetId);
            json.WriteString("idType", SynchronizeDataManager.UserNetType("0"));
            json.WriteString("deviceId", deviceId);
            json.WriteNumber("score", m_AllPassProcess);
            json.WriteNumber("diamonds", m_AllDiamonds);
            json.WriteNumber("crown", m_AllCrowns);
            json.WriteString("name", name);
        });
    }

    /// <summary>Whether the stored totals can be true: no more than 53 levels, and no more crowns or gems than the level table holds.</summary>
    private bool IsPlausible()
    {
        // The table sums are long, so adding many int rows cannot overflow as an int sum could.
        // Totals equal to the limits still pass.
        long crowns = 0, diamonds = 0;
        foreach (Levels_levelTable row in LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetAllElements())
        {
            crowns += row.crowns;
            diamonds += row.diamonds;
        }
        return m_AllPassProcess <= ProgressManager.WorldCount && m_AllCrowns <= crowns && m_AllDiamonds <= diamonds;
    }

    /// <summary>
    /// Builds a JSON object as text: the callback writes the members and the braces are added here.
    /// An exception from the callback passes on to the caller, which is why the body builders are
    /// called inside a try.
    /// </summary>
    internal static string Json(Action<Utf8JsonWriter> members)
    {
        using var stream = new MemoryStream();
        // The inner using block ends before the stream is read because disposing the writer
        // flushes it; read earlier, the text could be cut short or empty.
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            members(json);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// Anything but an array throws, so a malformed reply is not taken for an empty board; an empty
    /// array simply gives no rows. The enumerator reads from the caller's JsonDocument and must be
    /// used up before that is disposed.
    /// </summary>
    private static JsonElement.ArrayEnumerator RankList(JsonElement data)
    {
        JsonElement list = ServiceJson.Member(data, "rankList");
        if (list.ValueKind != JsonValueKind.Array)
        {
            throw new FormatException("\"rankList\" is no array");
        }
        return list.EnumerateArray();
    }

    /// <summary>Fills a record from a row; a number that is no decimal integer fails the whole reply.</summary>
    private static void ReadRow(JsonElement row, LeaderboardItem.LeaderboardItemData record)
    {
        record.userID = ServiceJson.Text(row, "user_id");
        // SafeCountry leaves either an empty text or a code FlagPath can turn into a file name;
        // "../x" becomes empty and the row is kept.
        record.pic = SafeCountry(ServiceJson.Text(row, "pic"));
        record.name = ServiceJson.Text(row, "name");
        record.global_num = ServiceJson.ParseLong(ServiceJson.Text(row, "global_num"));
        record.score_num = ServiceJson.ParseInt(ServiceJson.Text(row, "score"));
        record.diamonds_num = ServiceJson.ParseInt(ServiceJson.Text(row, "diamonds"));
        record.crowns_num = ServiceJson.ParseInt(ServiceJson.Text(row, "crown"));
        string mine = SynchronizeDataManager.UserNetId;
        // The length test matters while no user id is known: without it, an empty id would match a
        // row whose user_id is empty and mark it as the player's.
        record.m_IsMy = mine.Length > 0 && record.userID == mine;
    }

    /// <summary>Stores the own row's country while none is stored.</summary>
    private static void KeepCountry(string pic)
    {
        // A stored country is not replaced by the one the service returns, and a code that
        // SafeCountry dropped arrives here empty and is not stored.
        if (pic.Length > 0 && string.IsNullOrEmpty(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_COUNTRY_CODE, string.Empty)))
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_COUNTRY_CODE, pic);
        }
    }
}
