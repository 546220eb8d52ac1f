using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Tests.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Revival;

/// <summary>The shared screens with the menu hub shown once, every native operation recorded and the events of one id caught.</summary>
public abstract class PopupFixture : CommonFixture
{
    protected PopupFixture()
    {
        LoginViewModule.mIsOpenLoginView = true;
        NativeUtils.Reset();
        NativeUtils.Instance.ShowsOwnDialogs = false;
        NativeUtils.Instance.Sent += (operation, args) => Outside.Add(operation + "(" + string.Join(", ", args) + ")");
    }

    protected List<string> Outside { get; } = new();

    /// <summary>The report rows sent, as "table: row".</summary>
    protected IEnumerable<string> Rows => Outside
        .Where(o => o.StartsWith("reportTrackle(", StringComparison.Ordinal))
        .Select(o => o["reportTrackle(".Length..^", True)".Length]);

    /// <summary>Records the payloads of every later event of that id.</summary>
    protected List<object?> Catch(LocalMessageType id)
    {
        var caught = new List<object?>();
        Singleton<EventSystem>.GetSingleton().SubscribeEvent(id, new Probe(id.ToString(), new List<string>()) { OnEvent = e => caught.Add(e.m_eventObject) });
        return caught;
    }

    protected static string LabelText(string view, string name) => Named(view, name).GetComponent<Engine.Ui.UILabel>()!.Text;

    protected static void Click(string view, string name)
    {
        Engine.Scene.GameObject target = Named(view, name);
        Engine.Ui.UIEventListener.Get(target).OnClick!.Invoke(target);
    }
}
