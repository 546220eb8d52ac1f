using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Scene;

namespace Vantorelle.Game.Look;

/// <summary>
/// The one owner of the shared master materials: the material dictionary, shaders by device quality,
/// the 95 world palettes and the recolouring between them, and the world texture sets. The component
/// carries the fields its template fills (materials, shaders, texture lists); everything else is
/// static state of the class. The menu and the loading reach it through <see cref="Instance"/>.
/// </summary>
public partial class MaterialManager : Behaviour
{
    public const string Tag = "MTMN";

    /// <summary>The template of the manager's object, kept across scenes.</summary>
    public const string TemplatePath = "Base/World/MaterialManager";

    public const string colorName = "_Color";
    public const string colorNameD = "_ColorD";
    public const string colorNameS = "_ColorS";
    public const string colorNameSa = "_ColorSa";
    public const string colorNameR = "_ColorR";
    public const string colorNameE = "_ColorE";
    public const string colorNameEAlt = "_ColorEAlt";
    public const string colorNameF = "_ColorF";
    public const string specName = "_Specular";
    public const string glossName = "_Gloss";
    public const string alphaName = "_Alpha";
    public const string ammountName = "_Ammount";
    public const string mainTexName = "_MainTex";
    public const string altTexName = "_AltTex";

    /// <summary>The pickup's gloss on the highest quality.</summary>
    public const float pickupGloss = 0.05f;

    /// <summary>The native texture library the plugin texture mode talks to.</summary>
    public const string PluginLibrary = "zelinter5";

    /// <summary>The textured materials in slot order of a <see cref="TextureSet"/>.</summary>
    public static readonly MaterialName[] texturedMaterials =
    {
        MaterialName.BallQuad, MaterialName.BallTrail, MaterialName.Pickup, MaterialName.General, MaterialName.Fragile,
        MaterialName.FragileActive, MaterialName.Mover, MaterialName.MoverAuto, MaterialName.Enemy, MaterialName.Laser,
        MaterialName.Portal, MaterialName.Particle, MaterialName.Finish, MaterialName.Midground, MaterialName.Background,
    };

    static MaterialManager()
    {
        colorSets = BuildColorSets();
        EngineRuntime.Resetting += Reset;
    }

    // Set by the template (the engine editor's fields).
    public bool UseAssetBundle = true;

    public Material? ballMaterial, ballQuadMaterial, ballTrailMaterial, ballInnerMaterial, pickupMaterial,
        generalMasterMaterial, fragileMasterMaterial, fragileActiveMasterMaterial, moverMasterMaterial,
        moverAutoMasterMaterial, enemyMasterMaterial, midgroundMaterial, backgroundMaterial, finishMaterial,
        laserMaterial, portalMaterial, particleMaterial, hudForegroundMaterial, hudBackgroundMaterial,
        inGameHudMaterial, menuOverlayMaterial, nextWorldRevealMaterial, propMaterial, displayDefaultBallMaterial;

    public Shader? unlitShader, unlitBallQuadShader, litBallGeoShader, litPickupShader, litEnemyShader, fullPickupShader,
        transparentShader, backgroundShaderNormal, backgroundShaderLerped, midgroundShaderNormal, midgroundShaderLerped,
        fullBallInnerShader, basicBallInnerShader;

    public WorldTextureList WorldBallQuadTextures = new(), WorldGeneralTextures = new(), WorldFragileTextures = new(),
        WorldFragileActiveTextures = new(), WorldMoverTextures = new(), WorldMoverAutoTextures = new(),
        WorldEnemyTextures = new(), WorldBackgroundTextures = new(), WorldShowTextures = new(), WorldThumbnailTextures = new();

    public List<string> strWorldBallQuads = new(), strWorldGenerals = new(), strWorldFragiles = new(),
        strWorldFragileActives = new(), strWorldMovers = new(), strWorldMoverAutos = new(), strWorldEnemys = new(),
        strWorldBackgrounds = new(), strWorldShowTextures = new(), strWorldThumbnailTextures = new();

    /// <summary>The registered manager whose fields are used.</summary>
    public static MaterialManager? m_materialManager;

    public static bool isSetup;

