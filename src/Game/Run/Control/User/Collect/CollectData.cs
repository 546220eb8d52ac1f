using System.Numerics;

namespace Vantorelle.Game.Run.Control.User.Collect;

/// <summary>One collectible position of a level, shared by every run of the process.</summary>
public sealed class CollectData
{
    public Vector3 m_position;
    public bool mIsEat;
    public int mRowNumber;
    public int mIndex;

    public CollectData(Vector3 position, bool isEat)
    {
        m_position = position;
        mIsEat = isEat;
    }

    /// <summary>The world position of a layout node: (x − 0.5, 1199 − y − 0.5, −0.5).</summary>
    public static Vector3 WorldPosition(Vector3 node) => new(node.X - 0.5f, 1199f - node.Y - 0.5f, -0.5f);
}
