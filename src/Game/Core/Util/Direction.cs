namespace Vantorelle.Game.Core.Util;

/// <summary>The eight grid directions in clockwise order from the top, and <see cref="Null"/> for none.</summary>
public enum Direction
{
    Top = 0,
    TopRight = 1,
    Right = 2,
    BottomRight = 3,
    Bottom = 4,
    BottomLeft = 5,
    Left = 6,
    TopLeft = 7,
    Null = 8,
}
