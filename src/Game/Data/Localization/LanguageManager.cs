using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Data.Localization;

/// <summary>
/// The one front that turns a text id into the UI text of a language, reached through
/// <see cref="Singleton{T}"/>. The chosen language itself lives in <see cref="LanguageDataModule"/>.
/// </summary>
public sealed class LanguageManager
{
    /// <summary>Text ids already reported as failing; each is logged once.</summary>
    private readonly HashSet<int> m_reportedIds = new();

    /// <summary>A module of our own for when none is registered; the module keeps nothing but the store's keys.</summary>
    private LanguageDataModule? m_standIn;

    /// <summary>The registered language data module (a stand-alone one when none is registered, which reads the same store).</summary>
    public LanguageDataModule GetLanguageDataModule =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<LanguageDataModule>(DataNames.LanguageDataModule)
        ?? (m_standIn ??= new LanguageDataModule());

    public LanguageType GetCurrentLanguage() => GetLanguageDataModule.CurrentLanguage;

    /// <summary>The text of the id in the chosen language.</summary>
    public string GetInfoByID(int id) => GetInfoByID(GetCurrentLanguage(), id);

    /// <summary>
    /// The text of the id in the language, exactly as stored (an empty cell stays empty);
    /// <see cref="LanguageType.Normal"/> and values outside 0 to 11 read English. An id without a
    /// row is logged once and answers "[id]".
    /// </summary>
    public string GetInfoByID(LanguageType languageType, int id)
    {
        Language_languagetable? row = null;
        try
        {
            row = LocalModelManager.Instance.GetLanguage_languagetableModelInstance().GetElementById(id)
                ?? throw new KeyNotFoundException("no text row with the id " + id.ToString(CultureInfo.InvariantCulture));
            return Cell(row, languageType);
        }
        catch (Exception e)
        {
            Report(languageType, id, e.Message);
            return string.IsNullOrEmpty(row?.english) ? "[" + id.ToString(CultureInfo.InvariantCulture) + "]" : row.english;
        }
    }

    /// <summary>Sets the label's text to the id's text in the chosen language; without a label nothing is looked up.</summary>
    public static void SetUILabelText(int languageId, UILabel? label)
    {
        if (label is null)
        {
            return;
        }
        label.Text = Singleton<LanguageManager>.GetSingleton().GetInfoByID(languageId);
    }

    /// <summary>
    /// The first-start choice, called once per start after the modules are registered: on the
    /// first start of an installation the device language picks the language, which is raised as
    /// event 0 and so stored by the data module; on every later start nothing happens.
    /// </summary>
    public void SetLanguageForFirstLogin()
    {
        if (!GetLanguageDataModule.IsFirstLogin)
        {
            return;
        }
        SystemLanguage system = Application.SystemLanguage;
        LanguageType type = FromSystemLanguage(system);
        if (NativeUtils.Instance.Call_bool("IsTapTapChannel"))
        {
            type = LanguageType.ChineseSimplified;
        }
        Log.Info("_type --------------->" + type + " ,system -----------------> " + system);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LANGUAGE, type);
    }

    /// <summary>The first-start language of a device language; Chinese without a script and every language the game lacks give English.</summary>
    public static LanguageType FromSystemLanguage(SystemLanguage system) => system switch
    {
        SystemLanguage.Dutch => LanguageType.Dutch,
        SystemLanguage.English => LanguageType.English,
        SystemLanguage.French => LanguageType.French,
        SystemLanguage.German => LanguageType.German,
        SystemLanguage.Italian => LanguageType.Italian,
        SystemLanguage.Japanese => LanguageType.Japanese,
        SystemLanguage.Korean => LanguageType.Korean,
        SystemLanguage.ChineseSimplified => LanguageType.ChineseSimplified,
        SystemLanguage.ChineseTraditional => LanguageType.ChineseTraditional,
        SystemLanguage.Arabic => LanguageType.Arabic,
        SystemLanguage.Russian => LanguageType.Russian,
        SystemLanguage.Spanish => LanguageType.Spanish,
        _ => LanguageType.English,
    };

    /// <summary>The short code of the language's first logogram row; "en" when it has none.</summary>
    public string GetLogogram(LanguageType languageType) => FindLogogramRow(languageType)?.logogram ?? "en";

    public string GetLogogram() => GetLogogram(GetCurrentLanguage());

    /// <summary>The logo path of the language's first logogram row; empty when it has none.</summary>
    public string GetLogoPath(LanguageType languageType) => FindLogogramRow(languageType)?.logopath ?? string.Empty;

    public string GetLogoPath() => GetLogoPath(GetCurrentLanguage());

    private static Language_logogramtable? FindLogogramRow(LanguageType languageType)
    {
        foreach (Language_logogramtable row in LocalModelManager.Instance.GetLanguage_logogramtableModelInstance().GetAllElements())
        {
            if (row.typeid == (int)languageType)
            {
                return row;
            }
        }
        return null;
    }

    private static string Cell(Language_languagetable row, LanguageType languageType) => languageType switch
    {
        LanguageType.Spanish => row.spanish,
        LanguageType.ChineseSimplified => row.chinesesimplified,
        LanguageType.ChineseTraditional => row.chinesetraditional,
        LanguageType.Japanese => row.japanese,
        LanguageType.French => row.french,
        LanguageType.German => row.german,
        LanguageType.Italian => row.italian,
        LanguageType.Dutch => row.dutch,
        LanguageType.Russian => row.russian,
        LanguageType.Arabic => row.arabic,
        LanguageType.Korean => row.korean,
        _ => row.english,
    };

    private void Report(LanguageType languageType, int id, string cause)
    {
        if (!m_reportedIds.Add(id))
        {
            return;
        }
        string name = Enum.IsDefined(languageType) ? languageType.ToString() : ((int)languageType).ToString(CultureInfo.InvariantCulture);
        Log.Error("LanguageManager.GetInfoByID------>\n(" + name + "," + id.ToString(CultureInfo.InvariantCulture) + ")\n" + cause);
    }
}
