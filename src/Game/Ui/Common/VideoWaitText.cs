using System.Globalization;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The "no video right now" line while a video is awaited: the text, and under it on a line of
/// its own the seconds the next look for a video is away, so that the count reads as a count
/// and not as part of the sentence ("No video right now 3"); without a count, the text alone.
/// </summary>
public static class VideoWaitText
{
    public static string Format(string text, int count) =>
        count >= 1 ? text + "\n" + count.ToString(CultureInfo.InvariantCulture) : text;
}
