using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Level.Templates;

/// <summary>
/// Registers every world template with the engine at start-up: each name of the catalogue at its
/// folder ("Base/World/" or "Pack/World/") + path, built by its family; the walls; and the
/// thirteen display balls. Names sharing a path share the template of the first of them.
/// </summary>
public static class WorldTemplates
{
    /// <summary>Every path defined here with the name whose family builds it (null for the walls and balls).</summary>
    public static IReadOnlyDictionary<string, PrefabName?> Defined => _defined ??= Collect();

    private static Dictionary<string, PrefabName?>? _defined;

    public static void Define()
    {
        foreach ((string path, PrefabName? name) in Defined)
        {
            if (name is PrefabName n)
            {
                TemplateRegistry.Define(path, t => Build(t, n));
            }
        }
        foreach (string path in WallTemplates.Paths)
        {
            TemplateRegistry.Define(path, t => WallTemplates.Build(t, path));
        }
        for (int i = 0; i < BallTemplates.DisplayPaths.Count; i++)
        {
            int index = i;
            TemplateRegistry.Define(BallTemplates.DisplayPaths[i], t => BallTemplates.BuildDisplay(t, index));
        }
    }

    /// <summary>
    /// Forgets the built world templates, so the next load builds them again with the materials
    /// <see cref="TemplateMaterials"/> gives then (copies already made keep theirs).
    /// </summary>
    public static void ForgetBuilt()
    {
        foreach (string path in Defined.Keys.Concat(WallTemplates.Paths).Concat(BallTemplates.DisplayPaths))
        {
            Resources.Unload(path);
        }
    }

    /// <summary>The resource path of a catalogue name's template, or null for a name without one.</summary>
    public static string? PathOf(PrefabName name)
    {
        if (BufferManager.prefabPathsNew.TryGetValue(name, out string? newer))
        {
            return BufferManager.Assets_Perfab_Folder_Name + newer;
        }
        return BufferManager.prefabPaths.TryGetValue(name, out string? older) ? BufferManager.Resource_Perfab_Folder_Name + older : null;
    }

    /// <summary>Builds a name's template into <paramref name="t"/> by its family.</summary>
    public static void Build(TemplateBuilder t, PrefabName name)
    {
        string text = name.ToString();
        switch (TemplateFamilies.Of(name))
        {
            case TemplateFamily.Ground: GroundTemplates.Build(t, name); break;
            case TemplateFamily.Jump: JumpTemplates.Build(t, name); break;
            case TemplateFamily.Root or TemplateFamily.Debug or TemplateFamily.Sound: CoreTemplates.Build(t, name); break;
            case TemplateFamily.Gift: PickupTemplates.BuildGift(t); break;
            case TemplateFamily.Ball: BallTemplates.BuildRunBall(t); break;
            case TemplateFamily.FinishLine: FinishLineTemplates.Build(t); break;
            case TemplateFamily.Portal: PortalTemplates.Build(t); break;
            case TemplateFamily.Pickup: PickupTemplates.Build(t, name); break;
            case TemplateFamily.PickupText: PickupTemplates.BuildText(t); break;
            case TemplateFamily.Arrow or TemplateFamily.LaserTrigger: ArrowTemplates.Build(t, name); break;
            case TemplateFamily.Scenery: SceneryTemplates.Build(t, name); break;
            case TemplateFamily.Effect: EffectTemplates.Build(t, name); break;
            case TemplateFamily.Pad: PadTemplates.Build(t, name); break;
            case TemplateFamily.Spike: SpikeTemplates.Build(t, text); break;
            case TemplateFamily.Crusher: CrusherTemplates.Build(t, text); break;
            case TemplateFamily.Blade: BladeTemplates.Build(t, text); break;
            case TemplateFamily.Roller: RollerTemplates.Build(t, text); break;
            case TemplateFamily.Laser: LaserTemplates.Build(t, text); break;
            case TemplateFamily.Floater: FloaterTemplates.Build(t, text); break;
            case TemplateFamily.Pillar: PillarTemplates.Build(t, text); break;
            case TemplateFamily.Turret: TurretTemplates.Build(t, text); break;
            case TemplateFamily.Tower: TowerTemplates.Build(t, text); break;
            case TemplateFamily.Drop: DropTemplates.Build(t, name); break;
            case TemplateFamily.Figure: FigureTemplates.Build(t, text); break;
            case TemplateFamily.Door: DoorTemplates.Build(t, name); break;
            case TemplateFamily.Tree: TreeTemplates.Build(t, text); break;
            case TemplateFamily.Wheel: WheelTemplates.Build(t, text); break;
            default: BlockTemplates.Build(t, text); break;
        }
        NameClips(t, TemplateFamilies.Of(name));
        LevelPartTemplates.Root(t, name);
        if (LevelPartTemplates.NeedsNani(name) && TemplateFamilies.Of(name) is not (TemplateFamily.Pad or TemplateFamily.Drop or TemplateFamily.Door))
        {
            LevelPartTemplates.AddNani(t, name);
        }
        TemplateMotions.Apply(t, name);
        UprightPieces.Apply(t, name);
    }

    // Each sound source of the piece's root names the family's clip.
    private static void NameClips(TemplateBuilder t, TemplateFamily family)
    {
        foreach ((string child, bool alternate) in new[] { ("sound", false), ("altSound", true) })
        {
            string? clip = TemplateSounds.ClipPath(family, alternate);
            if (clip is not null && t.Object.Transform.Find(child) is { } source)
            {
                source.GameObject.AddComponent<SoundClipName>().Path = clip;
                if (source.GameObject.GetComponent<AudioSource>() is { } player)
                {
                    player.Clip = Resources.Load<AudioClip>(clip);
                }
            }
        }
    }

    private static Dictionary<string, PrefabName?> Collect()
    {
        var defined = new Dictionary<string, PrefabName?>(StringComparer.Ordinal);
        foreach (PrefabName name in Enum.GetValues<PrefabName>())
        {
            string? path = PathOf(name);
            if (path is not null)
            {
                defined.TryAdd(path, name);
            }
        }
        return defined;
    }
}
