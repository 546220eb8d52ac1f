/*
 * Registers the layout of the new-level card under its path, so that the card's view can copy it
 * on each opening. The child names are the contract between the two: the view finds its picture,
 * texts and buttons by them.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>"Prefab/UI/LocalPloverUI": the new level's card, its picture in a frame under the "new level" title, and a Go button.</summary>
public static class LocalPloverTemplate
{
    public const string Path = "Prefab/UI/LocalPloverUI";
    /// <summary>
    /// The frame is built 24 units larger than the picture, leaving a 12-unit border on each side.
    /// </summary>
    public const int Width = 620, Height = 900, PictureWidth = 520, PictureHeight = 520;
    public const float PictureY = 40f, GoY = -330f;

    public static void EnsureDefined()
    {
        // Makes repeated openings harmless, since Build is registered only the first time.
        if (!TemplateRegistry.IsDefined(Path))
        {
            TemplateRegistry.Define(Path, Build);
        }
    }

    /// <summary>
    /// Offsets follow from the sizes: the badge lands at (220, 270), near the picture's top right
    /// corner, and the close button at (288, 428).
    /// </summary>
    private static void Build(TemplateBuilder t) => t
        .Add<UIPanel>()
        .Backdrop(CommonLook.DialogDim)
        .Panel(Width, Height)
        .Text("label_new_level", 0f, 370f, 540, 70, 46, CommonLook.TitleColor)
        .Child("frame_level", f => f.At(0f, PictureY, 0f).Add<UISprite>(s =>
        {
            CommonLook.Setup(s, "frame", PictureWidth + 24, PictureHeight + 24, 3, UISpriteType.Sliced);
            s.Color = CommonLook.TitleColor;
        }))
        .Child("texture_level", p => p.At(0f, PictureY, 0f).Add<UITexture>(tex =>
        {
            tex.SetDimensions(PictureWidth, PictureHeight);
            tex.Depth = 4;
        }))
        .Child("new_badge", b => b.At((PictureWidth / 2f) - 40f, PictureY + (PictureHeight / 2f) - 30f, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "new_badge", 110, 60, 6)))
        .Button("btn_go", yellow: true, 0f, GoY, 360, 110, "label_go", 40)
        .CloseButton((Width / 2f) - 22f, (Height / 2f) - 22f);
}
