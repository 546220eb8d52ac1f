/*
 * Pins down how a PrefabID compares and prints, and which numbers the PrefabName and PrefabType
 * members have. The numbers matter because the pool and path tables store names and kinds as
 * decimals: the row 101,8,650 means Root of kind Root only while those members stay 101 and 8.
 */
using Vantorelle.Game.Level.Pools;

namespace Vantorelle.Game.Tests.Level.Pools;

public class PrefabIDTests
{
    [Fact]
    public void TheNullFlagDecidesTheTextAndTakesPartInEquality()
    {
        var flaggedGround = new PrefabID(PrefabType.Ground, PrefabName.TileX, true);
        var plainGround = new PrefabID(PrefabType.Ground, PrefabName.TileX);

        Assert.Equal("Null", PrefabID.Null.ToString());
        Assert.Equal("Null", flaggedGround.ToString());
        // Both print as Null, yet they differ because kind and name still count in equality.
        Assert.NotEqual(PrefabID.Null, flaggedGround);
        Assert.True(PrefabID.Null.IsNull);
        Assert.False(plainGround.IsNull);
        Assert.True(plainGround.IsNotNull);
        Assert.Equal(new PrefabID(PrefabType.Null, PrefabName.Null, true), PrefabID.Null);

        // The two plain ids collapse into one key and the flagged one stays apart, which leaves
        // two.
        var keys = new HashSet<PrefabID> { flaggedGround, plainGround, new PrefabID(PrefabType.Ground, PrefabName.TileX) };
        Assert.Equal(2, keys.Count);
    }

    /// <summary>
    /// Without the flag even the Null kind and name print in full, and values with no enum member
    /// print as their numbers.
    /// </summary>
    [Theory]
    [InlineData(PrefabType.Null, PrefabName.Null, "Null.Null")]
    [InlineData(PrefabType.Root, PrefabName.Root, "Root.Root")]
    [InlineData(PrefabType.Ground, PrefabName.TileX, "Ground.TileX")]
    [InlineData((PrefabType)99, (PrefabName)570, "99.570")]
    public void AnIdThatIsNotNullPrintsKindDotName(PrefabType kind, PrefabName name, string text) =>
        Assert.Equal(text, new PrefabID(kind, name).ToString());

    [Fact]
    public void TheNamesKeepTheirStoredNumbers()
    {
        PrefabName[] names = Enum.GetValues<PrefabName>();
        Assert.Equal(659, names.Length);
        // GetValues returns an entry per member, so two names sharing a number would make the
        // distinct count smaller.
        Assert.Equal(names.Length, names.Distinct().Count());
        Assert.Equal(16, Enum.GetValues<PrefabType>().Length);
        Assert.Equal(15, (int)PrefabType.Null);
        Assert.Equal(8, (int)PrefabType.Root);

        Assert.Equal(0, (int)PrefabName.TileX);
        Assert.Equal(101, (int)PrefabName.Root);
        Assert.Equal(115, (int)PrefabName.Particles_PickupBig);
        Assert.Equal(244, (int)PrefabName.EnemyLevel23TileDown);
        Assert.Equal(364, (int)PrefabName.GIFT_08);
        Assert.Equal(584, (int)PrefabName.Null);
        Assert.Equal(1088, (int)PrefabName.Enemy_1228_FmLevel13_RightwardTile);
        Assert.Equal(1088, names.Max(n => (int)n));

        // Covers 567 to 581, 585 to 617, 912 and 913; the checks below pin defined names at the
        // edges of these gaps.
        int[] unnamed = Enumerable.Range(567, 15).Concat(Enumerable.Range(585, 33)).Concat(new[] { 912, 913 }).ToArray();
        Assert.DoesNotContain(unnamed, v => Enum.IsDefined((PrefabName)v));
        Assert.True(Enum.IsDefined((PrefabName)566));
        Assert.True(Enum.IsDefined((PrefabName)582));
        Assert.True(Enum.IsDefined((PrefabName)618));
        Assert.True(Enum.IsDefined((PrefabName)914));
    }
}
