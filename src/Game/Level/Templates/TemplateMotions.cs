using System.Numerics;
using Vantorelle.Engine.Animation;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;
using EngineAnimation = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// The motion of every level obstacle that its clip moves. The tile code plays the clip player of
/// a piece's "part1" (the clip routine fits its speed so the clip ends as the ball reaches the
/// row): here each such piece gets a "part1" that holds everything it shows, standing at the
/// motion's pivot, and one clip "move" chosen by the words of its name (else by its family). The
/// sound sources, the footing, the shadows and the root's "state01" parts stay on the root.
/// Pieces whose routine moves their parts (risers, pillars, towers, trees, lasers, rollers ...)
/// and pieces whose "part1" already plays clips of its own are left as their family built them.
/// </summary>
public static class TemplateMotions
{
    /// <summary>The name of the clip each moving piece plays.</summary>
    public const string ClipName = "move";

    /// <summary>The clip's length in seconds at speed 1 (the clip routine stretches it to the approach).</summary>
    public const float Length = 1f;

    private const string PoseName = "pose";

    private static Mesh? _arm;

    // The swinging piece's rod (from its pivot down to a unit above the track) and hub, in the pivot's space (up is -z).
    private static Mesh Arm => _arm ??= new MeshKit()
        .Box(new Vector3(0f, 0f, (SwingHeight - 1f) * 0.5f), new Vector3(0.07f, 0.07f, SwingHeight - 1f))
        .Prism(Vector3.Zero, Vector3.UnitY, 0.12f, 0.16f, 8).Build("SwingArm");

    /// <summary>How high above the track a swinging piece hangs from.</summary>
    public const float SwingHeight = 2.6f;

    // Children that stay on the root when the rest moves into "part1".
    private static readonly HashSet<string> Staying = new(StringComparer.Ordinal)
    {
        "sound", "altSound", "base", "shadow", "shadowAlt", "state01",
        // a door's side walls stand while it opens or closes: the cells beside it kill all along
        DoorTemplates.Wings,
    };

    // The pieces the obstacle routines move by their named parts; a "part1" around them would join their parts.
    private static readonly HashSet<PrefabName> RoutineDriven = new()
    {
        PrefabName.BinaryMini, PrefabName.ChristmasManRoller, PrefabName.Crusher, PrefabName.EnemeyLaserBlock,
        PrefabName.EnemyLv20RollerLeft, PrefabName.EnemyLv20Rollerright, PrefabName.EnemyLv25GunLun, PrefabName.EnemyLv28GunLun,
        PrefabName.EnemyLv32ColumnSlider, PrefabName.EnemyLv32GunLun, PrefabName.EnemyLv32LongColumnSlider, PrefabName.EnemyLv34ColumnSlider,
        PrefabName.EnemyLv34GunLun, PrefabName.EnemyLv34Snow, PrefabName.EnemyLv34Tree2, PrefabName.EnemyLv37GunLun, PrefabName.EnemyLv44GunLun,
        PrefabName.EnemyLv46GunLun, PrefabName.EnemyLv50GunLun, PrefabName.EnemyLv60GunLun, PrefabName.EnemyLv69GunLun, PrefabName.EnemyLv79GunLun,
        PrefabName.EnemyLv87GunLun, PrefabName.Enemy_579_Level48ClockRight, PrefabName.Floater, PrefabName.FloodLaser, PrefabName.FloodLight,
        PrefabName.LV11TreeTall, PrefabName.LV14EnemyBuilding, PrefabName.LV14EnemyRiser, PrefabName.LV14EnemyRoller, PrefabName.LV14RadioTower,
        PrefabName.LV14Shinto, PrefabName.LV17Laser, PrefabName.LV17Shinto, PrefabName.LV9_Floater, PrefabName.Laser, PrefabName.Lv10Crusher,
        PrefabName.Lv10Pillar, PrefabName.Lv10PillarLaser, PrefabName.Lv10Riser, PrefabName.Lv10Shinto, PrefabName.Lv11EnemyPillarLaser,
        PrefabName.Lv11TreeSmall, PrefabName.Lv15Bigtree, PrefabName.Lv15Riser, PrefabName.Lv15Slasher, PrefabName.Lv15Talltree, PrefabName.Lv8Pillar,
        PrefabName.Lv8Shinto, PrefabName.Lv8Switcher, PrefabName.Lv8TreeSmall1, PrefabName.Lv8TreeSmall2, PrefabName.Lv8TreeTall, PrefabName.Lv9Pillar,
        PrefabName.Lv9PillarLaser, PrefabName.Lv9Switcher, PrefabName.Pillar, PrefabName.PillarLaser, PrefabName.Pounder, PrefabName.RadioTower,
        PrefabName.Riser, PrefabName.Roller, PrefabName.Shinto, PrefabName.Slasher, PrefabName.Spotlight, PrefabName.Switcher, PrefabName.Them14Shinto,
        PrefabName.Them14TreeSmall1, PrefabName.Them14TreeSmall2, PrefabName.Them14TreeTall, PrefabName.Tower, PrefabName.TreePalm,
        PrefabName.TreeSmall1, PrefabName.TreeSmall2, PrefabName.TreeTall, PrefabName.Turret,
    };

