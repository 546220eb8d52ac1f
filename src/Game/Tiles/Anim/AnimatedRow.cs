using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tiles.Anim;

/// <summary>
/// The registered tiles of one board row (segment number and row within it). An empty row is
/// free for any other row; its entry objects are kept and refilled.
/// </summary>
public sealed class AnimatedRow
{
    private AnimatedTile[] entries = new AnimatedTile[SmartBoard.Width];

    public int Segment { get; private set; }

    public int Row { get; private set; }

    public int Count { get; private set; }

    public bool IsEmpty => Count == 0;

    public AnimatedTile this[int position] => entries[position];

    public bool Is(int segment, int row) => Segment == segment && Row == row;

    internal void Assign(int segment, int row)
    {
        Segment = segment;
        Row = row;
    }

    /// <summary>Position of the entry of that tile index, or -1.</summary>
    public int IndexOf(MathUtils.IntTrio index)
    {
        for (int i = 0; i < Count; i++)
        {
            if (entries[i].Index.Equals(index))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Makes the entry objects of every slot now, so filling the row later allocates nothing.</summary>
    internal void MakeEntries()
    {
        for (int i = 0; i < entries.Length; i++)
        {
            entries[i] ??= new AnimatedTile();
        }
    }

    internal AnimatedTile Append()
    {
        if (Count == entries.Length)
        {
            Array.Resize(ref entries, entries.Length * 2);
        }
        AnimatedTile entry = entries[Count] ??= new AnimatedTile();
        Count++;
        return entry;
    }

    /// <summary>Drops the entry at the position; the later ones move up, the entry object is kept for reuse.</summary>
    internal void RemoveAt(int position)
    {
        if (position < 0 || position >= Count)
        {
            return;
        }
        AnimatedTile removed = entries[position];
        removed.Forget();
        for (int i = position; i < Count - 1; i++)
        {
            entries[i] = entries[i + 1];
        }
        Count--;
        entries[Count] = removed;
    }

    internal void Empty()
    {
        for (int i = 0; i < Count; i++)
        {
            entries[i].Forget();
        }
        Count = 0;
    }
}
