using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The hub not yet opened, in a window with a UI root and camera and the settings' and shop's templates, so a test sizes the window first.</summary>
public abstract class WindowedHubFixture : HubFixture
{
    protected WindowedHubFixture()
        : base(open: false)
    {
        Pool.GameObject.AddComponent<UIRoot>();
        var camera = new GameObject("Camera");
        camera.Transform.SetParent(Pool.Transform, false);
        camera.AddComponent<UICamera>();
        Views.SetUIRoot(Pool.GameObject);
        SettingsTemplates.Define();
        ShopTemplates.Define();
    }

    public override void Dispose()
    {
        UIScreen.Reset();
        base.Dispose();
    }
}
