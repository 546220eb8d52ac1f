/*
 * Checks that PropsShield adds to the shield count kept by PropUtil, that the stock survives a
 * restart, and that a shield video pays out just when it was earned.
 */
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Tests.Run.Ball;

public sealed class PropsShieldTests : InventoryFixture
{
    [Fact]
    public void AddedShieldsJoinTheStockAndRaiseTheShieldEvent()
    {
        Assert.True(PropsShield.OutOfShield);
        PropsShield.AddShield(2);
        PropsShield.AddShield(1);

        Assert.Equal((3, false), (PropsShield.ShieldLeft, PropsShield.OutOfShield));
        // Each AddShield first raises the stock's event 19 with id 3, then the shield event 18.
        Assert.Equal(new (int, object?)[] { (19, 3), (18, null), (19, 3), (18, null) }, Events);
        NewProcess();
        Assert.Equal(3, PropUtil.Get_Shield());
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 0, 2)]
    public void AnEarnedShieldVideoGivesOneShieldAndUsesOneFreeVideo(bool earned, int shields, int videosLeft)
    {
        string counter = nameof(EncodeConfig.Key.key_show_shield_ad_count);
        PlayerPrefences.SetInt(counter, 2);

        PropsShield.ShieldVideoCallback(earned);

        // The fallback -9 would reveal a missing counter.
        Assert.Equal((shields, videosLeft), (PropsShield.ShieldLeft, PlayerPrefences.GetInt(counter, -9)));
    }
}
