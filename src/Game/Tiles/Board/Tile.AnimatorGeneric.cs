/*
 * Registers, per animation kind, the action that readies a tile's obstacle or pickup by finding
 * named parts, storing them in the tile's fields and posing them. AddGenericSetups hands the
 * actions to Set along with the table; each acts on the tile passed as x, and the longer ones call
 * instance methods such as SetupTesla. Lookup comes before posing, and StackPillar and
 * StopAltEmitter read fields the calling action must already have filled. Child searches keep
 * their iterator and current child in fields of the tile, so nested searches need different
 * fields.
 */
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Scene;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tiles.Board;

// The set-ups of the generic obstacle kinds, the pickups and the kinds that search their parts by
// child name.
public partial class Tile
{
    /// <summary>
    /// One AnimatorSetup can serve several kinds and many tiles, so an action keeps its results on
    /// x and not in captured variables. The strings after an action are the part names it looks
    /// for; change both together.
    /// </summary>
    private static void AddGenericSetups(AnimatorSetup?[] t)
    {
        // An action that does nothing still gives these kinds an entry of their own, as opposed to
        // a null slot in the table.
        var none = new AnimatorSetup(_ => { });
        Set(t, none, AnimType.MoveJumpLeft, AnimType.MoveJumpRight, AnimType.GroundTileLeft, AnimType.GroundTileRight, AnimType.Rotation);
        // Sliding ground and the ground that slides in before or after the ball move their ground
        // piece alone, which their routines take from the tile: nothing to find in the addition.
        Set(t, none, AnimType.Slider, AnimType.GroundTileBefore, AnimType.GroundTileAfter);
        Set(t, new AnimatorSetup(x => Turn(x.AdditionTransform, 0f, 0f, 0f)), AnimType.SuperJumper);

        Set(t, new AnimatorSetup(x =>
        {
            x.AnimTransform = x.FindPart("anim");
            x.AnimPartTransforms = x.AllParts("part");
            foreach (Transform p in x.AnimPartTransforms)
            {
                PlaceY(p, 0f);
            }
        }, "anim", "part"), AnimType.Riser, AnimType.RiserSlider, AnimType.Tree, AnimType.TreeSlider);

        Set(t, new AnimatorSetup(x =>
        {
            x.StoreAnimAltShadow();
            x.AnimPartTransforms = x.AllParts("part");
            x.CrusherFrameStep();
        }, "anim", "altAnim", "shadow", "part"), AnimType.Crusher);

        Set(t, new AnimatorSetup(x =>
        {
            x.AnimTransform = x.FindPart("anim");
            Turn(x.AdditionTransform, 270f, 0f, 0f);
        }, "anim"), AnimType.BinaryHammer, AnimType.Spotlight, AnimType.SpotlightSlider);

        Set(t, new AnimatorSetup(x =>
        {
            x.AnimTransform = x.FindPart("anim");
            Turn(x.AdditionTransform, 270f, 0f, 0f);
            // This part is posed but not stored in AltAnimTransform. It starts flipped by 180
            // degrees unless alternateAnim is already true, so that flag has to be set before this
            // action runs.
            TurnLocal(x.FindPart("altAnim"), x.alternateAnim.IsTrue ? 0f : 180f, 0f, 0f);
        }, "anim", "altAnim"), AnimType.BinarySlasher, AnimType.BinarySlasherMini);

        Set(t, new AnimatorSetup(x =>
        {
            x.AnimTransform = x.FindPart("anim");
            x.AltAnimTransform = x.FindPart("altAnim");
            // The slider and the animated part are the same Transform here, so a move made through
            // one field shows through the other.
            x.SliderTransform = x.AnimTransform;
            x.CrusherFrameStep();
            // Must come after CrusherFrameStep, which tests the flag's earlier value. Set first, a
            // tile facing Right would have the flag true and would skip the step to the next
            // frame.
            x.alternateAnim.Value = x.direction == Direction.Right;
        }, "anim", "altAnim"), AnimType.Roller, AnimType.ChristmasManRoller);

        Set(t, new AnimatorSetup(x =>
        {
            x.AnimTransform = x.FindPart("anim");
            x.AltAnimTransform = x.FindPart("altAnim");
            x.AnimPartTransforms = x.AllParts("part");
            Turn(x.AdditionTransform, 270f, 0f, 0f);
            TurnLocal(x.AltAnimTransform, 0f, 0f, 0f);
            Place(x.AnimTransform, 0f, 0f, 0f);
            foreach (Transform p in x.AnimPartTransforms)
            {
                TurnLocal(p, 0f, 0f, 0f);
            }
        }, "anim", "altAnim", "part"), AnimType.Wyrm);

        Set(t, new AnimatorSetup(x =>
        {
            x.AnimTransform = x.FindPart("anim");
            x.ShadowTransform = x.FindPart("shadow");
            x.ShadowAltTransform = x.FindPart("shadowAlt");
            x.AnimPartTransforms = x.AllParts("part");
            Turn(x.ShadowTransform, 0f, 0f, 0f);
            // The second shadow is shown on high quality devices, scaled to 0.46, and hidden on
            // the others. The null test guards the Hide call for a piece that has no such part.
            if (DeviceQualityChecker.QualityIsHigh())
            {
                Turn(x.ShadowAltTransform, 0f, 0f, 0f);
                Scale(x.ShadowAltTransform, 0.46f, 0.46f, 0.46f);
            }
            else if (x.ShadowAltTransform is not null)
            {
                TransformUtils.Hide(x.ShadowAltTransform);
            }
            foreach (Transform p in x.AnimPartTransforms)
            {
                TurnLocal(p, 70.45f, 0f, 0f);
            }
        }, "anim", "shadow", "shadowAlt", "part"), AnimType.Floater);

        Set(t, new AnimatorSetup(x =>
        {
            Transform[] parts = x.AnimPartTransforms = x.AllParts("part", true);
            // The first part doubles as the animated one. If no part is found, AnimTransform keeps
            // the value it had.
            x.AnimTransform = parts.Length > 0 ? parts[0] : x.AnimTransform;
            for (int i = 0; i < parts.Length; i++)
            {
                // The index decides the pose, so the order of the parts from AllParts matters.
                // Parts 0 to 3 get a height (0.125 for part 3, 0.01 for the others), parts 4 to 7
                // lean by -35, 8 to 11 by -20 and the rest by -30. Part 9, for example, fails the
                // test for 8, passes the one for 12 and leans by -20.
                if (i < 4)
                {
                    PlaceY(parts[i], i == 3 ? 0.125f : 0.01f);
                }
                else
                {
                    TurnLocal(parts[i], 0f, 0f, i < 8 ? -35f : i < 12 ? -20f : -30f);
                }
            }
            Turn(x.AdditionTransform, 0f, 0f, 0f);
        }, "part"), AnimType.Tower, AnimType.TowerSlider);

        Set(t, new AnimatorSetup(x =>
        {
            Transform[] parts = x.AnimPartTransforms = x.AllParts("part", true);
            x.AnimTransform = parts.Length > 0 ? parts[0] : x.AnimTransform;
            foreach (Transform p in parts)
            {
                Place(p, 0f, 0f, 0f);
            }
            Turn(x.AdditionTransform, 0f, 0f, 0f);
        }, "part"), AnimType.Building, AnimType.BuildingSlider);

        Set(t, new AnimatorSetup(x => x.SetupTesla(), "anim", "altAnim", "tesla_tower", "radio_pulse"), AnimType.Tesla, AnimType.TeslaSlider);

        Set(t, new AnimatorSetup(x =>
        {
            x.AnimTransform = x.FindPart("anim");
            Transform[] parts = x.AnimPartTransforms = x.AllParts("part");
            for (int i = 0; i < parts.Length; i++)
            {
                // The first ten parts are reset by position and the later ones by rotation: part 9
                // is placed at the origin, part 10 is turned to zero. Adding a part before the
                // tenth shifts this split.
                if (i < 10)
                {
                    Place(parts[i], 0f, 0f, 0f);
                }
                else
                {
                    TurnLocal(parts[i], 0f, 0f, 0f);
                }
            }
        }, "anim", "part"), AnimType.PalmTree, AnimType.PalmTreeSlider);

        Set(t, new AnimatorSetup(x =>
        {
            x.AnimTransform = x.FindPart("anim");
            x.AltAnimTransform = x.FindPart("altAnim");
            x.AnimPartTransforms = x.AllParts("part");
            x.ShadowTransform = x.FindPart("shadow");
            Turn(x.AdditionTransform, 270f, 0f, 0f);
            // The alternate variant starts with its second part half a unit along x and z; the
            // plain one starts at the origin. Both branches write the position, so nothing is left
            // over from an earlier pose.
            if (x.alternateAnim.IsTrue)
            {
                Place(x.AltAnimTransform, 0.5f, 0f, 0.5f);
            }
            else
            {
                Place(x.AltAnimTransform, 0f, 0f, 0f);
            }
            TurnLocal(x.AltAnimTransform, 0f, 0f, 0f);
            TurnLocal(x.AnimTransform, 0f, 0f, 0f);
            Place(x.ShadowTransform, 0f, 0f, 0f);
            foreach (Transform p in x.AnimPartTransforms)
            {
                Place(p, 0f, 0f, 0f);
            }
        }, "anim", "altAnim", "shadow", "part"), AnimType.Pyramid, AnimType.PyramidSlider);

        Set(t, new AnimatorSetup(x =>
        {
            x.AnimTransform = x.FindPart("anim");
            x.AnimPartTransforms = x.AllParts("part");
            // StackPillar reads AnimPartTransforms, so it has to follow the assignment above.
            x.StackPillar();
        }, "anim", "part"), AnimType.Pillar, AnimType.PillarSlider, AnimType.LeaningGeneralCube3);

        Set(t, new AnimatorSetup(x =>
        {
            x.AnimTransform = x.FindPart("anim");
            x.AltAnimTransform = x.FindPart("altAnim");
            x.AnimPartTransforms = x.AllParts("part");
            Turn(x.AdditionTransform, 270f, 0f, 0f);
            foreach (Transform p in x.AnimPartTransforms)
            {
                Place(p, 0f, 0f, 0f);
                TurnLocal(p, 0f, 0f, 0f);
            }
            // Works on AltAnimTransform, which was stored a few lines up; called earlier it would
            // look at the field's previous value.
            x.StopAltEmitter();
            int theme = LevelDesigner.CurrentWorldThemeNumber;
            // In themes 41 and 42 both audio players are set to 0.3. In other themes their volume
            // is left as it is.
            if (theme is 41 or 42)
            {
                SetVolume(x.AudioPlayer, 0.3f);
                SetVolume(x.AltAudioPlayer, 0.3f);
            }
        }, "anim", "altAnim", "part"), AnimType.Laser, AnimType.LaserSlider);

        Set(t, new AnimatorSetup(x =>
        {
            x.AnimTransform = x.FindPart("anim");
            x.AltAnimTransform = x.FindPart("altAnim");
            x.AnimPartTransforms = x.AllParts("part");
            Turn(x.AdditionTransform, 270f, 0f, 0f);
            foreach (Transform p in x.AnimPartTransforms)
            {
                TurnLocal(p, 0f, 0f, 0f);
            }
            x.StopAltEmitter();
        }, "anim", "altAnim", "part"), AnimType.FloodLaser, AnimType.FloodLaserSlider);

        Set(t, new AnimatorSetup(x =>
        {
            x.AnimTransform = x.FindPart("anim");
            x.AnimPartTransforms = x.AllParts("part");
            foreach (Transform p in x.AnimPartTransforms)
            {
                Place(p, 0f, 0f, 0f);
            }
        }, "anim", "part"), AnimType.Turbine, AnimType.TurbineSlider);

        Set(t, new AnimatorSetup(x =>
        {
            Turn(x.AdditionTransform, 270f, 0f, 0f);
            x.m_targets = x.AllParts("RadioPulse");
            // Searches the first RadioPulse part alone. m_target ends up as its last child, and if
            // several children carry the emitter's name the last one sets TileParticle.
            if (x.m_targets.Length > 0)
            {
                x.VisitChildren(x.m_targets[0], ref x.m_targetsIEnumerator, c =>
                {
                    x.m_target = c;
                    if (c.Name == "Particle System")
                    {
                        x.TileParticle = EmitterOf(c);
                    }
                });
            }
        }, "RadioPulse", "Particle System"), AnimType.RadioTower);

        Set(t, new AnimatorSetup(x => x.SetupTurret(), "anim", "laser", "particles", "turret_body"), AnimType.Turret);

        Set(t, new AnimatorSetup(x =>
        {
            Transform[] anims = x.AllParts("anim");
            if (anims.Length > 0)
            {
                x.AnimTransform = anims[0];
                // The root is taken three levels above the first anim part. The null-conditional
                // steps give null when the chain of parents is shorter than that.
                x.RootTransform = anims[0].Parent?.Parent?.Parent;
            }
        }, "anim"), AnimType.Switcher);

        // One instance serves the six ordinary kinds. PickupAirBig passes true instead, which
        // lifts a starless pickup to 1.5 and rules out the box look.
        var pickup = new AnimatorSetup(x => x.SetupPickup(false), "pickup", "crownpart", "boxpart");
        Set(t, pickup, AnimType.Pickup, AnimType.PickupFloater, AnimType.PickupSlider, AnimType.Star, AnimType.StarFloater, AnimType.StarSlider);
        Set(t, new AnimatorSetup(x => x.SetupPickup(true), "pickup", "crownpart", "boxpart"), AnimType.PickupAirBig);

        // The flags are groundStraight and counterTurn. This group straightens the ground and
        // samples the clip; the next one leaves the ground alone and turns the addition against
        // it.
        Set(t, new AnimatorSetup(x => x.SetupLineDrop(true, false), "nani", "part1", "Particle"),
            AnimType.TetrisDownOneLine01, AnimType.TetrisDownOneLine02, AnimType.TetrisDownOneLine03, AnimType.TetrisDownOneLine04,
            AnimType.TetrisDownOneLine05, AnimType.TetrisDownOneLine06, AnimType.TetrisDownOneLine07, AnimType.TetrisDownOneLine08,
            AnimType.EnemyDestroyUp, AnimType.EnemyDestroyMove);
        Set(t, new AnimatorSetup(x => x.SetupLineDrop(false, true), "nani", "part1", "Particle"),
            AnimType.OneBlockInToOffD, AnimType.OneBlockInToOff, AnimType.OneBlockOffToInD);

        Set(t, new AnimatorSetup(x =>
        {
            x.m_targets = x.AllParts("anim");
            if (x.m_targets.Length == 0)
            {
                return;
            }
            x.VisitChildren(x.m_targets[0], ref x.m_targetsIEnumerator, c =>
            {
                x.m_target = c;
                if (c.Name == "part1")
                {
                    x.AnimTransform = c;
                    // The inner search uses m_targetIEnumerator because the outer walk is still
                    // reading m_targetsIEnumerator through its ref parameter. Sharing one field
                    // would make the outer loop carry on over the wrong children.
                    x.m_targetIEnumerator = c.Children.GetEnumerator();
                    while (x.m_targetIEnumerator.MoveNext())
                    {
                        x.m_target2 = (Transform)x.m_targetIEnumerator.Current!;
                        if (x.m_target2.Name == "part2")
                        {
                            x.AltAnimTransform = x.m_target2;
                            // The first matching grandchild wins, so the search can stop here. The
                            // outer walk goes on, as its remaining children still need the turn
                            // below.
                            break;
                        }
                    }
                }
                Turn(c, 270f, 0f, 0f);
            });
        }, "anim", "part1", "part2"), AnimType.ShintoRise, AnimType.ShintoFall);
    }

