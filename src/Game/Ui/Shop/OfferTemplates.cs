/*
 * Lays out two purchase dialogs in code and registers them by path. Define passes DefinePackage
 * and DefineSale to TemplateRegistry, and it has to run before either path is copied. The builders
 * set places, sizes and names but no prices or wording, so the child names are what other code has
 * to find the labels by.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The play package's offer "Prefab/UI/PlayPackageUI" (its title, what it holds and the price) and
/// the artist sale "Prefab/UI/VellmarSaleUI" (three level pictures, single and bundle prices and the
/// count-down), as framed dialogs in the shared look.
/// </summary>
public static class OfferTemplates
{
    public const string PlayPackagePath = "Prefab/UI/PlayPackageUI";
    public const string VellmarSalePath = "Prefab/UI/VellmarSaleUI";
    public const int PackageWidth = 640, PackageHeight = 860;
    public const int SaleWidth = 660, SaleHeight = 900;
    public const float BuyY = -250f;

    public static void Define()
    {
        TemplateRegistry.Define(PlayPackagePath, DefinePackage);
        TemplateRegistry.Define(VellmarSalePath, DefineSale);
    }

    /// <summary>
    /// Each of the three benefit rows is an icon and a label sharing one height, at 40, -30 and
    /// -100, so the two must be moved together to stay aligned.
    /// </summary>
    private static void DefinePackage(TemplateBuilder t) => t
        .Add<UIPanel>()
        .Backdrop(CommonLook.DialogDim)
        .Panel(PackageWidth, PackageHeight)
        .Text("title", 0f, 360f, 560, 70, 48, CommonLook.TitleColor)
        .Text("title_sub", 0f, 300f, 560, 44, 28)
        .Child("glow", g => g.At(0f, 160f, 0f).Add<UISprite>(s =>
        {
            // Depth 3 keeps the glow behind the two large pictures, which are at 4.
            CommonLook.Setup(s, "glow", 360, 220, 3);
            s.Color = new Color(1f, 0.84f, 0.3f, 0.45f);
        }))
        .Icon("art_ball", "ball_1", -90f, 170f, 130, 130, 4)
        .Icon("art_heart", "infinite_heart", 90f, 170f, 130, 130, 4)
        .Icon("icon_ball", "ball_1", -200f, 40f, 56, 56, 4)
        .Text("label_unlimited_ball", 40f, 40f, 420, 50, 32)
        .Icon("icon_heart", "infinite_heart", -200f, -30f, 56, 56, 4)
        .Text("label_unlimited_heart", 40f, -30f, 420, 50, 32)
        .Icon("icon_no_ad", "ad_mark", -200f, -100f, 56, 56, 4)
        .Text("label_no_ad", 40f, -100f, 420, 50, 32)
        .Text("label_value", 0f, -170f, 560, 44, 28, CommonLook.TitleColor)
        .Button("btn_buy", yellow: true, 0f, BuyY, 340, 100, "btn_text", 40)
        .Child("btn_quit", q => q.At(0f, -350f, 0f)
            .Add<UILabel>(l =>
            {
                // This button is only a text label, so the collider added after it is what gives
                // it an area to click.
                CommonLook.SetupText(l, string.Empty, 300, 60, 30);
                l.Color = new Color(0.7f, 0.75f, 0.9f, 1f);
            })
            .Add<UIBoxCollider>());

    /// <summary>
    /// The close button is placed from the panel's size, 22 inside its top right corner: x = 330 -
    /// 22 = 308 and y = 450 - 22 = 428. It follows if the size constants change.
    /// </summary>
    private static void DefineSale(TemplateBuilder t)
    {
        t.Add<UIPanel>()
            .Backdrop(CommonLook.DialogDim)
            .Panel(SaleWidth, SaleHeight)
            .CloseButton((SaleWidth / 2f) - 22f, (SaleHeight / 2f) - 22f)
            .Text("title_gift", 0f, 385f, 560, 64, 44, CommonLook.TitleColor)
            .Text("label_sale", 0f, 330f, 560, 40, 28)
            .Text("label_sale_time", 0f, 280f, 300, 44, 32, CommonLook.TitleColor);
        // Three pictures of 180 stand 200 apart, leaving gaps of 20 and keeping the row inside the
        // panel's width of 660.
        Picture(t, "lumen", -200f, 130f, 180);
        Picture(t, "lumen_remix", 0f, 130f, 180);
        Picture(t, "haze", 200f, 130f, 180);
        // This larger picture sits beside label_single_price, below the row of three.
        Picture(t, "texture_single_haze", -140f, -120f, 200);
        t.Text("label_single_price", 120f, -120f, 220, 60, 40)
            .Button("btn_purchase", yellow: true, 0f, -330f, 360, 100, "btn_label", 36)
            .Text("label_bundle_price", 0f, -250f, 300, 50, 36, CommonLook.TitleColor);
    }

    /// <summary>
    /// Sets only size and depth; no texture is assigned here, so the picture has to be supplied
    /// through the child's name.
    /// </summary>
    private static void Picture(TemplateBuilder t, string name, float x, float y, int size) =>
        t.Child(name, p => p.At(x, y, 0f).Add<UITexture>(tex =>
        {
            tex.SetDimensions(size, size);
            tex.Depth = 4;
        }));
}
