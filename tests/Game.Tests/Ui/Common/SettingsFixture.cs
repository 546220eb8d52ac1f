using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Look;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Common;

/// <summary>
/// The shared screens with the settings' outside world watched: every native operation, every page
/// opened in the browser and the consent front's answers and calls go to <see cref="Outside"/>,
/// in order; the service settings are the ones a test puts in <see cref="Settings"/>.
/// </summary>
public abstract class SettingsFixture : CommonFixture
{
    protected SettingsFixture()
    {
        LoginViewModule.mIsOpenLoginView = true;
        NativeUtils.Reset();
        NativeUtils.Instance.ShowsOwnDialogs = false;
        NativeUtils.Instance.Sent += (operation, args) => Outside.Add(operation + "(" + string.Join(", ", args) + ")");
        Application.UrlOpener = url => Outside.Add("browser " + url);
        SettingsLinks.Setting = name => Settings.GetValueOrDefault(name);
        SettingViewModule.Consent = ConsentAnswers;
    }

    protected List<string> Outside { get; } = new();

    protected Dictionary<string, string> Settings { get; } = new();

    protected RecordingConsent ConsentAnswers { get; } = new();

    /// <summary>The native operations of one name, with their arguments.</summary>
    protected IEnumerable<string> Sent(string operation) => Outside.Where(o => o.StartsWith(operation + "(", StringComparison.Ordinal));

    /// <summary>Runs the click listener of the named object, wherever the list is scrolled.</summary>
    protected static void Press(string view, string name)
    {
        GameObject target = Named(view, name);
        UIEventListener.Get(target).OnClick!.Invoke(target);
    }

    public override void Dispose()
    {
        NativeUtils.Reset();
        LoginViewModule.mIsOpenLoginView = false;
        base.Dispose();
    }

    protected sealed class RecordingConsent : ConsentFront
    {
        public bool Enforced { get; set; } = true;

        public List<bool> Agreed { get; } = new();

        public override bool IsEnforcedCountry() => Enforced;

        public override void SetAgreedAdStayInformed(bool agreed) => Agreed.Add(agreed);
    }

    protected sealed class RecordingMaterials : MaterialManager
    {
        public int Resets { get; private set; }

        public override void ResetByQuality() => Resets++;
    }
}
