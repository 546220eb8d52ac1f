/*
 * Plays three phases from Update, each guarded by its own flag: the bar fills, the preview grows,
 * the role picture wobbles. Start reads the fragment count once, so fragments gained later do not
 * move the bar. A finished phase clears the next one's flag, and since the checks follow one
 * another, the next phase begins in that same frame. The sprites are assigned from outside, and a
 * missing one is skipped without stopping the sequence.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The spring sale's bar: it fills to the player's share of 200 fragments in two seconds, then
/// the preview bar grows from there to full in two seconds, then the role picture wobbles for two.
/// </summary>
public sealed class SpringSaleMono : Behaviour
{
    public const int Goal = 200;
    public const float BarLength = 422f;

    /// <summary>
    /// False means still to run. The other two flags start as true so that their phases wait until
    /// the one before clears them.
    /// </summary>
    private bool mProgressFinished;
    private bool mProgressVirualFinished = true;
    private bool mRoleShaked = true;
    public UISprite? mSpriteBar;
    public UISprite? mSpriteFront;
    public UISprite? mSpriteVirtual;
    public UISprite? mSpriteRole;
    private int mFragNum;
    /// <summary>
    /// Used for both bar phases, two seconds each; the wobble has its own countdown in mShakeTime.
    /// </summary>
    private readonly float mProgressTime = 2f;
    private float mCurrentTime;
    private float mCurrentTimeVirtual;
    private float mCurrentProgress;
    private float mFinalProgress;
    private float mVirtualCurrent;
    private float mShakeTime = 2f;
    // Kept with the sale's settings; the wobble runs at its own fixed rate.
    private readonly float mShakeSpeed = 1.5f;
    private RoleFragCollectDataModule? mData;

    public int FragNum => mFragNum;

    public float FinalProgress => mFinalProgress;

    public bool ProgressFinished => mProgressFinished;

    public bool PreviewFinished => mProgressVirualFinished;

    public bool RoleShaked => mRoleShaked;

    public float ShakeSpeed => mShakeSpeed;

    /// <summary>Seconds of wobble left.</summary>
    public float ShakeTimeLeft => mShakeTime;

    /// <summary>The role picture's turn about z last set, in degrees.</summary>
    public float RoleDegrees { get; private set; }

    /// <summary>The wobble's angle for the shake time left.</summary>
    public static float Wobble(float shakeTimeLeft) => MathF.Sin(shakeTimeLeft * 40f) * 15f;

    protected override void Start()
    {
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule);
        mFragNum = mData?.FragNum ?? 0;
        mCurrentProgress = 0f;
        // The cast avoids integer division: 50 fragments give 0.25, and 250 are capped at 1.
        mFinalProgress = Math.Min(1f, mFragNum / (float)Goal);
        // The marker stays hidden while the bar fills and appears once it stands at the final
        // place.
        ViewTools.SetActive(mSpriteFront?.GameObject, false);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (!mProgressFinished)
        {
            mCurrentTime += dt;
            if (mCurrentTime >= mProgressTime)
            {
                mProgressFinished = true;
                mProgressVirualFinished = false;
                // Clamped so the ratio below is exactly 1 and a long frame cannot overshoot the
                // player's share.
                mCurrentTime = mProgressTime;
                ViewTools.SetActive(mSpriteFront?.GameObject, true);
                mVirtualCurrent = mFinalProgress;
                mCurrentProgress = 0f;
            }
            float fill = mCurrentProgress + ((mCurrentTime / mProgressTime) * (mFinalProgress - mCurrentProgress));
            if (mSpriteBar is not null)
            {
                mSpriteBar.FillAmount = fill;
            }
            if (mSpriteFront is not null)
            {
                // The bar is centred on 0, so its left end is at -211. A fill of 0.25 puts the
                // marker at 105.5 - 211 = -105.5.
                mSpriteFront.Transform.LocalPosition = new Vector3((fill * BarLength) - (BarLength / 2f), 0f, 0f);
            }
        }
        if (!mProgressVirualFinished)
        {
            mCurrentTimeVirtual += dt;
            if (mCurrentTimeVirtual >= mProgressTime)
            {
                mCurrentTimeVirtual = mProgressTime;
                mProgressVirualFinished = true;
                mRoleShaked = false;
            }
            if (mSpriteVirtual is not null)
            {
                // Grows from the player's share to full: from 0.25, halfway through, it shows 0.25
                // + 0.75 * 0.5 = 0.625.
                mSpriteVirtual.FillAmount = mVirtualCurrent + ((1f - mVirtualCurrent) * (mCurrentTimeVirtual / mProgressTime));
            }
        }
        if (!mRoleShaked)
        {
            mShakeTime -= dt;
            // The angle swings within 15 degrees either way.
            float degrees = Wobble(mShakeTime);
            if (mShakeTime <= 0f)
            {
                mRoleShaked = true;
                // The countdown rarely lands on 0 exactly, so the picture is set upright here
                // instead of keeping a leftover tilt.
                degrees = 0f;
            }
            RoleDegrees = degrees;
            if (mSpriteRole is not null)
            {
                mSpriteRole.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
            }
        }
    }
}
