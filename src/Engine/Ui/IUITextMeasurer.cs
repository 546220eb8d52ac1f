namespace Vantorelle.Engine.Ui;

/// <summary>Measures text as the back end will draw it, so labels can wrap, shrink and align.</summary>
public interface IUITextMeasurer
{
    /// <summary>Width of one line (logical order) in the units of <paramref name="size"/>.</summary>
    float MeasureWidth(string font, float size, string text);
}
