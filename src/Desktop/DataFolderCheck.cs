using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Files;

namespace Vantorelle.Desktop;

/// <summary>The player's data folder, made (when it is not there yet) before the game writes anything.</summary>
internal static class DataFolderCheck
{
    /// <summary>
    /// The folder for the <c>--data-dir</c> value (null when not given), made if needed; throws
    /// <see cref="DesktopUsageException"/> when it cannot be (a file by that name, a name the file
    /// system refuses, a place that takes no folder).
    /// </summary>
    public static string Make(string? fromArgs)
    {
        string folder;
        try
        {
            folder = PlayerDataFolder.Resolve(fromArgs);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new DesktopUsageException("the data folder '" + OneLine.Of(fromArgs) + "' is not a usable name (" + e.Message + ")");
        }
        try
        {
            GuardedFiles.CreateDirectory(folder);
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new DesktopUsageException("the data folder '" + OneLine.Of(folder) + "' cannot be made (" + e.Message + ")");
        }
    }
}
