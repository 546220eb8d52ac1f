using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The experience screen's fragment counter "held/needed". Fragments just added by the reward
/// popup count up from the previous total over two seconds; a fall (an exchange) shows at once
/// on the next refresh and is never counted down.
/// </summary>
public sealed class LevelInformationFlowMono : Behaviour
{
    public UILabel? labelNum;
    public LevelInformationDataModule? mData;
    public int mCurrentNum;
    public int mNumInLabel;
    public int mFinalNum;
    public float mCurrentTime;
    public float mAnimTime = 2f;

    private int Needed => mData?.CurrentData?.fragNum ?? 0;

    protected override void Start()
    {
        mData ??= LevelInformationDataModule.Current;
        int held = PropUtil.Level_Fragment;
        if (LevelInformationDataModule.openByReceivedUI)
        {
            mCurrentNum = held - LevelInformationDataModule.addNum;
            LevelInformationDataModule.openByReceivedUI = false;
        }
        else
        {
            mCurrentNum = held;
        }
        mNumInLabel = mCurrentNum;
        mFinalNum = held;
        mCurrentTime = 0f;
        Show(mCurrentNum);
    }

    protected override void Update()
    {
        if (mNumInLabel >= mFinalNum)
        {
            return;
        }
        mCurrentTime = MathF.Min(mCurrentTime + Time.UnscaledDeltaTime, mAnimTime);
        float share = mAnimTime > 0f ? mCurrentTime / mAnimTime : 1f;
        int value = (int)(mCurrentNum + ((mFinalNum - mCurrentNum) * share));
        mNumInLabel = value;
        Show(value);
    }

    /// <summary>A new two-second count from the value shown to the fragments held now.</summary>
    public void RefeshProgress()
    {
        mCurrentNum = mNumInLabel;
        mFinalNum = PropUtil.Level_Fragment;
        mCurrentTime = 0f;
        if (mFinalNum <= mNumInLabel)
        {
            // Nothing to count up: the label shows the new total at once.
            mNumInLabel = mFinalNum;
            mCurrentNum = mFinalNum;
            Show(mFinalNum);
        }
    }

    private void Show(int value)
    {
        if (labelNum is not null)
        {
            labelNum.Text = LevelInformationDataModule.Number(value) + "/" + LevelInformationDataModule.Number(Needed);
        }
    }
}
