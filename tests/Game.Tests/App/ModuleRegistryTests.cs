/*
 * Pins down what start-up registers and in which order, and what happens when two data modules
 * share a name. The first test runs the whole start-up and compares the key lists of the module,
 * screen and state registries with fixed positions, so adding, removing or moving a registration
 * means updating the numbers here. The second registers two counting modules by hand and raises an
 * event that both subscribe to.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.App;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Tests.App;

public sealed class ModuleRegistryTests : AppFixture
{
    private sealed class CountingModule : DataModule
    {
        public int Handled;

        public void HandleEvent(EventObject eventObject) => Handled++;

        /// <summary>
        /// Both instances return this name, so they compete for one registry key.
        /// </summary>
        public string GetName() => DataNames.ShopDataModule;

        public void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_PROP_REFRESH, this);
    }

    [Fact]
    public void StartUpRegistersTheModulesScreensAndStatesInTheirOrder()
    {
        Singleton<GameApp>.GetSingleton().Starup();
        IReadOnlyList<string> data = Singleton<DataModuleManager>.GetSingleton().GetAllKeys();
        IReadOnlyList<string> views = Singleton<ViewModuleManager>.GetSingleton().GetAllKeys();

        // With these counts, data[28] and views[59] below are the last entries, so an addition at
        // the end is noticed too.
        Assert.Equal(29, data.Count);
        Assert.Equal(60, views.Count);
        Assert.Equal(new[] { "HomePageDataModule", "PloverDataModule", "GameDateModule" }, data.Take(3));
        Assert.Equal("BallDataModule", data[9]);
        Assert.Equal("ReceiveUnlockLevelFragDataModule", data[21]);
        Assert.Equal("LevelSetDataModule", data[28]);
        Assert.Equal("LoadingViewModule", views[0]);
        Assert.Equal("SettingsViewModule", views[3]);
        Assert.Equal("ProcessingViewModule", views[8]);
        Assert.Equal("FragPopUpViewModule", views[34]);
        Assert.Equal("ReceiveUnlockLevelFragViewModule", views[48]);
        Assert.Equal("ClimbingTowerViewModule", views[49]);
        Assert.Equal("ClimbTowerViewModule", views[51]);
        Assert.Equal("GetRoleDialogViewModule", views[59]);
        Assert.DoesNotContain(ViewsName.ReslutViewModle, views);
        Assert.DoesNotContain(ViewsName.Main3DViewModule, views);
        Assert.Equal(new[] { StatesNames.Menu, StatesNames.Game }, Singleton<GameApp>.GetSingleton().GetAllKeys());

        DataModuleManager modules = Singleton<DataModuleManager>.GetSingleton();
        // Lookup goes by key, so each module must report the very name it is stored under.
        Assert.All(data, name => Assert.Equal(name, modules.GetByKey(name)!.GetName()));
        Assert.Null(modules.GetDataModule<DataModule>(DataNames.MainDataModule));
        Assert.Equal(3.0f, modules.GetDataModule<GameDateModule>(DataNames.GameDateModule)!.musicFadeInTime);
    }

    [Fact]
    public void AReplacedDataModuleStaysSubscribed()
    {
        DataModuleManager modules = Singleton<DataModuleManager>.GetSingleton();
        var first = new CountingModule();
        var second = new CountingModule();
        modules.RegisterDataModule(first);
        // The second module takes over the key, but the first keeps its event subscription: the
        // registry holds one module, yet the single event reaches both.
        modules.RegisterDataModule(second);
        EventSystem.Raise(LocalMessageType.CC_PROP_REFRESH, 3);

        Assert.Same(second, modules.GetDataModule<CountingModule>(DataNames.ShopDataModule));
        Assert.Single(modules.GetAllKeys());
        Assert.Equal(1, first.Handled);
        Assert.Equal(1, second.Handled);
    }

}