    // Words of a name and the motion they choose, tried in this order.
    private static readonly (string Word, TemplateMotion Motion)[] Words =
    {
        ("Collapse", TemplateMotion.Collapse), ("Lean", TemplateMotion.Lean), ("Seesaw", TemplateMotion.Lean),
        ("Pendulum", TemplateMotion.Swing), ("baizhong", TemplateMotion.Swing), ("Clock", TemplateMotion.Swing),
        ("Hammer", TemplateMotion.Fall), ("Lightning", TemplateMotion.Fall), ("Downxing", TemplateMotion.Fall),
        ("Piston", TemplateMotion.Press), ("Club", TemplateMotion.Press), ("Pounder", TemplateMotion.Press), ("Crusher", TemplateMotion.Press),
        ("Cannon", TemplateMotion.Recoil), ("Dapao", TemplateMotion.Recoil), ("Turret", TemplateMotion.Recoil),
        ("RollIn", TemplateMotion.RollIn), ("Roller", TemplateMotion.RollIn), ("Monocycle", TemplateMotion.RollIn), ("Tyre", TemplateMotion.RollIn),
        ("GunLun", TemplateMotion.Spin), ("Gunlun", TemplateMotion.Spin), ("Wheel", TemplateMotion.Spin), ("Gear", TemplateMotion.Spin),
        ("Circle", TemplateMotion.Spin), ("Rings", TemplateMotion.Spin), ("Yuan", TemplateMotion.Spin), ("Semicircle", TemplateMotion.Spin),
        ("Gyroscope", TemplateMotion.Spin), ("Halfround", TemplateMotion.Spin), ("Ferrule", TemplateMotion.Spin), ("fan", TemplateMotion.Spin),
        ("Frisbee", TemplateMotion.Spin), ("Umbrella", TemplateMotion.Spin), ("Dianju", TemplateMotion.Spin), ("Shanzi", TemplateMotion.Spin),
        ("Rotate", TemplateMotion.Spin), ("Slasher", TemplateMotion.Spin),
        ("Fireworks", TemplateMotion.Burst), ("Lihua", TemplateMotion.Burst),
        ("Laser", TemplateMotion.Pulse), ("Light", TemplateMotion.Pulse), ("Eye", TemplateMotion.Pulse), ("ScanningGate", TemplateMotion.Pulse),
        ("Sound", TemplateMotion.Pulse),
        ("DoorOpen", TemplateMotion.Open), ("DoorLife", TemplateMotion.Open), ("DoorClose", TemplateMotion.Close), ("DoorDie", TemplateMotion.Close),
        ("Door_Up", TemplateMotion.Rise), ("Rising", TemplateMotion.Rise), ("Ascender", TemplateMotion.Rise), ("Rise", TemplateMotion.Rise),
        ("Door_Down", TemplateMotion.Lower), ("Lowering", TemplateMotion.Lower), ("Down", TemplateMotion.Lower),
        ("Door", TemplateMotion.Lower), ("door", TemplateMotion.Lower), ("Gate", TemplateMotion.Lower), ("Archway", TemplateMotion.Lower),
        ("Wall", TemplateMotion.Lower), ("Net", TemplateMotion.Lower),
        ("Card", TemplateMotion.Flip), ("Poker", TemplateMotion.Flip), ("Joker", TemplateMotion.Flip), ("FlipIn", TemplateMotion.Flip),
        ("TileWhite", TemplateMotion.Flip), ("TileBlack", TemplateMotion.Flip), ("Puzzle", TemplateMotion.Flip),
        ("Drawer", TemplateMotion.SlideIn), ("FlyIn", TemplateMotion.SlideIn), ("ward", TemplateMotion.SlideIn), ("Move", TemplateMotion.SlideIn),
        ("Snake", TemplateMotion.SlideIn), ("Forward", TemplateMotion.SlideIn), ("Forword", TemplateMotion.SlideIn), ("Brigde", TemplateMotion.SlideIn),
        ("Tape", TemplateMotion.SlideIn), ("TakeBack", TemplateMotion.SlideIn), ("Shifting", TemplateMotion.SlideIn),
        ("Fly", TemplateMotion.DriftIn), ("Floater", TemplateMotion.DriftIn), ("UFO", TemplateMotion.DriftIn), ("Ghost", TemplateMotion.DriftIn),
        ("Bee", TemplateMotion.DriftIn), ("Bat", TemplateMotion.DriftIn), ("Bianfu", TemplateMotion.DriftIn), ("Air", TemplateMotion.DriftIn),
        ("Fish", TemplateMotion.DriftIn), ("Bubbles", TemplateMotion.DriftIn), ("Plane", TemplateMotion.DriftIn), ("Dove", TemplateMotion.DriftIn),
        ("Ballnoon", TemplateMotion.DriftIn), ("Balloon", TemplateMotion.DriftIn), ("Miracle", TemplateMotion.DriftIn), ("Whale", TemplateMotion.DriftIn),
        ("Shark", TemplateMotion.DriftIn), ("Dolphin", TemplateMotion.DriftIn), ("SeaHorse", TemplateMotion.DriftIn), ("Submarine", TemplateMotion.DriftIn),
        ("Star", TemplateMotion.DriftIn), ("xingxing", TemplateMotion.DriftIn),
        ("Tree", TemplateMotion.Grow), ("tree", TemplateMotion.Grow), ("Palm", TemplateMotion.Grow), ("Coral", TemplateMotion.Grow),
        ("SeaWeed", TemplateMotion.Grow), ("Lollipop", TemplateMotion.Grow), ("Environmental", TemplateMotion.Grow), ("Cane", TemplateMotion.Grow),
        ("Flag", TemplateMotion.Grow), ("Trophy", TemplateMotion.Grow),
        ("Tombstone", TemplateMotion.Rise), ("Column", TemplateMotion.Rise), ("Pillar", TemplateMotion.Rise), ("zhuzi", TemplateMotion.Rise),
        ("Zhuzi", TemplateMotion.Rise), ("dunzi", TemplateMotion.Rise), ("Dunzi", TemplateMotion.Rise), ("Dun", TemplateMotion.Rise),
        ("Stakes", TemplateMotion.Rise), ("Dici", TemplateMotion.Rise), ("Spring", TemplateMotion.Rise), ("String", TemplateMotion.Rise),
        ("Triangle", TemplateMotion.Rise), ("Triangular", TemplateMotion.Rise), ("sanjiao", TemplateMotion.Rise), ("Pyramid", TemplateMotion.Rise),
        ("Castle", TemplateMotion.Rise), ("Tower", TemplateMotion.Rise), ("Building", TemplateMotion.Rise), ("Scoreboard", TemplateMotion.Rise),
        ("Lever", TemplateMotion.Rise), ("lazhu", TemplateMotion.Rise), ("Lutou", TemplateMotion.Rise),
    };

