using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The share card "Prefab/UI/ShareUI": the world's landscape over the whole screen, its picture in a
/// frame, the title as art or text with the crowns under it, and the last run's percentage and
/// diamonds. The card has no buttons: it shows for the one frame its picture is taken in.
/// </summary>
public static class ShareTemplates
{
    public const string CardPath = "Prefab/UI/ShareUI";
    public const int PictureSize = 470;

    public static void Define() => TemplateRegistry.Define(CardPath, DefineCard);

    private static void DefineCard(TemplateBuilder t)
    {
        t.Add<UIPanel>(p => p.Depth = 50)
            .Child("fill", f => f.Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "white", CommonLook.BackdropSize, CommonLook.BackdropSize, 0);
                s.Color = LeaderboardTemplates.ScreenFill;
            }))
            .Child("yuanjing", y => y.Add<UITexture>(tex =>
            {
                tex.SetDimensions(720, 1280);
                tex.Depth = 1;
            }))
            .Panel(PictureSize + 60, 1000, 20f)
            .Child("xuanguan", x => x.At(0f, 130f, 0f).Add<UITexture>(tex =>
            {
                tex.SetDimensions(PictureSize, PictureSize);
                tex.Depth = 4;
            }))
            .Child("levelname", l => l.At(0f, 440f, 0f).Add<UISprite>(s => CommonLook.Setup(s, LeaderboardSprites.TitlePrefix + "1", 360, 80, 5)))
            .Text("name", 0f, 440f, 480, 80, 56, CommonLook.TitleColor)
            .Child("CrownContainer", c => c.At(0f, 375f, 0f)
                .Crown("CrownFront1", -70f)
                .Crown("CrownFront2", 0f)
                .Crown("CrownFront3", 70f))
            .Text("currentscore", 0f, -210f, 400, 100, 88)
            .Child("diamondSprite", d => d.At(-110f, -340f, 0f).Add<UISprite>(s => CommonLook.Setup(s, LeaderboardSprites.Diamond, 64, 64, 5)))
            .Child("currentdiamond", l => l.At(10f, -340f, 0f).Add<UILabel>(label =>
            {
                CommonLook.SetupText(label, string.Empty, 110, 70, 56);
                label.Alignment = UITextAlignment.Right;
            }))
            .Child("currentdiamondmax", l => l.At(125f, -340f, 0f).Add<UILabel>(label =>
            {
                CommonLook.SetupText(label, string.Empty, 120, 70, 56);
                label.Alignment = UITextAlignment.Left;
            }));
    }

    private static TemplateBuilder Crown(this TemplateBuilder t, string name, float x) =>
        t.Child(name, c => c.At(x, 0f, 0f).Add<UISprite>(s =>
        {
            CommonLook.Setup(s, LeaderboardSprites.Crown, 60, 60, 6);
            s.Color = Color.White;
        }));
}
