using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>The request that opens the 3D role page: from where, and on which ball.</summary>
public sealed class OpenMain3DEventData
{
    public readonly Main3DDataModule.eMain3DType mOpenType;
    public readonly BallManager.BallType mBallType;

    public OpenMain3DEventData(Main3DDataModule.eMain3DType openType, BallManager.BallType ballType)
    {
        mOpenType = openType;
        mBallType = ballType;
    }
}
