/*
 * Fills a copy of the sale template on opening and works out from a stored first-show time whether
 * the sale still runs. Inside the window a TweenTime counts down and closes the view at its end;
 * outside it OnOpen fills everything and then closes the view itself. The purchase button goes to
 * StoreAbsence, which only answers with a notice. Pictures loaded by OnOpen are released again by
 * OnClose, world by world.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The artist sale: the three song levels' pictures, the single and bundle prices and a count-down
/// to the end of the three days after the sale was first shown; it closes itself when the sale is
/// over (at once when opened outside it, or with no first-show time). Sells nothing.
/// </summary>
public sealed class VellmarSaleViewModule : CommonViewModule
{
    public const int BundleText = 384, TitleText = 382, SaleText = 383;
    public const int SingleProduct = 2002, BundleProduct = 3;

    /// <summary>
    /// Created once and shared by all openings. It holds no instance, since it closes the view by
    /// name through the manager.
    /// </summary>
    private static Action? s_finished;
    private GameObject? mGo;
    private Dictionary<string, GameObject> m_objects = new();

    public override string GetName() => ViewsName.VellmarSaleViewModule;

    public override GameObject OnCreate()
    {
        mGo = CopyTemplate(OfferTemplates.VellmarSalePath);
        m_objects = ViewTools.CollectAllGameObjects(mGo);
        return mGo;
    }

    public override void OnOpen()
    {
        if (m_objects.GetValueOrDefault("close") is { } close)
        {
            UIEventListener.Get(close).OnClick = _ => OnClickClose();
        }
        StoreAbsence.Bind(m_objects.GetValueOrDefault("btn_purchase"));
        Set("btn_label", MenuTexts.Get(BundleText));
        Set("title_gift", MenuTexts.Get(TitleText));
        Set("label_sale", MenuTexts.Get(SaleText));
        Set("label_single_price", ShoppingViewModule.PriceOf(SingleProduct));
        Set("label_bundle_price", ShoppingViewModule.PriceOf(BundleProduct));
        // Both steps must succeed: the stored text parses, and the current time lies between the
        // start and three days later. A sale first shown on a Monday at 10:00 runs until Thursday
        // at 10:00.
        bool inWindow = DateTimeTool.TryStringToDateTime(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_FIRST_SHOW_VELLMAR_SALE_TIME, string.Empty), DateTimeTool.StoredPattern, out DateTime start)
            && DateTimeTool.IsInTimeInterval(DateTimeTool.NowTime, start, start.AddDays(VellmarSaleDataModule.SaleDays));
        // The timer is added only inside the window, so an expired sale never gets a count-down.
        if (inWindow && m_objects.GetValueOrDefault("label_sale_time") is { } time)
        {
            TweenTime timer = time.AddComponent<TweenTime>();
            timer.m_startTime = start;
            timer.m_endTime = start.AddDays(VellmarSaleDataModule.SaleDays);
            timer.format = TweenTime.ETimeFormat.HOUR_MINUTE_SECOND;
            timer.onFinished = s_finished ??= () => Singleton<Vantorelle.Game.Core.Views.ViewModuleManager>.GetSingleton().CloseView(ViewsName.VellmarSaleViewModule);
        }
        // World 48 appears in two widgets, as the single offer and as part of the bundle.
        Picture("texture_single_haze", 48);
        Picture("haze", 48);
        Picture("lumen", 46);
        Picture("lumen_remix", 47);
        // Closing comes last, so OnClose also cleans up the pictures set just above.
        if (!inWindow)
        {
            CloseSelf();
        }
    }

    public void OnClickClose() => CloseSelf();

    public override void OnClose()
    {
        DestroyCopiedRoot(mGo, OfferTemplates.VellmarSalePath);
        mGo = null;
        m_objects = new Dictionary<string, GameObject>();
        // Levels lists worlds 46, 47 and 48, the same ones OnOpen loads. A picture of another
        // world added there would not be released here. This runs after the copy that shows the
        // pictures is destroyed.
        foreach ((int world, _) in VellmarSaleDataModule.Levels)
        {
            ImageTools.UnLoadWorldTexture(world);
        }
    }

    /// <summary>The picture a texture shows (for tests).</summary>
    public Engine.Rendering.Texture2D? PictureOf(string name) => m_objects.GetValueOrDefault(name)?.GetComponent<UITexture>()?.Texture;

    private void Picture(string name, int world)
    {
        if (m_objects.GetValueOrDefault(name)?.GetComponent<UITexture>() is { } texture)
        {
            texture.Texture = ImageTools.GetWorldNodeTexture(world, ImageTools.DefaultWorldPath);
        }
    }

    private void Set(string name, string text) => AccumulateUnlockViewModule.SetText(m_objects, name, text);
}
