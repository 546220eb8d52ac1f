using System.Numerics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.App;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Tests.Ui.Common;

/// <summary>
/// A UI root with every data module and screen registered as at start-up, the shared templates
/// defined, an empty store and the packaged tables. Taps land on the named objects of a screen.
/// </summary>
public abstract class CommonFixture : UiFixture
{
    protected CommonFixture()
    {
        Prefs.Reset();
        CommonTemplates.Define();
        GameApp app = Singleton<GameApp>.GetSingleton();
        app.RegisterAllDataModules();
        app.RegisterAllViewModules();
    }

    protected static LanguageManager Texts => Singleton<LanguageManager>.GetSingleton();

    protected static T View<T>(string name)
        where T : class => Views.GetViewModule<T>(name)!;

    /// <summary>The named object under the screen's current root.</summary>
    protected static GameObject Named(string view, string name) =>
        ViewTools.CollectAllGameObjects(Views.GetViewGameObject(view)!)[name];

    /// <summary>Runs a frame (so new widgets and colliders are live), then taps the centre of the named object.</summary>
    protected void TapOn(string view, string name)
    {
        Host.Step();
        GameObject target = Named(view, name);
        Vector3 p = target.Transform.LocalPosition;
        for (Transform? t = target.Transform.Parent; t is not null && t.GameObject != RootObject; t = t.Parent)
        {
            p += t.LocalPosition;
        }
        Tap(new Vector2(p.X, p.Y));
    }

    public override void Dispose()
    {
        TemplateRegistry.Reset();
        Prefs.Reset();
        base.Dispose();
    }
}
