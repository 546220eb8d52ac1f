using System.Globalization;
using System.Text;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Game.Level.Pipeline;

/// <summary>
/// One map in the plain-text layout format, as a grid: row 0 is the last line of the text (the
/// bottom of the map, the first row of the world). A resumed run parses its level text, empties
/// the rows behind the resume row and writes the grid back in the same format.
/// </summary>
public sealed class GridData
{
    private const string ShortRowMessage = "数据错误!";

    public int m_width;
    public int m_height;
    public int m_tilewidth;
    public int m_tileheight;
    public string m_orientation = string.Empty;
    public string m_tileset = string.Empty;
    public string m_type = string.Empty;

    /// <summary>The codes [rows, columns]; null until parsed.</summary>
    public int[,]? m_data;

    public GridData()
    {
    }

    /// <summary>
    /// Parses a map text. Leading rows of zeros are dropped and the height becomes the rows read.
    /// Every line after the "data=" line is a row, so the text must hold exactly one layer; a value
    /// that is no integer or a row shorter than the width fails the parse.
    /// </summary>
    public GridData(string info)
    {
        try
        {
            Parse(info);
        }
        catch (LevelPipelineException)
        {
            throw;
        }
        catch (Exception e)
        {
            throw new LevelPipelineException("===>GridData.GridData==>" + e.Message, e);
        }
    }

    private enum Section
    {
        None,
        Header,
        Tilesets,
        Layer,
    }

    /// <summary>Writes the grid as map text into <paramref name="info"/>, top of the map first, every line ended by LF.</summary>
    public void Save(ref string info)
    {
        var text = new StringBuilder();
        text.Append("[header]\n");
        text.Append("width=").Append(Number(m_width)).Append('\n');
        text.Append("height=").Append(Number(m_height)).Append('\n');
        text.Append("tilewidth=").Append(Number(m_tilewidth)).Append('\n');
        text.Append("tileheight=").Append(Number(m_tileheight)).Append('\n');
        text.Append("orientation=").Append(m_orientation).Append('\n');
        text.Append("[tilesets]\n");
        text.Append("tileset=").Append(m_tileset).Append('\n');
        text.Append("[layer]\n");
        text.Append("type=").Append(m_type).Append('\n');
        text.Append("data=\n");
        if (m_data is not null)
        {
            for (int r = m_data.GetLength(0) - 1; r >= 0; r--)
            {
                for (int c = 0; c < m_data.GetLength(1); c++)
                {
                    text.Append(Number(m_data[r, c])).Append(',');
                }
                text.Append('\n');
            }
        }
        info = text.ToString();
    }

