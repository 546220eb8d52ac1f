/*
 * Checks the PersistantSecured values, which store beside each number a check string under a
 * second key derived from the first. Get compares the number with the one its check string
 * encodes, logs a mismatch and answers the smaller of the two in the cases shown here. Writes
 * renew both entries, so a value set through the class reads back without a log line. Tests
 * imitate an outside edit by changing the store directly, then call Persistant.Reset and build a
 * new object so that the next read loads from the store.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Persist;
using SecurityString = Vantorelle.Game.Core.Persist.PersistantSecured.SecurityString;

namespace Vantorelle.Game.Tests.Core.Persist;

public sealed class PersistantSecuredTests : PersistFixture
{
    [Theory]
    [InlineData("GFX", "SXFGK")]
    [InlineData("SFX_VOL", "SLOV_XFSK")]
    [InlineData("", "SK")]
    public void CheckKeyIsTheReversedKeyInsideSAndK(string key, string checkKey)
    {
        Assert.Equal(checkKey, SecurityString.KeyFor(key));
        var value = new PersistantSecured.Int(key, 3);
        value.Get();
        // The key is reversed and put between S and K, so GFX gives SXFGK; the starting value 3 is
        // stored there as the digit d.
        Assert.Equal("d", Store.GetString(checkKey));
    }

    // Base-26 digits, least significant first, 'a' for 0; a negative key is its magnitude after "-".
    [Theory]
    [InlineData(0, "a")]
    [InlineData(1, "b")]
    [InlineData(25, "z")]
    [InlineData(26, "ab")]
    [InlineData(130, "af")]
    [InlineData(-1, "-b")]
    [InlineData(-677, "-bab")]
    [InlineData(int.MaxValue, "xysityg")]
    [InlineData(int.MinValue, "-yysityg")]
    public void CheckStringOfAKeyAndBack(int key, string check)
    {
        // 130 is 0 + 5 * 26, giving "af", and 677 is 1 + 0 * 26 + 1 * 676, giving "bab". The
        // magnitude of int.MinValue does not fit in an int, so it needs its own case here: it
        // differs from int.MaxValue only in the lowest digit, y instead of x.
        Assert.Equal(check, SecurityString.CalculateSecurityStringFor(key));
        Assert.Equal(key, SecurityString.ReverseSecurityString(check));
    }

    [Fact]
    public void FreshInstallStoresTheStartingValueWithItsCheckString()
    {
        using LogCapture log = Log.Capture();
        // A starting value of 0 is answered without touching the store, whereas 5 below is written
        // together with its check string.
        Assert.Equal(0, new PersistantSecured.Int("zero", 0).Get());
        Assert.False(Store.HasKey("zero"));

        Assert.Equal(5, new PersistantSecured.Int("five", 5).Get());
        Assert.Equal(5, Store.GetInt("five"));
        Assert.Equal("f", Store.GetString("SevifK"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void OutsideEditAboveTheCheckStringIsResetOnTheNextLoad()
    {
        var value = new PersistantSecured.Int("SFX_VOL", 0);
        Assert.True(value.Set(7));
        Assert.Equal("h", Store.GetString("SLOV_XFSK"));
        using LogCapture log = Log.Capture();
        Assert.Equal(7, value.Get());
        Assert.Empty(log.Lines);

        Store.SetInt("SFX_VOL", 9);
        // Clearing the registry and building a new object imitates a restart, so the edited 9 is
        // met by a load.
        Persistant.Reset();
        var reloaded = new PersistantSecured.Int("SFX_VOL", 0);
        // The check string "h" still encodes 7. The stored 9 is above it, so 7 wins and is written
        // back, which is why the second Get adds no error.
        Assert.Equal(7, reloaded.Get());
        Assert.Equal(new[] { "PRST: ERROR: Found unsecured persisted int value of 9 for SFX_VOL (expected 7). Reseting to 7" }, log.Errors);
        Assert.Equal(7, Store.GetInt("SFX_VOL"));
        Assert.Equal(7, reloaded.Get());
        Assert.Single(log.Errors);
    }

    [Fact]
    public void OutsideEditBelowTheCheckStringStaysAndIsLoggedUntilSecured()
    {
        new PersistantSecured.Int("K", "Gems", "Player", 0).Set(7);
        Store.SetInt("K", 3);
        Persistant.Reset();
        var value = new PersistantSecured.Int("K", "Gems", "Player", 0);
        using LogCapture log = Log.Capture();
        // The stored 3 is below the encoded 7 and is kept. Get leaves the check string as it was,
        // so the mismatch is logged again on the second read.
        Assert.Equal(3, value.Get());
        Assert.Equal(3, value.Get());
        Assert.Equal(2, log.Count("PRST: ERROR: Found unsecured persisted int value of 3 for Player's Gems (expected 7). Reseting to 3"));

        // Set writes a check string that matches the new value, which ends the logging.
        value.Set(4);
        log.Clear();
        Assert.Equal(4, value.Get());
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void LostCheckStringFallsBackToTheStartingValue()
    {
        new PersistantSecured.Int("K", 0).Set(7);
        Store.DeleteKey("SKK");
        Persistant.Reset();
        using LogCapture log = Log.Capture();
        // With no check string the starting value 0 becomes the expected one, and the stored 7
        // above it is reset.
        Assert.Equal(0, new PersistantSecured.Int("K", 0).Get());
        Assert.True(log.Contains("value of 7 for K (expected 0). Reseting to 0"));
    }

    [Fact]
    public void WriteBeforeAnyReadLoadsFirstAndIsKept()
    {
        new PersistantSecured.Int("K", 0).Set(7);
        Persistant.Reset();
        var fresh = new PersistantSecured.Int("K", 0);
        // The new value equals the starting value. Compared with that before loading, it would
        // look like no change and the old 7 would stay in the store, so Set has to load first.
        Assert.True(fresh.Set(0));
        Assert.Equal(0, Store.GetInt("K"));
        Assert.Equal("a", Store.GetString("SKK"));
        Persistant.Reset();
        Assert.Equal(0, new PersistantSecured.Int("K", 0).Get());
    }

    [Fact]
    public void StepsStoreTheValueAndItsCheckString()
    {
        var value = new PersistantSecured.Int("K", 4);
        value.Append();
        Assert.Equal((5, "f"), (Store.GetInt("K"), Store.GetString("SKK")));
        value.Descend(10);
        // 5 - 10 is -5, stored as the sign followed by f, the digit for 5.
        Assert.Equal((-5, "-f"), (Store.GetInt("K"), Store.GetString("SKK")));
        Assert.Equal(-5, value.Get());
    }

    [Fact]
    public void RangedValuesClampTheirWrites()
    {
        var ranged = new PersistantSecured.IntRanged("R", 0, 10);
        ranged.Set(15);
        // The check string is made from the clamped 10 (k), not from the requested 15; otherwise
        // the next read would report a mismatch.
        Assert.Equal((10, "k"), (Store.GetInt("R"), Store.GetString("SRK")));
        Assert.True(ranged.IsMaximum());
        ranged.Set(-3);
        Assert.Equal(0, Store.GetInt("R"));
        Assert.True(ranged.IsMinimum());

        var percent = new PersistantSecured.IntPercentage("P", 50);
        Assert.Equal(50, percent.GetAsPercentageInt());
        // The value sits exactly on the limit: by default the limit is left out, and passing false
        // includes it.
        Assert.False(percent.IsBelowPercent(0.5f));
        Assert.True(percent.IsBelowPercent(0.5f, false));
    }

    [Fact]
    public void RangedPercentTestsLeaveOutTheLimitOnlyWhenExclusive()
    {
        // Both half-way through their range: 0.5 as a percent, 50 as a percentage.
        var f = new PersistantSecured.FloatRanged("F", 0f, 2f, 1f);
        var i = new PersistantSecured.IntRanged("I", 0, 4, 2);
        // Each tuple runs below, below with the limit, above, above with the limit. Exactly on the
        // limit, only the calls that pass false are true.
        Assert.Equal((false, true, false, true), (f.IsBelowPercent(0.5f), f.IsBelowPercent(0.5f, false), f.IsAbovePercent(0.5f), f.IsAbovePercent(0.5f, false)));
        Assert.Equal((false, true, false, true), (i.IsBelowPercent(0.5f), i.IsBelowPercent(0.5f, false), i.IsAbovePercent(0.5f), i.IsAbovePercent(0.5f, false)));
        Assert.Equal((false, true, false, true), (f.IsBelowPercentageInt(50), f.IsBelowPercentageInt(50, false), f.IsAbovePercentageInt(50), f.IsAbovePercentageInt(50, false)));
        Assert.Equal((false, true, false, true), (i.IsBelowPercentageInt(50), i.IsBelowPercentageInt(50, false), i.IsAbovePercentageInt(50), i.IsAbovePercentageInt(50, false)));
        // Away from the limit the exclusive flag makes no difference, whether it is passed or left
        // at its default.
        Assert.Equal((true, true, true, true), (f.IsBelowPercent(0.6f), f.IsAbovePercent(0.4f, false), f.IsBelowPercentageInt(51, true), f.IsAbovePercentageInt(49)));
        Assert.Equal((true, true, true, true), (i.IsBelowPercent(0.6f), i.IsAbovePercent(0.4f, false), i.IsBelowPercentageInt(51, true), i.IsAbovePercentageInt(49)));
    }

    [Fact]
    public void TextAndFloatConversionsNeverCheck()
    {
        new PersistantSecured.Int("K", 0).Set(7);
        Store.SetInt("K", 9);
        Persistant.Reset();
        var value = new PersistantSecured.Int("K", 0);
        using LogCapture log = Log.Capture();
        // The stored 9 disagrees with the check string for 7, yet both conversions answer it
        // without a log line. Code that relies on the check must read through Get.
        Assert.Equal("9", value.ToString());
        Assert.Equal(9f, value.ToFloat());
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData(1.5f, 1501)]
    [InlineData(-2.25f, -22502)]
    [InlineData(12f, 1200)]
    [InlineData(0.75f, 7501)]
    public void FloatKeysAreDigitsAndPointPosition(float value, int key)
    {
        var secured = new PersistantSecured.Float("F");
        // The key is the digits without the point, then two digits for the index of the point in
        // the text, sign included: -2.25 has its point at index 2, giving -22502. A number without
        // a point ends in 00, as 12 does with 1200.
        Assert.Equal(key, secured.ToIntKey(value));
        // 0.75 loses its leading zero in the key 7501, so the way back is only checked for
        // magnitudes of 1 or more.
        if (MathF.Abs(value) >= 1f)
        {
            Assert.Equal(value, secured.FromIntKey(key));
        }
    }

    [Fact]
    public void SecuredFloatWithinRangeKeepsItsCheck()
    {
        var value = new PersistantSecured.Float01("F", 0.25);
        value.Set(1.75f);
        // 1.75 is clamped to 1 before it is stored, and the check string belongs to the clamped
        // value, so the read below stays silent.
        Assert.Equal(1f, Store.GetFloat("F"));
        using LogCapture log = Log.Capture();
        Assert.Equal(1f, value.Get());
        Assert.Empty(log.Lines);
    }
}
