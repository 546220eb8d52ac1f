/*
 * Covers the popup that can appear when the checkpoint revival screen is opened. It has two
 * causes: the day's guidance, which replaces the revival screen until closed, and a paced popup
 * limited to one per run. The tests choose between them through stored keys, then open the revival
 * view and look at which views are open.
 */
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Revival;
using Xunit;

namespace Vantorelle.Game.Tests.Ui.Revival;

public sealed class CheckpointPopupTests : RevivalOfferFixture
{
    private const string Revival = ViewsName.ArchivePointResurrectionViewModule;
    private const string Popup = ViewsName.ArchivingPopViewModule;

    [Fact]
    public void TheDaysGuidanceStandsInForTheRevivalAndItsCloseReopensItInFull()
    {
        Views.OpenView(Revival);
        Assert.Equal((false, true), (Views.IsOpened(Revival), Views.IsOpened(Popup)));
        Assert.Equal("1", Stored(EncodeConfig.Key.KEY_SHOWED_PURCHASE_NORMAL_HEART_GUIDANCE));
        Assert.Equal(Texts.GetInfoByID(ArchivingPopViewModule.TitleText), LabelText(Popup, "label_title"));
        Assert.Equal(RevivalTexts.Format(Texts.GetInfoByID(ArchivingPopViewModule.SubTitleText), 2), LabelText(Popup, "label_sub_title"));
        Assert.Contains("popstate=9&action=1&needs=0&level=12", Rows);

        TapOn(Popup, "close");

        Assert.Equal((true, false), (Views.IsOpened(Revival), Views.IsOpened(Popup)));
        Assert.Equal(Texts.GetInfoByID(ArchivePointResurrectionViewModule.TitleText), LabelText(Revival, "title"));
        Assert.True(ArchivePointResurrectionDataModule.canPhysicisReturn);
    }

    [Fact]
    public void ASecondDeathInTheRunDoesNotReopenThePacedPopupButARestartDoes()
    {
        // Marks the guidance as already shown, so that any popup seen below is the paced one.
        Store(EncodeConfig.Key.KEY_SHOWED_PURCHASE_NORMAL_HEART_GUIDANCE, "1");
        Store(EncodeConfig.Key.KEY_ARCHIVE_RECURRECTION_VIDEO_INTERVAL, "0");
        ADUtils.CanShow = (_, _) => true;
        Views.OpenView(Revival);
        Assert.True(Views.IsOpened(Popup));
        Views.CloseView(Popup);
        Views.CloseView(Revival);

        // The interval is put back to the value that let the popup open before, which leaves the
        // run itself as the only thing holding it back.
        Store(EncodeConfig.Key.KEY_ARCHIVE_RECURRECTION_VIDEO_INTERVAL, "0");
        Views.OpenView(Revival);
        Assert.False(Views.IsOpened(Popup));
        Views.CloseView(Revival);

        // Entering a level starts a new run and lifts the block; the stored values are the same as
        // in the attempt that failed.
        EventSystem.Raise(LocalMessageType.CC_ENTER_LEVEL);
        Store(EncodeConfig.Key.KEY_ARCHIVE_RECURRECTION_VIDEO_INTERVAL, "0");
        Views.OpenView(Revival);
        Assert.True(Views.IsOpened(Popup));
    }
}
