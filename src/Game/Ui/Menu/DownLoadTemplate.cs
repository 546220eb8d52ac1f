/*
 * Registers the download dialog's layout, which DownLoadViewModule defines on first use and then
 * copies. The groups "load", "Pausesload" and "Retry" lie over each other in one panel and start
 * inactive; the module's SetWindowActive shows the one its state needs. The module finds groups,
 * buttons, labels and the bar by the names given here, so the names must match on both sides.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// "Prefab/UI/DownLoadUI": the framed dialog with its three groups: the download offer, the
/// progress (bar, percentage, tip, cancel and its confirmation) and the retry.
/// </summary>
public static class DownLoadTemplate
{
    public const string Path = "Prefab/UI/DownLoadUI";
    public const int Width = 600, Height = 520, BarWidth = 480, BarHeight = 36;
    /// <summary>
    /// The buttons of the three groups share this height. In the progress group the single button
    /// covers x from -140 to 140, while the cancel and wait pair covers -260 to -20 and 20 to 260.
    /// They overlap, so the module shows either the one or the pair.
    /// </summary>
    public static readonly Vector2 TipPosition = new(0f, 110f), ButtonPosition = new(0f, -170f);
    public static readonly Color BarTrack = new(0.1f, 0.1f, 0.18f, 1f), BarFill = new(0.45f, 0.85f, 1f, 1f);

    public static void Define() => TemplateRegistry.Define(Path, t => t
        .Add<UIPanel>(p => p.Depth = 40)
        .Backdrop(CommonLook.DialogDim)
        .Panel(Width, Height)
        .Child("load", g => g.Inactive()
            .Icon("load_icon", "download", 0f, 90f, 120, 120, 4, CommonLook.IconColor)
            .Text("loadTipLabel", 0f, -40f, 520, 90, 28)
            .Button("loadbutton", yellow: true, 0f, ButtonPosition.Y, 300, 100, "loadbuttonLabel", 34))
        .Child("Pausesload", g => g.Inactive()
            .Text("PausesloadLoadTipLabel", TipPosition.X, TipPosition.Y, 520, 120, 28)
            .Child("PausesloadSlider", s => s.At(0f, -10f, 0f)
                .Add<UISprite>(b =>
                {
                    // The track is 488 by 44, which leaves a rim of 4 around the 480 by 36 bar.
                    CommonLook.Setup(b, "progress_track", BarWidth + 8, BarHeight + 8, 3, UISpriteType.Sliced);
                    b.Color = BarTrack;
                })
                .Child("PausesloadSliderTop", f => f.Add<UISprite>(b =>
                {
                    CommonLook.Setup(b, "white", BarWidth, BarHeight, 4);
                    // Only a filled sprite draws by FillAmount; it starts at 0, an empty bar, and
                    // SetPausesLoadProgress raises it towards 1.
                    b.Type = UISpriteType.Filled;
                    b.FillAmount = 0f;
                    b.Color = BarFill;
                }))
                .Text("PausesloadSliderLabel", 0f, -48f, 200, 40, 28))
            .Button("Pausesloadbutton", yellow: false, 0f, ButtonPosition.Y, 280, 100, "PausesloadbuttonLabel", 32)
            .Button("pauseCancelButton", yellow: false, -140f, ButtonPosition.Y, 240, 100, "pauseCancelLabel", 32)
            .Button("pauseWaitButton", yellow: true, 140f, ButtonPosition.Y, 240, 100, "pauseWaitLabel", 32))
        .Child("Retry", g => g.Inactive()
            .Text("RetryTipLabel", 0f, 130f, 520, 100, 32, CommonLook.TitleColor)
            .Text("RetryloadTipLabel", 0f, 20f, 520, 100, 26)
            .Button("RetryCancelButton", yellow: false, -140f, ButtonPosition.Y, 240, 100, "RetryCancelLabel", 32)
            .Button("RetryButton", yellow: true, 140f, ButtonPosition.Y, 240, 100, "RetryLabel", 32)));
}
