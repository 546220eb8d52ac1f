using System.Numerics;

namespace Vantorelle.Game.Run.Control;

/// <summary>The checkpoint asset as read: per level its nodes' authored positions, in the order the ball reaches them.</summary>
public sealed class ArchivingScriptable
{
    public readonly List<Level> m_datas = new();

    public sealed class Level
    {
        public int m_levelNumber;
        public readonly List<Vector3> m_nodes = new();
    }
}
