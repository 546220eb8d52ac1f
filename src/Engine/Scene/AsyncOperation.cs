namespace Vantorelle.Engine.Scene;

/// <summary>
/// Work that finishes in a later frame. A step sequence that yields one resumes in the first
/// frame in which it is done.
/// </summary>
public abstract class AsyncOperation : YieldInstruction
{
    private Func<bool>? _doneCheck;

    /// <summary>Whether the work has finished (asking may finish it).</summary>
    public abstract bool IsDone { get; }

    /// <summary>From 0 to 1; 1 once done.</summary>
    public abstract float Progress { get; }

    internal Func<bool> DoneCheck => _doneCheck ??= () => IsDone;
}
