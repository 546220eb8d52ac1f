/*
 * Logs each bridge call before answering it from a table keyed by operation name, which a test
 * fills beforehand and checks against the log afterwards.
 */
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Tests.Platform;

/// <summary>A platform layer that records every operation and answers from a table.</summary>
internal sealed class FakeNativeLayer : INativeLayer
{
    public List<(string Operation, object?[] Args)> Calls { get; } = new();

    public Dictionary<string, object?> Answers { get; } = new();

    public IEnumerable<object?[]> ArgsOf(string operation) =>
        Calls.Where(c => c.Operation == operation).Select(c => c.Args);

    public object? Call(string operation, object?[] args)
    {
        Calls.Add((operation, args));
        // An operation without an entry answers null.
        return Answers.GetValueOrDefault(operation);
    }
}
