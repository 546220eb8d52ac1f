namespace Vantorelle.Game.Ui.Result;

/// <summary>Today's recommended level, as far as the lock states read it.</summary>
public partial class RecommendLevelDataModule
{
    /// <summary>Today's recommended level may be entered once for free.</summary>
    public static bool canEnter;
}
