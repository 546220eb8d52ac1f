/*
 * Holds one ball's text ids, sprite name and sort position, fixed at construction;
 * Main3DDataModule keeps one per ball kind in its dictionary and hands them out through
 * GetMessage.
 */
namespace Vantorelle.Game.Ui.Shop;

public sealed partial class Main3DDataModule
{
    /// <summary>The display data of one ball on the 3D role page.</summary>
    public sealed class BallMessage
    {
        private readonly int mTitleID;
        /// <summary>
        /// Can be -1, as for DefaultBall, whereas ShieldBall passes 226.
        /// </summary>
        private readonly int mSubTitleID;
        private readonly string mAltasRoleName;
        private readonly int mSortID;

        public BallMessage(int titleId, int subTitleId, string roleName, int sortId)
        {
            mTitleID = titleId;
            mSubTitleID = subTitleId;
            mAltasRoleName = roleName;
            mSortID = sortId;
        }

        public int TitleID => mTitleID;

        public int SubTitleID => mSubTitleID;

        public string RoleName => mAltasRoleName;

        public int SortID => mSortID;
    }
}
