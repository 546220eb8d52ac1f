/*
 * Checks what the set-up step of an animation kind does to a tile's addition piece: which parts it
 * places, turns, tints, hides or stores on the tile. A test builds a bare tile with Shown, hangs
 * named parts on it with Child, sets the tile fields the set-up reads, and calls Run. Theme, kind
 * and tile state must be in place before Run, since the set-up reads them there and then. The base
 * fixture supplies the engine, the pools and the theme switch, and restores the world's theme
 * schedule afterwards.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tests.Tiles.Board;

/// <summary>How each animation kind prepares a shown tile's addition piece before it animates.</summary>
public sealed class TileAnimatorSetupTests : TileBuildFixture
{
    /// <summary>
    /// Links the addition to the tile by hand, without the level pipeline, so a piece has just the
    /// parts the test gives it.
    /// </summary>
    private static Tile Shown(out Transform addition)
    {
        Tile tile = new GameObject("tile").AddComponent<Tile>();
        addition = new GameObject("addition").Transform;
        addition.SetParent(tile.Transform, false);
        tile.AdditionTransform = addition;
        return tile;
    }

    private static Transform Child(Transform parent, string name)
    {
        Transform t = new GameObject(name).Transform;
        t.SetParent(parent, false);
        return t;
    }

    /// <summary>
    /// AnimatorSetupOf may return null for a kind; the ! means such a kind fails here with a null
    /// reference instead of being skipped.
    /// </summary>
    private static void Run(Tile.AnimType kind, Tile tile) => Tile.AnimatorSetupOf(kind)!.Run(tile);

    [Theory]
    // blocks, safe, animValue, then each block's height (null: hidden). A dangerous pillar hides its
    // spare last block; a safe one leaves a gap at animValue - 1, lifts the blocks above it one step
    // and puts the spare block in the gap's place above.
    [InlineData(3, false, 0f, new[] { "0", "-1", "hidden" })]
    [InlineData(5, true, 3f, new[] { "0", "-1", "hidden", "-4", "-3" })]
    [InlineData(4, true, 1f, new[] { "hidden", "-2", "-3", "-1" })]
    public void APillarStacksItsBlocksAroundItsGap(int blocks, bool safe, float animValue, string[] heights)
    {
        // Block i normally stands at height -i, so up is negative. With 5 blocks and animValue 3,
        // block 2 is the gap and is hidden, block 3 moves from -3 to -4, and spare block 4 fills
        // -3. Height -2 stays empty.
        Tile pillar = Shown(out Transform addition);
        for (int i = 0; i < blocks; i++)
        {
            Child(addition, "part" + i);
        }
        pillar.dangerType = safe ? Tile.DangerType.PillarSafe : Tile.DangerType.Pillar;
        pillar.animValue = animValue;

        Run(Tile.AnimType.Pillar, pillar);

        Assert.Equal(blocks, pillar.AnimPartTransforms!.Length);
        // Adding 0f turns negative zero into plain zero, which would otherwise print as "-0" and
        // miss the expected "0". The invariant culture keeps the minus sign and digits the same on
        // any machine.
        string[] seen = pillar.AnimPartTransforms.Select(p => p.LocalPosition.X < -100f // hidden: moved far aside, still active
            ? "hidden"
            : (p.LocalPosition.Y + 0f).ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal(heights, seen);
    }

    [Theory]
    // kind, a crown, where the pickup stands; a gem is turned (270, 0, 0), a crown (90, 180, 0) and
    // shows its crown part (a gem has neither part switched)
    [InlineData(Tile.AnimType.Pickup, false, 0f)]
    [InlineData(Tile.AnimType.PickupAirBig, false, 1.5f)]
    [InlineData(Tile.AnimType.Star, true, 0f)]
    [InlineData(Tile.AnimType.PickupAirBig, true, 0f)]
    public void APickupStandsAndFacesByItsKindAndACrownShowsItsCrownPart(Tile.AnimType kind, bool crown, float y)
    {
        Tile tile = Shown(out Transform addition);
        Transform pickup = Child(addition, "pickup");
        // An odd starting place, so that the zeros expected below can only come from the set-up.
        pickup.LocalPosition = new Vector3(3f, 3f, 3f);
        Transform crownPart = Child(pickup, "crownpart");
        Transform boxPart = Child(pickup, "boxpart");
        // Starts opposite to what a crown needs: a crown must switch this part on and the box part
        // off, while a gem leaves both as they are.
        crownPart.GameObject.SetActive(false);
        // HasStar decides between crown and gem, not the kind: PickupAirBig raises a gem to 1.5
        // but leaves a crown at 0.
        tile.HasStar = crown;

        Run(kind, tile);

        Assert.Same(pickup, tile.PickupTransform);
        Assert.Equal(new Vector3(0f, y, 0f), pickup.LocalPosition);
        // The two turns put the piece's forward axis opposite ways along the track: -y for a crown, +y for a gem.
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, pickup.Rotation);
        // Compared to three decimals, because the rotated axis carries rounding error.
        Assert.Equal(crown ? -1f : 1f, forward.Y, 3);
        Assert.Equal((crown, crown ? false : true), (crownPart.GameObject.ActiveSelf, boxPart.GameObject.ActiveSelf));
    }

    /// <summary>
    /// With no child under the addition the set-up must neither throw nor store a pickup.
    /// </summary>
    [Fact]
    public void APickupWithoutItsPartIsLeftAlone()
    {
        Tile tile = Shown(out _);
        tile.HasStar = true;
        Run(Tile.AnimType.Star, tile);
        Assert.Null(tile.PickupTransform);
    }

    [Theory]
    [InlineData(Tile.AnimType.BeanJump10Tile, Tile.BeanJumpEffectPath)]
    [InlineData(Tile.AnimType.BeanBack6Tile, Tile.BeanBackEffectPath)]
    public void ABallBelowHighQualityDoesWithoutTheBeansEffect(Tile.AnimType kind, string path)
    {
        // Each pass builds its own tile, so an effect switched off in one pass cannot influence
        // the other.
        foreach (bool high in new[] { true, false })
        {
            Tile.BallQualityIsHigh = () => high;
            Tile tile = Shown(out Transform addition);
            Transform effect = addition;
            // Builds one nested child per step of the path, so effect ends up as the innermost
            // part, the one that gets switched.
            foreach (string name in path.Split('/'))
            {
                effect = Child(effect, name);
            }
            Run(kind, tile);
            Assert.Equal(high, effect.GameObject.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(43, true)]
    [InlineData(42, false)]
    [InlineData(1, false)]
    public void AFirePlaceBurnsBlueOnlyInTheBlueTheme(int theme, bool blue)
    {
        UseTheme(theme);
        Tile tile = Shown(out Transform addition);
        Transform state = Child(addition, "state01");
        Transform blueFire = Child(state, "blue_fire");
        Transform redFire = Child(state, "red_fire");

        // Both fires start active, so the set-up has to switch one of them off in either case.
        // Theme 42 guards the edge next to the blue theme, 43.
        Run(Tile.AnimType.EnemyLv26FirePlace, tile);

        Assert.Equal((blue, !blue), (blueFire.GameObject.ActiveSelf, redFire.GameObject.ActiveSelf));
    }

    [Theory]
    // theme, colour of the sparks (bytes): the snow, forest and stone themes have their own, both
    // sweet themes share one, every other theme takes the default
    [InlineData(34, 0, 162, 255, 255)]
    [InlineData(35, 12, 246, 0, 255)]
    [InlineData(36, 200, 200, 200, 200)]
    [InlineData(50, 130, 68, 98, 255)]
    [InlineData(51, 130, 68, 98, 255)]
    [InlineData(20, 0, 162, 255, 255)]
    public void AnExtendingTileTintsItsSparksByThemeAndSwitchesThemOff(int theme, int r, int g, int b, int a)
    {
        UseTheme(theme);
        Tile tile = Shown(out Transform addition);
        Transform[] sparks = { Child(addition, "s0"), Child(addition, "s1") };
        foreach (Transform s in sparks)
        {
            s.GameObject.AddComponent<ParticleEmitter>();
        }
        // This set-up finds its sparks through the cache entry for the addition, not by searching
        // the children; without the entry it does nothing.
        GameManager.additionDic[addition] = new TilePool { ParticeSystems = sparks };

        Run(Tile.AnimType.EnemyExtendTile, tile);

        foreach (Transform s in sparks)
        {
            Vantorelle.Engine.Color c = s.GameObject.GetComponent<ParticleEmitter>()!.StartColor;
            // Colour channels are fractions from 0 to 1. Rounding after scaling by 255 recovers
            // the byte, where a plain cast could turn 161.99 into 161.
            Assert.Equal((r, g, b, a), ((int)MathF.Round(c.R * 255f), (int)MathF.Round(c.G * 255f), (int)MathF.Round(c.B * 255f), (int)MathF.Round(c.A * 255f)));
            Assert.False(s.GameObject.ActiveSelf);
        }
    }

    /// <summary>
    /// Neither set-up may touch a piece that has no entry in additionDic. Theme 35 and the
    /// right-handed code are chosen so that a set-up that did run would leave visible changes.
    /// </summary>
    [Fact]
    public void CachedSetUpsDoNothingForAPieceThatIsNotCached()
    {
        UseTheme(35);
        Tile tile = Shown(out Transform addition);
        Transform spark = Child(addition, "s0");
        spark.GameObject.AddComponent<ParticleEmitter>();
        addition.LocalScale = new Vector3(2f, 2f, 2f);
        tile.TypeVal = (int)TileVal.Enemy_644_Level52_YanjinrenRight;

        // One tile serves for both kinds, because the first checks the spark and the second the
        // scale.
        Run(Tile.AnimType.EnemyExtendTile, tile);
        Run(Tile.AnimType.Enemy_645_Level52_YanjinrenLeft, tile);

        Assert.True(spark.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(2f, 2f, 2f), addition.LocalScale);
    }

    [Theory]
    [InlineData(TileVal.Enemy_644_Level52_YanjinrenRight, -1f)]
    [InlineData(TileVal.Enemy_645_Level52_YanjinrenLeft, 1f)]
    public void TheRightHandedFigureIsTheLeftOneMirrored(TileVal code, float scaleX)
    {
        Tile tile = Shown(out Transform addition);
        addition.LocalScale = new Vector3(2f, 2f, 2f);
        // Both figures run the same kind; the tile code alone decides the sign of the x scale.
        tile.TypeVal = (int)code;
        GameManager.additionDic[addition] = new TilePool();

        Run(Tile.AnimType.Enemy_645_Level52_YanjinrenLeft, tile);

        // The scale is set outright, not multiplied: a start of 2 ends as 1 or -1, and y and z end
        // as 1.
        Assert.Equal(new Vector3(scaleX, 1f, 1f), addition.LocalScale);
    }

    /// <summary>
    /// Measures a turn about z by sending the x axis through the rotation and reading its angle in
    /// the x-y plane. A quarter turn sends x to y, and atan2(1, 0) gives 90. Results lie between
    /// -180 and 180 degrees, rounded to two decimals, with negative zero made plain.
    /// </summary>
    private static float ZTurn(Transform t, bool local = true)
    {
        Vector3 x = Vector3.Transform(Vector3.UnitX, local ? t.LocalRotation : t.Rotation);
        return MathF.Round(MathF.Atan2(x.Y, x.X) * 180f / MathF.PI, 2) + 0f;
    }

    [Theory]
    // facing, the turn of the turret about its upright (degrees)
    [InlineData(Direction.Right, 90f)]
    [InlineData(Direction.Left, -90f)]
    [InlineData(Direction.Top, 0f)]
    public void ATurretFacesItsRowAndStretchesItsHiddenBeamAlongIt(Direction facing, float turn)
    {
        Tile turret = Shown(out Transform addition);
        Transform anim = Child(addition, "anim");
        Transform laser = Child(anim, "laser");
        MeshRenderer beam = laser.GameObject.AddComponent<MeshRenderer>();
        Transform particles = Child(anim, "particles");
        ParticleEmitter sparks = particles.GameObject.AddComponent<ParticleEmitter>();
        Transform body = Child(anim, "turret_body");
        turret.direction = facing;
        // Set before Run, because the set-up copies this value into the z scale of the laser.
        turret.turret_laser_z_scale = 3f;

        Run(Tile.AnimType.Turret, turret);

        // Read in world space, so the check covers the direction the turret really faces, whatever
        // its parents add.
        Assert.Equal(turn, ZTurn(anim, local: false));
        Assert.Equal(new Vector3(1f, 1f, 3f), laser.LocalScale);
        Assert.Equal(new Vector3(0f, 0f, -0.3f), laser.LocalPosition);
        // The beam is hidden through its renderer, while the particles are switched off as a whole
        // object.
        Assert.False(beam.Enabled);
        Assert.Same(laser, turret.AltAnimTransform);
        Assert.Same(sparks, turret.AnimParticleSystem);
        Assert.False(particles.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(0f, -0.03f, 0.3f), body.LocalPosition);
    }

    [Fact]
    public void ATurretWithoutItsPartsIsLeftAlone()
    {
        Tile turret = Shown(out _);
        turret.direction = Direction.Right;
        Run(Tile.AnimType.Turret, turret);
        // The part array is empty, not null, so code that loops over it still works on a turret
        // without parts.
        Assert.Empty(turret.AnimPartTransforms!);
        Assert.Null(turret.AltAnimTransform);
    }

    [Fact]
    public void ATeslaTowerStandsItsTowerAndThreeRingsAtTheirHeightsWithItsPulseOff()
    {
        Tile tesla = Shown(out Transform addition);
        Transform anim = Child(addition, "anim");
        Transform tower = Child(anim, "tesla_tower");
        Transform pulse = Child(anim, "radio_pulse");
        // The emitter sits on a child of the pulse, and it is that child which gets stored on the
        // tile and switched off.
        ParticleEmitter glow = Child(pulse, "glow").GameObject.AddComponent<ParticleEmitter>();
        Transform alt = Child(addition, "altAnim");
        Transform[] rings = { Child(alt, "r0"), Child(alt, "r1"), Child(alt, "r2") };

        Run(Tile.AnimType.Tesla, tesla);

        // The order matters to the heights below: the tower comes first at -1.1, then the rings at
        // -0.2, -0.55 and -0.9, in steps of 0.35.
        Assert.Equal(new[] { tower, rings[0], rings[1], rings[2] }, tesla.AnimPartTransforms);
        Assert.Equal(new[] { -1.1f, -0.2f, -0.55f, -0.9f }, tesla.AnimPartTransforms!.Select(p => p.LocalPosition.Y));
        Assert.Same(glow, tesla.AnimParticleSystem);
        Assert.False(glow.GameObject.ActiveSelf);
    }

    [Fact]
    public void ATowerLaysItsFloorsThenLeansItsUpperPartsInThreeBands()
    {
        Tile tower = Shown(out Transform addition);
        // Children are added from part13 down to part0, so the ascending order expected below
        // cannot come from child order.
        for (int i = 13; i >= 0; i--)
        {
            Child(addition, "part" + i);
        }

        Run(Tile.AnimType.Tower, tower);

        Transform[] parts = tower.AnimPartTransforms!;
        Assert.Equal(Enumerable.Range(0, 14).Select(i => "part" + i), parts.Select(p => p.Name));
        Assert.Same(parts[0], tower.AnimTransform);
        // Parts 0 to 2 lie at 0.01 and part 3 at 0.125. Of the ten above, parts 4 to 7 lean -35
        // degrees, 8 to 11 lean -20, and 12 and 13 lean -30.
        Assert.Equal(new[] { 0.01f, 0.01f, 0.01f, 0.125f }, parts.Take(4).Select(p => p.LocalPosition.Y));
        Assert.Equal(new[] { -35f, -35f, -35f, -35f, -20f, -20f, -20f, -20f, -30f, -30f }, parts.Skip(4).Select(p => ZTurn(p)));
    }

    [Theory]
    [InlineData(41, 0.3f)]
    [InlineData(42, 0.3f)]
    [InlineData(40, 0.8f)]
    public void LasersPlayQuieterInTheTwoLoudThemes(int theme, float volume)
    {
        UseTheme(theme);
        Tile laser = Shown(out Transform addition);
        Child(addition, "anim");
        ParticleEmitter charge = Child(addition, "altAnim").GameObject.AddComponent<ParticleEmitter>();
        // Switched on first, so that the false expected below must come from the set-up.
        charge.Emit = true;
        laser.AudioPlayer = new GameObject("a").AddComponent<Vantorelle.Engine.Audio.AudioSource>();
        laser.AltAudioPlayer = new GameObject("b").AddComponent<Vantorelle.Engine.Audio.AudioSource>();
        // Both players start at 0.8, so theme 40 shows the volume left alone, and 41 and 42 show
        // it lowered to 0.3.
        laser.AudioPlayer.Volume = laser.AltAudioPlayer.Volume = 0.8f;

        Run(Tile.AnimType.Laser, laser);

        Assert.Equal((volume, volume), (laser.AudioPlayer.Volume, laser.AltAudioPlayer.Volume));
        Assert.False(charge.Emit);
    }

    [Theory]
    [InlineData(Direction.Right, true)]
    [InlineData(Direction.Left, false)]
    public void ARollerRollsTheOtherWayWhenItFacesRight(Direction facing, bool alternate)
    {
        Tile roller = Shown(out Transform addition);
        Transform anim = Child(addition, "anim");
        roller.direction = facing;

        Run(Tile.AnimType.Roller, roller);

        // Facing right sets the alternate flag and facing left leaves it false; the anim part
        // becomes the slider in both cases.
        Assert.Equal(alternate, roller.alternateAnim.IsTrue);
        Assert.Same(anim, roller.SliderTransform);
    }
}