    public static ArrayUtils.SmartDict<MaterialName, Material?>? Materials;

    public static bool bWorkInSpecTexture;
    public static bool usingLitShaders;
    public static bool usingGeoBall;
    public static bool usingFullShaders;
    /// <summary>Shader pairs by material; declared for the look's set-up and never filled.</summary>
    public static ArrayUtils.SmartDict<MaterialName, ShaderPair>? Shaders;

    public static ShaderPair backgroundShader;
    public static ShaderPair midgroundShader;

    public static string[][]? textuenamelist;
    public static int[]? textuewidthlist;
    public static int[]? textueheightlist;
    public static ZelrPathData?[]? m_worldShowZelrPaths;
    public static ZelrPathData?[]? m_worldThumbnailZelrPaths;
    public static TextureSet[]? WorldTextures;

    public static int curText = -1;
    public static int texSwitch = 1;
    public static bool bIgnoreApplyTexture;

    public static int lastColorNum;
    public static int currentColorNum;
    public static bool transitioning;
    public static TextMesh? score;
    public static int currentBallIndex;

    /// <summary>The native texture library; none on the desktop, a fake in tests.</summary>
    public static ITexturePlugin Plugin { get; set; } = new NullTexturePlugin();

    /// <summary>True when the first world picture is absent: the pictures come from downloaded files (asking loads no picture).</summary>
    public bool IsReadZelr => WorldShowTextures.Count == 0 || WorldShowTextures.IsNull(0);

    /// <summary>A later manager removes its own object; the first becomes the registered one and sets up.</summary>
    protected override void OnEnable()
    {
        if (m_materialManager is not null && m_materialManager != this)
        {
            Destroy(GameObject);
            return;
        }
        m_materialManager = this;
        DontDestroyOnLoad(GameObject);
        TrySetup();
    }

    /// <summary>A copy gets lists of its own, so the set-up of one never changes another's.</summary>
    protected override void OnCloned(Component source, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        WorldBallQuadTextures = new(WorldBallQuadTextures);
        WorldGeneralTextures = new(WorldGeneralTextures);
        WorldFragileTextures = new(WorldFragileTextures);
        WorldFragileActiveTextures = new(WorldFragileActiveTextures);
        WorldMoverTextures = new(WorldMoverTextures);
        WorldMoverAutoTextures = new(WorldMoverAutoTextures);
        WorldEnemyTextures = new(WorldEnemyTextures);
        WorldBackgroundTextures = new(WorldBackgroundTextures);
        WorldShowTextures = new(WorldShowTextures);
        WorldThumbnailTextures = new(WorldThumbnailTextures);
        strWorldBallQuads = new(strWorldBallQuads);
        strWorldGenerals = new(strWorldGenerals);
        strWorldFragiles = new(strWorldFragiles);
        strWorldFragileActives = new(strWorldFragileActives);
        strWorldMovers = new(strWorldMovers);
        strWorldMoverAutos = new(strWorldMoverAutos);
        strWorldEnemys = new(strWorldEnemys);
        strWorldBackgrounds = new(strWorldBackgrounds);
        strWorldShowTextures = new(strWorldShowTextures);
        strWorldThumbnailTextures = new(strWorldThumbnailTextures);
    }

    /// <summary>Back to the state before any manager registered (the palettes stay; they never change).</summary>
    public static void Reset()
    {
        m_materialManager = null;
        Instance = new Facade();
        isSetup = false;
        Materials = null;
        bWorkInSpecTexture = false;
        usingLitShaders = usingGeoBall = usingFullShaders = false;
        backgroundShader = default;
        midgroundShader = default;
        textuenamelist = null;
        textuewidthlist = textueheightlist = null;
        m_worldShowZelrPaths = m_worldThumbnailZelrPaths = null;
        WorldTextures = null;
        curText = -1;
        texSwitch = 1;
        bIgnoreApplyTexture = false;
        lastColorNum = currentColorNum = 0;
        transitioning = false;
        score = null;
        currentBallIndex = 0;
        currentBallColor = Engine.Color.White;
        shownBallColor = Engine.Color.White;
        Plugin = new NullTexturePlugin();
        MissingTextures.Reset();
    }
}
