/*
 * Sorts a prefab name into the template family it belongs to, and tells from the family alone
 * whether its pieces kill the ball. A name passes through three stages, and the first that answers
 * ends the search: an exact entry in the Listed table, then ranges of the enum's numeric values,
 * then a scan of the name's text for known words. The two tables are filled once and only read
 * afterwards, so the same name gives the same family on each call. The result leans on declaration
 * order twice: PrefabName's values decide ground and scenery, and TemplateFamily's order decides
 * danger, because IsDanger counts Spike and whatever stands after it.
 */
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Which family builds the template of a name. The core, pickup, arrow, scenery, effect and
/// ground names are listed; every obstacle is placed by the words in its name, first match wins.
/// </summary>
public static class TemplateFamilies
{
    /// <summary>
    /// Exact answers for names that the later stages would place by accident. The word scan would
    /// make BeanLv28Net a Pad, since "Bean" is tried long before "Net", and would make PortalStart
    /// a Floater, since "Star" sits inside "Start". When adding a name, check which word its text
    /// would hit first; if that family is wrong, it needs an entry here. The index form of the
    /// initialiser lets a repeated key replace the earlier value without an error, so a duplicate
    /// shows up only as a changed family.
    /// </summary>
    private static readonly Dictionary<PrefabName, TemplateFamily> Listed = new()
    {
        [PrefabName.Root] = TemplateFamily.Root,
        [PrefabName.RootDebug] = TemplateFamily.Debug,
        [PrefabName.DebugText] = TemplateFamily.Debug,
        [PrefabName.Ball] = TemplateFamily.Ball,
        [PrefabName.FinishLine] = TemplateFamily.FinishLine,
        [PrefabName.Portal] = TemplateFamily.Portal,
        [PrefabName.Sound] = TemplateFamily.Sound,
        [PrefabName.GIFT_08] = TemplateFamily.Gift,
        [PrefabName.Normal] = TemplateFamily.Jump,
        [PrefabName.MoveJumpLeft] = TemplateFamily.Jump,
        [PrefabName.MoveJumpRight] = TemplateFamily.Jump,
        [PrefabName.PickupBig] = TemplateFamily.Pickup,
        [PrefabName.PickupStar] = TemplateFamily.Pickup,
        [PrefabName.pickupCrown] = TemplateFamily.Pickup,
        [PrefabName.PickupText] = TemplateFamily.PickupText,
        [PrefabName.ArrowMover] = TemplateFamily.Arrow,
        [PrefabName.ArrowMoverAuto] = TemplateFamily.Arrow,
        [PrefabName.TrrigerRedLaser] = TemplateFamily.LaserTrigger,
        [PrefabName.TrrigerGreenLaser] = TemplateFamily.LaserTrigger,
        [PrefabName.Heat] = TemplateFamily.Effect,
        [PrefabName.Particles_Laser] = TemplateFamily.Effect,
        [PrefabName.PortalStart] = TemplateFamily.Effect,
        [PrefabName.PortalEnd] = TemplateFamily.Effect,
        [PrefabName.Particles_PickupBig] = TemplateFamily.Effect,
        [PrefabName.Particles_PickupBigLight] = TemplateFamily.Effect,
        [PrefabName.Particles_PickupStar] = TemplateFamily.Effect,
        [PrefabName.Particles_PickupStarLight] = TemplateFamily.Effect,
        [PrefabName.Particles_PickupBox] = TemplateFamily.Effect,
        [PrefabName.Particles_PickupCrown] = TemplateFamily.Effect,
        [PrefabName.ParticlesLv44Lihua] = TemplateFamily.Effect,
        [PrefabName.Fireworks] = TemplateFamily.Effect,
        // The ball games' nets and the keeper's hands stand up like walls and figures the shot flies
        // through; the air guard (and the goal, which takes its look) hangs in the air: none is a pad to roll onto.
        [PrefabName.BeanLv28Net] = TemplateFamily.Door,
        [PrefabName.BeanSimulationNet] = TemplateFamily.Door,
        [PrefabName.BeanLv44_Hand] = TemplateFamily.Figure,
        [PrefabName.SimulationAirKillBall] = TemplateFamily.Floater,
    };

