using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Data.Localization;

/// <summary>
/// Keeps the chosen UI language in the preferences store. It is registered with the data modules,
/// before every screen, so on event 0 it stores the new language (and has the level lists rebuilt
/// through event 21) before any screen re-reads its texts.
/// </summary>
public sealed class LanguageDataModule : DataModule
{
    public void HandleEvent(EventObject eventObject)
    {
        if (eventObject.m_eventId != (int)LocalMessageType.CC_REFRESH_LANGUAGE)
        {
            return;
        }
        switch (eventObject.m_eventObject)
        {
            case LanguageType type:
                CurrentLanguage = type;
                break;
            case int value:
                CurrentLanguage = (LanguageType)value;
                break;
            default:
                Log.Error("LanguageDataModule: ERROR: language event without a language: " + (eventObject.m_eventObject?.ToString() ?? "null"));
                return;
        }
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LOADWORLDSBYLEVELNUMBER);
    }

    public string GetName() => DataNames.LanguageDataModule;

    public void SubscribeEvents(EventSystem eventSystem) =>
        eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_LANGUAGE, this);

    /// <summary>The stored "Chosen Language" (English when absent); a write stores it at once.</summary>
    public LanguageType CurrentLanguage
    {
        get => (LanguageType)LanguagePrefs.GetInt(LanguagePrefs.ChosenLanguageKey, (int)LanguageType.English);
        set => LanguagePrefs.SetInt(LanguagePrefs.ChosenLanguageKey, (int)value);
    }

    /// <summary>True only on the first read of an installation: the read also sets the first-start marker.</summary>
    public bool IsFirstLogin
    {
        get
        {
            if (LanguagePrefs.HasKey(LanguagePrefs.FirstLoginKey))
            {
                return false;
            }
            LanguagePrefs.SetInt(LanguagePrefs.FirstLoginKey, 1);
            LanguagePrefs.Save();
            return true;
        }
    }
}
