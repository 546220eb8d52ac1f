/*
 * Drives a fragment counter: a "count/unlock" label and a bar fill that move together from a
 * starting count to a final one. Start and RefreshProgress load the two counts and call PlayAni,
 * which either restarts the gain tweens or jumps to a lower count. When the label's alpha tween
 * finishes, its callback sets the state to CHANGE, and only in that state does Update advance the
 * numbers. RefreshProgressNum redraws the same counts for another role and leaves the state alone.
 * The sprite, labels and tweens have to be assigned before Start, because the finish callback is
 * attached there.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The role screen's fragment bar: the count against the shown role's unlock count, and when the
/// count has grown a popping "+gain" label, then the bar and the count rising over two seconds.
/// </summary>
public sealed partial class RoleFragCollectMono : Behaviour
{
    public const float AnimationSeconds = 2f;

    public UISprite? mSpriteBar;
    public UILabel? mLabelNum;
    public UILabel? mLabelEffect;
    private RoleFragCollectDataModule? mData;
    /// <summary>
    /// The mCurrent values are the fixed starting point of a count-up, not the live value; Update
    /// interpolates from them and leaves them unchanged.
    /// </summary>
    private float mCurrentProgress;
    private float mFinalProgress;
    private int mCurrentNum;
    private int mFinalNum;
    private float mCurrentTime;
    private readonly float mAniTime = AnimationSeconds;
    public TweenPosition? mTPSprite;
    public TweenScale? mTSSprite;
    public TweenPosition? mTPLabel;
    public TweenAlpha? mTALabel;
    /// <summary>
    /// The live count during the count-up; RefreshProgressNum reads it to redraw mid-animation.
    /// </summary>
    private int mNumInLabel;
    private bool mIsBeforeAnimation = true;
    private EAnimState mAnimState = EAnimState.NORMAL;
    private bool mHooked;

    public EAnimState AnimState => mAnimState;

    /// <summary>The fill last asked of the bar (the sprite itself keeps it within 0..1).</summary>
    public float Fill { get; private set; }

    public bool IsBeforeAnimation => mIsBeforeAnimation;

    private RoleFragCollectDataModule? Data => mData ??=
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule);

    protected override void Start()
    {
        RoleFragCollectDataModule? data = Data;
        if (data is null)
        {
            return;
        }
        // The same role choice as the screen's OnOpen, so the bar's unlock count belongs to the
        // role first shown there; keep the two in step.
        BallManager.BallType role = data.OpenType is RoleFragCollectDataModule.EOpenType.ResultUI
            or RoleFragCollectDataModule.EOpenType.OutOfTest or RoleFragCollectDataModule.EOpenType.ShoppingUI
            ? data.StartCenterType
            : data.UseType;
        int u = Unlock(role);
        mCurrentNum = data.BeforeOpenResultNum;
        mNumInLabel = mCurrentNum;
        mFinalNum = data.FragNum;
        // Storing the new count makes the next opening start from it; otherwise the same gain
        // would play again.
        data.BeforeOpenResultNum = mFinalNum;
        mCurrentProgress = Capped(mCurrentNum, u);
        mFinalProgress = Capped(mFinalNum, u);
        // The flag keeps a second Start from adding the callback twice.
        if (!mHooked && mTALabel is not null)
        {
            mHooked = true;
            mTALabel.OnFinished.Add(new EventDelegate(() => mAnimState = EAnimState.CHANGE));
        }
        Label(mCurrentNum, u);
        SetFill(mCurrentProgress);
        PlayAni();
    }

    /// <summary>Starts the gain animation when the count grew, or jumps to a count that fell.</summary>
    public void PlayAni()
    {
        // Equal counts match neither branch, so the state, label and fill stay as the caller set
        // them.
        if (mCurrentNum < mFinalNum)
        {
            mAnimState = EAnimState.CHANGE_BEFORE;
            if (mLabelEffect is not null)
            {
                mLabelEffect.Text = "+" + RoleFragCollectDataModule.Num(mFinalNum - mCurrentNum);
            }
            Restart(mTPSprite);
            Restart(mTSSprite);
            Restart(mTPLabel);
            Restart(mTALabel);
            if (mLabelEffect is not null)
            {
                // Done after the restarts, so the label begins invisible whatever alpha they left
                // on it.
                mLabelEffect.Alpha = 0f;
            }
        }
        else if (mFinalNum < mCurrentNum)
        {
            mAnimState = EAnimState.NORMAL;
            int u = Unlock(CenterRole);
            Label(mFinalNum, u);
            SetFill(u <= 0 ? 1f : mFinalNum / (float)u);
        }
    }

    protected override void Update()
    {
        if (mAnimState != EAnimState.CHANGE)
        {
            return;
        }
        mCurrentTime += Time.DeltaTime;
        if (mCurrentTime >= mAniTime)
        {
            // Clamping makes t exactly 1 on the last step, so the bar and label land on the final
            // values even after a long frame.
            mCurrentTime = mAniTime;
            mIsBeforeAnimation = false;
            mAnimState = EAnimState.NORMAL;
        }
        float t = mCurrentTime / mAniTime;
        // The fill runs between capped shares while the count runs free: going from 10 to 30 with
        // an unlock count of 20, after one second the fill is 0.75 and the label reads 20/20.
        SetFill(mCurrentProgress + ((mFinalProgress - mCurrentProgress) * t));
        // The cast drops the fraction: from 10 to 15 at t = 0.25 gives 11.25, shown as 11.
        mNumInLabel = (int)(mCurrentNum + ((mFinalNum - mCurrentNum) * t));
        Label(mNumInLabel, Unlock(CenterRole));
    }

    /// <summary>After the count changed: animates from the last final count to the new one.</summary>
    public void RefreshProgress()
    {
        RoleFragCollectDataModule? data = Data;
        if (data is null)
        {
            return;
        }
        int u = Unlock(CenterRole);
        // A finished run leaves the time at its maximum, so without this reset the next count-up
        // would end on its first frame.
        mCurrentTime = 0f;
        mCurrentNum = mFinalNum;
        mFinalNum = data.FragNum;
        mCurrentProgress = Capped(mCurrentNum, u);
        mFinalProgress = Capped(mFinalNum, u);
        Label(mCurrentNum, u);
        SetFill(mCurrentProgress);
        PlayAni();
        mIsBeforeAnimation = true;
    }

    /// <summary>The centred role changed: the same counts against its unlock count.</summary>
    public void RefreshProgressNum()
    {
        int u = Unlock(CenterRole);
        mCurrentProgress = Capped(mCurrentNum, u);
        mFinalProgress = Capped(mFinalNum, u);
        // Picks the count on display in each phase: the old one while the label pops, the moving
        // one during the rise, the final one at rest.
        int shown = mAnimState switch
        {
            EAnimState.CHANGE_BEFORE => mCurrentNum,
            EAnimState.CHANGE => mNumInLabel,
            _ => mFinalNum,
        };
        Label(shown, u);
        SetFill(Capped(shown, u));
    }

    private BallManager.BallType CenterRole => Data?.CenterType ?? BallManager.BallType.DefaultBall;

    /// <summary>
    /// A role without a record gives 0, which Capped turns into a full bar.
    /// </summary>
    private int Unlock(BallManager.BallType role) => Data?.GetMessage(role)?.UnlockFragNum ?? 0;

    /// <summary>The share of the unlock count, at most 1; a role that needs no fragments shows a full bar.</summary>
    public static float Capped(int count, int unlock) => unlock <= 0 ? 1f : Math.Min(1f, count / (float)unlock);

    private void Label(int count, int unlock)
    {
        if (mLabelNum is not null)
        {
            mLabelNum.Text = RoleFragCollectDataModule.Num(count) + "/" + RoleFragCollectDataModule.Num(unlock);
        }
    }

    private void SetFill(float fill)
    {
        Fill = fill;
        if (mSpriteBar is not null)
        {
            mSpriteBar.FillAmount = fill;
        }
    }

    private static void Restart(UITweener? tween)
    {
        if (tween is null)
        {
            return;
        }
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
