using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Content;

/// <summary>The cache of downloaded pictures (thumbnails, show pictures, level textures), by save path.</summary>
public static partial class ZelrManager
{
    /// <summary>The native render event issued after a picture is decoded.</summary>
    public const int DecodedEvent = 2;

    private static readonly Dictionary<string, Texture2D> Cache = new(StringComparer.Ordinal);

    static ZelrManager() => EngineRuntime.Resetting += Reset;

    /// <summary>Raised with the native render event id after a picture was decoded (the plugin's hook).</summary>
    public static event Action<int>? RenderEvent;

    /// <summary>The cached picture of a descriptor, else decoded from the local content base and cached; null when unreadable.</summary>
    public static Texture2D? Load(ZelrPathData pathData)
    {
        if (pathData.IsEmpty)
        {
            return null;
        }
        if (Cache.TryGetValue(pathData.SavePath, out Texture2D? cached))
        {
            return cached;
        }
        string file = PathManager.m_localBasePath + pathData.SavePath;
        Texture2D? texture = File.Exists(file) ? Texture2D.Decode(File.ReadAllBytes(file), Path.GetFileName(file)) : null;
        if (texture is null)
        {
            Log.Warning("ZLMN: WARNING: picture " + file + " is missing or unreadable");
            return null;
        }
        RenderEvent?.Invoke(DecodedEvent);
        Cache[pathData.SavePath] = texture;
        return texture;
    }

    public static void Reset()
    {
        Cache.Clear();
        RenderEvent = null;
    }
}
