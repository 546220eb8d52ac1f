using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Tools.UiFrameBench;

/// <summary>Opens the shop tab during the launch sale with a play package running, so three count-downs tick.</summary>
internal static class ShopBench
{
    public static void Open(HeadlessHost host)
    {
        string Ago(double hours) => DateTimeTool.DateTimeToString(DateTimeTool.NowTime.AddHours(-hours), DateTimeTool.StoredPattern);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_NEW_VERSION_INSTALL_TIME, Ago(36));
        PlayPackageDataModule.WriteRecord(new PlayPackageDataModule.LocalData(true, Ago(1)));
        EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, LogoView.TabNames.Shopping);
        host.StepFrames(120);
    }
}