    private void StoreAnimAltShadow()
    {
        AnimTransform = FindPart("anim");
        AltAnimTransform = FindPart("altAnim");
        ShadowTransform = FindPart("shadow");
    }

    /// <summary>
    /// Moves the addition's frame switch on by one for the crusher and roller set-ups. It does
    /// nothing when alternateAnim is true, when the addition cannot be switched or when there is no
    /// switch, so callers need no tests of their own.
    /// </summary>
    private void CrusherFrameStep()
    {
        if (alternateAnim.IsFalse && IsAdditionSwitchable && tileAdditionSwitch is not null)
        {
            tileAdditionSwitch.Next();
        }
    }

    /// <summary>
    /// Stops emission on the second animated part. The type pattern fails on null, so a part
    /// without an emitter is passed over.
    /// </summary>
    private void StopAltEmitter()
    {
        if (EmitterOf(AltAnimTransform) is Engine.Rendering.ParticleEmitter emitter)
        {
            emitter.Emit = false;
        }
    }

    private static void SetVolume(AudioSource? source, float volume)
    {
        if (source is not null)
        {
            source.Volume = volume;
        }
    }

    // Visits the direct children of a part, keeping the iterator in the named search field.
    private void VisitChildren(Transform parent, ref System.Collections.IEnumerator? iterator, Action<Transform> visit)
    {
        // The loop reads the field itself through ref, not a local copy. A visit action must
        // therefore not assign the same field, for instance by starting another VisitChildren with
        // it.
        iterator = parent.Children.GetEnumerator();
        while (iterator.MoveNext())
        {
            visit((Transform)iterator.Current!);
        }
    }

