using System.Globalization;
using System.Text;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// A track's beat index: beat positions in index units from 0 to <see cref="m_maxIndex"/>, the
/// maximum standing for the end of the track (<see cref="m_audioLength"/> milliseconds), with its
/// text form ("max:1200", "audiolength:95000", "indexscount:3", then one index a line).
/// </summary>
public sealed class AudioStageData
{
    private const string LineEnd = "\r\n";

    public int m_maxIndex;
    public int m_audioLength;
    public int m_indexsCount;
    public List<int> m_indexs = new();

    /// <summary>When beat <paramref name="position"/> of <see cref="m_indexs"/> falls, in milliseconds from the start.</summary>
    public float BeatMilliseconds(int position) => (float)m_indexs[position] / m_maxIndex * m_audioLength;

    /// <summary>The text of the index; every entry of the list is written, whatever the count says.</summary>
    public static string WriteTxt(AudioStageData data)
    {
        var text = new StringBuilder();
        text.Append("max:").Append(Number(data.m_maxIndex)).Append(LineEnd);
        text.Append("audiolength:").Append(Number(data.m_audioLength)).Append(LineEnd);
        text.Append("indexscount:").Append(Number(data.m_indexsCount)).Append(LineEnd);
        foreach (int index in data.m_indexs)
        {
            text.Append(Number(index)).Append(LineEnd);
        }
        return text.ToString();
    }

    /// <summary>
    /// Reads the text: blank lines are skipped, the three header numbers follow their first colon
    /// (names ignored) and then the count's worth of indices, later lines ignored. A piece that is
    /// missing or no number reads as 0 (a header) or ends the list (an index); <paramref name="problem"/>
    /// says what was wrong, null when nothing was.
    /// </summary>
    public static AudioStageData ReadTxt(string? info, out string? problem)
    {
        problem = null;
        var data = new AudioStageData();
        string[] pieces = (info ?? string.Empty).Split(new[] { '\r', '\n' }, StringSplitOptions.RemoveEmptyEntries);
        data.m_maxIndex = Header(pieces, 0, ref problem);
        data.m_audioLength = Header(pieces, 1, ref problem);
        data.m_indexsCount = Header(pieces, 2, ref problem);
        for (int i = 0; i < data.m_indexsCount; i++)
        {
            int at = 3 + i;
            if (at >= pieces.Length)
            {
                problem ??= "the index lists " + Number(i) + " of " + Number(data.m_indexsCount) + " beats";
                break;
            }
            if (!int.TryParse(pieces[at].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int index))
            {
                problem ??= "line " + Number(at + 1) + " is no number: '" + pieces[at] + "'";
                break;
            }
            data.m_indexs.Add(index);
        }
        return data;
    }

    /// <inheritdoc cref="ReadTxt(string?, out string?)"/>
    public static AudioStageData ReadTxt(string? info) => ReadTxt(info, out _);

    private static int Header(string[] pieces, int at, ref string? problem)
    {
        if (at >= pieces.Length)
        {
            problem ??= "the header line " + Number(at + 1) + " is missing";
            return 0;
        }
        string piece = pieces[at];
        int colon = piece.IndexOf(':');
        if (colon < 0 || !int.TryParse(piece.AsSpan(colon + 1).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
        {
            problem ??= "the header line " + Number(at + 1) + " has no number after a colon: '" + piece + "'";
            return 0;
        }
        return value;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
