namespace Vantorelle.Engine.Ui;

/// <summary>Extra drawing around a label's glyphs.</summary>
public enum UITextEffect
{
    None,
    Shadow,
    Outline,
}
