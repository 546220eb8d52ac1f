/*
 * Checks the time helpers of MathUtils (the capped frame time and the time since a moment) and the
 * texts built from prices, fractions, durations, ranges and optional numbers. The minimum frame
 * rate, the clock and the current culture would carry over into later tests. The frame rate is
 * therefore reset in Dispose, and the other two are restored in finally blocks even when an
 * assertion fails.
 */
using System.Globalization;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Core.Util.Anim;

namespace Vantorelle.Game.Tests.Core.Util;

public class MathUtilsTimeTests : IDisposable
{
    /// <summary>
    /// xUnit builds and disposes an instance for each test case, so this also runs between the rows
    /// of a theory.
    /// </summary>
    public void Dispose() => MathUtils.ResetFrameRate();

    /// <summary>
    /// A frame may last at most 1 / rate. At 20 the limit is 0.05, so 0.08 is cut; at 30 it is
    /// about 0.033, so 0.02 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(30f, 0.02f, 0.02f)]
    [InlineData(30f, 0.05f, 1f / 30f)]
    [InlineData(30f, 0.5f, 1f / 30f)]
    [InlineData(20f, 0.08f, 0.05f)]
    public void TheSmoothedFrameTimeIsCappedAtTheMinimumFrameRate(float rate, float frame, float expected)
    {
        var host = HeadlessHost.Start();
        MathUtils.frameRateMin = rate;
        host.Step(frame);
        Assert.Equal(rate, MathUtils.frameRateMin);
        Assert.Equal(expected, MathUtils.SmoothedDeltaTime, 1e-6f);
    }

    [Fact]
    public void TimeSinceAnswersThePartsOfTheSpanNotItsTotal()
    {
        var now = new DateTime(2024, 5, 6, 12, 0, 0, DateTimeKind.Utc);
        // A clock set by hand does not move between the calls, so spans can be compared exactly.
        Clock.UseManual().SetUtc(now);
        try
        {
            // SpecifyKind changes the label and not the hours. The expected 5 shows that the
            // helper converts no time zone before subtracting.
            DateTime earlier = DateTime.SpecifyKind(now - new TimeSpan(2, 5, 30), DateTimeKind.Local);
            // The span is 2 h 5 min 30 s, and the answer is its minutes part, 5, not the total of
            // 125.
            Assert.Equal(5, MathUtils.MinutesSince(earlier));
            Assert.Equal(30, MathUtils.SecondsSince(earlier));
            // A moment in the future gives a negative number.
            Assert.Equal(-30, MathUtils.SecondsSince(now.AddSeconds(30)));

            // A failed attempt returns false and sets the result to -1.
            Assert.False(MathUtils.TryGetTimeSince((DateTime?)null, true, out int t));
            Assert.Equal(-1, t);
            Assert.False(MathUtils.TryGetMinutesSince("not a date", out t));
            Assert.Equal(-1, t);
            Assert.True(MathUtils.TryGetSecondsSince("2024-05-06T11:59:15", out t));
            Assert.Equal(45, t);
            // The plain form marks text it cannot read with -1; a span of 45 seconds would have
            // given 0 minutes. Future moments are negative too, so the bool of the Try forms is
            // the clearer signal.
            Assert.Equal(-1, MathUtils.MinutesSince("2024-05-06 11:59:15"));
        }
        finally
        {
            Clock.Reset();
        }
    }

    /// <summary>
    /// Cents are used only for amounts below one, so 1.5 stays in dollars although cents is true.
    /// The minus goes in front of the currency sign, and spaced puts blanks around the symbols.
    /// </summary>
    [Theory]
    [InlineData(2.5f, false, false, "$2.50")]
    [InlineData(-2.5f, false, true, "- $ 2.50")]
    [InlineData(0.05f, true, false, "5c")]
    [InlineData(0f, true, true, "FREE")]
    [InlineData(0.99f, true, false, "99c")]
    [InlineData(0.99f, false, false, "$0.99")]
    [InlineData(1.5f, true, true, "$ 1.50")]
    [InlineData(-0.5f, true, true, "- 50 c")]
    public void PriceTexts(float price, bool cents, bool spaced, string expected) =>
        Assert.Equal(expected, MathUtils.ToPriceString(price, cents, spaced));

