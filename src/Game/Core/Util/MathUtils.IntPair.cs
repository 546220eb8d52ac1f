using System.Globalization;
using System.Numerics;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>Integer grid coordinates or sizes (x, y).</summary>
    public struct IntPair
    {
        public int x;
        public int y;

        public IntPair(int x)
        {
            this.x = x;
            y = 0;
        }

        public IntPair(int x, int y)
        {
            this.x = x;
            this.y = y;
        }

        public IntPair(float x, float y)
        {
            this.x = Floored(x);
            this.y = Floored(y);
        }

        public IntPair(Vector2 xy) : this(xy.X, xy.Y)
        {
        }

        public IntPair(Vector3 xyz) : this(xyz.X, xyz.Y)
        {
        }

        public static IntPair Zero => new(0, 0);

        public static IntPair One => new(1, 1);

        public readonly int Product => x * y;

        public readonly Vector2 ToVector() => new(x, y);

        public readonly int[] ToArray() => new[] { x, y };

        public readonly bool Equals(IntPair other) => x == other.x && y == other.y;

        public readonly bool Equals(int x) => this.x == x;

        public readonly bool Equals(int x, int y) => this.x == x && this.y == y;

        public readonly bool Equals(Vector2 xy) => x == xy.X && y == xy.Y;

        public static bool AreEqual(IntPair first, IntPair second) => first.x == second.x && first.y == second.y;

        public static bool AreNotEqual(IntPair first, IntPair second) => !AreEqual(first, second);

        public static bool Equals(IntPair pair, int x) => pair.Equals(x);

        public static bool Equals(IntPair pair, int x, int y) => pair.Equals(x, y);

        public static bool Equals(IntPair pair, Vector2 xy) => pair.Equals(xy);

        public static bool Equals(IntPair pair, Vector3 xyz) => pair.x == xyz.X && pair.y == xyz.Y;

        public override readonly string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "{0}, {1}", x, y);
    }
}
