using Vantorelle.Engine;

namespace Vantorelle.Game.Ui.Common;

/// <summary>The colours of the leaderboard rows.</summary>
public static class LeaderboardColors
{
    /// <summary>A total that beats the player's, and all three totals of rank 1.</summary>
    public static readonly Color Highlight = Color.FromBytes(255, 222, 3, 255);
    public static readonly Color NormalTotal = Color.FromBytes(69, 96, 142, 255);
    public static readonly Color OwnBackground = Color.FromBytes(246, 167, 55, 255);
    public static readonly Color OwnAccent = Color.FromBytes(236, 71, 71, 255);
    public static readonly Color OtherAccent = Color.FromBytes(72, 93, 181, 255);
    public static readonly Color OtherBackground = Color.FromBytes(152, 187, 221, 200);

    /// <summary>The level board's plain total.</summary>
    public static readonly Color Plain = Color.FromBytes(0, 0, 0, 255);
}
