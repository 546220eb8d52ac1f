namespace Vantorelle.Game.Tiles.Board;

// Stand-in until board growth lands: the board builds no segment of its own.
public partial class SmartBoard
{
    public void AddSegment()
    {
    }
}
