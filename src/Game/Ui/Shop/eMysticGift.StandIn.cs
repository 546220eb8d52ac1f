namespace Vantorelle.Game.Ui.Shop;

/// <summary>Stand-in: the result row's mystic gift, the payload of the launch-gift screen's event 64, until that screen lands.</summary>
public enum eMysticGift
{
    ball = 0,
    shield = 1,
    revive = 2,
}
