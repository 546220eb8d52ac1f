/*
 * Lints the defined world templates by loading them through Resources in a headless engine,
 * without a window or a played level. The constructor starts the host, clears the static resource
 * and pool state and defines the templates, and Dispose resets the runtime, so a test starts from
 * a fresh definition. Most tests gather template paths, turn them into live copies with Copy, and
 * ask Holds whether a copy has a part or component. Holds reads a small notation of marks and
 * paths and resolves names through Find. Other tests check mesh winding, clip playback, pool
 * tables and materials directly.
 */
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Physics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Level.Templates;
using Vantorelle.Game.Scene;
using Vantorelle.Game.Tiles.Board;
using EngineAnimation = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Tests.Level.Templates;

/// <summary>
/// The content lint of the world's templates: the catalogue and the templates agree, and every
/// template holds the children and components the tile code looks up by name for its kind.
/// </summary>
public sealed class WorldTemplatesTests : IDisposable
{
    /// <summary>
    /// Kept because the playback test steps frames on it after the clips have run.
    /// </summary>
    private readonly HeadlessHost _host;

    /// <summary>
    /// xUnit builds a new instance for each test case, so this set-up runs before each one. Define
    /// comes last, after the resets, so that the templates it sets up are the ones the tests load.
    /// </summary>
    public WorldTemplatesTests()
    {
        _host = HeadlessHost.Start();
        Resources.Reset();
        BufferManager.ResetPoolState();
        WorldTemplates.Define();
    }

    /// <summary>
    /// Templates, materials and pools are reached through static members, so without this a test's
    /// live copies or changed colours could reach the next one.
    /// </summary>
    public void Dispose() => EngineRuntime.Reset();

    /// <summary>
    /// The two catalogues hold paths relative to different folders, so each gets its own prefix
    /// before they are joined. Distinct keeps a path shared by several names from being checked
    /// twice. The query is lazy and reads the dictionaries again each time it is enumerated.
    /// </summary>
    private static IEnumerable<string> CataloguePaths() =>
        BufferManager.prefabPaths.Values.Select(p => BufferManager.Resource_Perfab_Folder_Name + p)
            .Concat(BufferManager.prefabPathsNew.Values.Select(p => BufferManager.Assets_Perfab_Folder_Name + p)).Distinct();

    /// <summary>
    /// Wall and ball display templates come from lists of their own, so they are appended here.
    /// Distinct has already been applied by then and covers the catalogue part alone.
    /// </summary>
    private static IEnumerable<string> AllPaths() =>
        CataloguePaths().Concat(WallTemplates.Paths).Concat(BallTemplates.DisplayPaths);

    /// <summary>
    /// Checks both directions of the link: a prefab name has a path unless it is listed as having
    /// none, and a path leads to a template that loads.
    /// </summary>
    [Fact]
    public void TheCatalogueAndTheTemplatesAgree()
    {
        // Fills prefabPathsOnLoad, which the lines below read as non-null, so it has to run first.
        BufferManager.LoadPrefabPathsOnLoad();
        var missing = Enum.GetValues<PrefabName>()
            .Where(n => !BufferManager.namesWithoutPath.Contains(n) && !BufferManager.prefabPathsOnLoad!.ContainsKey(n)).ToList();
        Assert.Empty(missing);
        // A pinned count of names with a path. Adding or removing a catalogue entry changes it,
        // and this number must then be changed along with the entry.
        Assert.Equal(641, BufferManager.prefabPathsOnLoad!.Count);
        Assert.All(CataloguePaths(), p => Assert.NotNull(Resources.Load<GameObject>(p)));
        Assert.All(WallTemplates.Paths.Concat(BallTemplates.DisplayPaths), p => Assert.NotNull(Resources.Load<GameObject>(p)));
    }

    /// <summary>
    /// The ball table stores its template paths as data, so a mistyped path there would not show at
    /// compile time. The row count is pinned too, which makes a new ball a deliberate change here
    /// and keeps an empty table from passing.
    /// </summary>
    [Fact]
    public void EveryBallOfTheBallTableHasItsDisplayTemplate()
    {
        var rows = Vantorelle.Game.Data.LocalModelManager.Instance.GetBalls_ballsTableModelInstance().GetAllElements();
        Assert.Equal(13, rows.Count);
        Assert.All(rows, r => Assert.True(Resources.Load<GameObject>(r.path) is not null, "ball " + r.id + " has no template at " + r.path));
    }

