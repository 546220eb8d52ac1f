namespace Vantorelle.Desktop;

/// <summary>Outside text (a folder's name, an environment setting) shown in a message of one line: control characters become '?'.</summary>
internal static class OneLine
{
    public static string Of(string? text) => text is null ? string.Empty : new string(text.Select(c => char.IsControl(c) ? '?' : c).ToArray());
}
