namespace Vantorelle.Game.Ui.Menu;

public sealed partial class LevelInformationDataModule
{
    /// <summary>An experience level and its place in the display order.</summary>
    public sealed class LevelSort
    {
        public int level;
        public int sortId;
    }
}
