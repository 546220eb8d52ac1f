using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The templates of the settings screen, the language picker and one language entry. The settings
/// rows are night-blue framed bars in one scrolling column, each with a yellow icon disc on the left
/// and its text beside it; the rows that open a page carry a small arrow on the right.
/// </summary>
public static class SettingsTemplates
{
    public const string SettingPath = "Prefab/UI/SettingUI";
    public const string SelectLanguagePath = "Prefab/UI/SelectLanguageUI";
    public const string LanguagePath = "Prefab/UI/LanguageUI";

    public const int RowWidth = 620;
    public const int RowHeight = 116;
    public const int HalfRowWidth = 302;
    public const float RowStep = 140f;

    /// <summary>Where the two data rows stand in the template, below everything else (the channel that keeps them there shows them last).</summary>
    public static readonly Vector3 ClearDataTemplatePosition = new(0f, -1820f, 0f);
    public static readonly Vector3 NotCollectDataTemplatePosition = new(0f, -1960f, 0f);

    /// <summary>Where "AllSettings" stands in the scroll view.</summary>
    public static readonly Vector3 AllSettingsPosition = new(0f, 500f, 0f);

    public const int LanguageEntryWidth = 272;
    public const int LanguageEntryHeight = 112;

    /// <summary>Where the language entries start: the two columns (292 apart) and six rows (137 apart) centred on the panel.</summary>
    public static readonly Vector3 LanguagesPosition = new(-146f, 300f, 0f);

    public static readonly Color RowFill = new(48f / 255f, 54f / 255f, 88f / 255f, 1f);
    public static readonly Color ScreenFill = new(24f / 255f, 27f / 255f, 46f / 255f, 1f);
    public static readonly Color LanguageInk = new(0.12f, 0.14f, 0.24f, 1f);

    public static void Define()
    {
        TemplateRegistry.Define(SettingPath, DefineSettings);
        TemplateRegistry.Define(SelectLanguagePath, DefineSelectLanguage);
        TemplateRegistry.Define(LanguagePath, DefineLanguageEntry);
    }

    private static void DefineSettings(TemplateBuilder t)
    {
        t.Add<UIPanel>()
            .Child("bg", bg => bg
                .Add<UISprite>(s =>
                {
                    CommonLook.Setup(s, "white", 720, 1150, 0);
                    s.Color = ScreenFill;
                })
                .Add<UIBoxCollider>()
                .Add<UIDragScrollView>())
            .Child("Scroll View", scroll => scroll
                .Add<UIPanel>(p =>
                {
                    p.Clipping = UIClipping.SoftClip;
                    p.BaseClipRegion = new Vector4(0f, 65f, 720f, 1150f);
                    p.ClipSoftness = new Vector2(0f, 12f);
                    p.Depth = 1;
                })
                .Add<UIScrollView>(v =>
                {
                    v.Movement = UIScrollMovement.Vertical;
                    v.DragEffect = UIScrollDragEffect.MomentumAndSpring;
                })
                .Child("AllSettings", all =>
                {
                    all.At(AllSettingsPosition);
                    // Keeps a margin above the first row and below the last when the list is scrolled to an end.
                    all.Child("topMargin", pad => pad.At(0f, RowHeight / 2f + 24f, 0f).Add<UIWidget>(w => w.SetDimensions(4, 4)));
                    all.Child("bottomMargin", pad => pad.At(0f, -12f * RowStep - RowHeight / 2f - 24f, 0f).Add<UIWidget>(w => w.SetDimensions(4, 4)));
                    Row(all, "Music", 0, icon: "shezhi01");
                    Row(all, "Sound", 1, icon: "shezhi02");
                    // Alerts have no switch of their own on this screen; the row is kept hidden.
                    Row(all, "Notice", 1, icon: "shezhi05");
                    Row(all, "Quality", 2, icon: SettingsIcons.Quality, redPoint: "QualityRedPoint");
                    SensitivityRow(all, 3);
                    Row(all, "ResumeProgress", 4, icon: SettingsIcons.Restore, redPoint: "ResumeProgressRedPoint", link: true);
                    Row(all, "Language", 5, icon: SettingsIcons.Language, link: true);
                    Row(all, "Leaderboard", 6, icon: SettingsIcons.Plain, half: -1);
                    Row(all, "Achievements", 6, icon: SettingsIcons.Achievements, half: 1, labelName: "AchievementssLabel");
                    Row(all, "FB", 7, icon: SettingsIcons.Facebook, half: -1);
                    Row(all, "Feedback", 7, icon: SettingsIcons.Feedback, half: 1, rowName: "Feedback");
                    Row(all, "RedeemCode", 8, icon: SettingsIcons.Privacy, link: true, rowName: "RedeemCode");
                    Row(all, "AdPs", 9, icon: SettingsIcons.AdPolicy, link: true, rowName: "AdPs");
                    Row(all, "ServicePs", 10, icon: SettingsIcons.ServicePolicy, link: true, rowName: "ServicePs");
                    Row(all, "ClearData", 0, icon: SettingsIcons.ClearData, iconName: "ClearDataMark", link: true, rowName: "ClearDataObj", at: ClearDataTemplatePosition);
                    Row(all, "NotCollectData", 0, icon: SettingsIcons.NotCollectData, iconName: "NotCollectDataMark", link: true, rowName: "NotCollectDataObj", at: NotCollectDataTemplatePosition);
                }));
    }

