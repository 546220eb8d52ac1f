using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Vantorelle.StandIn;

/// <summary>
/// The user-data service on the stand-in: "POST /vt/b/p" by the "pv" header. 100004 hands out a
/// new user id; 100003 keeps each user's progress and sends it back on a restore; 100005 and
/// 100006 answer the ranked rows of <see cref="GlobalRows"/>; 100007 acknowledges; 100008 answers
/// <see cref="LevelRows"/>. A reply queued with <see cref="Script"/> is sent once in place of the
/// service's own (a refusal, a malformed answer, an HTTP status).
/// </summary>
public sealed class UserDataStandIn
{
    public const string Path = "vt/b/p";

    private readonly ConcurrentDictionary<string, string> _progress = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<int, ConcurrentQueue<(int Status, string Body)>> _scripts = new();
    private int _nextUser;

    public UserDataStandIn(StandInServer server) => server.Map("POST", Path, AnswerAsync);

    /// <summary>Rows of the global board, as JSON objects.</summary>
    public string GlobalRows { get; set; } = "[]";

    /// <summary>Rows of a level board, as JSON objects.</summary>
    public string LevelRows { get; set; } = "[]";

    /// <summary>Stores a user's progress as the level_data array text.</summary>
    public void StoreProgress(string userId, string levelData) => _progress[userId] = levelData;

    /// <summary>Queues a one-time answer to the next request of protocol <paramref name="pv"/>.</summary>
    public void Script(int pv, string body, int status = 200) =>
        _scripts.GetOrAdd(pv, _ => new ConcurrentQueue<(int, string)>()).Enqueue((status, body));

    /// <summary>The "data" field of a journal entry.</summary>
    public static string Data(JournalEntry entry) => entry.Form.FirstOrDefault(f => f.Key == "data").Value ?? string.Empty;

    public static JsonElement Json(JournalEntry entry) => JsonDocument.Parse(Data(entry)).RootElement.Clone();

    private async Task AnswerAsync(HttpContext context)
    {
        int pv = int.TryParse(context.Request.Headers["pv"].ToString(), out int p) ? p : 0;
        if (_scripts.TryGetValue(pv, out var queue) && queue.TryDequeue(out var scripted))
        {
            context.Response.StatusCode = scripted.Status;
            await context.Response.WriteAsync(scripted.Body).ConfigureAwait(false);
            return;
        }
        string data = await ReadDataAsync(context).ConfigureAwait(false);
        string reply = pv switch
        {
            100004 => "{\"res_code\":\"0\",\"data\":{\"userid\":\"u-" + Interlocked.Increment(ref _nextUser) + "\",\"idType\":\"1\"}}",
            100003 => Sync(data),
            100005 => "{\"res_code\":\"0\",\"protocol_ver\":\"100005\",\"data\":{}}",
            100006 => "{\"res_code\":\"0\",\"protocol_ver\":\"100006\",\"data\":{\"rankcode\":\"0\",\"rankList\":" + GlobalRows + "}}",
            100007 => "{\"res_code\":\"0\",\"protocol_ver\":\"100007\"}",
            100008 => "{\"res_code\":\"0\",\"protocol_ver\":\"100008\",\"data\":{\"rankList\":" + LevelRows + "}}",
            _ => "{\"res_code\":\"-9\"}",
        };
        await context.Response.WriteAsync(reply).ConfigureAwait(false);
    }

    private string Sync(string data)
    {
        using JsonDocument doc = JsonDocument.Parse(data);
        string user = doc.RootElement.GetProperty("userid").GetString() ?? string.Empty;
        bool restore = doc.RootElement.GetProperty("needresponse").GetInt32() == 1;
        if (!restore)
        {
            _progress.TryAdd(user, doc.RootElement.GetProperty("level_data").GetRawText());
            return "{\"res_code\":\"0\",\"data\":{\"needresponse\":\"0\"}}";
        }
        return _progress.TryGetValue(user, out string? stored)
            ? "{\"res_code\":\"0\",\"data\":{\"needresponse\":\"1\",\"level_data\":" + stored + "}}"
            : "{\"res_code\":\"0\",\"data\":{\"needresponse\":\"2\"}}";
    }

    private static async Task<string> ReadDataAsync(HttpContext context)
    {
        using var reader = new StreamReader(context.Request.Body, Encoding.UTF8, leaveOpen: true);
        string text = await reader.ReadToEndAsync().ConfigureAwait(false);
        foreach (string pair in text.Split('&'))
        {
            if (pair.StartsWith("data=", StringComparison.Ordinal))
            {
                return Uri.UnescapeDataString(pair[5..].Replace('+', ' '));
            }
        }
        return string.Empty;
    }
}
