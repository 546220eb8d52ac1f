namespace Vantorelle.Game.Run.Control;

/// <summary>The HUD parts the run scene hands to the HUD (numbers as the HUD's tables know them).</summary>
public enum HudPart
{
    ScoreText = 5,
    PauseButton = 39,
    InGameAchieve = 54,
}