    // Level pieces of the older catalogue whose names do not begin with "Enemy"; the rest of that
    // catalogue are the generic obstacles, which their routines move.
    private static readonly HashSet<PrefabName> OlderLevelPieces = new()
    {
        PrefabName.CakeManTo3D, PrefabName.CakeManToLeft, PrefabName.CakeManToRight, PrefabName.ChristmasMan3D,
        PrefabName.ChristmasManTo3D, PrefabName.ChristmasTreeTo3D, PrefabName.Fireworks, PrefabName.GiftBallnoon,
        PrefabName.JingleDoor, PrefabName.Lv14UFO, PrefabName.RotateChristmasTree, PrefabName.SnowMan3D, PrefabName.SnowManTo3D,
    };

    /// <summary>
    /// Whether the piece of that name gets a moving "part1": a level piece (of the newer catalogue, or
    /// an older one named as a level obstacle) of an obstacle or pad family that no routine moves by
    /// its parts. A piece whose "part1" has clips of its own keeps them (<see cref="Apply"/>).
    /// </summary>
    public static bool Moves(PrefabName name)
    {
        bool level = BufferManager.IsNewerSet(name) || name.ToString().StartsWith("Enemy", StringComparison.Ordinal)
            || OlderLevelPieces.Contains(name);
        if (!level)
        {
            return false;
        }
        TemplateFamily family = TemplateFamilies.Of(name);
        bool obstacle = TemplateFamilies.IsDanger(family) || family == TemplateFamily.Pad
            || name is PrefabName.Fireworks or PrefabName.ParticlesLv44Lihua;
        // The raised road's set-up takes its first "part" as the part it turns upright: a "part1" around it would be that part.
        return obstacle && !RoutineDriven.Contains(name) && family is not TemplateFamily.Drop && name != PrefabName.RoadUp;
    }

