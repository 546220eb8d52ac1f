/*
 * Passes pickups to GameManager.ApplyScoreFor and checks the counters, HUD numbers, particle
 * bursts, sounds and floating text that follow. On world 1 the pickup kind alone settles the
 * result; on world 4 a crown pickup gives whatever its CrownRandom slot holds: a crown, a box or
 * nothing. Much of the state touched is static, so the constructor brings it to a known start and
 * Dispose undoes the world, crowns, icons and sound switches. The ball carries three silent audio
 * sources, so a test can ask which sound was started.
 */
using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tests.Run.Ball;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;
using CrownType = Vantorelle.Game.Run.Control.CrownRandom.CrownType;
using P = Vantorelle.Game.Tiles.Board.Tile.PickupType;

namespace Vantorelle.Game.Tests.Run.Control;

/// <summary>Scoring of collected gems and crowns, on a plain level (1) and on a crown-pool level (4).</summary>
public sealed class ScoringTests : BallFixture
{
    private readonly BallComponent ball;
    private readonly BufferManager.GeoBuffer texts;

    public ScoringTests()
    {
        TemplateRegistry.Reset();
        BufferManager.ResetPoolState();
        // The label starts as +0, so a +1 read later can only have been written by the scoring
        // code. The template must be defined before the Prefabs table below looks it up, or the
        // lookup finds nothing.
        TemplateRegistry.Define("Test/Score/Text", t => t.Child("label", c => c.Add<TextMesh>(m => m.Text = "+0")));
        BufferManager.Prefabs = new()
        {
            [PrefabType.Pickup] = new() { [PrefabName.PickupText] = TemplateRegistry.Get("Test/Score/Text")! },
        };
        texts = new BufferManager.GeoBuffer(GameManager.PickupTextId, 2);
        texts.Fill();
        // Registered under the prefab name the scoring uses, so texts.TotalActive counts the
        // floating texts a pickup takes out.
        BufferManager.geoBuffers[PrefabName.PickupText] = texts;
        GemsManager.Reset();
        UserSettings.Reset();
        ScoreManager.Vita = 0f;
        PropsShield.resetShield();
        GameHud.ShownCrowns = GameHud.ShownBalls = GameHud.ShownShields = 0;
        GameHud.MoveIcons.Clear();
        ball = NewBall(2.5f, 3.5f);
        ball.PickupSound = Sound("PickupSound");
        ball.CrownSound = Sound("CrownSound");
        ball.BoxSound = Sound("BoxSound");
        GameManager.WorldNum = 1;
        GameManager.ResetCrowns();
        GameManager.DisableSounds = false;
    }

    public override void Dispose()
    {
        GameManager.WorldNum = 1;
        GameManager.ResetCrowns();
        GameHud.MoveIcons.Clear();
        GameManager.DisableSounds = false;
        base.Dispose();
        UserSettings.Reset();
    }

    [Fact]
    public void AGemCountsEverywhereBurstsSoundsAndShowsARisingPlusOneThatGoesBackToItsPool()
    {
        // The stored total is compared relative to its value here, while the run's own count must
        // be exactly 1.
        int stored = GemsManager.GetGemsCollected();
        GameManager.ApplyScoreFor(P.BigSlider, 0);

        Assert.Equal((stored + 1, 1, 1f), (GemsManager.GetGemsCollected(), GameManager.GemsThisGame, ScoreManager.Vita));
        Assert.Equal((1, PrefabName.Particles_PickupBig), (ParticleManager.Detonations, ParticleManager.LastDetonation));
        Assert.True(ball.PickupSound!.IsPlaying);
        Assert.Equal(1, texts.TotalActive);
        CollectionTextAnimator text = Shown();
        Assert.Equal("+1", text.GameObject.GetComponentInChildren<TextMesh>()!.Text);
        Assert.Equal(ball.Transform.Position, text.Transform.Position);

        // Rising means a falling Z. After 0.5 s the text is above the ball; by 1.1 s in all it has
        // gone back and the buffer counts none active.
        Host.StepFor(0.5f);
        Assert.True(text.Transform.Position.Z < ball.Transform.Position.Z);
        Host.StepFor(0.6f);
        Assert.Equal((0, CollectionTextAnimator.State.DeActivated), (texts.TotalActive, text.state));
    }

    /// <summary>
    /// Either switch silences on its own: the first row turns the sound setting off, the second
    /// leaves it on but sets DisableSounds.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void SoundsStaySilentWithSoundOffOrSoundsDisabledWhileCountersAndParticlesGoOn(bool soundOn, bool disabled)
    {
        UserSettings.SetSoundTo(soundOn);
        GameManager.DisableSounds = disabled;
        GameManager.ApplyScoreFor(P.Big, 0);
        GameManager.ApplyScoreFor(P.Star, 0);

        Assert.False(ball.PickupSound!.IsPlaying || ball.CrownSound!.IsPlaying);
        Assert.Equal((1, 1, 2), (GameManager.GemsThisGame, GameManager.CrownsThisGame, ParticleManager.Detonations));
    }

