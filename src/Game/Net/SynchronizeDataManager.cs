using System.Globalization;
using System.Text;
using System.Text.Json;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Net;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Net;

/// <summary>
/// Backs the player's progress of the sixteen tracked levels up to the user-data service and
/// restores it from there; it also owns the envelope (address, form body, protocol headers) every
/// request to that service uses, and the request that obtains the player's server user id.
/// </summary>
public sealed partial class SynchronizeDataManager
{
    public const int Protocol_Number_Syn_Data = 100003;
    public const int Protocol_Number_Get_UserID = 100004;
    public const int Protocol_Number_Leaderboard = 100005;
    public const int Protocol_Number_Leaderboard_Get = 100006;
    public const int Protocol_Number_Leaderboard_Change_User_Data = 100007;
    public const int Protocol_Number_Single_Leaderboard = 100008;

    /// <summary>The path of the service's one endpoint under its host.</summary>
    public const string PostPath = "/vt/b/p";

    /// <summary>How many levels the service tracks (level numbers 0 to 15, sent as ids 1 to 16).</summary>
    public const int TrackedLevels = 16;

    public enum SYNC_STATE
    {
        GET_USER_ID_SUCCESS = 0,
        GET_USER_ID_FAIL = 1,
        SYNC_DATA_SUCCESS = 2,
        SYNC_DATA_FAIL = 3,
        POST_ALL_DATA_SUCCESS = 4,
        POST_ALL_DATA_FAIL = 5,
    }

    public delegate void OnEventState(SYNC_STATE state);

    private static SynchronizeDataManager? s_instance;

    static SynchronizeDataManager() => EngineRuntime.Resetting += Reset;

    /// <summary>The stored user id as the last sync read it.</summary>
    public string m_ServiceID = string.Empty;

    public static SynchronizeDataManager getInstance() => s_instance ??= new SynchronizeDataManager();

    // Whether a stored id unlike the service's own was reported in this process.
    private static bool s_refusedStoredId;
    private static bool s_refusedStoredType;

    /// <summary>Forgets the instance (the engine reset; tests).</summary>
    public static void Reset()
    {
        s_instance = null;
        s_refusedStoredId = false;
        s_refusedStoredType = false;
    }

    /// <summary>The service's address: the user-data host followed by the endpoint's path.</summary>
    public static string Post_Url => ServiceSettings.UserDataHost.TrimEnd('/') + PostPath;

    /// <summary>
    /// The stored server user id (empty: none obtained yet). A stored id unlike the service's own
    /// (kept by an older game before ids were checked) counts as none, so a new one is asked for and
    /// it never reaches a request's headers.
    /// </summary>
    public static string UserNetId
    {
        get
        {
            string id = EncodeConfig.getConfig(nameof(EncodeConfig.Key.KEY_USER_NET_ID), string.Empty);
            if (id.Length == 0 || IsSaneId(id))
            {
                return id;
            }
            if (!s_refusedStoredId)
            {
                s_refusedStoredId = true;
                Log.Error("SYN: ERROR: the stored user id (" + Decimal(id.Length) + " characters) is not one the service hands out; a new one is asked for");
            }
            return string.Empty;
        }
    }

    /// <summary>
    /// The stored id type, or <paramref name="defaultValue"/>. A stored type unlike the service's own
    /// (line breaks, control characters, too long) counts as none: it goes into a request's headers.
    /// </summary>
    public static string UserNetType(string defaultValue = "")
    {
        string type = EncodeConfig.getConfig(nameof(EncodeConfig.Key.KEY_USER_NET_TYPE), defaultValue);
        if (type.Length == 0 || type == defaultValue || IsSaneId(type))
        {
            return type;
        }
        if (!s_refusedStoredType)
        {
            s_refusedStoredType = true;
            Log.Error("SYN: ERROR: the stored id type (" + Decimal(type.Length) + " characters) is not one the service hands out; it is not sent");
        }
        return defaultValue;
    }

    /// <summary>One sync: nothing offline; without a user id it asks for one first.</summary>
    public void SyncUserData(bool isNeedResponse)
    {
        if (!DeviceNetwork.HasInternet())
        {
            return;
        }
        m_ServiceID = UserNetId;
        if (string.IsNullOrEmpty(m_ServiceID))
        {
            PostIdForService(state =>
            {
                if (state == SYNC_STATE.GET_USER_ID_SUCCESS)
                {
                    PostDataForService(isNeedResponse);
                }
                else if (state == SYNC_STATE.GET_USER_ID_FAIL && isNeedResponse)
                {
                    ResumeFailer();
                }
            }, isNeedResponse);
            return;
        }
        PostDataForService(isNeedResponse);
    }

