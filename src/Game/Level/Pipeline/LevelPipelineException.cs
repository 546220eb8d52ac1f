namespace Vantorelle.Game.Level.Pipeline;

/// <summary>
/// A failure while a layout text is parsed, raised again with the step reached and the context
/// ("===>LoadLevel.Load==>2==>difficultyLevel:0==>...") and ending with the inner message; also a
/// layout text or a level's checkpoints that read but cannot make a track.
/// </summary>
public sealed class LevelPipelineException : Exception
{
    public LevelPipelineException(string message)
        : base(message)
    {
    }

    public LevelPipelineException(string message, Exception inner)
        : base(message, inner)
    {
    }

    /// <summary>The packaged file that failed ("Buckets/Level7"), once the loader knows it.</summary>
    public string? Resource { get; internal set; }
}