    [Fact]
    public void MadeShapesFaceOutwardLikeTheEnginesOwn()
    {
        // A mesh wound the wrong way round is culled and vanishes: every made shape, turned or not,
        // must enclose a positive volume the way the engine's cube does, with normals along its faces.
        static float Volume(Mesh m)
        {
            // Sums signed tetrahedra from the origin to each triangle. For a closed mesh the parts
            // outside it cancel, so the sum is the enclosed volume wherever the mesh stands, and
            // its sign gives the winding. Corners (1,0,0), (0,1,0), (0,0,1) give 1/6; swapping the
            // last two gives -1/6.
            float v = 0f;
            for (int i = 0; i < m.Triangles.Length; i += 3)
            {
                System.Numerics.Vector3 a = m.Vertices[m.Triangles[i]], b = m.Vertices[m.Triangles[i + 1]], c = m.Vertices[m.Triangles[i + 2]];
                v += System.Numerics.Vector3.Dot(a, System.Numerics.Vector3.Cross(b, c)) / 6f;
                // The cross product of two edges points to the side the winding calls the front.
                // The stored normal of the triangle's first corner must lie within 90 degrees of
                // it; a triangle with no area gives zero and fails as well.
                System.Numerics.Vector3 face = System.Numerics.Vector3.Cross(b - a, c - a);
                Assert.True(System.Numerics.Vector3.Dot(face, m.Normals[m.Triangles[i]]) > 0f, m.Name + " has a normal against its face");
            }
            return v;
        }
        // The engine's own cube sets the expected sign, so the test need not know which winding
        // the engine treats as positive.
        float cube = Volume(Primitives.Cube);
        var kits = new (string Name, MeshKit Kit)[]
        {
            ("box", new MeshKit().Box(new(0.2f, 0f, -0.3f), new(0.5f, 0.4f, 0.3f), 0.4f)),
            ("frustum", new MeshKit().Frustum(System.Numerics.Vector3.Zero, new(0.8f, 0.8f), new(0.4f, 0.4f), 0.6f)),
            ("pyramid", new MeshKit().Pyramid(System.Numerics.Vector3.Zero, 0.3f, 0.7f)),
            ("octahedron", new MeshKit().Octahedron(new(0f, 0f, -1f), 0.3f)),
            ("prism", new MeshKit().Prism(System.Numerics.Vector3.Zero, System.Numerics.Vector3.UnitX, 0.3f, 0.8f, 8)),
            ("wedge", new MeshKit().Wedge(System.Numerics.Vector3.Zero, new(0.6f, 0.4f), 0.2f)),
        };
        foreach ((string name, MeshKit kit) in kits)
        {
            // Build and BuildTurned are called on the same kit, so the second check relies on
            // Build leaving the kit's shape in place. An empty mesh would have volume 0, whose
            // sign differs from that of a solid cube.
            Assert.True(Math.Sign(Volume(kit.Build(name))) == Math.Sign(cube), name + " is wound the other way");
            Assert.True(Math.Sign(Volume(kit.BuildTurned(name))) == Math.Sign(cube), name + " turned is wound the other way");
        }
    }

