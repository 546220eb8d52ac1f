namespace Vantorelle.Game.Tests.Architecture;

/// <summary>
/// The layers of <c>src/Game</c> from the bottom, as docs/architecture.md states them: a type may
/// use the types of its own layer (whose folders go both ways by design) and of the layers under it.
/// </summary>
internal static class GameLayers
{
    public const string Root = "Vantorelle.Game";

    /// <summary>Each layer's folders; the empty name is the root namespace (<c>GameInfo</c>).</summary>
    public static readonly string[][] Order =
    [
        [""],
        ["Core"],
        ["Data"],
        ["Scene"],
        ["Content", "Net", "Platform"],
        ["Level", "Tiles", "Look", "Run", "Ui"],
        ["App"],
    ];

    /// <summary>Inside the game's own layer: the world (the board, its tiles, its look) never uses the screens.</summary>
    public static readonly (string[] From, string[] NotTo) WorldUnderScreens = (["Level", "Tiles", "Look"], ["Ui"]);

    /// <summary>The top folder of a type of the game ("" for the root namespace); null for a type outside the game's namespaces.</summary>
    public static string? FolderOf(string type)
    {
        if (!type.StartsWith(Root + ".", StringComparison.Ordinal))
        {
            return null;
        }
        string rest = type[(Root.Length + 1)..];
        int dot = rest.IndexOf('.', StringComparison.Ordinal);
        return dot < 0 ? "" : rest[..dot];
    }

    /// <summary>The layer of a folder, counted from the bottom; -1 for a folder the order does not place.</summary>
    public static int LayerOf(string folder) => Array.FindIndex(Order, layer => layer.Contains(folder));
}
