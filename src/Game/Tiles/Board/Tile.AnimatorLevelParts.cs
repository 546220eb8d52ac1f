/*
 * Fills the table it is given with set-ups keyed by animation type; each poses a tile's addition
 * and hands the tile the parts its animation works with. Three static methods do the registering
 * through Set, and the delegates they store receive their tile as an argument, so registration
 * touches no tile. When a delegate runs, it either copies part references from the tile's
 * TilePool, once TryCache or PlainCached has succeeded, or finds parts under the addition by name
 * or path. Missing parts are skipped by the pose helpers, so an incomplete addition still gets the
 * rest of its set-up.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Game.Tiles.Board;

// Level set-ups over cached parts, by rotation only, and the few that switch effects by theme or
// display quality.
public partial class Tile
{
    /// <summary>The effect under the jump bean that a ball below high quality does without.</summary>
    public const string BeanJumpEffectPath = "state01/jiduan/lizi";

    /// <summary>The effect under the back bean that a ball below high quality does without.</summary>
    public const string BeanBackEffectPath = "state01/level_30_fantanban/tx_back/lizi";

    /// <summary>
    /// Whether the current ball shows at high quality; answers true until the ball's display quality
    /// can be read.
    /// </summary>
    public static Func<bool> BallQualityIsHigh { get; set; } = () => true;

    private static void AddCachedPartSetups(AnimatorSetup?[] t)
    {
        // Wraps a callback so that it runs only after TryCache succeeds. Work in always comes
        // first and happens even when the cache fails, so a pose that must not depend on the cache
        // belongs there. All the kinds given share one AnimatorSetup, so callbacks must keep
        // per-tile state on x.
        void Cached(AnimType[] kinds, Action<Tile, TilePool> cached, Action<Tile>? always = null, params string[] lookups) =>
            Set(t, new AnimatorSetup(x =>
            {
                always?.Invoke(x);
                if (x.TryCache())
                {
                    // The null-forgiving operator relies on TryCache returning true only when
                    // m_tilePool is set; callbacks read p without a check.
                    cached(x, x.m_tilePool!);
                }
            }, lookups), kinds);

        // Turn sets the world rotation, so this squares the addition up whatever its parent's
        // rotation is.
        Action<Tile> straight = x => Turn(x.AdditionTransform, 0f, 0f, 0f);

        Cached(new[] { AnimType.EnemyLaser }, (x, p) =>
        {
            x.AnimParticleSystem = p.AnimParticleSystem;
            // Deactivates the whole GameObject, so the effect stays hidden until other code
            // activates it.
            Switch(x.AnimParticleSystem, false);
        }, straight);
        Cached(new[] { AnimType.EnemyRedLaserH, AnimType.EnemyGreenLaserH }, (x, p) =>
        {
            x.m_target = p.AnimTransform;
            // The addition has already been straightened by always. Turning it after this line
            // would carry along any part beneath it and spoil the 90 degree world pose.
            Turn(x.m_target, 0f, 0f, 90f);
            x.AltAnimTransform = p.AltAnimTransform;
            x.AnimParticleSystem = p.AnimParticleSystem;
            Switch(x.AnimParticleSystem, false);
        }, straight);
        Cached(new[] { AnimType.EnemyFloaterAirFallGround }, (x, p) =>
        {
            x.AnimTransform = p.AnimTransform;
            // One animation type can serve several tile values, so TypeVal picks out the
            // second-floor one; others keep their position.
            if (x.TypeVal == (int)TileVal.Second_EnemyFloaterAirFallGround && x.AdditionTransform is Transform a)
            {
                a.LocalPosition = x.SecondFloorVector3;
            }
        });
        Cached(new[] { AnimType.EnemyRotateFourBlock }, (x, p) =>
        {
            Turn(x.AdditionTransform, 90f, 180f, 0f);
            Place(x.AdditionTransform, 0f, 0f, 0f);
            x.newAnimTrasFromAnimation = p.newAnimTrasFromAnimation;
        });
        Cached(new[] { AnimType.EnemyLv9TakeBack }, (x, p) =>
        {
            Place(x.AdditionTransform, 0f, 0f, -1f);
            x.AnimTransform = p.AnimTransform;
        });
        Cached(new[] { AnimType.EnemyVerticalCannon }, (x, p) =>
        {
            Turn(x.AdditionTransform, -90f, 0f, 0f);
            Place(x.AdditionTransform, 0f, 0f, 0f);
            x.newAnimTrasFromAnimation = p.newAnimTrasFromAnimation;
        });
        Cached(new[] { AnimType.RoadUp }, (x, p) =>
        {
            // The pattern rejects both null and an empty array, in which case AnimTransform keeps
            // its earlier value.
            if (p.AnimPartTransforms is { Length: > 0 } parts)
            {
                x.AnimTransform = parts[0];
            }
        });
        Cached(new[] { AnimType.EnemyBatSwarm, AnimType.Fireworks }, (x, p) =>
        {
            // This turn sits inside the cached callback, so unlike the laser set-ups it is skipped
            // when TryCache fails.
            Turn(x.AdditionTransform, 0f, 0f, 0f);
            x.TileParticle = p.TileParticle;
        });
        Cached(new[] { AnimType.EnemyPanda }, (x, p) =>
        {
            Turn(x.AdditionTransform, 90f, 180f, 0f);
            x.newAnimTrasFromAnimation = p.newAnimTrasFromAnimation;
        });
        (AnimType Kind, string Clip)[] turns =
        {
            (AnimType.TurnTileCenter, "center_s"), (AnimType.TurnTileLeft1, "left1_s"), (AnimType.TurnTileLeft2, "left2_s"),
            (AnimType.TurnTileRight1, "right1_s"), (AnimType.TurnTileRight2, "right2_s"),
        };
        // The loop variables are new on each pass, so each delegate keeps its own clip:
        // TurnTileLeft1 plays left1_s, not the last name in the list.
        foreach ((AnimType kind, string clip) in turns)
        {
            Set(t, new AnimatorSetup(x =>
            {
                if (x.PlainCached())
                {
                    // The animation is read from the tile itself, not copied from the pool here,
                    // and a null one is skipped.
                    x.newAnimTrasFromAnimation?.Play(clip);
                }
            }, clip), kind);
        }
        Cached(new[] { AnimType.BackwardQueryLv26shunyiStart, AnimType.BackwardQueryLv26shunyiEnd }, (x, p) =>
        {
            // The offset is local to the addition's parent, so the later turn does not move it;
            // state01 is then centred on the addition.
            Place(x.AdditionTransform, 0f, 0f, -0.6f);
            Place(PathOf(x.AdditionTransform, "state01"), 0f, 0f, 0f);
            Turn(x.AdditionTransform, 90f, 0f, 0f);
        }, null, "state01");
        Cached(new[] { AnimType.BeanLv42ClownDown }, (x, p) =>
        {
            x.AnimTransform = p.AnimTransform;
            Turn(x.AnimTransform, 90f, 180f, 0f);
            x.AltAnimTransform = p.AltAnimTransform;
        });
        Cached(new[] { AnimType.EnemyLv42Circle }, (x, p) => x.AnimTransform = p.AnimTransform);
        Cached(new[]
        {
            AnimType.EnemyLv44_RightBottom, AnimType.EnemyLv44_LeftBottom, AnimType.EnemyLv44_RightTop, AnimType.EnemyLv44_LeftTop,
            AnimType.Enemy_703_Level57_Seesaw_LeftJump, AnimType.Enemy_704_Level57_Seesaw_RightJump,
        }, (x, p) => x.AltAnimTransform = p.AltAnimTransform);
        Cached(new[] { AnimType.ParticlesLv44Lihua }, (x, p) =>
        {
            Turn(x.AdditionTransform, 0f, 0f, 0f);
            x.AnimParticleSystem = p.AnimParticleSystem;
        });
        // The empty callback copies nothing, but the entry still makes TryCache run for this kind.
        Cached(new[] { AnimType.BeanDouableJumpTile }, (x, p) => { });
        Set(t, new AnimatorSetup(x =>
        {
            // Done before the cache check so that the pose applies even when PlainCached returns
            // false.
            Turn(x.AdditionTransform, 0f, 0f, 0f);
            if (x.PlainCached())
            {
                x.AnimParticleSystem = x.m_tilePool!.AnimParticleSystem;
                Switch(x.AnimParticleSystem, false);
            }
        }), AnimType.Bean_603_Level50_PipeIn, AnimType.Enemy_647_Level52_lazhu);
        Set(t, new AnimatorSetup(x =>
        {
            if (x.PlainCached())
            {
                // Both facings share this entry: the right-hand tile value gets scale (-1, 1, 1),
                // a mirror image, and any other gets (1, 1, 1), which also overwrites a mirrored
                // scale left on the addition.
                float sx = x.TypeVal == (int)TileVal.Enemy_644_Level52_YanjinrenRight ? -1f : 1f;
                Scale(x.AdditionTransform, sx, 1f, 1f);
            }
        }), AnimType.Enemy_645_Level52_YanjinrenLeft);
        Cached(new[] { AnimType.BeanLv69AscenderPad }, (x, p) =>
        {
            Turn(x.AdditionTransform, 90f, 90f, -90f);
            x.newAnimTrasFromAnimation = p.newAnimTrasFromAnimation;
        });
        Cached(new[] { AnimType.EnemyExtendTile }, (x, p) => x.SetupExtendingTile(p), null, "0", "tx_shensuo");
    }

    /// <summary>
    /// Starts clip 0 before looking at the particles, so a pool without them still animates. The
    /// particle parts are tinted for the theme and left switched off.
    /// </summary>
    private void SetupExtendingTile(TilePool pool)
    {
        newAnimTrasFromAnimation = pool.newAnimTrasFromAnimation;
        newAnimTrasFromAnimation?.Play("0");
        extendPartices = pool.ParticeSystems;
        // Key -1 holds the default colour. Themes 34 to 36 use their own number and 50 and 51
        // share key 50, so theme 35 reads key 35, 51 reads 50 and 12 keeps the default. A listed
        // theme whose key is absent ends up white, not the default, because the second lookup
        // replaces the first.
        Color c = ExtendColor(-1);
        int theme = LevelDesigner.CurrentWorldThemeNumber;
        if (theme is 34 or 35 or 36)
        {
            c = ExtendColor(theme);
        }
        else if (theme is 50 or 51)
        {
            c = ExtendColor(50);
        }
        if (extendPartices is null)
        {
            return;
        }
        foreach (Transform e in extendPartices)
        {
            // A part without an emitter gets no tint but is still switched off below.
            if (EmitterOf(e) is ParticleEmitter emitter)
            {
                emitter.StartColor = c;
            }
            Switch(e, false);
        }
    }

    private static Color ExtendColor(int key) =>
        LevelDesigner.ExtendTileColor.TryGetValue(key, out Color c) ? c : Color.White;

    private static void AddRotationOnlySetups(AnimatorSetup?[] t)
    {
        // No pool is needed here, so these poses apply whether or not the parts are cached.
        void Rotation(float x, float y, float z, params AnimType[] kinds) =>
            Set(t, new AnimatorSetup(tile => Turn(tile.AdditionTransform, x, y, z)), kinds);

        Rotation(-90f, 0f, 0f, AnimType.EnemeyLaserBlock);
        Rotation(90f, 180f, 0f, AnimType.BigBean, AnimType.BeanLv40ShowButton, AnimType.BeanLv44ShootBall);
        Rotation(0f, 0f, 180f, AnimType.EnemyLv34Snow, AnimType.BeanLv32StartReverse, AnimType.BeanLv32EndReverse);
        Rotation(0f, 180f, 0f, AnimType.BackwardQueryLv26shangpoLeft, AnimType.BeanLv28BouncePlate);
        Rotation(0f, 180f, 180f, AnimType.BackwardQueryLv26shangpoRight);
    }

    private static void AddOtherLevelSetups(AnimatorSetup?[] t)
    {
        Set(t, new AnimatorSetup(x =>
        {
            // Right adds the mark (0, -1) and Left adds (0, 1); any other direction gets only the
            // (-1, 0) mark that follows.
            if (x.direction == Direction.Right)
            {
                x.Mark(DangerType.Danger, 0, -1);
            }
            else if (x.direction == Direction.Left)
            {
                x.Mark(DangerType.Danger, 0, 1);
            }
            x.Mark(DangerType.Danger, -1, 0);
            // FindPart returns null when there is no such part, and that null replaces whatever
            // AnimTransform held.
            x.AnimTransform = x.FindPart("anim");
        }, "anim"), AnimType.EnemyLv25Gyroscope);
        Set(t, new AnimatorSetup(x =>
        {
            Turn(x.AdditionTransform, 0f, 180f, 180f);
            // Theme 43 shows the blue fire and all others the red. Both are set each time, so the
            // result does not depend on which was active before.
            bool blue = LevelDesigner.CurrentWorldThemeNumber == 43;
            Transform? state = PathOf(x.AdditionTransform, "state01");
            Switch(PathOf(state, "blue_fire"), blue);
            Switch(PathOf(state, "red_fire"), !blue);
            x.Mark(DangerType.Danger, 0, 0);
        }, "state01/blue_fire", "state01/red_fire"), AnimType.EnemyLv26FirePlace);
        Set(t, new AnimatorSetup(x =>
        {
            Turn(x.AdditionTransform, 90f, -180f, 0f);
            x.Mark(NetMarks);
            x.ShowWings();
        }), AnimType.EnemyLv28NetDie);
        Set(t, new AnimatorSetup(x =>
        {
            Turn(x.AdditionTransform, 0f, -90f, 90f);
            // The same marks go to Mark and ShowWings, so the two calls must be changed together.
            x.Mark(VerticalLeverMarks);
            x.ShowWings(VerticalLeverMarks);
        }), AnimType.EnemyLv32VerticalLever);
        Set(t, new AnimatorSetup(x =>
        {
            Turn(x.AdditionTransform, 90f, 180f, 0f);
            x.Mark(HorizontalLeverMarks);
            x.ShowWings(HorizontalLeverMarks);
        }), AnimType.EnemyLv32HorizontalLever);
        Set(t, new AnimatorSetup(x => x.DropLowQualityEffect(BeanJumpEffectPath), BeanJumpEffectPath), AnimType.BeanJump10Tile);
        Set(t, new AnimatorSetup(x =>
        {
            // The turn applies at either quality; only the effect depends on it.
            Turn(x.AdditionTransform, -90f, 0f, 0f);
            x.DropLowQualityEffect(BeanBackEffectPath);
        }, BeanBackEffectPath), AnimType.BeanBack6Tile);
    }

    /// <summary>
    /// Quality is asked for when the set-up runs, not at registration, so a changed setting counts
    /// from the next set-up. At high quality the effect's active state is left as it was.
    /// </summary>
    private void DropLowQualityEffect(string path)
    {
        if (!BallQualityIsHigh())
        {
            Switch(PathOf(AdditionTransform, path), false);
        }
    }
}
