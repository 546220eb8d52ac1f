using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Net;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Net;

/// <summary>
/// The one entry point of the game's simple web requests. Each integer key has its own host
/// (<see cref="WWWScript"/>), made on first use under "wwwParent", which survives scene changes;
/// <see cref="UnLoad(int)"/> stops and cancels everything a key started. Requests under a busy
/// key run beside the ones already running.
/// </summary>
public static class WWWManager
{
    public const string ParentName = "wwwParent";
    public const string HostPrefix = "wwwscript";

    private static GameObject? m_wwwParent;
    private static readonly Dictionary<int, WWWScript> m_wwwScripts = new();

    static WWWManager() => EngineRuntime.Resetting += Reset;

    /// <summary>The keys that have a host.</summary>
    public static IReadOnlyCollection<int> Keys => m_wwwScripts.Keys;

    public static void Load(string url, WWWEvent onSuccess, Error? onError, int key) =>
        CreateWWWScript(key).Load(url, onSuccess, onError);

    public static void Load(string[] urls, WWWEvents onSuccess, ProgressEvents? onProgress, Error? onError, int key) =>
        CreateWWWScript(key).Load(urls, onSuccess, onProgress, onError);

    public static void Send(string url, WebForm form, WWWEvent onSuccess, Error? onError, int key) =>
        CreateWWWScript(key).Send(url, form, onSuccess, onError);

    public static void SendHeaders(string url, byte[] body, IEnumerable<KeyValuePair<string, string>> headers, WWWEvent onSuccess, Error? onError, int key) =>
        CreateWWWScript(key).SendHeaders(url, body, headers, onSuccess, onError);

    /// <summary>Stops and removes the key's host; nothing happens for a key without one.</summary>
    public static void UnLoad(int key)
    {
        if (!m_wwwScripts.Remove(key, out WWWScript? host))
        {
            return;
        }
        Log.Info("www manger 卸载" + key.ToString(CultureInfo.InvariantCulture));
        if (EngineObject.IsAlive(host))
        {
            host.CancelAll();
            EngineObject.Destroy(host.GameObject);
        }
    }

    public static void UnLoad(int[] keys)
    {
        foreach (int key in keys ?? Array.Empty<int>())
        {
            UnLoad(key);
        }
    }

    /// <summary>The key's host, made (with "wwwParent") when there is none.</summary>
    public static WWWScript CreateWWWScript(int key)
    {
        if (m_wwwScripts.TryGetValue(key, out WWWScript? host) && EngineObject.IsAlive(host))
        {
            return host;
        }
        if (!EngineObject.IsAlive(m_wwwParent))
        {
            m_wwwParent = new GameObject(ParentName);
            EngineObject.DontDestroyOnLoad(m_wwwParent);
        }
        var go = new GameObject(HostPrefix + key.ToString(CultureInfo.InvariantCulture));
        go.Transform.SetParent(m_wwwParent!.Transform, false);
        host = go.AddComponent<WWWScript>();
        m_wwwScripts[key] = host;
        return host;
    }

    /// <summary>Forgets the parent and every host (the engine's reset).</summary>
    public static void Reset()
    {
        m_wwwParent = null;
        m_wwwScripts.Clear();
        WWWScript.MakeGet = WWWScript.DefaultGet;
    }
}
