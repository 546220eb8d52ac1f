namespace Vantorelle.Game.Core.Util;

/// <summary>Two ints where -1 marks a missing number: a tile's row and column while a level is built.</summary>
public struct intPair
{
    public const int nullCode = -1;

    public int i;
    public int j;

    public intPair(int i)
        : this(i, nullCode)
    {
    }

    public intPair(int i, int j)
    {
        this.i = i;
        this.j = j;
    }

    /// <summary>Truncated toward zero.</summary>
    public intPair(float i)
        : this((int)i, nullCode)
    {
    }

    /// <summary>Both truncated toward zero.</summary>
    public intPair(float i, float j)
        : this((int)i, (int)j)
    {
    }

    public readonly bool isNull => i == nullCode && j == nullCode;

    public readonly bool hasNull => i == nullCode || j == nullCode;

    public override readonly string ToString() => "(" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + ", " + j.ToString(System.Globalization.CultureInfo.InvariantCulture) + ")";
}
