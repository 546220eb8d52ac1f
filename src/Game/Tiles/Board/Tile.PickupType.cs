namespace Vantorelle.Game.Tiles.Board;

public partial class Tile
{
    /// <summary>Pickup kinds: the Big kinds are gems, the Star kinds and AirCrown crowns; Null is no pickup.</summary>
    public enum PickupType
    {
        Big = 0,
        BigFloater = 1,
        BigSlider = 2,
        Star = 3,
        StarFloater = 4,
        StarSlider = 5,
        AirBig = 6,
        AirCrown = 7,
        Null = 8,
    }
}