    /// <summary>
    /// Collects four parts from two branches, the tower below anim and the first three children of
    /// altAnim, and sets their start heights. The emitter comes from the first child of
    /// radio_pulse.
    /// </summary>
    private void SetupTesla()
    {
        AnimTransform = FindPart("anim");
        AltAnimTransform = FindPart("altAnim");
        Transform? tower = null;
        if (AnimTransform is not null)
        {
            VisitChildren(AnimTransform, ref m_targetIEnumerator, c =>
            {
                m_target = c;
                if (c.Name == "tesla_tower")
                {
                    tower = c;
                }
                else if (c.Name == "radio_pulse")
                {
                    AnimParticleSystem = EmitterOf(ChildAt(c, 0));
                }
            });
        }
        Transform[] parts = new Transform[4];
        // The order here has to match ys: slot 0 is the tower at -1.1, slot 2 is altAnim's second
        // child at -0.55.
        Transform?[] found = { tower, ChildAt(AltAnimTransform, 0), ChildAt(AltAnimTransform, 1), ChildAt(AltAnimTransform, 2) };
        float[] ys = { -1.1f, -0.2f, -0.55f, -0.9f };
        for (int i = 0; i < 4; i++)
        {
            // The array keeps four slots whatever was found, so an index means the same part on
            // each tile. The ! silences the compiler but does not fill a gap: a missing part stays
            // null in its slot.
            parts[i] = found[i]!;
            Place(found[i], 0f, ys[i], 0f);
        }
        AnimPartTransforms = parts;
        // Comes after the child walk because that walk is what finds the emitter; the effect
        // starts switched off.
        Switch(AnimParticleSystem, false);
    }

