/*
 * Runs List, SmartCollection and SmartDict with structs and an enum as elements. The usual path is
 * to store a few values, look them up through freshly built equal copies, then read a bad index
 * while Log.Capture is open and compare the result with the type's default. Because lookups use
 * new instances, a match has to come from comparing fields. SmartDict is checked for a different
 * point: that it keeps its own copy of a struct.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Scene;
using static Vantorelle.Game.Core.Util.MathUtils;
using SegmentID = Vantorelle.Game.Level.Pipeline.SegmentTracker.SegmentID;

namespace Vantorelle.Game.Tests.Core.Collections;

/// <summary>
/// The element types the game keeps in its collections besides ints and trios (see
/// <see cref="ValueTypeCollectionTests"/>): each is held by value, found by its own equality, read
/// as its default at a bad index and written in its own text.
/// </summary>
public class ValueTypeInstanceTests
{
    [Fact]
    public void SegmentQueueHandsOutTheOlderSegmentFirstAndEmptiesCompletely()
    {
        var queue = new ArrayUtils.List<SegmentID>();
        var older = new SegmentID(0, SegmentType.Start, 12, 0, 0);
        var newer = new SegmentID(1, SegmentType.Level, 40, 3, 2);
        queue.Add(older);
        queue.Add(newer);
        Assert.Equal(older, queue.First);
        // A segment prints its fourth constructor argument: 3 for the newer one, whose other
        // numbers are 1, 40 and 2.
        Assert.Equal("0, 3", queue.ToString());
        Assert.True(queue.Contains(new SegmentID(1, SegmentType.Level, 40, 3, 2)));
        // This copy differs in its last argument alone, 1 against 2, so equality has to include
        // that field.
        Assert.False(queue.Contains(new SegmentID(1, SegmentType.Level, 40, 3, 1)));

        queue.RemoveFirst();
        Assert.Equal(newer, queue.First);
        queue.RemoveFirst();
        Assert.False(queue.IsNotEmpty);
        Assert.Equal("Null", queue.ToString());
        using (var log = Log.Capture())
        {
            // The emptied list must not hand back a segment it held earlier: at length 0 even
            // index 0 is out of range, so the read logs an error and gives zeroed fields.
            SegmentID none = queue[0];
            Assert.Equal((0, SegmentType.Start, 0, 0, 0), (none.Number, none.Type, none.TotalRows, none.Difficulty, none.BucketNumber));
            Assert.Single(log.Errors);
        }
        // An emptied queue has to fill from the front again, so the new entry becomes First.
        queue.Add(newer);
        Assert.Equal(1, queue.Length);
        Assert.Equal(newer, queue.First);
    }

    [Fact]
    public void SegmentTypesAreNamedAndDefaultToStart()
    {
        var choices = new ArrayUtils.List<SegmentType>(new[] { SegmentType.Level, SegmentType.End });
        Assert.Equal("Level, End", choices.ToString());
        Assert.Equal(1, choices.IndexOf(SegmentType.End));
        using var log = Log.Capture();
        // Start is the enum's zero value, which is what default yields for a bad index.
        Assert.Equal(SegmentType.Start, choices[5]);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void ShaderPairsAreEqualOnlyForTheSameTwoShaders()
    {
        // Both shaders get the same source text, so only their identity can tell the pairs below
        // apart.
        Shader plain = Shader.Define("Test/PairPlain", new ShaderSource(null, "void main(){}"));
        Shader blended = Shader.Define("Test/PairBlended", new ShaderSource(null, "void main(){}"));
        var pairs = new ArrayUtils.List<ShaderPair>();
        pairs.Add(new ShaderPair(plain, blended));
        Assert.True(pairs.Contains(new ShaderPair(plain, blended)));
        // The same two shaders in swapped roles make a different pair.
        Assert.True(pairs.ContainsNot(new ShaderPair(blended, plain)));
        Assert.True(pairs.ContainsNot(default));
        Assert.Equal("ShaderPair", pairs.ToString());

        using var log = Log.Capture();
        ShaderPair none = pairs[3];
        Assert.Null(none.Normal);
        Assert.Null(none.Alternate);
        Assert.Equal(default(ShaderPair), none);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void ShaderDictionaryHoldsPairsByValue()
    {
        Shader plain = Shader.Define("Test/DictPlain", new ShaderSource(null, "void main(){}"));
        var shaders = new ArrayUtils.SmartDict<string, ShaderPair>(false);
        var pair = new ShaderPair(plain, plain);
        shaders.Add("ground", pair);
        // ShaderPair is a struct, so this clears the field in the local copy only; the pair stored
        // under "ground" keeps its shader.
        pair.Alternate = null!;
        Assert.Same(plain, shaders["ground"].Alternate);
    }

    [Fact]
    public void QuadFlagsCompareBothFieldsAndWriteTheirState()
    {
        var flags = new ArrayUtils.SmartCollection<Quad>(false);
        // The first argument is the state and the second adds the "Special" prefix, so (false,
        // true) prints "Special False" and a lone true prints "True".
        flags.Add(new Quad(true, true));
        flags.Add(new Quad(false, true));
        flags.Add(new Quad(true));
        Assert.Equal("Special True, Special False, True", flags.ToString());
        Assert.Equal(1, flags.IndexOf(new Quad(false, true)));
        // The stored (false, true) shares the first field with this one, so a match on that field
        // alone would wrongly report it as present.
        Assert.False(flags.Contains(new Quad(false)));
        using var log = Log.Capture();
        Assert.Equal(new Quad(false, false), flags[7]);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void BoolAndTriFlagsDefaultToFalse()
    {
        var bools = new ArrayUtils.SmartCollection<bool>(false);
        var tris = new ArrayUtils.SmartCollection<Tri>(false);
        using var log = Log.Capture();
        Assert.False(bools[0]);
        Assert.Equal(new Tri(false, false), tris[0]);
        // Both collections are empty, so each read at index 0 adds one error.
        Assert.Equal(2, log.Errors.Count());
    }
}