    // Words in an obstacle's name and the family they choose, tried in this order.
    private static readonly (string Word, TemplateFamily Family)[] Words =
    {
        // The side jumpers kill a ball rolling onto them: spiked blocks, never pads (before "Bean" and "Jump").
        ("JumpLtoR", TemplateFamily.Spike), ("JumpRtoL", TemplateFamily.Spike), ("JumpFrom", TemplateFamily.Spike),
        ("Bean", TemplateFamily.Pad), ("BackwardQuery", TemplateFamily.Pad), ("SuperJumper", TemplateFamily.Pad),
        ("SuccessiveJump", TemplateFamily.Pad), ("RoadUp", TemplateFamily.Pad), ("Spring", TemplateFamily.Pad),
        ("Seesaw", TemplateFamily.Pad), ("Simulation", TemplateFamily.Pad),
        ("GunLun", TemplateFamily.Wheel), ("Gunlun", TemplateFamily.Wheel), ("Wheel", TemplateFamily.Wheel),
        ("Gear", TemplateFamily.Wheel), ("Circle", TemplateFamily.Wheel), ("Rings", TemplateFamily.Wheel),
        ("Tyre", TemplateFamily.Wheel), ("Yuan", TemplateFamily.Wheel), ("Semicircle", TemplateFamily.Wheel),
        ("Gyroscope", TemplateFamily.Wheel), ("Halfround", TemplateFamily.Wheel), ("Ferrule", TemplateFamily.Wheel),
        ("Laser", TemplateFamily.Laser), ("Light", TemplateFamily.Laser), ("ScanningGate", TemplateFamily.Laser),
        ("Turret", TemplateFamily.Turret), ("Cannon", TemplateFamily.Turret), ("Dapao", TemplateFamily.Turret),
        ("Tesla", TemplateFamily.Tower), ("Radio", TemplateFamily.Tower), ("Tower", TemplateFamily.Tower),
        ("Building", TemplateFamily.Tower), ("Castle", TemplateFamily.Tower), ("Scoreboard", TemplateFamily.Tower),
        ("Slasher", TemplateFamily.Blade), ("BinaryMini", TemplateFamily.Blade), ("Dianju", TemplateFamily.Blade),
        ("Shanzi", TemplateFamily.Blade), ("fan", TemplateFamily.Blade), ("Frisbee", TemplateFamily.Blade),
        ("Umbrella", TemplateFamily.Blade), ("Pan", TemplateFamily.Blade),
        ("Crusher", TemplateFamily.Crusher), ("Pounder", TemplateFamily.Crusher), ("Hammer", TemplateFamily.Crusher),
        ("Piston", TemplateFamily.Crusher), ("Pendulum", TemplateFamily.Crusher), ("baizhong", TemplateFamily.Crusher),
        ("Club", TemplateFamily.Crusher),
        ("Roller", TemplateFamily.Roller), ("RollIn", TemplateFamily.Roller), ("Monocycle", TemplateFamily.Roller),
        ("Riser", TemplateFamily.Spike), ("Rise", TemplateFamily.Spike), ("Stakes", TemplateFamily.Spike),
        ("Dici", TemplateFamily.Spike), ("Triangle", TemplateFamily.Spike), ("Triangular", TemplateFamily.Spike),
        ("sanjiao", TemplateFamily.Spike), ("Pyramid", TemplateFamily.Spike), ("Cane", TemplateFamily.Spike),
        ("Tombstone", TemplateFamily.Spike),
        ("Floater", TemplateFamily.Floater), ("Star", TemplateFamily.Floater), ("xingxing", TemplateFamily.Floater),
        ("UFO", TemplateFamily.Floater), ("Bee", TemplateFamily.Floater), ("Bat", TemplateFamily.Floater),
        ("Bianfu", TemplateFamily.Floater), ("Fly", TemplateFamily.Floater), ("Air", TemplateFamily.Floater),
        ("Fish", TemplateFamily.Floater), ("Bubbles", TemplateFamily.Floater), ("Eye", TemplateFamily.Floater),
        ("Plane", TemplateFamily.Floater), ("Dove", TemplateFamily.Floater), ("Balloon", TemplateFamily.Floater),
        ("Ballnoon", TemplateFamily.Floater), ("Ghost", TemplateFamily.Floater), ("Miracle", TemplateFamily.Floater),
        ("Switcher", TemplateFamily.Pillar), ("Pillar", TemplateFamily.Pillar), ("Column", TemplateFamily.Pillar),
        ("zhuzi", TemplateFamily.Pillar), ("Zhuzi", TemplateFamily.Pillar), ("Lever", TemplateFamily.Pillar),
        ("dunzi", TemplateFamily.Pillar), ("Dunzi", TemplateFamily.Pillar), ("Dun", TemplateFamily.Pillar),
        ("Lutou", TemplateFamily.Pillar), ("lazhu", TemplateFamily.Pillar), ("String", TemplateFamily.Pillar),
        ("Door", TemplateFamily.Door), ("door", TemplateFamily.Door), ("Gate", TemplateFamily.Door),
        ("Archway", TemplateFamily.Door), ("Wall", TemplateFamily.Door), ("Net", TemplateFamily.Door),
        ("Flag", TemplateFamily.Door), ("AD", TemplateFamily.Door), ("Trophy", TemplateFamily.Door),
        ("Tree", TemplateFamily.Tree), ("tree", TemplateFamily.Tree), ("Palm", TemplateFamily.Tree),
        ("Shinto", TemplateFamily.Tree), ("SeaWeed", TemplateFamily.Tree), ("Coral", TemplateFamily.Tree),
        ("Lollipop", TemplateFamily.Tree), ("Environmental", TemplateFamily.Tree),
        ("Tetris", TemplateFamily.Drop), ("OneBlock", TemplateFamily.Drop), ("Tile", TemplateFamily.Drop),
        ("Destroy", TemplateFamily.Drop), ("Cube", TemplateFamily.Drop), ("Box", TemplateFamily.Drop),
        ("Block", TemplateFamily.Drop), ("Drawer", TemplateFamily.Drop), ("Floor", TemplateFamily.Drop),
        ("TakeBack", TemplateFamily.Drop), ("Snaker", TemplateFamily.Drop), ("Brigde", TemplateFamily.Drop),
        ("Tape", TemplateFamily.Drop), ("Invisible", TemplateFamily.Drop), ("Puzzle", TemplateFamily.Drop),
        ("Cake", TemplateFamily.Figure), ("Skeleton", TemplateFamily.Figure), ("Witch", TemplateFamily.Figure),
        ("Soldier", TemplateFamily.Figure), ("Joker", TemplateFamily.Figure), ("Poker", TemplateFamily.Figure),
        ("Panda", TemplateFamily.Figure), ("Player", TemplateFamily.Figure), ("Robot", TemplateFamily.Figure),
        ("Man", TemplateFamily.Figure), ("Vampire", TemplateFamily.Figure), ("Frankenstein", TemplateFamily.Figure),
        ("Corpse", TemplateFamily.Figure), ("Pumpkin", TemplateFamily.Figure), ("Nangua", TemplateFamily.Figure),
        ("Kulou", TemplateFamily.Figure), ("Guiwawa", TemplateFamily.Figure), ("Monster", TemplateFamily.Figure),
        ("Droid", TemplateFamily.Figure), ("Clown", TemplateFamily.Figure), ("Trojan", TemplateFamily.Figure),
        ("Reindeer", TemplateFamily.Figure), ("Owl", TemplateFamily.Figure), ("Spider", TemplateFamily.Figure),
        ("God", TemplateFamily.Figure), ("Shark", TemplateFamily.Figure), ("Dolphin", TemplateFamily.Figure),
        ("Whale", TemplateFamily.Figure), ("SeaHorse", TemplateFamily.Figure), ("Submarine", TemplateFamily.Figure),
        ("Hand", TemplateFamily.Figure), ("Spirit", TemplateFamily.Figure), ("Santa", TemplateFamily.Figure),
        ("Christma", TemplateFamily.Figure), ("Snow", TemplateFamily.Figure), ("Bug", TemplateFamily.Figure),
        ("Snake", TemplateFamily.Figure), ("Dove", TemplateFamily.Figure), ("Soup", TemplateFamily.Figure),
        ("Wyrm", TemplateFamily.Figure),
    };

