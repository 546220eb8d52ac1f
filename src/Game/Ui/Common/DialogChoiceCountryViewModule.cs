/*
 * Builds the list anew on each opening and carries one choice back to the name dialog. OnCreate
 * copies the frame and finds its widgets, then OnOpen reads the codes from the country table and
 * AddItem makes an entry for each. The chosen entry is held in m_ClickCountryCodeItem; OnClickOk
 * passes its code to the name dialog's ChangeCountryCode, which shows it but leaves saving to that
 * dialog's own OK. Both buttons close the view, and closing ends in Clear.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Localization;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The country list over the name dialog: one entry per row of the country table in two columns,
/// the stored country preselected; OK hands the chosen code to the name dialog, closing drops it.
/// </summary>
public sealed class DialogChoiceCountryViewModule : LanguageViewModule, ICountryChoiceDialog
{
    public const int OkText = 195;
    /// <summary>
    /// Two entries share a line because EntryPosition halves the index as an integer: 0 and 1 stand
    /// at (-125, 280) and (125, 280), and 5 at (125, 280 - 110 * 2), which is (125, 60).
    /// </summary>
    public const float ColumnX = 125f, FirstY = 280f, LineStep = 110f;

    public GameObject? m_gameobject;
    public Dictionary<string, GameObject> m_gameobjectDic = new();
    public GameObject? m_Close;
    public UIButton? m_OkButton;
    public UILabel? m_OkButtonLabel;
    public UIScrollView? m_UIScrollView;

    /// <summary>
    /// This class only reads and clears the choice; the entry itself is put in from outside.
    /// </summary>
    public CountryCodeItem? m_ClickCountryCodeItem { get; set; }

    public override string GetName() => ViewsName.DialogChoiceCountryViewModule;

    /// <summary>Where entry <paramref name="index"/> stands: left and right columns, 110 apart downwards from 280.</summary>
    public static Vector3 EntryPosition(int index) => new(index % 2 == 0 ? -ColumnX : ColumnX, FirstY - (LineStep * (index / 2)), 0f);

    public override GameObject OnCreate()
    {
        m_gameobject = CopyTemplate(NameDialogTemplates.CountryPath);
        m_gameobjectDic = ViewTools.CollectAllGameObjects(m_gameobject);
        m_Close = m_gameobjectDic.GetValueOrDefault("All_close");
        m_OkButton = m_gameobjectDic.GetValueOrDefault("yesButton")?.GetComponent<UIButton>();
        m_OkButtonLabel = m_gameobjectDic.GetValueOrDefault("yesLabel")?.GetComponent<UILabel>();
        m_UIScrollView = m_gameobjectDic.GetValueOrDefault("Scroll View")?.GetComponent<UIScrollView>();
        ViewTools.subscribeButtonEvent(m_Close, OnClickClose);
        ViewTools.subscribeButtonEvent(m_OkButton?.GameObject, OnClickOk);
        return m_gameobject;
    }

    public override void OnOpen()
    {
        ReadList();
        OnLanguageChange();
    }

    public override void OnClose() => Clear();

    /// <summary>The texts follow a language change only while the shop is open.</summary>
    protected override bool RefreshesOnLanguageEvent => Singleton<ViewModuleManager>.GetSingleton().IsOpened(ViewsName.ShoppingViewModule);

    public override void OnLanguageChange()
    {
        if (EngineObject.IsAlive(m_gameobject))
        {
            LeaderboardItem.SetText(m_OkButtonLabel, LeaderboardViewModule.Text(OkText));
        }
    }

    public void ReadList() =>
        AddItem(LocalModelManager.Instance.GetCountryList_countryModelInstance().GetAllElements().Select(r => r.code).ToList());

    /// <summary>
    /// Adds without removing: positions start at index 0 on each call, so a second call on the same
    /// root would lay its entries over the first. OnOpen can rely on an empty list because OnCreate
    /// has made a new root.
    /// </summary>
    public void AddItem(IReadOnlyList<string> list)
    {
        GameObject? template = ResourcesManager.Load<GameObject>(NameDialogTemplates.EntryPath);
        string current = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_COUNTRY_CODE, string.Empty);
        // The same fallback as in ChangeCountryCode, so with nothing saved both dialogs start from
        // Default.
        if (current.Length == 0)
        {
            current = FlagPicture.DefaultCode;
        }
        // Entries go under the scroll view, or straight under the root when no scroll view was
        // found.
        Transform? parent = m_UIScrollView?.Transform ?? m_gameobject?.Transform;
        for (int i = 0; i < list.Count; i++)
        {
            GameObject entry = template is null ? new GameObject("ChoiceCountryItem") : EngineObject.Instantiate(template);
            // An entry made without the template has no CountryCodeItem yet; adding one lets it
            // still carry its code.
            CountryCodeItem item = entry.GetComponent<CountryCodeItem>() ?? entry.AddComponent<CountryCodeItem>();
            item.setText(list[i], current);
            if (parent is not null)
            {
                entry.Transform.SetParent(parent, false);
            }
            entry.Transform.LocalPosition = EntryPosition(i);
            entry.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>Hands the chosen code to the name dialog and closes; with no entry chosen it only closes.</summary>
    public void OnClickOk()
    {
        // The code is handed over before CloseSelf, because closing runs Clear, which drops the
        // choice and destroys the root the entries belong to.
        if (m_ClickCountryCodeItem is { } chosen && EngineObject.IsAlive(chosen))
        {
            Singleton<ViewModuleManager>.GetSingleton().GetViewModule<DialogChangeNameViewModule>(ViewsName.DialogChangeNameViewModule)?.ChangeCountryCode(chosen.m_Code);
        }
        else
        {
            Log.Info("LDUI: no country chosen; the name dialog keeps its country");
        }
        CloseSelf();
    }

    public void OnClickClose() => CloseSelf();

    public void Clear()
    {
        m_Close = null;
        m_OkButton = null;
        m_OkButtonLabel = null;
        m_UIScrollView = null;
        m_ClickCountryCodeItem = null;
        DestroyCopiedRoot(m_gameobject, NameDialogTemplates.CountryPath);
        m_gameobject = null;
        m_gameobjectDic = new Dictionary<string, GameObject>();
    }
}
