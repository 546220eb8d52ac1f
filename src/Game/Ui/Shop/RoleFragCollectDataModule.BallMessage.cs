/*
 * Holds one role's display values, read-only once built; the module's constructor fills one from
 * each table row it keeps.
 */
namespace Vantorelle.Game.Ui.Shop;

public sealed partial class RoleFragCollectDataModule
{
    /// <summary>The display record of one role.</summary>
    public sealed class BallMessage
    {
        private readonly int mTitleID;
        private readonly int mSubTitleID;
        private readonly string mAltasRoleName;
        private readonly int mSortID;
        private readonly int mUnlockFragNum;

        /// <summary>
        /// The four numbers share a type, so a swapped pair still compiles; callers must keep this
        /// order.
        /// </summary>
        public BallMessage(int titleId, int subTitleId, string roleName, int sortId, int unlockFragNum)
        {
            mTitleID = titleId;
            mSubTitleID = subTitleId;
            // A null name becomes empty text, so RoleName never returns null.
            mAltasRoleName = roleName ?? string.Empty;
            mSortID = sortId;
            mUnlockFragNum = unlockFragNum;
        }

        public int TitleID => mTitleID;

        public int SubTitleID => mSubTitleID;

        public string RoleName => mAltasRoleName;

        public int SortID => mSortID;

        public int UnlockFragNum => mUnlockFragNum;
    }
}
