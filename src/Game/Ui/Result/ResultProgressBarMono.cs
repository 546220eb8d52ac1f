using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// Fills a result screen's bar from empty to the run's percentage over one second, then plays the
/// new-best effect when the run beat the best, and removes itself. A run of 0 leaves the bar empty.
/// </summary>
public sealed class ResultProgressBarMono : Behaviour
{
    public const float FillSeconds = 1f;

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
            Destroy(this);
            return;
        }
        mTime += Time.DeltaTime;
        mTimeRate = mTime;
        if (mTime > FillSeconds)
        {
            mTimeRate = 1f;
            if (mShowNew && mPTNewScore is not null)
            {
                mPTNewScore.ResetOnPlay = true;
                mPTNewScore.PlayForward();
            }
            Destroy(this);
        }
        if (mSpriteProgressBar is not null)
        {
            mSpriteProgressBar.FillAmount = mTimeRate * mProgress / 100f;
        }
    }
}
