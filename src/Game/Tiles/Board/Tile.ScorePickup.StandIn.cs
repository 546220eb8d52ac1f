namespace Vantorelle.Game.Tiles.Board;

// Stand-in until pickups are built: scoring only marks the tile.
public partial class Tile
{
    /// <summary>Scores the tile's pickup once.</summary>
    public void ScorePickup()
    {
        if (IsScored)
        {
            return;
        }
        IsAdditionDisplayed = false;
        IsScored = true;
    }
}