    [Theory]
    [InlineData(P.Star)]
    [InlineData(P.StarFloater)]
    [InlineData(P.StarSlider)]
    [InlineData(P.AirCrown)]
    public void OffThePoolEveryCrownKindIsAPlainCrownWithoutTheHud(P kind)
    {
        // A NOTHING slot would swallow the crown on world 4; on world 1 the slot does not decide,
        // so the crown still counts.
        GameManager.m_CrownRandom = new CrownRandom(new[] { CrownType.NOTHING });
        GameManager.ApplyScoreFor(kind, 0);

        Assert.Equal((1, 0, 0), (GameManager.CrownsThisGame, GameManager.GemsThisGame, GameHud.ShownCrowns));
        Assert.Equal(PrefabName.Particles_PickupBig, ParticleManager.LastDetonation);
        Assert.True(ball.CrownSound!.IsPlaying);
        Assert.Equal(0, texts.TotalActive);
    }

    [Fact]
    public void OnThePoolACrownSlotCountsOnTheHudAndAnEmptyOneDoesNothing()
    {
        GameManager.WorldNum = 4;
        // Slots 0, 1 and 2 meet calls 0, 1 and 2: two crowns count and the empty middle one makes
        // no burst, hence two detonations for three pickups.
        GameManager.m_CrownRandom = new CrownRandom(new[] { CrownType.CROWN, CrownType.NOTHING, CrownType.CROWN });
        GameManager.ApplyScoreFor(P.StarSlider, 0);
        GameManager.ApplyScoreFor(P.Star, 1);
        GameManager.ApplyScoreFor(P.Star, 2);

        Assert.Equal((2, 2, 2), (GameManager.CrownsThisGame, GameHud.ShownCrowns, ParticleManager.Detonations));
        Assert.Equal(PrefabName.Particles_PickupCrown, ParticleManager.LastDetonation);
    }

    [Theory]
    // A shield with none active starts a free one; with one active it is counted.
    [InlineData(0, false, 0, 0, true)]
    [InlineData(0, true, 1, 0, true)]
    [InlineData(3, false, 0, 1, false)]
    public void ABoxBurstsSoundsAndGivesAShieldOrABall(int draw, bool shieldActive, int shields, int balls, bool shieldUp)
    {
        GameManager.WorldNum = 4;
        // The initialiser sets m_Random after the constructor has run, so only later draws are
        // fixed. Draw 0 leads to the shield and 3 to the ball.
        GameManager.m_CrownRandom = new CrownRandom(new[] { CrownType.BOX }) { m_Random = new OneDraw(draw) };
        if (shieldActive)
        {
            PropsShield.UseShieldFree();
        }
        GameManager.ApplyScoreFor(P.Star, 0);

        Assert.Equal((shields, balls, 0), (GameManager.ShieldThisGame, GameManager.BallThisGame, GameManager.CrownsThisGame));
        Assert.Equal((shields, balls), (GameHud.ShownShields, GameHud.ShownBalls));
        Assert.Equal(shieldUp, PropsShield.IsUseingShield);
        Assert.Equal(PrefabName.Particles_PickupBox, ParticleManager.LastDetonation);
        Assert.True(ball.BoxSound!.IsPlaying);
    }

    [Fact]
    public void TheReshuffleSendsTheFlyingIconsBackToRestHidden()
    {
        GameManager.WorldNum = 4;
        var icon = new GameObject("MoveIcons0");
        // Position and scale start away from the rest pose, so the values checked below must
        // really be written by the reshuffle.
        icon.Transform.LocalPosition = new Vector3(3f, 4f, 5f);
        icon.Transform.LocalScale = Vector3.One;
        GameHud.MoveIcons[0] = icon;
        GameManager.m_CrownRandom.RandomPool();

        Assert.Equal((new Vector3(0f, 0f, 1f), new Vector3(10f, 10f, 1f), false), (icon.Transform.LocalPosition, icon.Transform.LocalScale, icon.ActiveSelf));
        Assert.Equal(180f, icon.Transform.LocalEulerAngles.Y, 3);
    }

    /// <summary>
    /// Single throws on none or several, so this also proves that exactly one text is showing.
    /// </summary>
    private CollectionTextAnimator Shown() =>
        EngineObjectsWith<CollectionTextAnimator>().Single(a => a.state == CollectionTextAnimator.State.Activated);

    private static IEnumerable<T> EngineObjectsWith<T>()
        where T : Component =>
        Vantorelle.Engine.Runtime.EngineRuntime.Scene.Roots.SelectMany(r => r.GameObject.GetComponentsInChildren<T>(true));

    private AudioSource Sound(string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(ball.Transform);
        AudioSource source = go.AddComponent<AudioSource>();
        // Sources must not start by themselves, or IsPlaying would say nothing about the scoring.
        source.PlayOnAwake = false;
        source.Clip = AudioClip.Silence(name, 1f);
        return source;
    }

    /// <summary>A generator whose every draw is the same number.</summary>
    private sealed class OneDraw(int value) : Random
    {
        /// <summary>
        /// Ignores the bounds. The other Next overloads are not overridden and still draw at
        /// random.
        /// </summary>
        public override int Next(int minValue, int maxValue) => value;
    }
}
