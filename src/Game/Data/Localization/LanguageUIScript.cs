using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Data.Localization;

/// <summary>
/// One entry of the language list: shows a language's own name, tints its background when that
/// language is chosen, and applies the language on a tap. Every fifth tap on the same entry also
/// opens the redeem-code screen; the count lives as long as the entry.
/// </summary>
public sealed class LanguageUIScript : Behaviour
{
    public static readonly Color SelectedTint = Color.FromBytes(138, 191, 221, 205);

    public static readonly Color NormalTint = Color.FromBytes(170, 201, 233, 243);

    /// <summary>Taps on one entry that open the redeem-code screen.</summary>
    public const int RedeemTaps = 5;

    public UISprite? bgSprite;

    public UILabel? languageLabel;

    public Language_logogramtable? m_data;

    public int mRedeemClick;

    /// <summary>Binds the entry to a row: finds "bgSprite" and "languageLabel" below it, takes over the background's taps and shows the name.</summary>
    public void Instantiate(Language_logogramtable? logogramtabledata)
    {
        m_data = logogramtabledata;
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(GameObject);
        bgSprite = objects.TryGetValue("bgSprite", out GameObject? bg) ? bg.GetComponent<UISprite>() : null;
        languageLabel = objects.TryGetValue("languageLabel", out GameObject? label) ? label.GetComponent<UILabel>() : null;
        if (bgSprite is null || languageLabel is null)
        {
            Log.Error("LanguageUIScript: ERROR: the entry " + GameObject.Name + " lacks its bgSprite sprite or languageLabel label");
        }
        if (bgSprite is not null)
        {
            UIEventListener.Get(bgSprite.GameObject).OnClick = languageButtonHandler;
        }
        if (languageLabel is not null)
        {
            languageLabel.Text = logogramtabledata?.languageName ?? string.Empty;
        }
    }

    /// <summary>A tap: counts it (opening the redeem-code screen on every fifth), then applies the entry's language.</summary>
    public void languageButtonHandler(GameObject? go)
    {
        mRedeemClick++;
        if (mRedeemClick >= RedeemTaps)
        {
            Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.RedeemViewModule);
            mRedeemClick = 0;
        }
        if (m_data is null)
        {
            Log.Error("LanguageUIScript: ERROR: a tap on an entry without a language");
            return;
        }
        KestrelSDKScript.m_builder.ChangeGameLanguage(m_data.logogram);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LANGUAGE, (LanguageType)(m_data.id - 1));
    }

    public void SetLanguageSelect(bool isSelect)
    {
        if (bgSprite is not null)
        {
            bgSprite.Color = isSelect ? SelectedTint : NormalTint;
        }
    }
}