    /// <summary>
    /// One row: the row object, its framed bar (the click target), the label and the icon. A half
    /// row (-1 left, 1 right) shares its line with another. Rows the screen knows no icon of get a
    /// plain disc under another name, so that every label starts at the same place.
    /// </summary>
    private static void Row(TemplateBuilder all, string key, int line, string? icon, bool link = false, int half = 0,
        string? redPoint = null, string? labelName = null, string? rowName = null, Vector3? at = null, string? iconName = null)
    {
        int width = half == 0 ? RowWidth : HalfRowWidth;
        float x = half * (RowWidth - HalfRowWidth) / 2f;
        all.Child(rowName ?? key + "Object", row =>
        {
            row.At(at ?? new Vector3(x, -line * RowStep, 0f));
            Bar(row, key + "BgSprite", width);
            float textLeft = -width / 2f + (icon is null ? 40f : 118f);
            float textRight = width / 2f - (link ? 60f : 30f);
            row.Child(labelName ?? key + "Label", label => label
                .At((textLeft + textRight) / 2f, 0f, 0f)
                .Add<UILabel>(l =>
                {
                    CommonLook.SetupText(l, string.Empty, (int)(textRight - textLeft), 72, half == 0 ? 36 : 32);
                    l.Alignment = UITextAlignment.Left;
                    l.MaxLineCount = 1;
                }));
            if (icon is not null)
            {
                row.Child(iconName ?? key + "IconSprite", i => i
                    .At(-width / 2f + 62f, 0f, 0f)
                    .Add<UISprite>(s =>
                    {
                        CommonLook.Setup(s, icon, 76, 76, 4);
                        s.Color = CommonLook.IconColor;
                    }));
            }
            if (link)
            {
                Arrow(row, width);
            }
            if (redPoint is not null)
            {
                row.Child(redPoint, dot => dot
                    .At(width / 2f - 24f, RowHeight / 2f - 22f, 0f)
                    .Inactive()
                    .Add<UISprite>(s =>
                    {
                        CommonLook.Setup(s, "dial", 22, 22, 6);
                        s.Color = new Color(0.95f, 0.25f, 0.2f, 1f);
                    }));
            }
        });
    }

