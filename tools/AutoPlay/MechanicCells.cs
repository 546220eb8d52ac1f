using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Tools.AutoPlay;

/// <summary>
/// The cells that carry the ball somewhere else or change how it rolls, which the route goes out of
/// its way to use: a pipe entrance (on the ground or on the second floor), a teleport start, a bridge's
/// start, a hoop, the double jump (jumped over), the ball games' plates, nets, hands and goals
/// (<see cref="BallGameCells"/>), world 30's super-jump pad, rebound board and cobweb, world 40's
/// buttons, world 46's doors, world 48's flight, the level beans; and the gems and crowns up on the
/// second floor. Each is used when the ball on it goes into the state its rule sets (a
/// pickup: the ball rolls onto it up there, which collects it; the cobweb: once it has slowed the ball).
/// </summary>
public static class MechanicCells
{
    public const int PipeIn = (int)TileVal.Bean_603_Level50_PipeIn;
    public const int SecondPipeIn = (int)TileVal.Second_Bean_626_Level50_PipeIn;
    public const int TeleportStart = (int)TileVal.BackwardQueryLv26shunyiStart;
    public const int BridgeUp = (int)TileVal.BeanLv25BrigdeUp;
    public const int HoopLeft = (int)TileVal.BeanLv28BasketballStandsLeft;
    public const int HoopRight = (int)TileVal.BeanLv28BasketballStandsRight;
    public const int HoopCentre = (int)TileVal.BeanLv28BasketballStandsCenter;
    public const int DoubleJump = (int)TileVal.BeanDouableJumpTile;
    public const int SecondGem = (int)TileVal.Second_Pickup;
    public const int SecondCrown = (int)TileVal.Second_Crown;
    public const int SuperJumpPad = (int)TileVal.BeanJump10Tile;
    public const int ReboundBoard = (int)TileVal.BeanBack6Tile;
    public const int Cobweb = (int)TileVal.BeanLv30Cobweb;
    public const int HidingButton = (int)TileVal.BeanLv40ShowButton;
    public const int ShowingButton = (int)TileVal.BeanLv40HideButton;
    public const int SplitDoor = (int)TileVal.EnemyLv46door2;
    public const int MergeDoor = (int)TileVal.EnemyLv46door2MergeBall;
    public const int Flight = (int)TileVal.BeanLv48Fly;

    /// <summary>The cells a ball rolls on over, their rule done as it comes on: world 40's buttons, world 46's doors, the level beans.</summary>
    public static bool RollsOver(int code) => code is HidingButton or ShowingButton or SplitDoor or MergeDoor || LevelBeanName(code) is not null;

    /// <summary>
    /// The level beans whose rule changes the ball or the track as it rolls on: the speed-up and slow-down
    /// cells, world 28's wall button, world 34's snow mode and gift, the invisibility bean.
    /// </summary>
    public static string? LevelBeanName(int code) => code switch
    {
        (int)TileVal.BeanLv25Accelerate or (int)TileVal.BeanLv44ShootBall => "speed up",
        (int)TileVal.BeanLv25Deceleration or (int)TileVal.BeanSimulationDeceleration => "slow down",
        (int)TileVal.BeanLv28Button => "wall button",
        (int)TileVal.BeanLv34GiftBox => "snow mode",
        (int)TileVal.BeanLv34FatherChristmaShow => "gift shown",
        (int)TileVal.BeanLv34FatherChristmaHide => "gift hidden",
        (int)TileVal.Enemy_941_Level79_Invisible => "invisible",
        _ => null,
    };

    /// <summary>Whether the cell's rule acts on the ball and lets the route go on planning past it (the pad's super jump, the cobweb's slow-down).</summary>
    public static bool PassesThrough(int code) => code is SuperJumpPad or Cobweb || RollsOver(code);

    /// <summary>How far off a hoop's middle the ball may come onto it (the rule allows 0.4).</summary>
    public const float HoopMargin = 0.2f;

    /// <summary>Whether the cell holds the ball where it is as it comes on (a bridge's start, a hoop): the ball must come on along its middle.</summary>
    public static bool NeedsMiddle(int code) => code is BridgeUp or HoopLeft or HoopRight or HoopCentre;

    /// <summary>Whether the cell's rule acts on a ball jumping over it (the double jump), not on one rolling onto it.</summary>
    public static bool NeedsAir(int code) => code == DoubleJump;

