using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Run.Control;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Desktop;

/// <summary>
/// A recorded route played in the window (<c>--play N --replay FILE</c>): the automatic player's route file
/// ("world N", then "row x" lines) gives the steering target of each row. Once the run takes taps, finger 0
/// goes down at the window's centre (so the steering starts without an offset) and follows the target of the
/// ball's row through the steering's own mapping, mirrored while steering is reversed; after a run it lifts
/// and the next run starts the same way. Rows the route does not name keep the last target.
/// A route is the same run only at the frame it was written with: the replay steps by
/// <see cref="RouteFrame"/>, the automatic player's frame, whatever <c>--step</c> says (a step typed as
/// 0.0166667 is not 1/60 in single precision, and the difference alone parts the runs within seconds).
/// </summary>
public sealed class ReplayScript : IInputSource
{
    /// <summary>The frame a route is written and replayed with: 1/60 s in single precision.</summary>
    public const float RouteFrame = 1f / 60f;

    private readonly IInputSource m_inner;
    private readonly SortedDictionary<int, float> m_rows;
    private bool m_down;
    private bool m_wasStarted;
    private float m_target = 2.5f;

    /// <summary>The largest route file read: a route of every row of the longest world is a few kilobytes.</summary>
    public const long MaxFileBytes = 1 << 20;

    public ReplayScript(IInputSource inner, SortedDictionary<int, float> rows)
    {
        m_inner = inner;
        m_rows = rows;
    }

    /// <summary>
    /// The route file's text, or null with what is wrong (missing, unreadable, larger than
    /// <see cref="MaxFileBytes"/>, a device that never ends): the command line is refused then.
    /// </summary>
    public static string? Load(string path, out string? error)
    {
        error = null;
        try
        {
            if (Directory.Exists(path))
            {
                error = "is a folder, not a route file: '" + path + "'";
                return null;
            }
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                error = "names no file: '" + path + "'";
                return null;
            }
            if (info.Length > MaxFileBytes)
            {
                error = "is " + info.Length.ToString(CultureInfo.InvariantCulture) + " bytes, more than a route's " + MaxFileBytes.ToString(CultureInfo.InvariantCulture) + ": '" + path + "'";
                return null;
            }
            return ReadCapped(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or InvalidDataException)
        {
            error = "cannot be read (" + e.Message + "): '" + path + "'";
            return null;
        }
    }

    /// <summary>Reads a route: the rows and their targets; malformed lines are skipped. Null when it names no row.</summary>
    public static SortedDictionary<int, float>? Read(string text, string path, out string? error)
    {
        error = null;
        var rows = new SortedDictionary<int, float>();
        foreach (string raw in text.Split('\n'))
        {
            string[] parts = raw.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int row)
                && float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float x) && float.IsFinite(x))
            {
                rows[row] = Math.Clamp(x, 0.1f, 4.9f);
            }
        }
        if (rows.Count == 0)
        {
            error = "the route " + path + " names no row";
            return null;
        }
        return rows;
    }

    /// <summary>The file's text, refused once more than <see cref="MaxFileBytes"/> have come (a file that grew since its check, a device).</summary>
    private static string ReadCapped(string path)
    {
        using FileStream stream = NonBlockingRead.Open(path);
        var buffer = new byte[MaxFileBytes + 1];
        int total = 0;
        int n;
        while (total < buffer.Length && (n = stream.Read(buffer, total, buffer.Length - total)) > 0)
        {
            total += n;
        }
        if (total > MaxFileBytes)
        {
            throw new InvalidDataException("more than a route's " + MaxFileBytes.ToString(CultureInfo.InvariantCulture) + " bytes");
        }
        if (total == 0 && !stream.CanSeek)
        {
            throw new InvalidDataException("a pipe or a device with nothing to read, not a route file");
        }
        return System.Text.Encoding.UTF8.GetString(buffer, 0, total);
    }

    public void Poll(InputFrame frame)
    {
        m_inner.Poll(frame);
        bool listening = GameManager.isInitialized && GameManager.m_isCanListen && GameInput.m_isListen;
        var centre = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.4f);
        if (m_down && m_wasStarted && !GameManager.GameStarted)
        {
            frame.Touches.Add(new Touch(0, centre, Vector2.Zero, TouchPhase.Ended));
            m_down = false;
            m_target = 2.5f;
            return;
        }
        m_wasStarted = GameManager.GameStarted;
        if (!listening)
        {
            return;
        }
        if (!m_down)
        {
            m_down = true;
            frame.Touches.Add(new Touch(0, centre, Vector2.Zero, TouchPhase.Began));
            return;
        }
        if (m_rows.TryGetValue(BallComponent.RowNum, out float x))
        {
            m_target = x;
        }
        float pixel = GameInput.FingerX(m_target);
        frame.Touches.Add(new Touch(0, new Vector2(pixel, centre.Y), Vector2.Zero, TouchPhase.Moved));
    }
}
