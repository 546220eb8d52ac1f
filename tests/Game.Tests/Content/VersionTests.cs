/*
 * Tests VersionData, which splits a version into parts and names the first part that differs, and
 * VersionBase, which reads version lists from JSON and picks one entry. Choosing depends on list
 * order, so the round trip through the writer is checked for order as well. Faulty lists must be
 * refused as a whole.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Content;

namespace Vantorelle.Game.Tests.Content;

/// <summary>Content versions compare part by part as texts; the list picks the last match of the built-in version.</summary>
public sealed class VersionTests
{
    /// <summary>
    /// Parts are compared as text from the left, and neither version counts as newer: 1.10.0
    /// against 1.9.0 differs in the second part and gives TRANSFORMATION. For the same reason 03
    /// and 3 differ. A fourth part is ignored, and a null version counts as MODIFY.
    /// </summary>
    [Theory]
    [InlineData("2.3.1", "2.3.1", VersionUpdate.NULL)]
    [InlineData("2.3.1", "2.3.4", VersionUpdate.MODIFY)]
    [InlineData("2.3.1", "2.4.1", VersionUpdate.TRANSFORMATION)]
    [InlineData("2.3.1", "3.3.1", VersionUpdate.EVOLUTION)]
    [InlineData("2.3.1", null, VersionUpdate.MODIFY)]
    [InlineData("1.10.0", "1.9.0", VersionUpdate.TRANSFORMATION)]
    [InlineData("1.2.03", "1.2.3", VersionUpdate.MODIFY)]
    [InlineData("1.2.3.9", "1.2.3", VersionUpdate.NULL)]
    public void TheFirstDifferingPartDecides(string version, string? other, VersionUpdate expected) =>
        Assert.Equal(expected, new VersionData(version).Comparison(other is null ? null : new VersionData(other)));

    [Fact]
    public void AVersionNeedsThreePartsAndKeepsItsWholeText()
    {
        Assert.Throws<FormatException>(() => new VersionData("2.3"));
        var v = new VersionData("4.5.6.7") { m_modify = "8" };
        Assert.Equal(("4.5.6.7", "4", "5"), (v.m_version, v.m_evolution, v.m_transformation));
        v.RefreshVersion();
        Assert.Equal("4.5.8", v.m_version);
    }

    [Fact]
    public void TheLastListedMatchIsChosenNotTheHighest()
    {
        VersionBase list = VersionBase.GetVersionBaseByJson(
            "{\"androidversions\":[{\"version\":\"2.3.0\"},{\"version\":\"2.4.0\"},{\"version\":\"2.3.5\"},{\"version\":\"2.3.2\"}],\"iosversions\":[{\"version\":\"9.9.9\"}]}")!;
        // Version 2.3.9 matches on 2.3 only. The candidates are 2.3.0, 2.3.5 and 2.3.2 in list
        // order, and the last one wins although 2.3.5 is higher.
        Assert.Equal("2.3.2", list.GetNewVersion(new VersionData("2.3.9"))!.m_version);
        Assert.Equal("2.4.0", list.GetNewVersion("2", "4")!.m_version);
        Assert.Equal("2.3.2", list.GetNewVersion("", "")!.m_version);
        Assert.Null(list.GetNewVersion("3", "")); // the iOS list is never chosen from
        Assert.Single(list.m_iosVersionDatas);

        VersionBase back = VersionBase.GetVersionBaseByJson(VersionBase.GetJsonByVersionBase(list))!;
        Assert.Equal(new[] { "2.3.0", "2.4.0", "2.3.5", "2.3.2" }, back.m_androidVersionDatas.Select(v => v.m_version));
        Assert.Equal("9.9.9", back.m_iosVersionDatas[0].m_version);
    }

    [Fact]
    public void AnEmptyListChoosesNothing()
    {
        VersionBase list = VersionBase.GetVersionBaseByJson("{\"androidversions\":[]}")!;
        Assert.Null(list.GetNewVersion(new VersionData("2.3.9")));
        // A missing array reads as an empty list and is not a reason to refuse.
        Assert.Empty(VersionBase.GetVersionBaseByJson("{}")!.m_androidVersionDatas);
    }

    /// <summary>
    /// The first two rows have a valid Android list and fail on the iOS one alone; the third fails
    /// on a version with two parts. Each gives null and one logged line.
    /// </summary>
    [Theory]
    [InlineData("{\"androidversions\":[{\"version\":\"2.3.1\"}],\"iosversions\":{\"version\":\"2.3.1\"}}")]
    [InlineData("{\"androidversions\":[{\"version\":\"2.3.1\"}],\"iosversions\":[{\"name\":\"2.3.1\"}]}")]
    [InlineData("{\"androidversions\":[{\"version\":\"2.3.1\"},{\"version\":\"2.3\"}]}")]
    [InlineData("not json")]
    public void AnyFaultRefusesTheWholeList(string json)
    {
        using LogCapture log = Log.Capture();
        Assert.Null(VersionBase.GetVersionBaseByJson(json));
        Assert.Equal(1, log.Count(VersionBase.RejectPrefix));
    }
}
