/*
 * Checks the two ways EncodeConfig keeps text: SetConfigUnecode stores it as given, while
 * setConfig enciphers it first and getConfig reverses that. Both use the same store and keys, so
 * tests write by one route and read by the other to see what is really stored. Failures are logged
 * and answered with false or a fallback value instead of an exception.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Tests.Core.Persist;

public sealed class EncodeConfigTests : PersistFixture
{
    private const string StreakKey = "Key_Continuity_Pass_Level_12";

    [Fact]
    public void PlainEntriesAreStoredUnderTheMemberName()
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_DEATH_NUM, "3");
        // The enum member's name is itself the storage key, so renaming a member would leave
        // values saved under the old name unread.
        Assert.Equal("3", Store.GetString("KEY_DEATH_NUM"));
        Assert.Equal("3", EncodeConfig.GetConfigUnecode("KEY_DEATH_NUM", "0"));
        Assert.Equal("7", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEVEL_FRAG_STATE + "4", "7"));
        Assert.Equal("key_show_shield_ad", EncodeConfig.Key.key_show_shield_ad.ToString());
        Assert.Equal(137, Enum.GetValues<EncodeConfig.Key>().Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EncipheredEntriesRoundTripWhateverTheGate(bool gateOn)
    {
        // The gate is static and must not matter here: both runs expect the same stored text.
        PlayerPrefences.m_Is_Enable = gateOn;
        Assert.True(EncodeConfig.setConfig(StreakKey, "1,4,9"));
        string stored = Store.GetString(StreakKey);
        Assert.Equal("9o4fI3cw1r4=", stored);
        Assert.Equal(stored, EncodeConfig.GetConfigUnecode(StreakKey, "none"));
        Assert.Equal("1,4,9", EncodeConfig.getConfig(StreakKey, "0,0,0"));

        // Stored empty text comes back as empty and is not mistaken for a missing entry, which
        // would give "x".
        Assert.True(EncodeConfig.setConfig("empty", string.Empty));
        Assert.Equal(string.Empty, EncodeConfig.getConfig("empty", "x"));
    }

    /// <summary>
    /// A null row stores nothing, and the default comes back without a log line. "1234" is
    /// well-formed Base64 but was not enciphered, so it is returned as stored. "0" and "12" have
    /// lengths Base64 does not allow and give the default. Reads of the stored texts all log
    /// something.
    /// </summary>
    [Theory]
    [InlineData(null, "0,0,0", "0,0,0")]
    [InlineData("1234", "0", "1234")]
    [InlineData("0", "dflt", "dflt")]
    [InlineData("12", "dflt", "dflt")]
    public void EncipheredReadsOfMissingOrForeignTexts(string? stored, string defaultValue, string expected)
    {
        if (stored is not null)
        {
            EncodeConfig.SetConfigUnecode(StreakKey, stored);
        }
        using LogCapture log = Log.Capture();
        Assert.Equal(expected, EncodeConfig.getConfig(StreakKey, defaultValue));
        Assert.Equal(stored is not null, log.Lines.Any());
    }

    [Fact]
    public void NonBase64EntryIsReportedAsAnError()
    {
        EncodeConfig.SetConfigUnecode(StreakKey, "0");
        using LogCapture log = Log.Capture();
        EncodeConfig.getConfig(StreakKey, "0,0,0");
        Assert.Contains(log.Errors, line => line.StartsWith("ECFG: ERROR:", StringComparison.Ordinal));
    }

    [Fact]
    public void WriteThatCannotBeEncipheredStoresNothing()
    {
        EncodeConfig.SetConfigUnecode("id", "old");
        using LogCapture log = Log.Capture();
        // Null text fails first, then ordinary text under a seven-character setting; both attempts
        // log the same error and leave "old" in place.
        Assert.False(EncodeConfig.setConfig("id", null!));
        CipherSettings.Use("1234567", "90817263");
        Assert.False(EncodeConfig.setConfig("id", "user-5521"));
        Assert.Equal("old", Store.GetString("id"));
        Assert.Equal(2, log.Count("ECFG: ERROR: could not encipher the entry id; nothing stored"));
        // Three plain characters are not valid Base64 either, so the read falls back to the
        // default.
        Assert.Equal("dflt", EncodeConfig.getConfig("id", "dflt"));
    }
}
