/*
 * Groups six mutable floats as a value type, so assignment copies all six; the one-argument
 * constructor, used by Zero and One, spreads its number through the full constructor.
 */
namespace Vantorelle.Game.Core.Util.Anim;

/// <summary>Six floats, exchanged with an <see cref="Elastic.Hex"/>.</summary>
public struct Vector6
{
    public float x;
    public float y;
    public float z;
    public float w;
    public float v;
    public float u;

    public Vector6(float sharedStartingValue)
        : this(sharedStartingValue, sharedStartingValue, sharedStartingValue, sharedStartingValue, sharedStartingValue, sharedStartingValue)
    {
    }

    /// <summary>
    /// Arguments follow the field order, in which v comes fifth and u last.
    /// </summary>
    public Vector6(float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float startingValueV, float startingValueU)
    {
        x = startingValueX;
        y = startingValueY;
        z = startingValueZ;
        w = startingValueW;
        v = startingValueV;
        u = startingValueU;
    }

    public static Vector6 Zero => new(0f);

    public static Vector6 One => new(1f);
}
