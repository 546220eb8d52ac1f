namespace Vantorelle.Game.Run.Control;

// The revival rebuild, until it is built: the request is counted.
public static partial class GameManager
{
    /// <summary>How many times the run was asked to rebuild at a save point.</summary>
    public static int ArchivingRebuilds { get; internal set; }

    /// <summary>Rebuilds the run at the reached checkpoint or in place; the argument is not used.</summary>
    public static void ArchivingEndGame(bool ignored) => ArchivingRebuilds++;

    public static void DestroyArchivingObjects()
    {
    }
}
