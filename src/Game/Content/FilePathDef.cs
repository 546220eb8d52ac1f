using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Content;

/// <summary>Two further places under the persistent data folder, worked out on first use.</summary>
public static class FilePathDef
{
    private static string? _pagePath;
    private static string? _outDebugPath;

    static FilePathDef() => EngineRuntime.Resetting += Reset;

    /// <summary>The folder of the home-page promotion icons.</summary>
    public static string m_pagePath => _pagePath ??= Application.PersistentDataPath + "/ANDROID/Resources/";

    /// <summary>A debug log file that nothing reads.</summary>
    public static string m_outDebugPath => _outDebugPath ??= Application.PersistentDataPath + "/ANDROID/outLog.txt";

    public static void Reset()
    {
        _pagePath = null;
        _outDebugPath = null;
    }
}
