using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Content;

/// <summary>
/// The cache of downloaded pictures (thumbnails, show pictures, level textures), by save path. A
/// picture stays cached until <see cref="Unload"/> names its save path, even when its file changes.
/// </summary>
public static partial class ZelrManager
{
    /// <summary>The native picture library.</summary>
    public const string dllFileName = "zelinter5";

    /// <summary>The native render event issued after a picture is decoded.</summary>
    public const int DecodedEvent = 2;

    private static readonly Dictionary<string, Texture2D> m_objects = new(StringComparer.Ordinal);
    private static bool s_noPluginLogged;

    static ZelrManager() => EngineRuntime.Resetting += Reset;

    /// <summary>
    /// The native picture library; none on the desktop, where the render event after a decode is
    /// skipped. A library without the render-event entry point throws <see cref="NotSupportedException"/>.
    /// </summary>
    public static ITexturePlugin? Plugin { get; set; }

    /// <summary>Raised with the render event id when it is issued to the library (the engine's plugin-event call).</summary>
    public static event Action<int>? RenderEvent;

    /// <summary>
    /// The cached picture of the descriptor's save path, else one decoded from the file under the
    /// local content base and cached. A missing file throws <see cref="FileNotFoundException"/> (ask
    /// <see cref="Exists"/> first); an empty descriptor answers null.
    /// </summary>
    public static Texture2D? Load(ZelrPathData pathData)
    {
        ArgumentNullException.ThrowIfNull(pathData);
        if (m_objects.TryGetValue(pathData.m_savePath, out Texture2D? cached))
        {
            return cached;
        }
        if (pathData.m_savePath.Length == 0)
        {
            Log.Error("ZLMN: ERROR: a picture was asked for without a save path");
            return null;
        }
        var texture = new Texture2D(pathData.m_width, pathData.m_height, Path.GetFileName(pathData.m_savePath));
        SetTexture(ref texture, PathManager.m_localBasePath + pathData.m_savePath, 1);
        m_objects[pathData.m_savePath] = texture;
        return texture;
    }

    /// <summary>
    /// Puts a texture decoded from the file (PNG or JPG) in place of <paramref name="texture"/>, named
    /// after the file. Bytes that do not decode still give a texture (blank, the given size; logged).
    /// With <paramref name="isSync"/> 1 the library's render event follows. An empty path does nothing.
    /// </summary>
    public static void SetTexture(ref Texture2D texture, string path, int isSync)
    {
        if (string.IsNullOrEmpty(path))
        {
            return;
        }
        string name = Path.GetFileName(path);
        byte[] bytes = File.ReadAllBytes(path);
        Texture2D? decoded = Texture2D.Decode(bytes, name);
        if (decoded is null)
        {
            Log.Error("ZLMN: ERROR: the picture " + path + " is not a readable PNG or JPG");
            decoded = new Texture2D(texture?.Width ?? 1, texture?.Height ?? 1, name);
        }
        texture = decoded;
        if (isSync == 1)
        {
            IssueRenderEvent();
        }
    }

    public static void Reset()
    {
        m_objects.Clear();
        RenderEvent = null;
        Plugin = null;
        s_noPluginLogged = false;
    }

    private static void IssueRenderEvent()
    {
        ITexturePlugin? plugin = Plugin;
        if (plugin is null)
        {
            if (!s_noPluginLogged)
            {
                s_noPluginLogged = true;
                Log.Info("ZLMN: no " + dllFileName + " library; pictures are used without its render event");
            }
            return;
        }
        plugin.GetRenderEventFunc();
        RenderEvent?.Invoke(DecodedEvent);
    }
}
