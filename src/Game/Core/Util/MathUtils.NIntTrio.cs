namespace Vantorelle.Game.Core.Util;

public static partial class MathUtils
{
    /// <summary>An integer trio whose components may each be absent.</summary>
    public struct NIntTrio
    {
        public int? nullableX;
        public int? nullableY;
        public int? nullableZ;

        public NIntTrio(int x)
        {
            nullableX = x;
            nullableY = null;
            nullableZ = null;
        }

        public NIntTrio(int x, int y)
        {
            nullableX = x;
            nullableY = y;
            nullableZ = null;
        }

        public NIntTrio(int x, int y, int z)
        {
            nullableX = x;
            nullableY = y;
            nullableZ = z;
        }

        public int x
        {
            readonly get => nullableX ?? 0;
            set => nullableX = value;
        }

        public int y
        {
            readonly get => nullableY ?? 0;
            set => nullableY = value;
        }

        public int z
        {
            readonly get => nullableZ ?? 0;
            set => nullableZ = value;
        }

        public readonly bool IsNullX => !nullableX.HasValue;

        public readonly bool IsNullY => !nullableY.HasValue;

        public readonly bool IsNullZ => !nullableZ.HasValue;

        public readonly bool IsNull => IsNullX && IsNullY && IsNullZ;

        public readonly bool HasNull => IsNullX || IsNullY || IsNullZ;

        public override readonly string ToString() =>
            IsNull
                ? "Null"
                : IntPairNullable.ComponentText(nullableX) + ", " + IntPairNullable.ComponentText(nullableY) + ", " + IntPairNullable.ComponentText(nullableZ);
    }
}
