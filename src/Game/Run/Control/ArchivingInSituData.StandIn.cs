namespace Vantorelle.Game.Run.Control;

// Stand-in until the in-place revival snapshot is built: the one value the tile animation reads.
public sealed partial class ArchivingInSituData
{
    /// <summary>Rows ahead of the ball from which clips restart rather than keep their restored times.</summary>
    public static int restoreAnimDistance = 6;
}
