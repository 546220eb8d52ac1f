using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>
    /// Integer grid coordinates (x, y, z); the tiles are addressed by these. Equal when all three
    /// agree; as a key of a dictionary or a set it compares without boxing.
    /// </summary>
    public struct IntTrio : IEquatable<IntTrio>
    {
        public int x;
        public int y;
        public int z;

        public IntTrio(int x) : this(x, 0, 0)
        {
        }

        public IntTrio(int x, int y) : this(x, y, 0)
        {
        }

        public IntTrio(int x, int y, int z)
        {
            this.x = x;
            this.y = y;
            this.z = z;
        }

        /// <summary>
        /// Takes entries 0, 1 and 2. An absent or shorter array is reported and its missing
        /// components read as 0, like the shorter constructors.
        /// </summary>
        public IntTrio(int[]? xyz) : this(EntryOf(xyz, 0), EntryOf(xyz, 1), EntryOf(xyz, 2))
        {
            if (xyz == null || xyz.Length < 3)
            {
                Log.Module("MTUT", LogLevel.Error,
                    "IntTrio struct recieved an array of " + (xyz?.Length ?? 0).ToString(CultureInfo.InvariantCulture)
                    + " entries instead of 3 - reading the missing components as 0");
            }
        }

        private static int EntryOf(int[]? xyz, int index) => xyz != null && index < xyz.Length ? xyz[index] : 0;

        public IntTrio(float x, float y, float z) : this(Floored(x), Floored(y), Floored(z))
        {
        }

        public IntTrio(Vector3 xyz) : this(xyz.X, xyz.Y, xyz.Z)
        {
        }

        public static IntTrio Zero => new(0, 0, 0);

        public static IntTrio One => new(1, 1, 1);

        public readonly int Product => x * y * z;

        public readonly Vector3 ToVector() => new(x, y, z);

        public readonly int[] ToArray() => new[] { x, y, z };

        public readonly bool Equals(IntTrio other) => x == other.x && y == other.y && z == other.z;

        public readonly bool Equals(int x) => this.x == x;

        public readonly bool Equals(int x, int y) => this.x == x && this.y == y;

        public readonly bool Equals(int x, int y, int z) => this.x == x && this.y == y && this.z == z;

        public readonly bool Equals(Vector2 xy) => x == xy.X && y == xy.Y;

        public readonly bool Equals(Vector3 xyz) => x == xyz.X && y == xyz.Y && z == xyz.Z;

        public override readonly bool Equals(object? obj) => obj is IntTrio other && Equals(other);

        public override readonly int GetHashCode() => HashCode.Combine(x, y, z);

        public static bool AreEqual(IntTrio first, IntTrio second) => first.Equals(second);

        public static bool AreNotEqual(IntTrio first, IntTrio second) => !first.Equals(second);

        public static bool Equals(IntTrio trio, IntTrio other) => trio.Equals(other);

        public static bool Equals(IntTrio trio, int x) => trio.Equals(x);

        public static bool Equals(IntTrio trio, int x, int y) => trio.Equals(x, y);

        public static bool Equals(IntTrio trio, int x, int y, int z) => trio.Equals(x, y, z);

        public static bool Equals(IntTrio trio, Vector2 xy) => trio.Equals(xy);

        public static bool Equals(IntTrio trio, Vector3 xyz) => trio.Equals(xyz);

        public override readonly string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "{0}, {1}, {2}", x, y, z);
    }
}
