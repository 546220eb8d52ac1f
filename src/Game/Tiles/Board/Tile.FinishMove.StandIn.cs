namespace Vantorelle.Game.Tiles.Board;

// Stand-in until moving sections are built: an isolated mover leaves its cell empty.
public partial class Tile
{
    /// <summary>The move has ended.</summary>
    public void FinishMove()
    {
        if (IsIsolated)
        {
            IsAirbourne = true;
        }
        tileSection?.Clear();
    }
}
