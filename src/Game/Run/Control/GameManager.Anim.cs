namespace Vantorelle.Game.Run.Control;

public static partial class GameManager
{
    /// <summary>
    /// Set by an in-place revival: the next tile animation pass restarts the clips far enough ahead
    /// and keeps the restored times of the nearer ones, then clears it.
    /// </summary>
    public static bool restoreAnimInSitu;
}
