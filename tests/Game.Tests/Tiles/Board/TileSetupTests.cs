/*
 * Checks how a tile is configured from its type, code, pickup, danger, edges and theme, and how
 * later calls adjust it. The fixture's SetUp runs the configuration, and the tests then read the
 * resulting fields or call a follow-up step such as MakeSuperRiser, ConfigureMovementLimits or
 * Activate. Rules shared by many codes are laid out as theory tables, the largest being the one
 * for beans. Theme and preset flags must be in place before SetUp, as the configuration depends on
 * them.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Board;

public sealed class TileSetupTests : TileBuildFixture
{
    /// <summary>
    /// Marks table rows in which the bean leaves the animation alone. The same value is passed into
    /// SetUp, so finding it again means that it was not replaced.
    /// </summary>
    private const Tile.AnimType Kept = Tile.AnimType.SuperJumper;

    [Fact]
    public void ASuperJumpIsSetUpExactlyLikeAJump()
    {
        Tile jump = SetUp(2, Tile.Type.Jump);
        Tile super = SetUp(2, Tile.Type.SuperJump);
        foreach (Tile t in new[] { jump, super })
        {
            Assert.Equal(Tile.GroundType.Jump, t.groundType);
            Assert.True(t.IsJump && t.IsGroundSwitchable);
            // Even the SuperJump type leaves IsSuperJump off, so that flag cannot be used to tell
            // the two types apart after this set-up.
            Assert.False(t.IsSuperJump || t.IsSimulationJump || t.CanHaveMiniPickup);
        }
    }

    [Fact]
    public void GroundMayCarryAMiniPickupUnlessFragileAndNotIsolated()
    {
        Assert.True(SetUp(1, Tile.Type.Ground).CanHaveMiniPickup);
        Tile fragile = SetUp(3, Tile.Type.Ground, Tile.GroundType.Fragile0);
        Assert.False(fragile.CanHaveMiniPickup);
        Assert.True(fragile.IsFragile && fragile.IsGroundRecolorable);

        // Isolation lifts the ban for fragile ground. The flag is only read while the type is
        // configured, hence the second call to ConfigureType.
        fragile.IsIsolated = true;
        fragile.ConfigureType();
        Assert.True(fragile.CanHaveMiniPickup);
    }

    [Fact]
    public void APickupOnADangerousTileIsNotConfigured()
    {
        // Danger and pickup compete for the tile's single addition, and danger wins: the template
        // is the riser and no pickup is recorded.
        Tile tile = SetUp(21, Tile.Type.Enemy, pickup: Tile.PickupType.Big, danger: Tile.DangerType.Riser);
        Assert.False(tile.HasPickup);
        Assert.Equal(new PrefabID(PrefabType.Enemy, PrefabName.Riser), tile.AdditionPrefabID);
    }

    [Theory]
    [InlineData(Tile.PickupType.Big, Tile.AnimType.Pickup, false, PrefabName.PickupBig, false)]
    [InlineData(Tile.PickupType.BigFloater, Tile.AnimType.PickupFloater, false, PrefabName.PickupBig, false)]
    [InlineData(Tile.PickupType.BigSlider, Tile.AnimType.PickupSlider, false, PrefabName.PickupBig, true)]
    [InlineData(Tile.PickupType.Star, Tile.AnimType.Star, true, PrefabName.pickupCrown, false)]
    [InlineData(Tile.PickupType.StarFloater, Tile.AnimType.StarFloater, true, PrefabName.pickupCrown, false)]
    [InlineData(Tile.PickupType.StarSlider, Tile.AnimType.StarSlider, true, PrefabName.pickupCrown, true)]
    [InlineData(Tile.PickupType.AirBig, Tile.AnimType.PickupAirBig, false, PrefabName.PickupBig, false)]
    [InlineData(Tile.PickupType.AirCrown, Tile.AnimType.PickupAirBig, true, PrefabName.pickupCrown, false)]
    public void EachPickupKindShowsItsPiece(Tile.PickupType pickup, Tile.AnimType anim, bool star, PrefabName template, bool slider)
    {
        // Kind, star flag and slider flag are separate results. AirCrown shows this best: it
        // shares the PickupAirBig animation with AirBig but carries a star and the crown template.
        Tile tile = SetUp(81, Tile.Type.Ground, pickup: pickup);
        Assert.Equal(anim, tile.animType);
        Assert.Equal(star, tile.HasStar);
        Assert.Equal(new PrefabID(PrefabType.Pickup, template), tile.AdditionPrefabID);
        Assert.Equal(slider, tile.IsSlider);
        Assert.True(tile.HasPickup && tile.HasAddition);
        Assert.False(tile.CanHaveMiniPickup);
        Assert.Equal(1, tile.Value);
        Assert.False(tile.IsStarJumpSlider);
        // The star jump flag comes from the tile code and not from the pickup kind, so it is true
        // for every row with this code and false with code 81 above.
        Assert.True(SetUp((int)TileVal.PickupStarJumpRight, Tile.Type.Jump, pickup: pickup).IsStarJumpSlider);
    }

    [Theory]
    [InlineData(Tile.Edge.Null, false, Tile.Edge.Null, false, false, false, false, false, false)]
    [InlineData(Tile.Edge.All, false, Tile.Edge.All, false, false, false, false, false, true)]
    [InlineData(Tile.Edge.Left, true, Tile.Edge.Right, true, false, false, false, true, false)]
    [InlineData(Tile.Edge.TopBottom, true, Tile.Edge.TopBottom, true, true, true, false, false, false)]
    [InlineData(Tile.Edge.BottomLeft, false, Tile.Edge.BottomLeft, true, false, true, true, false, false)]
    [InlineData(Tile.Edge.TopBottomRight, true, Tile.Edge.TopBottomLeft, true, true, true, true, false, false)]
    public void EdgesSetTheSideFlags(Tile.Edge edge, bool flipped, Tile.Edge stored, bool hasEdge, bool top, bool bottom,
        bool left, bool right, bool isolated)
    {
        // Flipping swaps left and right before the edge is stored, and the flags follow the stored
        // edge. TopBottomRight becomes TopBottomLeft and sets the left flag, while TopBottom is
        // symmetrical and stays. An edge on all sides counts as isolated and sets none of the edge
        // flags, not even HasEdge.
        Tile tile = SetUp(13, Tile.Type.Ground, edge: edge, flipped: flipped);
        Assert.Equal(stored, tile.edge);
        Assert.Equal((hasEdge, top, bottom, left, right, isolated),
            (tile.HasEdge, tile.HasTopEdge, tile.HasBottomEdge, tile.HasLeftEdge, tile.HasRightEdge, tile.IsIsolated));
    }

    [Fact]
    public void MoversLaserTriggersAndBackwardQueriesTakeTheirPieces()
    {
        // The mover is flipped, so its direction is mirrored too: Left goes in and Right comes
        // out.
        Tile mover = SetUp(63, Tile.Type.Mover, direction: Direction.Left, flipped: true);
        Assert.Equal(new PrefabID(PrefabType.Arrow, PrefabName.ArrowMover), mover.AdditionPrefabID);
        Assert.True(mover.IsMover && mover.IsMobileTrigger && mover.HasAudio && mover.hasLimitedAudioPlay && mover.HasAddition);
        Assert.Equal(Direction.Right, mover.direction);
        Tile auto = SetUp(65, Tile.Type.MoverAuto, direction: Direction.Top);
        Assert.Equal(new PrefabID(PrefabType.Arrow, PrefabName.ArrowMoverAuto), auto.AdditionPrefabID);
        // The two mover flags exclude each other; an automatic mover does not count as a plain
        // one.
        Assert.True(auto.IsMoverAuto && !auto.IsMover);

        // Both triggers have the same type, and only the code tells them apart: 77 gives the red
        // template and 78 the green one.
        Tile red = SetUp(77, Tile.Type.LaserTrigger);
        Assert.Equal(new PrefabID(PrefabType.LaserTrigger, PrefabName.TrrigerRedLaser), red.AdditionPrefabID);
        Assert.True(red.HasAudio && red.IsAdditionSwitchable && !red.HasAltAudio);
        Assert.Equal(PrefabName.TrrigerGreenLaser, SetUp(78, Tile.Type.LaserTrigger).AdditionPrefabID.prefabName);

        foreach (TileVal code in new[] { TileVal.BackwardQueryLv26shunyiStart, TileVal.BackwardQueryLv26shunyiEnd })
        {
            Tile query = SetUp((int)code, Tile.Type.BackwardQuery);
            // The end code plays the animation of the start code as well, while each keeps a
            // template of its own.
            Assert.Equal(Tile.AnimType.BackwardQueryLv26shunyiStart, query.animType);
            // The template name is derived from the code's name, which works because both
            // enumerations spell these two members alike.
            Assert.Equal(new PrefabID(PrefabType.BackwardQuery, Enum.Parse<PrefabName>(code.ToString())), query.AdditionPrefabID);
            Assert.False(query.IsAdditionSwitchable || query.HasAudio || query.HasAltAudio);
        }
    }

    // code, theme, animation (Kept: as the code gave it), template type and name (null: no addition), flags
    // A audio, L alt audio, S switchable, G ground hidden, J jump, U super jump.
    [Theory]
    [InlineData(TileVal.EnemySmallBean, 1, Kept, PrefabType.Bean, PrefabName.EnemySmallBean, "AS")]
    [InlineData(TileVal.EnemyBigBean, 1, Tile.AnimType.BigBean, PrefabType.Bean, PrefabName.EnemyBigBean, "AS")]
    [InlineData(TileVal.BeanLv25Accelerate, 1, Tile.AnimType.BigBean, PrefabType.Bean, PrefabName.BeanLv25Accelerate, "")]
    [InlineData(TileVal.BeanLv25BrigdeDown, 1, Tile.AnimType.BeanLv25BrigdeDown, PrefabType.Bean, PrefabName.BeanLv25BrigdeDown, "")]
    [InlineData(TileVal.BackwardQueryLv26shangpoLeft, 1, Tile.AnimType.BackwardQueryLv26shangpoLeft, PrefabType.Enemy, PrefabName.BackwardQueryLv26shangpoLeft, "")]
    [InlineData(TileVal.EnemyLv34Snow, 1, Tile.AnimType.EnemyLv34Snow, PrefabType.Bean, PrefabName.EnemyLv34Snow, "")]
    [InlineData(TileVal.BeanLv28BouncePlate, 1, Tile.AnimType.BeanLv28BouncePlate, PrefabType.Bean, PrefabName.BeanLv28BouncePlate, "JU")]
    [InlineData(TileVal.BeanLv28BouncePlate, 63, Tile.AnimType.BeanLv28BouncePlate, PrefabType.Bean, PrefabName.BeanLv44BouncePlate, "JU")]
    [InlineData(TileVal.BeanLv28BasketballStandsCenter, 1, Tile.AnimType.BeanLv28BasketballStandsCenter, PrefabType.Enemy, PrefabName.BeanLv28BasketballStandsCenter, "")]
    [InlineData(TileVal.BeanLv28Net, 1, Tile.AnimType.BigBean, PrefabType.Bean, PrefabName.BeanLv28Net, "")]
    [InlineData(TileVal.BeanLv40HideButton, 1, Kept, PrefabType.Bean, PrefabName.BeanLv40HideButton, "")]
    [InlineData(TileVal.EnemySimulationDie, 1, Kept, PrefabType.Null, PrefabName.Null, "G")]
    [InlineData(TileVal.BeanLv28Button, 50, Tile.AnimType.BeanLv28Button, PrefabType.Bean, PrefabName.BeanLv32Button, "")]
    [InlineData(TileVal.BeanLv28Button, 49, Tile.AnimType.BeanLv28Button, PrefabType.Bean, PrefabName.BeanLv28Button, "")]
    [InlineData(TileVal.BeanBack6Tile, 1, Tile.AnimType.BeanBack6Tile, PrefabType.Bean, PrefabName.BeanBack6Tile, "G")]
    [InlineData(TileVal.BeanLv34GiftBox, 1, Tile.AnimType.BeanLv34GiftBox, PrefabType.Bean, PrefabName.BeanLv34GiftBox, "AL")]
    [InlineData(TileVal.BeanLv40ShowButton, 1, Tile.AnimType.BeanLv40ShowButton, PrefabType.Bean, PrefabName.BeanLv40ShowButton, "J")]
    [InlineData(TileVal.BeanLv42ClownDown, 1, Tile.AnimType.BeanLv42ClownDown, PrefabType.Bean, PrefabName.BeanLv42ClownDown, "JAG")]
    [InlineData(TileVal.SimulationGoal, 1, Kept, PrefabType.Bean, PrefabName.SimulationAirKillBall, "A")]
    [InlineData(TileVal.BeanLv44_Hand, 1, Tile.AnimType.BeanLv44_Hand, PrefabType.Bean, PrefabName.BeanLv44_Hand, "")]
    [InlineData(TileVal.BeanLv44ShootBall, 1, Tile.AnimType.BeanLv44ShootBall, PrefabType.Bean, PrefabName.BeanLv44ShootBall, "JU")]
    [InlineData(TileVal.EnemyLv46door2MergeBall, 1, Tile.AnimType.EnemyLv46door2, PrefabType.Bean, PrefabName.EnemyLv46door2, "")]
    [InlineData(TileVal.BeanDouableJumpTile, 1, Kept, PrefabType.Bean, PrefabName.BeanDouableJumpTile, "SG")]
    [InlineData(TileVal.Second_Bean_626_Level50_PipeIn, 1, Tile.AnimType.Bean_603_Level50_PipeIn, PrefabType.Bean, PrefabName.Bean_603_Level50_PipeIn, "")]
    [InlineData(TileVal.Enemy_825_Level69_AscenderPillar02, 1, Tile.AnimType.Enemy_825_Level69_AscenderPillar02, PrefabType.Bean, PrefabName.Enemy_825_Level69_AscenderPillar02, "")]
    [InlineData(TileVal.Enemy_941_Level79_Invisible, 1, Tile.AnimType.BeanLv79Invisible, PrefabType.Bean, PrefabName.Enemy_941_Level79_Invisible, "")]
    [InlineData(TileVal.Second_Bean_627_Level50_PipeOut, 1, Tile.AnimType.Bean_604_Level50_PipeOut, PrefabType.Bean, PrefabName.Bean_604_Level50_PipeOut, "")]
    [InlineData(TileVal.Ground, 1, Tile.AnimType.Bean_604_Level50_PipeOut, PrefabType.Bean, PrefabName.Bean_604_Level50_PipeOut, "")]
    public void EachBeanCodeTakesItsRowOfTheBeanTable(TileVal code, int theme, Tile.AnimType anim, PrefabType templateType,
        PrefabName template, string flags)
    {
        // Some codes depend on the theme, so it is chosen before the build. BeanLv28Button takes
        // the Lv32 piece in theme 50 and its own in theme 49.
        UseTheme(theme);
        Tile bean = new GameObject("bean").AddComponent<Tile>();
        // Both flags are preset to see what the set-up does with them. IsJump has to be cleared
        // unless the row lists J, while IsDangerous is expected to survive in nearly all rows.
        bean.IsDangerous = true;
        bean.IsJump = true;
        // The last row passes the ordinary Ground code and gets the PipeOut piece and animation,
        // so a code without a row of its own ends up there and not without an addition.
        SetUp((int)code, Tile.Type.Bean, anim: Kept, onto: bean);
        Assert.Equal(anim, bean.animType);
        // PrefabType.Null in a row means that no addition is expected. The template is then not
        // compared, because its content has no meaning without one.
        if (templateType == PrefabType.Null)
        {
            Assert.False(bean.HasAddition);
        }
        else
        {
            Assert.True(bean.HasAddition);
            Assert.Equal(new PrefabID(templateType, template), bean.AdditionPrefabID);
        }
        // Collects the flags that are set into the letters used by the table, so a flag too many
        // fails just like a missing one.
        string actual = string.Concat(
            bean.IsJump ? "J" : "", bean.IsSuperJump ? "U" : "", bean.HasAudio ? "A" : "", bean.HasAltAudio ? "L" : "",
            bean.IsAdditionSwitchable ? "S" : "", bean.IsGeoHidden ? "G" : "");
        // Both strings are sorted first, so a row may list its letters in any order: SG and GS
        // compare equal.
        Assert.Equal(new string(flags.Order().ToArray()), new string(actual.Order().ToArray()));
        // Only the bounce plate clears the danger mark. Jumping is not the reason, since
        // BeanLv44ShootBall has the same J and U flags and stays dangerous.
        Assert.Equal(code != TileVal.BeanLv28BouncePlate, bean.IsDangerous);
    }

    [Fact]
    public void SuperRisersTakeTheLargerPiecesAndOtherSizesTheThemesRiser()
    {
        // Theme 18 supplies the pyramid variants. Size 2 gives the middle piece with the normal
        // alternate animation, size 3 the big piece with the special one.
        UseTheme(18);
        Tile mid = Obstacle(Tile.DangerType.Riser);
        mid.MakeSuperRiser(2);
        Assert.Equal(PrefabName.PyramidMid, mid.AdditionPrefabID.prefabName);
        Assert.True(mid.alternateAnim.IsNormalTrue);
        Tile big = Obstacle(Tile.DangerType.Riser);
        big.MakeSuperRiser(3);
        Assert.Equal(PrefabName.PyramidBig, big.AdditionPrefabID.prefabName);
        Assert.True(big.alternateAnim.Special);

        // Clears what the earlier builds may have logged, because the whole list of errors is
        // compared below.
        Log.Clear();
        Tile odd = Obstacle(Tile.DangerType.Riser);
        odd.MakeSuperRiser(4);
        // Size 4 is reported twice, since the animation variant and the template are chosen in
        // separate steps, in that order. The texts differ slightly and have to match exactly.
        Assert.Equal(new[]
        {
            "TILE: ERROR: Received unhandled superRiserSize of 4 for altRiser - this type has not yet been configure in Tile.MakeSuperRiser()",
            "TILE: ERROR: Received unhandled superRiserSize of 4 for normal Riser - this type has not yet been configured in Tile.MakeSuperRiser()",
        }, Log.Errors);
        // An unknown size still leaves a usable tile, with the theme's ordinary riser.
        Assert.Equal(new PrefabID(PrefabType.Enemy, PrefabName.Lv10Riser), odd.AdditionPrefabID);

        // Hiding removes animation and addition, but the danger kind falls back to Danger, the
        // zero value, and not to Null.
        odd.HideRiser();
        Assert.Equal((Tile.AnimType.Null, false, false, Tile.DangerType.Danger),
            (odd.animType, odd.HasAddition, odd.IsAdditionSwitchable, odd.dangerType));
    }

    [Fact]
    public void MovementLimitsNarrowAndQueuesAreAlwaysOverwritten()
    {
        Tile slider = SetUp(27, Tile.Type.Ground, anim: Tile.AnimType.Slider);
        slider.ConfigureMovementLimits(1, 3, 5, 6);
        // Limits may only tighten: the left one takes the larger of 1 and 2, the right one the
        // smaller of 3 and 4, which leaves 2 to 3. The queues take the latest values, so the null
        // replaces the earlier 5.
        slider.ConfigureMovementLimits(2, 4, null, 7);
        Assert.Equal((2, 3, (int?)null, (int?)7), (slider.leftAnimLimit, slider.rightAnimLimit, slider.leftAnimQueue, slider.rightAnimQueue));
        // A null limit means no new restriction, so the range stays at 2 to 3. For a queue, null
        // is a value like any other.
        slider.ConfigureMovementLimits(null, null, 1, 2);
        Assert.Equal((2, 3), (slider.leftAnimLimit, slider.rightAnimLimit));

        Tile roller = Obstacle(Tile.DangerType.Roller);
        roller.ConfigureMovementLimits(0, 4, 1, 2);
        // A roller stores its queues crosswise: 1 and 2 were passed as left and right, and come
        // back as 2 and 1.
        Assert.Equal((2, 1), (roller.leftAnimQueue, roller.rightAnimQueue));
    }

    [Fact]
    public void AnimationChildrenAndParentsLinkUp()
    {
        Tile child = Obstacle(Tile.DangerType.RiserSlider, 25, Direction.Left);
        Assert.Equal(Tile.AnimType.RiserSlider, child.animType);
        // As a child the slider is moved by its parent, so its own animation drops from
        // RiserSlider to the stationary Riser. The argument is kept as the parent's tile number.
        child.ConfigureAnimChild(1);
        Assert.Equal((Tile.AnimType.Riser, 1, true, false), (child.animType, child.AnimParentTileNum, child.IsAnimChild, child.IsAnimSkipped));
        Tile skipped = Obstacle(Tile.DangerType.EnemyLv26Door);
        skipped.ConfigureAnimChild(0);
        // A child whose kind has no such replacement is marked as skipped, in contrast to the
        // slider above.
        Assert.True(skipped.IsAnimSkipped);

        Tile parent = SetUp(27, Tile.Type.Ground, anim: Tile.AnimType.Slider);
        parent.ConfigureAnimParent(4);
        parent.ConfigureAnimParent(3);
        // The total is neither the number of calls, which is 2, nor the last argument, which is 3.
        Assert.Equal(1, parent.animChildrenTotal);
        Assert.True(parent.IsAnimParent);
    }

    [Fact]
    public void ATileStillInUseIsResetFirstWithAWarning()
    {
        Tile tile = SetUp(81, Tile.Type.Ground, pickup: Tile.PickupType.Big);
        // The same component is set up again without a reset in between, as happens when a pooled
        // tile is handed out too early.
        SetUp(1, Tile.Type.Ground, onto: tile);
        // The text says ERROR, but the entry is logged as a warning, so it has to be looked for in
        // that list. Single also demands that it appears exactly once.
        Assert.Single(Log.Warnings, w => w.StartsWith("TILE: ERROR: Attempting to reuse Tile script that had not been reset!  Resetting now: ", StringComparison.Ordinal));
        // The pickup from the first use must be gone, which shows that the tile was really reset
        // and not merely configured on top.
        Assert.False(tile.HasPickup);
        Assert.True(tile.IsInUse);
        Assert.True(Tile.isAudioLimitInitialised);
    }

    [Fact]
    public void ActivatingAMobileTriggerStepsItsArrowToShowTheState()
    {
        Tile mover = SetUp(61, Tile.Type.Mover, direction: Direction.Top);
        // The arrow holds one child per state, and the sequence shows one of them at a time. It is
        // built by hand here and set to its first child, so the test starts from a known state.
        var arrow = new GameObject("arrow").Transform;
        new GameObject("state0").Transform.SetParent(arrow, false);
        new GameObject("state1").Transform.SetParent(arrow, false);
        mover.IsAdditionSwitchable = true;
        mover.tileAdditionSwitch = new Vantorelle.Game.Scene.Anim.FrameAnim.SequenceAuto(arrow);
        mover.tileAdditionSwitch.ShowFirst();

        // Deactivating a trigger that is not active must leave the arrow on its first child.
        mover.Activate(false);
        Assert.True(mover.tileAdditionSwitch.isFirst);
        mover.Activate(true);
        Assert.True(mover.IsActivated);
        Assert.False(mover.tileAdditionSwitch.isFirst);
        // Activating twice must not bring the arrow back to the first child; the picture follows
        // the argument and not the number of calls.
        mover.Activate(true);
        Assert.False(mover.tileAdditionSwitch.isFirst);
        mover.Activate(false);
        Assert.True(mover.tileAdditionSwitch.isFirst);
        Assert.False(mover.IsActivated);
    }

    [Fact]
    public void MovesFallsAndTheRotationPass()
    {
        Tile tile = SetUp(81, Tile.Type.Ground, pickup: Tile.PickupType.Big);
        tile.SetAsMoved(new MathUtils.IntPair(1, 2), true);
        // Moves add up: (1, 2) followed by (1, 0) gives an offset of (2, 2). The pickup does not
        // survive the move.
        tile.SetAsMoved(new MathUtils.IntPair(1, 0), true);
        Assert.Equal((2, 2), (tile.movedOffset.x, tile.movedOffset.y));
        Assert.False(tile.HasPickup);
        Assert.True(tile.IsMoved && tile.IsMoveReplaced);
        tile.SetAsFallen();
        // A fallen tile gets the Null kind as its fake danger. This is a separate field from
        // dangerType.
        Assert.Equal(Tile.DangerType.Null, tile.fakeDangerType);

        // The rotation pass can be requested in two ways, by the Rotation animation or by the
        // leaning tower's danger kind. A plain ground tile needs none.
        Assert.True(SetUp(154, Tile.Type.Ground, anim: Tile.AnimType.Rotation).IsNeedRotation);
        Assert.True(Obstacle(Tile.DangerType.EnemyLeaningTower).IsNeedRotation);
        Assert.False(SetUp(1, Tile.Type.Ground).IsNeedRotation);
    }
}
