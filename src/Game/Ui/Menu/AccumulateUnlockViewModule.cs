/*
 * Runs the accumulate dialog from one copied root: OnCreate makes the copy, OnOpen finds its
 * objects by name, wires the clicks and fills the labels, and OnClose destroys it. The count and
 * its target stay in GameManager and UnlockDataModule. The labels are written once per opening,
 * while the try click reads the count again.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The accumulate offer of level 49: the day's count of entered levels against six, the rule,
/// and a try that enters the level once six were entered today (else it explains the rule).
/// Built from its template on each opening and destroyed on closing.
/// </summary>
public sealed class AccumulateUnlockViewModule : CommonViewModule
{
    public const int ExplainText = 390, ExplainText1 = 391, TryText = 149;
    public const int PriceProduct = 2003;

    private GameObject? m_gameobject;

    public override string GetName() => ViewsName.AccumulateUnlockViewModule;

    public override GameObject OnCreate()
    {
        m_gameobject = CopyTemplate(AccumulateUnlockTemplate.Path);
        return m_gameobject;
    }

    public override void OnOpen()
    {
        if (m_gameobject is null)
        {
            return;
        }
        Dictionary<string, GameObject> o = ViewTools.CollectAllGameObjects(m_gameobject);
        if (o.GetValueOrDefault("close") is { } close)
        {
            UIEventListener.Get(close).OnClick = _ => OnClickReturn();
        }
        // The buy button gets no click handler here; it is handed to StoreAbsence, as null when
        // the copy has no such object.
        Shop.StoreAbsence.Bind(o.GetValueOrDefault("btn_buy"));
        if (o.GetValueOrDefault("btn_try") is { } tryButton)
        {
            UIEventListener.Get(tryButton).OnClick = _ => OnClickTry();
        }
        SetText(o, "label_play_num", UnlockDataModule.Number(GameManager.EnterLevelNum) + "/" + UnlockDataModule.Number(UnlockDataModule.reachNum));
        SetText(o, "label_explain", MenuTexts.Format(ExplainText, UnlockDataModule.reachNum));
        SetText(o, "label_explain_1", MenuTexts.Get(ExplainText1));
        SetText(o, "label_try", MenuTexts.Get(TryText));
        // A product that is not in the table, or has no default price, leaves the label empty.
        SetText(o, "label_price", LocalModelManager.Instance.GetProp_productModelInstance().GetElementById(PriceProduct)?.default_price ?? string.Empty);
    }

    public void OnClickReturn() => CloseSelf();

    public void OnClickTry()
    {
        // With a target of six, a count of 5 opens the rule view and leaves this dialog open
        // beneath it, without a report; a count of 6 falls through to enter the level.
        if (GameManager.EnterLevelNum < UnlockDataModule.reachNum)
        {
            Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ExperienceRuleViewModule);
            return;
        }
        CloseSelf();
        GameTools.EnterLevelInMenuImmediately(UnlockDataModule.AccumulateLevel);
        TrackleUtils.ReportTrackle(MenuReports.UNLOCK, "level=" + UnlockDataModule.Number(UnlockDataModule.AccumulateLevel) + "&action=10", true);
    }

    public override void OnClose()
    {
        DestroyCopiedRoot(m_gameobject, AccumulateUnlockTemplate.Path);
        // Cleared so that OnOpen stops at its null check until OnCreate has made a new copy.
        m_gameobject = null;
    }

    /// <summary>
    /// A missing object and an object without a UILabel are both passed over, so a misspelt name
    /// shows only as a label that keeps its template text.
    /// </summary>
    internal static void SetText(Dictionary<string, GameObject> objects, string name, string text)
    {
        if (objects.GetValueOrDefault(name)?.GetComponent<UILabel>() is { } label)
        {
            label.Text = text;
        }
    }
}
