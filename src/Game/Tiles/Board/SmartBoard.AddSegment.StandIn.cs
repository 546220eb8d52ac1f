namespace Vantorelle.Game.Tiles.Board;

// Stand-in until board growth lands: adding the next segment asks the maker set here (tests and the
// demo set one); without a maker nothing is added.
public partial class SmartBoard
{
    public static Func<SmartBoard, Tile?[,]?>? StandInSegmentMaker { get; set; }

    public void AddSegment()
    {
        Tile?[,]? segment = StandInSegmentMaker?.Invoke(this);
        if (segment is not null)
        {
            AppendSegment(segment);
        }
    }
}
