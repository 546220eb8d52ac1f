using System.Numerics;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Run.Ball;

// Setting the ball up for a run.
public partial class Ball
{
    /// <summary>
    /// Prepares the ball for a run at the position. A z other than 0 puts it waiting on the second
    /// floor (the run passes 0 for the ground). The kind's ability object is made afresh, the slide
    /// follows the chosen sensitivity, reversed steering is off, the speed factor is kept only for a
    /// revival in place, and the tile features' immortality is cleared.
    /// </summary>
    public void Initialize(float startingPosX, float startingPosY, float startingPosZ)
    {
        FindParts();
        bool second = startingPosZ != 0f;
        ResetRunValues();
        _pos = new Vector3(startingPosX, startingPosY, second ? SecondHeight : GroundHeight);
        if (m_HasStartPortal && !second)
        {
            _pos.Z = GroundHeight + PortalDepth;
        }
        _targetX = startingPosX;
        StopCameraSink();
        m_ballBase = BallBase.Create(BallManager.m_currentBallType);
        m_ballBase.ArmForRun();
        ShowKindDisplay();
        PropManager.Instance.Register(PropManager.SnowManShield, PropManager.SnowManShieldDuration);
        float[] steps = GameManager.sensibility;
        int index = Math.Clamp(GameManager.sensibilityNum, 0, steps.Length - 1);
        float stepValue = steps.Length > 0 ? steps[index] : 1f;
        slideSpeed = stepValue * 4f;
        slideMargin = stepValue * 0.2f;
        GameInput.m_IsReverse = false;
        if (GameManager.archivingType != EArchivingType.InSitu)
        {
            mBallSpeedcoefficient = 1f;
        }
        GameManager.Game_Not_Death = false;
        IsTrackable = true;
        breakEnable = false;
        IsLv4OHiddenMode = false;
        SetState(second ? State.SecondFloorWaiting : State.Waiting);
        ApplyLook();
        Place();
    }

    private void ResetRunValues()
    {
        mJumpState = JumpState.None;
        mChangeBallXPostion = 0f;
        mChangeBallYPostion = 0f;
        m_tempBallPos = Vector3.Zero;
        mTempTime = 0f;
        mPauseBall = false;
        mShangPoLeftScaleBall = false;
        mShangPoRightScaleBall = false;
        mBackTileNumber = 0;
        mBackTileRow = -1;
        mIsBackJumping = false;
        inSuperJump = false;
        mRevserBallNumber = -1;
        invisibleEnable = false;
        m_currentTile = null;
        _destroyed = false;
        _heating = false;
        _burst = false;
        _heat = 0f;
        _explodeTimer = 0f;
        _verticalSpeed = 0f;
        _fallSpeed = 0f;
        IsFakingWorldAnimations = false;
        _worldEndStarted = false;
        _worldEnded = false;
        _worldEndLeft = 0f;
        _worldEndTotal = 0f;
        _successiveIndex = 0;
        _visible = true;
        _spinDegrees = 0f;
        m_SnowMode.Reset();
        m_IsCloneMode = false;
        cloneBall?.GameObject.SetActive(false);
        fragments?.SetActive(false);
        shieldEffect?.SetActive(false);
        invincibleEffect?.SetActive(false);
        reviveEffect?.SetActive(false);
        xunYunEffect?.SetActive(false);
        superJumpEffect?.SetActive(false);
        collapsingForceEffect?.SetActive(false);
        giftEffect?.SetActive(false);
        portalEndEffect?.SetActive(false);
    }
}
