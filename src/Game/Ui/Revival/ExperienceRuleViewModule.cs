using System.Globalization;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// Why the accumulated-unlock level cannot be tried yet: six levels must be entered the same day;
/// shows the day's count. Rebuilt on every opening, destroyed on closing.
/// </summary>
public sealed class ExperienceRuleViewModule : CommonViewModule
{
    public const int TitleId = 389;
    public const int ExplainId = 390;
    public const int ExplainLineId = 391;
    public const int KnowId = 30;

    /// <summary>Levels to enter in a day before the try.</summary>
    public const int NeededEntries = 6;

    private GameObject? mGO;
    private GameObject? mBtnClose;
    private GameObject? mBtnKnow;
    private UILabel? mLabelTitle;
    private UILabel? mLabelExplain;
    private UILabel? mLabelPlayNum;
    private UILabel? mLabelKnow;

    public override string GetName() => ViewsName.ExperienceRuleViewModule;

    public override GameObject OnCreate()
    {
        RevivalTemplates.EnsureDefined();
        mGO = CopyTemplate(RevivalTemplates.ExperienceRulePath);
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(mGO);
        mBtnClose = objects.GetValueOrDefault("close");
        mBtnKnow = objects.GetValueOrDefault("btn_know");
        mLabelTitle = objects.GetValueOrDefault("title")?.GetComponent<UILabel>();
        mLabelExplain = objects.GetValueOrDefault("explain")?.GetComponent<UILabel>();
        mLabelPlayNum = objects.GetValueOrDefault("label_play_num")?.GetComponent<UILabel>();
        mLabelKnow = objects.GetValueOrDefault("label_know")?.GetComponent<UILabel>();
        return mGO;
    }

    public override void OnOpen()
    {
        if (mBtnKnow is not null)
        {
            UIEventListener.Get(mBtnKnow).OnClick = _ => OnClickClose();
        }
        // The corner cross closes too: a close button that did nothing would be a trap.
        if (mBtnClose is not null)
        {
            UIEventListener.Get(mBtnClose).OnClick = _ => OnClickClose();
        }
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        CultureInfo inv = CultureInfo.InvariantCulture;
        SetText(mLabelTitle, texts.GetInfoByID(TitleId));
        SetText(mLabelExplain, string.Format(inv, "{0}\n{1}", Format(texts.GetInfoByID(ExplainId), NeededEntries), texts.GetInfoByID(ExplainLineId)));
        SetText(mLabelPlayNum, string.Format(inv, "{0}/{1}", GameManager.EnterLevelNum, NeededEntries));
        SetText(mLabelKnow, texts.GetInfoByID(KnowId));
    }

    public void OnClickClose() => CloseSelf();

    public override void OnClose()
    {
        mBtnClose = mBtnKnow = null;
        mLabelTitle = mLabelExplain = mLabelPlayNum = mLabelKnow = null;
        if (mGO is not null)
        {
            EngineObject.Destroy(mGO);
            Singleton<Vantorelle.Game.Core.Views.ViewModuleManager>.GetSingleton().ReleaseViewRoot(GetName());
        }
        mGO = null;
        ResourcesManager.Unload(RevivalTemplates.ExperienceRulePath);
    }

    /// <summary>A text with one number in it; a text whose braces do not format is shown as it is.</summary>
    internal static string Format(string text, object value)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, value);
        }
        catch (FormatException)
        {
            return text;
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