    /// <summary>
    /// Follows the pool tables to the templates: a name listed for a level must have a path, and
    /// that path must load.
    /// </summary>
    [Fact]
    public void EveryPooledNameHasATemplate()
    {
        // Probes levels 0 to 53 and keeps those with a pool table, since a level may have none.
        // The check that some remain stops the loop below from passing without looking at
        // anything.
        var levels = Enumerable.Range(0, 54).Where(l => Resources.Exists(BufferManager.PoolTableResource(l))).ToList();
        Assert.NotEmpty(levels);
        foreach (int level in levels)
        {
            foreach (PrefabName name in BufferManager.GetLevelBufferByLevelOnLoad(level).Keys)
            {
                string? path = WorldTemplates.PathOf(name);
                Assert.True(path is not null && Resources.Load<GameObject>(path) is not null, "pool table " + level + " lists " + name + " without a template");
            }
        }
        using LogCapture log = Log.Capture();
        // Runs the real loading path for levels 0 and 1 with the log captured, because a failed
        // load may show only as a logged error. The path map is filled before the levels are
        // loaded.
        BufferManager.LoadPrefabPathsOnLoad();
        BufferManager.LoadPrefabByLevel(0);
        BufferManager.LoadPrefabByLevel(1);
        // Compares the texts rather than the count, so a failure prints the errors themselves.
        Assert.Empty(log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Text));
        Assert.All(BufferManager.Prefabs!.Values.SelectMany(g => g.Values), t => Assert.NotNull(t));
    }

    // What the tile code looks up on a kind's piece, by the family that builds it: a name alone is
    // found with the game's search (ignoring case, depth first), "name*" by prefix, "a/b" as a child
    // path of a found part; "~name" is a found part with a particle emitter, "!name" one with a sound
    // source, "@path:clip" a part whose clip player has that clip.
    public static TheoryData<TemplateFamily, string[]> Needs => new()
    {
        { TemplateFamily.Spike, new[] { "anim", "part*", "!sound", "!altSound" } },
        { TemplateFamily.Crusher, new[] { "anim", "altAnim", "shadow", "part*", "state*", "!sound", "!altSound" } },
        { TemplateFamily.Blade, new[] { "anim", "altAnim", "!sound", "!altSound" } },
        { TemplateFamily.Roller, new[] { "anim", "altAnim", "!sound", "!altSound" } },
        { TemplateFamily.Laser, new[] { "anim", "~altAnim", "part*", "!sound", "!altSound" } },
        { TemplateFamily.Floater, new[] { "anim", "shadow", "shadowAlt", "part*", "!sound", "!altSound" } },
        { TemplateFamily.Pillar, new[] { "anim", "part*", "!sound", "!altSound" } },
        { TemplateFamily.Turret, new[] { "anim", "anim/laser", "~particles", "!sound", "!altSound" } },
        { TemplateFamily.Tower, new[] { "anim", "!sound", "!altSound" } },
        { TemplateFamily.Drop, new[] { "anim", "nani", "nani/part1", "~Particle", "!sound", "!altSound" } },
        { TemplateFamily.Figure, new[] { "anim", "altAnim", "shadow", "!sound", "!altSound" } },
        { TemplateFamily.Door, new[] { "anim", "nani/part1", "!sound", "!altSound" } },
        { TemplateFamily.Tree, new[] { "anim", "anim/part1", "anim/part1/part2", "shadow", "!sound", "!altSound" } },
        { TemplateFamily.Wheel, new[] { "anim", "altAnim", "!sound", "!altSound" } },
        { TemplateFamily.Block, new[] { "anim", "!sound", "!altSound" } },
        { TemplateFamily.Pad, new[] { "anim", "state*", "~lizi", "!sound" } },
        { TemplateFamily.Pickup, new[] { "pickup", "shadow" } },
        { TemplateFamily.FinishLine, new[] { "anim", "block*", "block0/state1", "!sound" } },
        { TemplateFamily.Portal, new[] { "anim", "PortalGeo*", "PortalGeo1/state0", "PortalStaticActive/state0", "PortalStaticPassive", "PortalTrimmingInner", "PortalTrimmingOuter", "dial*", "end" } },
        { TemplateFamily.Ball, new[] { "!sound", "!altSound", "!AccelerateSound", "!DecelerationSound", "!SuccessiveJumperSound", "!TeleportingSound", "!PickupSound", "!CrownSound", "!BoxSound", "!ExplodeSound", "!ShieldSound", "shadow", "~explosion", "~heat", "Geo", "Effects/Shield", "Effects/Invincible", "Effects/Revive", "Effects/XunYun", "Effects/SuperJump", "Effects/CollapsingForce", "Effects/Gift", "Effects/PortalEnd" } },
        { TemplateFamily.Effect, new[] { "~Particle/burst" } },
        { TemplateFamily.Jump, new[] { "anim", "state*", "!sound" } },
        { TemplateFamily.Arrow, new[] { "anim", "!sound" } },
        { TemplateFamily.LaserTrigger, new[] { "anim", "!sound" } },
    };

    /// <summary>
    /// Runs once for each family listed in Needs and checks the prefab names that TemplateFamilies
    /// assigns to it. A family without a row there is not covered by this test, so a new family
    /// needs a row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Needs))]
    public void EveryTemplateHoldsWhatItsKindLooksUp(TemplateFamily family, string[] needs)
    {
        // OfType drops defined templates that carry no prefab name. A family with a row but no
        // template fails on the next line instead of passing unchecked.
        var names = WorldTemplates.Defined.Values.OfType<PrefabName>().Where(n => TemplateFamilies.Of(n) == family).ToList();
        Assert.NotEmpty(names);
        foreach (PrefabName name in names)
        {
            GameObject copy = Copy(WorldTemplates.PathOf(name)!);
            // A level piece that moves by its clip holds all it shows in its moving "part1"; the
            // family's own part of that name is renamed inside it.
            bool moving = TemplateMotions.Moves(name) && Holds(copy.Transform, "@part1:" + TemplateMotions.ClipName);
            // Reads as an implication: a name that TemplateMotions says moves must have the motion
            // clip on its "part1", or else some "part1" with a clip player of its own. Names that
            // do not move pass at once.
            Assert.True(!TemplateMotions.Moves(name) || moving || HasOwnPart1Clips(copy.Transform), name + " neither moves nor plays clips of its own");
            foreach (string need in needs)
            {
                // For a piece moving by the shared clip, needs that mention "part1" are waived,
                // since the family's part of that name is renamed. A Drop then skips "nani/part1"
                // but must still hold "nani", and "part*" is still checked because it does not
                // contain "part1".
                Assert.True((moving && need.Contains("part1", StringComparison.Ordinal)) || Holds(copy.Transform, need), name + " lacks " + need);
            }
            // Danger families must also be able to kill and be heard: at least one box collider,
            // and a clip path on both sound parts.
            if (TemplateFamilies.IsDanger(family))
            {
                Assert.True(copy.GetComponentsInChildren<BoxCollider>().Any(), name + " has no kill volume");
                foreach (string source in new[] { "sound", "altSound" })
                {
                    // A missing child, a missing SoundClipName and an unset path all end as null
                    // here, so the one assertion below covers the three cases.
                    string? clip = copy.Transform.Find(source)?.GameObject.GetComponent<SoundClipName>()?.Path;
                    Assert.True(clip is not null && clip.StartsWith("Base/Sound/", StringComparison.Ordinal), name + "'s " + source + " names no clip");
                }
            }
        }
    }

    private static bool HasOwnPart1Clips(Transform root) =>
        root.GetDescendants(includeInactive: true).Any(t => t.Name == "part1" && t.GameObject.GetComponent<EngineAnimation>() is not null);

    [Fact]
    public void TheRunBallCarriesTheBallComponentThatFindsItsParts()
    {
        GameObject copy = Copy(WorldTemplates.PathOf(PrefabName.Ball)!);
        Vantorelle.Game.Run.Ball.Ball? ball = copy.GetComponent<Vantorelle.Game.Run.Ball.Ball>();
        Assert.NotNull(ball);
        // Called by hand, without waiting for a frame, and before the fields below are read.
        ball!.FindParts();
        Assert.All(new object?[] { ball.geo, ball.flatGeo, ball.fragments, ball.cloneBall, ball.shieldEffect, ball.portalEndEffect, ball.PickupSound, ball.ShieldSound }, Assert.NotNull);
    }

    /// <summary>
    /// Uses the notation of Needs for single names whose parts go beyond their family's. For
    /// "~anim/radio_pulse/pulse", Holds takes off the mark, Find searches for "anim" by name,
    /// follows "radio_pulse/pulse" below it as a child path, and the part reached must have a
    /// particle emitter.
    /// </summary>
    public static TheoryData<PrefabName, string[]> KindNeeds => new()
    {
        // A tesla coil's parts: the tower and three rings of altAnim; the pulse's emitter is child 0 of "radio_pulse".
        { PrefabName.TeslaTower, new[] { "anim/tesla_tower", "~anim/radio_pulse/pulse", "altAnim/ring2" } },
        { PrefabName.RadioTower, new[] { "RadioPulse", "~RadioPulse/Particle System" } },
        { PrefabName.Tower, new[] { "part0", "part15" } },
        { PrefabName.Shinto, new[] { "anim/part1/part2" } },
        { PrefabName.pickupCrown, new[] { "pickup/crownpart", "pickup/boxpart" } },
        { PrefabName.TetrisDownOneLine01, new[] { "nani/part1", "~nani/Particle" } },
        { PrefabName.OneBlockInToOff, new[] { "nani/part1", "~nani/Particle" } },
        { PrefabName.PyramidMid, new[] { "anim", "altAnim", "shadow", "part*" } },
        // Pieces whose tile code reaches parts by path.
        { PrefabName.BeanLv32StartReverse, new[] { "~state01/tx_chenkpoint_after/lizi" } },
        { PrefabName.BeanLv40ShowButton, new[] { "~state01/tx_button", "@state01/level40_anniu:anim1" } },
        { PrefabName.BeanJump10Tile, new[] { "~state01/jiduan/lizi", "~state01/chufa" } },
        { PrefabName.BeanBack6Tile, new[] { "@state01/level_30_fantanban:anim1", "~state01/level_30_fantanban/tx_back/lizi" } },
        { PrefabName.EnemyLv26FirePlace, new[] { "state01/blue_fire", "state01/red_fire" } },
        { PrefabName.BeanLv28BasketballStandsLeft, new[] { "~nani/part1/tx_Miss", "@nani/part1:anim1" } },
        { PrefabName.BeanLv44_Net, new[] { "~nani/lizi" } },
        { PrefabName.Bean_603_Level50_PipeIn, new[] { "~nani/part1/50_yantong1002/glow06", "@nani/part1:anim1" } },
        { PrefabName.TurnTile, new[] { "@nani/part1:center_s", "@nani/part1:left1_s", "@nani/part1:left2_s", "@nani/part1:right1_s", "@nani/part1:right2_s" } },
        { PrefabName.EnemyLv28Wall2, new[] { "@nani/part1:anim1" } },
        { PrefabName.EnemyLv32Door, new[] { "@nani/part1:anim2" } },
        // The extending tiles' set-up plays "0" on part1 as they are shown.
        { PrefabName.EnemyExtendTile1, new[] { "~tx_shensuo0", "~tx_shensuo1", "@nani/part1:0" } },
        { PrefabName.EnemyExtendTile2, new[] { "@nani/part1:0" } },
        { PrefabName.EnemyExtendTile3, new[] { "~tx_shensuo0", "~tx_shensuo1", "@nani/part1:0" } },
        { PrefabName.EnemyExtendTile4, new[] { "@nani/part1:0" } },
    };

    [Theory]
    [MemberData(nameof(KindNeeds))]
    public void KindsWithNamedPartsFindThem(PrefabName name, string[] needs)
    {
        GameObject copy = Copy(WorldTemplates.PathOf(name)!);
        foreach (string need in needs)
        {
            Assert.True(Holds(copy.Transform, need), name + " lacks " + need);
        }
    }

    [Fact]
    public void OddlyShapedKindsKeepTheirShape()
    {
        // A switcher's piece root is the great-grandparent of its first "anim".
        GameObject switcher = Copy(WorldTemplates.PathOf(PrefabName.Switcher)!);
        // Takes the first match, since the rule concerns the first "anim" in search order; the
        // three Parent steps below must land exactly on the piece's root.
        Transform anim = TransformUtils.FindAll("anim", switcher.Transform)![0];
        Assert.Same(switcher.Transform, anim.Parent!.Parent!.Parent);

        // The portal's parts make whole rings of 32 after the centre piece, each with frames.
        GameObject portal = Copy(WorldTemplates.PathOf(PrefabName.Portal)!);
        Transform[] parts = TransformUtils.FindAll("PortalGeo", portal.Transform)!;
        // One centre piece plus rings of 32 gives 33, 65, 97 and so on. With 64 parts, 63 % 32
        // leaves 31 and fails. The lower bound is needed because a lone centre piece would also
        // leave a remainder of 0.
        Assert.True(parts.Length >= 33 && (parts.Length - 1) % 32 == 0);
        Assert.All(parts, p => Assert.NotNull(TransformUtils.FindAll("state", p)));
        // The clips are looked up on the portal's root, so the player has to sit there and not on
        // one of the parts.
        var clips = portal.GetComponent<EngineAnimation>()!;
        Assert.NotNull(clips["anim002"]);
        Assert.NotNull(clips["anim003"]);

        // The tile root carries its tile; the walls carry what the progress walls light up.
        Assert.NotNull(Copy(WorldTemplates.PathOf(PrefabName.Root)!).GetComponent<Tile>());
        foreach (string wall in WallTemplates.Paths)
        {
            GameObject copy = Copy(wall);
            // The brackets in "line (1)" are plain characters of the name. Holds gives meaning
            // only to a leading mark, a slash, a closing star and, after "@", a colon.
            foreach (string need in new[] { "line (1)", "line (2)", "tx_chenkpoint_after", "~lizi", "!sound" })
            {
                Assert.True(Holds(copy.Transform, need), wall + " lacks " + need);
            }
        }
    }

    /// <summary>
    /// Copies all the templates into one scene, plays each clip past its end and then runs some
    /// frames, with the log captured from before the first copy.
    /// </summary>
    [Fact]
    public void EveryTemplateCopiesQuietlyAndItsClipsPlayToTheirEnd()
    {
        using LogCapture log = Log.Capture();
        // ToList makes the copies here and once only; left lazy, the query would copy afresh on
        // each enumeration.
        var copies = AllPaths().Select(Copy).ToList();
        var states = new List<(EngineAnimation Player, string Clip, float Length)>();
        foreach (GameObject copy in copies)
        {
            foreach (EngineAnimation player in copy.GetComponentsInChildren<EngineAnimation>())
            {
                foreach (var state in player.States)
                {
                    // A clip of no length would count as finished without having played, so it is
                    // refused before the playback pass.
                    Assert.True(state.Length > 0f, copy.Name + " has an empty clip " + state.Name);
                    // The states are collected first and played in a second pass, so no clip is
                    // started while a player's States are being enumerated.
                    states.Add((player, state.Name, state.Length));
                }
            }
        }
        Assert.NotEmpty(states);
        foreach ((EngineAnimation player, string clip, float length) in states)
        {
            Assert.True(player.PlayFromStart(clip));
            // Steps just beyond the end in one go: a clip of 1 second is advanced by 1.05, which
            // leaves room for rounding.
            player.Step(length + 0.05f);
            var state = player[clip]!;
            // A clip has finished if its state is switched off or its time has reached the length.
            // Looping clips are let through, whether the state or the clip sets the loop, because
            // they have no end to reach.
            Assert.True(!state.Enabled || state.Time >= length || state.WrapMode == Engine.Animation.WrapMode.Loop || state.Clip.WrapMode == Engine.Animation.WrapMode.Loop,
                clip + " did not reach its end");
        }
        // Three frames at 60 a second let the copies' own updates run, so errors raised there
        // reach the captured log as well.
        for (int i = 0; i < 3; i++)
        {
            _host.Step(1f / 60f);
        }
        Assert.Empty(log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Text));
    }

    [Fact]
    public void EveryRendererTakesItsColourFromASlot()
    {
        // One material per template slot. A renderer must use one of these, so that recolouring a
        // slot reaches the pieces drawn with it.
        var masters = Enum.GetValues<TemplateSlot>().Select(TemplateMaterials.Get).ToHashSet();
        foreach (string path in AllPaths())
        {
            // Reads the loaded template itself rather than a copy, as nothing on it is changed and
            // its shared materials are what matters.
            GameObject template = Resources.Load<GameObject>(path)!;
            foreach (MeshRenderer renderer in template.GetComponentsInChildren<MeshRenderer>(true))
            {
                if (renderer.GameObject.GetComponent<Vantorelle.Game.Look.Firework>() is not null)
                {
                    // A firework draws with the firework shader on a copy it animates by itself.
                    Assert.Equal(Vantorelle.Game.Look.FireworkShader.Name, renderer.SharedMaterial!.Shader.Name);
                    // Skips the slot check, which a material of the firework's own could not meet.
                    continue;
                }
                Assert.True(renderer.SharedMaterial is not null && masters.Contains(renderer.SharedMaterial), path + ": " + renderer.GameObject.Name);
            }
            foreach (ParticleEmitter emitter in template.GetComponentsInChildren<ParticleEmitter>(true))
            {
                // Emitters are held to a single slot, Effect, and to that very material instance,
                // whereas a mesh renderer may use any slot.
                Assert.Same(TemplateMaterials.Get(TemplateSlot.Effect), emitter.Material);
            }
        }
        // Shows that a slot's colour can be changed at run time and that a runtime reset restores
        // the default, so a recolouring does not outlive the run. Dispose resets once more
        // afterwards.
        TemplateMaterials.SetColor(TemplateSlot.Danger, Engine.Color.Green);
        Assert.Equal(Engine.Color.Green, TemplateMaterials.Get(TemplateSlot.Danger).Color);
        EngineRuntime.Reset();
        Assert.Equal(TemplateMaterials.DefaultColor(TemplateSlot.Danger), TemplateMaterials.Get(TemplateSlot.Danger).Color);
    }

    /// <summary>
    /// Gives a test an instance of its own to play and step. A missing template fails here with its
    /// path in the message, before Instantiate is given a null.
    /// </summary>
    private static GameObject Copy(string path)
    {
        GameObject? template = Resources.Load<GameObject>(path);
        Assert.True(template is not null, "no template at " + path);
        return EngineObject.Instantiate(template);
    }

    // The first part of a path is searched by name; the rest is a child path below it.
    private static Transform? Find(Transform root, string name)
    {
        // Splits at the first slash only: "anim/part1/part2" searches for "anim" anywhere below
        // the root, then follows "part1/part2" as a path from it. If the first part is not found
        // the result is null.
        int slash = name.IndexOf('/');
        return slash < 0 ? TransformUtils.Find(name, root) : TransformUtils.Find(name[..slash], root)?.Find(name[(slash + 1)..]);
    }

    /// <summary>
    /// Answers whether a copy meets one need in the notation described above Needs. A leading mark
    /// is read first, then a closing star, and what remains is a name or path for Find.
    /// </summary>
    private static bool Holds(Transform root, string need)
    {
        // The clip form is handled on its own because its text has two halves. A need starting
        // with "@" must contain a colon, since the second half is read without a check. A missing
        // part, player or clip each yields false.
        if (need.StartsWith('@'))
        {
            // "@path:clip": the part at the path plays the clip.
            string[] pathClip = need[1..].Split(':');
            Transform? player = Find(root, pathClip[0]);
            return player?.GameObject.GetComponent<EngineAnimation>()?[pathClip[1]] is not null;
        }
        // Only the first character is looked at, so a need carries at most one mark.
        bool emitter = need.StartsWith('~');
        bool sound = need.StartsWith('!');
        string name = emitter || sound ? need[1..] : need;
        Transform? found;
        if (name.EndsWith('*'))
        {
            // One match is enough: "state*" is met by a single part whose name starts with
            // "state". This returns before the component checks, so a mark has no effect on a
            // starred need.
            return TransformUtils.FindAll(name[..^1], root) is { Length: > 0 };
        }
        found = Find(root, name);
        if (found is null)
        {
            return false;
        }
        // An unmarked need is met by the part's existence alone. With a mark, the component must
        // sit on the found part itself and not on a child, which is why needs such as
        // "~nani/part1/tx_Miss" spell out the path to the emitter.
        return (!emitter || found.GameObject.GetComponent<ParticleEmitter>() is not null)
            && (!sound || found.GameObject.GetComponent<AudioSource>() is not null);
    }
}
