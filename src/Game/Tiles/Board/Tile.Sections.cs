using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Anim;

namespace Vantorelle.Game.Tiles.Board;

// The tile's reactions when the ball acts on it: jumping from it, breaking fragile ground and
// starting a mover. Fragile ground and movers act on their whole section; the animation engine
// plays the motion and calls back FallSection and FinishMove.
public partial class Tile
{
    /// <summary>Rows a woken automatic mover starts after the mover that woke it.</summary>
    public const float AutoMoverDelay = 0.35f + 0.35f;

    // Lists the section reactions fill and empty again within one call, kept so the run's frames
    // allocate nothing; a mover that wakes movers uses one waiting list per depth of the chain.
    private static readonly ArrayUtils.List<MathUtils.IntTrio> s_section = Reserved<MathUtils.IntTrio>(SectionRoom * 4);
    private static readonly ArrayUtils.List<MathUtils.IntTrio> s_neighbourSection = Reserved<MathUtils.IntTrio>(SectionRoom * 4);
    private static readonly ArrayUtils.List<IndexedType> s_pending = Reserved<IndexedType>(SectionRoom * 4);
    private static readonly System.Collections.Generic.List<ArrayUtils.List<MathUtils.IntTrio>> s_waitingByDepth = new();
    private static int s_moveDepth;

    /// <summary>The cells of a section a tile makes room for when it is made (a bigger section grows its lists once).</summary>
    public const int SectionRoom = 24;

    /// <summary>
    /// Makes the lists a fall or a move of this tile's section fills (its section's cells, the grounds
    /// it carries), with room for <see cref="SectionRoom"/> cells: the pool calls it when it makes the
    /// tile, so breaking or moving a section in play allocates nothing.
    /// </summary>
    public void MakeSectionStorage()
    {
        childrenTileGeos ??= new ArrayUtils.List<IndexedTransform>(SectionRoom);
        childrenTileGeos.Reserve(SectionRoom);
        tileSection ??= new ArrayUtils.List<MathUtils.IntTrio>(SectionRoom);
        tileSection.Reserve(SectionRoom);
    }

    private static ArrayUtils.List<T> Reserved<T>(int room)
    {
        var list = new ArrayUtils.List<T>(room);
        list.Reserve(room);
        return list;
    }

    /// <summary>How many jumps tiles were asked for and the last tile asked (read by the ball's tests).</summary>
    internal static int JumpCalls;
    internal static Tile? LastJumpedTile;

    /// <summary>The ball jumps from this tile: super and successive jumps pulse, others dip their ground.</summary>
    public void Jump()
    {
        JumpCalls++;
        LastJumpedTile = this;
        if (IsSuperJump || IsSuccessiveJump)
        {
            if (IsAdditionSwitchable && tileAdditionSwitch is not null)
            {
                tileAdditionSwitch.Next();
            }
            ParticleManager.Detonate(PrefabName.Particles_PickupBig);
            if (HasAudio)
            {
                // the level beans that jump the ball (plates, pads, pipe ends) carry no sound of their own:
                // the ball's jump sound is what plays
                PlaySound();
            }
            return;
        }
        SwitchGround();
        TileAnimator.Add(Index, AnimType.Jump);
    }

    /// <summary>
    /// Fragile ground starts to fall with its section, parented under this tile's ground. The ball
    /// behind the tile starts the fall from the tile's own row; <paramref name="instantFall"/> keeps the offset.
    /// </summary>
    public void Fragment(float animOffset, bool instantFall)
    {
        if (!instantFall && RootTransform is not null)
        {
            float y = RootTransform.Position.Y;
            if (y + 1f - animOffset > 1f)
            {
                animOffset = y + 1.01f - 1f;
            }
        }
        ActivateFragile();
        if (!IsIsolated)
        {
            ArrayUtils.List<MathUtils.IntTrio> section = LevelConstructor.GetTileSection(Index, s_section);
            ChildGeosEmptied();
            SmartBoard board = GameManager.TileBoard;
            for (int i = 0; i < section.Length; i++)
            {
                MathUtils.IntTrio index = section[i];
                if (index.Equals(Index))
                {
                    continue;
                }
                Tile? other = board[index];
                if (other is null)
                {
                    continue;
                }
                // A section can reach past the rows shown: a tile not shown yet has no ground of its
                // own (or still holds its last cell's), so it is activated but nothing is moved.
                if (other.IsGeoNotDisplayed)
                {
                    other.IsActivated = true;
                    childrenTileGeos.Add(new IndexedTransform(index, null));
                    continue;
                }
                ParentUnderGround(other.GeoTransform);
                other.ActivateFragile();
                childrenTileGeos.Add(new IndexedTransform(index, other.GeoTransform));
            }
            section.EmptyKeepingStorage();
        }
        TileAnimator.Add(Index, AnimType.Faller, new MathUtils.Tri(instantFall), direction, animOffset);
    }

