/*
 * Builds language and country list entries as small hand-made scene objects, taps them and checks
 * the label, the tint and what the rest of the game is told. The constructor registers a
 * journalling view and an event probe that both write to one journal, so a test can compare the
 * order of screen openings and language changes. Calls to the native bridge land separately in the
 * fixture's Native list. The country tests register a dialog first, because the entries record the
 * remembered country in it.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Tests.App;

namespace Vantorelle.Game.Tests.Data.Localization;

public sealed class ListEntryTests : LocalizationFixture
{
    /// <summary>
    /// Shared by the test views and the event probe, which is what makes their relative order
    /// testable. xUnit creates a new instance per test, so the journal starts empty.
    /// </summary>
    private readonly List<string> m_journal = new();

    public ListEntryTests()
    {
        Views.RegisterViewModule(new TestView(ViewsName.RedeemViewModule, m_journal), ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        Watch(LocalMessageType.CC_REFRESH_LANGUAGE, m_journal);
    }

    private static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    /// <summary>
    /// Row ids start at 1 while the language values start at 0, so row 4 stands for language 3.
    /// </summary>
    private static Language_logogramtable Row(int id) => LocalModelManager.Instance.GetLanguage_logogramtableModelInstance().GetElementById(id)!;

    /// <summary>An entry built like its template: a background sprite that takes taps and a label.</summary>
    private static (LanguageUIScript Entry, GameObject Background) LanguageEntry(int rowId)
    {
        // The tests read languageLabel from the script without ever setting it, so the script has
        // to find it in this hierarchy. The children are therefore in place before the script is
        // added and given its row.
        var root = new GameObject("entry" + rowId);
        var bg = new GameObject("bgSprite");
        bg.Transform.SetParent(root.Transform, false);
        bg.AddComponent<UISprite>();
        var label = new GameObject("languageLabel");
        label.Transform.SetParent(bg.Transform, false);
        label.AddComponent<UILabel>();
        LanguageUIScript entry = root.AddComponent<LanguageUIScript>();
        entry.Instantiate(Row(rowId));
        return (entry, bg);
    }

    private static void Tap(GameObject background, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            // The handler is invoked directly, so an entry that attached none to its background
            // fails here with a null reference instead of passing as a tap without effect.
            UIEventListener.Get(background).OnClick!(background);
        }
    }

    [Fact]
    public void AnEntryShowsItsLanguageAndATapAppliesIt()
    {
        (LanguageUIScript english, GameObject englishBg) = LanguageEntry(1);
        (LanguageUIScript traditional, GameObject traditionalBg) = LanguageEntry(4);

        Tap(englishBg);
        Tap(traditionalBg);

        Assert.Equal(("English", "繁體中文"), (english.languageLabel!.Text, traditional.languageLabel!.Text));
        // The journal format is "event id:payload". The refresh event has id 0 and the payload is
        // the row id less one: row 1 gives "0:0", row 4 gives "0:3".
        Assert.Equal(new[] { "0:0", "0:3" }, m_journal);
        // The bridge receives language and region as two arguments, the region being empty for
        // English, and onLanguageInitOver follows each setLanguage.
        Assert.Equal(new[] { "setLanguage(en,)", "onLanguageInitOver()", "setLanguage(zh,tw)", "onLanguageInitOver()" }, Native);
    }

    [Fact]
    public void EveryFifthTapOnOneEntryOpensTheRedeemScreenBeforeApplyingItsLanguage()
    {
        (LanguageUIScript _, GameObject a) = LanguageEntry(8);
        (LanguageUIScript _, GameObject b) = LanguageEntry(2);

        // Four taps on a, one on b, then a again: the tap on b neither completes a's five nor
        // resets its count.
        Tap(a, 4);
        Tap(b);
        Tap(a);

        Assert.Equal(new[] { "0:7", "0:7", "0:7", "0:7", "0:1", "create RedeemViewModule", "open RedeemViewModule", "0:7" }, m_journal);

        // A second round of five opens the screen just once more, so the count starts over after
        // the fifth tap. The opening sits second from the end because the language event of that
        // same tap comes last.
        m_journal.Clear();
        Tap(a, 5);
        Assert.Equal(1, m_journal.Count(j => j == "open RedeemViewModule"));
        Assert.Equal("open RedeemViewModule", m_journal[^2]);
    }

    [Fact]
    public void TheSelectionTintsTheBackground()
    {
        (LanguageUIScript entry, GameObject bg) = LanguageEntry(3);

        entry.SetLanguageSelect(true);
        Assert.Equal(Engine.Color.FromBytes(138, 191, 221, 205), bg.GetComponent<UISprite>()!.Color);
        entry.SetLanguageSelect(false);
        Assert.Equal(Engine.Color.FromBytes(170, 201, 233, 243), bg.GetComponent<UISprite>()!.Color);
    }

    /// <summary>
    /// The entries are never handed this dialog. It is registered with the view manager under the
    /// country dialog's name, and the tests read from it which entry is remembered.
    /// </summary>
    private sealed class CountryDialog : TestView, ICountryChoiceDialog
    {
        public CountryDialog(List<string> journal)
            : base(ViewsName.DialogChoiceCountryViewModule, journal)
        {
        }

        public CountryCodeItem? m_ClickCountryCodeItem { get; set; }
    }

    private static CountryCodeItem CountryEntry()
    {
        var root = new GameObject("country");
        CountryCodeItem item = root.AddComponent<CountryCodeItem>();
        item.mSprite = root.AddComponent<UISprite>();
        var label = new GameObject("label");
        label.Transform.SetParent(root.Transform, false);
        item.mLabel = label.AddComponent<UILabel>();
        var picture = new GameObject("default");
        picture.Transform.SetParent(root.Transform, false);
        item.mDefaultUITexture = picture.AddComponent<UIWidget>();
        return item;
    }

    [Fact]
    public void ACountryEntryShowsItsCodeAndIsRememberedWhenItIsThePlayers()
    {
        var dialog = new CountryDialog(m_journal);
        // Must come before setText, which already stores the matching entry in the dialog.
        Views.RegisterViewModule(dialog, ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        CountryCodeItem none = CountryEntry();
        CountryCodeItem us = CountryEntry();

        // The second argument is the player's country, and an entry whose code equals it becomes
        // the remembered one. The code "Default" shows the picture in place of the label.
        none.setText("Default", "Default");
        us.setText("US", "Default");

        Assert.Equal((true, false, "Default"), (none.mDefaultUITexture!.GameObject.ActiveSelf, none.mLabel!.GameObject.ActiveSelf, none.m_Code));
        Assert.Equal((false, true, "US"), (us.mDefaultUITexture!.GameObject.ActiveSelf, us.mLabel!.GameObject.ActiveSelf, us.mLabel.Text));
        Assert.Same(none, dialog.m_ClickCountryCodeItem);
        Assert.Equal((CountryCodeItem.RememberedTint, CountryCodeItem.NormalTint), (none.mSprite!.Color, us.mSprite!.Color));
    }

    [Fact]
    public void ATapMovesTheRememberedCountry()
    {
        var dialog = new CountryDialog(m_journal);
        Views.RegisterViewModule(dialog, ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        CountryCodeItem de = CountryEntry();
        CountryCodeItem jp = CountryEntry();
        de.setText("DE", "DE");
        jp.setText("JP", "DE");

        ((IUIEventHandler)jp).OnClick();

        // The tap has to do two things: replace the dialog's reference and return the former entry
        // to the normal tint. Otherwise two countries would look chosen.
        Assert.Equal("JP", dialog.m_ClickCountryCodeItem?.m_Code);
        Assert.Equal((CountryCodeItem.NormalTint, CountryCodeItem.RememberedTint), (de.mSprite!.Color, jp.mSprite!.Color));
    }
}
