namespace Vantorelle.Engine.Rendering;

/// <summary>
/// Text drawn in the scene on the object's xy plane, facing −z like a quad. One line is
/// <see cref="CharacterSize"/> × <see cref="FontSize"/> / 10 world units high.
/// </summary>
public sealed class TextMesh : Renderer
{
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
        var world = World;
        string text = Text;
        Font font = Font;
        float height = LineHeight;
        TextAnchor anchor = Anchor;
        collector.AddCustom(queue, world.Translation, r => r.DrawText3D(font, text, height, tint, anchor, world));
    }
}
