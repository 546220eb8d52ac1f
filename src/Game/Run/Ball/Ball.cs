using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Ball;

/// <summary>
/// The run's ball, on the pooled ball template. The run controller sets it up
/// (<see cref="Initialize"/>), starts it, gives it its velocity and steering target and moves it
/// one frame at a time (<see cref="UpdateBall"/>). Its parts are found by name under its object;
/// a missing part is simply not shown.
/// </summary>
public partial class Ball : Behaviour
{
    /// <summary>The ball's state; the tile rules read and write it.</summary>
    public State state;

    /// <summary>The kind of the jump under way.</summary>
    public JumpState mJumpState;

    // Members the bean rules set.
    public float mBallSpeedcoefficient = 1f;
    public float mChangeBallXPostion;
    public float mChangeBallYPostion;
    public Vector3 m_tempBallPos;
    public float mTempTime;
    public bool mPauseBall;
    public bool mShangPoLeftScaleBall;
    public bool mShangPoRightScaleBall;
    public int mBackTileNumber;
    public int mBackTileRow = -1;
    public bool mIsBackJumping;
    public bool inSuperJump;
    public int mRevserBallNumber = -1;
    public bool invisibleEnable;

    // The ball's sound sources (children of those names).
    public AudioSource? AccelerateSound;
    public AudioSource? DecelerationSound;
    public AudioSource? SuccessiveJumperSound;
    public AudioSource? TeleportingSound;
    public AudioSource? PickupSound;
    public AudioSource? CrownSound;
    public AudioSource? BoxSound;
    public AudioSource? ExplodeSound;
    public AudioSource? ShieldSound;

    /// <summary>The chosen ball kind's ability object.</summary>
    public BallBase? m_ballBase;

    public SnowMode m_SnowMode = new();

    /// <summary>A clone ball runs mirrored beside the ball.</summary>
    public bool m_IsCloneMode;

    /// <summary>Sideways speed factor (sensitivity step × 4).</summary>
    public float slideSpeed = 4f;

    /// <summary>Sideways tolerance (sensitivity step × 0.2).</summary>
    public float slideMargin = 0.2f;

    /// <summary>The tile the last fall test was given.</summary>
    public Tile? m_currentTile;

    // Parts found under the ball's object.
    internal Transform? geo;
    internal Transform? flatGeo;
    private GameObject? shadow;
    internal GameObject? fragments;
    internal GameObject? shieldEffect;
    internal GameObject? invincibleEffect;
    internal GameObject? reviveEffect;
    internal GameObject? xunYunEffect;
    internal GameObject? superJumpEffect;
    internal GameObject? collapsingForceEffect;
    internal GameObject? giftEffect;
    internal GameObject? portalEndEffect;
    internal Transform? cloneBall;

    private bool _partsFound;

    protected override void Awake() => FindParts();

    /// <summary>Looks the ball's parts up by name (once).</summary>
    public void FindParts()
    {
        if (_partsFound)
        {
            return;
        }
        _partsFound = true;
        Transform t = Transform;
        geo = t.Find("Geo");
        flatGeo = t.Find("Quad");
        shadow = t.Find("shadow")?.GameObject;
        fragments = t.Find("Fragments")?.GameObject;
        shieldEffect = t.Find("Effects/Shield")?.GameObject;
        invincibleEffect = t.Find("Effects/Invincible")?.GameObject;
        reviveEffect = t.Find("Effects/Revive")?.GameObject;
        xunYunEffect = t.Find("Effects/XunYun")?.GameObject;
        superJumpEffect = t.Find("Effects/SuperJump")?.GameObject;
        collapsingForceEffect = t.Find("Effects/CollapsingForce")?.GameObject;
        giftEffect = t.Find("Effects/Gift")?.GameObject;
        portalEndEffect = t.Find("Effects/PortalEnd")?.GameObject;
        cloneBall = t.Find("Clone");
        FindCloneParts();
        m_SnowMode.m_SnowMan = t.Find("SnowMan")?.GameObject;
        AccelerateSound ??= Source(t, "AccelerateSound");
        DecelerationSound ??= Source(t, "DecelerationSound");
        SuccessiveJumperSound ??= Source(t, "SuccessiveJumperSound");
        TeleportingSound ??= Source(t, "TeleportingSound");
        PickupSound ??= Source(t, "PickupSound");
        CrownSound ??= Source(t, "CrownSound");
        BoxSound ??= Source(t, "BoxSound");
        ExplodeSound ??= Source(t, "ExplodeSound");
        ShieldSound ??= Source(t, "ShieldSound");
    }

    private static AudioSource? Source(Transform root, string name) => root.Find(name)?.GameObject.GetComponent<AudioSource>();

    /// <summary>True in the states of a jump or a flight.</summary>
    public bool IsJumping =>
        state == State.Jumping || state == State.StartFlyBall || state == State.FlyBalling || state == State.EndFlyBall || state == State.SecondJumping;
}
