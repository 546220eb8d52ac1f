namespace Vantorelle.Engine.Ui;

/// <summary>
/// One sprite of an atlas: its pixel rectangle in the atlas image (x, y from the top-left) and
/// the borders that stay unscaled when the sprite is drawn sliced.
/// </summary>
public sealed record UISpriteData(string Name, int X, int Y, int Width, int Height)
{
    public int BorderLeft { get; init; }

    public int BorderRight { get; init; }

    public int BorderTop { get; init; }

    public int BorderBottom { get; init; }

    public bool HasBorder => BorderLeft > 0 || BorderRight > 0 || BorderTop > 0 || BorderBottom > 0;
}
