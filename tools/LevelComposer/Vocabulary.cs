using System.Globalization;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// What the tile code table says of each code, as far as the composer needs it: its family, the
/// template a level obstacle takes by its rule, and the world whose templates those are (the
/// catalogue path "Level{N}/..." names it, or the world that adopted the folder, see
/// <see cref="AdoptedFolders"/>).
/// </summary>
public static class Vocabulary
{
    public sealed record Code(int Value, string Name, string Family, PrefabName? Template, int OwnerWorld);

    private static readonly Lazy<IReadOnlyList<Code>> s_all = new(Build);
    private static readonly Lazy<Dictionary<int, Code>> s_byValue = new(() => All.ToDictionary(c => c.Value));

    /// <summary>Every code with a row in the tile code table.</summary>
    public static IReadOnlyList<Code> All => s_all.Value;

    public static Code? Of(int value) => s_byValue.Value.GetValueOrDefault(value);

    /// <summary>
    /// The catalogue's folders for levels beyond the 53 and the fan-made levels, each taken by one of
    /// the worlds that have no folder of their own, so that world lays them as its own obstacles: the
    /// mirrored blocks of the maze, the stage lights of the light remix, the hazy columns of the haze
    /// remix, the sea creatures by the lighthouse and the flying, turning floors of the finale.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> AdoptedFolders = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["Level69"] = 45,
        ["Level60"] = 47,
        ["Level79"] = 49,
        ["Level87"] = 51,
        ["Level73"] = 53,
        ["Fanmade"] = 53,
    };

    /// <summary>The world whose own a catalogue path's templates are: its folder's world or adopter, 0 for a common or unknown one.</summary>
    public static int OwnerOfPath(string? path)
    {
        if (path is null)
        {
            return 0;
        }
        int slash = path.IndexOf('/', StringComparison.Ordinal);
        if (slash > 0 && AdoptedFolders.TryGetValue(path[..slash], out int adopter))
        {
            return adopter;
        }
        return WorldOfPath(path);
    }

    /// <summary>The world number of a catalogue path "Level{N}/...", 0 for a common or unknown one.</summary>
    public static int WorldOfPath(string? path)
    {
        if (path is null || !path.StartsWith("Level", StringComparison.Ordinal))
        {
            return 0;
        }
        int slash = path.IndexOf('/', StringComparison.Ordinal);
        return slash > 5 && int.TryParse(path.AsSpan(5, slash - 5), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;
    }

    public static string? PathOf(PrefabName name) =>
        BufferManager.prefabPathsNew.TryGetValue(name, out string? p) ? p : BufferManager.prefabPaths.TryGetValue(name, out p) ? p : null;

    private static IReadOnlyList<Code> Build()
    {
        var codes = new List<Code>();
        for (int v = 1; v <= TileValCodes.Largest; v++)
        {
            LevelConstructor.TileCodeRow? row = LevelConstructor.GetTileCodeRow(v);
            if (row is null || !TileValCodes.IsDefined(v))
            {
                continue;
            }
            PrefabName? template = null;
            if (row.Danger != Tile.DangerType.Null)
            {
                template = Tile.GetObstacleRule(row.Danger).Template;
            }
            int owner = template is PrefabName t ? OwnerOfPath(PathOf(t)) : 0;
            codes.Add(new Code(v, ((TileVal)v).ToString(), FamilyOf(row), template, owner));
        }
        return codes;
    }

    /// <summary>The family of a row, by its kind and attributes.</summary>
    public static string FamilyOf(LevelConstructor.TileCodeRow row)
    {
        if (row.After.HasFlag(LevelConstructor.AfterStep.CrownDraw))
        {
            return "crown";
        }
        if (row.After.HasFlag(LevelConstructor.AfterStep.SecondFloor))
        {
            return "second-floor";
        }
        return row.Kind switch
        {
            Tile.Type.Jump => row.Pickup != Tile.PickupType.Null ? "gem-jump" : "jump",
            Tile.Type.Mover => "mover",
            Tile.Type.MoverAuto => "mover-auto",
            Tile.Type.LaserTrigger => "laser-trigger",
            Tile.Type.Bean => "bean",
            Tile.Type.BackwardQuery => "query",
            Tile.Type.Enemy => "obstacle:" + row.Danger,
            _ when row.Pickup != Tile.PickupType.Null => "pickup",
            _ when row.Anim == Tile.AnimType.Slider => "slider",
            _ when row.Anim != Tile.AnimType.Null => "moving-ground",
            _ when row.Edge != Tile.Edge.Null => "edged-ground",
            _ when row.Ground != Tile.GroundType.Standard => "fragile-ground",
            _ => "ground",
        };
    }
}
