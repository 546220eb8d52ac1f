namespace Vantorelle.Game.Ui.Result;

// The recommended level's entry flag, until the recommendation is built.
public partial class RecommendLevelDataModule
{
    public static bool canEnter;
}
