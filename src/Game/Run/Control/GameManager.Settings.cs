using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Run.Control;

/// <summary>The run controller's steering sensitivity, ball and store entries that the settings screen and the gift-code dialog use.</summary>
public static partial class GameManager
{
    /// <summary>Preferences key of the chosen sensitivity step.</summary>
    public const string SensibilityKey = "game_ball_sensibility";

    /// <summary>The steering sensitivity steps; <see cref="sensibilityNum"/> indexes them.</summary>
    public static readonly float[] sensibility = { 1.0f, 1.1875f, 1.375f };

    /// <summary>The run's ball; none outside a run.</summary>
    public static Vantorelle.Game.Run.Ball.Ball? theBall { get; set; }

    /// <summary>The step after the current one, back to 0 after the last.</summary>
    public static int NextSensibility => sensibilityNum + 1 < sensibility.Length && sensibilityNum + 1 >= 0 ? sensibilityNum + 1 : 0;

    /// <summary>Stores the chosen sensitivity step.</summary>
    public static void SetDefaultSensibility(int step) => PlayerPrefences.SetInt(SensibilityKey, step);
}
