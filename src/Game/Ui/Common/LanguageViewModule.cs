
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Ui.Common;

/// <summary>A shared screen that re-applies its texts on the language event.</summary>
public abstract class LanguageViewModule : CommonViewModule, ILanguage
{
    public override void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_LANGUAGE, this);

    public override void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type == LocalMessageType.CC_REFRESH_LANGUAGE && RefreshesOnLanguageEvent)
        {
            OnLanguageChange();
        }
    }

    public abstract void OnLanguageChange();

    /// <summary>Whether a language event re-applies the texts now; by default always.</summary>
    protected virtual bool RefreshesOnLanguageEvent => true;
}
