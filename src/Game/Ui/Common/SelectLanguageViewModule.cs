using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.Localization;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The language picker: one entry per row of the language table in two columns, the current
/// language marked. A tap on an entry applies its language (the entry's own work); the marks
/// follow on the language event. Built on each opening and destroyed on closing.
/// </summary>
public sealed class SelectLanguageViewModule : LanguageViewModule
{
    public const int TitleText = 1;
    public const float ColumnStep = 292f;
    public const float RowStep = 137f;

    private GameObject? m_gameObject;
    private UIButton? m_closeButton;
    private UILabel? TitleLabel;
    private GameObject? LanguagesObject;

    /// <summary>The entries by their table row id (language number + 1).</summary>
    public readonly Dictionary<int, LanguageUIScript> languageDic = new();

    public override string GetName() => ViewsName.SelectLanguageViewModule;

    /// <summary>Where the entry of table position <paramref name="index"/> stands under "LanguagesObject".</summary>
    public static Vector3 EntryPosition(int index) => new(ColumnStep * (index % 2), -RowStep * (index / 2), 0f);

    public override GameObject OnCreate()
    {
        m_gameObject = CopyTemplate(SettingsTemplates.SelectLanguagePath);
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(m_gameObject);
        m_closeButton = objects.GetValueOrDefault("CloseButton")?.GetComponent<UIButton>();
        LanguagesObject = objects.GetValueOrDefault("LanguagesObject") ?? m_gameObject;
        TitleLabel = objects.GetValueOrDefault("TitleLabel")?.GetComponent<UILabel>();

        IReadOnlyList<Language_logogramtable> rows = LocalModelManager.Instance.GetLanguage_logogramtableModelInstance().GetAllElements();
        GameObject? entryTemplate = ResourcesManager.Load<GameObject>(SettingsTemplates.LanguagePath);
        for (int i = 0; i < rows.Count; i++)
        {
            GameObject entryObject = entryTemplate is null ? new GameObject("LanguageUI") : EngineObject.Instantiate(entryTemplate);
            entryObject.Transform.SetParent(LanguagesObject.Transform, false);
            entryObject.Transform.LocalScale = Vector3.One;
            entryObject.Transform.LocalPosition = EntryPosition(i);
            LanguageUIScript entry = entryObject.AddComponent<LanguageUIScript>();
            entry.Instantiate(rows[i]);
            if (entry.languageLabel is not null)
            {
                entry.languageLabel.Font = FontFor((LanguageType)rows[i].typeid);
            }
            languageDic[rows[i].id] = entry;
        }
        if (m_closeButton is not null)
        {
            UIEventListener.Get(m_closeButton.GameObject).OnClick = _ => OnClickCloseButton();
        }
        return m_gameObject;
    }

    public override void OnOpen() => OnLanguageChange();

    public override void OnLanguageChange()
    {
        if (!EngineObject.IsAlive(m_gameObject))
        {
            return;
        }
        LanguageManager language = Singleton<LanguageManager>.GetSingleton();
        if (TitleLabel is not null)
        {
            TitleLabel.Text = language.GetInfoByID(TitleText);
        }
        int chosen = (int)language.GetCurrentLanguage() + 1;
        foreach (KeyValuePair<int, LanguageUIScript> entry in languageDic)
        {
            entry.Value.SetLanguageSelect(entry.Key == chosen);
        }
    }

    public void OnClickCloseButton() => CloseSelf();

    public override void OnClose()
    {
        m_closeButton = null;
        TitleLabel = null;
        LanguagesObject = null;
        languageDic.Clear();
        DestroyCopiedRoot(m_gameObject, SettingsTemplates.SelectLanguagePath);
        m_gameObject = null;
    }

    /// <summary>The font of the chain that suits the language's script best (the Han forms differ between them).</summary>
    public static string FontFor(LanguageType language) => language switch
    {
        LanguageType.ChineseSimplified => "SC",
        LanguageType.ChineseTraditional => "TC",
        LanguageType.Japanese => "JP",
        LanguageType.Korean => "KR",
        LanguageType.Arabic => "Arabic",
        _ => UIText.DefaultFont,
    };
}
