using System.Collections;
using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Scene.Anim;

namespace Vantorelle.Game.Tiles.Board;

// The tile's plain fields, in their declared order. A fresh tile has every field at its type's
// zero except those given a value here.
public partial class Tile
{
    /// <summary>The tile's sound goes through the audio limiter.</summary>
    public bool hasLimitedAudioPlay;

    /// <summary>The tile code the tile was made from.</summary>
    public int TypeVal;

    /// <summary>Board index: segment number, row within the segment, column.</summary>
    public MathUtils.IntTrio Index;

    /// <summary>Obstacle kind; <see cref="DangerType.Null"/> when none.</summary>
    public DangerType dangerType;

    /// <summary>The tile stands on the second floor, 6 units up.</summary>
    public bool IsSecondFloor;

    public Transform? RootTransform;

    public Transform? m_GeoTransform;

    public Transform? m_AdditionTransform;

    /// <summary>The addition's "anim" part.</summary>
    public Transform? AnimTransform;

    /// <summary>The clip player of the addition's "part1" child.</summary>
    public Vantorelle.Engine.Animation.Animation? newAnimTrasFromAnimation;

    public Transform? AltAnimTransform;

    public Transform[]? AnimPartTransforms;

    public Transform? ShadowTransform;

    public Transform? ShadowAltTransform;

    public Transform? SliderTransform;

    public Transform? PickupTransform;

    public AudioSource? AudioPlayer;

    public AudioSource? AltAudioPlayer;

    public ParticleEmitter? TileParticle;

    public ParticleEmitter? AnimParticleSystem;

    /// <summary>Indices of the section that moves with this tile.</summary>
    public ArrayUtils.List<MathUtils.IntTrio>? tileSection;

    /// <summary>Ground pieces of other tiles parented under this tile's ground piece; made on first use.</summary>
    public ArrayUtils.List<IndexedTransform>? childrenTileGeos;

    public float _geoRotations;

    /// <summary>Length in tiles of a turret's beam along its row; 100 when it runs to the row's end.</summary>
    public float turret_laser_z_scale;

    /// <summary>The root's world position as placed at set-up.</summary>
    public Vector3 position;

    public Material? material;

    public Material? additionalMaterial;

    public bool assignMaterial;

    /// <summary>Which variant the animation plays: true for the first alternate, special for the second.</summary>
    public MathUtils.Tri alternateAnim;

    public int? leftAnimLimit;

    public int? rightAnimLimit;

    public int? leftAnimQueue;

    public int? rightAnimQueue;

    /// <summary>For an animation parent, the column distance to its farthest child.</summary>
    public int animChildrenTotal;

    public float? hitMarginX;

    public float? hitMarginY;

    /// <summary>The tile code's animation parameter.</summary>
    public float? animValue;

    public FrameAnim.SequenceAuto? tileGroundSwitch;

    public FrameAnim.SequenceAuto? tileAdditionSwitch;

    public FrameAnim.SequenceAuto? tileBeamSwitch;

    /// <summary>Accumulated (columns, rows) by which movers carried this cell's content.</summary>
    public MathUtils.IntPair movedOffset;

    /// <summary>Local position of a second-floor ground piece under its root.</summary>
    public Vector3 SecondFloorVector3 = new(0f, 0f, -6f);

    /// <summary>The laser trigger of this tile has fired.</summary>
    public bool isTrigger;

    /// <summary>Y angle of a rotating addition, +30 or -30 degrees.</summary>
    public float? yAngle;

    public bool yAngleIsInit;

    public bool isEat;

    public bool isBroken;

    public bool isQuery;

    public Transform[]? extendPartices;

    public Transform? m_target;

    public Transform? m_target2;

    public Transform[]? m_targets;

    public IEnumerator? m_targetIEnumerator;

    public IEnumerator? m_target2IEnumerator;

    public IEnumerator? m_targetsIEnumerator;

    /// <summary>The cached parts of the current addition piece.</summary>
    public TilePool? m_tilePool;

    /// <summary>Rows searched when a laser trigger hides its lasers.</summary>
    public int rangeRow = 4;
}
