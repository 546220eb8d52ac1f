using System.Numerics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Ui.Menu;

public partial class LoginViewModule
{
    /// <summary>One carousel slot: the object standing in it (the home page, a bound card, or none) and its place.</summary>
    public sealed class MoveNode
    {
        public GameObject? m_obj;
        public Vector3 m_position;

        public MoveNode(GameObject? obj, Vector3 position)
        {
            m_obj = obj;
            m_position = position;
        }
    }
}
