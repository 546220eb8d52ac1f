/*
 * Groups five mutable floats as a value type, so assignment copies all five; the one-argument
 * constructor, used by Zero and One, spreads its number through the full constructor.
 */
namespace Vantorelle.Game.Core.Util.Anim;

/// <summary>Five floats, exchanged with an <see cref="Elastic.Quint"/>.</summary>
public struct Vector5
{
    public float x;
    public float y;
    public float z;
    public float w;
    public float v;

    public Vector5(float sharedStartingValue)
        : this(sharedStartingValue, sharedStartingValue, sharedStartingValue, sharedStartingValue, sharedStartingValue)
    {
    }

    public Vector5(float startingValueX, float startingValueY, float startingValueZ, float startingValueW, float startingValueV)
    {
        x = startingValueX;
        y = startingValueY;
        z = startingValueZ;
        w = startingValueW;
        v = startingValueV;
    }

    /// <summary>
    /// Builds a new value per read, so changing one result leaves later reads at zero.
    /// </summary>
    public static Vector5 Zero => new(0f);

    public static Vector5 One => new(1f);
}
