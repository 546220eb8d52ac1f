using System.Text;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Net;

public sealed partial class SynchronizeDataManager
{
    /// <summary>The content type sent beside the protocol headers, so the form body reads as a form.</summary>
    public const string FormContentType = "application/x-www-form-urlencoded";

    /// <summary>The protocol headers of a request, in their order.</summary>
    public static List<KeyValuePair<string, string>> GetHeaders(int pv, string sv) => new()
    {
        new("pv", Decimal(pv)),
        new("appid", "1"),
        new("cv", GetVersionCode()),
        new("sv", sv),
        new("aid", GetAId()),
        new("ct", "1"),
        new("mcc", GetMcc()),
        new("id", UserNetId),
        new("type", UserNetType()),
    };

    /// <summary>The form body: the one field "data" holding the JSON text.</summary>
    public static byte[] FormBody(string json) => Encoding.UTF8.GetBytes("data=" + Uri.EscapeDataString(json ?? string.Empty));

    /// <summary>Posts one request of the service: the form body to <see cref="Post_Url"/> with the protocol's headers, under key 0.</summary>
    public static void Send(int pv, string json, WWWEvent onSuccess, Error onError)
    {
        List<KeyValuePair<string, string>> headers = GetHeaders(pv, "1");
        headers.Add(new("Content-Type", FormContentType));
        WWWManager.SendHeaders(Post_Url, FormBody(json), headers, onSuccess, onError, 0);
    }

    /// <summary>The id the native layer keeps for progress restore (sent as "aid" and "deviceId").</summary>
    public static string GetAId() => NativeUtils.Instance.Call_string("getResumeUserId");

    public static string GetVersionCode() => NativeUtils.Instance.Call_string("getVersionCode");

    public static string GetMcc() => NativeUtils.Instance.Call_string("getMCC");

    public static string GetAppid() => "1";

    public static string getCT() => "1";
}
