/*
 * Sets up the obstacle kinds that recur across worlds, choosing their template, and for some their
 * animation, from the theme number or LevelDesigner's generation flags. ConfigureEnemy lays the
 * common start first and then calls ConfigureGenericEnemy: true ends the choice there, false hands
 * the kind on to the rule table. The cases write their departures from that start, while risers,
 * tall trees and binaries go to methods of their own. dangerType, TypeVal and direction are read
 * along the way, so they must hold their values before the set-up begins.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Tiles.Board;

// The obstacle kinds used in many worlds, whose template and sometimes animation follow the theme.
public partial class Tile
{
    // Answers false for a kind that is not one of them.
    private bool ConfigureGenericEnemy(int theme)
    {
        // A case that answers true keeps ApplyObstacleRule from running, so a kind added here no
        // longer follows its entry in obstacleRules. A case that says nothing of a flag keeps what
        // ConfigureEnemy set: dangerous, with an addition, switchable and with sound, but without
        // shadow, base or second sound.
        switch (dangerType)
        {
            case DangerType.Riser:
            case DangerType.RiserSlider:
                ConfigureRiser(theme, dangerType == DangerType.RiserSlider);
                return true;
            case DangerType.FloaterGround:
            case DangerType.FloaterAir:
                animType = AnimType.Floater;
                SetEnemyTemplate(theme is 15 or 16 ? PrefabName.LV9_Floater : PrefabName.Floater);
                // The ground floater keeps its cell visible and gets a shadow on it. The air
                // floater hides the cell's own geometry instead, and its shadow flag stays false
                // from the common start.
                if (dangerType == DangerType.FloaterGround)
                {
                    HasAdditionShadow = true;
                }
                else
                {
                    IsGeoHidden = true;
                    IsAirbourne = true;
                }
                return true;
            case DangerType.Crusher:
            case DangerType.CrusherSafe:
                animType = AnimType.Crusher;
                SetEnemyTemplate(IsLv10Theme(theme) ? PrefabName.Lv10Crusher : PrefabName.Crusher);
                HasAdditionShadow = true;
                hasLimitedAudioPlay = true;
                // The safe crusher differs from the plain one by this animation flag alone.
                // IsDangerous stays true for both, so the kind's name must not be read as a
                // harmless tile.
                if (dangerType == DangerType.CrusherSafe)
                {
                    alternateAnim.IsNormalTrue = true;
                }
                return true;
            case DangerType.Binary:
            case DangerType.BinaryOffset:
            case DangerType.BinaryMini:
            case DangerType.BinaryMiniOffset:
                ConfigureBinary(theme);
                return true;
            case DangerType.Roller:
                IsRoller = true;
                // This animation kind also decides the cell's look: NoteOwnCellLook runs after
                // this method and gives RollerBed to a tile whose animType is Roller. The look
                // does not depend on IsRoller.
                animType = AnimType.Roller;
                HasAdditionShadow = true;
                HasAudio = false;
                SetEnemyTemplate(RollerTemplate(theme));
                return true;
            case DangerType.TallTree:
            case DangerType.TallTreeSlider:
                ConfigureTallTree(theme, dangerType == DangerType.TallTreeSlider);
                return true;
            case DangerType.PalmTree:
            case DangerType.PalmTreeSlider:
                bool palmSlider = dangerType == DangerType.PalmTreeSlider;
                animType = palmSlider ? AnimType.PalmTreeSlider : AnimType.PalmTree;
                // The palm has one template for all themes; only the animation and the slider flag
                // tell the two palm kinds apart.
                SetEnemyTemplate(PrefabName.TreePalm);
                IsAdditionSwitchable = false;
                HasAdditionShadow = true;
                HasAdditionBase = true;
                MarkSlider(palmSlider);
                return true;
            case DangerType.Pillar:
            case DangerType.PillarSlider:
            case DangerType.PillarSafe:
            case DangerType.PillarSafeSlider:
                // The safe kinds get the same animation, template and flags as the unsafe ones.
                // After this case dangerType is what still distinguishes them, so it must not be
                // overwritten here.
                bool pillarSlider = dangerType is DangerType.PillarSlider or DangerType.PillarSafeSlider;
                animType = pillarSlider ? AnimType.PillarSlider : AnimType.Pillar;
                IsAdditionSwitchable = false;
                // Theme 20 gives Lv10Pillar here, because the second argument is used for themes
                // 18 to 21 and 29. The leaning cube below passes Lv10PillarLaser and gets that in
                // theme 20, yet both get Lv10Pillar in theme 35, whose entry is fixed in the
                // table.
                SetEnemyTemplate(PillarTemplate(theme, PrefabName.Lv10Pillar));
                MarkSlider(pillarSlider);
                return true;
            case DangerType.PillarLaser:
                animType = AnimType.Pillar;
                // The laser pillar plays the plain pillar's animation kind, and this flag is what
                // sets it apart from a plain pillar, whose case leaves alternateAnim untouched.
                alternateAnim.Special = true;
                HasAltAudio = true;
                hasLimitedAudioPlay = true;
                // These ranges are not those of IsLv10Theme: themes 18 and 19 take Lv9PillarLaser,
                // while 20, 21 and 29 fall through to PillarLaser. Theme 23 takes
                // Lv11EnemyPillarLaser.
                SetEnemyTemplate(theme is (>= 15 and <= 19) or (>= 34 and <= 38) or 47 or 48 or 49 or 52 or 53
                    ? PrefabName.Lv9PillarLaser
                    : theme is >= 22 and <= 24 ? PrefabName.Lv11EnemyPillarLaser : PrefabName.PillarLaser);
                return true;
            case DangerType.EnemyLeaningGeneralCube3:
                animType = AnimType.LeaningGeneralCube3;
                IsAdditionSwitchable = false;
                SetEnemyTemplate(PillarTemplate(theme, PrefabName.Lv10PillarLaser));
                return true;
            case DangerType.Spotlight:
            case DangerType.SpotlightSlider:
                bool spotSlider = dangerType == DangerType.SpotlightSlider;
                animType = spotSlider ? AnimType.SpotlightSlider : AnimType.Spotlight;
                HasAudio = false;
                // The flood light flag swaps the template only; the animation stays a spotlight
                // one, unlike the lasers below, where the same flag changes both.
                SetEnemyTemplate(LevelDesigner.GenerateFloodLights ? PrefabName.FloodLight : PrefabName.Spotlight);
                MarkSlider(spotSlider);
                return true;
            case DangerType.Laser:
            case DangerType.LaserSlider:
                bool laserSlider = dangerType == DangerType.LaserSlider;
                bool flood = LevelDesigner.GenerateFloodLights;
                HasAltAudio = true;
                hasLimitedAudioPlay = true;
                animType = flood
                    ? (laserSlider ? AnimType.FloodLaserSlider : AnimType.FloodLaser)
                    : (laserSlider ? AnimType.LaserSlider : AnimType.Laser);
                // Themes 30 and 31 win over the flood flag for the template, but not for the
                // animation chosen above. With the flag on in theme 30, the tile gets LV17Laser
                // with a FloodLaser animation.
                SetEnemyTemplate(theme is 30 or 31 ? PrefabName.LV17Laser : flood ? PrefabName.FloodLaser : PrefabName.Laser);
                MarkSlider(laserSlider);
                return true;
            case DangerType.RadioTower:
                animType = AnimType.RadioTower;
                HasAdditionBase = true;
                // SpreadDanger only records the shape, length and heat flag on this tile; no
                // neighbour is marked at this point.
                SpreadDanger(DangerSpreadType.Cross, 1, true);
                SetEnemyTemplate(theme is 25 or 26 ? PrefabName.LV14RadioTower
                    : theme is 27 or 28 ? PrefabName.Lv15Bigtree : PrefabName.RadioTower);
                return true;
            case DangerType.ShintoSafe:
            case DangerType.ShintoUnsafe:
                bool safe = dangerType == DangerType.ShintoSafe;
                animType = safe ? AnimType.ShintoRise : AnimType.ShintoFall;
                HasAdditionBase = true;
                HasAltAudio = true;
                // The two kinds mirror each other: the safe one rises and spreads to TopLeftRight,
                // the unsafe one falls and spreads to BottomLeftRight. Animation and spread shape
                // have to be changed together. Both keep IsDangerous true.
                SpreadDanger(safe ? DangerSpreadType.TopLeftRight : DangerSpreadType.BottomLeftRight, 1, false);
                SetEnemyTemplate(ShintoTemplate(theme));
                return true;
            case DangerType.Turret:
            case DangerType.TurretOffset:
                animType = AnimType.Turret;
                SetEnemyTemplate(PrefabName.Turret);
                IsTurret = true;
                HasAltAudio = true;
                SpreadDanger(DangerSpreadType.Connected, 1, true);
                if (dangerType == DangerType.TurretOffset)
                {
                    // The side comes from the tile code, -1 or 1. A code that TurretOffset does
                    // not list gives null, and the offset the tile already had is kept.
                    // NoteOwnCellLook later gives an offset turret's cell the Heat look, whichever
                    // side was chosen.
                    AdditionOffset = TurretOffset(TypeVal) ?? AdditionOffset;
                }
                return true;
            case DangerType.Switcher:
                animType = AnimType.Switcher;
                HasAudio = false;
                SpreadDanger(DangerSpreadType.Offset, 1, false);
                SetEnemyTemplate(SwitcherTemplate(theme));
                return true;
            case DangerType.SuperJumper:
            case DangerType.SuperJumperFictitious:
                // The only kinds in this switch that clear the danger flag: the cell throws the
                // ball up instead of killing it, so both jump flags are raised.
                IsDangerous = false;
                IsJump = true;
                IsSuperJump = true;
                animType = AnimType.SuperJumper;
                // The template follows the tile code, not dangerType, so a tile of the fictitious
                // kind with another code gets the ordinary SuperJumper template.
                SetEnemyTemplate(TypeVal == (int)TileVal.EnemySuperJumperFictitious
                    ? PrefabName.SuperJumperFictitious : PrefabName.SuperJumper);
                return true;
            case DangerType.TurnTile:
                SetEnemyTemplate(PrefabName.TurnTile);
                IsGeoHidden = true;
                // The five turn tile kinds share one dangerType and one template, so the tile code
                // has to pick the animation. An unlisted code keeps the animType the tile already
                // had.
                animType = (TileVal)TypeVal switch
                {
                    TileVal.TurnTileCenter => AnimType.TurnTileCenter,
                    TileVal.TurnTileLeft1 => AnimType.TurnTileLeft1,
                    TileVal.TurnTileLeft2 => AnimType.TurnTileLeft2,
                    TileVal.TurnTileRight1 => AnimType.TurnTileRight1,
                    TileVal.TurnTileRight2 => AnimType.TurnTileRight2,
                    _ => animType,
                };
                return true;
            case DangerType.EnemyLv44Scoreboard:
                SetEnemyTemplate(PrefabName.EnemyLv44Scoreboard);
                HasAudio = false;
                // As with the turn tiles, the tile code picks the animation, but here an unlisted
                // code falls back to the first scoreboard animation rather than keeping the old
                // one.
                animType = (TileVal)TypeVal switch
                {
                    TileVal.EnemyLv44Scoreboard02 => AnimType.EnemyLv44Scoreboard02,
                    TileVal.EnemyLv44Scoreboard03 => AnimType.EnemyLv44Scoreboard03,
                    TileVal.EnemyLv44Scoreboard04 => AnimType.EnemyLv44Scoreboard04,
                    TileVal.EnemyLv44Scoreboard05 => AnimType.EnemyLv44Scoreboard05,
                    TileVal.EnemyLv44Scoreboard06 => AnimType.EnemyLv44Scoreboard06,
                    _ => AnimType.EnemyLv44Scoreboard,
                };
                return true;
            case DangerType.EnemyTombstone:
                animType = AnimType.EnemyTombstone;
                HasAudio = false;
                // The coin is tossed at each set-up, so setting the same tile up again may change
                // its tombstone.
                SetEnemyTemplate(Randomizer.FlipACoin() ? PrefabName.EnemyTombstone1 : PrefabName.EnemyTombstone2);
                return true;
            case DangerType.EnemyLv9TakeBack:
                // Themes 18 to 21, 29 and 34 to 38 take the Lv10 template: the two tests are
                // joined before the choice is made, so either one is enough.
                ThemedLevelKind(AnimType.EnemyLv9TakeBack,
                    IsLv10Theme(theme) || theme is >= 34 and <= 38 ? PrefabName.EnemyLv10TakeBack : PrefabName.EnemyLv9TakeBack);
                return true;
            case DangerType.EnemyJumpFromR1:
                ThemedLevelKind(AnimType.EnemyJumpFromR1, theme is 58 or 59 ? PrefabName.EnemyLv40DownJumpFromR1 : PrefabName.EnemyJumpRtoL1);
                return true;
            case DangerType.EnemyJumpFromL1:
                ThemedLevelKind(AnimType.EnemyJumpFromL1, theme is 58 or 59 ? PrefabName.EnemyLv40DownJumpFromL1 : PrefabName.EnemyJumpLtoR1);
                return true;
            case DangerType.EnemyJumpFromL2:
                ThemedLevelKind(AnimType.EnemyJumpFromL2, theme is 58 or 59 ? PrefabName.EnemyLv40DownJumpFromL2 : PrefabName.EnemyJumpFromL2);
                return true;
            case DangerType.EnemyJumpFromR2:
                ThemedLevelKind(AnimType.EnemyJumpFromR2, theme is 58 or 59 ? PrefabName.EnemyLv40DownJumpFromR2 : PrefabName.EnemyJumpFromR2);
                return true;
            case DangerType.EnemySkeletonHand:
                ThemedLevelKind(AnimType.EnemySkeletonHand, theme is 47 or 48 or 49 ? PrefabName.EnemyLv30SkeletonHand : PrefabName.EnemySkeletonHand);
                return true;
            case DangerType.EnemyBee:
                ThemedLevelKind(AnimType.EnemyBee, theme is 37 or 38 ? PrefabName.EnemyLv20FlyCube : PrefabName.EnemyBee);
                return true;
            case DangerType.EnemyDestroy3:
                // Set directly rather than through ThemedLevelKind, which would switch the sound
                // off; this kind keeps it.
                animType = AnimType.EnemyDestroyUp;
                SetEnemyTemplate(theme is 37 or 38 ? PrefabName.EnemyLv20CubeDes : PrefabName.EnemyDestroy3);
                return true;
            case DangerType.PickDownLv25Cube:
                IsGeoHidden = true;
                // One flag drives both the animation and the template, so the pair cannot be
                // mixed: themes 86 and 87 get both Lv69 values, the others both Lv25 values.
                bool cubeThemes = theme is 86 or 87;
                ThemedLevelKind(cubeThemes ? AnimType.PickDownLv69Cube : AnimType.PickDownLv25Cube,
                    cubeThemes ? PrefabName.PickDownLv69Cube : PrefabName.PickDownLv25Cube);
                return true;
            case DangerType.PickDownLv25Cube1:
                IsGeoHidden = true;
                bool cube1Themes = theme is 86 or 87;
                ThemedLevelKind(cube1Themes ? AnimType.PickDownLv69Cube1 : AnimType.PickDownLv25Cube1,
                    cube1Themes ? PrefabName.PickDownLv69Cube1 : PrefabName.PickDownLv25Cube1);
                return true;
            // Not a failure: ConfigureEnemy takes this answer as the sign to look the kind up in
            // the rule table, which also deals with kinds that are no obstacle.
            default:
                return false;
        }
    }

    /// <summary>
    /// Turns a riser into a small tree, a small pyramid or a real riser. The trees flag is tested
    /// before the pyramids flag and wins when both are set; the riser is what remains when neither
    /// is. The slider variant changes the animation and IsSlider, not the template.
    /// </summary>
    private void ConfigureRiser(int theme, bool slider)
    {
        if (LevelDesigner.GenerateTrees)
        {
            animType = slider ? AnimType.TreeSlider : AnimType.Tree;
            IsAdditionSwitchable = false;
            HasAdditionShadow = true;
            HasAdditionBase = true;
            // Tossed before the theme is tested, so themes 32 and 33 use up a toss too, although
            // their template is fixed. Moving it into the branches would change how many tosses a
            // level draws.
            bool heads = Randomizer.FlipACoin();
            if (theme is 32 or 33)
            {
                alternateAnim.Special = true;
                SetEnemyTemplate(PrefabName.Lv8TreeSmall2);
            }
            else if (heads)
            {
                // The coin picks the animation variant as well as the template: Value false goes
                // with the first tree, Special true with the second. In themes 22 to 24 both sides
                // use Lv11TreeSmall, so the variant is the only difference there.
                alternateAnim.Value = false;
                SetEnemyTemplate(theme is 12 or 13 ? PrefabName.Lv8TreeSmall1 : theme == 14 ? PrefabName.Them14TreeSmall1
                    : theme is >= 22 and <= 24 ? PrefabName.Lv11TreeSmall : PrefabName.TreeSmall1);
            }
            else
            {
                alternateAnim.Special = true;
                SetEnemyTemplate(theme is 12 or 13 ? PrefabName.Lv8TreeSmall2 : theme == 14 ? PrefabName.Them14TreeSmall2
                    : theme is >= 22 and <= 24 ? PrefabName.Lv11TreeSmall : PrefabName.TreeSmall2);
            }
        }
        else if (LevelDesigner.GeneratePyramids)
        {
            animType = slider ? AnimType.PyramidSlider : AnimType.Pyramid;
            SetEnemyTemplate(PrefabName.PyramidSmall);
            IsAdditionSwitchable = false;
            HasAdditionShadow = true;
        }
        else
        {
            animType = slider ? AnimType.RiserSlider : AnimType.Riser;
            HasAdditionBase = true;
            // The first matching test wins. Theme 67 is grouped with 50 and 51 here and in the
            // tall trees, but not in RollerTemplate, so theme groups cannot be shared between the
            // tables.
            SetEnemyTemplate(IsLv10Theme(theme) ? PrefabName.Lv10Riser
                : theme is 25 or 26 ? PrefabName.LV14EnemyRiser
                : theme is 27 or 28 ? PrefabName.Lv15Riser
                : theme is 50 or 51 or 67 ? PrefabName.EnemyLv32ColumnSlider
                : theme is 52 or 53 ? PrefabName.EnemyLv34ColumnSlider
                : PrefabName.Riser);
        }
        MarkSlider(slider);
    }

    /// <summary>
    /// Sets up a piece that sweeps to one side: the side comes from direction, the reach from the
    /// kind, and the hammer or slasher form from LevelDesigner's flags. The mini kinds leave early
    /// because they have a form of their own.
    /// </summary>
    private void ConfigureBinary(int theme)
    {
        IsAdditionSwitchable = false;
        HasAdditionBase = true;
        hasLimitedAudioPlay = true;
        alternateAnim.Value = direction == Direction.Right;
        // How many cells the danger reaches sideways: 2 for Binary, 1 for BinaryOffset and
        // BinaryMini, 0 for BinaryMiniOffset. Each offset kind reaches one cell less than its
        // plain form. A reach of 0 still makes the tile a spreader.
        int reach = dangerType switch
        {
            DangerType.Binary => 2,
            DangerType.BinaryMiniOffset => 0,
            _ => 1,
        };
        SpreadDanger(DangerSpreadType.OneSide, reach, false);
        // Returning here keeps the mini kinds clear of the coin toss and the flag check, and also
        // of the hit margin and offset at the end; BinaryMiniOffset therefore keeps the
        // AdditionOffset it had.
        if (dangerType is DangerType.BinaryMini or DangerType.BinaryMiniOffset)
        {
            animType = AnimType.BinarySlasherMini;
            SetEnemyTemplate(PrefabName.BinaryMini);
            return;
        }
        bool hammer;
        // The mixed mode is asked first, so it wins over the single modes, and hammers win over
        // slashers. Only the mixed mode tosses a coin, once for each tile.
        if (LevelDesigner.GenerateHammersAndSlashers)
        {
            hammer = Randomizer.FlipACoin();
        }
        else if (LevelDesigner.GenerateHammers)
        {
            hammer = true;
        }
        else if (LevelDesigner.GenerateSlashers)
        {
            hammer = false;
        }
        else
        {
            // With no mode flag set the tile is still completed, as a hammer, so it never goes
            // without a template; the log entry is the only sign of the missing setting.
            Log.Error("TILE: ERROR: Unable to determine Binary type for Enemy Binary " + ToString()
                + " based on LevelDesigner values - check LevelDesigner BinaryMode type values");
            hammer = true;
        }
        if (hammer)
        {
            animType = AnimType.BinaryHammer;
            SetEnemyTemplate(PrefabName.Pounder);
        }
        else
        {
            animType = AnimType.BinarySlasher;
            SetEnemyTemplate(theme is 27 or 28 or 32 or 33 ? PrefabName.Lv15Slasher : PrefabName.Slasher);
        }
        if (dangerType == DangerType.BinaryOffset)
        {
            hitMarginY = 0.125f;
            // The piece stands on the side opposite to its direction: a right-facing one is moved
            // by -1, any other by 1. NoteOwnCellLook then gives this kind the BladeTrack look.
            AdditionOffset = direction == Direction.Right ? -1 : 1;
        }
    }

    /// <summary>
    /// Gives a tall obstacle one of four forms, asking for towers, then teslas, then buildings; the
    /// first flag set wins, and a tree is used when none is. Only the tree form follows the theme,
    /// and only it has a shadow. Only the tesla adds the second sound.
    /// </summary>
    private void ConfigureTallTree(int theme, bool slider)
    {
        IsAdditionSwitchable = false;
        HasAdditionBase = true;
        hasLimitedAudioPlay = true;
        if (LevelDesigner.GenerateTowers)
        {
            animType = slider ? AnimType.TowerSlider : AnimType.Tower;
            SetEnemyTemplate(PrefabName.Tower);
        }
        else if (LevelDesigner.GenerateTeslas)
        {
            animType = slider ? AnimType.TeslaSlider : AnimType.Tesla;
            SetEnemyTemplate(PrefabName.TeslaTower);
            HasAltAudio = true;
        }
        else if (LevelDesigner.GenerateBuildings)
        {
            animType = slider ? AnimType.BuildingSlider : AnimType.Building;
            SetEnemyTemplate(PrefabName.Building);
        }
        else
        {
            animType = slider ? AnimType.TreeSlider : AnimType.Tree;
            HasAdditionShadow = true;
            // Small and tall trees share the Tree and TreeSlider animation kinds. This flag marks
            // the tall one, while ConfigureRiser uses Value or Special for the small ones.
            alternateAnim.IsNormalTrue = true;
            SetEnemyTemplate(theme is 12 or 13 or 32 or 33 ? PrefabName.Lv8TreeTall
                : theme == 14 ? PrefabName.Them14TreeTall
                : theme is >= 22 and <= 24 ? PrefabName.LV11TreeTall
                : theme is 25 or 26 ? PrefabName.LV14EnemyBuilding
                : theme is 27 or 28 ? PrefabName.Lv15Talltree
                : theme is 50 or 51 or 67 ? PrefabName.EnemyLv32LongColumnSlider
                : theme is 52 or 53 ? PrefabName.EnemyLv34Tree2
                : PrefabName.TreeTall);
        }
        MarkSlider(slider);
    }

    /// <summary>
    /// Shared ending for kinds that have no sound and differ by theme in template or animation.
    /// Flags such as IsGeoHidden are left to the caller.
    /// </summary>
    private void ThemedLevelKind(AnimType kind, PrefabName template)
    {
        animType = kind;
        HasAudio = false;
        SetEnemyTemplate(template);
    }

    /// <summary>
    /// Only ever raises the flag: false leaves IsSlider as it was and does not clear it.
    /// </summary>
    private void MarkSlider(bool slider)
    {
        if (slider)
        {
            IsSlider = true;
        }
    }

    /// <summary>
    /// Covers 18 to 21 and 29. Several tables give Lv10 templates to further themes, so this test
    /// cannot replace their own lists.
    /// </summary>
    private static bool IsLv10Theme(int theme) => theme is (>= 18 and <= 21) or 29;

    // The pillar templates; themes 18 to 21 and 29 take the given one (the plain Lv10 pillar, or the
    // laser pillar for the leaning cube).
    private static PrefabName PillarTemplate(int theme, PrefabName lv10Themes) => theme switch
    {
        >= 12 and <= 14 => PrefabName.Lv8Pillar,
        (>= 15 and <= 17) or 37 or 38 or 58 or 59 or (>= 64 and <= 66) or 76 or 77 => PrefabName.Lv9Pillar,
        (>= 18 and <= 21) or 29 => lv10Themes,
        24 or (>= 34 and <= 36) or (>= 47 and <= 49) or 52 or 53 or (>= 55 and <= 57) or 74 or 75 or 94 or 95 => PrefabName.Lv10Pillar,
        _ => PrefabName.Pillar,
    };

    /// <summary>
    /// Theme 2 joins the Lv10 group here, which IsLv10Theme would miss, and theme 14 goes with 32
    /// and 33 rather than with 12 and 13.
    /// </summary>
    private static PrefabName ShintoTemplate(int theme) => theme switch
    {
        12 or 13 => PrefabName.Lv8Shinto,
        14 or 32 or 33 => PrefabName.Them14Shinto,
        2 or (>= 18 and <= 21) or 29 => PrefabName.Lv10Shinto,
        25 or 26 => PrefabName.LV14Shinto,
        30 or 31 => PrefabName.LV17Shinto,
        _ => PrefabName.Shinto,
    };

    /// <summary>
    /// Borrows Lv10Pillar for the Lv10 themes. The list is close to PillarTemplate's but not equal:
    /// themes 24, 58, 59, 74 and 75 get the default Switcher here, though the pillar table names
    /// them.
    /// </summary>
    private static PrefabName SwitcherTemplate(int theme) => theme switch
    {
        >= 12 and <= 14 => PrefabName.Lv8Switcher,
        (>= 15 and <= 17) or 37 or 38 or (>= 64 and <= 66) or 76 or 77 => PrefabName.Lv9Switcher,
        (>= 18 and <= 21) or 29 or (>= 34 and <= 36) or (>= 47 and <= 49) or 52 or 53 or (>= 55 and <= 57) or 94 or 95 => PrefabName.Lv10Pillar,
        _ => PrefabName.Switcher,
    };

    /// <summary>
    /// Themes that are not listed, such as 54 or 90, roll the default Roller. Themes 27, 28, 32 and
    /// 33 use the ChristmasManRoller template but keep the ordinary roller's animation and silence,
    /// unlike the separate kind of that name in the rule table.
    /// </summary>
    private static PrefabName RollerTemplate(int theme) => theme switch
    {
        25 or 26 or 30 or 31 => PrefabName.LV14EnemyRoller,
        27 or 28 or 32 or 33 => PrefabName.ChristmasManRoller,
        41 or 42 => PrefabName.EnemyLv25GunLun,
        45 or 46 => PrefabName.EnemyLv28GunLun,
        50 or 51 => PrefabName.EnemyLv32GunLun,
        52 or 53 => PrefabName.EnemyLv34GunLun,
        >= 55 and <= 57 => PrefabName.EnemyLv37GunLun,
        62 or 63 => PrefabName.EnemyLv44GunLun,
        >= 64 and <= 66 => PrefabName.EnemyLv46GunLun,
        >= 67 and <= 71 => PrefabName.Enemy_579_Level48ClockRight,
        72 or 73 => PrefabName.EnemyLv50GunLun,
        >= 78 and <= 81 => PrefabName.EnemyLv79GunLun,
        82 or 83 => PrefabName.EnemyLv87GunLun,
        86 or 87 => PrefabName.EnemyLv69GunLun,
        88 or 89 or 92 or 93 => PrefabName.EnemyLv60GunLun,
        _ => PrefabName.Roller,
    };

    /// <summary>
    /// Gives the sideways step of an offset turret. The last word of the code's name decides, not
    /// the way the turret faces: EnemyTurretRightOffsetLeft gives -1. Null stands for a code with
    /// no offset, which the caller must handle.
    /// </summary>
    private static int? TurretOffset(int code) => (TileVal)code switch
    {
        TileVal.EnemyTurretLeftOffsetLeft or TileVal.EnemyTurretRightOffsetLeft
            or TileVal.EnemyTurretFragileLeftOffsetLeft or TileVal.EnemyTurretFragileRightOffsetLeft => -1,
        TileVal.EnemyTurretLeftOffsetRight or TileVal.EnemyTurretRightOffsetRight
            or TileVal.EnemyTurretFragileLeftOffsetRight or TileVal.EnemyTurretFragileRightOffsetRight => 1,
        _ => null,
    };
}
