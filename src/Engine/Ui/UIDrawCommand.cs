using System.Numerics;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// One drawing step of the UI in window pixels, (0, 0) at the top-left corner. Quads give their
/// corners clockwise from the top-left, each with its texture coordinate (v grows downwards, as
/// image rows do); a cut shape such as a radial fill may repeat a corner. Text gives the top-left corner of its line.
/// </summary>
public readonly record struct UIDrawCommand
{
    public UIDrawKind Kind { get; init; }

    /// <summary>The image of a quad; null draws a solid colour.</summary>
    public UIImage? Image { get; init; }

    public Vector2 TopLeft { get; init; }

    public Vector2 TopRight { get; init; }

    public Vector2 BottomRight { get; init; }

    public Vector2 BottomLeft { get; init; }

    public Vector2 UvTopLeft { get; init; }

    public Vector2 UvTopRight { get; init; }

    public Vector2 UvBottomRight { get; init; }

    public Vector2 UvBottomLeft { get; init; }

    /// <summary>Tint of a quad, colour of a text (alpha already multiplied by the panel's and parents').</summary>
    public Color Color { get; init; }

    public string? Text { get; init; }

    public string? Font { get; init; }

    /// <summary>Height of the text's em in pixels.</summary>
    public float FontSize { get; init; }

    public UITextEffect Effect { get; init; }

    public Color EffectColor { get; init; }

    /// <summary>Offset of a shadow or thickness of an outline, in pixels.</summary>
    public Vector2 EffectDistance { get; init; }

    /// <summary>The clip rectangle of a <see cref="UIDrawKind.PushClip"/>.</summary>
    public UIScreenRect Clip { get; init; }

    /// <summary>The widget that made this step (for tests and debugging).</summary>
    public UIWidget? Source { get; init; }
}
