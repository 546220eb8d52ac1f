namespace Vantorelle.Game.Look;

public partial class MaterialManager
{
    /// <summary>The eight texture kinds of the world texture lists and their name lists.</summary>
    public enum TextureIdx
    {
        BallQuad = 0,
        General = 1,
        Fragile = 2,
        FragileActive = 3,
        Mover = 4,
        MoverAuto = 5,
        Enemy = 6,
        Background = 7,
    }
}
