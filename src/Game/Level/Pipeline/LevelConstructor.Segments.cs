using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Pipeline;

// Building a segment: the loader's choice made into a grid of tiles, every tile finished with its
// ground template, turns and animation links, then the sections, risers and danger spreading.
public static partial class LevelConstructor
{
    private static readonly bool s_segmentStateResetHooked = HookSegmentStateReset();

    /// <summary>The grid being built.</summary>
    public static Tile?[,]? currentSegment;

    /// <summary>The cell being finished.</summary>
    public static int currentRow;

    public static int currentCol;

    /// <summary>Some tile of the segment is a mover or an auto mover.</summary>
    public static bool segmentHasMobiles;

    /// <summary>Some obstacle tile of the segment is a riser.</summary>
    public static bool segmentHasRisers;

    /// <summary>Some tile of the segment spreads danger.</summary>
    public static bool segmentHasDangerSpreaders;

    /// <summary>
    /// Whether the next segments are mirrored, in place of the coin flip (tests only: the loader's
    /// segments never mirror). Null flips a coin when the segment may be mirrored.
    /// </summary>
    internal static bool? mirrorForTests;

    /// <summary>The tile of the current cell.</summary>
    public static Tile? currentTile => currentSegment?[currentRow, currentCol];

    /// <summary>
    /// Builds the next segment: number <paramref name="segmentsTravelled"/> (0 starts the run with a
    /// new "_World" parent), beginning at board row <paramref name="segmentOffset"/>. Grid row 0 is
    /// the file's last row. None when the loader could choose nothing.
    /// </summary>
    public static SegmentData? CreateSegment(int segmentsTravelled, float segmentOffset, SegmentType? forcedType)
    {
        segmentHasMobiles = false;
        segmentHasRisers = false;
        segmentHasDangerSpreaders = false;
        if (segmentsTravelled == 0)
        {
            if (worldParent != null)
            {
                worldParent.GameObject.Name += "OLD";
            }
            worldParent = new GameObject("_World").Transform;
            SegmentTracker.Reset();
        }

        LevelLoader.ChooseSegment(segmentsTravelled, segmentOffset, forcedType);
        int rows = LevelLoader.ChosenSegmentLength;
        int columns = LevelLoader.ChosenSegmentWidth;
        if (rows <= 0 || columns <= 0)
        {
            currentSegment = null;
            return null;
        }
        int[,] codes = LevelLoader.ChosenSegmentTiles;
        Tile?[,] grid = SegmentGrids.Take(rows, columns);
        currentSegment = grid;

        bool mirrored = mirrorForTests ?? (LevelLoader.ChosenSegmentCanFlip && Randomizer.FlipACoin());
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < columns; c++)
            {
                int code = codes[rows - 1 - r, mirrored ? columns - 1 - c : c];
                grid[r, c] = DecideType(code, segmentOffset, segmentsTravelled, r, c, mirrored);
            }
        }
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < columns; c++)
            {
                if (grid[r, c] is not null)
                {
                    currentRow = r;
                    currentCol = c;
                    SetupCurrentTile();
                }
            }
        }

        TryColorMobileSections();
        TryBlockRisers();
        TrySpreadDangers();

        SegmentTracker.AddSegment(segmentsTravelled, LevelLoader.ChosenType, LevelLoader.ChosenDifficulty,
            LevelLoader.ChosenSegmentIndex, rows, segmentOffset, LevelLoader.ChosenSegmentBucketLength, mirrored);
        return new SegmentData(grid, segmentsTravelled, segmentOffset);
    }

    /// <summary>
    /// Finishes the tile of the current cell: jumps take their jump template, obstacles and beans
    /// without ground take none; the others get their rotation and slider parents, their movement
    /// limits and their ground shape.
    /// </summary>
    public static void SetupCurrentTile()
    {
        Tile t = currentTile!;
        Tile?[,] grid = currentSegment!;
        if (!segmentHasMobiles && t.IsMobile)
        {
            segmentHasMobiles = true;
        }

        bool finished = false;
        switch (t.type)
        {
            case Tile.Type.Jump:
            case Tile.Type.SuperJump:
                t.CreateTile(PrefabType.Jump, JumpTemplateOf(t), MaterialName.General, 0f);
                finished = true;
                break;
            case Tile.Type.Enemy:
                if (HasNoGround(t.dangerType))
                {
                    t.CreateEmptyTile();
                    finished = true;
                }
                else if (t.dangerType is Tile.DangerType.Riser or Tile.DangerType.RiserSlider)
                {
                    segmentHasRisers = true;
                }
                break;
            case Tile.Type.Bean:
                if (t.dangerType is Tile.DangerType.BeanBack6Tile or Tile.DangerType.BeanDouableJumpTile
                    or Tile.DangerType.BeanLv42ClownDown)
                {
                    t.CreateEmptyTile();
                    finished = true;
                }
                break;
        }

        if (t.IsDangerSpreader)
        {
            segmentHasDangerSpreaders = true;
        }
        if (finished)
        {
            return;
        }

        int row = currentRow;
        int column = currentCol;
        int columns = grid.GetLength(1);
        if (t.IsNeedRotation)
        {
            int parentColumn = FindRotationRarent();
            if (parentColumn != -1 && parentColumn != column && grid[row, parentColumn] is Tile parent)
            {
                t.ConfigureAnimChild(parentColumn);
                parent.ConfigureAnimParent(column);
            }
        }

        if (t.IsSlider && column != 0)
        {
            for (int i = 0; i < column; i++)
            {
                if (grid[row, i] is Tile left && left.IsSlider)
                {
                    t.ConfigureAnimChild(i);
                    left.ConfigureAnimParent(column);
                    break;
                }
            }
        }

        if (t.IsSlider || t.IsRoller)
        {
            SetMovementLimits(t, grid, row, column, columns);
        }

        PrefabName name = ChooseCurrentPrefabName(out float turns);
        if (t.animType is Tile.AnimType.GroundTileLeft or Tile.AnimType.GroundTileRight
            or Tile.AnimType.GroundTileBefore or Tile.AnimType.GroundTileAfter)
        {
            name = PrefabName.TileO;
        }
        if (t.IsNeedRotation)
        {
            name = PrefabName.TileLv10;
        }
        MaterialName material;
        if (LevelDesigner.GenerateAltGround && t.IsNotFragile)
        {
            name = PrefabName.TileOD;
            turns = Randomizer.GetRandomInt(0, 3);
            material = MaterialName.General;
        }
        else
        {
            material = t.IsFragile ? MaterialName.Fragile : MaterialName.General;
        }
        t.CreateTile(PrefabType.Ground, name, material, turns);
    }

    /// <summary>A copy of the board tile at <paramref name="oldTileIndex"/> made at <paramref name="newTileIndex"/>, with its ground template unturned.</summary>
    public static Tile? CreateFakeTile(MathUtils.IntTrio oldTileIndex, MathUtils.IntTrio newTileIndex)
    {
        Tile? old = GameManager.TileBoard[oldTileIndex];
        if (old is null)
        {
            return null;
        }
        Tile? copy = DecideType(old.TypeVal, old.SegmentOffset, newTileIndex.x, newTileIndex.y, newTileIndex.z, old.IsFlipped);
        if (copy is null)
        {
            return null;
        }
        copy.CreateTile(old.PrefabID.prefabType, old.PrefabID.prefabName, old.MaterialName, 0f);
        if (copy.IsHidden != old.IsHidden)
        {
            copy.HideRoot(old.IsHidden);
        }
        copy.IsSecondFloor = old.IsSecondFloor;
        return copy;
    }

    /// <summary>A plain full ground tile at <paramref name="newTileIndex"/> with the segment offset and mirroring of the board tile at <paramref name="oldTileIndex"/>.</summary>
    public static Tile? CreateFakeGroundTile(MathUtils.IntTrio oldTileIndex, MathUtils.IntTrio newTileIndex)
    {
        Tile? old = GameManager.TileBoard[oldTileIndex];
        if (old is null)
        {
            return null;
        }
        Tile? ground = DecideType((int)TileVal.Ground, old.SegmentOffset, newTileIndex.x, newTileIndex.y, newTileIndex.z, old.IsFlipped);
        ground?.CreateTile(PrefabType.Ground, PrefabName.TileX, MaterialName.General, 0f);
        return ground;
    }

    private static bool HookSegmentStateReset()
    {
        EngineRuntime.Resetting += () =>
        {
            currentSegment = null;
            currentRow = 0;
            currentCol = 0;
            segmentHasMobiles = false;
            segmentHasRisers = false;
            segmentHasDangerSpreaders = false;
            mirrorForTests = null;
        };
        return true;
    }

    private static PrefabName JumpTemplateOf(Tile t) => t.TypeVal switch
    {
        (int)TileVal.MoveJumpLeft => PrefabName.MoveJumpLeft,
        (int)TileVal.MoveJumpRight => PrefabName.MoveJumpRight,
        (int)TileVal.BeanLv34Jump1Tile => PrefabName.BeanLv34Jump1Tile,
        _ => t.type == Tile.Type.SuperJump ? PrefabName.Super : PrefabName.Normal,
    };

    // A slider stops at the first tile beside it that neither slides nor flies; a roller at an
    // empty cell or a riser, queueing the first roller it meets on each side.
    private static void SetMovementLimits(Tile t, Tile?[,] grid, int row, int column, int columns)
    {
        int? leftLimit = null;
        int? rightLimit = null;
        int? leftQueue = null;
        int? rightQueue = null;
        bool slider = t.IsSlider;
        for (int i = 0; i < columns; i++)
        {
            if (i == column)
            {
                continue;
            }
            Tile? other = grid[row, i];
            bool blocks;
            if (slider)
            {
                blocks = other is not null && other.IsNotSlider && other.IsNotAirbourne;
            }
            else
            {
                other?.SetAsCannotHaveMiniPickup();
                blocks = other is null || other.dangerType == Tile.DangerType.Riser;
                if (!blocks && other!.IsRoller)
                {
                    if (i < column)
                    {
                        if (leftQueue is null)
                        {
                            leftQueue = i;
                        }
                        else
                        {
                            LogMultipleQueue(t);
                        }
                    }
                    else if (rightQueue is null)
                    {
                        rightQueue = i;
                    }
                    else
                    {
                        LogMultipleQueue(t);
                    }
                }
            }
            if (blocks)
            {
                if (i < column)
                {
                    leftLimit = i;
                }
                else
                {
                    rightLimit = i;
                    break;
                }
            }
        }
        if (leftLimit is null && rightLimit is null && leftQueue is null && rightQueue is null)
        {
            return;
        }
        if (t.IsAnimChild && (leftLimit.HasValue || rightLimit.HasValue)
            && t.AnimParentTileNum >= 0 && t.AnimParentTileNum < columns)
        {
            grid[row, t.AnimParentTileNum]?.ConfigureMovementLimits(leftLimit, rightLimit, null, null);
        }
        t.ConfigureMovementLimits(leftLimit, rightLimit, leftQueue, rightQueue);
    }

    private static void LogMultipleQueue(Tile t) =>
        Log.Error(string.Format(CultureInfo.InvariantCulture, "LNCN: ERROR: Attempt to queue multiple anims for {0}", t));
}
