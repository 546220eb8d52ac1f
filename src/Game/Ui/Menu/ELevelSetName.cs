/*
 * Numbers the level sets; the one entry, HalloWeen, is 0.
 */
namespace Vantorelle.Game.Ui.Menu;

public enum ELevelSetName
{
    HalloWeen = 0,
}
