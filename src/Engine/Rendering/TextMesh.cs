using System.Numerics;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// Text drawn in the scene on the object's xy plane, facing −z like a quad. One line is
/// <see cref="CharacterSize"/> × <see cref="FontSize"/> / 10 world units high.
/// </summary>
public sealed class TextMesh : Renderer, ICustomDraw
{
    // What the last collect gathered, drawn when the camera flushes.
    private Font _drawFont = Font.Default;
    private string _drawText = string.Empty;
    private float _drawHeight;
    private Color _drawTint;
    private TextAnchor _drawAnchor;
    private Matrix4x4 _drawWorld;

    public string Text { get; set; } = string.Empty;

    public Font Font { get; set; } = Font.Default;

    public int FontSize { get; set; } = 10;

    public float CharacterSize { get; set; } = 1f;

    public Color Color { get; set; } = Color.White;

    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>The world height of one line.</summary>
    public float LineHeight => CharacterSize * FontSize / 10f;

    internal override void Collect(RenderCollector collector)
    {
        if (string.IsNullOrEmpty(Text))
        {
            return;
        }
        int queue = SharedMaterial?.RenderQueue ?? RenderQueue.Transparent;
        Color tint = SharedMaterial is null ? Color : Color * SharedMaterial.Color;
        _drawWorld = World;
        _drawText = Text;
        _drawFont = Font;
        _drawHeight = LineHeight;
        _drawTint = tint;
        _drawAnchor = Anchor;
        collector.AddCustom(queue, _drawWorld.Translation, this);
    }

    void ICustomDraw.Draw(IRenderer renderer) =>
        renderer.DrawText3D(_drawFont, _drawText, _drawHeight, _drawTint, _drawAnchor, _drawWorld);
}
