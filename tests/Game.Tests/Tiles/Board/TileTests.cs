/*
 * Pins down which fields Tile.ResetTile writes and which it leaves alone, along with the in-use
 * guard, the clearing of switchers, the tile's text and its type matching. Two tables split the
 * fields of Tile between them, and reflection compares the tables with the real class. The main
 * reset test fills every field with a value from Sample, resets the tile and checks each field
 * against its table. A new field on Tile must therefore be entered in one table, and Sample must
 * know its type. TileAnimator counts removal requests in static state, so the count is cleared
 * before and after each test.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Scene.Anim;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Tiles.Board;
using Animation = Vantorelle.Engine.Animation.Animation;

namespace Vantorelle.Game.Tests.Tiles.Board;

public sealed class TileTests : IDisposable
{
    // What a reset writes, by field (a property's backing field is named without its "m__").
    private static readonly Dictionary<string, object?> WrittenByReset = new()
    {
        ["IsJump"] = false, ["IsSuperJump"] = false, ["IsSuccessiveJump"] = false,
        ["HasPickup"] = false, ["HasFakePickup"] = false, ["HasStar"] = false, ["HasAddition"] = false,
        ["HasAdditionShadow"] = false, ["HasAdditionBase"] = false, ["HasAudio"] = false, ["HasAltAudio"] = false,
        ["IsGroundSwitchable"] = false, ["IsGroundRecolorable"] = false, ["IsAdditionSwitchable"] = false,
        ["IsBeamSwitchable"] = false, ["IsAnimated"] = false, ["IsAnimChild"] = false, ["IsAnimSkipped"] = false,
        ["IsDangerous"] = false, ["IsDangerSpreader"] = false, ["IsDangerHeatSpreader"] = false, ["IsSlider"] = false,
        ["IsRoller"] = false, ["IsFragile"] = false, ["IsFallen"] = false,
        ["IsMover"] = false, ["IsMoverAuto"] = false, ["IsMobileTrigger"] = false, ["IsSpeeder"] = false,
        ["CanHaveMiniPickup"] = false, ["IsIsolated"] = false, ["IsGeoHidden"] = false, ["IsAirbourne"] = false, ["IsFlipped"] = false,
        ["IsNeedRotation"] = false, ["IsStarJumpSlider"] = false, ["IsShootBall"] = false, ["IsActivated"] = false,
        ["IsMoved"] = false, ["IsMoveReplaced"] = false, ["IsScored"] = false,
        ["IsGeoDisplayed"] = false, ["IsAdditionDisplayed"] = false, ["IsHidden"] = false, ["IsSecondFloor"] = false, ["assignMaterial"] = false,
        ["HasEdge"] = false, ["HasTopEdge"] = false, ["HasBottomEdge"] = false, ["HasLeftEdge"] = false, ["HasRightEdge"] = false,
        ["edge"] = Tile.Edge.Null,
        ["direction"] = Direction.Null,
        ["dangerSpreadType"] = Tile.DangerSpreadType.Null, ["dangerSpreadLength"] = 0,
        ["alternateAnim"] = new MathUtils.Tri(false),
        ["AdditionOffset"] = null, ["fakeType"] = null, ["fakeDangerType"] = null, ["secondDangerType"] = null,
        ["leftAnimLimit"] = null, ["rightAnimLimit"] = null, ["leftAnimQueue"] = null, ["rightAnimQueue"] = null,
        ["hitMarginX"] = null, ["hitMarginY"] = null,
        ["movedOffset"] = MathUtils.IntPair.Zero,
        ["isTrigger"] = false, ["yAngleIsInit"] = false, ["isEat"] = false, ["isBroken"] = false, ["isQuery"] = false,
        ["IsInUse"] = false,
        ["markLook"] = MarkLook.None, ["_shownMarkLook"] = MarkLook.None,
    };

    // What a reset leaves as it was: carried over until the tile is set up and displayed again.
    private static readonly string[] KeptByReset =
    {
        "TypeVal", "Index", "dangerType", "type", "groundType", "pickupType", "animType", "animValue", "position",
        "SegmentOffset", "PrefabID", "AdditionPrefabID", "MaterialName", "_geoRotations", "hasLimitedAudioPlay", "Value",
        "ExtraValuePercent", "CrownIndex", "Height", "AnimParentTileNum", "animChildrenTotal", "turret_laser_z_scale", "yAngle",
        "IsSimulationJump", "IsAnimParent", "IsTurret", "HasChildGeosDisplayed", "TileSectionKey", "rangeRow", "SecondFloorVector3",
        "RootTransform", "m_GeoTransform", "m_AdditionTransform", "AnimTransform", "newAnimTrasFromAnimation", "AltAnimTransform",
        "AnimPartTransforms", "ShadowTransform", "ShadowAltTransform", "SliderTransform", "PickupTransform", "AudioPlayer",
        "AltAudioPlayer", "TileParticle", "AnimParticleSystem", "tileSection", "childrenTileGeos", "tileGroundSwitch",
        "tileAdditionSwitch", "tileBeamSwitch", "extendPartices", "m_target", "m_target2", "m_targets", "m_targetIEnumerator",
        "m_target2IEnumerator", "m_targetsIEnumerator", "m_tilePool", "material", "additionalMaterial", "_marks",
    };

    /// <summary>
    /// Instance fields declared by Tile itself, private ones included. Static fields and those
    /// inherited from base classes are left out, so the tables need not list them.
    /// </summary>
    private static readonly FieldInfo[] Fields =
        typeof(Tile).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);

    /// <summary>
    /// Holds the sample components and the switchers' pieces, away from the tile under test. The
    /// test framework creates a new instance of this class for each test, so nothing here carries
    /// over.
    /// </summary>
    private readonly GameObject parts;

    /// <summary>
    /// The host has to be running before the first GameObject is made. The request count is cleared
    /// so that tests can expect exact totals.
    /// </summary>
    public TileTests()
    {
        HeadlessHost.Start();
        TileAnimator.ResetRemoveRequests();
        parts = new GameObject("parts");
    }

    public void Dispose() => TileAnimator.ResetRemoveRequests();

    /// <summary>
    /// Turns m__IsJump into IsJump so that it matches the tables. A name with a single underscore,
    /// such as m_GeoTransform, stays whole and is listed that way.
    /// </summary>
    private static string NameOf(FieldInfo f) => f.Name.StartsWith("m__", StringComparison.Ordinal) ? f.Name[3..] : f.Name;

    private static Tile NewTile(string name = "root") => new GameObject(name).AddComponent<Tile>();

    /// <summary>
    /// Both sides are sorted the same way and compared as whole lists. The test fails for a field
    /// missing from the tables, for a listed name that no longer exists, and for a name entered in
    /// both tables, since it would then appear twice.
    /// </summary>
    [Fact]
    public void EveryFieldIsEitherWrittenOrKeptByReset()
    {
        string[] names = Fields.Select(NameOf).OrderBy(n => n, StringComparer.Ordinal).ToArray();
        string[] listed = WrittenByReset.Keys.Concat(KeptByReset).OrderBy(n => n, StringComparer.Ordinal).ToArray();
        Assert.Equal(listed, names);
    }

    [Fact]
    public void AFreshTileHoldsZerosExceptItsSearchRangeAndSecondFloorOffset()
    {
        Tile tile = NewTile();
        foreach (FieldInfo f in Fields)
        {
            // Two fields have initial values of their own; the rest must hold the default of their
            // type. For a nullable value type CreateInstance returns null, so those fields are
            // expected to be empty too.
            object? expected = NameOf(f) switch
            {
                "rangeRow" => 4,
                "SecondFloorVector3" => new Vector3(0f, 0f, -6f),
                _ => f.FieldType.IsValueType ? Activator.CreateInstance(f.FieldType) : null,
            };
            Assert.True(Equals(expected, f.GetValue(tile)), NameOf(f));
        }
        // The zero value of Direction is Top, so a fresh tile points there, while a reset writes
        // Direction.Null. Fresh and reset tiles are not the same in this respect.
        Assert.Equal(Direction.Top, tile.direction);
        Assert.False(tile.alternateAnim.Value || tile.alternateAnim.Special);
    }

    /// <summary>
    /// The samples include IsInUse as true, without which ResetTile would return false and change
    /// nothing. Each sample is remembered by field name, so a kept field can be compared with what
    /// was put in.
    /// </summary>
    [Fact]
    public void ResetWritesItsFieldsKeepsTheRestAndShowsTheTileAgain()
    {
        Tile tile = NewTile();
        var samples = new Dictionary<string, object?>();
        foreach (FieldInfo f in Fields)
        {
            object sample = Sample(f.FieldType, NameOf(f));
            f.SetValue(tile, sample);
            samples[NameOf(f)] = sample;
        }
        // Display hangs the tile's pieces below it.
        tile.GeoTransform!.SetParent(tile.Transform, false);
        tile.AdditionTransform!.SetParent(tile.GeoTransform, false);
        // Hidden on purpose, so that the active state checked at the end can only come from the
        // reset.
        tile.GameObject.SetActive(false);

        Assert.True(tile.ResetTile());

        foreach (FieldInfo f in Fields)
        {
            string name = NameOf(f);
            object? now = f.GetValue(tile);
            // The lookup asks whether the name is listed, not whether its value is set, because
            // several fields, such as AdditionOffset, are expected to be null after a reset.
            if (WrittenByReset.TryGetValue(name, out object? expected))
            {
                Assert.True(Equals(expected, now), name + " should be reset to " + (expected ?? "none") + " but is " + (now ?? "none"));
            }
            else
            {
                // Reflection boxes a value type anew on each read, so those are compared by value.
                // Reference types must still be the very same object; an equal copy would not
                // count as kept.
                Assert.True(f.FieldType.IsValueType ? Equals(samples[name], now) : ReferenceEquals(samples[name], now), name + " should be kept");
            }
        }
        Assert.True(tile.GameObject.ActiveSelf);
        Assert.True(tile.IsReset);

        // The flagged switchers went back with every frame shown; the animation entry was dropped.
        Assert.All(new[] { tile.tileGroundSwitch, tile.tileAdditionSwitch, tile.tileBeamSwitch }, s => Assert.False(s!.isInitialized));
        // One removal was requested, for index (1, 2, 3), which is the sample stored in the tile's
        // Index, and with no replacement allowed.
        Assert.Equal((1, new MathUtils.IntTrio(1, 2, 3), false),
            (TileAnimator.RemoveRequests, TileAnimator.LastRemoveIndex, TileAnimator.LastRemoveAllowedReplacement));
    }

    /// <summary>
    /// All three switchers start out initialized but only the addition flag is set, so just the
    /// middle one is cleared. IsInUse is set by hand, since a fresh tile would be skipped by the
    /// reset.
    /// </summary>
    [Fact]
    public void SwitchersAreClearedOnlyWhenTheirFlagsAreSet()
    {
        Tile tile = NewTile();
        tile.IsInUse = true;
        tile.tileGroundSwitch = Switcher("ground");
        tile.tileAdditionSwitch = Switcher("addition");
        tile.tileBeamSwitch = Switcher("beam");
        tile.IsAdditionSwitchable = true;

        Assert.True(tile.ResetTile());

        Assert.Equal((true, false, true), (tile.tileGroundSwitch.isInitialized, tile.tileAdditionSwitch.isInitialized, tile.tileBeamSwitch.isInitialized));
    }

    /// <summary>
    /// The first reset clears IsInUse, so the second finds the tile not in use, returns false and
    /// touches nothing. Type, animation type, template and child list are set before the first
    /// reset and must outlast both.
    /// </summary>
    [Fact]
    public void ATileNotInUseIsLeftAsItIs()
    {
        Tile tile = NewTile();
        tile.IsInUse = true;
        tile.type = Tile.Type.Enemy;
        tile.animType = Tile.AnimType.Riser;
        tile.PrefabID = new PrefabID(PrefabType.Ground, PrefabName.TileO);
        tile.childrenTileGeos = new ArrayUtils.List<Tile.IndexedTransform>();
        tile.childrenTileGeos.Add(new Tile.IndexedTransform(new MathUtils.IntTrio(0, 1, 2), parts.Transform));
        Assert.True(tile.ResetTile());

        // Changes made after the reset survive a second one, which drops no animation either.
        tile.IsJump = true;
        tile.edge = Tile.Edge.Top;
        tile.IsGroundSwitchable = true;
        tile.tileGroundSwitch = Switcher("ground");
        tile.GameObject.SetActive(false);

        Assert.False(tile.ResetTile());

        // The request count of 1 belongs to the first reset; a second removal would have made it
        // 2. The tile also stays hidden, as only a reset that runs shows it again.
        Assert.Equal((true, Tile.Edge.Top, false, 1), (tile.IsJump, tile.edge, tile.GameObject.ActiveSelf, TileAnimator.RemoveRequests));
        Assert.True(tile.tileGroundSwitch.isInitialized);
        Assert.Equal((Tile.Type.Enemy, Tile.AnimType.Riser, "Ground.TileO"), (tile.type, tile.animType, tile.PrefabID.ToString()));
        Assert.Equal(1, tile.childrenTileGeos.Length);
    }

    /// <summary>
    /// Of the index (6, 13, 2) only the last two numbers appear, giving (13, 2). A null template is
    /// printed as Null instead of causing an error.
    /// </summary>
    [Fact]
    public void TheTextNamesTheGroundTemplateRowAndColumn()
    {
        Tile tile = NewTile();
        tile.Index = new MathUtils.IntTrio(6, 13, 2);
        tile.PrefabID = PrefabID.Null;
        Assert.Equal("Null @ (13, 2)", tile.ToString());

        tile.PrefabID = new PrefabID(PrefabType.Ground, PrefabName.TileX);
        Assert.Equal("Ground.TileX @ (13, 2)", tile.ToString());
    }

    /// <summary>
    /// A list matches if any entry equals the tile's type. An empty list and a null one both give
    /// false, so callers may pass either.
    /// </summary>
    [Fact]
    public void IsTypeMatchesAnyListedKind()
    {
        Tile tile = NewTile();
        tile.type = Tile.Type.Enemy;
        Assert.True(tile.IsType(Tile.Type.Enemy));
        Assert.False(tile.IsType(Tile.Type.Ground));
        Assert.True(tile.IsType(new[] { Tile.Type.Air, Tile.Type.Enemy }));
        Assert.False(tile.IsType(new[] { Tile.Type.Air, Tile.Type.Bean }));
        Assert.False(tile.IsType(Array.Empty<Tile.Type>()));
        Assert.False(tile.IsType((Tile.Type[]?)null));
    }

    /// <summary>
    /// Builds a switcher over a piece with two child states. It is checked to be initialized here,
    /// so that when a test later finds it uninitialized, the reset must have done it.
    /// </summary>
    private FrameAnim.SequenceAuto Switcher(string name)
    {
        var piece = new GameObject(name);
        piece.Transform.SetParent(parts.Transform, false);
        for (int i = 1; i <= 2; i++)
        {
            new GameObject("state" + i).Transform.SetParent(piece.Transform, false);
        }
        var switcher = new FrameAnim.SequenceAuto(piece.Transform);
        Assert.True(switcher.isInitialized);
        return switcher;
    }

    // A value unlike a fresh tile's for every kind of field the tile has.
    private object Sample(System.Type type, string name)
    {
        // Types are matched exactly, one after another. True is the opposite of what the reset
        // writes to its flags, so a flag it forgot would show up.
        if (type == typeof(bool)) return true;
        // One boxed 7 serves both int and int?, because a nullable that has a value is boxed as
        // the plain value. The later comparison works for the same reason.
        if (type == typeof(int) || type == typeof(int?)) return 7;
        if (type == typeof(float) || type == typeof(float?)) return 2.5f;
        // The value 1 differs from the zero that a fresh tile holds.
        if (type.IsEnum) return Enum.ToObject(type, 1);
        // A nullable enum does not itself report IsEnum, so the enum has to be unwrapped before a
        // value can be made from it.
        if (Nullable.GetUnderlyingType(type) is { IsEnum: true } e) return Enum.ToObject(e, 1);
        if (type == typeof(MathUtils.IntTrio)) return new MathUtils.IntTrio(1, 2, 3);
        if (type == typeof(MathUtils.IntPair)) return new MathUtils.IntPair(4, 5);
        if (type == typeof(MathUtils.Tri)) return new MathUtils.Tri(true, true);
        if (type == typeof(Vector3)) return new Vector3(1f, 2f, 3f);
        if (type == typeof(PrefabID)) return new PrefabID(PrefabType.Enemy, PrefabName.Riser);
        if (type == typeof(MaterialName)) return MaterialName.Mover;
        // Each call makes a new object named after the field, so two transform fields never share
        // a sample and a swap between them would be noticed.
        if (type == typeof(Transform)) return new GameObject(name).Transform;
        if (type == typeof(Transform[])) return new[] { new GameObject(name).Transform };
        // Each call adds another component to the shared holder, so fields of the same type still
        // get separate instances.
        if (type == typeof(Animation)) return parts.AddComponent<Animation>();
        if (type == typeof(AudioSource)) return parts.AddComponent<AudioSource>();
        if (type == typeof(ParticleEmitter)) return parts.AddComponent<ParticleEmitter>();
        if (type == typeof(Material)) return new Material("Standard", name);
        if (type == typeof(FrameAnim.SequenceAuto)) return Switcher(name);
        if (type == typeof(IEnumerator)) return new[] { 1 }.GetEnumerator();
        if (type == typeof(TilePool)) return new TilePool();
        if (type == typeof(ArrayUtils.List<MathUtils.IntTrio>)) return new ArrayUtils.List<MathUtils.IntTrio>();
        if (type == typeof(ArrayUtils.List<Tile.IndexedTransform>)) return new ArrayUtils.List<Tile.IndexedTransform>();
        // A field of a type not handled above stops the test with its name and type, so it cannot
        // slip through unchecked.
        throw new InvalidOperationException("No sample for " + name + " of type " + type);
    }
}