    /// <summary>The sensitivity row has no row object or icon: its bar stands in the list and holds the label.</summary>
    private static void SensitivityRow(TemplateBuilder all, int line)
    {
        all.Child("SensibilityBgSprite", bar =>
        {
            bar.At(0f, -line * RowStep, 0f);
            BarComponents(bar, RowWidth);
            bar.Child("SensibilityMark", mark => mark
                .At(-RowWidth / 2f + 62f, 0f, 0f)
                .Add<UISprite>(s =>
                {
                    CommonLook.Setup(s, SettingsIcons.Sensitivity, 76, 76, 4);
                    s.Color = CommonLook.IconColor;
                }));
            float textLeft = -RowWidth / 2f + 118f;
            float textRight = RowWidth / 2f - 30f;
            bar.Child("SensibilityLabel", label => label
                .At((textLeft + textRight) / 2f, 0f, 0f)
                .Add<UILabel>(l =>
                {
                    CommonLook.SetupText(l, string.Empty, (int)(textRight - textLeft), 72, 36);
                    l.Alignment = UITextAlignment.Left;
                    l.MaxLineCount = 1;
                }));
        });
    }

    private static void Bar(TemplateBuilder row, string name, int width) =>
        row.Child(name, bar => BarComponents(bar, width));

    /// <summary>The bar: a solid sliced fill that takes the taps, framed like the dialogs' panels.</summary>
    private static void BarComponents(TemplateBuilder bar, int width) => bar
        .Add<UISprite>(s =>
        {
            CommonLook.Setup(s, "btn_white", width - CommonLook.FillInset, RowHeight - CommonLook.FillInset, 2, UISpriteType.Sliced);
            s.Color = RowFill;
        })
        .Add<UIBoxCollider>()
        .Add<UIDragScrollView>()
        .Child("edge", edge => edge
            .Add<UISprite>(s => CommonLook.Setup(s, "frame", width, RowHeight, 3, UISpriteType.Sliced)));

    private static void Arrow(TemplateBuilder row, int width) => row.Child("arrow", arrow => arrow
        .At(width / 2f - 38f, 5f, 0f)
        .Add<UILabel>(l =>
        {
            CommonLook.SetupText(l, "\u203A", 40, 72, 52);
            // The Latin face's arrow: the Arabic face draws this mark the other way round.
            l.Font = UIText.DefaultFont;
            l.Color = new Color(0.6f, 0.66f, 0.85f, 1f);
        }));

    private static void DefineSelectLanguage(TemplateBuilder t) => t
        .Add<UIPanel>()
        .Child("mask", m => m
            .Add<UISprite>(s => CommonLook.SetupBackdrop(s, CommonLook.DialogDim))
            .Add<UIBoxCollider>())
        .Child("bgFill", fill => fill
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "btn_white", 660 - CommonLook.FillInset, 1020 - CommonLook.FillInset, 1, UISpriteType.Sliced);
                s.Color = CommonLook.PanelFill;
            }))
        .Child("bg", bg => bg
            .Add<UISprite>(s => CommonLook.Setup(s, "frame", 660, 1020, 2, UISpriteType.Sliced)))
        .Child("TitleLabel", title => title
            .At(0f, 420f, 0f)
            .Add<UILabel>(l =>
            {
                CommonLook.SetupText(l, string.Empty, 520, 80, 48);
                l.Color = CommonLook.TitleColor;
            }))
        .Child("CloseButton", close => close
            .At(300f, 480f, 0f)
            .Add<UISprite>(s => CommonLook.Setup(s, "btn_white", 64, 64, 3, UISpriteType.Sliced))
            .Add<UIBoxCollider>()
            .Add<UIButton>(b => CommonLook.SetButtonSprites(b, yellow: false))
            .Child("closeLabel", label => label
                .Add<UILabel>(l =>
                {
                    CommonLook.SetupText(l, "\u00D7", 44, 44, 40);
                    l.Color = CommonLook.OnWhiteColor;
                })))
        .Child("LanguagesObject", list => list.At(LanguagesPosition));

    private static void DefineLanguageEntry(TemplateBuilder t) => t
        .Child("bgSprite", bg => bg
            .Add<UISprite>(s =>
            {
                CommonLook.Setup(s, "btn_white", LanguageEntryWidth, LanguageEntryHeight, 3, UISpriteType.Sliced);
            })
            .Add<UIBoxCollider>()
            .Child("languageLabel", label => label
                .Add<UILabel>(l =>
                {
                    CommonLook.SetupText(l, string.Empty, LanguageEntryWidth - 36, LanguageEntryHeight - 30, 38);
                    l.Color = LanguageInk;
                })));
}
