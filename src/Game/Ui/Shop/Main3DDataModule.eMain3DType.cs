namespace Vantorelle.Game.Ui.Shop;

public sealed partial class Main3DDataModule
{
    /// <summary>Where the 3D role page is opened from.</summary>
    public enum eMain3DType
    {
        NONE = 0,
        MainUI = 1,
        ResultUI = 2,
        OutOfTest = 3,
    }
}
