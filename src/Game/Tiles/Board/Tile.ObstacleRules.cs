/*
 * Builds and holds the table that tells ApplyObstacleRule how each single-level obstacle kind
 * departs from the common start. BuildObstacleRules runs once, when the class is initialised: it
 * gives every kind a rule made from its own name, then lets the groups below change or replace
 * entries, so a later step wins over an earlier one. ConfigureEnemy looks a rule up only after
 * ConfigureGenericEnemy has answered false. The rules are shared by all tiles and are meant to be
 * read, not changed, once built.
 */
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Tiles.Board;

// The obstacle kinds made for single levels: one rule each, built once. Every kind takes the
// family rule (the template and the animation of its own name, no sound) unless a group below
// changes part of it; the kinds that are no obstacle are marked as such.
public partial class Tile
{
    /// <summary>How the set-up of one obstacle kind departs from the common start.</summary>
    public sealed class ObstacleRule
    {
        /// <summary>The kind is no obstacle: logged, the common start kept, no template.</summary>
        public bool NoObstacle;

        /// <summary>The addition template (type Enemy); none when absent.</summary>
        public PrefabName? Template;

        /// <summary>The animation kind; kept from the tile code when absent.</summary>
        public AnimType? Anim;

        /// <summary>
        /// Unlike the flags after it, this one is copied outright: false switches off the sound
        /// that ConfigureEnemy turned on. The others act only when true, so a false there leaves
        /// the tile's flag as it was.
        /// </summary>
        public bool Audio;
        public bool AltAudio;
        public bool GeoHidden;
        /// <summary>
        /// Wins over Template: ApplyObstacleRule clears HasAddition and does not look at the
        /// template.
        /// </summary>
        public bool NoAddition;
        public bool NotDangerous;
        public bool Jump;
        public bool SuperJump;
        public bool SuccessiveJump;
        public bool SimulationJump;
        public bool Slider;
        public bool Roller;
        public bool Shadow;
        /// <summary>
        /// Without this flag the spread shape, length and heat are ignored, so they are best set
        /// through Spreads, which raises it.
        /// </summary>
        public bool Spreader;
        public bool HeatSpreader;
        public DangerSpreadType Spread = DangerSpreadType.Null;
        public int SpreadLength;

        /// <summary>
        /// Fills in the four spread values together and returns the same rule, so that a sound flag
        /// can be set in the same statement. A second call replaces the first spread rather than
        /// adding to it.
        /// </summary>
        internal ObstacleRule Spreads(DangerSpreadType shape, int length, bool heat)
        {
            Spreader = true;
            HeatSpreader = heat;
            Spread = shape;
            SpreadLength = length;
            return this;
        }
    }

    /// <summary>
    /// Indexed by the number of the kind. Readonly guards the array reference only: a change to a
    /// rule's field would reach every tile set up afterwards.
    /// </summary>
    private static readonly ObstacleRule[] obstacleRules = BuildObstacleRules();

    /// <summary>The rule a level obstacle kind follows; the generic kinds are set up by their own code first.</summary>
    public static ObstacleRule GetObstacleRule(DangerType kind) =>
        (uint)kind < (uint)obstacleRules.Length ? obstacleRules[(int)kind] : obstacleRules[(int)DangerType.Null];

