using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The fragment popup's bar: from the boxes a level had given before this run (read from the
/// fragments gained since the snapshot) to the boxes it has given now, over two seconds. The 40,
/// 70 and 100 % marks light as the fill passes them and stay lit.
/// </summary>
public sealed class FragPopupMono : Behaviour
{
    public const float AnimationSeconds = 2f;

    public UISprite? mSpriteProgress;
    public UISprite? mSpriteReach40;
    public UISprite? mSpriteReach70;
    public UISprite? mSpriteReach100;
    private int mCurrentNum;
    private int mFinalNum;
    private float mCurrentProgress;
    private float mFinalProgress;
    private RoleFragCollectDataModule? mData;
    private float mProgress;
    private float mCurrentTime;
    private readonly float mTotalTime = AnimationSeconds;
    private bool mAniFinished;

    /// <summary>The fill last set on the bar.</summary>
    public float Fill { get; private set; }

    public bool AniFinished => mAniFinished;

    public float StartProgress => mCurrentProgress;

    public float FinalProgress => mFinalProgress;

    /// <summary>Whether each mark (40, 70, 100 %) is lit.</summary>
    public (bool At40, bool At70, bool At100) Marks => (Lit(mSpriteReach40), Lit(mSpriteReach70), Lit(mSpriteReach100));

    protected override void Start()
    {
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule);
        mProgress = ProgressManager.GetLastProgress();
        mCurrentNum = mData?.BeforeOpenResultNum ?? 0;
        mFinalNum = mData?.FragNum ?? 0;
        (mCurrentProgress, mFinalProgress) = StartOf((int)mProgress, mFinalNum - mCurrentNum);
        mCurrentTime = 0f;
        mAniFinished = false;
        SetFill(mCurrentProgress);
    }

    /// <summary>
    /// Where the bar starts and ends for a run's progress and the fragments it gained: the end is
    /// the highest box the progress reaches, the start the box below the ones the gain stands for.
    /// </summary>
    public static (float Start, float Final) StartOf(int progress, int gained)
    {
        if (progress == 100)
        {
            return (gained switch
            {
                RoleFragCollectDataModule.mPercent100 => 0.7f,
                RoleFragCollectDataModule.mPercent70 + RoleFragCollectDataModule.mPercent100 => 0.4f,
                _ => 0f,
            }, 1f);
        }
        if (progress >= 70)
        {
            return (gained == RoleFragCollectDataModule.mPercent70 ? 0.4f : 0f, 0.7f);
        }
        return (0f, 0.4f);
    }

    protected override void Update()
    {
        if (mAniFinished)
        {
            return;
        }
        mCurrentTime += Time.DeltaTime;
        if (mCurrentTime >= mTotalTime)
        {
            mCurrentTime = mTotalTime;
            mAniFinished = true;
        }
        // The last frame lands on the end itself, so a full bar is exactly 1.
        SetFill(mAniFinished ? mFinalProgress : mCurrentProgress + ((mFinalProgress - mCurrentProgress) * (mCurrentTime / mTotalTime)));
    }

    private void SetFill(float fill)
    {
        Fill = fill;
        if (mSpriteProgress is not null)
        {
            mSpriteProgress.FillAmount = fill;
        }
        // Every mark the fill has reached lights, so a long frame that jumps past one still lights it.
        if (fill >= RoleRewardTemplates.MarkFills[0])
        {
            Show(mSpriteReach40);
        }
        if (fill >= RoleRewardTemplates.MarkFills[1])
        {
            Show(mSpriteReach70);
        }
        if (fill >= RoleRewardTemplates.MarkFills[2])
        {
            Show(mSpriteReach100);
        }
    }

    private static void Show(UISprite? mark)
    {
        if (mark is not null && !mark.GameObject.ActiveSelf)
        {
            mark.GameObject.SetActive(true);
        }
    }

    private static bool Lit(UISprite? mark) => mark is not null && mark.GameObject.ActiveSelf;
}
