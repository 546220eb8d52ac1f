namespace Vantorelle.Desktop.Tests;

/// <summary>Code the warm-up must compile ahead, called only by <see cref="CodeWarmupTests"/> after it ran.</summary>
internal static class WarmupFixture
{
    public const int Expected = 3 + 7 + 2 + 1 + 9 + 42;

    public struct Cell
    {
        public int Value;
    }

    public interface IStep
    {
        int Step();
    }

    public sealed class Stepper : IStep
    {
        public int Step() => 3;
    }

    /// <summary>A collection of the game's kind over a struct: its inner methods are called only from its own code.</summary>
    public sealed class Ring<T>
        where T : struct
    {
        private readonly T[] m_items = new T[4];
        private int m_count;

        public void Add(T item) => Put(m_count++, item);

        public T First() => m_items[0];

        public int Count => m_count;

        private void Put(int at, T item) => m_items[at % m_items.Length] = item;
    }

    public static int Play()
    {
        IStep step = new Stepper();
        var ring = new Ring<Cell>();
        ring.Add(new Cell { Value = 7 });
        ring.Add(new Cell { Value = 9 });
        var cells = new List<Cell> { new() { Value = 2 }, new() { Value = 1 } };
        Cell[] sorted = cells.ToArray();
        Array.Sort(sorted, static (a, b) => a.Value.CompareTo(b.Value));
        return step.Step() + ring.First().Value + cells[0].Value + sorted[0].Value + (ring.Count == 2 ? 9 : 0) + Twice(new Cell { Value = 21 }).Value;
    }

    private static T Twice<T>(T cell)
        where T : struct
    {
        if (cell is Cell c)
        {
            c.Value *= 2;
            return (T)(object)c;
        }
        return cell;
    }
}
