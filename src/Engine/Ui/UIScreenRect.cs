/*
 * Derives the far edges from origin and size for overlap and point tests.
 */
namespace Vantorelle.Engine.Ui;

/// <summary>An axis-aligned rectangle of the window in pixels, (0, 0) at the top-left corner.</summary>
public readonly record struct UIScreenRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public UIScreenRect Intersect(UIScreenRect other)
    {
        float x0 = MathF.Max(X, other.X);
        float y0 = MathF.Max(Y, other.Y);
        float x1 = MathF.Min(Right, other.Right);
        float y1 = MathF.Min(Bottom, other.Bottom);
        // Clamping keeps disjoint spans from going negative: X 0–10 against 20–30 gives width 0 at
        // X 20.
        return new UIScreenRect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    /// <summary>
    /// All four edges count as inside, so touching rectangles both contain a shared edge point.
    /// </summary>
    public bool Contains(float x, float y) => x >= X && x <= Right && y >= Y && y <= Bottom;
}
