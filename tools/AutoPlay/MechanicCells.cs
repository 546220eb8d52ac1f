using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// The cells that carry the ball somewhere else or change how it rolls, which the route goes out of
/// its way to use: a pipe entrance (on the ground or on the second floor), a teleport start, a bridge's
/// start. Each is used when the ball on it goes into the state its rule sets.
/// </summary>
public static class MechanicCells
{
    public const int PipeIn = (int)TileVal.Bean_603_Level50_PipeIn;
    public const int SecondPipeIn = (int)TileVal.Second_Bean_626_Level50_PipeIn;
    public const int TeleportStart = (int)TileVal.BackwardQueryLv26shunyiStart;
    public const int BridgeUp = (int)TileVal.BeanLv25BrigdeUp;

    /// <summary>The name a mechanic goes by in the report, by the code of the cell the route aims for.</summary>
    public static string? NameOf(int code) => code switch
    {
        PipeIn => "pipe",
        SecondPipeIn => "pipe down",
        TeleportStart => "teleport",
        BridgeUp => "bridge",
        _ => null,
    };

    /// <summary>Whether the route should aim for this tile: a mechanic not used yet, on the floor the ball rolls on.</summary>
    public static bool Wanted(Tile tile, bool onSecondFloor)
    {
        if (tile.IsHidden || tile.isEat || tile.isQuery)
        {
            return false;
        }
        return tile.TypeVal switch
        {
            PipeIn or TeleportStart or BridgeUp => !onSecondFloor,
            SecondPipeIn => onSecondFloor,
            _ => false,
        };
    }

    /// <summary>The name of the mechanic the ball has just gone into on this tile, else null.</summary>
    public static string? Entered(Tile? tile, BallComponent.State state)
    {
        if (tile == null)
        {
            return null;
        }
        bool entered = tile.TypeVal switch
        {
            PipeIn => state is BallComponent.State.ChangeXPos or BallComponent.State.ChangeSecondXPos,
            SecondPipeIn => state == BallComponent.State.ChangeXPos,
            TeleportStart => state is BallComponent.State.TeleportingStart or BallComponent.State.Teleportinging,
            BridgeUp => state is BallComponent.State.BrideUp or BallComponent.State.BrideUping,
            _ => false,
        };
        if (!entered)
        {
            return null;
        }
        return NameOf(tile.TypeVal);
    }
}
