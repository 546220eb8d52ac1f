namespace Vantorelle.Game.Tiles.Board;

// Stand-in until the tile pieces arrive.
public partial class Tile
{
    public void HideRoot(bool isHide)
    {
        IsHidden = isHide;
        GameObject.SetActive(!isHide);
    }
}
