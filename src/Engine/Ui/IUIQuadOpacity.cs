namespace Vantorelle.Engine.Ui;

/// <summary>Tells whether a quad's picture is wholly opaque where it is drawn (the back end knows its textures).</summary>
public interface IUIQuadOpacity
{
    /// <summary>Whether every texel the quad samples is opaque (a solid colour, or an opaque region of its image).</summary>
    bool IsOpaque(in UIDrawCommand quad);
}