    /// <summary>
    /// Empties grid rows 0 to <paramref name="startRowNumber"/> - 1, markers included, so the
    /// segments they held merge into the one above them; the row count stays.
    /// </summary>
    public void ClearRowsBelow(int startRowNumber)
    {
        if (m_data is null)
        {
            return;
        }
        int rows = Math.Min(startRowNumber, m_data.GetLength(0));
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < m_data.GetLength(1); c++)
            {
                m_data[r, c] = 0;
            }
        }
    }

    /// <summary>
    /// Appends the other grid's rows after this one's (its row i becomes row height + i); the width
    /// is the larger one and the columns a grid lacks are 0.
    /// </summary>
    public void Combine(GridData gridData)
    {
        int[,] mine = m_data ?? new int[0, 0];
        int[,] theirs = gridData.m_data ?? new int[0, 0];
        int myRows = mine.GetLength(0);
        int rows = myRows + theirs.GetLength(0);
        int columns = Math.Max(mine.GetLength(1), theirs.GetLength(1));
        var combined = new int[rows, columns];
        CopyInto(mine, combined, 0);
        CopyInto(theirs, combined, myRows);
        m_data = combined;
        m_width = columns;
        m_height = rows;
    }

    /// <summary>Takes over the other grid's numbers, texts and a copy of its cells; nothing when it is absent.</summary>
    public void Copy(GridData? gridData)
    {
        if (gridData is null)
        {
            return;
        }
        m_width = gridData.m_width;
        m_height = gridData.m_height;
        m_tilewidth = gridData.m_tilewidth;
        m_tileheight = gridData.m_tileheight;
        m_orientation = new string(gridData.m_orientation);
        m_tileset = new string(gridData.m_tileset);
        m_type = new string(gridData.m_type);
        if (gridData.m_data is not null)
        {
            m_data = (int[,])gridData.m_data.Clone();
        }
    }

    /// <summary>Whether (row x, column y) lies in the grid.</summary>
    public bool IsInGrid(int x, int y) => x >= 0 && x < m_height && y >= 0 && y < m_width;

    /// <summary>The size, then every row from row 0 up, each value followed by a comma.</summary>
    public override string ToString()
    {
        if (m_data is null)
        {
            return "data = null";
        }
        var text = new StringBuilder();
        text.Append("width=").Append(Number(m_width)).Append(",height=").Append(Number(m_height)).Append('\n');
        for (int r = 0; r < m_data.GetLength(0); r++)
        {
            for (int c = 0; c < m_data.GetLength(1); c++)
            {
                text.Append(Number(m_data[r, c])).Append(',');
            }
            text.Append('\n');
        }
        return text.ToString();
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static int ReadInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static void CopyInto(int[,] source, int[,] target, int rowOffset)
    {
        for (int r = 0; r < source.GetLength(0); r++)
        {
            for (int c = 0; c < source.GetLength(1); c++)
            {
                target[rowOffset + r, c] = source[r, c];
            }
        }
    }

    private void Parse(string info)
    {
        string[] lines = info.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Section section = Section.None;
        int dataStart = -1;
        for (int i = 0; i < lines.Length && dataStart < 0; i++)
        {
            string line = lines[i];
            if (line.StartsWith("[header]", StringComparison.Ordinal))
            {
                section = Section.Header;
            }
            else if (line.StartsWith("[tilesets]", StringComparison.Ordinal))
            {
                section = Section.Tilesets;
            }
            else if (line.StartsWith("[layer]", StringComparison.Ordinal))
            {
                section = Section.Layer;
            }

            string[] parts = line.Split('=');
            string key = parts[0];
            string value = parts.Length > 1 ? parts[1] : string.Empty;
            switch (section)
            {
                case Section.Header:
                    switch (key)
                    {
                        case "width":
                            m_width = ReadInt(value);
                            break;
                        case "height":
                            m_height = ReadInt(value);
                            break;
                        case "tilewidth":
                            m_tilewidth = ReadInt(value);
                            break;
                        case "tileheight":
                            m_tileheight = ReadInt(value);
                            break;
                        case "orientation":
                            m_orientation = value;
                            break;
                    }
                    break;
                case Section.Tilesets:
                    if (key == "tileset")
                    {
                        m_tileset = value;
                    }
                    break;
                case Section.Layer:
                    if (key == "type")
                    {
                        m_type = value;
                    }
                    else if (key == "data")
                    {
                        dataStart = i + 1;
                    }
                    break;
            }
        }
        if (dataStart < 0)
        {
            throw new LevelPipelineException("===>GridData.GridData==>the map text has no \"data\" line");
        }

        int first = dataStart;
        while (first < lines.Length && IsZeroRow(lines[first]))
        {
            first++;
        }
        if (first == lines.Length)
        {
            first = dataStart;
        }

        int rows = lines.Length - first;
        var grid = new int[rows, m_width];
        for (int r = 0; r < rows; r++)
        {
            string[] fields = lines[lines.Length - 1 - r].Split(',');
            if (fields.Length < m_width)
            {
                // The engine's own log, so the line shows with the game's logger off.
                Log.WriteAlways(LogLevel.Log, ShortRowMessage);
                throw new LevelPipelineException(string.Format(CultureInfo.InvariantCulture, "===>GridData.GridData==>row {0} has {1} fields where {2} are needed", r, fields.Length, m_width));
            }
            for (int c = 0; c < m_width; c++)
            {
                grid[r, c] = ReadInt(fields[c]);
            }
        }
        m_data = grid;
        m_width = grid.GetLength(1);
        m_height = rows;
    }

    private bool IsZeroRow(string line)
    {
        string[] fields = line.Split(',');
        if (fields.Length < m_width)
        {
            return false;
        }
        for (int c = 0; c < m_width; c++)
        {
            if (fields[c] != "0")
            {
                return false;
            }
        }
        return true;
    }
}
