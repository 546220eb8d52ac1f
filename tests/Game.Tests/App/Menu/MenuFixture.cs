using Vantorelle.Engine.Input;
using Vantorelle.Engine.Prefs;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Controllers;
using Vantorelle.Game.App.States;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using InputFacade = Vantorelle.Engine.Input.Input;

namespace Vantorelle.Game.Tests.App.Menu;

/// <summary>
/// Every module, screen and state registered as at start-up, an empty preferences store, recorders
/// for the pools and the world look, scripted keys, and a log of the events the menu raises.
/// </summary>
public abstract class MenuFixture : AppFixture
{
    protected MenuFixture()
    {
        Prefs.Reset();
        SeenNewLevelCard();
        InputFacade.Reset();
        InputFacade.Source = Keys;
        Host.AddInput();
        App.Starup();
        BufferManager.Instance = Pools;
        MaterialManager.Instance = Look;
        foreach (LocalMessageType id in new[]
        {
            LocalMessageType.CC_LOADING_AMMOUNT, LocalMessageType.CC_REFRESH_GAMETYPE,
            LocalMessageType.CC_REFRESH_TABNAME, LocalMessageType.CC_REFRESH_LOGINKEY,
        })
        {
            var probe = new Probe(id.ToString(), new List<string>()) { OnEvent = e => Raised.Add((e.Type, e.m_eventObject, Vantorelle.Engine.Timing.Time.FrameCount)) };
            Singleton<EventSystem>.GetSingleton().SubscribeEvent(id, probe);
        }
    }

    /// <summary>The player saw the new level's card on an earlier day, so no menu load opens it.</summary>
    protected static void SeenNewLevelCard()
    {
        Vantorelle.Game.Core.Persist.EncodeConfig.SetConfigUnecode(Vantorelle.Game.Core.Persist.EncodeConfig.Key.KEY_LAST_NEW_LEVEL, "11");
        Vantorelle.Game.Core.Persist.EncodeConfig.SetConfigUnecode(Vantorelle.Game.Core.Persist.EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER, "2");
        Vantorelle.Game.Core.Persist.EncodeConfig.SetConfigUnecode(Vantorelle.Game.Core.Persist.EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME, "2000-01-01 00:00:00");
    }

    protected ScriptedInputSource Keys { get; } = new();

    protected PoolRecorder Pools { get; } = new();

    protected LookRecorder Look { get; } = new();

    protected static GameApp App => Singleton<GameApp>.GetSingleton();

    protected static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    /// <summary>Every recorded event with its payload and the frame it came in.</summary>
    protected List<(LocalMessageType Id, object? Payload, long Frame)> Raised { get; } = new();

    protected IEnumerable<(LocalMessageType Id, object? Payload, long Frame)> Events(LocalMessageType id) => Raised.Where(r => r.Id == id);

    protected static MenuController? Menu => App.GetState<MenuState>(StatesNames.Menu)!.GetMenuController();

    protected void PressBack()
    {
        Keys.PressKey(KeyCode.Escape);
        Host.Step();
        Keys.ReleaseKey(KeyCode.Escape);
    }

    public override void Dispose()
    {
        InputFacade.Reset();
        Prefs.Reset();
        base.Dispose();
    }
}