    /// <summary>A gem or crown up on the second floor that still shows its pickup (a crown the pool drew as nothing shows none).</summary>
    public static bool IsPickupUp(Tile tile) => tile.TypeVal is SecondGem or SecondCrown;

    private static bool PickupShown(Tile tile) => tile.HasPickup && !tile.IsScored;

    /// <summary>The name of the mechanic a tile on the board lays, else null (a pickup cell without its pickup lays none).</summary>
    public static string? NameOf(Tile tile) => IsPickupUp(tile) && !tile.HasPickup ? null : NameOf(tile.TypeVal);

    /// <summary>The name a mechanic goes by in the report, by the code of the cell the route aims for.</summary>
    public static string? NameOf(int code) => code switch
    {
        PipeIn => "pipe",
        SecondPipeIn => "pipe down",
        TeleportStart => "teleport",
        BridgeUp => "bridge",
        HoopLeft or HoopRight or HoopCentre => "hoop",
        SuperJumpPad => "super jump",
        ReboundBoard => "back jump",
        Cobweb => "cobweb",
        HidingButton => "hiding button",
        ShowingButton => "showing button",
        SplitDoor => "split door",
        MergeDoor => "merge door",
        Flight => "flight",
        DoubleJump => "double jump",
        SecondGem => "gem up",
        SecondCrown => "crown up",
        _ when LevelBeanName(code) is string bean => bean,
        _ => BallGameCells.NameOf(code),
    };

    /// <summary>
    /// The kind a mechanic's cells are grouped by for the use check: its name, but one kind for the
    /// shot targets (a row of nets, hands and goals is one goal mouth the plate's shot goes through).
    /// </summary>
    public static string GroupKind(string name) => name is "net" or "hand" or "goal" ? "shot target" : name;

    /// <summary>Whether each run of the mechanic's cells side by side in a row is a group of its own (each pipe and each teleport pair).</summary>
    public static bool IsOwnRun(string name) => name is "pipe" or "pipe down" or "teleport";

    /// <summary>Whether the route, once on or through this cell, plays on with the ball as it goes (a plate's shot, a net): the plan does not stop there.</summary>
    public static bool PlaysOn(int code) => code == BallGameCells.BouncePlate || BallGameCells.NeedsShot(code);

    /// <summary>Whether the route should aim for this tile: a mechanic not used yet, on the floor the ball rolls on.</summary>
    public static bool Wanted(Tile tile, bool onSecondFloor)
    {
        if (tile.IsHidden || tile.isEat || tile.isQuery)
        {
            return false;
        }
        return tile.TypeVal switch
        {
            PipeIn or TeleportStart or BridgeUp or HoopLeft or HoopRight or HoopCentre or DoubleJump => !onSecondFloor,
            SuperJumpPad or ReboundBoard or Cobweb or Flight => !onSecondFloor,
            // a button or door that undoes its partner is wanted only once the partner has acted
            ShowingButton => !onSecondFloor && BallComponent.IsLv4OHiddenMode,
            MergeDoor => !onSecondFloor && GameManager.theBall is { m_IsCloneMode: true },
            HidingButton => !onSecondFloor && !BallComponent.IsLv4OHiddenMode,
            SplitDoor => !onSecondFloor && GameManager.theBall is not { m_IsCloneMode: true },
            _ when LevelBeanName(tile.TypeVal) is not null => !onSecondFloor,
            SecondPipeIn => onSecondFloor,
            SecondGem or SecondCrown => onSecondFloor && PickupShown(tile),
            _ => PlaysOn(tile.TypeVal) && !onSecondFloor,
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
            HoopLeft or HoopRight or HoopCentre => state is BallComponent.State.ShootBall or BallComponent.State.ShootBalling,
            SuperJumpPad => tile.isEat && state == BallComponent.State.Jumping,
            ReboundBoard => tile.isEat && state == BallComponent.State.BackJump,
            Cobweb => tile.isEat,
            _ when RollsOver(tile.TypeVal) => tile.isEat,
            Flight => state is BallComponent.State.StartFlyBall or BallComponent.State.FlyBalling,
            DoubleJump => state == BallComponent.State.SecondFloorJumping,
            // the pickup's rule: a ball rolling on the second floor collects it
            SecondGem or SecondCrown => tile.HasPickup && state == BallComponent.State.SecondFloorRolling,
            _ => GameManager.theBall is { } ball && BallGameCells.Entered(tile, ball),
        };
        if (!entered)
        {
            return null;
        }
        return NameOf(tile.TypeVal);
    }
}
