namespace Vantorelle.Game.Ui.Shop;

public sealed partial class RoleFragCollectDataModule
{
    /// <summary>Where the role screen is opened from.</summary>
    public enum EOpenType
    {
        None = 0,
        MainUI = 1,
        ResultUI = 2,
        OutOfTest = 3,
        FragPopupUI = 4,
        ShoppingUI = 5,
        ResultReceiveRoleFrag = 6,
    }
}
