/*
 * Checks what an obstacle tile becomes once its danger kind, tile code, direction and theme are
 * known: its template, animation, sound, spreading and jump flags. Most tests choose a theme,
 * build a tile through the fixture's Obstacle or SetUp and read the resulting fields. The theme
 * and the scripted random values have to be in place before the tile is built, because the build
 * reads them. A sweep over all danger kinds separates the kinds that are reported as no obstacle
 * from the rest, and the last test lets one tile mark others on the shared board.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Board;

public sealed class TileObstacleTests : TileBuildFixture
{
    /// <summary>
    /// Two draws on either side of one half, so that a two-way random choice can be forced to each
    /// outcome.
    /// </summary>
    private const float Heads = 0.25f;
    private const float Tails = 0.75f;

    [Fact]
    public void ARiserSliderAmongTreesIsASmallTreeThatSlides()
    {
        UseTheme(1, trees: true);
        // The two tiles are built with identical arguments, so only the scripted draws can make
        // them differ: 0.25 leads to TreeSmall1 and 0.75 to TreeSmall2. The build order must
        // therefore match the script order.
        ScriptRandom(Heads, Tails);
        Tile first = Obstacle(Tile.DangerType.RiserSlider, 25, Direction.Left);
        Tile second = Obstacle(Tile.DangerType.RiserSlider, 25, Direction.Left);
        foreach (Tile t in new[] { first, second })
        {
            Assert.Equal(Tile.AnimType.TreeSlider, t.animType);
            Assert.True(t.IsSlider && t.HasAdditionShadow && t.HasAdditionBase);
            Assert.False(t.IsAdditionSwitchable);
        }
        // The draw also decides the animation variant. The first tree has alternateAnim.Value
        // false, while the second is marked Special.
        Assert.Equal((PrefabName.TreeSmall1, false), (first.AdditionPrefabID.prefabName, first.alternateAnim.Value));
        Assert.Equal((PrefabName.TreeSmall2, true), (second.AdditionPrefabID.prefabName, second.alternateAnim.Special));

        UseTheme(33, trees: true);
        ScriptRandom(Heads);
        Tile winter = Obstacle(Tile.DangerType.Riser);
        // The same low draw that gave the first small tree in theme 1 gives the second one here,
        // together with the Special variant. The meaning of a draw thus depends on the theme.
        Assert.Equal(PrefabName.Lv8TreeSmall2, winter.AdditionPrefabID.prefabName);
        Assert.True(winter.alternateAnim.Special);
        Assert.Equal(Tile.AnimType.Tree, winter.animType);
    }

    [Theory]
    [InlineData(true, true, Tile.AnimType.Tree)]
    [InlineData(false, true, Tile.AnimType.Pyramid)]
    [InlineData(false, false, Tile.AnimType.Riser)]
    public void TreesWinOverPyramids(bool trees, bool pyramids, Tile.AnimType expected)
    {
        // The first row switches both flags on and still expects a tree, which fixes the
        // precedence. With neither flag the riser keeps its own animation.
        UseTheme(1, trees: trees, pyramids: pyramids);
        Assert.Equal(expected, Obstacle(Tile.DangerType.Riser).animType);
    }

    [Theory]
    [InlineData(true, true, true, Tile.AnimType.Tower, PrefabName.Tower)]
    [InlineData(false, true, true, Tile.AnimType.Tesla, PrefabName.TeslaTower)]
    [InlineData(false, false, true, Tile.AnimType.Building, PrefabName.Building)]
    [InlineData(false, false, false, Tile.AnimType.Tree, PrefabName.TreeTall)]
    public void TowersWinOverTeslasOverBuildings(bool towers, bool teslas, bool buildings, Tile.AnimType anim, PrefabName template)
    {
        UseTheme(1, towers: towers, teslas: teslas, buildings: buildings);
        Tile tall = Obstacle(Tile.DangerType.TallTree);
        // Each row drops the strongest remaining flag, so the expected result moves down one step
        // at a time, from tower to tesla to building, and ends at the tall tree when none is set.
        Assert.Equal((anim, template), (tall.animType, tall.AdditionPrefabID.prefabName));
        Assert.Equal(anim == Tile.AnimType.Tesla, tall.HasAltAudio);
        // This does not depend on the row: the helper selects its own theme with towers on, after
        // the tall tile has already been built and checked.
        Assert.Equal(Tile.AnimType.TowerSlider, TallSliderIn(towers: true));
    }

    /// <summary>
    /// Selecting the theme again here keeps the slider's result independent of the flags the caller
    /// used before.
    /// </summary>
    private Tile.AnimType TallSliderIn(bool towers)
    {
        UseTheme(1, towers: towers);
        return Obstacle(Tile.DangerType.TallTreeSlider, 31, Direction.Left).animType;
    }

    [Fact]
    public void BinariesSpreadToOneSideAndTheOffsetOnesShiftTheirPiece()
    {
        Tile right = Obstacle(Tile.DangerType.BinaryOffset, 114, Direction.Right);
        // The piece shifts against the spread direction: a tile facing right gets -1 and one
        // facing left gets 1. The margin of 0.125 is only checked on the right-hand tile.
        Assert.Equal((-1, 0.125f), (right.AdditionOffset, right.hitMarginY));
        Assert.Equal((Tile.AnimType.BinaryHammer, PrefabName.Pounder), (right.animType, right.AdditionPrefabID.prefabName));
        Assert.True(right.alternateAnim.Value);
        Assert.Equal((true, Tile.DangerSpreadType.OneSide, 1), (right.IsDangerSpreader, right.dangerSpreadType, right.dangerSpreadLength));
        Tile left = Obstacle(Tile.DangerType.BinaryOffset, 113, Direction.Left);
        Assert.Equal(1, left.AdditionOffset);
        Assert.False(left.alternateAnim.Value);

        Tile mini = Obstacle(Tile.DangerType.BinaryMiniOffset, 110, Direction.Right);
        // The mini variant has Offset in its kind name, yet neither an offset nor a vertical
        // margin is set. Null means that nothing was assigned, which is different from an offset
        // of 0.
        Assert.Null(mini.AdditionOffset);
        Assert.Null(mini.hitMarginY);
        Assert.Equal(0, mini.dangerSpreadLength);
        Assert.Equal((Tile.AnimType.BinarySlasherMini, PrefabName.BinaryMini), (mini.animType, mini.AdditionPrefabID.prefabName));
        // The spread length depends on the kind: 2 for the plain binary, 1 for the offset one and
        // 0 for the mini one.
        Assert.Equal(2, Obstacle(Tile.DangerType.Binary, 105, Direction.Left).dangerSpreadLength);

        // A theme with slashers replaces both template and animation of the plain binary, so the
        // theme has to be chosen before the tile is built.
        UseTheme(27, slashers: true);
        Tile slasher = Obstacle(Tile.DangerType.Binary, 105, Direction.Left);
        Assert.Equal((Tile.AnimType.BinarySlasher, PrefabName.Lv15Slasher), (slasher.animType, slasher.AdditionPrefabID.prefabName));
        Assert.Empty(Log.Errors);
    }

    [Theory]
    [InlineData(Tile.DangerType.ShintoSafe, 2, PrefabName.Lv10Shinto, Tile.AnimType.ShintoRise)]
    [InlineData(Tile.DangerType.ShintoUnsafe, 14, PrefabName.Them14Shinto, Tile.AnimType.ShintoFall)]
    [InlineData(Tile.DangerType.Pillar, 24, PrefabName.Lv10Pillar, Tile.AnimType.Pillar)]
    [InlineData(Tile.DangerType.EnemyLeaningGeneralCube3, 29, PrefabName.Lv10PillarLaser, Tile.AnimType.LeaningGeneralCube3)]
    [InlineData(Tile.DangerType.EnemyLeaningGeneralCube3, 34, PrefabName.Lv10Pillar, Tile.AnimType.LeaningGeneralCube3)]
    [InlineData(Tile.DangerType.Switcher, 55, PrefabName.Lv10Pillar, Tile.AnimType.Switcher)]
    [InlineData(Tile.DangerType.Roller, 68, PrefabName.Enemy_579_Level48ClockRight, Tile.AnimType.Roller)]
    [InlineData(Tile.DangerType.Crusher, 20, PrefabName.Lv10Crusher, Tile.AnimType.Crusher)]
    [InlineData(Tile.DangerType.Laser, 30, PrefabName.LV17Laser, Tile.AnimType.Laser)]
    [InlineData(Tile.DangerType.EnemyJumpFromR1, 1, PrefabName.EnemyJumpRtoL1, Tile.AnimType.EnemyJumpFromR1)]
    [InlineData(Tile.DangerType.EnemyJumpFromR1, 59, PrefabName.EnemyLv40DownJumpFromR1, Tile.AnimType.EnemyJumpFromR1)]
    [InlineData(Tile.DangerType.PickDownLv25Cube1, 86, PrefabName.PickDownLv69Cube1, Tile.AnimType.PickDownLv69Cube1)]
    [InlineData(Tile.DangerType.EnemyDestroy3, 37, PrefabName.EnemyLv20CubeDes, Tile.AnimType.EnemyDestroyUp)]
    public void GenericKindsTakeTheirThemesTemplate(Tile.DangerType kind, int theme, PrefabName template, Tile.AnimType anim)
    {
        // The theme can change the template alone or the animation as well.
        // EnemyLeaningGeneralCube3 goes from Lv10PillarLaser in theme 29 to Lv10Pillar in theme 34
        // with one animation, whereas PickDownLv25Cube1 in theme 86 takes both from the Lv69 cube.
        UseTheme(theme);
        Tile tile = Obstacle(kind);
        // Comparing the whole PrefabID also checks that the template comes from the Enemy type,
        // not just that the name fits.
        Assert.Equal(new PrefabID(PrefabType.Enemy, template), tile.AdditionPrefabID);
        Assert.Equal(anim, tile.animType);
        Assert.True(tile.IsDangerous);
    }

    [Fact]
    public void TurnTilesAndScoreboardsFollowTheirCode()
    {
        // The danger kind is shared by several tile codes, and the code picks the animation. The
        // ground is hidden as well.
        Tile turn = Obstacle(Tile.DangerType.TurnTile, (int)TileVal.TurnTileRight2);
        Assert.Equal(Tile.AnimType.TurnTileRight2, turn.animType);
        Assert.True(turn.IsGeoHidden);
        // Code 1 is not one of the turn codes, so the animation handed in survives. Slider is
        // passed because it differs from the default, which makes an overwrite visible.
        Tile other = SetUp(1, Tile.Type.Enemy, danger: Tile.DangerType.TurnTile, anim: Tile.AnimType.Slider);
        Assert.Equal(Tile.AnimType.Slider, other.animType);

        Assert.Equal(Tile.AnimType.EnemyLv44Scoreboard03, Obstacle(Tile.DangerType.EnemyLv44Scoreboard, (int)TileVal.EnemyLv44Scoreboard03).animType);
        Assert.Equal(Tile.AnimType.EnemyLv44Scoreboard, Obstacle(Tile.DangerType.EnemyLv44Scoreboard, (int)TileVal.EnemyLv44Scoreboard).animType);
        // For this kind the code decides the shift: the code with OffsetLeft gives -1, and the
        // plain left turret leaves the offset null.
        Assert.Equal(-1, Obstacle(Tile.DangerType.TurretOffset, (int)TileVal.EnemyTurretFragileRightOffsetLeft).AdditionOffset);
        Assert.Null(Obstacle(Tile.DangerType.TurretOffset, (int)TileVal.EnemyTurretLeft).AdditionOffset);
    }

    [Fact]
    public void AKindThatIsNoObstacleIsReportedAndKeepsTheCommonStart()
    {
        // The tile is created by hand for two reasons: its object name appears in the expected
        // message, and its template has to be read before the set-up.
        var root = new GameObject("heat root").AddComponent<Tile>();
        PrefabID before = root.AdditionPrefabID;
        SetUp(1, Tile.Type.Enemy, danger: Tile.DangerType.Heat, anim: Tile.AnimType.Slider, onto: root);
        Assert.Equal(new[] { "Error CEN_UET - unexpected enemyType of Heat for enemy tile heat root" }, Log.Errors);
        // These flags are set although the kind is rejected, so they come from the step shared by
        // all enemy tiles. Template and animation, which depend on the kind, keep their earlier
        // values.
        Assert.True(root.IsDangerous && root.HasAddition && root.HasAudio && root.IsAdditionSwitchable);
        Assert.Equal(before, root.AdditionPrefabID);
        Assert.Equal(Tile.AnimType.Slider, root.animType);
    }

    [Fact]
    public void JumpCellsOfObstacleTilesAreNotDangerous()
    {
        // Being built as an enemy tile does not make a tile deadly. The jump kinds clear
        // IsDangerous, or the ball would die on the cell that should launch it.
        Tile super = Obstacle(Tile.DangerType.SuperJumper, (int)TileVal.EnemySuperJumper);
        Assert.False(super.IsDangerous);
        Assert.True(super.IsJump && super.IsSuperJump);
        Assert.Equal(PrefabName.SuperJumper, super.AdditionPrefabID.prefabName);
        Assert.Equal(PrefabName.SuperJumperFictitious,
            Obstacle(Tile.DangerType.SuperJumperFictitious, (int)TileVal.EnemySuperJumperFictitious).AdditionPrefabID.prefabName);

        // This kind shows nothing at all: no addition, hidden ground and the animation as handed
        // in. Only the jump flags tell that the cell does something.
        Tile title = SetUp(315, Tile.Type.Enemy, danger: Tile.DangerType.SimulationJumpTitle, anim: Tile.AnimType.Slider);
        Assert.False(title.IsDangerous || title.HasAddition);
        Assert.True(title.IsGeoHidden && title.IsJump && title.IsSimulationJump);
        Assert.Equal(Tile.AnimType.Slider, title.animType);
        Tile successive = Obstacle(Tile.DangerType.EnemySuccessiveJump);
        Assert.True(successive.IsSuccessiveJump && !successive.IsDangerous);
    }

    [Fact]
    public void LevelKindsFollowTheFamilyRuleWithTheirGroupsChanges()
    {
        // The plain family rule: template and animation carry the name of the danger kind, and
        // there is no sound. The tiles below each depart from it in some respect.
        Tile plain = Obstacle(Tile.DangerType.EnemyLv26Door);
        Assert.Equal((PrefabName.EnemyLv26Door, Tile.AnimType.EnemyLv26Door, false), (plain.AdditionPrefabID.prefabName, plain.animType, plain.HasAudio));
        Tile snake = Obstacle(Tile.DangerType.EnemyRetroSnaker01);
        Assert.True(snake.HasAudio && !snake.HasAltAudio);
        Tile cane = Obstacle(Tile.DangerType.EnemyLv34BigCane);
        Assert.True(cane.HasAudio && cane.HasAltAudio && cane.IsGeoHidden);
        Tile line = Obstacle(Tile.DangerType.TetrisDownOneLine02);
        Assert.True(line.IsDangerHeatSpreader && line.HasAltAudio);
        // Heat spreading is not a property of the whole line-drop family: member 02 spreads and
        // member 08 does not.
        Assert.False(Obstacle(Tile.DangerType.TetrisDownOneLine08).IsDangerHeatSpreader);
        Tile cube = Obstacle(Tile.DangerType.EnemyCube9);
        Assert.Equal((Tile.DangerSpreadType.Cube9, 2, true, true), (cube.dangerSpreadType, cube.dangerSpreadLength, cube.IsDangerHeatSpreader, cube.HasAudio));
        Tile forward = Obstacle(Tile.DangerType.EnemyLv46TileMoveBack);
        // Template and animation are chosen separately. This kind borrows the one-tile forward
        // piece of another level but moves with its own animation.
        Assert.Equal((PrefabName.EnemyLv37Forward1Tile, Tile.AnimType.EnemyLv46TileMoveBack), (forward.AdditionPrefabID.prefabName, forward.animType));
        Tile poker = Obstacle(Tile.DangerType.EnemyPokerTreeSlider, 278, Direction.Right);
        Assert.True(poker.IsSlider);
        Assert.Equal(PrefabName.EnemyPokerTree, poker.AdditionPrefabID.prefabName);
        Tile floor = Obstacle(Tile.DangerType.SecondFloor_593_Level50_sanjiao);
        // The second-floor kind reuses both template and animation of kind 595, so neither carries
        // its own name.
        Assert.Equal((PrefabName.Enemy_595_Level50_sanjiao, Tile.AnimType.Enemy_595_Level50_sanjiao), (floor.AdditionPrefabID.prefabName, floor.animType));
        Tile fictitious = SetUp(269, Tile.Type.Enemy, danger: Tile.DangerType.EnemyExtendFictitious, anim: Tile.AnimType.Slider);
        Assert.False(fictitious.HasAddition || fictitious.HasAudio);
        Assert.Equal(Tile.AnimType.Slider, fictitious.animType);
    }

    [Fact]
    public void EveryObstacleKindInSeveralThemesResolvesOrIsReported()
    {
        Tile.DangerType[] kinds = Enum.GetValues<Tile.DangerType>();
        Assert.Equal(539, kinds.Length);
        var noObstacle = new HashSet<Tile.DangerType>();
        foreach ((int theme, bool trees, bool flood) in new[] { (1, false, false), (18, true, false), (27, false, true), (58, false, false), (86, false, false) })
        {
            UseTheme(theme, trees: trees, floodLights: flood);
            ScriptRandom(Heads, Tails, Tails);
            foreach (Tile.DangerType kind in kinds)
            {
                // Cleared before each build, so that an error found below belongs to this kind and
                // not to the one before.
                Log.Clear();
                Tile tile = SetUp(1, Tile.Type.Enemy, danger: kind);
                if (Log.Errors.Any(e => e.StartsWith("Error CEN_UET", StringComparison.Ordinal)))
                {
                    // The set gathers kinds over all themes, so a kind rejected in just one of
                    // them is enough to break the comparison with NoObstacleKinds.
                    noObstacle.Add(kind);
                    continue;
                }
                if (tile.HasAddition)
                {
                    // An enum variable can hold a number without a name, for instance after
                    // arithmetic on templates. IsDefined catches that, and the kind is the failure
                    // message because the loop covers hundreds of them.
                    Assert.True(Enum.IsDefined(tile.AdditionPrefabID.prefabName), kind.ToString());
                    Assert.Equal(PrefabType.Enemy, tile.AdditionPrefabID.prefabType);
                }
            }
        }
        // A HashSet has no guaranteed order, so both sides are sorted before they are compared.
        // With 50 rejected kinds out of 539, 489 resolve to an obstacle.
        Assert.Equal(Tile.NoObstacleKinds.Order(), noObstacle.Order());
        Assert.Equal(50, noObstacle.Count);

        // The plain members of the family take template and animation of their own name, with no sound.
        UseTheme(1);
        // Builds each remaining kind once in theme 1 and keeps those that follow the plain rule in
        // every respect. ToList runs the query here, while that theme is still selected.
        var plain = kinds.Where(k => !noObstacle.Contains(k)).Select(k => (Kind: k, Tile: Obstacle(k)))
            .Where(e => e.Tile.AdditionPrefabID.prefabName.ToString() == e.Kind.ToString()
                && e.Tile.animType.ToString() == e.Kind.ToString() && !e.Tile.HasAudio && !e.Tile.HasAltAudio
                && !e.Tile.IsGeoHidden && !e.Tile.IsDangerSpreader && e.Tile.IsDangerous && e.Tile.IsAdditionSwitchable
                && !e.Tile.HasAdditionShadow && !e.Tile.HasAdditionBase && !e.Tile.IsSlider && !e.Tile.IsJump)
            .Select(e => e.Kind).ToList();
        Assert.Equal(267, Tile.PlainLevelKinds.Distinct().Count());
        // This checks one direction only: every listed kind must behave plainly, but a kind that
        // happens to behave plainly need not be listed.
        Assert.Empty(Tile.PlainLevelKinds.Except(plain));
    }

    [Fact]
    public void AnObstacleMarksCellsOfItsOwnSegment()
    {
        var grid = new Tile?[3, 5];
        for (int r = 0; r < 3; r++)
        {
            for (int c = 0; c < 5; c++)
            {
                grid[r, c] = LevelConstructor.DecideType(1, 0f, 0, r, c, false);
            }
        }
        // The tiles find their neighbours through the shared board, so the segment has to be
        // appended before any of them can mark another.
        GameManager.TileBoard.AppendSegment(grid);
        Tile source = grid[0, 2]!;
        Log.Clear();

        // A row before the segment and columns on either side of it are ignored without a log
        // line. With five columns, 5 is the first one past the edge.
        source.SetAppointTileDanger(-1, 2, Tile.DangerType.Heat);
        source.SetAppointTileDanger(1, 5, Tile.DangerType.Heat);
        source.SetAppointTileDanger(1, -1, Tile.DangerType.Heat);
        Assert.Empty(Log.Lines);
        // A row past the end is treated differently from one before the start: row 3 of a
        // three-row segment is reported as an error.
        source.SetAppointTileDanger(3, 2, Tile.DangerType.Heat);
        Assert.Contains(Log.Errors, e => e.StartsWith("STBD: ERROR: No tile slot", StringComparison.Ordinal));
        // None of the four calls may have landed on another cell, for example by wrapping into the
        // next row.
        Assert.All(grid.Cast<Tile>(), t => Assert.False(t.IsDangerous));

        // A hidden tile exists in the grid but must not become dangerous, as the player cannot see
        // it.
        grid[2, 4]!.HideRoot(true);
        source.SetAppointTileDanger(2, 4, Tile.DangerType.Heat);
        Assert.False(grid[2, 4]!.IsDangerous);

        // The column is counted from the segment's edge and not from the caller: the source stands
        // in column 2, and passing 1 marks column 1.
        source.SetAppointTileDanger(2, 1, Tile.DangerType.Heat);
        Assert.Equal((true, Tile.DangerType.Heat), (grid[2, 1]!.IsDangerous, grid[2, 1]!.dangerType));
        source.SetAppointSecondTileDanger(1, 0, Tile.SecondDangerType.JumpToDeath);
        Assert.Equal(Tile.SecondDangerType.JumpToDeath, grid[1, 0]!.secondDangerType);
        // A second danger is stored on its own and leaves the primary danger flag off.
        Assert.False(grid[1, 0]!.IsDangerous);
        // The board is static, so the segment is removed again to keep it out of later tests.
        GameManager.TileBoard.EmptyBoard();
    }
}