    /// <summary>The family of a name (ground shapes, the listed names, then by the words of an obstacle's name; <c>Block</c> otherwise).</summary>
    public static TemplateFamily Of(PrefabName name)
    {
        // The table is asked before the numeric ranges and the words, so an entry overrides both,
        // wherever its value lies in the enum.
        if (Listed.TryGetValue(name, out TemplateFamily family))
        {
            // The out value means something only on this path: after a failed lookup it holds the
            // enum's default, which is why the code below does not read it.
            return family;
        }
        // The next two tests compare positions in PrefabName, so moving, inserting or renumbering
        // its members can change a family without any edit here.
        int value = (int)name;
        // There is no lower bound: each unlisted value up to and including TileLv10 is ground,
        // whatever words its name holds. An obstacle added before TileLv10 would therefore become
        // ground and never reach the word scan.
        if (value <= (int)PrefabName.TileLv10)
        {
            return TemplateFamily.Ground;
        }
        // Both ends of the range count as scenery. The "and" joins the two bounds into one
        // pattern, and the "||" then adds midground19 as a single extra name, so the scenery names
        // need not form one unbroken run. This has to come before the words, because "Block1"
        // contains "Block" and would otherwise end up as Drop.
        if (value is >= (int)PrefabName.Block1 and <= (int)PrefabName.midground16 || name == PrefabName.midground19)
        {
            return TemplateFamily.Scenery;
        }
        // The text is the enum member's own name. A number with no member turns into its digits,
        // which match no word, so it falls through to Block.
        string text = name.ToString();
        // Array order is the priority, so a new word must stand before any broader word found in
        // the same names: "ScanningGate" comes ahead of "Gate" to give Laser and not Door. The
        // three side jumper words are also the ones SpikeTemplates.IsSideJumper tests; keep the
        // two in step, or a name sent to Spike here gets the plain crown of spikes there.
        foreach ((string word, TemplateFamily wordFamily) in Words)
        {
            // The match is case-sensitive and may fall anywhere in the name, which is why "Door"
            // and "door" are separate entries. Short words such as "Bat" or "Man" also hit inside
            // longer ones, so test them against existing names before adding more.
            if (text.Contains(word, StringComparison.Ordinal))
            {
                // Later words are not weighed: a text with both "Wall" and "Snaker" gives Door,
                // because "Wall" is reached first.
                return wordFamily;
            }
        }
        // An obstacle whose name holds no known word still gets a family, so callers need no null
        // or failure case.
        return TemplateFamily.Block;
    }

    /// <summary>Whether the family's pieces kill the ball.</summary>
    public static bool IsDanger(TemplateFamily family) => family >= TemplateFamily.Spike;
}
