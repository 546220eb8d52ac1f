using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// Keeps the error lines a run logs: every line at error level and every line whose text says
/// "ERROR" (the tile model writes some of its faults at the information level). A shipped world
/// played with its sounds on logs none.
/// </summary>
public sealed class ErrorLines : ILogSink
{
    /// <summary>Distinct lines kept in full; later ones are only counted.</summary>
    public const int Kept = 8;

    /// <summary>
    /// Lines of a known fault that is being mended elsewhere, counted apart rather than as a failure;
    /// none today.
    /// </summary>
    public static readonly string[] Tolerated = Array.Empty<string>();

    private readonly Dictionary<string, int> m_counts = new(StringComparer.Ordinal);
    private readonly List<string> m_order = new();

    public int Total { get; private set; }

    public int ToleratedTotal { get; private set; }

    /// <summary>The distinct lines in first-seen order with their counts.</summary>
    public IReadOnlyList<(string Text, int Count)> Lines => m_order.Select(t => (t, m_counts[t])).ToList();

    public static bool IsError(LogLevel level, string text) =>
        level == LogLevel.Error || text.Contains("ERROR", StringComparison.Ordinal);

    public void Write(LogLevel level, string text)
    {
        if (!IsError(level, text))
        {
            return;
        }
        foreach (string known in Tolerated)
        {
            if (text.StartsWith(known, StringComparison.Ordinal))
            {
                ToleratedTotal++;
                return;
            }
        }
        Total++;
        if (m_counts.TryGetValue(text, out int n))
        {
            m_counts[text] = n + 1;
        }
        else if (m_order.Count < Kept)
        {
            m_counts[text] = 1;
            m_order.Add(text);
        }
    }
}
