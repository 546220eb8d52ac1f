using Vantorelle.Engine;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Ui.Result;

public sealed partial class RecommendLevelDataModule
{
    /// <summary>How the recommended-level popup dresses one level: five colours and the text id of its name.</summary>
    public sealed class RecommendLevelAttribute
    {
        public readonly Color mOutlineColor;
        public readonly Color mMidColor;
        public readonly Color mTitleColor;
        public readonly Color mSubTitleColor;
        public readonly Color mFrontBgColor;
        public readonly int mLanguageId;

        /// <summary>The colours as eight hexadecimal digits RRGGBBAA.</summary>
        public RecommendLevelAttribute(string outline, string mid, string title, string subTitle, string frontBg, int languageId)
        {
            mOutlineColor = HexColor.ToColor(outline);
            mMidColor = HexColor.ToColor(mid);
            mTitleColor = HexColor.ToColor(title);
            mSubTitleColor = HexColor.ToColor(subTitle);
            mFrontBgColor = HexColor.ToColor(frontBg);
            mLanguageId = languageId;
        }
    }
}
