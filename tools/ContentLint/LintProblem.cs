namespace Vantorelle.Tools.ContentLint;

/// <summary>
/// One problem in the shipped content: the file at fault (relative to the repository), what in it
/// (a world, a text id, a setting; may be empty) and what is wrong.
/// </summary>
public sealed record LintProblem(string File, string Subject, string Message)
{
    public override string ToString() => Subject.Length == 0 ? File + ": " + Message : File + ": " + Subject + ": " + Message;
}
