using Vantorelle.Engine.Diagnostics;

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

    public virtual void UnHttpsDownload()
    {
        Log.Info("RPLC: content downloads stopped");
    }
}
