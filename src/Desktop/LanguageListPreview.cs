/*
 * Builds a stand-alone UI tree for picking a language: a root holding a camera and a panel, with a
 * background and one entry per table row beneath the panel. The build method returns the entries
 * and also hands the same list to a private observer. That observer tints the entries once during
 * the build, then again at each language refresh event. The language manager holds the choice, so
 * the tint is worked out from it each time and no selection is stored here.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Events;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.Localization;

namespace Vantorelle.Desktop;

/// <summary>
/// The language list on its own, until the settings screens exist: one entry per language row in
/// table order, each showing the language's own name; the chosen language is tinted and a tap
/// applies another.
/// </summary>
public static class LanguageListPreview
{
    public const int EntryWidth = 460;

    public const int EntryHeight = 76;

    /// <summary>
    /// Distance between the centres of neighbouring entries; with a height of 76 it leaves a gap of
    /// 16, so a taller entry needs a larger spacing.
    /// </summary>
    public const float EntrySpacing = 92f;

    public static readonly Color TextColor = new(0.1f, 0.12f, 0.2f, 1f);

    public static readonly Color Background = new(0.05f, 0.06f, 0.1f, 1f);

    public static List<LanguageUIScript> Build(UIAtlas? atlas)
    {
        var rootObject = new GameObject("UI Root");
        rootObject.AddComponent<UIRoot>();
        var cam = new GameObject("Camera");
        cam.Transform.SetParent(rootObject.Transform, false);
        cam.AddComponent<UICamera>();
        var panelObject = new GameObject("SelectLanguage");
        panelObject.Transform.SetParent(rootObject.Transform, false);
        panelObject.AddComponent<UIPanel>();
        // Depth -1 puts the background below the entry sprites at 1 and their labels at 2.
        AddSprite(panelObject.Transform, atlas, "background", "white", 720, 1280, -1).Color = Background;

        IReadOnlyList<Language_logogramtable> rows = LocalModelManager.Instance.GetLanguage_logogramtableModelInstance().GetAllElements();
        var entries = new List<LanguageUIScript>();
        // Centres the column on the panel's origin: three rows give 2 * 92 / 2 = 92, so the
        // entries sit at 92, 0 and -92. A single row sits at 0.
        float top = (rows.Count - 1) * EntrySpacing / 2f;
        for (int i = 0; i < rows.Count; i++)
        {
            var entryObject = new GameObject("language" + rows[i].id);
            entryObject.Transform.SetParent(panelObject.Transform, false);
            entryObject.Transform.LocalPosition = new Vector3(0f, top - (i * EntrySpacing), 0f);
            UISprite bg = AddSprite(entryObject.Transform, atlas, "bgSprite", "btn_white", EntryWidth, EntryHeight, 1);
            bg.Type = UISpriteType.Sliced;
            bg.GameObject.AddComponent<UIBoxCollider>();
            var labelObject = new GameObject("languageLabel");
            labelObject.Transform.SetParent(bg.Transform, false);
            UILabel label = labelObject.AddComponent<UILabel>();
            label.SetDimensions(EntryWidth - 40, EntryHeight - 16);
            label.FontSize = 40;
            label.Depth = 2;
            label.Color = TextColor;
            // The font follows the row's typeid, cast straight to the enum, whereas the selection
            // mark compares the row's id.
            label.Font = FontFor((LanguageType)rows[i].typeid);
            LanguageUIScript entry = entryObject.AddComponent<LanguageUIScript>();
            entry.Instantiate(rows[i]);
            entries.Add(entry);
        }
        var marker = new SelectionMarker(entries);
        // The first tint is applied directly, since the subscription below only brings later
        // changes.
        marker.Mark();
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(LocalMessageType.CC_REFRESH_LANGUAGE, marker);
        return entries;
    }

    /// <summary>The font of the chain that suits the language's script best.</summary>
    public static string FontFor(LanguageType language) => language switch
    {
        LanguageType.ChineseSimplified => "SC",
        LanguageType.ChineseTraditional => "TC",
        LanguageType.Japanese => "JP",
        LanguageType.Korean => "KR",
        LanguageType.Arabic => "Arabic",
        _ => UIText.DefaultFont,
    };

    private static UISprite AddSprite(Transform parent, UIAtlas? atlas, string objectName, string spriteName, int width, int height, int depth)
    {
        var go = new GameObject(objectName);
        go.Transform.SetParent(parent, false);
        UISprite sprite = go.AddComponent<UISprite>();
        sprite.Atlas = atlas;
        sprite.SpriteName = spriteName;
        sprite.SetDimensions(width, height);
        sprite.Depth = depth;
        return sprite;
    }

    /// <summary>Tints the entry of the chosen language; it hears event 0 after the language module has stored the choice.</summary>
    private sealed class SelectionMarker : EventObserver
    {
        /// <summary>
        /// The very list the build method returns, not a copy: entries a caller adds or removes
        /// change what gets tinted.
        /// </summary>
        private readonly List<LanguageUIScript> m_entries;

        public SelectionMarker(List<LanguageUIScript> entries) => m_entries = entries;

        /// <summary>
        /// The event serves only as a signal; its content is not read.
        /// </summary>
        public void HandleEvent(EventObject eventObject) => Mark();

        public void Mark()
        {
            int chosen = (int)Singleton<LanguageManager>.GetSingleton().GetCurrentLanguage();
            foreach (LanguageUIScript entry in m_entries)
            {
                // Row ids run one ahead of the enum values: a current language of value 3 selects
                // the row with id 4. An entry without data compares as null and is left
                // unselected.
                entry.SetLanguageSelect(entry.m_data?.id == chosen + 1);
            }
        }
    }
}