    /// <summary>The motion of a piece: by the words of its name, else by its family.</summary>
    public static TemplateMotion Of(PrefabName name)
    {
        string text = name.ToString();
        foreach ((string word, TemplateMotion motion) in Words)
        {
            if (text.Contains(word, StringComparison.Ordinal))
            {
                return motion;
            }
        }
        return TemplateFamilies.Of(name) switch
        {
            TemplateFamily.Figure => SideOf(text) == 0 ? TemplateMotion.JumpUp : TemplateMotion.JumpIn,
            TemplateFamily.Floater => TemplateMotion.DriftIn,
            TemplateFamily.Wheel or TemplateFamily.Blade => TemplateMotion.Spin,
            TemplateFamily.Laser => TemplateMotion.Pulse,
            TemplateFamily.Turret => TemplateMotion.Recoil,
            TemplateFamily.Crusher => TemplateMotion.Press,
            TemplateFamily.Roller => TemplateMotion.RollIn,
            TemplateFamily.Door => TemplateMotion.Lower,
            TemplateFamily.Tree => TemplateMotion.Grow,
            TemplateFamily.Pillar or TemplateFamily.Spike or TemplateFamily.Tower => TemplateMotion.Rise,
            TemplateFamily.Effect => TemplateMotion.Burst,
            _ => TemplateMotion.Pop,
        };
    }

    /// <summary>-1 for a piece that comes from the left, +1 from the right, 0 for neither (by the end or the words of its name).</summary>
    public static int SideOf(string name)
    {
        if (name.Contains("Left", StringComparison.OrdinalIgnoreCase))
        {
            return -1;
        }
        if (name.Contains("Right", StringComparison.OrdinalIgnoreCase))
        {
            return 1;
        }
        char last = name[^1];
        char before = name.Length > 1 ? name[^2] : ' ';
        return last == 'L' || (char.IsDigit(last) && before == 'L') ? -1 : last == 'R' || (char.IsDigit(last) && before == 'R') ? 1 : 0;
    }

    /// <summary>Gives a moving piece its "part1" and clip; other pieces are left alone.</summary>
    public static void Apply(TemplateBuilder t, PrefabName name)
    {
        Transform root = t.Object.Transform;
        if (!Moves(name) || HasOwnClips(root))
        {
            return;
        }
        TemplateMotion motion = Of(name);
        TemplateFamily family = TemplateFamilies.Of(name);
        string text = name.ToString();
        int side = SideOf(text);
        int ahead = text.Contains("Forward", StringComparison.Ordinal) || text.Contains("Forword", StringComparison.Ordinal) ? 1
            : text.Contains("Back", StringComparison.Ordinal) ? -1 : 0;
        Vector3 pivot = PivotOf(motion);

        var part1 = new GameObject("part1");
        var pose = new GameObject(PoseName);
        var moving = new List<Transform>();
        for (int i = 0; i < root.ChildCount; i++)
        {
            Transform child = root.GetChild(i);
            if (!Staying.Contains(child.Name))
            {
                moving.Add(child);
            }
        }
        part1.Transform.SetParent(root, false);
        part1.Transform.LocalPosition = pivot;
        pose.Transform.SetParent(part1.Transform, false);
        pose.Transform.LocalPosition = -pivot;
        foreach (Transform child in moving)
        {
            child.SetParent(pose.Transform, false);
            // Only this "part1" plays: a part of that name inside the piece is renamed, keeping its number.
            foreach (Transform inner in child.GetDescendants(includeInactive: true, includeSelf: true))
            {
                if (inner.Name == "part1")
                {
                    inner.GameObject.Name = "part01";
                }
            }
        }
        if (motion == TemplateMotion.Swing)
        {
            // What it hangs by: a rod from the pivot down to the piece and a hub at the pivot, swinging with it.
            var arm = new GameObject("arm");
            arm.Transform.SetParent(part1.Transform, false);
            arm.AddComponent<MeshFilter>().Mesh = Arm;
            arm.AddComponent<MeshRenderer>().SharedMaterial = TemplateMaterials.Get(TemplateSlot.GroundSide);
        }
        bool forwardAxis = family is TemplateFamily.Wheel or TemplateFamily.Blade || motion == TemplateMotion.Swing;
        AnimationClip clip = Clip(motion, side, ahead, pivot, forwardAxis);
        EngineAnimation player = part1.AddComponent<EngineAnimation>();
        player.PlayAutomatically = false;
        player.AddClip(clip);
        player.Clip = clip;
    }