    /// <summary>
    /// Readies the first anim part and its laser, particles and body. With no such part it returns
    /// early, leaving AnimPartTransforms empty and the other fields untouched.
    /// </summary>
    private void SetupTurret()
    {
        Transform[] anims = AnimPartTransforms = AllParts("anim");
        if (anims.Length == 0)
        {
            return;
        }
        m_targetsIEnumerator = anims.GetEnumerator();
        // Current is valid only after a MoveNext; the length test above guarantees that there is a
        // first element.
        m_targetsIEnumerator.MoveNext();
        m_target = (Transform)m_targetsIEnumerator.Current!;
        // Right rolls the turret by 90 degrees and Left by -90. Other directions keep the rotation
        // the piece came with.
        if (direction == Direction.Right)
        {
            Turn(m_target, 0f, 0f, 90f);
        }
        else if (direction == Direction.Left)
        {
            Turn(m_target, 0f, 0f, -90f);
        }
        VisitChildren(m_target, ref m_target2IEnumerator, c =>
        {
            m_target2 = c;
            switch (c.Name)
            {
                case "laser":
                    Scale(c, 1f, 1f, turret_laser_z_scale);
                    Place(c, 0f, 0f, -0.3f);
                    if (c.GameObject.GetComponent<Engine.Rendering.Renderer>() is Engine.Rendering.Renderer r)
                    {
                        // The beam is sized and placed now but starts invisible. It is kept in
                        // AltAnimTransform, through which it can be reached later.
                        r.Enabled = false;
                    }
                    AltAnimTransform = c;
                    break;
                case "particles":
                    AnimParticleSystem = EmitterOf(c);
                    // Old particles are cleared before the object is switched off, so none of them
                    // are left over from before.
                    AnimParticleSystem?.Clear();
                    Switch(c, false);
                    break;
                case "turret_body":
                    Place(c, 0f, -0.03f, 0.3f);
                    break;
            }
        });
    }

