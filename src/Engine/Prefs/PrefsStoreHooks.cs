using Vantorelle.Engine.Files;
namespace Vantorelle.Engine.Prefs;

/// <summary>
/// The desktop store's seam to the outside world. The game uses <see cref="None"/>; tests derive
/// from it to make a chosen step fail the way the disk or the database engine would (a full disk,
/// a read-only file, a damaged file, a rename that copies and then fails), with no file-system tricks.
/// </summary>
public class PrefsStoreHooks
{
    /// <summary>No faults: every step does its real work.</summary>
    public static readonly PrefsStoreHooks None = new();

    /// <summary>Runs before the step; throwing makes that step fail with the exception.</summary>
    public virtual void Before(PrefsStoreStep step)
    {
    }

    /// <summary>Opens the lock file beside the store for this process alone.</summary>
    public virtual FileStream OpenLock(string path) =>
        GuardedFiles.OpenIn(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".", path, new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None });

    /// <summary>Why this account may not write a store companion (another account's, read-only); null when it may.</summary>
    public virtual string? Unwritable(string path) => FileKinds.Unwritable(path);

    /// <summary>Renames a file (a damaged store moving aside).</summary>
    public virtual void MoveFile(string from, string to) => GuardedFiles.Move(from, to);
}
