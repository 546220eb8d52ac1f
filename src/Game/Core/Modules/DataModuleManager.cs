
using Vantorelle.Game.Core.Events;

namespace Vantorelle.Game.Core.Modules;

/// <summary>The registry of data modules by name.</summary>
public sealed class DataModuleManager : RegisterAble<string, DataModule>
{
    /// <summary>Registers under the module's name (replacing an earlier one) and subscribes it to its events.</summary>
    public void RegisterDataModule(DataModule dataModule)
    {
        Register(dataModule.GetName(), dataModule);
        dataModule.SubscribeEvents(Singleton<EventSystem>.GetSingleton());
    }

    /// <summary>Removes the module's entry; its event subscriptions stay.</summary>
    public void UnRegisterDataModule(DataModule dataModule) => UnRegister(dataModule.GetName());

    /// <summary>The module under that name as a <typeparamref name="T"/>, or null.</summary>
    public T? GetDataModule<T>(string name)
        where T : class => GetByKey(name) as T;
}