    // A piece whose "part1" already carries clips (a door opened by its button, a drop) keeps them.
    private static bool HasOwnClips(Transform root)
    {
        foreach (Transform t in root.GetDescendants(includeInactive: true, includeSelf: false))
        {
            if (t.Name == "part1" && t.GameObject.GetComponent<EngineAnimation>() is not null)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Where the motion turns about, in the track's space of the piece (up is -z).</summary>
    public static Vector3 PivotOf(TemplateMotion motion) => motion switch
    {
        TemplateMotion.Swing => new Vector3(0f, 0f, -SwingHeight),
        TemplateMotion.Spin or TemplateMotion.RollIn or TemplateMotion.Pulse => new Vector3(0f, 0f, -0.5f),
        _ => Vector3.Zero,
    };

    /// <summary>The clip of a motion for a piece from <paramref name="side"/> (-1 left, +1 right, 0 none) or <paramref name="ahead"/> (+1 ahead, -1 behind).</summary>
    public static AnimationClip Clip(TemplateMotion motion, int side, int ahead, Vector3 pivot, bool forwardAxis)
    {
        var clip = new AnimationClip(ClipName);
        float s = side == 0 ? 1f : side;
        void Pos(char axis, params Keyframe[] keys)
        {
            float at = axis == 'x' ? pivot.X : axis == 'y' ? pivot.Y : pivot.Z;
            var moved = new Keyframe[keys.Length];
            for (int i = 0; i < keys.Length; i++)
            {
                moved[i] = keys[i] with { Value = keys[i].Value + at };
            }
            clip.SetCurve(string.Empty, "localPosition." + axis, new AnimationCurve(moved));
        }
        void Turn(char axis, params Keyframe[] keys) => clip.SetCurve(string.Empty, "localEulerAngles." + axis, new AnimationCurve(keys));
        void Size(char axis, params Keyframe[] keys) => clip.SetCurve(string.Empty, "localScale." + axis, new AnimationCurve(keys));
        void SizeAll(params Keyframe[] keys)
        {
            Size('x', keys);
            Size('y', keys);
            Size('z', keys);
        }
        static Keyframe K(float time, float value, float inSlope = 0f, float outSlope = 0f) => new(time, value, inSlope, outSlope);

        switch (motion)
        {
            case TemplateMotion.JumpIn:
                Pos('x', K(0f, s * 2.6f, 0f, -s * 3.2f), K(1f, 0f, -s * 2f));
                Pos('z', K(0f, 0f), K(0.5f, -1.5f), K(1f, 0f, 6f));
                Turn('y', K(0f, s * 30f), K(1f, 0f));
                break;
            case TemplateMotion.JumpUp:
                Pos('z', K(0f, 1f), K(0.55f, -1.4f), K(1f, 0f, 7f));
                break;
            case TemplateMotion.DriftIn when side != 0:
                Pos('x', K(0f, s * 2.4f), K(0.8f, 0f), K(1f, 0f));
                Pos('z', K(0f, -1.6f), K(0.8f, -0.12f), K(1f, 0f));
                Turn('y', K(0f, -s * 20f), K(0.8f, s * 4f), K(1f, 0f));
                break;
            case TemplateMotion.DriftIn:
                Pos('z', K(0f, -3.5f), K(0.75f, 0.1f), K(1f, 0f));
                break;
            case TemplateMotion.Fall:
                Pos('z', K(0f, -4.5f), K(0.8f, 0f, 11.25f, -4f), K(0.9f, -0.35f), K(1f, 0f, 4f));
                Turn('y', K(0f, s * 25f), K(0.8f, 0f));
                break;
            case TemplateMotion.Lower:
                Pos('z', K(0f, -2.6f), K(0.85f, 0.05f), K(1f, 0f));
                break;
            case TemplateMotion.Swing:
                // Round and round through the middle, reached each time the clip ends.
                clip.WrapMode = WrapMode.Loop;
                Turn('y', K(0f, 0f, s * 408f, s * 408f), K(0.25f, s * 65f), K(0.5f, 0f, -s * 408f, -s * 408f), K(0.75f, -s * 65f), K(1f, 0f, s * 408f, s * 408f));
                break;
            case TemplateMotion.Collapse:
                Turn('x', K(0f, 0f), K(0.3f, -7f), K(0.45f, 5f), K(0.6f, -3f), K(1f, -88f, -425f));
                break;
            case TemplateMotion.Lean:
                Turn('x', K(0f, 0f), K(0.8f, -27f), K(1f, -24f));
                break;
            case TemplateMotion.Rise:
                Pos('z', K(0f, 1.4f), K(0.8f, -0.12f), K(1f, 0f));
                break;
            case TemplateMotion.Grow:
                SizeAll(K(0f, 0.05f), K(0.75f, 1.12f), K(1f, 1f));
                break;
            case TemplateMotion.Spin:
                clip.WrapMode = WrapMode.Loop;
                Turn(forwardAxis ? 'y' : 'z', K(0f, 0f, s * 360f, s * 360f), K(1f, s * 360f, s * 360f, s * 360f));
                break;
            case TemplateMotion.Pulse:
                clip.WrapMode = WrapMode.Loop;
                SizeAll(K(0f, 1f), K(0.25f, 1.22f), K(0.5f, 1f), K(0.75f, 1.22f), K(1f, 1f));
                break;
            case TemplateMotion.Recoil:
                clip.WrapMode = WrapMode.Loop;
                Pos('y', K(0f, 0f), K(0.08f, 0.35f), K(0.5f, 0f), K(0.58f, 0.35f), K(1f, 0f));
                break;
            case TemplateMotion.Press:
                clip.WrapMode = WrapMode.Loop;
                Pos('z', K(0f, 0f), K(0.2f, -1.3f), K(0.75f, -1.45f), K(1f, 0f, 11.6f, 0f));
                break;
            case TemplateMotion.RollIn:
                Pos('x', K(0f, s * 3f, 0f, -s * 4.5f), K(1f, 0f));
                Turn('y', K(0f, -s * 360f, 0f, s * 540f), K(1f, 0f));
                break;
            case TemplateMotion.SlideIn when ahead != 0:
                Pos('y', K(0f, ahead * 2.5f, 0f, -ahead * 5f), K(1f, 0f));
                break;
            case TemplateMotion.SlideIn:
                Pos('x', K(0f, s * 2.5f, 0f, -s * 5f), K(1f, 0f));
                break;
            case TemplateMotion.Flip:
                Turn('y', K(0f, 180f), K(0.8f, -10f), K(1f, 0f));
                Pos('z', K(0f, 0f), K(0.4f, -0.6f), K(1f, 0f));
                break;
            case TemplateMotion.Open:
                Size('x', K(0f, 1f), K(1f, 0.08f));
                break;
            case TemplateMotion.Close:
                Size('x', K(0f, 0.08f), K(1f, 1f));
                break;
            case TemplateMotion.Burst:
                Pos('z', K(0f, 1f), K(0.7f, -2.5f), K(1f, -2.8f));
                SizeAll(K(0f, 0.2f), K(0.7f, 0.6f), K(1f, 1.6f));
                break;
            default:
                SizeAll(K(0f, 0.1f), K(0.6f, 1.18f), K(0.8f, 0.94f), K(1f, 1f));
                Pos('z', K(0f, 0.5f), K(0.6f, 0f), K(1f, 0f));
                break;
        }
        clip.Length = Length;
        return clip;
    }
}
