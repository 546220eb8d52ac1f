namespace Vantorelle.Game.Tiles.Board;

// Stand-in until tile sounds are built: plays the source without the limiter.
public partial class Tile
{
    /// <summary>Plays the tile's obstacle sound.</summary>
    public void PlaySound() => AudioPlayer?.Play();
}
