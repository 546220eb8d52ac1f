using Vantorelle.Engine.Scene;
using Vantorelle.Game.App.Events;

namespace Vantorelle.Game.App.Controllers;

/// <summary>
/// The menu state's controller, on its own scene object "MenuController". It keeps the menu's
/// game type and whether the menu listens to input; the per-frame routines of the loading and
/// the ready menu arrive with the menu loop.
/// </summary>
public sealed class MenuController : Behaviour, EventObserver
{
    public const string ObjectName = "MenuController";

    public GameType m_gameType;
    public bool m_isOpListen = true;

    public static MenuController Builder()
    {
        var go = new GameObject(ObjectName);
        return go.AddComponent<MenuController>();
    }

    /// <summary>2 switches the game type (a boxed integer), 17 sets whether the menu listens (a boxed boolean); others are ignored.</summary>
    public void HandleEvent(EventObject eventObject)
    {
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_REFRESH_GAMETYPE:
                if (TryReadInt(eventObject.m_eventObject, out int type))
                {
                    SwitchGameType((GameType)type);
                }
                break;
            case LocalMessageType.CC_REFRESH_MISUSE:
                if (eventObject.m_eventObject is bool listen)
                {
                    m_isOpListen = listen;
                }
                break;
        }
    }

    public void SwitchGameType(GameType type) => m_gameType = type;

    public void DestroyLocal() => Destroy(GameObject);

    private static bool TryReadInt(object? payload, out int value)
    {
        switch (payload)
        {
            case int i:
                value = i;
                return true;
            case GameType g:
                value = (int)g;
                return true;
            default:
                value = 0;
                return false;
        }
    }
}
