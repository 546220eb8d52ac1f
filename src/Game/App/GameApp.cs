using Vantorelle.Game.App.Modules;
using Vantorelle.Game.App.States;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.App;

/// <summary>The application object: the state machine, and the start-up registration of every module, screen and state.</summary>
public sealed class GameApp : StateContainer
{
    public void Starup()
    {
        RegisterAllDataModules();
        RegisterAllViewModules();
        RegisterAllState();
    }

    /// <summary>Builds and registers the data modules in table order; each subscribes before the next is built.</summary>
    public void RegisterAllDataModules()
    {
        DataModuleManager manager = Singleton<DataModuleManager>.GetSingleton();
        foreach ((string _, Func<DataModule> create) in ModuleTable.DataModules)
        {
            manager.RegisterDataModule(create());
        }
    }

    /// <summary>Builds and registers the screens in table order, all in the normal layer and in no group.</summary>
    public void RegisterAllViewModules()
    {
        ViewModuleManager manager = Singleton<ViewModuleManager>.GetSingleton();
        foreach ((string _, Func<ViewModule> create) in ModuleTable.ViewModules)
        {
            manager.RegisterViewModule(create(), ViewLayer.VL_NORMAL, MutexType.NONE_MUTEX);
        }
    }

    public void RegisterAllState()
    {
        RegisterState(new MenuState());
        RegisterState(new GameState());
    }

    public void RegisterAllMessage()
    {
    }
}
