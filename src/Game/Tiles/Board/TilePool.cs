using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Board;

/// <summary>
/// The named parts of one pooled addition piece, found once when the piece is made so that the
/// animator set-up need not search it again.
/// </summary>
public class TilePool
{
    public Dictionary<string, GameObject>? m_gameobjectDic;
    public Transform? RootTransform;
    public Transform? GeoTransform;
    public Transform? AdditionTransform;
    public Transform? AnimTransform;
    public Transform[]? AnimTransformArr;
    public Vantorelle.Engine.Animation.Animation? newAnimTrasFromAnimation;
    public Transform? AltAnimTransform;
    public Transform[]? AnimPartTransforms;
    public Transform[]? AnimPartTransformsSortByNum;
    public Transform? ShadowTransform;
    public Transform? ShadowAltTransform;
    public Transform? SliderTransform;
    public Transform? PickupTransform;
    public AudioSource? AudioPlayer;
    public AudioSource? AltAudioPlayer;
    public ParticleEmitter? TileParticle;
    public ParticleEmitter? AnimParticleSystem;
    public Transform[]? ParticeSystems;
}
