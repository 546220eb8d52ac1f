using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Desktop;

/// <summary>The run's log file in the player's data folder, so a player can send it.</summary>
internal static class DesktopLog
{
    /// <summary>Attaches a new run log (the last few runs are kept); null, with a warning, when the folder cannot take one.</summary>
    public static RunLogFile? OpenRunLog(string dataFolder)
    {
        try
        {
            RunLogFile file = RunLogFile.Open(dataFolder);
            Log.AddSink(file);
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The run log could not be written in '" + Path.Combine(dataFolder, RunLogFile.FolderName) + "' (" + e.Message + ")");
            return null;
        }
    }
}
