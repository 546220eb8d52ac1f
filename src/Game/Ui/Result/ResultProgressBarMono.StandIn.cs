using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// Fills a result screen's bar to the last run's percentage over one second, then plays the new-best
/// tween when asked to; removes itself when done. (Held here until the normal result screen lands.)
/// </summary>
public sealed class ResultProgressBarMono : Behaviour
{
    public UISprite? mSpriteProgressBar;
    public UIPlayTween? mPTNewScore;
    public bool mShowNew;
    public int mProgress;
    public float mTime;
    public float mTimeRate;

    protected override void Start() => mProgress = ProgressManager.GetLastProgress();

    protected override void Update()
    {
        if (mProgress == 0)
        {
            EngineObject.Destroy(this);
            return;
        }
        mTime += Time.DeltaTime;
        mTimeRate = mTime;
        if (mTime > 1f)
        {
            mTimeRate = 1f;
            if (mShowNew && mPTNewScore is not null)
            {
                mPTNewScore.ResetOnPlay = true;
                mPTNewScore.PlayForward();
            }
            EngineObject.Destroy(this);
        }
        if (mSpriteProgressBar is not null)
        {
            mSpriteProgressBar.FillAmount = mTimeRate * mProgress / 100f;
        }
    }
}
