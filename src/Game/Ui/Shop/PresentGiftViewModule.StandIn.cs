namespace Vantorelle.Game.Ui.Shop;

/// <summary>Stand-in: where the collection gift page opens from, until the page lands (it stays a placeholder screen until then).</summary>
public sealed partial class PresentGiftViewModule
{
    public enum EOpenType
    {
        Login = 0,
        SelectRole = 1,
        Result = 2,
    }

    public EOpenType type;
}
