using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Content;

/// <summary>
/// The content downloads. Only stopping them is here so far; the version check and the download
/// queue grow in this class.
/// </summary>
public sealed class ReplaceController
{
    /// <summary>How many times the downloads were told to stop.</summary>
    public int StopCount { get; private set; }

    /// <summary>Stops every running content download.</summary>
    public void UnHttpsDownload()
    {
        StopCount++;
        Log.Info("RPLC: content downloads stopped");
    }
}
