namespace Vantorelle.Game.Core.Layout;

/// <summary>How a widget is fitted to the screen.</summary>
public enum Arrangement
{
    /// <summary>Width only.</summary>
    Horizontal = 0,

    /// <summary>Height only.</summary>
    Vertical = 1,

    Both = 2,

    /// <summary>Width, then height keeping the aspect ratio.</summary>
    EqualRatioHorizontal = 3,

    /// <summary>Height, then width keeping the aspect ratio.</summary>
    EqualRatioVertical = 4,
}
