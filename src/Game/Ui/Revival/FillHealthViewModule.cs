/*
 * Shows a titled popup with a close button, opened by the tower screen when the player has too few
 * keys. OnCreate copies the template and looks up the two widgets, OnOpen fills and wires them,
 * and OnClose destroys the copy; no keys or health change here.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>The refill popup: a refill needs two keys the player does not have. Rebuilt on every opening, destroyed on closing.</summary>
public sealed class FillHealthViewModule : CommonViewModule
{
    public const int TitleText = 375;

    private GameObject? mGo;
    private UILabel? mLabelTitle;
    private GameObject? mBtnClose;

    public override string GetName() => ViewsName.FillHealthViewModule;

    public override GameObject OnCreate()
    {
        TowerPopupTemplates.EnsureDefined();
        mGo = CopyTemplate(TowerPopupTemplates.FillHealthPath);
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(mGo);
        mLabelTitle = objects.GetValueOrDefault("title")?.GetComponent<UILabel>();
        mBtnClose = objects.GetValueOrDefault("close");
        return mGo;
    }

    public override void OnOpen()
    {
        if (mBtnClose is not null)
        {
            // Wired on each opening because OnCreate supplies a new button object.
            UIEventListener.Get(mBtnClose).OnClick = OnClickClose;
        }
        if (mLabelTitle is not null)
        {
            mLabelTitle.Text = Singleton<LanguageManager>.GetSingleton().GetInfoByID(TitleText);
        }
    }

    public void OnClickClose(GameObject? go) => CloseSelf();

    public override void OnClose()
    {
        // Takes the same path OnCreate copied from. The label and button fields keep their old
        // references until the next OnCreate overwrites them.
        DestroyCopiedRoot(mGo, TowerPopupTemplates.FillHealthPath);
        mGo = null;
    }
}
