namespace Vantorelle.Engine.Ui;

/// <summary>What a label does with text that does not fit its rectangle.</summary>
public enum UILabelOverflow
{
    /// <summary>The font size goes down until the wrapped text fits.</summary>
    ShrinkContent,

    /// <summary>Lines past the height are left out.</summary>
    ClampContent,

    /// <summary>The rectangle takes the text's size; no wrapping.</summary>
    ResizeFreely,

    /// <summary>Wraps at the width; the height takes the text's.</summary>
    ResizeHeight,
}
