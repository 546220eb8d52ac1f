namespace Vantorelle.Game.Tiles.Board;

// Stand-in until the tile display lands: the addition switcher steps and answers its frame.
public partial class Tile
{
    public void SwitchAddition(bool animSwitch)
    {
        if (IsAdditionSwitchable && tileAdditionSwitch is not null)
        {
            tileAdditionSwitch.Next();
        }
    }

    public bool IsAdditionSwitched() => IsAdditionSwitchable && tileAdditionSwitch is not null && tileAdditionSwitch.isLast;

    public bool IsAdditionNotSwitched() => !IsAdditionSwitched();
}
