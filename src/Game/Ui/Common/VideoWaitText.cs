using System.Globalization;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The "no video right now" line while a video is awaited: the text with the seconds to the next
/// look for a video written straight after it, with no space or break between them; without a
/// count, the text alone.
/// </summary>
public static class VideoWaitText
{
    public static string Format(string text, int count) =>
        count >= 1 ? text + count.ToString(CultureInfo.InvariantCulture) : text;
}
