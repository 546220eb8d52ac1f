namespace Vantorelle.Game.Tiles.Board;

// Stand-in until falling sections are built: only this tile falls.
public partial class Tile
{
    /// <summary>The tile and its section are now fallen.</summary>
    public void FallSection()
    {
        IsFallen = true;
        fakeDangerType = DangerType.Null;
    }
}
