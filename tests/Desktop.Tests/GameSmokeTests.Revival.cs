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
        Assert.Contains("progress_num=45%", output, StringComparison.Ordinal);
        Assert.Contains("explain=Restart from the checkpoint at 40%", output, StringComparison.Ordinal);
        Assert.Contains("the_heart_explain=Revive(-1)", output, StringComparison.Ordinal);
        Assert.Contains("play_label=Revive", output, StringComparison.Ordinal);
        Func<float, float, Engine.Color> at = Sampler(image);
        Assert.True(SamplesNear(at, CommonLook.TitleColor, 0.12f, -240f, 240f, 225f, 275f) > 60, "no title on the revival");
    }

    [WindowFact]
    public async Task TheInPlaceRevivalShowsTheSuperHeartsAndTheCost()
    {
        (_, string output) = await Shot("--frames", "260", "--view-fixture", "in-place");
        Assert.Contains("super_heart_num=3", output, StringComparison.Ordinal);
        Assert.Contains("btn_label=Revive(-1)", output, StringComparison.Ordinal);
        Assert.Contains("progress=Progress: 45%", output, StringComparison.Ordinal);
    }

    [WindowFact]
    public async Task TheSuperHeartOfferShowsTheShortfallAndTheSaleMarks()
    {
        (_, string output) = await Shot("--frames", "260", "--view-fixture", "super-heart-sale");
        Assert.Contains("explain_1=You need 3 more super hearts", output, StringComparison.Ordinal);
        Assert.Contains("explain_2=Limited-time sale!", output, StringComparison.Ordinal);
        Assert.Contains("explain_3=Sale ends in 5 d", output, StringComparison.Ordinal);
    }

    [WindowFact]
    public async Task TheCheckpointPopupAndTheBallOfferShowTheirTitles()
    {
        (_, string popup) = await Shot("--frames", "260", "--open-view", "ArchivingPopViewModule");
        Assert.Contains("label_title=Unlimited revive hearts", popup, StringComparison.Ordinal);
        (_, string ball) = await Shot("--frames", "260", "--open-view", "PurchaseInfiniteBallViewModule");
        Assert.Contains("title=Unlimited balls", ball, StringComparison.Ordinal);
    }
}
