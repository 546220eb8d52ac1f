using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Content;

/// <summary>
/// The content check and downloads, reached through the single instance. Until the content update
/// is built the check finds nothing to do and reports completion at once.
/// </summary>
public partial class ReplaceController
{
    public virtual void StartCheck(Action<bool> onDone) => onDone(true);

    public virtual void LoadThumbnails()
    {
    }

    /// <summary>Free bytes of the local content base's drive; 0 when unknown.</summary>
    public float GetLaveMem()
    {
        long bytes = NativeUtils.Instance.Call_long("getPathMemory", PathManager.m_localBasePath);
        Log.Info("GetLaveMem()----------->long:" + bytes.ToString(CultureInfo.InvariantCulture));
        return bytes <= 0 ? 0f : bytes;
    }

    public virtual void UnHttpsDownload()
    {
        Log.Info("RPLC: content downloads stopped");
    }
}
