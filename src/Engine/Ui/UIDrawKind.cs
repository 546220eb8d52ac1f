namespace Vantorelle.Engine.Ui;

public enum UIDrawKind
{
    /// <summary>A textured (or, without an image, solid) four-cornered quad.</summary>
    Quad,

    /// <summary>One line of text in one font and size.</summary>
    Text,

    /// <summary>Starts clipping to <see cref="UIDrawCommand.Clip"/> (already cut by any outer clip).</summary>
    PushClip,

    /// <summary>Ends the innermost clip.</summary>
    PopClip,
}
