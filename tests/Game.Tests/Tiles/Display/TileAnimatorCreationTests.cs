/*
 * Shows one tile at a time and checks what its kind of animation leaves behind: the pose of its
 * parts, its audio volume, its pickup and its entry in TileAnimator. The cases that show a tile go
 * through Shown, which builds a one-piece pool from a template made for the case, marks the tile,
 * applies the case's settings and calls Display. The assertions then read the tile's transforms or
 * look the tile up by its index. Theme and world number are shared state and must be set before
 * Shown.
 */
using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Display;

public sealed class TileAnimatorCreationTests : DisplayFixture
{
    /// <summary>
    /// Puts the kind under test on an enemy addition over an empty tile, so the template built here
    /// supplies the parts the animation looks up. The configure step runs last before Display,
    /// because Display is what reads the direction, flags and values it sets.
    /// </summary>
    private static Tile Shown(Tile.AnimType kind, Action<TemplateBuilder> build, Action<Tile>? configure = null)
    {
        Pool(PrefabType.Enemy, PrefabName.Riser, build, size: 1);
        Tile tile = Segment(1)[0, 2];
        tile.animType = kind;
        tile.AddToTile(PrefabType.Enemy, PrefabName.Riser);
        tile.CreateEmptyTile();
        configure?.Invoke(tile);
        tile.Display();
        return tile;
    }

    /// <summary>
    /// A hidden part is recognised by its place, not by its active flag: its local x lies below the
    /// hide distance.
    /// </summary>
    private static bool Hidden(Transform t) => t.LocalPosition.X < Vantorelle.Game.Scene.TransformUtils.hideCheckDistance;

    private static void AssertPose(Transform t, Vector3 euler)
    {
        Quaternion expected = EulerMath.FromEuler(euler);
        // A quaternion and its negative are the same rotation, so the dot product may be 1 or -1
        // and its absolute value is compared. Rounding to three decimals accepts about 3.6 degrees
        // of difference.
        Assert.Equal(1f, Math.Abs(Quaternion.Dot(t.Rotation, expected)), 3);
    }

    [Fact]
    public void AKindWithoutASetupIsLoggedAndStillRegistered()
    {
        Tile tile = Shown(Tile.AnimType.Speeder, _ => { });

        // The template is empty and the kind has no setup. The two ends of the message are checked
        // separately, which leaves the tile's own description between them open.
        Assert.Contains(Log.Errors, e => e.StartsWith("TILE: ERROR: Unexpected AnimType of Speeder for tile ", StringComparison.Ordinal)
            && e.EndsWith("please extend function CreateAnimator to allow for Speeder type Animations", StringComparison.Ordinal));
        // The error does not stop the display: the tile must still be registered and count as
        // animated.
        Assert.True(TileAnimator.IsRegistered(tile.Index));
        Assert.True(tile.IsAnimated);
    }

    // The sliding ground kinds have nothing to set up, which is no fault: shown, they log nothing
    // and register for their routine.
    [Theory]
    [InlineData(Tile.AnimType.Slider)]
    [InlineData(Tile.AnimType.GroundTileBefore)]
    [InlineData(Tile.AnimType.GroundTileAfter)]
    public void SlidingGroundIsRegisteredWithoutAnError(Tile.AnimType kind)
    {
        Tile tile = Shown(kind, _ => { });

        Assert.Empty(Log.Errors);
        Assert.True(TileAnimator.IsRegistered(tile.Index));
        Assert.Equal(kind, tile.animType);
    }

    [Theory]
    [InlineData(Tile.AnimType.Riser)]
    [InlineData(Tile.AnimType.Crusher)]
    [InlineData(Tile.AnimType.BinaryHammer)]
    [InlineData(Tile.AnimType.Wyrm)]
    [InlineData(Tile.AnimType.Floater)]
    [InlineData(Tile.AnimType.Laser)]
    [InlineData(Tile.AnimType.PalmTree)]
    [InlineData(Tile.AnimType.Switcher)]
    public void TheAnimPartEndsCentredAndStoodUp(Tile.AnimType kind)
    {
        // The anim part sits one level down and starts both shifted and turned, so the zero
        // position and the 270 degree pose can come from nothing but the setup overwriting the
        // template.
        Tile tile = Shown(kind, t => t.Child("body", b => b.Child("anim", a => a.At(1f, 2f, 3f).Rotated(10f, 20f, 30f).Child("part1"))));

        Assert.Equal(Vector3.Zero, tile.AnimTransform!.LocalPosition);
        AssertPose(tile.AnimTransform, new Vector3(270f, 0f, 0f));
        Assert.Equal(kind, TileAnimator.Find(tile.Index)!.Type);
    }

