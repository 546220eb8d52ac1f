namespace Vantorelle.Game.Run.PlayerState;

public sealed partial class DiamondManager
{
    /// <summary>Told the goods id when a purchase is paid or refused.</summary>
    public delegate void BuyCallBack(int goodsId);
}
