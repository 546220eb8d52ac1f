using System.Globalization;
using System.Text;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Files;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The level designer's beat aid: while switched on it notes the ball's row at each beat of the
/// packaged beat index "line" and, at the end of the run, writes the rows ("rowNum.txt",
/// "rowNum2.txt") and a layout sketch with a jump on every noted row ("level{N}.txt") to the working
/// folder. Off in the game: then nothing is read or written.
/// </summary>
public static class GetBallCurrentTileByAudio
{
    /// <summary>Rows the layout sketch covers: 0 to 1699.</summary>
    public const int SketchRows = 1700;

    private const string LineEnd = "\r\n";
    private const string StartLine = "182,182,182,182,182," + LineEnd;
    private const string GroundLine = "0,0,1,0,0," + LineEnd;
    private const string StartJumpLine = "182,182,2,182,182," + LineEnd;
    private const string GroundJumpLine = "0,0,2,0,0," + LineEnd;

    /// <summary>Clock ticks (100 ns) when the run started.</summary>
    public static long StartTickets;

    public static AudioStageData? m_audioStageData;

    /// <summary>The next beat to wait for.</summary>
    public static int m_indexId;

    /// <summary>Ball rows noted at the beats, in order.</summary>
    public static List<int> m_rowNumList = new();

    /// <summary>The switch; nothing in the game turns it on.</summary>
    public static bool m_IsEnable;

    /// <summary>Where the files go; the working folder unless a test points elsewhere.</summary>
    public static string OutputFolder = string.Empty;

    static GetBallCurrentTileByAudio() => EngineRuntime.Resetting += Reset;

    /// <summary>Reads the beat index at start-up (aid on only); a missing or damaged index is logged and reads as no beats.</summary>
    public static void LoadMap()
    {
        if (!m_IsEnable)
        {
            return;
        }
        string? text = Resources.LoadText("line");
        if (text is null)
        {
            Log.Warning("GetBallCurrentTileByAudio: no beat index \"line\"; no beats are noted");
        }
        m_audioStageData = AudioStageData.ReadTxt(text, out string? problem);
        if (text is not null && problem is not null)
        {
            Log.Warning("GetBallCurrentTileByAudio: the beat index \"line\" is damaged: " + problem);
        }
    }

    /// <summary>The run started: the clock starts and the noted rows are cleared.</summary>
    public static void StartPlay()
    {
        if (!m_IsEnable)
        {
            return;
        }
        StartTickets = Clock.UtcNow.Ticks;
        m_indexId = 0;
        m_rowNumList.Clear();
    }

    /// <summary>The ball was placed: when the next beat's time has passed, its row is noted (one beat a call).</summary>
    public static void UpdateGetRowByTime(Tile? currentTile)
    {
        AudioStageData? data = m_audioStageData;
        if (!m_IsEnable || currentTile is null || data is null)
        {
            return;
        }
        if (data.m_indexsCount <= 0 || m_indexId >= data.m_indexsCount || m_indexId >= data.m_indexs.Count)
        {
            return;
        }
        double elapsed = (Clock.UtcNow.Ticks - StartTickets) * 0.0001;
        if (elapsed >= data.BeatMilliseconds(m_indexId))
        {
            m_rowNumList.Add(GameManager.BallRowNum);
            m_indexId++;
        }
    }

    /// <summary>Writes the noted rows and the layout sketch (aid on only).</summary>
    public static void ExportTileNumTxt()
    {
        if (!m_IsEnable)
        {
            return;
        }
        var rows = new StringBuilder();
        var mirrored = new StringBuilder();
        foreach (int row in m_rowNumList)
        {
            rows.Append(row.ToString(CultureInfo.InvariantCulture)).Append(LineEnd);
            mirrored.Append((SketchRows - 1 - row).ToString(CultureInfo.InvariantCulture)).Append(LineEnd);
        }
        Log.WriteAlways(LogLevel.Log, "rowNum\r\n" + rows);
        string[] sketch = Sketch(m_rowNumList);
        try
        {
            GuardedFiles.WriteAllText(Path.Combine(OutputFolder, "rowNum.txt"), rows.ToString());
            GuardedFiles.WriteAllText(Path.Combine(OutputFolder, "rowNum2.txt"), mirrored.ToString());
            GuardedFiles.WriteAllText(Path.Combine(OutputFolder, "level" + GameManager.WorldNum.ToString(CultureInfo.InvariantCulture) + ".txt"), string.Concat(sketch));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("GetBallCurrentTileByAudio: the beat files could not be written: " + e.Message);
        }
    }

    /// <summary>
    /// The 1700 lines of the layout sketch, far end first (line i is row 1699 − i): a start row every
    /// 15 lines, ground between, a jump in the middle of every noted row; rows outside the sketch are skipped.
    /// </summary>
    public static string[] Sketch(IReadOnlyList<int> notedRows)
    {
        var lines = new string[SketchRows];
        for (int i = 0; i < SketchRows; i++)
        {
            lines[i] = i % 15 == 0 ? StartLine : GroundLine;
        }
        foreach (int row in notedRows)
        {
            int line = SketchRows - 1 - row;
            if ((uint)line >= SketchRows)
            {
                continue;
            }
            lines[line] = lines[line].Contains("182", StringComparison.Ordinal) ? StartJumpLine : GroundJumpLine;
        }
        return lines;
    }

    private static void Reset()
    {
        StartTickets = 0;
        m_audioStageData = null;
        m_indexId = 0;
        m_rowNumList.Clear();
        m_IsEnable = false;
        OutputFolder = string.Empty;
    }
}