    // A safe pillar leaves a gap at height k and puts its spare last block on top.
    private void StackPillar()
    {
        // Blocks are stacked downwards, one unit per index, and the last one is the spare. Take
        // five blocks and an animValue of 3, so k is 2: blocks 0 and 1 go to 0 and -1, block 2 is
        // hidden and leaves the gap at -2, the spare goes to -3 and block 3 to -4.
        Transform[] parts = AnimPartTransforms ?? Array.Empty<Transform>();
        int n = parts.Length;
        if (n == 0)
        {
            return;
        }
        bool safe = dangerType is DangerType.PillarSafe or DangerType.PillarSafeSlider;
        int k;
        if (safe)
        {
            k = (int)(animValue ?? 0f) - 1;
        }
        else
        {
            // A deadly pillar has no gap, so its spare is hidden and blocks 0 to n - 2 stand at 0,
            // -1, -2 and so on. The value of k no longer matters, since !safe is tested first
            // below.
            TransformUtils.Hide(parts[n - 1]);
            k = -1;
        }
        // Stops one short of the end because the last block is the spare, handled apart from the
        // others.
        for (int i = 0; i <= n - 2; i++)
        {
            Transform part = parts[i];
            if (!safe || i < k)
            {
                Place(part, 0f, -i, -0.02f);
            }
            else if (i == k)
            {
                TransformUtils.Hide(parts[k]);
                Place(parts[n - 1], 0f, -(k + 1), -0.02f);
            }
            else
            {
                Place(part, 0f, -(i + 1), -0.02f);
            }
        }
    }

