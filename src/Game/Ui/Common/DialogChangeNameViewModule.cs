/*
 * Keeps the country being edited in m_CountryCode and writes it to the saved settings only on OK.
 * OnOpen loads the saved country through ChangeCountryCode; the drop-down opens the country list,
 * whose OK calls the same method, so both sources update flag, code label and field together.
 * OnClickOk saves, passes name and country to LeaderboardDataManager and closes. Closing ends in
 * Clear, which destroys the root, so OnCreate has to find the widgets again before the next
 * OnOpen.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Net;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The leaderboard name dialog: the current country as flag and code with the drop-down to the
/// country list, the name field and OK, which stores the name as typed (only an empty one is
/// refused) and the country, and sends both to the leaderboard service. Closing stores nothing.
/// </summary>
public sealed class DialogChangeNameViewModule : LanguageViewModule
{
    public const int CountryCaptionText = 193, NameCaptionText = 194, OkText = 195, EmptyNameText = 207, CloseText = 30;

    public GameObject? m_gameobject;
    public Dictionary<string, GameObject> m_gameobjectDic = new();
    public GameObject? m_Close;
    public UILabel? m_LabelPicture;
    public UILabel? m_LabelCountryCode;
    public UITexture? m_CountryPic;
    public UISprite? m_DropList;
    public UILabel? m_Label_Name;
    public UIInput? m_Input;
    public UIButton? m_OkButton;
    public UILabel? m_OkButtonLabel;

    /// <summary>The code OK stores; survives closing.</summary>
    public string m_CountryCode = string.Empty;

    public override string GetName() => ViewsName.DialogChangeNameViewModule;

    public override GameObject OnCreate()
    {
        m_gameobject = CopyTemplate(NameDialogTemplates.NamePath);
        m_gameobjectDic = ViewTools.CollectAllGameObjects(m_gameobject);
        m_Close = m_gameobjectDic.GetValueOrDefault("All_close");
        m_LabelPicture = Find<UILabel>("Label_pic");
        m_LabelCountryCode = Find<UILabel>("Label_country_code");
        m_CountryPic = Find<UITexture>("icon");
        m_DropList = Find<UISprite>("pic_drop_sprite");
        m_Label_Name = Find<UILabel>("Label_name");
        m_Input = Find<UIInput>("Input");
        m_OkButton = Find<UIButton>("yesButton");
        m_OkButtonLabel = Find<UILabel>("yesLabel");
        ViewTools.subscribeButtonEvent(m_Close, OnClickClose);
        ViewTools.subscribeButtonEvent(m_DropList?.GameObject, OnClickDropList);
        ViewTools.subscribeButtonEvent(m_OkButton?.GameObject, OnClickOk);
        return m_gameobject;
    }

    public override void OnOpen()
    {
        // Reads the saved country on each opening, so one picked earlier but not confirmed with OK
        // is dropped, even though m_CountryCode outlives closing.
        ChangeCountryCode(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_COUNTRY_CODE, string.Empty));
        OnLanguageChange();
    }

    public override void OnClose() => Clear();

    /// <summary>The texts follow a language change only while the shop is open.</summary>
    protected override bool RefreshesOnLanguageEvent => Singleton<ViewModuleManager>.GetSingleton().IsOpened(ViewsName.ShoppingViewModule);

    public override void OnLanguageChange()
    {
        if (!EngineObject.IsAlive(m_gameobject))
        {
            return;
        }
        LeaderboardItem.SetText(m_LabelPicture, LeaderboardViewModule.Text(CountryCaptionText) + ":");
        LeaderboardItem.SetText(m_Label_Name, LeaderboardViewModule.Text(NameCaptionText) + ":");
        LeaderboardItem.SetText(m_OkButtonLabel, LeaderboardViewModule.Text(OkText));
    }

    /// <summary>Shows and remembers a country; none (or "Default") is "Default" with the default flag.</summary>
    public void ChangeCountryCode(string? code)
    {
        if (string.IsNullOrEmpty(code) || code == FlagPicture.DefaultCode)
        {
            m_CountryCode = FlagPicture.DefaultCode;
            LeaderboardItem.SetText(m_LabelCountryCode, FlagPicture.DefaultCode);
            FlagPicture.ShowDefault(m_CountryPic);
            return;
        }
        FlagPicture.Apply(code, m_CountryPic, m_LabelCountryCode);
        m_CountryCode = code;
        // Apply is given this label too; setting it afterwards makes the plain code the last text
        // this method writes there.
        LeaderboardItem.SetText(m_LabelCountryCode, code);
    }

    public void OnClickDropList() => Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.DialogChoiceCountryViewModule);

    public void OnClickClose() => CloseSelf();

    public void OnClickOk()
    {
        // A missing input field gives null and is refused like an empty name. Nothing is trimmed,
        // so a single space passes the check.
        string? name = m_Input?.Value;
        if (string.IsNullOrEmpty(name))
        {
            // With no callback the notice only closes. Returning here leaves this dialog open,
            // with the picked country kept and nothing saved.
            ViewTools.ShowYesDialog(LeaderboardViewModule.Text(EmptyNameText), LeaderboardViewModule.Text(CloseText), null);
            return;
        }
        // ChangeCountryCode sets either a real code or Default, so this covers a press before it
        // has run or an empty value put into the public field.
        if (string.IsNullOrEmpty(m_CountryCode))
        {
            m_CountryCode = FlagPicture.DefaultCode;
        }
        // Saved before ChangeUserData is called, so whatever that call reads or writes under these
        // keys comes after the values set here.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_COUNTRY_CODE, m_CountryCode);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_NAME, name);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CHANGE_USERNAME_SUCCESS, "0");
        LeaderboardDataManager.getInstance().ChangeUserData(name, m_CountryCode);
        CloseSelf();
    }

    public void Clear()
    {
        m_Close = null;
        m_LabelPicture = null;
        m_LabelCountryCode = null;
        m_CountryPic = null;
        m_DropList = null;
        m_Label_Name = null;
        m_Input = null;
        m_OkButton = null;
        m_OkButtonLabel = null;
        DestroyCopiedRoot(m_gameobject, NameDialogTemplates.NamePath);
        m_gameobject = null;
        // An empty dictionary instead of null, as the field is not nullable: Find then gives null
        // for each name until the next OnCreate.
        m_gameobjectDic = new Dictionary<string, GameObject>();
    }

    /// <summary>
    /// Gives null both when the root has no object of that name and when the object lacks the
    /// component.
    /// </summary>
    private T? Find<T>(string name)
        where T : Component => m_gameobjectDic.GetValueOrDefault(name)?.GetComponent<T>();
}
