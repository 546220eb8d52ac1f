/*
 * Checks how fragile tiles fall and how movers shift their own and their neighbours' contents
 * across the grid. A test lays tiles with Put, sets the flags by hand, then calls Jump, Fragment
 * or Move on one tile and reads the outcome from the other tiles, from Grid and from the entry
 * TileAnimator holds under the tile's index. Fragment and Move begin the action. FallSection and
 * FinishMove complete it and are called directly, so a test can look at the state between the two
 * halves.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Look;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;
using D = Vantorelle.Game.Tiles.Board.Tile.DangerType;
using T = Vantorelle.Game.Tiles.Board.Tile.Type;

namespace Vantorelle.Game.Tests.Tiles.Rules;

public sealed class SectionTests : RulesBoard
{
    [Fact]
    public void SuperAndSuccessiveJumpsPulseWhilePlainJumpsDip()
    {
        Tile super = Put(2, 1, T.SuperJump);
        super.IsJump = super.IsSuperJump = true;
        Tile successive = Put(2, 2, T.Jump);
        successive.IsJump = successive.IsSuccessiveJump = true;
        Tile plain = Put(2, 3, T.Jump);
        plain.IsJump = true;

        super.Jump();
        successive.Jump();
        plain.Jump();

        // Two detonations stand for the super and the successive jump, which also leave no
        // animator entry. The plain jump takes the other way and is registered as a Jump
        // animation.
        Assert.Equal(2, ParticleManager.Detonations);
        Assert.False(TileAnimator.IsRegistered(super.Index) || TileAnimator.IsRegistered(successive.Index));
        Assert.Equal(Tile.AnimType.Jump, TileAnimator.Find(plain.Index)!.Type);
    }

    // The tile's root stands at y 2.5: a ball behind it starts the fall from the tile's row.
    [Theory]
    [InlineData(1.0f, false, 2.51f)]
    [InlineData(2.4f, false, 2.51f)]
    [InlineData(2.6f, false, 2.6f)]
    [InlineData(1.0f, true, 1.0f)]
    public void FragmentStartsTheFallFromTheTileOrTheBall(float ballY, bool instant, float offset)
    {
        Tile tile = Put(2, 2);
        tile.IsFragile = tile.IsIsolated = true;

        tile.Fragment(ballY, instant);

        AnimatedTile entry = TileAnimator.Find(tile.Index)!;
        // With the root at 2.5, balls at 1.0 and 2.4 both give 2.51, while a ball at 2.6 is
        // already past it and is used as it is. An instant fall skips that lower limit, so 1.0
        // stays 1.0.
        Assert.Equal((Tile.AnimType.Faller, offset, instant), (entry.Type, entry.Offset!.Value, entry.Alternate.Value));
        Assert.True(tile.IsActivated);
        // An isolated tile gathers no neighbours, so its list of child grounds is not even
        // created.
        Assert.Null(tile.childrenTileGeos);
    }

    [Fact]
    public void AFragileSectionFallsUnderItsFirstTileAndSkipsTheGroundOfTilesNotShown()
    {
        Tile first = Fragile(2, 1);
        Tile beside = Fragile(2, 2);
        Tile ahead = Fragile(3, 1);
        // This tile touches the section through the one at (3, 1) and not through the first tile,
        // so it is reached by spreading from neighbour to neighbour.
        Tile notShown = Fragile(4, 1);
        notShown.IsGeoDisplayed = false;
        // The ground is kept here so that its parent can still be checked after the section has
        // been gathered.
        Transform oldGround = notShown.GeoTransform!;
        // It borders the tile at (2, 2) but is not fragile, which must be enough to keep it out of
        // the section.
        Tile apart = Put(2, 3);

        first.Fragment(2.6f, false);

        Assert.True(first.HasChildGeosDisplayed);
        // The section has four tiles and the list three entries: the touched tile is the parent of
        // the others and is not listed under itself.
        Assert.Equal(3, first.childrenTileGeos!.Length);
        Assert.Same(first.GeoTransform, beside.GeoTransform!.Parent);
        Assert.Same(first.GeoTransform, ahead.GeoTransform!.Parent);
        Assert.Same(notShown.Transform, oldGround.Parent);
        Assert.All(new[] { first, beside, ahead, notShown }, t => Assert.True(t.IsActivated));
        // The tile not shown still has an entry, with no transform. Code that walks this list has
        // to expect a null there.
        Assert.Contains(first.childrenTileGeos.ToArray()!, g => g.Index.Equals(notShown.Index) && g.Transform is null);

        // Called on the touched tile alone, yet it marks the whole section fallen and covers their
        // dangers with a fake Null.
        first.FallSection();

        Assert.All(new[] { first, beside, ahead, notShown }, t => Assert.Equal((true, (D?)D.Null), (t.IsFallen, t.fakeDangerType)));
        Assert.False(apart.IsFallen || apart.IsActivated);
    }

    [Fact]
    public void AnIsolatedMoverOffTheEndOfItsSegmentStillMovesAndLeavesItsCellEmpty()
    {
        // The mover stands in the last row and Top leads to the next higher row, so its
        // destination lies outside the grid.
        Tile mover = Put(Rows - 1, 2, T.Mover);
        mover.IsMover = mover.IsIsolated = true;
        mover.direction = Direction.Top;

        mover.Move(5f);

        Assert.True(mover.IsActivated);
        Assert.False(mover.IsMoved);
        Assert.Equal(Tile.AnimType.Mover, TileAnimator.Find(mover.Index)!.Type);
        // The count is still one: no tile was made for a destination that does not exist.
        Assert.Equal(1, CountTiles());
        Assert.False(mover.IsAirbourne);
        // The cell becomes airborne when the move finishes, not when it starts, so the ground
        // counts as present during the animation.
        mover.FinishMove();
        Assert.True(mover.IsAirbourne);
    }

    [Fact]
    public void ATwoCellSectionMovingRightFillsTheCellBesideItAndEmptiesOnlyItsTrailingCell()
    {
        Tile left = Put(2, 1, T.Mover);
        // It is neither flagged as a mover nor given a direction. It travels because it adjoins
        // the mover and is not isolated.
        Tile right = Put(2, 2, T.Enemy, danger: D.Riser);
        right.HasPickup = true;
        left.IsMover = true;
        left.direction = Direction.Right;

        left.Move(1f);

        Tile made = Grid[2, 3]!;
        Assert.NotNull(made);
        // The offset puts the column first: a step to the right is (1, 0), although Put and Grid
        // take the row first.
        Assert.Equal((true, true, true, new MathUtils.IntPair(1, 0)), (made.IsMoved, made.IsMoveReplaced, made.HasFakePickup, made.movedOffset));
        // The right cell takes the left cell's kinds only after its own content moved on as it was.
        Assert.Equal(((T?)T.Mover, (D?)D.Null), (right.fakeType, right.fakeDangerType));
        Assert.Equal((right.TypeVal, At(2, 3)), (made.TypeVal, made.Index));
        // The cell was empty, so the new tile gets the carried type as its real one and needs no
        // fake type over it.
        Assert.Equal((T?)null, made.fakeType);
        Assert.Same(left.GeoTransform, right.GeoTransform!.Parent);

        left.FinishMove();

        // Contents shift from (2, 1) to (2, 2) and from (2, 2) to (2, 3). Nothing enters (2, 1),
        // so that cell alone is left without ground.
        Assert.Equal((true, false, false), (left.IsAirbourne, right.IsAirbourne, made.IsAirbourne));
        Assert.Equal(0, left.tileSection!.Length);
    }

    [Fact]
    public void AMarkedCellCarriedOntoAnotherShowsItsMarkLookThereAndACarriedPlainCellLeavesTheLookItLandsOn()
    {
        Tile left = Put(2, 1, T.Mover);
        left.IsMover = true;
        left.direction = Direction.Right;
        Tile marked = Put(2, 2, T.Ground, danger: D.TallTree);
        marked.markLook = MarkLook.Tall;
        // A tile already stands where the marked cell lands, so it receives the danger as a fake
        // one together with the look.
        Tile landing = Put(2, 3);
        landing.IsIsolated = true;

        left.Move(1f);

        Assert.Equal(((D?)D.TallTree, MarkLook.Tall), (landing.fakeDangerType, landing.markLook));
        // the mover's own cell carried no look: the marked cell keeps its own
        Assert.Equal(MarkLook.Tall, marked.markLook);
    }

    [Fact]
    public void AMovingSectionLeavesTheGroundOfCellsNotShownWhereItIs()
    {
        Tile mover = Put(2, 1, T.Mover);
        mover.IsMover = true;
        mover.direction = Direction.Top;
        Tile notShown = Put(3, 1, T.Mover);
        notShown.IsGeoDisplayed = false;
        Transform oldGround = notShown.GeoTransform!;

        mover.Move(1f);

        Assert.Same(notShown.Transform, oldGround.Parent);
        Tile.IndexedTransform listed = Assert.Single(mover.childrenTileGeos!.ToArray()!, g => g.Index.Equals(notShown.Index));
        Assert.Null(listed.Transform);
        // The content is carried to (4, 1) even though the ground it came from is not shown and
        // stays with its own tile.
        Assert.NotNull(Grid[4, 1]);
        mover.FinishMove();
        // The mover's content enters (3, 1), so that cell keeps ground under it and the trailing
        // cell alone is airborne.
        Assert.Equal((true, false), (mover.IsAirbourne, notShown.IsAirbourne));
    }

    [Fact]
    public void AMoverOntoAnOccupiedCellGivesItsKindsAsFakeOnes()
    {
        Tile mover = Put(2, 1, T.Mover);
        mover.IsMover = mover.IsIsolated = true;
        mover.direction = Direction.Left;
        Tile target = Put(2, 0, T.Ground);

        mover.Move(1f);

        Assert.Equal(((T?)T.Mover, (D?)D.Null, true, new MathUtils.IntPair(-1, 0)), (target.fakeType, target.fakeDangerType, target.IsMoved, target.movedOffset));
    }

    [Fact]
    public void WaitingAutomaticMoversFollowInAChainEachLater()
    {
        Tile mover = Put(2, 0, T.Mover);
        mover.IsMover = mover.IsIsolated = true;
        mover.direction = Direction.Top;
        // The mover lands on (3, 0), next to this one, which in turn lands on (5, 0), next to the
        // second at (6, 0).
        Tile first = AutoMover(4, 0);
        Tile second = AutoMover(6, 0);
        // It borders the landing cell (3, 0) too, but being activated already it must be passed
        // over.
        Tile done = AutoMover(3, 1);
        done.IsActivated = true;

        mover.Move(1f);

        // A link adds 0.7 to the start: 1 + 0.7 = 1.7 for the first and 1 + 2 * 0.7 = 2.4 for the
        // second.
        Assert.Equal(1.7f, TileAnimator.Find(first.Index)!.Offset!.Value, 4);
        Assert.Equal(2.4f, TileAnimator.Find(second.Index)!.Offset!.Value, 4);
        Assert.False(TileAnimator.IsRegistered(done.Index));
        Assert.True(first.IsMoved && second.IsMoved);
        Assert.False(Tile.ShouldMoveAutoMover(first.Index));
    }

    [Fact]
    public void HiddenSectionCellsNeitherMoveNorWake()
    {
        Tile mover = Put(2, 1, T.Mover);
        mover.IsMover = true;
        mover.direction = Direction.Top;
        Tile hidden = Put(2, 2, T.Mover);
        hidden.IsHidden = true;
        // It adjoins (3, 2), where the hidden cell would land. If hidden cells moved, this tile
        // would wake.
        Tile sleeper = AutoMover(3, 3);
        sleeper.IsIsolated = true;

        mover.Move(1f);

        Assert.Null(Grid[3, 2]);
        Assert.NotNull(Grid[3, 1]);
        Assert.False(TileAnimator.IsRegistered(sleeper.Index));
        Assert.DoesNotContain(mover.childrenTileGeos!.ToArray() ?? Array.Empty<Tile.IndexedTransform>(), g => g.Index.Equals(hidden.Index));
    }

    // A run touches fragile ground and movers every few rows: after the first touch of each kind
    // the section lists are kept, so touching again (the same sections made fresh) allocates nothing
    // and still does the whole work.
    [Fact]
    public void TouchingFragileAndMovingSectionsAgainAllocatesNothing()
    {
        Tile[] fragile = { Fragile(2, 1), Fragile(2, 2), Fragile(3, 1) };
        Tile mover = Put(6, 1, T.Mover);
        mover.IsMover = true;
        mover.direction = Direction.Top;
        Tile carried = Put(6, 2, T.Enemy, danger: D.Riser);
        // The landing cells are filled beforehand, so the carried contents go onto existing tiles.
        Put(7, 1);
        Put(7, 2);
        Tile[] chain = { AutoMover(8, 1), AutoMover(10, 1) };
        Tile[] touched = fragile.Append(mover).Concat(chain).ToArray();
        void Touch()
        {
            fragile[0].Fragment(2.6f, false);
            mover.Move(6f);
        }
        Touch();
        foreach (Tile t in touched)
        {
            // Touched tiles are skipped while these flags are set, so without clearing them the
            // second touch would measure no work.
            t.IsActivated = t.IsMoved = false;
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        Touch();
        // The counter belongs to this thread, and it is read before the assertions because those
        // allocate themselves.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(2, fragile[0].childrenTileGeos!.Length);
        // This list counts the mover itself along with the carried tile, unlike the list of child
        // grounds above.
        Assert.Equal(2, mover.tileSection!.Length);
        Assert.All(touched, t => Assert.True(t.IsActivated || t.IsMoved, t.Index.ToString()));
        Assert.Same(mover.GeoTransform, carried.GeoTransform!.Parent);
        // The chain's second mover is woken two links after the mover: a waiting list per link.
        Assert.Equal(6f + (2 * Tile.AutoMoverDelay), TileAnimator.Find(chain[1].Index)!.Offset!.Value, 4);
    }

    /// <summary>
    /// Not isolated, so fragile tiles laid side by side form one section.
    /// </summary>
    private Tile Fragile(int row, int column)
    {
        Tile tile = Put(row, column);
        tile.IsFragile = true;
        tile.groundType = Tile.GroundType.Fragile0;
        return tile;
    }

    /// <summary>
    /// Isolated, so it moves alone and reaches the next one by waking it, not by sharing a section.
    /// </summary>
    private Tile AutoMover(int row, int column)
    {
        Tile tile = Put(row, column, T.MoverAuto);
        tile.IsMobileTrigger = tile.IsMoverAuto = tile.IsIsolated = true;
        tile.direction = Direction.Top;
        return tile;
    }

    private int CountTiles()
    {
        int n = 0;
        foreach (Tile? t in Grid)
        {
            n += t is null ? 0 : 1;
        }
        return n;
    }
}
