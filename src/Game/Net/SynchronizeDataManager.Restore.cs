using System.Text;
using System.Text.Json;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Net;

public sealed partial class SynchronizeDataManager
{
    public const int RestoredTextId = 168;
    public const int RestoreFailedTextId = 169;
    public const int OkTextId = 58;

    /// <summary>The 100003 body: the player's ids and the bests of the sixteen tracked levels.</summary>
    public string GetAllUserData(bool isNeedResponse)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteNumber("has_infinite", 1);
            json.WriteString("userid", UserNetId);
            json.WriteString("idType", UserNetType());
            json.WriteString("deviceId", GetAId());
            json.WriteNumber("needresponse", isNeedResponse ? 1 : 0);
            json.WriteStartArray("level_data");
            for (int n = 0; n < TrackedLevels; n++)
            {
                json.WriteStartObject();
                json.WriteNumber("id", n + 1);
                json.WriteNumber("score", ProgressManager.GetProgress(n));
                json.WriteNumber("diamonds", ProgressManager.GetGems(n));
                json.WriteNumber("crown", ProgressManager.GetCrowns(n));
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        string body = Encoding.UTF8.GetString(stream.ToArray());
        Log.Info("sync GetAllUserData = " + ServiceJson.ForLog(body));
        return body;
    }

    /// <summary>
    /// Handles the 100003 reply. Stored progress is merged level by level, each keeping the higher
    /// of the local and the stored best, so a restore never lowers a record. An entry that does not
    /// read (a member missing, an id outside 1 to 16) ends the restore as a failure, the entries
    /// before it merged. Every entry read is checked against its level's own bounds (a percentage
    /// of 0 to 100, at most the gems the world holds, at most three crowns) before any is applied:
    /// a reply with one impossible entry restores nothing rather than part of itself.
    /// </summary>
    public void changeUserData(string reply, bool isNeedResponse)
    {
        Log.Info("sync Level_data json_string = " + ServiceJson.ForLog(reply));
        try
        {
            using JsonDocument doc = ServiceJson.Parse(reply);
            JsonElement root = doc.RootElement;
            string resCode = ServiceJson.Text(root, "res_code");
            if (resCode != "0")
            {
                if (isNeedResponse)
                {
                    Report("scenes=2&action=4&reason=0&reason1=changeUserData--" + resCode);
                    ResumeFailer();
                }
                else
                {
                    Log.Error("syn changeUserData refused: the service answered res_code " + ServiceJson.ForLog(resCode) + "; nothing was restored");
                }
                return;
            }
            JsonElement data = ServiceJson.Member(root, "data");
            string need = ServiceJson.Text(data, "needresponse");
            if (need == "2")
            {
                if (isNeedResponse)
                {
                    ResumeNoData();
                }
                return;
            }
            if (need == "0")
            {
                Report("scenes=1&action=3&reason=0&reason1=998");
                return;
            }
            JsonElement levels = ServiceJson.Member(data, "level_data");
            if (levels.ValueKind != JsonValueKind.Array)
            {
                throw new FormatException("\"level_data\" is no array");
            }
            // Entries are read in order up to the first that does not read (not an object, a member
            // missing, an id outside 1 to 16): those before it are merged and the restore then fails.
            // An entry that reads but lies outside its level's bounds refuses the whole reply.
            var readLevels = new List<(int Id, int Score, int Diamonds, int Crown)>(TrackedLevels);
            Exception? unreadable = null;
            foreach (JsonElement level in levels.EnumerateArray())
            {
                if (readLevels.Count >= TrackedLevels)
                {
                    break;
                }
                try
                {
                    readLevels.Add(ReadLevel(level));
                }
                catch (Exception e) when (IsReadFailure(e))
                {
                    unreadable = e;
                    break;
                }
            }
            foreach ((int id, int score, int diamonds, int crown) in readLevels)
            {
                CheckBounds(id, score, diamonds, crown);
            }
            foreach ((int id, int score, int diamonds, int crown) in readLevels)
            {
                ProgressManager.SetProgressFor(id - 1, score, diamonds, crown, false);
            }
            if (unreadable is not null)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(unreadable);
            }
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            if (isNeedResponse)
            {
                ResumeFailer();
                Report("scenes=2&action=4&reason=0&reason1=changeUserData--json Exception");
            }
            // Whether a player waits for it or not, a refused restore leaves one line saying why.
            Log.Error("syn changeUserData = " + ServiceJson.ForLog(e.Message));
            return;
        }
        if (isNeedResponse)
        {
            ResumeSuccess();
        }
    }

    /// <summary>One entry of "level_data" read; raises a read failure when a member is missing or its id lies outside 1 to 16.</summary>
    private static (int Id, int Score, int Diamonds, int Crown) ReadLevel(JsonElement level)
    {
        int id = ServiceJson.Int(level, "id");
        int score = ServiceJson.Int(level, "score");
        int diamonds = ServiceJson.Int(level, "diamonds");
        int crown = ServiceJson.Int(level, "crown");
        if (id < 1 || id > TrackedLevels)
        {
            throw new FormatException("a level id " + Decimal(id) + " lies outside 1 to 16");
        }
        return (id, score, diamonds, crown);
    }

    /// <summary>Raises a read failure when an entry holds more than its level can: the whole reply is then refused.</summary>
    private static void CheckBounds(int id, int score, int diamonds, int crown)
    {
        int gems = Singleton<DiamondCrownUtil>.GetSingleton().GetDiamondsByWorld(id);
        if (score < 0 || score > 100 || diamonds < 0 || diamonds > gems || crown < 0 || crown > MaxCrowns)
        {
            throw new FormatException("level " + Decimal(id) + " holds values out of range (a score of 0 to 100, 0 to " + Decimal(gems) +
                " gems and 0 to " + Decimal(MaxCrowns) + " crowns are its bounds); nothing was restored");
        }
    }

    /// <summary>The crowns a level holds.</summary>
    public const int MaxCrowns = 3;

    public void ResumeSuccess()
    {
        Log.Info("ResumeSuccess");
        ShowOutcome(RestoredTextId, null);
        Report("scenes=2&action=3&reason=990&reason1=998");
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LOADWORLDSBYLEVELNUMBER);
    }

    public void ResumeNoData()
    {
        Report("scenes=2&action=4&reason=997&reason1=998");
        ShowOutcome(RestoreFailedTextId, () => { });
    }

    public void ResumeFailer() => ShowOutcome(RestoreFailedTextId, () => { });

    private static void ShowOutcome(int messageId, Action? callback)
    {
        LanguageManager language = Singleton<LanguageManager>.GetSingleton();
        ViewTools.ShowYesDialog(language.GetInfoByID(messageId), language.GetInfoByID(OkTextId), callback);
        Singleton<ViewModuleManager>.GetSingleton().CloseView(ViewsName.ProcessViewModule);
    }
}
