/*
 * Shows a role's texts and a count of unlocked levels, then lets the player either take the role
 * or leave. OnCreate fetches the two data modules, copies the template and indexes its objects by
 * name, so it has to run before OnOpen, which picks the role, wires the buttons and calls
 * RefreshUI. RefreshUI stores the unlock state in fields, and SetContent reads them to choose
 * which button appears. Both click handlers end in CloseSelf, and OnClose destroys the copied
 * objects.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// The dialog through which the seasonal level set grants its reward role, the pumpkin ball: its
/// name and ability and how many of the set's levels are unlocked. With all of them unlocked it
/// offers the role (owned, put in use, centred and revealed); otherwise it only closes. Built on
/// each opening and destroyed on closing.
/// </summary>
public sealed class GetRoleDialogViewModule : CommonViewModule
{
    /// <summary>
    /// These are menu text ids; the text behind CountText is a format that receives the unlocked
    /// count first and the set's size second.
    /// </summary>
    public const int CountText = 430, ConfirmText = 262, CloseText = 30;
    public const string GetRoleReport = "scenes=102&action=2&vipshow=0";

    private GameObject? mGO;
    private UILabel? mLabelTitle;
    private UILabel? mLabelSkill;
    private UILabel? mLabelSurplus;
    private UILabel? mLabelBtn;
    private UILabel? mLabelClose;
    private UIButton? mBtn_Confirm;
    private UIButton? mBtn_Confirm_Not;
    private RoleFragCollectDataModule? mData;
    private LevelSetDataModule? mLevelData;
    private bool isUnLockAll;
    private int UnLockNum;
    private BallManager.BallType type;
    /// <summary>
    /// Maps object names to the objects of the current copy; Get looks nowhere else, so the names
    /// in OnCreate must match those in the template.
    /// </summary>
    private Dictionary<string, GameObject> mDic = new();

    public override string GetName() => ViewsName.GetRoleDialogViewModule;

    public bool IsUnLockAll => isUnLockAll;

    public BallManager.BallType Type => type;

    public override GameObject OnCreate()
    {
        DataModuleManager modules = Singleton<DataModuleManager>.GetSingleton();
        mData = modules.GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule);
        mLevelData = modules.GetDataModule<LevelSetDataModule>(DataNames.LevelSetDataModule);
        // The template must be registered before CopyTemplate asks for it by path.
        RoleRewardTemplates.EnsureDefined();
        mGO = CopyTemplate(RoleRewardTemplates.GetRoleDialogPath);
        mDic = ViewTools.CollectAllGameObjects(mGO);
        mLabelTitle = Get<UILabel>("progress");
        mLabelSkill = Get<UILabel>("skill");
        mLabelSurplus = Get<UILabel>("surplus");
        mLabelBtn = Get<UILabel>("dia1lab");
        mLabelClose = Get<UILabel>("dia2lab");
        mBtn_Confirm = Get<UIButton>("btn_confirm");
        mBtn_Confirm_Not = Get<UIButton>("btn_confirm2");
        return mGO;
    }

    public override void OnOpen()
    {
        // Set before RefreshUI, because SetContent looks up the texts by this type and
        // OnClickGetRole later grants the same one.
        type = BallManager.BallType.NanguaBall;
        if (mBtn_Confirm is not null)
        {
            // The handler is assigned rather than added, so opening again replaces it and one
            // click grants once.
            UIEventListener.Get(mBtn_Confirm.GameObject).OnClick = _ => OnClickGetRole();
        }
        if (mBtn_Confirm_Not is not null)
        {
            UIEventListener.Get(mBtn_Confirm_Not.GameObject).OnClick = _ => OnClickClose();
        }
        RefreshUI();
    }

    /// <summary>Reads the set's counts afresh and fills the content.</summary>
    public void RefreshUI()
    {
        // Without the level module the set counts as not unlocked, so the dialog shows zero and
        // offers only closing.
        isUnLockAll = mLevelData?.UnlockAll() ?? false;
        // A complete set shows its own size as the count, so both numbers in the text agree;
        // GetUnlockLevelNum is asked only for a partial set.
        UnLockNum = isUnLockAll ? SetSize : mLevelData?.GetUnlockLevelNum() ?? 0;
        SetContent();
    }

    private int SetSize => mLevelData?.HalloWeen.Count ?? 0;

    public void SetContent()
    {
        // Both buttons are hidden first, so a repeated refresh that changes the unlock state can't
        // leave the two showing together.
        ViewTools.SetActive(mBtn_Confirm?.GameObject, false);
        ViewTools.SetActive(mBtn_Confirm_Not?.GameObject, false);
        (int title, int skill, int probability) = RoleNames.Of(mData, type);
        SetName(title, skill, probability);
        SetText(mLabelSurplus, MenuTexts.Format(CountText, RoleFragCollectDataModule.Num(UnLockNum), RoleFragCollectDataModule.Num(SetSize)));
        if (isUnLockAll)
        {
            ViewTools.SetActive(mBtn_Confirm?.GameObject, true);
            SetText(mLabelBtn, MenuTexts.Get(ConfirmText));
        }
        else
        {
            ViewTools.SetActive(mBtn_Confirm_Not?.GameObject, true);
            SetText(mLabelClose, MenuTexts.Get(CloseText));
        }
    }

    public void SetName(int titleId, int skillId, int probability)
    {
        SetText(mLabelTitle, RoleNames.Title(titleId));
        SetText(mLabelSkill, RoleNames.Skill(skillId, probability));
    }

    /// <summary>The role becomes owned and in use, is centred, reported and revealed; then the dialog closes.</summary>
    public void OnClickGetRole()
    {
        // The item store is keyed by item id, so the ball type is converted here, while the switch
        // on the next line takes the type itself.
        PropUtil.AddBall(BallManager.RoleItemId(type));
        BallManager.ChangeUseSwitchBall(type);
        if (mData is not null)
        {
            mData.CenterType = type;
        }
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_SHOPENTER, GetRoleReport, true);
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.OpenView(ViewsName.RedeemPresentViewModule);
        CloseSelf();
    }

    public void OnClickClose() => CloseSelf();

    public override void OnClose()
    {
        DestroyCopiedRoot(mGO, RoleRewardTemplates.GetRoleDialogPath);
        mGO = null;
        mDic = new Dictionary<string, GameObject>();
    }

    /// <summary>
    /// Gives null when the name is missing or the object lacks the component, which is why the
    /// fields are nullable and their uses are guarded.
    /// </summary>
    private T? Get<T>(string name)
        where T : Component => mDic.GetValueOrDefault(name)?.GetComponent<T>();

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
