namespace Vantorelle.Game.Ui.Result;

/// <summary>The normal result screen's layout numbers (local y and heights in UI units), also used by the first-clear screen.</summary>
public sealed partial class ResultDataModule
{
    public float mPosYBottomBtnWithoutRecommend = -370f;
    /// <summary>Under the row's four cells, so the share button under the play button stays on a 720 x 1280 screen.</summary>
    public float mPosYBottomBtnWithRecommend = -430f;

    /// <summary>The out-of-balls buttons under the row's three cells.</summary>
    public float mPosYBottomBtnOutOfBallsWithRecommend = -380f;
    public float mPosYLabelPercentWithoutCrown = 45f;
    public int mHeightLabelPercentWithoutCrown = 140;
    public float mPosYLabelPercentWithCrown = -5f;
    public int mHeightLabelPercentWithCrown = 120;
    public float mPosYDiamondWithoutCrown = -87f;
    public float mPosYDiamondWithCrown = -75f;
    public float mPosYCrownWithoutRecommend = 390f;
    public float mPosYCrownWithRecommend = 460f;
    public float mPosYProgressWithCrownAndRecommend = 255f;
    public float mPosYProgressWithCrown = 175f;
    public float mPosYProgress = 235f;
    public float mPosYProgressWithRecommend = 300f;
}