    /// <summary>This tile and the rest of its section have fallen and no longer kill.</summary>
    public void FallSection()
    {
        SetAsFallen();
        if (IsIsolated || childrenTileGeos is null)
        {
            return;
        }
        SmartBoard board = GameManager.TileBoard;
        for (int i = 0; i < childrenTileGeos.Length; i++)
        {
            MathUtils.IntTrio index = childrenTileGeos[i].Index;
            Tile? child = board.IsValid(index) ? board[index] : null;
            if (child is not null)
            {
                child.SetAsFallen();
            }
        }
    }

    /// <summary>
    /// A mover starts one step in its direction with its section: cells it moves onto get a fake
    /// tile or a fake kind, and the waiting automatic movers next to them follow 0.7 rows later.
    /// </summary>
    public void Move(float animOffset)
    {
        IsActivated = true;
        if (IsAdditionSwitchable && tileAdditionSwitch is not null)
        {
            tileAdditionSwitch.ShowLast();
        }
        MathUtils.IntPair step = Directions.ToOffset(direction);
        if (s_waitingByDepth.Count == s_moveDepth)
        {
            s_waitingByDepth.Add(new ArrayUtils.List<MathUtils.IntTrio>());
        }
        ArrayUtils.List<MathUtils.IntTrio> waiting = s_waitingByDepth[s_moveDepth];
        waiting.EmptyKeepingStorage();
        s_moveDepth++;
        try
        {
            MoveSection(animOffset, step, waiting);
        }
        finally
        {
            s_moveDepth--;
            waiting.EmptyKeepingStorage();
        }
    }

    private void MoveSection(float animOffset, MathUtils.IntPair step, ArrayUtils.List<MathUtils.IntTrio> waiting)
    {
        SmartBoard board = GameManager.TileBoard;
        if (IsIsolated)
        {
            var destination = new MathUtils.IntTrio(Index.x, Index.y + step.y, Index.z + step.x);
            if (board.IsValid(destination))
            {
                Tile? there = board[destination];
                if (there is null)
                {
                    there = LevelConstructor.CreateFakeTile(Index, destination);
                    board[destination] = there;
                }
                else
                {
                    there.SetFakeType(type, dangerType);
                    there.CarryMarkLook(markLook);
                }
                there?.SetAsMoved(step, HasPickup);
                StoreAdjacents(destination, null, waiting);
            }
        }
        else
        {
            tileSection = LevelConstructor.GetTileSection(Index, tileSection ?? new ArrayUtils.List<MathUtils.IntTrio>());
            ChildGeosEmptied();
            ArrayUtils.List<IndexedType> pending = s_pending;
            pending.EmptyKeepingStorage();
            for (int i = 0; i < tileSection.Length; i++)
            {
                MathUtils.IntTrio c = tileSection[i];
                Tile? cell = board[c];
                if (cell is null || cell.IsHidden)
                {
                    continue;
                }
                if (!c.Equals(Index))
                {
                    // As with falling ground, a cell not shown yet moves nothing of its own.
                    Transform? geo = cell.IsGeoNotDisplayed ? null : cell.GeoTransform;
                    ParentUnderGround(geo);
                    childrenTileGeos.Add(new IndexedTransform(c, geo));
                }
                var destination = new MathUtils.IntTrio(c.x, c.y + step.y, c.z + step.x);
                if (board.IsValid(destination))
                {
                    Tile? there = board[destination];
                    if (there is null)
                    {
                        there = LevelConstructor.CreateFakeTile(c, destination);
                        board[destination] = there;
                    }
                    else
                    {
                        pending.Add(new IndexedType(destination, cell.type, cell.dangerType, cell.HasPickup, cell.markLook));
                    }
                    there?.SetAsMoved(step, cell.HasPickup);
                }
                StoreAdjacents(destination, tileSection, waiting);
            }
            for (int i = 0; i < pending.Length; i++)
            {
                IndexedType entry = pending[i];
                Tile? moved = board[entry.Index];
                moved?.SetFakeType(entry.Type, entry.DangerType);
                moved?.CarryMarkLook(entry.Look);
            }
            pending.EmptyKeepingStorage();
        }
        TileAnimator.Add(Index, AnimType.Mover, new MathUtils.Tri(false), direction, animOffset);
        for (int i = 0; i < waiting.Length; i++)
        {
            Tile? mover = board[waiting[i]];
            if (mover is not null)
            {
                mover.Move(animOffset + AutoMoverDelay);
            }
        }
    }

