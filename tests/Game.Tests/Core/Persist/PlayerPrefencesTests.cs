using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Util;

namespace Vantorelle.Game.Tests.Core.Persist;

public sealed class PlayerPrefencesTests : PersistFixture
{
    [Fact]
    public void SwitchedOffGateAnswersFixedResultsAndLeavesTheStoreAlone()
    {
        Store.SetInt("kept", 3);
        Store.SetString("text", "abc");
        PlayerPrefences.m_Is_Enable = false;

        Assert.Equal(-1, PlayerPrefences.GetInt("k", 5));
        Assert.Equal(-1, PlayerPrefences.GetInt("kept"));
        Assert.Equal(-1f, PlayerPrefences.GetFloat("k", 2.5f));
        Assert.Equal(string.Empty, PlayerPrefences.GetString("text", "default"));
        Assert.False(PlayerPrefences.HasKey("kept"));

        PlayerPrefences.SetInt("k", 9);
        PlayerPrefences.SetString("text", "changed");
        PlayerPrefences.DeleteKey("kept");
        PlayerPrefences.DeleteAll();
        PlayerPrefences.Save();

        Assert.Equal(-1, PlayerPrefences.GetInt("k"));
        Assert.False(Store.HasKey("k"));
        Assert.Equal(3, Store.GetInt("kept"));
        Assert.Equal("abc", Store.GetString("text"));
    }

    [Fact]
    public void SwitchedOnGateForwardsAndReadsNeverCreateKeys()
    {
        Assert.Equal(0, PlayerPrefences.GetInt("k"));
        Assert.Equal(7, PlayerPrefences.GetInt("k", 7));
        Assert.Equal(string.Empty, PlayerPrefences.GetString("s"));
        Assert.False(PlayerPrefences.HasKey("k"));
        Assert.False(PlayerPrefences.HasKey("s"));

        PlayerPrefences.SetInt("k", 3);
        Assert.Equal(3, PlayerPrefences.GetInt("k"));
        Assert.Equal(3, Store.GetInt("k"));
        PlayerPrefences.DeleteKey("k");
        Assert.False(Store.HasKey("k"));
    }

    [Fact]
    public void TypedAccessGoesThroughTheGate()
    {
        PlayerPrefences.m_Is_Enable = false;
        new TypeUtils.PlayerPrefsInterface<int>("typed").WriteToPlayerPrefs("typed", 4);
        Assert.False(Store.HasKey("typed"));
    }
}