    private void SetupPickup(bool airBig)
    {
        PickupTransform = FindPart("pickup");
        Transform? p = PickupTransform;
        if (p is null)
        {
            return;
        }
        if (HasStar)
        {
            Place(p, 0f, 0f, 0f);
            Turn(p, 90f, 180f, 0f);
            // For a big air pickup the && stops before the random call, so it shows the crown and
            // makes no draw.
            bool box = !airBig && CrownRandom.getCrownRandomEanble();
            // The two looks get opposite states, so one of them is on and the other off after each
            // set-up.
            Switch(PathOf(p, "crownpart"), !box);
            Switch(PathOf(p, "boxpart"), box);
        }
        else
        {
            Place(p, 0f, airBig ? 1.5f : 0f, 0f);
            Turn(p, 270f, 0f, 0f);
        }
    }

    private void SetupLineDrop(bool groundStraight, bool counterTurn)
    {
        m_targets = AllParts("nani");
        if (groundStraight)
        {
            Turn(GeoTransform, 0f, 0f, 0f);
        }
        // Gives the addition the ground's angles with their signs reversed: a ground at (0, 90, 0)
        // yields (0, -90, 0). It follows the straightening above, so with both flags set it would
        // read the angles that step left.
        if (counterTurn && GeoTransform is not null && AdditionTransform is not null)
        {
            System.Numerics.Vector3 g = GeoTransform.EulerAngles;
            AdditionTransform.LocalRotation = EulerMath.FromEuler(0f - g.X, 0f - g.Y, 0f - g.Z);
        }
        // The return comes after the turns on purpose: ground and addition are posed even when the
        // piece has no nani part.
        if (m_targets.Length == 0)
        {
            return;
        }
        VisitChildren(m_targets[0], ref m_targetsIEnumerator, c =>
        {
            m_target = c;
            if (c.Name == "part1")
            {
                newAnimTrasFromAnimation = c.GameObject.GetComponent<Engine.Animation.Animation>();
                if (groundStraight)
                {
                    newAnimTrasFromAnimation?.Sample();
                }
            }
            else if (c.Name == "Particle")
            {
                TileParticle = EmitterOf(c);
            }
        });
    }
}
