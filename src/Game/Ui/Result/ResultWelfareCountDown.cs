using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The welfare popup's timer: each frame it hands the popup the share of the time still left (1 in
/// its first frame, 0 in its last), and once the time has run out it removes its own object.
/// </summary>
public sealed class ResultWelfareCountDown : Behaviour
{
    public float mTotalTime;
    public float mCurrentTime;
    public Action<float>? changeProgressDelegate;
    public bool mShowAd = true;

    protected override void Start() => mCurrentTime = mTotalTime;

    protected override void Update()
    {
        if (mCurrentTime < 0f)
        {
            mCurrentTime = 0f;
            Destroy(GameObject);
        }
        if (mCurrentTime >= 0f)
        {
            changeProgressDelegate?.Invoke(mTotalTime > 0f ? mCurrentTime / mTotalTime : 0f);
            mCurrentTime -= Time.DeltaTime;
        }
    }
}
