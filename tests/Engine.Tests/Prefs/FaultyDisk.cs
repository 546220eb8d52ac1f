using Microsoft.Data.Sqlite;
using Vantorelle.Engine.Prefs;

namespace Vantorelle.Engine.Tests.Prefs;

/// <summary>Makes chosen steps of the desktop store fail the way the disk or the database engine would, and counts the attempts.</summary>
internal sealed class FaultyDisk : PrefsStoreHooks
{
    public Dictionary<PrefsStoreStep, Func<Exception>> Failing { get; } = new();

    public Dictionary<PrefsStoreStep, int> Attempts { get; } = new();

    /// <summary>Replaces the rename of a damaged file; null renames for real.</summary>
    public Action<string, string>? Move { get; set; }

    public static Exception Engine(int code, string message) => new SqliteException(message, code);

    public FaultyDisk Fail(PrefsStoreStep step, Func<Exception> error)
    {
        Failing[step] = error;
        return this;
    }

    public override void Before(PrefsStoreStep step)
    {
        Attempts[step] = Attempts.GetValueOrDefault(step) + 1;
        if (Failing.TryGetValue(step, out Func<Exception>? error))
        {
            throw error();
        }
    }

    public override void MoveFile(string from, string to)
    {
        if (Move is null)
        {
            base.MoveFile(from, to);
        }
        else
        {
            Move(from, to);
        }
    }
}
