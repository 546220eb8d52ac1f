using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Game.Core.Util;
using static Vantorelle.Game.Core.Util.MathUtils;

namespace Vantorelle.Game.Tests.Core.Util;

public sealed class TypeUtilsTests : IDisposable
{
    public TypeUtilsTests() => Prefs.Reset();

    public void Dispose() => Prefs.Reset();

    [Theory]
    [InlineData(0, "K00")]
    [InlineData(3, "K03")]
    [InlineData(12, "K12")]
    [InlineData(123, "K123")]
    [InlineData(-5, "K-05")]
    public void ArrayElementsAreStoredUnderTwoDigitIndexedKeys(int index, string expectedKey)
    {
        var prefs = new TypeUtils.PlayerPrefsInterface<int>("K");
        prefs.Write(40 + index, index);
        Assert.True(Prefs.HasKey(expectedKey));
        Assert.Equal(40 + index, Prefs.GetInt(expectedKey));
        Assert.Equal(40 + index, prefs.Read(index));
    }

    [Fact]
    public void PairIsStoredAsTwoIntEntries()
    {
        var prefs = new TypeUtils.PlayerPrefsInterface<IntPair>("K");
        prefs.Write(new IntPair(4, -2));
        Assert.Equal((4, -2), (Prefs.GetInt("K.x"), Prefs.GetInt("K.y")));
        Assert.False(Prefs.HasKey("K"));
        Assert.Equal(new IntPair(4, -2), prefs.Read());
        prefs.Remove();
        Assert.False(Prefs.HasKey("K.x") || Prefs.HasKey("K.y"));
        Assert.False(prefs.CanFind());
    }

    [Fact]
    public void BoolReadsTrueOnlyForOne()
    {
        var prefs = new TypeUtils.PlayerPrefsInterface<bool>("B", true);
        Assert.True(prefs.Read());
        Prefs.SetInt("B", 2);
        Assert.False(prefs.Read());
        prefs.Write(true);
        Assert.Equal(1, Prefs.GetInt("B"));
        Assert.True(prefs.Read());
    }

    [Fact]
    public void RemoveLastRemovesTheTailOfTheArray()
    {
        var prefs = new TypeUtils.PlayerPrefsInterface<int>("A");
        prefs.Write(new[] { 0, 1, 2, 3, 4 }, 0);
        prefs.RemoveLast(0, 5);
        Assert.True(prefs.CanFind(4));
        prefs.RemoveLast(2, 5);
        Assert.Equal(new[] { true, true, true, false, false }, Enumerable.Range(0, 5).Select(prefs.CanFind).ToArray());
    }

    [Fact]
    public void StartingValuesFillWhatIsNotStored()
    {
        var prefs = new TypeUtils.PlayerPrefsInterface<int>("S", -9);
        prefs.Write(7, 0);
        int[] filled = prefs.ReadStartingValues(new int[3], new[] { 100, 101 });
        Assert.Equal(new[] { 7, 101, -9 }, filled);
        Assert.False(prefs.CanFind(1));
    }

    [Fact]
    public void WriteNewSkipsUnchangedValues()
    {
        var prefs = new TypeUtils.PlayerPrefsInterface<string>("T");
        prefs.WriteNew("a", new[] { "a" }, 0);
        Assert.False(prefs.CanFind(0));
        prefs.WriteNew("b", new[] { "a" }, 0);
        prefs.WriteNew("c", new string[] { null! }, 1);
        Assert.Equal(("b", "c"), (prefs.Read(0), prefs.Read(1)));
    }

    [Fact]
    public void UnsupportedTypeIsReportedAndStoresNothing()
    {
        using var log = Log.Capture();
        var prefs = new TypeUtils.PlayerPrefsInterface<double>("D", 2.5);
        prefs.Write(1.0);
        Assert.False(prefs.CanFind());
        Assert.Equal(2.5, prefs.Read());
        Assert.Equal(2, log.Errors.Count());
        Assert.StartsWith("PCPM: ERROR: Attempt to create a PlayerPrefsInterface of type 'System.Double' for Persistant variable with a PlayerPrefs key of ''.", log.Errors.First());
        Assert.Contains("Attempt to write to a PlayerPrefsInterface of type 'System.Double' for Persistant variable with a PlayerPrefs key of 'D'", log.Errors.Last());
    }

    [Fact]
    public void ArithmeticPerKind()
    {
        var ints = new TypeUtils.TypeInterface<int>();
        Assert.Equal((4, 2), (ints.DivideByInt(7, 2), ints.DivideByInt(5, 2)));
        Assert.Equal((3.5f, 2.5f), (ints.DivideByIntAsFloat(7, 2), ints.DivideByIntAsFloat(5, 2)));
        Assert.Equal(int.MinValue, ints.AbsOf(int.MinValue));

        var texts = new TypeUtils.TypeInterface<string>();
        Assert.Equal("ab", texts.SumOf("a", "b"));
        Assert.False(texts.IsSmaller("ab", "cd") || texts.IsLarger("ab", "cd"));
        Assert.Equal("0", texts.DivideByInt("x", 3));

        var pairs = new TypeUtils.TypeInterface<IntPair>();
        Assert.False(pairs.IsSmaller(new IntPair(5, -5), IntPair.Zero));
        Assert.True(pairs.IsAbsLarger(new IntPair(5, -5), IntPair.Zero));
        Assert.Equal(new IntPair(-1, -1), pairs.GetSentinalValue());
    }

    [Fact]
    public void ToStringOfUnconfiguredTypesLogsAndGivesNoText()
    {
        using var log = Log.Capture();
        Assert.Equal("2.5", TypeUtils.ToString(2.5f));
        Assert.Equal("True", TypeUtils.ToString(true));
        Assert.Null(TypeUtils.ToString(3.0));
        Assert.Contains("'System.Double'", log.Errors.Single());
        Assert.Equal(2, TypeUtils.Convert<float, int>(2.5f));
        Assert.False(TypeUtils.Convert<float, bool>(0f));
    }
}
