using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Game.Ui.Revival;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Run.Control;

// Hits, falls, the death, the game-over delay and the game-over step.
public static partial class GameManager
{
    public const string LevelNumTable = TrackleTable.VANTORELLE_GAMES_LEVELNUM;

    /// <summary>Passes a prop's state change to the ball kind's ability object, when a ball exists.</summary>
    public static void HandleProp(string name, PropState state)
    {
        if (theBall != null)
        {
            theBall.m_ballBase?.HandleProp(name, state);
        }
    }

    /// <summary>
    /// The ball hit a danger. Immortality, the second-floor jump, the cushion, the snowman form, the
    /// shield item and a passive shield may absorb it; otherwise the ball is destroyed and dies. Once
    /// the run is over nothing more happens, so several kills in one frame count one death.
    /// </summary>
    public static void KillBall(Tile.DangerType killingDangerType, bool isClone)
    {
        BallComponent? ball = theBall;
        if (GameOver || Not_Death || Game_Not_Death || (ball != null && ball.state == BallComponent.State.SecondFloorJumping)
            || (m_archivingCushion?.IsOpen ?? false))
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
            if (ball != null)
            {
                ball.Destroy(killingDangerType);
            }
            OnDeath(isClone);
            return;
        }
        if (!props.IsTrigger(PropManager.PassiveShield))
        {
            props.SwitchPropState(PropManager.PassiveShield, PropState.TriggerEnter);
        }
    }

    /// <summary>The ball left the track: a passive floating ability may absorb it, else it falls and dies.</summary>
    public static void FallToDeath(bool isClone)
    {
        if (GameOver || Not_Death || Game_Not_Death)
        {
            return;
        }
        if ((m_archivingCushion?.IsOpen ?? false) && archivingType is EArchivingType.InSitu or EArchivingType.ArchivingPoint)
        {
            return;
        }
        BallComponent? ball = theBall;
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
        BallComponent.StartFakingWorldAnimations();
    }

    /// <summary>The common death: the HUD and the walls are told, the statistics and the records kept, the run is over.</summary>
    public static void OnDeath(bool isClone)
    {
        Deaths++;
        GameHud.OnGameplayEnd();
        FinishManager.OnDeath();
        PlayerProfiler.OnDeath();
        OnGameplayEnd();
        if (ClimbingTowerDataModule.IsClimbing && !isClone)
        {
            PropUtil.health--;
        }
        GameOver = true;
        worldNeedsClearing = true;
        MusicPlayer.Stop();
    }

    /// <summary>End-of-gameplay bookkeeping shared by a death and a finish.</summary>
    public static void OnGameplayEnd()
    {
        int progress = ProgressManager.GetLastProgress(WorldIndex);
        int gems = ProgressManager.GetLastGems(WorldIndex);
        if (VideoSharingManager.IsRecording)
        {
            VideoSharingManager.SetMetaData(RecordingMetaData(progress, gems, ProgressManager.HighscoreWasJustBeaten(WorldIndex), Singleton<DiamondCrownUtil>.GetSingleton().GetDiamondsByWorld(WorldNum)));
        }
        SaveProgress();
        PlayerProfiler.OnGameplayEnd();
        GetBallCurrentTileByAudio.ExportTileNumTxt();
    }

    /// <summary>The metadata of a recording of the run: world, progress, high score, gems and the title.</summary>
    public static Dictionary<string, object> RecordingMetaData(int progress, int gems, bool highscore, int levelGems)
    {
        string world = LevelDesigner.WorldName;
        var data = new Dictionary<string, object>
        {
            ["World"] = world,
            ["Progress"] = progress,
            ["Highscore"] = highscore,
        };
        string title = (highscore ? "New Highscore of " : "I scored ") + string.Format(CultureInfo.InvariantCulture, "{0}% in World {1}", progress, world);
        if (gems > 0)
        {
            data["Gems"] = gems;
            title = gems == 1 ? string.Format(CultureInfo.InvariantCulture, "{0}, with 1 gem", title)
                : gems == levelGems ? string.Format(CultureInfo.InvariantCulture, "{0}, with ALL gems!", title)
                : gems == levelGems - 1 ? string.Format(CultureInfo.InvariantCulture, "{0}, missing only 1 gem!", title)
                : string.Format(CultureInfo.InvariantCulture, "{0}, with {1} gems", title, gems);
        }
        data["Title"] = title + " #Vantorelle";
        return data;
    }

    /// <summary>Writes the preferences store to disk.</summary>
    public static void SaveProgress() => PlayerPrefences.Save();

    /// <summary>The game-over delay: once more than <see cref="GameOverDelay"/> seconds of unpaused game time passed, the game-over step.</summary>
    public static void UpdateGameOver()
    {
        if (gameOverTimeElapsed)
        {
            return;
        }
        gameOverTimer += Time.DeltaTime;
        if (gameOverTimer > GameOverDelay)
        {
            gameOverTimer = 0f;
            gameOverTimeElapsed = true;
            UmengUtils.FailLevel("level" + WorldNum.ToString(CultureInfo.InvariantCulture));
            TrackleUtils.ReportEvent(1);
            OnGameOver();
            ReportLevelRow();
        }
    }

    /// <summary>The level row of every run end.</summary>
    public static string LevelRow() => string.Format(
        CultureInfo.InvariantCulture,
        "level={0}&score={1}&diamond={2}&crown={3}&first100=0&session=0",
        WorldNum,
        ProgressManager.GetLastProgress(WorldIndex),
        ProgressManager.GetLastGems(WorldIndex),
        ProgressManager.GetLastCrowns(WorldIndex));

    private static void ReportLevelRow() => TrackleUtils.ReportTrackle(LevelNumTable, LevelRow(), true);

    /// <summary>The game-over step: recording, leaderboards, shield, the day's count, the HUD and the router.</summary>
    public static void OnGameOver()
    {
        VideoSharingManager.StopRecording();
        LeaderboardDataManager.getInstance().PostAllData(false);
        PropsShield.resetShield();
        EnterLevelNum = EnterLevelNum + 1;
        GameHud.ShowHud();
        EndGameTools.EndGame();
    }

    /// <summary>True asks for a replay of the level on the next frame.</summary>
    public static void SetEndGame(bool endgame) => endGame = endgame;

    /// <summary>A watched free-balls video: the HUD grants the balls.</summary>
    public static void RewardForVideo(bool ignored) => GameHud.RewardForVideo(true);
}
