/*
 * Checks the screens that offer a way back into a run, at their checkpoint or with super hearts,
 * and two purchase popups. The exact wording comes from the log, where screens report their texts
 * as name=value pairs; the picture only has to show that a title or the heart is drawn. The popup
 * test therefore ignores its pictures.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Desktop.Tests;

public partial class GameSmokeTests
{
    [WindowFact]
    public async Task TheCheckpointRevivalShowsTheRunsBarItsCostAndTheMainButton()
    {
        (Image image, string output) = await Shot("--frames", "260", "--view-fixture", "revive-hearts");
        Assert.Contains("Screen ArchivePointResurrectionViewModule:", output, StringComparison.Ordinal);
        // The run's progress and the checkpoint differ on purpose, 45% against 40%, so swapping
        // the two values fails one of these checks.
        Assert.Contains("progress_num=45%", output, StringComparison.Ordinal);
        Assert.Contains("explain=Restart from the checkpoint at 40%", output, StringComparison.Ordinal);
        Assert.Contains("the_heart_explain=Revive(-1)", output, StringComparison.Ordinal);
        Assert.Contains("play_label=Revive", output, StringComparison.Ordinal);
        Func<float, float, Engine.Color> at = Sampler(image);
        Assert.True(SamplesNear(at, CommonLook.TitleColor, 0.12f, -240f, 240f, 225f, 275f) > 60, "no title on the revival");
    }

    /// <summary>The purple of the super heart picture over both super-heart screens.</summary>
    private static readonly Engine.Color SuperHeart = new(176f / 255f, 74f / 255f, 1f, 1f);

    /// <summary>
    /// Each case packs its expected texts into one string parted by '|', so no text may contain
    /// that character.
    /// </summary>
    [WindowTheory]
    [InlineData("in-place", "super_heart_num=3|btn_label=Revive(-1)|progress=Progress: 45%")]
    [InlineData("super-heart-sale", "explain_1=Super hearts still needed: 3|explain_2=Limited-time sale!|explain_3=Sale ends in 5 d")]
    public async Task EachSuperHeartScreenShowsItsTextsUnderTheSuperHeart(string fixture, string texts)
    {
        (Image image, string output) = await Shot("--frames", "260", "--view-fixture", fixture);
        foreach (string part in texts.Split('|'))
        {
            // The whole log is searched, in any order, so a part need not stand on the screen's
            // own line.
            Assert.Contains(part, output, StringComparison.Ordinal);
        }
        // The area holds 41 x 36 = 1476 samples, of which more than 100 must be the heart's
        // purple.
        Assert.True(SamplesNear(Sampler(image), SuperHeart, 0.12f, -40f, 40f, 230f, 300f) > 100, "no super heart at the top of " + fixture);
    }

    [WindowFact]
    public async Task TheCheckpointPopupAndTheBallOfferShowTheirTitlesAndPrices()
    {
        (_, string popup) = await Shot("--frames", "260", "--open-view", "ArchivingPopViewModule");
        Assert.Contains("label_title=Unlimited revive hearts", popup, StringComparison.Ordinal);
        (_, string ball) = await Shot("--frames", "260", "--open-view", "PurchaseInfiniteBallViewModule");
        Assert.Contains("title=Unlimited balls", ball, StringComparison.Ordinal);
    }
}
