
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The level fragments of the current run not yet credited: one for each fragment wall passed
/// (event 72), back to 0 when a run starts (event 79). The fragment popup credits them.
/// </summary>
public sealed class ReceiveUnlockFragDataModule : DataModule
{
    public int fragNum;

    public string GetName() => DataNames.ReceiveUnlockLevelFragDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_PASS_LEVEL_FRAG_WALL, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_ENTER_LEVEL, this);
    }

    public void HandleEvent(EventObject eventObject)
    {
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_PASS_LEVEL_FRAG_WALL:
                fragNum++;
                break;
            case LocalMessageType.CC_ENTER_LEVEL:
                fragNum = 0;
                break;
        }
    }

    public void Reset() => fragNum = 0;
}
