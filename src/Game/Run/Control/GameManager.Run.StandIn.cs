using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Control;

// The run controller's members the ball uses, until the run controller is built. The hit and the
// fall follow the run's shield and prop order, so the ball kinds' passive props can be played.
public static partial class GameManager
{
    private static readonly bool s_ballStandInsHooked = HookBallStandIns();

    public const int InGameSmoothDeltaTimeCount = 20;

    /// <summary>Passes a prop's state change to the ball kind's ability object, when a ball exists.</summary>
    public static void HandleProp(string name, PropState state)
    {
        if (theBall != null)
        {
            theBall.m_ballBase?.HandleProp(name, state);
        }
    }

    /// <summary>The last 20 frame times; their average moves the ball.</summary>
    public static MathUtils.Buffer InGameSmoothDeltaTime = new(InGameSmoothDeltaTimeCount);

    /// <summary>The lengths in rows of the jumps of a successive-jump chain.</summary>
    public static int[] SuccessiveJumpDistance = { 4, 5, 4, 5 };

    public static EArchivingType archivingType;

    public static bool GameOver;

    public static Tile? currentTile;

    /// <summary>Finishes brought by the ball's ending run (noted for tests).</summary>
    public static int WorldEnds;

    /// <summary>Deaths handled (noted for tests).</summary>
    public static int Deaths;

    /// <summary>The fly overlay is open.</summary>
    public static bool BallFlyOpen;

    public static float BallFlyAlpha;

    public static void KillBall(Tile.DangerType killingDangerType, bool isClone)
    {
        lastKillingDangerType = killingDangerType;
        Ball.Ball? ball = theBall;
        if (Not_Death || Game_Not_Death || (ball != null && ball.state == Ball.Ball.State.SecondFloorJumping))
        {
            return;
        }
        PropManager props = PropManager.Instance;
        if (!props.IsUsing(PropManager.SnowManShield) && ball != null && ball.m_SnowMode.m_ChangeMode == SnowMode.ChangeMode.SnowManMode)
        {
            ball.m_SnowMode.HitBall();
            props.SwitchPropState(PropManager.SnowManShield, PropState.Using);
        }
        if (props.IsUsing(PropManager.SnowManShield))
        {
            if (!props.IsTrigger(PropManager.SnowManShield))
            {
                props.SwitchPropState(PropManager.SnowManShield, PropState.TriggerEnter);
            }
            return;
        }
        if (PropsShield.IsUseingShield)
        {
            PropsShield.TriggerShield();
            return;
        }
        if (!props.IsUsing(PropManager.PassiveShield) && ball?.m_ballBase != null && ball.m_ballBase.IsCanKillBall())
        {
            props.SwitchPropState(PropManager.PassiveShield, PropState.Using);
        }
        if (ball == null || ball.m_ballBase == null || !props.IsUsing(PropManager.PassiveShield))
        {
            ball?.Destroy(killingDangerType);
            OnDeath(isClone);
            return;
        }
        if (!props.IsTrigger(PropManager.PassiveShield))
        {
            props.SwitchPropState(PropManager.PassiveShield, PropState.TriggerEnter);
        }
    }

    public static void FallToDeath(bool isClone)
    {
        fallsToDeath++;
        if (Not_Death || Game_Not_Death)
        {
            return;
        }
        Ball.Ball? ball = theBall;
        PropManager props = PropManager.Instance;
        if (ball?.m_ballBase != null)
        {
            if (!props.IsUsing(PropManager.PassiveFloating) && ball.m_ballBase.IsCanFallBall())
            {
                props.SwitchPropState(PropManager.PassiveFloating, PropState.Using);
            }
            if (props.IsUsing(PropManager.PassiveFloating))
            {
                if (!props.IsTrigger(PropManager.PassiveFloating))
                {
                    props.SwitchPropState(PropManager.PassiveFloating, PropState.TriggerEnter);
                }
                return;
            }
        }
        ball?.Fall();
        OnDeath(isClone);
        Ball.Ball.StartFakingWorldAnimations();
    }

    public static void OnDeath(bool isClone)
    {
        GameHud.OnGameplayEnd();
        Deaths++;
        GameOver = true;
        MusicPlayer.Stop();
    }

    public static void OnWorldEnd() => WorldEnds++;

    /// <summary>Whether the ball can stand on the cell: a tile neither airborne nor fallen; a second-floor tile only while the ball rolls on the second floor.</summary>
    public static bool TileIsSolid(int rowIndex, int tileIndex)
    {
        Tile? tile = TileBoard.IsValid(rowIndex, tileIndex) ? TileBoard[rowIndex, tileIndex] : null;
        if (tile == null || tile.IsAirbourne || tile.IsFallen)
        {
            return false;
        }
        return !tile.IsSecondFloor || (theBall != null && theBall.state == Ball.Ball.State.SecondFloorRolling);
    }

    public static void OpenOrCloseBallFlyTx(bool isClose)
    {
        if (DeviceQualityChecker.QualityIsHigh())
        {
            BallFlyOpen = !isClose;
        }
    }

    public static void BallFlyTxAlpha(float alpha)
    {
        if (DeviceQualityChecker.QualityIsHigh())
        {
            BallFlyAlpha = alpha;
        }
    }

    public static void ResetBallStandIns()
    {
        theBall = null;
        InGameSmoothDeltaTime = new MathUtils.Buffer(InGameSmoothDeltaTimeCount);
        SuccessiveJumpDistance = new[] { 4, 5, 4, 5 };
        archivingType = EArchivingType.None;
        Game_Not_Death = false;
        GameOver = false;
        currentTile = null;
        WorldEnds = 0;
        Deaths = 0;
        BallFlyOpen = false;
        BallFlyAlpha = 0f;
        GameInput.m_IsReverse = false;
        GameInput.HoldPercentSmart = 0f;
        CameraControl.Reset();
        MusicPlayer.Pitch = 1f;
    }

    private static bool HookBallStandIns()
    {
        EngineRuntime.Resetting += ResetBallStandIns;
        return true;
    }
}
