using Vantorelle.Engine;

namespace Vantorelle.Game.Ui.Menu;

public sealed partial class LevelInformationDataModule
{
    /// <summary>One experience level's row: fragments needed, pictures, titles and their colours, the try's end and its item.</summary>
    public sealed class LevelExperienceData
    {
        public int fragNum;
        public string levelIconPath = string.Empty;
        public string redeemLevelIconPath = string.Empty;
        public string title = string.Empty;
        public string subTitle = string.Empty;
        public Color titleColor;
        public Color subTitleColor;
        public int level = 1;

        /// <summary>The fraction of the level at which a try ends.</summary>
        public float experienceProgress;

        public int productId;

        /// <summary>The item that stands for the level (the product's item).</summary>
        public int propId;
    }
}
