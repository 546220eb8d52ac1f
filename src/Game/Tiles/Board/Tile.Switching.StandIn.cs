namespace Vantorelle.Game.Tiles.Board;

// Stand-in until tile display is built: the ground and addition switchers step as named.
public partial class Tile
{
    /// <summary>A switchable ground shows its last frame.</summary>
    public void SwitchGround()
    {
        if (IsGroundSwitchable && tileGroundSwitch is not null)
        {
            tileGroundSwitch.ShowLast();
        }
    }

    /// <summary>A switchable addition shows its next frame.</summary>
    public void SwitchAddition(bool animSwitch)
    {
        if (IsAdditionSwitchable && tileAdditionSwitch is not null)
        {
            tileAdditionSwitch.Next();
        }
    }
}