    /// <summary>
    /// The sign is written once, in front: -7 / 3 is -2 with 1/3 left, and a minus on the divider
    /// moves to the front. Fractions are not reduced, as 2/4 shows. A divider of 0 gives a word or
    /// 0 without dividing, and int.MinValue must not be negated as an int.
    /// </summary>
    [Theory]
    [InlineData(-7, 3, "-2 1/3")]
    [InlineData(7, 3, "2 1/3")]
    [InlineData(2, 4, "2/4")]
    [InlineData(6, 3, "2")]
    [InlineData(0, 0, "0")]
    [InlineData(3, 0, "infinity")]
    [InlineData(1, -2, "-1/2")]
    [InlineData(-1, -2, "1/2")]
    [InlineData(int.MinValue, 1, "-2147483648")]
    public void FractionTexts(int value, int divider, string expected) =>
        Assert.Equal(expected, MathUtils.FractionStringInt(value, divider));

    /// <summary>
    /// Seconds are divided by the largest unit they reach: 259200 / 86400 = 3.0 days. Only the end
    /// of the text is compared, so words in front of it do not matter.
    /// </summary>
    [Theory]
    [InlineData(30f, "30.00 seconds")]
    [InlineData(90f, "1.5 minutes")]
    [InlineData(259200f, "3.0 days")]
    [InlineData(3e10f, "centuries")]
    [InlineData(4e11f, "eternities")]
    public void DurationsUseTheLargestUnitReached(float seconds, string expectedEnd)
    {
        Assert.True(MathUtils.CanParseToTime(seconds, out string text));
        Assert.EndsWith(expectedEnd, text);
        Assert.False(MathUtils.CannotParseToTime(seconds, out _));
    }

    [Fact]
    public void RangeAndOptionalNumberTexts()
    {
        Assert.Equal("range: 0 to 5", MathUtils.ToRangeString(5f));
        Assert.Equal("range: 1 to 3, length: 2", MathUtils.ToRangeString(1f, 3f, 2f));
        Assert.Equal(7, MathUtils.FromNullableInt(null, 7));
        Assert.Equal(2f, MathUtils.FromNullable(2f, 9f));
        Assert.Equal("n/a", MathUtils.StringFromNullableInt(null, "n/a"));
        Assert.Equal("2.50", MathUtils.StringFromNullable(2.5f, string.Empty, "0.00"));
    }

    [Fact]
    public void TextsDoNotFollowTheCurrentCulture()
    {
        // InvariantCulture is read-only, so a clone is changed. With the separators swapped, a
        // text that followed the culture would show 2,50 and fail.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = comma;
        try
        {
            Assert.Equal("$2.50", MathUtils.ToPriceString(2.5f));
            Assert.Equal("range: 1.5 to 3, length: 1.5", MathUtils.ToRangeString(1.5f, 3f, 1.5f));
            MathUtils.CanParseToTime(90f, out string duration);
            Assert.Equal("1.5 minutes", duration);
            Assert.Equal("2.50", MathUtils.StringFromNullable(2.5f, string.Empty, "0.00"));
            Assert.Equal("Elastic - TargetValue 1.50, Tension: 12.00, Margin 0.0100", new Elastic.Single(12f, 1.5f, 0f, 0.01f).ToString(true));
            Assert.Equal("Elastic Pair - TargetValues (0.50, 0.50)", new Elastic.Pair(1f, 0.5f).ToString(false));
            Assert.Equal("Tension: 1.50 (friction: 2.50, friction now: 100%)", new Elastic.Single.Tension(1.5f, 2.5f).ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
