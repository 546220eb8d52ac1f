namespace Vantorelle.Game.Tiles.Board;

// Constants and state shared by all tiles.
public partial class Tile
{
    /// <summary>Depth margin of obstacle hits.</summary>
    public const float EnemyHitMarginDepth = 0.2f;

    /// <summary>Hit margin of rollers.</summary>
    public const float EnemyRollerHitMargin = 0.5f;

    /// <summary>Plays of one obstacle kind let through in a burst.</summary>
    public const int max_times_played = 2;

    /// <summary>Seconds after the last counted play before one obstacle kind may sound again.</summary>
    public const float max_time_between_plays = 0.15f;

    /// <summary>Plays of all movers together let through in a burst.</summary>
    public const int max_mover_time_played = 5;

    /// <summary>Seconds after the last counted mover play before movers may sound again.</summary>
    public const float max_mover_time_between_plays = 0.1f;

    // Diagnostic switches; no tile operation consults them.
    public const bool debugsEnabled = true;
    public const bool debugFalling = false;
    public const bool debugReceivingBall = true;
    public const bool debugEdging = false;
    public const bool debugMoverChanging = false;
    public const bool showRecycled = false;

    /// <summary>The audio limiter's lists have been made.</summary>
    public static bool isAudioLimitInitialised;

    /// <summary>Plays counted in the current burst, by obstacle kind.</summary>
    public static int[]? currentPlayingAudioSources;

    /// <summary>Real time of the last counted play, by obstacle kind.</summary>
    public static float[]? timePlayLasts;

    /// <summary>Plays counted in the current burst of all movers together.</summary>
    public static int currentMoverPlayingAudioSources;

    /// <summary>Real time of the last counted mover play.</summary>
    public static float currentMoverPlayLast;

    // The full-screen effects the run turned on for the current theme; no tile operation reads them.
    public static bool isFilmGrain;
    public static bool isRetroEffect;
    public static bool isGreenEffect;
    public static bool isColorEffect;

    /// <summary>Forgets the audio limiter and the effect switches (engine reset).</summary>
    public static void ResetClassState()
    {
        isAudioLimitInitialised = false;
        currentPlayingAudioSources = null;
        timePlayLasts = null;
        currentMoverPlayingAudioSources = 0;
        currentMoverPlayLast = 0f;
        isFilmGrain = false;
        isRetroEffect = false;
        isGreenEffect = false;
        isColorEffect = false;
        // The test seam and counter, back to the game's own.
        BallQualityIsHigh = () => true;
        TryPickupCalls = 0;
        JumpCalls = 0;
        LastJumpedTile = null;
    }
}
