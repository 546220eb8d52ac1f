namespace Vantorelle.Game.Ui.Shop;

public sealed partial class RoleFragCollectMono
{
    /// <summary>The bar's animation: the gain label popping, the count rising, or at rest.</summary>
    public enum EAnimState
    {
        CHANGE_BEFORE = 0,
        CHANGE = 1,
        NORMAL = 2,
    }
}
