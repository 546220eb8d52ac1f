using System.Text;
using Raylib_cs;

namespace Vantorelle.Engine.RaylibBackend;

/// <summary>
/// The characters typed in one frame. Raylib hands each typed character out once, so the game's
/// input source and the UI's input stage read them through this one reader: the first read of a
/// frame takes Raylib's queue, later reads in that frame get the same text. Code points that are
/// not characters are dropped.
/// </summary>
public sealed class TypedCharacters
{
    private readonly Func<int> _next;
    private readonly StringBuilder _buffer = new();
    private long _frame = long.MinValue;
    private string _text = string.Empty;

    /// <param name="next">The next typed code point, 0 when none is left.</param>
    public TypedCharacters(Func<int> next) => _next = next;

    /// <summary>The reader over the window's keyboard.</summary>
    public static TypedCharacters Window { get; } = new(Raylib.GetCharPressed);

    /// <summary>The text typed this frame (the frame count tells frames apart).</summary>
    public string ForFrame(long frame)
    {
        if (frame == _frame)
        {
            return _text;
        }
        _frame = frame;
        _buffer.Clear();
        for (int c = _next(); c > 0; c = _next())
        {
            if (c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF))
            {
                _buffer.Append(char.ConvertFromUtf32(c));
            }
        }
        _text = _buffer.ToString();
        return _text;
    }
}