    /// <summary>Asks the service for a user id (100004) and stores it; <paramref name="state"/> learns the outcome.</summary>
    public void PostIdForService(OnEventState? state, bool isNeedResponse)
    {
        string body;
        try
        {
            using var stream = new MemoryStream();
            using (var json = new Utf8JsonWriter(stream))
            {
                json.WriteStartObject();
                json.WriteString("deviceId", GetAId());
                json.WriteEndObject();
            }
            body = Encoding.UTF8.GetString(stream.ToArray());
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            Log.Error("SYN json error");
            body = string.Empty;
        }
        string scene = isNeedResponse ? "scenes=2" : "scenes=1";
        Send(Protocol_Number_Get_UserID, body, (_, request) =>
        {
            string reply = request.Text;
            Log.Info("sync www data = " + ServiceJson.ForLog(reply));
            try
            {
                using JsonDocument doc = ServiceJson.Parse(reply);
                string resCode = ServiceJson.Text(doc.RootElement, "res_code");
                if (resCode != "0")
                {
                    state?.Invoke(SYNC_STATE.GET_USER_ID_FAIL);
                    Report(scene + "&action=4&reason=0&reason1=post ID failer--" + resCode);
                    return;
                }
                JsonElement data = ServiceJson.Member(doc.RootElement, "data");
                string userId = ServiceJson.Text(data, "userid");
                if (string.IsNullOrEmpty(userId))
                {
                    throw new FormatException("the reply's user id is empty");
                }
                // The id goes into every later request's headers: only the service's own kind of id is taken.
                if (!IsSaneId(userId))
                {
                    Log.Error("SYN: ERROR: the user id in the service's reply was refused (" + Decimal(userId.Length) +
                        " characters, not all printable ASCII or too long); the stored id is kept");
                    state?.Invoke(SYNC_STATE.GET_USER_ID_FAIL);
                    return;
                }
                EncodeConfig.setConfig(nameof(EncodeConfig.Key.KEY_USER_NET_ID), userId);
                string idType = ServiceJson.Text(data, "idType");
                if (!IsSaneId(idType) && idType.Length > 0)
                {
                    throw new FormatException("the reply's id type is not a printable ASCII text of at most " + Decimal(MaxIdChars) + " characters");
                }
                EncodeConfig.setConfig(nameof(EncodeConfig.Key.KEY_USER_NET_TYPE), idType);
            }
            catch (Exception e) when (IsReadFailure(e))
            {
                Log.Error("ex = " + e.Message);
                return;
            }
            state?.Invoke(SYNC_STATE.GET_USER_ID_SUCCESS);
        }, failure =>
        {
            Log.Info("syn post user data request error");
            if (isNeedResponse)
            {
                ResumeFailer();
            }
            Report(scene + "&action=4&reason=0&reason1=post user data--" + failure);
            state?.Invoke(SYNC_STATE.GET_USER_ID_FAIL);
        });
    }

    /// <summary>Sends the progress of the tracked levels (100003); the reply may carry stored progress to merge.</summary>
    public void PostDataForService(bool isNeedResponse)
    {
        string body;
        try
        {
            body = GetAllUserData(isNeedResponse);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            Log.Error("GetAllUserData e =" + e.Message);
            body = string.Empty;
        }
        string scene = isNeedResponse ? "scenes=2" : "scenes=1";
        Send(Protocol_Number_Syn_Data, body, (_, request) => changeUserData(request.Text, isNeedResponse), failure =>
        {
            Log.Info("syn post user data request error = " + failure);
            if (isNeedResponse)
            {
                ResumeFailer();
            }
            Report(scene + "&action=4&reason=0&reason1=PostDataForService--" + failure);
        });
    }

    /// <summary>The longest user id or id type taken from the service.</summary>
    public const int MaxIdChars = 64;

    /// <summary>A user id (or id type) as the service hands out: 1 to <see cref="MaxIdChars"/> printable ASCII characters, no space.</summary>
    public static bool IsSaneId(string? id)
    {
        if (string.IsNullOrEmpty(id) || id.Length > MaxIdChars)
        {
            return false;
        }
        foreach (char c in id)
        {
            if (c is < '!' or > '~')
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Whether an exception is one of reading a reply (not JSON, a missing member, a bad value).</summary>
    public static bool IsReadFailure(Exception e) =>
        e is JsonException or KeyNotFoundException or FormatException or InvalidOperationException or OverflowException or ArgumentException;

    internal static void Report(string row) => TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_BACKUPDATA, row, true);

    internal static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
