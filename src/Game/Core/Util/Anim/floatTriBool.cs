using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Core.Util.Anim;

/// <summary>Three floats addressed 0 to 2, where -1 marks an unset value, and a flag: a row's riser heights and its all-risen mark.</summary>
public struct floatTriBool
{
    public const float nullCode = -1f;

    public float i;
    public float j;
    public float k;
    public bool boolean;

    public floatTriBool(float i, bool boolean = false)
        : this(i, nullCode, nullCode, boolean)
    {
    }

    public floatTriBool(float i, float j, bool boolean = false)
        : this(i, j, nullCode, boolean)
    {
    }

    public floatTriBool(float i, float j, float k, bool boolean = false)
    {
        this.i = i;
        this.j = j;
        this.k = k;
        this.boolean = boolean;
    }

    /// <summary>All three values unset and the flag clear.</summary>
    public static floatTriBool Unset => new(nullCode, nullCode, nullCode, false);

    public readonly bool isNull => i == nullCode && j == nullCode && k == nullCode;

    public readonly bool hasNull => i == nullCode || j == nullCode || k == nullCode;

    public void Set(int index, float value)
    {
        switch (index)
        {
            case 0:
                i = value;
                break;
            case 1:
                j = value;
                break;
            case 2:
                k = value;
                break;
            default:
                PrintRangeError(index);
                break;
        }
    }

    public readonly float Get(int index)
    {
        switch (index)
        {
            case 0:
                return i;
            case 1:
                return j;
            case 2:
                return k;
            default:
                PrintRangeError(index);
                return nullCode;
        }
    }

    /// <summary>Whether the value differs from -1; an index outside 0 to 2 reports and answers true.</summary>
    public readonly bool NotNull(int index)
    {
        if (index < 0 || index > 2)
        {
            PrintRangeError(index);
            return true;
        }
        return Get(index) != nullCode;
    }

    /// <summary>Unsets the three values; the flag stays.</summary>
    public void Nullify()
    {
        i = nullCode;
        j = nullCode;
        k = nullCode;
    }

    public readonly void PrintRangeError(int index) => Log.Info(ErrorStrings.IndexOutOfRange(index, "index", 0, 3));
}
