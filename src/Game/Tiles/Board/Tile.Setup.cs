/*
 * Turns a pooled tile into one particular board cell. SetAttributes stores the cell's values, then
 * ConfigureType hands over to the method for the tile's kind, which sets flags and records an
 * addition prefab. Shared passes for pickups, fragile ground, sliders, rotation and mirroring
 * follow. Each pass reads fields an earlier one may have rewritten, above all animType and
 * groundType, so the order of the passes is part of the result.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Tiles.Board;

// Setting a pooled tile up for one cell: its place, its kinds and the kind's own set-up.
public partial class Tile
{
    /// <summary>
    /// Prepares the tile for a cell: stores the code, index and kinds, moves the root to the given
    /// world position, runs the kind's set-up and the edge flags, and marks the tile in use. A tile
    /// still in use is reset first, with a warning.
    /// </summary>
    public void SetAttributes(GameObject? root, float segmentOffset, int segmentNum, int rowNum, int tileNum,
        float posX, float posY, float posZ, int typeVal, bool tileFlipped, Type type, GroundType groundType,
        PickupType pickupType, DangerType enemyType, AnimType animType, Direction direction, Edge edge, float? animValue)
    {
        if (IsInUse)
        {
            Log.Warning("TILE: ERROR: Attempting to reuse Tile script that had not been reset!  Resetting now: " + ToString());
            // The reset has to come before the new values are stored. The kind methods mostly
            // raise flags without lowering the others: ConfigureMover sets IsMover but does not
            // clear IsMoverAuto, so a flag left by the last cell would mix with the new kind.
            ResetTile();
        }
        TypeVal = typeVal;
        SegmentOffset = segmentOffset;
        Index = new MathUtils.IntTrio(segmentNum, rowNum, tileNum);
        RootTransform = root?.Transform;
        if (RootTransform is null)
        {
            Log.Error("TILE: ERROR: Received NULL RootTransform for tile" + ToString());
        }
        IsFlipped = tileFlipped;
        this.type = type;
        this.groundType = groundType;
        this.pickupType = pickupType;
        dangerType = enemyType;
        this.animType = animType;
        this.direction = direction;
        this.edge = edge;
        this.animValue = animValue;
        position = new Vector3(posX, posY, posZ);
        // A null root is logged but does not stop the set-up: the position stays in the field, the
        // kind is still configured, and only moving the transform is skipped.
        if (RootTransform is not null)
        {
            RootTransform.Position = position;
        }
        // Runs only after every field above is stored, because it reads type, TypeVal, pickupType,
        // animType, direction and IsFlipped, and rewrites some of them.
        ConfigureType();
        ConfigureEdge();
        IsInUse = true;
        if (!isAudioLimitInitialised)
        {
            InitialiseAudioLimiterLists();
        }
    }

    /// <summary>The set-up of the tile's kind, then the pickup, fragility, slider, rotation and mirroring passes.</summary>
    public void ConfigureType()
    {
        switch (type)
        {
            case Type.Ground:
                // This permission is provisional: ConfigurePickup and ConfigureFragile below can
                // withdraw it. A Ground cell with GroundType.FragileRow that is not isolated ends
                // with false.
                CanHaveMiniPickup = true;
                break;
            case Type.Jump:
            case Type.SuperJump:
                ConfigureJump();
                break;
            case Type.Enemy:
                ConfigureEnemy();
                break;
            case Type.Mover:
            case Type.MoverAuto:
                ConfigureMover();
                break;
            case Type.LaserTrigger:
                ConfigureLaserTrigger();
                break;
            case Type.Bean:
                ConfigureBean();
                break;
            case Type.BackwardQuery:
                ConfigureBackwardQuery();
                break;
        }
        // Tested after the kind's set-up because that can change IsDangerous. A dangerous tile
        // skips the pickup pass even when a pickup type is stored.
        if (pickupType != PickupType.Null && !IsDangerous)
        {
            ConfigurePickup();
        }
        // Must follow the kind's set-up, which may replace the ground: a jump cell that arrived
        // with Fragile0 has GroundType.Jump by now and so does not count as fragile.
        ConfigureFragile();
        // The guard keeps a true set by ConfigurePickup. For BigSlider the animation is now
        // PickupSlider, not Slider, so assigning without the check would turn the flag off again.
        if (!IsSlider)
        {
            IsSlider = animType == AnimType.Slider;
        }
        animChildrenTotal = 0;
        if (!IsNeedRotation && NeedsRotation(animType))
        {
            IsNeedRotation = true;
        }
        // Mirrors the stored direction in place, so the pass is meant to run once per stored
        // direction; a second ConfigureType call on a flipped tile would mirror it again.
        if (IsFlipped && direction != Direction.Null)
        {
            direction = Directions.GetFlippedHorizontal(direction);
        }
    }

    /// <summary>A jump cell: the jump ground, switchable, no hidden jump.</summary>
    public void ConfigureJump()
    {
        groundType = GroundType.Jump;
        IsJump = true;
        IsGroundSwitchable = true;
        IsSimulationJump = false;
    }

    /// <summary>The slider and rotation passes of the kind set-up.</summary>
    public void ConfigureSlider()
    {
        // ConfigureType holds its own copy of this pass and of the one in ConfigureRotation and
        // does not call either method, so a change to the rule belongs in both places.
        if (!IsSlider)
        {
            IsSlider = animType == AnimType.Slider;
        }
        animChildrenTotal = 0;
    }

    /// <summary>The rotation pass of the kind set-up.</summary>
    public void ConfigureRotation()
    {
        if (!IsNeedRotation && NeedsRotation(animType))
        {
            IsNeedRotation = true;
        }
    }

    /// <summary>
    /// Overwrites both groundType and animType, so it takes effect only when called after
    /// SetAttributes, which stores its own values in them.
    /// </summary>
    public void ConfigureSpeeder()
    {
        groundType = GroundType.Speed;
        animType = AnimType.Speeder;
        IsSpeeder = true;
        IsGroundSwitchable = true;
    }

    public void ConfigureFinish() => groundType = GroundType.Finish;

    /// <summary>
    /// Fragile0 is among the grounds ConfigureFragile accepts, so running that pass later keeps
    /// IsFragile true. Unlike that pass, this one makes the ground switchable and leaves
    /// CanHaveMiniPickup alone.
    /// </summary>
    public void SetAsFragile()
    {
        IsFragile = true;
        groundType = GroundType.Fragile0;
        IsGroundSwitchable = true;
    }

    public void SetAsAirbourne() => IsAirbourne = true;

    public void ConfigureSecondFloor()
    {
    }

    public void ConfigureSave()
    {
    }

    private static bool NeedsRotation(AnimType kind) => kind is AnimType.Rotation or AnimType.EnemyJumpFromL1
        or AnimType.EnemyJumpFromR1 or AnimType.LeaningGeneralCube3 or AnimType.EnemyLeaningRiser or AnimType.EnemyLeaningTower;

    /// <summary>
    /// Both kinds are mobile triggers, but the second flag decides how they are treated: IsSafe
    /// accepts one with IsMover, while ShouldMoveAutoMover lets a neighbouring move wake only one
    /// with IsMoverAuto.
    /// </summary>
    private void ConfigureMover()
    {
        if (type == Type.Mover)
        {
            IsMover = true;
            AdditionPrefabID = new PrefabID(PrefabType.Arrow, PrefabName.ArrowMover);
        }
        else
        {
            IsMoverAuto = true;
            AdditionPrefabID = new PrefabID(PrefabType.Arrow, PrefabName.ArrowMoverAuto);
        }
        IsMobileTrigger = true;
        HasAudio = true;
        hasLimitedAudioPlay = true;
        HasAddition = true;
    }

    private void ConfigureLaserTrigger()
    {
        HasAddition = true;
        // The prefab follows the same two codes that HidenMatchTriggerLaser accepts, so another
        // trigger colour needs a branch here, there and in hidenLaser.
        if (TypeVal == (int)TileVal.TriggerRedLaser)
        {
            AdditionPrefabID = new PrefabID(PrefabType.LaserTrigger, PrefabName.TrrigerRedLaser);
        }
        else if (TypeVal == (int)TileVal.TriggerGreenLaser)
        {
            AdditionPrefabID = new PrefabID(PrefabType.LaserTrigger, PrefabName.TrrigerGreenLaser);
        }
        HasAudio = true;
        HasAltAudio = false;
        IsAdditionSwitchable = true;
    }

    private void ConfigureBackwardQuery()
    {
        HasAddition = true;
        if (TypeVal == (int)TileVal.BackwardQueryLv26shunyiStart)
        {
            AdditionPrefabID = new PrefabID(PrefabType.BackwardQuery, PrefabName.BackwardQueryLv26shunyiStart);
        }
        else if (TypeVal == (int)TileVal.BackwardQueryLv26shunyiEnd)
        {
            AdditionPrefabID = new PrefabID(PrefabType.BackwardQuery, PrefabName.BackwardQueryLv26shunyiEnd);
        }
        else
        {
            return;
        }
        // Start and end cells share this animation kind and differ only in prefab. Other codes
        // have already returned, keeping their animation and audio flags.
        animType = AnimType.BackwardQueryLv26shunyiStart;
        IsAdditionSwitchable = false;
        HasAudio = false;
        HasAltAudio = false;
    }

    /// <summary>
    /// Replaces the animation the cell was given with the pickup's own, and also any addition
    /// prefab the kind's set-up chose.
    /// </summary>
    private void ConfigurePickup()
    {
        HasPickup = true;
        CanHaveMiniPickup = false;
        Value = 1;
        ExtraValuePercent = 0f;
        switch (pickupType)
        {
            case PickupType.Big:
                SetPickup(AnimType.Pickup, false);
                break;
            case PickupType.BigFloater:
                SetPickup(AnimType.PickupFloater, false);
                break;
            case PickupType.BigSlider:
                SetPickup(AnimType.PickupSlider, false);
                IsSlider = true;
                break;
            case PickupType.Star:
                SetPickup(AnimType.Star, true);
                break;
            case PickupType.StarFloater:
                SetPickup(AnimType.StarFloater, true);
                break;
            case PickupType.StarSlider:
                SetPickup(AnimType.StarSlider, true);
                IsSlider = true;
                break;
            case PickupType.AirBig:
                SetPickup(AnimType.PickupAirBig, false);
                break;
            case PickupType.AirCrown:
                // Moves like AirBig; only the star argument differs, giving the crown prefab and
                // HasStar.
                SetPickup(AnimType.PickupAirBig, true);
                break;
            default:
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "TILE: ERROR: Encountered unhandled pickup type of {0} in Tile.ConfigurePickup()'s case statement.  Check logic",
                    pickupType));
                // An unlisted type still becomes a complete pickup with the plain animation, and
                // passing HasStar back in keeps the star state the tile already had.
                SetPickup(AnimType.Pickup, HasStar);
                break;
        }
        HasAddition = true;
        if (TypeVal == (int)TileVal.PickupStarJumpLeft || TypeVal == (int)TileVal.PickupStarJumpRight)
        {
            IsStarJumpSlider = true;
        }
    }

    /// <summary>
    /// One argument drives both HasStar and the prefab, so the flag and the piece shown cannot
    /// disagree.
    /// </summary>
    private void SetPickup(AnimType kind, bool star)
    {
        animType = kind;
        HasStar = star;
        AdditionPrefabID = new PrefabID(PrefabType.Pickup, star ? PrefabName.pickupCrown : PrefabName.PickupBig);
    }

    private void ConfigureFragile()
    {
        // Assigned rather than only raised, so a ground outside these six kinds clears the flag.
        IsFragile = groundType is GroundType.Fragile0 or GroundType.Fragile1 or GroundType.Fragile2
            or GroundType.FragileChecker or GroundType.FragileRow or GroundType.FragileColumn;
        if (IsFragile)
        {
            IsGroundRecolorable = true;
            if (!IsIsolated)
            {
                CanHaveMiniPickup = false;
            }
        }
    }
}
