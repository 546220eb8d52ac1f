namespace Vantorelle.Game.Scene;

public partial class ButtonUtils
{
    public partial class Button
    {
        /// <summary>The local axis of the off-screen slide.</summary>
        public enum Coord
        {
            X = 0,
            Y = 1,
            Z = 2,
        }
    }
}
