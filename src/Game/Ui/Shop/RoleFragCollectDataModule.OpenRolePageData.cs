using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Shop;

public sealed partial class RoleFragCollectDataModule
{
    /// <summary>The request to open the role screen: from where, and on which role.</summary>
    public sealed class OpenRolePageData
    {
        public readonly EOpenType mOpenType;
        public readonly BallManager.BallType mBallType;

        public OpenRolePageData(EOpenType openType, BallManager.BallType ballType)
        {
            mOpenType = openType;
            mBallType = ballType;
        }

        /// <summary>On the role in use.</summary>
        public OpenRolePageData(EOpenType openType)
            : this(openType, BallManager.StoredBallType)
        {
        }
    }
}