    /// <summary>
    /// The array is as long as the list of kinds and is indexed by their numbers, so DangerType
    /// must be numbered from 0 without gaps. With three kinds numbered 0, 1 and 5, the write at 5
    /// would fall outside the array and the class would fail to initialise.
    /// </summary>
    private static ObstacleRule[] BuildObstacleRules()
    {
        DangerType[] kinds = Enum.GetValues<DangerType>();
        var rules = new ObstacleRule[kinds.Length];
        foreach (DangerType kind in kinds)
        {
            // The name links three enums: a kind finds its template and animation when PrefabName
            // and AnimType have a member spelled exactly alike, case included. Without one the
            // value is null and the tile keeps what it had, so renaming a member can drop the link
            // without a compile error.
            string name = kind.ToString();
            rules[(int)kind] = new ObstacleRule
            {
                Template = Enum.TryParse(name, out PrefabName template) ? template : null,
                Anim = Enum.TryParse(name, out AnimType anim) ? anim : null,
            };
        }
        // Looks the entry up at each call, so it returns the new rule after an entry has been
        // replaced.
        ObstacleRule R(DangerType kind) => rules[(int)kind];

        foreach (DangerType kind in NoObstacleKinds)
        {
            // Replaces the whole rule, so the template and animation found by name are gone. Audio
            // agrees with the sound flag ConfigureEnemy has already raised, which stays in force
            // because ApplyObstacleRule stops at NoObstacle.
            rules[(int)kind] = new ObstacleRule { NoObstacle = true, Audio = true };
        }
        foreach (DangerType kind in AudioLevelKinds)
        {
            R(kind).Audio = true;
        }
        foreach (DangerType kind in AudioAndAltAudioLevelKinds)
        {
            R(kind).Audio = true;
            R(kind).AltAudio = true;
        }
        foreach (DangerType kind in new[] { DangerType.TetrisDownOneLine03, DangerType.TetrisDownOneLine05,
            DangerType.TetrisDownOneLine06, DangerType.TetrisDownOneLine07 })
        {
            R(kind).Audio = true;
            R(kind).AltAudio = true;
        }
        R(DangerType.EnemyLv34BigCane).GeoHidden = true;
        foreach (DangerType kind in new[] { DangerType.TetrisDownOneLine01, DangerType.TetrisDownOneLine02,
            DangerType.TetrisDownOneLine04, DangerType.TetrisDownOneLine08 })
        {
            R(kind).Audio = true;
            R(kind).AltAudio = true;
            // Heat is true for 01, 02 and 04 and false for 08; the shape and length are the same
            // for all four.
            R(kind).Spreads(DangerSpreadType.OneSide, 1, kind != DangerType.TetrisDownOneLine08);
        }
        foreach (DangerType kind in GeoHiddenLevelKinds)
        {
            R(kind).GeoHidden = true;
        }
        R(DangerType.EnemyLevel23TileDown).Audio = true;
        foreach (DangerType kind in ForwardTileKinds)
        {
            R(kind).GeoHidden = true;
            // These kinds share one template but keep the animations found under their own names.
            R(kind).Template = PrefabName.EnemyLv37Forward1Tile;
        }
        foreach (DangerType kind in new[] { DangerType.EnemyExtendTile1, DangerType.EnemyExtendTile2,
            DangerType.EnemyExtendTile3, DangerType.EnemyExtendTile4 })
        {
            R(kind).GeoHidden = true;
            R(kind).Audio = true;
            // The reverse of the forward tiles: one shared animation, with each kind keeping its
            // own template.
            R(kind).Anim = AnimType.EnemyExtendTile;
        }
        // A fresh rule, so nothing set for this kind above survives. The cell has no addition, no
        // visible geometry and no sound, but it still kills, because NotDangerous is not set.
        rules[(int)DangerType.EnemyExtendFictitious] = new ObstacleRule { NoAddition = true, GeoHidden = true };
        foreach (DangerType kind in new[] { DangerType.EnemyDestroy1Left, DangerType.EnemyDestroy1Right,
            DangerType.EnemyDestroy2Left, DangerType.EnemyDestroy2Right })
        {
            R(kind).Audio = true;
            R(kind).Anim = AnimType.EnemyDestroyMove;
        }

        // Spreaders with their sound.
        foreach (DangerType kind in new[] { DangerType.EnemyFallHammerL, DangerType.EnemyFallHammerR,
            DangerType.EnemyStakesL, DangerType.EnemyStakesR })
        {
            R(kind).Spreads(DangerSpreadType.OneSide, 1, false).Audio = true;
        }
        R(DangerType.EnemyGamePad).Spreads(DangerSpreadType.TopLeftRight, 1, false).Audio = true;
        R(DangerType.JingleDoorSafe).Spreads(DangerSpreadType.TopLeftRight, 1, false).Audio = true;
        R(DangerType.JingleDoorSafe).Template = PrefabName.JingleDoor;
        R(DangerType.JingleDoorSafe).Anim = AnimType.JingleDoorRing;
        R(DangerType.EnemyPlane).Spreads(DangerSpreadType.Cross, 1, true).Audio = true;
        R(DangerType.EnemyCube3).Spreads(DangerSpreadType.Triangle, 1, true).Audio = true;
        R(DangerType.EnemyCube6).Spreads(DangerSpreadType.Cube6, 1, true).Audio = true;
        // Cube9 and Halfround record a length of 2, where the other cubes record 1.
        R(DangerType.EnemyCube9).Spreads(DangerSpreadType.Cube9, 2, true).Audio = true;
        R(DangerType.EnemyCube4).Spreads(DangerSpreadType.Cube4, 1, true).Audio = true;
        R(DangerType.EnemyHalfround).Spreads(DangerSpreadType.Halfround, 2, true).Audio = true;
        foreach (DangerType kind in new[] { DangerType.EnemyLv20RollerLeft, DangerType.EnemyLv20Rollerright })
        {
            R(kind).Spreads(DangerSpreadType.Roller, 2, true).Audio = true;
            // Besides sharing the animation, this gives both rollers the RollerBed look, since
            // NoteOwnCellLook tests for this animType.
            R(kind).Anim = AnimType.EnemyLv20Roller;
        }

        // Spreaders without sound.
        R(DangerType.EnemyPoker2Left).Spreads(DangerSpreadType.OneSide, 1, false);
        R(DangerType.EnemyPoker2Right).Spreads(DangerSpreadType.OneSide, 1, false);
        R(DangerType.EnemyPoker3Left).Spreads(DangerSpreadType.BottomLeftRight, 1, false);
        R(DangerType.EnemyPoker3Right).Spreads(DangerSpreadType.BottomLeftRight, 1, false);
        R(DangerType.EnemyPokerDoor).Spreads(DangerSpreadType.TopLeftRight, 1, false);
        // Audio stays false in this group, so ApplyObstacleRule turns the sound off.
        R(DangerType.EnemyRotateFourBlock).Spreads(DangerSpreadType.Corners, 1, false);

        // Kinds that borrow another template or animation.
        R(DangerType.Enemy_560_Level48ClubForward).Template = PrefabName.Enemy_560_Level48Club;
        R(DangerType.Enemy_560_Level48ClubLeft).Template = PrefabName.Enemy_560_Level48Club;
        R(DangerType.Enemy_560_Level48ClubRight).Template = PrefabName.Enemy_560_Level48Club;
        R(DangerType.EnemyLv46ClubMoveLeft).Template = PrefabName.EnemyLv46Light1;
        R(DangerType.EnemyLv46ClubMoveRight).Template = PrefabName.EnemyLv46Light1;
        R(DangerType.EnemyLv46ClubMoveForword).Template = PrefabName.EnemyLv46Light1;
        R(DangerType.EnemyLv46ClubMoveBack).Template = PrefabName.EnemyLv46Light1;
        R(DangerType.EnemyLv44QuicklyPlayer).Template = PrefabName.EnemyLv44SlowPlayer;
        R(DangerType.EnemyLv46JiguanNotAnimation).Template = PrefabName.EnemyLv46JiguanAnimation;
        R(DangerType.EnemyUFO).Template = PrefabName.Lv14UFO;
        R(DangerType.EnemyUFO).Audio = true;
        R(DangerType.EnemyPokerTreeSlider).Template = PrefabName.EnemyPokerTree;
        // The slider has the plain tree's template and differs by this flag and by any animation
        // found under its own name.
        R(DangerType.EnemyPokerTreeSlider).Slider = true;
        R(DangerType.Enemy_1031_Level87_SeaWeed_Slider).Template = PrefabName.Enemy_1031_Level87_SeaWeed;
        R(DangerType.Enemy_1031_Level87_SeaWeed_Slider).Slider = true;
        // Both lasers share an animation and keep the templates of their own names.
        R(DangerType.EnemyRedLaserV).Anim = AnimType.EnemyLaser;
        R(DangerType.EnemyGreenLaserV).Anim = AnimType.EnemyLaser;

        // Second-floor kinds look like their first-floor counterparts.
        Borrow(R(DangerType.SecondFloor_589_Level50_Dunzi), PrefabName.Enemy_597_Level50_Dunzi, AnimType.Enemy_597_Level50_Dunzi);
        Borrow(R(DangerType.SecondFloor_590_Level50_Monster), PrefabName.Enemy_596_Level50_Monster, AnimType.Enemy_596_Level50_Monster);
        Borrow(R(DangerType.SecondFloor_591_Level50_ShanziRight), PrefabName.Enemy_598_Level50_ShanziRight, AnimType.Enemy_598_Level50_ShanziRight);
        Borrow(R(DangerType.SecondFloor_592_Level50_ShanziLeft), PrefabName.Enemy_599_Level50_ShanziLeft, AnimType.Enemy_599_Level50_ShanziLeft);
        Borrow(R(DangerType.SecondFloor_593_Level50_sanjiao), PrefabName.Enemy_595_Level50_sanjiao, AnimType.Enemy_595_Level50_sanjiao);

        ObstacleRule santa = R(DangerType.ChristmasManRoller);
        santa.Audio = true;
        santa.Shadow = true;
        // Raises IsRoller on the tile but does not bring the RollerBed look, which depends on
        // animType.
        santa.Roller = true;

        // Cells of obstacle tiles that are no obstacle.
        ObstacleRule successive = R(DangerType.EnemySuccessiveJump);
        successive.NotDangerous = true;
        successive.Jump = true;
        successive.SuccessiveJump = true;
        // Drops any animation found by name, so that the tile keeps the animType it already had.
        // The template found by name still applies.
        successive.Anim = null;
        ObstacleRule pan = R(DangerType.EnemyLv37Pan);
        pan.NotDangerous = true;
        pan.Jump = true;
        // Keeps its own template and animation, unlike the super jumpers of the generic set-up,
        // which share one animation.
        pan.SuperJump = true;
        ObstacleRule mole = R(DangerType.EnemyLv26DaDiShuLife);
        mole.NotDangerous = true;
        mole.Jump = true;
        mole.GeoHidden = true;
        ObstacleRule invisible = R(DangerType.Enemy_941_Level79_Invisible);
        invisible.NotDangerous = true;
        invisible.Anim = null;
        // Replaces the rule as a whole: a hidden, silent cell without an addition that does not
        // kill but makes the ball jump. With no Anim given, the tile's animType is kept.
        rules[(int)DangerType.SimulationJumpTitle] = new ObstacleRule
        {
            NotDangerous = true, NoAddition = true, GeoHidden = true, Jump = true, SimulationJump = true,
        };
        return rules;
    }

    /// <summary>
    /// Overwrites both values found by name, so a second-floor kind does not need members of its
    /// own in PrefabName or AnimType. Sound, spread and the other flags are not copied from the
    /// counterpart.
    /// </summary>
    private static void Borrow(ObstacleRule rule, PrefabName template, AnimType anim)
    {
        rule.Template = template;
        rule.Anim = anim;
    }
}