    [Fact]
    public void APyramidKeepsItsOwnAnimPoseAndShiftsItsAlternatePart()
    {
        Tile tile = Shown(Tile.AnimType.Pyramid, t => t.Child("anim", a => a.Rotated(10f, 0f, 0f)).Child("altAnim"),
            x => x.alternateAnim.Value = true);

        // The template turns the part by 10 degrees about x, yet identity is expected, and the 270
        // degree pose that other kinds receive must not appear here either.
        Assert.Equal(Quaternion.Identity, tile.AnimTransform!.LocalRotation);
        Assert.Equal(new Vector3(0.5f, 0f, 0.5f), tile.AltAnimTransform!.LocalPosition);
    }

    [Fact]
    public void AnAirborneTilesShadowIsHidden()
    {
        Tile tile = Shown(Tile.AnimType.Floater, t => t.Child("anim").Child("shadow", s => s.Add<Vantorelle.Engine.Rendering.MeshRenderer>()),
            x => x.IsAirbourne = true);

        Assert.True(Hidden(tile.ShadowTransform!));
    }

    [Fact]
    public void ATurretTurnsAndDressesOnlyItsFirstAnimPart()
    {
        // Both anim parts carry the same child names, so a lookup that ran over the second one
        // would show up in its pose or in the place of its body.
        Tile tile = Shown(Tile.AnimType.Turret, t => t
                .Child("anim", a => a.Child("laser", l => l.Add<Vantorelle.Engine.Rendering.MeshRenderer>()).Child("turret_body"))
                .Child("anim2", a => a.Child("laser").Child("turret_body")),
            x =>
            {
                x.direction = Direction.Right;
                x.turret_laser_z_scale = 7f;
            });

        Transform[] anims = tile.AnimPartTransforms!;
        Assert.Equal(2, anims.Length);
        // Direction Right becomes 90 degrees about z on the first part, while the second keeps the
        // zero pose of its template.
        AssertPose(anims[0], new Vector3(0f, 0f, 90f));
        AssertPose(anims[1], Vector3.Zero);
        Assert.Equal(new Vector3(1f, 1f, 7f), anims[0].Find("laser")!.LocalScale);
        // For a turret the alternate part is the first part's laser, stretched along z alone by
        // turret_laser_z_scale.
        Assert.Same(anims[0].Find("laser"), tile.AltAnimTransform);
        Assert.Equal(new Vector3(0f, -0.03f, 0.3f), anims[0].Find("turret_body")!.LocalPosition);
        Assert.Equal(Vector3.Zero, anims[1].Find("turret_body")!.LocalPosition);
    }

    [Theory]
    [InlineData(true, new[] { 0f, float.NaN, -3f, -4f, -2f })]
    [InlineData(false, new[] { 0f, -1f, -2f, -3f, float.NaN })]
    public void PillarsStackTheirBlocksAroundTheGap(bool safe, float[] heights)
    {
        // With animValue 2 the safe pillar leaves height -1 empty: part 1 is hidden and parts 2, 3
        // and 4 go to -3, -4 and -2. The deadly one fills 0 to -3 without a gap and hides part 4.
        Tile tile = Shown(Tile.AnimType.Pillar, t => t.Child("anim").Children("part", 5), x =>
        {
            x.dangerType = safe ? Tile.DangerType.PillarSafe : Tile.DangerType.Pillar;
            x.animValue = 2f;
        });

        Transform[] parts = tile.AnimPartTransforms!;
        for (int i = 0; i < 5; i++)
        {
            // NaN in the expected heights marks a part that must be hidden. It needs IsNaN, since
            // NaN equals nothing under ==, itself included.
            if (float.IsNaN(heights[i]))
            {
                Assert.True(Hidden(parts[i]), "part " + i + " is hidden");
            }
            else
            {
                Assert.Equal(new Vector3(0f, heights[i], -0.02f), parts[i].LocalPosition);
            }
        }
    }

