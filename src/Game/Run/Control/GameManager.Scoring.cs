using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Control;

// Scoring a collected pickup: gems, crowns, and on crown-pool levels the pool's outcome.
public static partial class GameManager
{
    /// <summary>The pool of the rising "+N" texts.</summary>
    public static readonly PrefabID PickupTextId = new(PrefabType.Pickup, PrefabName.PickupText);

    /// <summary>
    /// Scores one collected pickup. A gem adds a stored gem, a run gem, a vita and a rising "+1";
    /// a crown counts a crown, or on a crown-pool level gives what its slot <paramref name="crownIndex"/>
    /// holds: a crown, a box (a shield or a ball) or nothing.
    /// </summary>
    public static void ApplyScoreFor(Tile.PickupType pickupType, int crownIndex)
    {
        if (!IsCrown(pickupType))
        {
            GemsManager.AddGem();
            GemsThisGame++;
            ScoreManager.AddVita(1);
            ParticleManager.Detonate(PrefabName.Particles_PickupBig);
            PlayBallSound(theBall?.PickupSound);
            ShowScoreFor(1);
            return;
        }
        if (!CrownRandom.getCrownRandomEanble())
        {
            CrownsThisGame++;
            ParticleManager.Detonate(PrefabName.Particles_PickupBig);
            PlayBallSound(theBall?.CrownSound);
            return;
        }
        switch (m_CrownRandom.GetCrownType(crownIndex))
        {
            case CrownRandom.CrownType.CROWN:
                CrownsThisGame++;
                GameHud.DisplayCrowns(CrownsThisGame);
                ParticleManager.Detonate(PrefabName.Particles_PickupCrown);
                PlayBallSound(theBall?.CrownSound);
                break;
            case CrownRandom.CrownType.BOX:
                ParticleManager.Detonate(PrefabName.Particles_PickupBox);
                PlayBallSound(theBall?.BoxSound);
                OpenBox();
                break;
        }
    }

    /// <summary>A rising "+<paramref name="value"/>" at the ball that fades for a second and goes back to its pool.</summary>
    public static void ShowScoreFor(int value)
    {
        Transform? text = TryGetGeo(PickupTextId);
        if (text is null)
        {
            return;
        }
        CollectionTextAnimator animator = text.GameObject.GetComponent<CollectionTextAnimator>()
            ?? text.GameObject.AddComponent<CollectionTextAnimator>();
        animator.Initialize(EngineObject.IsAlive(theBall) ? theBall!.Transform : null, PickupTextId, value, 0f);
    }

    /// <summary>The kinds that score as crowns; every other kind is a gem.</summary>
    public static bool IsCrown(Tile.PickupType pickupType) => pickupType is Tile.PickupType.Star
        or Tile.PickupType.StarFloater or Tile.PickupType.StarSlider or Tile.PickupType.AirCrown;

    private static void OpenBox()
    {
        if (m_CrownRandom.GetRewardType() == CrownRandom.RewardType.SHIELD)
        {
            if (!PropsShield.IsUseingShield)
            {
                PropsShield.UseShieldFree();
                return;
            }
            ShieldThisGame++;
            GameHud.DisplayShields(ShieldThisGame);
            return;
        }
        BallThisGame++;
        GameHud.DisplayBalls(BallThisGame);
    }

    /// <summary>A sound of the ball, only with sound on and sounds not switched off for the run.</summary>
    private static void PlayBallSound(AudioSource? sound)
    {
        if (sound is not null && !sound.IsDestroyed && UserSettings.IsSoundOn() && !DisableSounds)
        {
            sound.Play();
        }
    }
}
