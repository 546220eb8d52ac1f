using System.Globalization;
using System.Numerics;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// One checkpoint: where it stands and, once the ball reached it, what a revival there needs (music
/// time, row, progress, the world's length and the two theme stages).
/// </summary>
public sealed class ArchivingData
{
    public Vector3 m_position;
    public int m_rowNumber;
    public float m_time;
    public float m_progress;
    public float m_startingDistance;
    public float m_speed;
    public int m_themeIndexCurrent;
    public int m_themeIndexGenerating;

    public ArchivingData()
    {
    }

    public ArchivingData(Vector3 position) => m_position = position;

    /// <summary>Copies every field into <paramref name="other"/>; nothing when it is null.</summary>
    public void CopyTo(ArchivingData? other)
    {
        if (other is null)
        {
            return;
        }
        other.m_position = m_position;
        other.m_rowNumber = m_rowNumber;
        other.m_time = m_time;
        other.m_progress = m_progress;
        other.m_startingDistance = m_startingDistance;
        other.m_speed = m_speed;
        other.m_themeIndexCurrent = m_themeIndexCurrent;
        other.m_themeIndexGenerating = m_themeIndexGenerating;
    }

    public ArchivingData Copy()
    {
        var copy = new ArchivingData();
        CopyTo(copy);
        return copy;
    }

    public override string ToString() =>
        "User.Archiving.ArchivingData" + "ArchivingData{ m_position=" + Text(m_position)
        + ",m_rowNumber=" + m_rowNumber.ToString(CultureInfo.InvariantCulture)
        + ",m_time=" + m_time.ToString(CultureInfo.InvariantCulture)
        + ",m_progress=" + m_progress.ToString(CultureInfo.InvariantCulture)
        + ",m_startingDistance=" + m_startingDistance.ToString(CultureInfo.InvariantCulture)
        + ",m_speed=" + m_speed.ToString(CultureInfo.InvariantCulture)
        + ",m_themeIndexCurrent=" + m_themeIndexCurrent.ToString(CultureInfo.InvariantCulture)
        + ",m_themeIndexGenerating=" + m_themeIndexGenerating.ToString(CultureInfo.InvariantCulture)
        + " }";

    /// <summary>A position as "(x, y, z)" with one decimal at least.</summary>
    internal static string Text(Vector3 v) =>
        "(" + v.X.ToString("0.0##", CultureInfo.InvariantCulture) + ", " + v.Y.ToString("0.0##", CultureInfo.InvariantCulture)
        + ", " + v.Z.ToString("0.0##", CultureInfo.InvariantCulture) + ")";
}