    [Fact]
    public void ATowerOfFourteenPartsLiftsTheFirstFourAndLeansTheRest()
    {
        Tile tile = Shown(Tile.AnimType.Tower, t => t.Children("part", 14));

        Transform[] parts = tile.AnimPartTransforms!;
        // The index decides each part's lift or lean, so the order must follow the numbers. Sorted
        // as text, part10 would come after part1 and index 13 would hold part9.
        Assert.Equal("part0", parts[0].Name);
        Assert.Equal("part13", parts[13].Name);
        // Part 0 is the anim part, which the registration puts back at the origin.
        Assert.Same(parts[0], tile.AnimTransform);
        Assert.Equal(Vector3.Zero, parts[0].LocalPosition);
        float[] lifts = { 0.01f, 0.01f, 0.125f };
        for (int i = 1; i < 4; i++)
        {
            Assert.Equal(lifts[i - 1], parts[i].LocalPosition.Y);
        }
        for (int i = 4; i < 14; i++)
        {
            // Parts 4 to 7 lean by -35 degrees, 8 to 11 by -20, and 12 and 13 by -30. Four
            // decimals accept little more than one degree, so neighbouring groups cannot be
            // confused.
            float lean = i < 8 ? -35f : i < 12 ? -20f : -30f;
            Assert.Equal(1f, Math.Abs(Quaternion.Dot(parts[i].LocalRotation, EulerMath.FromEuler(0f, 0f, lean))), 4);
        }
    }

    [Theory]
    [InlineData(41, 0.3f)]
    [InlineData(42, 0.3f)]
    [InlineData(40, 1f)]
    public void LasersPlayQuieterInTheirLoudThemes(int theme, float volume)
    {
        // The theme comes first because the volume is settled while the tile is being shown; both
        // players must get the same value.
        UseTheme(theme);
        Tile tile = Shown(Tile.AnimType.Laser, t => t.Child("anim").Child("altAnim").Child("sound", s => s.Add<AudioSource>()).Child("altSound", s => s.Add<AudioSource>()),
            x =>
            {
                x.HasAudio = true;
                x.HasAltAudio = true;
            });

        Assert.Equal(volume, tile.AudioPlayer!.Volume);
        Assert.Equal(volume, tile.AltAudioPlayer!.Volume);
    }

    // World 4's level row draws crowns from the crown pool; world 1's does not.
    [Theory]
    [InlineData(Tile.AnimType.PickupAirBig, 1, true)]
    [InlineData(Tile.AnimType.PickupAirBig, 4, true)]
    [InlineData(Tile.AnimType.Pickup, 1, true)]
    [InlineData(Tile.AnimType.Pickup, 4, false)]
    public void ACrownShowsItsBoxOnlyWhenAPickupDrawsFromTheCrownPool(Tile.AnimType kind, int world, bool crownShown)
    {
        GameManager.WorldNum = world;
        // The box starts inactive, so a Pickup in world 4 is the case where showing the tile must
        // swap the two parts.
        Tile tile = Shown(kind, t => t.Child("pickup", p => p.Child("crownpart").Child("boxpart", b => b.Inactive())), x => x.HasStar = true);

        Assert.Equal(crownShown, tile.PickupTransform!.Find("crownpart")!.GameObject.ActiveSelf);
        Assert.Equal(!crownShown, tile.PickupTransform.Find("boxpart")!.GameObject.ActiveSelf);
        AssertPose(tile.PickupTransform, new Vector3(90f, 180f, 0f));
    }

    [Theory]
    [InlineData(Direction.Right, true)]
    [InlineData(Direction.Left, false)]
    [InlineData(Direction.Top, false)]
    public void ARollerRegistersItsAlternateByItsDirection(Direction facing, bool alternate)
    {
        Tile tile = Shown(Tile.AnimType.Roller, t => t.Child("anim").Child("altAnim"), x => x.direction = facing);

        // Of the three directions tried, Right alone sets the alternate flag; the roller's anim
        // part also serves as its slider.
        Assert.Equal(alternate, TileAnimator.Find(tile.Index)!.Alternate.Value);
        Assert.Same(tile.AnimTransform, tile.SliderTransform);
    }

    [Fact]
    public void TheTableNamesTheChildrenEachKindLooksUp()
    {
        // The whole list is compared in order here, while the two Contains checks below pin one
        // name each. Slider and Null look up nothing, which fits a Slider being shown from an
        // empty template without an error.
        Assert.Equal(new[] { "anim", "laser", "particles", "turret_body" }, Tile.AnimatorLookups(Tile.AnimType.Turret));
        Assert.Contains(Tile.BeanJumpEffectPath, Tile.AnimatorLookups(Tile.AnimType.BeanJump10Tile));
        Assert.Contains("left2_s", Tile.AnimatorLookups(Tile.AnimType.TurnTileLeft2));
        Assert.Empty(Tile.AnimatorLookups(Tile.AnimType.Slider));
        Assert.Empty(Tile.AnimatorLookups(Tile.AnimType.Null));
    }
}
