namespace Vantorelle.Game.Level.Pipeline;

/// <summary>The kinds of track segment.</summary>
public enum SegmentType
{
    Start = 0,
    End = 1,
    Level = 2,
}