    /// <summary>The list of the section's other ground pieces, empty and ready to fill (kept from an earlier use).</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(childrenTileGeos))]
    private void ChildGeosEmptied()
    {
        if (childrenTileGeos is null)
        {
            childrenTileGeos = new ArrayUtils.List<IndexedTransform>();
        }
        else
        {
            childrenTileGeos.EmptyKeepingStorage();
        }
        HasChildGeosDisplayed = true;
    }

    /// <summary>Marks this mover processed and lists the waiting automatic movers beside <paramref name="tileAhead"/>.</summary>
    public void StoreAdjacents(MathUtils.IntTrio tileAhead, ArrayUtils.List<MathUtils.IntTrio>? tileSection,
        ArrayUtils.List<MathUtils.IntTrio> adjacentAutoMovers)
    {
        IsMoved = true;
        SmartBoard board = GameManager.TileBoard;
        Span<MathUtils.IntTrio> around = stackalloc MathUtils.IntTrio[]
        {
            new(tileAhead.x, tileAhead.y - 1, tileAhead.z), new(tileAhead.x, tileAhead.y, tileAhead.z - 1),
            new(tileAhead.x, tileAhead.y, tileAhead.z + 1), new(tileAhead.x, tileAhead.y + 1, tileAhead.z),
        };
        foreach (MathUtils.IntTrio n in around)
        {
            if (!board.IsNotNull(n))
            {
                continue;
            }
            if (!IsIsolated && tileSection is not null && tileSection.Contains(n))
            {
                continue;
            }
            Tile neighbour = board[n]!;
            if (neighbour.IsIsolated)
            {
                if (ShouldMoveAutoMover(n))
                {
                    adjacentAutoMovers.AddNew(n);
                }
                continue;
            }
            ArrayUtils.List<MathUtils.IntTrio> section = LevelConstructor.GetTileSection(n, s_neighbourSection);
            for (int i = 0; i < section.Length; i++)
            {
                if (ShouldMoveAutoMover(section[i]))
                {
                    adjacentAutoMovers.AddNew(section[i]);
                }
            }
            section.EmptyKeepingStorage();
        }
    }

    /// <summary>Whether the tile at that index is an automatic mover still waiting to move.</summary>
    public static bool ShouldMoveAutoMover(MathUtils.IntTrio tileIndex)
    {
        SmartBoard board = GameManager.TileBoard;
        Tile? tile = board.IsValid(tileIndex) ? board[tileIndex] : null;
        return tile is not null && tile.IsMobileTrigger && tile.IsMoverAuto && !tile.IsActivated && !tile.IsMoved;
    }

    /// <summary>The move has ended: the cells left behind (this one, or the section's cells nothing moved onto) are empty now.</summary>
    public void FinishMove()
    {
        if (IsIsolated)
        {
            IsAirbourne = true;
            return;
        }
        if (tileSection is null)
        {
            return;
        }
        SmartBoard board = GameManager.TileBoard;
        for (int i = 0; i < tileSection.Length; i++)
        {
            Tile? cell = board.IsValid(tileSection[i]) ? board[tileSection[i]] : null;
            if (cell is not null && !cell.IsMoveReplaced)
            {
                cell.IsAirbourne = true;
            }
        }
        tileSection.EmptyKeepingStorage();
    }

    private void ParentUnderGround(Transform? geo)
    {
        if (geo is not null && GeoTransform is not null)
        {
            geo.SetParent(GeoTransform, worldPositionStays: true);
        }
    }
}
