using System.Numerics;

namespace Vantorelle.Game.Run.Control.User.Collect;

/// <summary>One level's collectible positions in the asset, in order (positions 1 to 10 are picked from).</summary>
public sealed class LevelData
{
    public int m_levelNumber;
    public List<Node> m_nodes = new();

    /// <summary>A position in the level's layout: x the column, y the row counted downward; z is not read.</summary>
    public sealed class Node
    {
        public Vector3 m_CollectPosition;
    }
}
