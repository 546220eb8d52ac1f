using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Core.Util;

/// <summary>
/// A switchable method-timing profiler: a start mark per method name and, at the end mark, a line in
/// the engine's log when the time between them is above a threshold. Off unless a developer sets
/// <see cref="m_Is_Enable"/>; nothing in the game does.
/// </summary>
public static class StringUtils
{
    /// <summary>The profiler works only while this is set.</summary>
    public static bool m_Is_Enable;

    /// <summary>A second switch nothing reads.</summary>
    public static bool m_IsProfiler_Enable;

    /// <summary>The start mark per method name, in ticks of the local clock.</summary>
    public static readonly Dictionary<string, long> mTimeHash = new(StringComparer.Ordinal);

    static StringUtils() => EngineRuntime.Resetting += Reset;

    /// <summary>Marks the start of a method (replacing an earlier mark).</summary>
    public static void StartRecordTime(string methonName)
    {
        if (!m_Is_Enable || methonName is null)
        {
            return;
        }
        mTimeHash[methonName] = Clock.Now.Ticks;
    }

    /// <summary>
    /// Writes "tag = name > milliseconds" when the time since the method's mark is above
    /// <paramref name="time"/> ticks; the mark stays.
    /// </summary>
    public static void EndRecordTime(string methonName, long time, string tag)
    {
        if (!m_Is_Enable || methonName is null || !mTimeHash.TryGetValue(methonName, out long mark))
        {
            return;
        }
        long elapsed = Clock.Now.Ticks - mark;
        if (elapsed > time)
        {
            double milliseconds = elapsed * 0.0001;
            Log.WriteAlways(LogLevel.Log, tag + " = " + methonName + " > " + milliseconds.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Off and without marks, as at start.</summary>
    public static void Reset()
    {
        m_Is_Enable = false;
        m_IsProfiler_Enable = false;
        mTimeHash.Clear();
    }
}
