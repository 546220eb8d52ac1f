namespace Vantorelle.Game.Ui.Menu;

/// <summary>Stand-in for one experience level's record, until the experience levels land.</summary>
public sealed class LevelExperienceData
{
    /// <summary>The progress fraction that counts as passing an experience try.</summary>
    public float experienceProgress;
}
