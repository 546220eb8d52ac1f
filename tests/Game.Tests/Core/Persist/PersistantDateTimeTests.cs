/*
 * Checks how Persistant.DateTime stores, reads and measures a moment, on the fresh store and
 * manual clock that the base fixture gives each test. A moment goes to the store as
 * culture-independent text in whole seconds, so a second object on the same key reads it back
 * without milliseconds or kind. A starting value only answers from memory and leaves the store
 * untouched. The clock must be set or advanced before SetAsNow and the since-now getters, which
 * take their time from it.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Persist;

namespace Vantorelle.Game.Tests.Core.Persist;

public sealed class PersistantDateTimeTests : PersistFixture
{
    private static readonly DateTime Moment = new(2024, 3, 9, 17, 5, 42, 678, DateTimeKind.Utc);

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    [InlineData("fa-IR")]
    public void SetAsNowStoresTheInvariantTextUnderAnyCulture(string culture)
    {
        CultureInfo saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            Clock.SetUtc(Moment);
            new Persistant.DateTime("t").SetAsNow();
            Assert.Equal("2024-03-09 17:05:42", Store.GetString("t"));

            // A second object has to parse the stored text, so it shows what the text loses: the
            // 678 milliseconds and the Utc kind.
            Persistant.DateTime next = new("t");
            DateTime read = next.Get();
            Assert.Equal(new DateTime(2024, 3, 9, 17, 5, 42), read);
            Assert.Equal(DateTimeKind.Unspecified, read.Kind);
            Assert.Equal(0, next.GetMillisecond());
            Assert.True(next.HasValue);
        }
        finally
        {
            // Restored even when an assert fails, or the changed culture would leak into later
            // tests on this thread.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void StartingValueAnswersWithoutWritingTheStore()
    {
        var start = new DateTime(2020, 1, 2, 3, 4, 5);
        var value = new Persistant.DateTime("t", start);
        Assert.Equal(start, value.Get());
        Assert.True(value.HasValue);
        Assert.False(Store.HasKey("t"));
    }

    [Fact]
    public void WithoutStartingValueTheZeroMomentIsHeld()
    {
        Clock.SetUtc(Moment);
        var value = new Persistant.DateTime("t");
        Assert.Equal(1, value.GetYear());
        Assert.False(value.HasValue);
        // The held moment has zero ticks, so the elapsed seconds are the ticks of Moment divided
        // by 10,000,000 per second; the tolerance is a thousandth of that.
        Assert.Equal(Moment.Ticks / 1e7, value.GetSecondsSinceNow(), 1e-3 * Moment.Ticks / 1e7);
        Assert.False(Store.HasKey("t"));
    }

    [Fact]
    public void SameTicksWithAnotherKindWriteNothing()
    {
        var local = new DateTime(2024, 1, 1, 8, 0, 0, DateTimeKind.Local);
        var value = new Persistant.DateTime("t", local);
        // DateTime equality compares ticks and ignores the kind, so Set sees no change.
        value.Set(DateTime.SpecifyKind(local, DateTimeKind.Utc));
        Assert.False(Store.HasKey("t"));
    }

    [Fact]
    public void ElapsedTimeInUnits()
    {
        var stored = new DateTime(2024, 3, 9, 12, 0, 0);
        var value = new Persistant.DateTime("t", stored);
        Assert.Equal(TimeSpan.FromMinutes(-10), value.GetSince(stored.AddMinutes(-10)));
        Assert.Equal(-10, value.GetMinutesSinceAsInt(stored.AddMinutes(-10)));

        Clock.SetUtc(Moment);
        var now = new Persistant.DateTime("now");
        now.SetAsNow();
        Clock.AdvanceSeconds(90);
        // Exactly 1.5 because this object still holds the milliseconds; measured from the stored
        // text it would be 90.678 seconds.
        Assert.Equal(1.5f, now.GetMinutesSinceNow());
        Assert.Equal(1, now.GetMinutesSinceNowAsInt());

        Clock.Advance(TimeSpan.FromDays(30));
        // Thirty days are 2,592,000,000 ms, past int.MaxValue (2,147,483,647), so the result stops
        // at the limit instead of wrapping.
        Assert.Equal(int.MaxValue, now.GetMillisecondsSinceNowAsInt());
        Assert.Equal(int.MinValue, now.GetMillisecondsSinceAsInt(Moment.AddDays(-30)));
    }

    [Fact]
    public void TicksAsIntKeepTheLow32Bits()
    {
        // 4294967297 is 2^32 + 1, so dropping the high 32 bits leaves 1; unlike the milliseconds
        // above, ticks are not clamped.
        var value = new Persistant.DateTime("t", new DateTime(4294967297L));
        Assert.Equal(1, value.GetTicksAsInt());
    }

    [Fact]
    public void UnreadableStoredTextIsLoggedAndTheStartingValueHeld()
    {
        using LogCapture log = Log.Capture();
        Store.SetString("t", "09/03/2024 17:05");
        var start = new DateTime(2021, 5, 5);
        Assert.Equal(start, new Persistant.DateTime("t", start).Get());
        Assert.Equal(1, new Persistant.DateTime("t").GetYear());
        Assert.True(log.Contains("PSDT: ERROR:"));
    }
}
