using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Tiles.Board;

// The refinements construction and the run make after the kind set-up: dangers, movers, risers,
// animation parents and children, movement limits, moves, falls and activation.
public partial class Tile
{
    /// <summary>Makes the cell deadly with <paramref name="dangerType"/>; the margins are stored as given.</summary>
    public void SetAsDangerous(float? hitMarginX, float? hitMarginY, DangerType dangerType)
    {
        IsDangerous = true;
        this.dangerType = dangerType;
        CanHaveMiniPickup = false;
        this.hitMarginX = hitMarginX;
        this.hitMarginY = hitMarginY;
    }

    public void SetAsIsolated(bool on) => IsIsolated = on;

    public void SetAsMover() => IsMover = true;

    public void SetAsMoverAuto() => IsMoverAuto = true;

    public void SetAsCannotHaveMiniPickup() => CanHaveMiniPickup = false;

    /// <summary>
    /// Turns a riser into the larger piece of a block of risers: size 2 the middle pyramid, 3 the
    /// big one. Any other size is logged and takes the theme's plain riser.
    /// </summary>
    public void MakeSuperRiser(int superRiserSize)
    {
        switch (superRiserSize)
        {
            case 2:
                alternateAnim.IsNormalTrue = true;
                AdditionPrefabID = EnemyTemplate(PrefabName.PyramidMid);
                break;
            case 3:
                alternateAnim.Special = true;
                AdditionPrefabID = EnemyTemplate(PrefabName.PyramidBig);
                break;
            default:
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "TILE: ERROR: Received unhandled superRiserSize of {0} for altRiser - this type has not yet been configure in Tile.MakeSuperRiser()",
                    superRiserSize));
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "TILE: ERROR: Received unhandled superRiserSize of {0} for normal Riser - this type has not yet been configured in Tile.MakeSuperRiser()",
                    superRiserSize));
                int theme = LevelDesigner.CurrentWorldThemeNumber;
                AdditionPrefabID = EnemyTemplate(theme is 18 or 19 or 20 or 21 or 29 ? PrefabName.Lv10Riser
                    : theme is 27 or 28 ? PrefabName.Lv15Riser : PrefabName.Riser);
                break;
        }
    }

    /// <summary>A riser swallowed by its neighbour's super riser: no piece of its own, still deadly.</summary>
    public void HideRiser()
    {
        animType = AnimType.Null;
        HasAddition = false;
        IsAdditionSwitchable = false;
        dangerType = DangerType.Danger;
    }

    /// <summary>Links the tile to the tile in column <paramref name="animParentTileNum"/> that animates it.</summary>
    public void ConfigureAnimChild(int animParentTileNum)
    {
        AnimParentTileNum = animParentTileNum;
        IsAnimChild = true;
        switch (animType)
        {
            case AnimType.RiserSlider: animType = AnimType.Riser; break;
            case AnimType.TowerSlider: animType = AnimType.Tower; break;
            case AnimType.TreeSlider: animType = AnimType.Tree; break;
            case AnimType.PalmTreeSlider: animType = AnimType.PalmTree; break;
            case AnimType.PyramidSlider: animType = AnimType.Pyramid; break;
            case AnimType.PillarSlider: animType = AnimType.Pillar; break;
            case AnimType.LaserSlider: animType = AnimType.Laser; break;
            case AnimType.SpotlightSlider: animType = AnimType.Spotlight; break;
            case AnimType.PickupSlider: animType = AnimType.Pickup; break;
            case AnimType.StarSlider: animType = AnimType.Star; break;
            case AnimType.EnemyPokerTreeSlider: animType = AnimType.EnemyPokerTree; break;
            case AnimType.Enemy_1031_Level87_SeaWeed_Slider: animType = AnimType.Enemy_1031_Level87_SeaWeed; break;
            case AnimType.Roller:
            case AnimType.ChristmasManRoller:
                alternateAnim.IsNormalTrue = true;
                break;
            case AnimType.Rotation:
            case AnimType.EnemyJumpFromL1:
            case AnimType.EnemyJumpFromR1:
            case AnimType.LeaningGeneralCube3:
            case AnimType.EnemyLeaningRiser:
            case AnimType.EnemyLeaningTower:
                break;
            default:
                IsAnimSkipped = true;
                break;
        }
    }

    /// <summary>Makes the tile the animation parent of the cells up to column <paramref name="animChildTileNum"/>.</summary>
    public void ConfigureAnimParent(int animChildTileNum)
    {
        int span = animChildTileNum - TileIndex;
        if (!IsAnimParent)
        {
            IsAnimParent = true;
            animChildrenTotal = span;
        }
        else if (span > animChildrenTotal)
        {
            animChildrenTotal = span;
        }
    }

    /// <summary>
    /// Narrows the sliding limits (the left keeps the larger, the right the smaller; an absent limit
    /// changes nothing) and overwrites both queues, swapped for a roller.
    /// </summary>
    public void ConfigureMovementLimits(int? leftLimit, int? rightLimit, int? leftQueue, int? rightQueue)
    {
        if (leftLimit.HasValue && (!leftAnimLimit.HasValue || leftAnimLimit.Value < leftLimit.Value))
        {
            leftAnimLimit = leftLimit;
        }
        if (rightLimit.HasValue && (!rightAnimLimit.HasValue || rightLimit.Value < rightAnimLimit.Value))
        {
            rightAnimLimit = rightLimit;
        }
        if (IsRoller)
        {
            leftAnimQueue = rightQueue;
            rightAnimQueue = leftQueue;
        }
        else
        {
            leftAnimQueue = leftQueue;
            rightAnimQueue = rightQueue;
        }
    }

    public void SetFakeType(Type newType, DangerType newDangerType)
    {
        fakeType = newType;
        fakeDangerType = newDangerType;
    }

    /// <summary>Records that a mover carried content into or out of this cell.</summary>
    public void SetAsMoved(MathUtils.IntPair movedOffset, bool hasFakePickup)
    {
        IsMoved = true;
        HasFakePickup = hasFakePickup;
        this.movedOffset = new MathUtils.IntPair(this.movedOffset.x + movedOffset.x, this.movedOffset.y + movedOffset.y);
        if (HasPickup && HasFakePickup)
        {
            HasPickup = false;
        }
        IsMoveReplaced = true;
    }

    public void SetAsFallen()
    {
        IsFallen = true;
        fakeDangerType = DangerType.Null;
    }

    /// <summary>Sets the activation; a mobile trigger's arrow steps to show it.</summary>
    public void Activate(bool on)
    {
        IsActivated = on;
        if (IsMobileTrigger && IsAdditionSwitchable && tileAdditionSwitch is not null)
        {
            bool first = tileAdditionSwitch.isFirst;
            if ((first && on) || (!first && !on))
            {
                tileAdditionSwitch.Next();
            }
        }
    }

    private static PrefabID EnemyTemplate(PrefabName name) => new(PrefabType.Enemy, name);
}
