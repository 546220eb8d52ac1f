using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Platform.Web;
using Vantorelle.Game.Tests.Ui.Common;

namespace Vantorelle.Game.Tests.Platform;

/// <summary>
/// The registered screens and modules over an empty store, a fresh bridge whose operations are
/// kept in <see cref="Native"/> as "name(arg,arg)", and fresh platform fronts.
/// </summary>
public abstract class PlatformFixture : CommonFixture
{
    protected PlatformFixture()
    {
        ForgetFronts();
        Bridge.Sent += (name, args) => Native.Add(name + "(" + string.Join(",", args) + ")");
    }

    protected static NativeUtils Bridge => NativeUtils.Instance;

    protected List<string> Native { get; } = new();

    /// <summary>The operations of that name, as kept in <see cref="Native"/>.</summary>
    protected IEnumerable<string> Sent(string name) => Native.Where(n => n.StartsWith(name + "(", StringComparison.Ordinal));

    public override void Dispose()
    {
        ForgetFronts();
        Screen.Reset();
        base.Dispose();
    }

    private static void ForgetFronts()
    {
        NativeUtils.Reset();
        KestrelSDKScript.Reset();
        TrackleUtils.Reset();
        UmengUtils.Reset();
        NotificationScript.Reset();
        ZelGDPRUtils.Reset();
        PlatformWeb.Reset();
        ServiceSettings.Reset();
        ServerConfigs.ResetState();
        VideoSharingManager.ResetState();
        RateGame.Reset();
    }
}
