/*
 * Prepares the surroundings that the role screen, scroll and reveal tests share, and offers
 * helpers to open the screen, read its widgets and write stored state. xUnit creates an instance
 * for each test, so the constructor and Dispose bracket every one of them. The constructor relies
 * on the pool and lists that the base class has already set up, and it fills Raised and Native as
 * events and bridge calls arrive.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Tests.Ui.Menu;
using Vantorelle.Game.Ui.Shop;
using static Vantorelle.Game.Ui.Shop.RoleFragCollectDataModule;

namespace Vantorelle.Game.Tests.Ui.Shop;

/// <summary>The ready menu in a 540 x 960 window with a UI root and camera, the role templates, and the ball and snapshot events written down.</summary>
public abstract class RoleScreenFixture : UnlockScreenFixture
{
    protected const string Screen = ViewsName.RoleFragCollectViewModule;

    protected RoleScreenFixture()
    {
        // The viewport and drag tests work out pixel positions from this size at 0.75 pixels a
        // unit, so a change here breaks their numbers.
        UIScreen.SetSize(540, 960);
        Pool.GameObject.AddComponent<UIRoot>();
        var camera = new GameObject("Camera");
        camera.Transform.SetParent(Pool.Transform, false);
        camera.AddComponent<UICamera>();
        Views.SetUIRoot(Pool.GameObject);
        RoleTemplates.Define();
        foreach (LocalMessageType id in new[] { LocalMessageType.CC_CHANGE_BALL, LocalMessageType.CC_LAST_MAX_ROLE_FRAG, LocalMessageType.CC_ROLE_FRAG_TIME_OVER })
        {
            // Records type, payload and frame number in Raised, which is what Events reads back;
            // the probe's own list is not used.
            var probe = new Probe(id.ToString(), new List<string>()) { OnEvent = e => Raised.Add((e.Type, e.m_eventObject, Vantorelle.Engine.Timing.Time.FrameCount)) };
            Singleton<EventSystem>.GetSingleton().SubscribeEvent(id, probe);
        }
        NativeUtils.Instance.Sent += (name, args) => Native.Add(name + " " + string.Join(" ", args));
        // Comes last, so that events raised during set-up do not count in tests that expect
        // exactly one.
        Raised.Clear();
    }

    /// <summary>Native bridge calls as "operation arg1 arg2 ...".</summary>
    protected List<string> Native { get; } = new();

    protected static RoleFragCollectDataModule Data =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule)!;

    protected static RoleFragCollectViewModule Roles => Views.GetViewModule<RoleFragCollectViewModule>(Screen)!;

    /// <summary>
    /// Stores the enum's number as text, so ShieldBall becomes "2". It writes the config directly
    /// and does not go through the ball module.
    /// </summary>
    protected static void InUse(BallManager.BallType type) =>
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, ((int)type).ToString());

    /// <summary>Asks for the role screen as a caller does and opens it; one frame later the display has centred the scroll.</summary>
    protected void Open(EOpenType type, BallManager.BallType? start = null, bool step = true)
    {
        // The event must precede OpenView: it carries where the caller came from and the role to
        // start on, and both shape what the screen shows on opening.
        EventSystem.Raise(LocalMessageType.CC_OPEN_SELECT_ROLE_PAGE, start is { } s ? new OpenRolePageData(type, s) : new OpenRolePageData(type));
        Views.OpenView(Screen);
        if (step)
        {
            Host.Step(1f / 60f);
        }
    }

    protected static string Role(string name) => Label(Screen, name);

    protected static bool Shown(string name) => Named(Screen, name).ActiveInHierarchy;

    /// <summary>
    /// The key ends in the role's number, for example ball_trial_2 for ShieldBall.
    /// </summary>
    protected static void UseTrials(BallManager.BallType type, int used) =>
        EncodeConfig.setConfig("ball_trial_" + ((int)type).ToString(), used.ToString());

    public override void Dispose()
    {
        // The window size is static, so it is put back for tests that do not use this fixture.
        UIScreen.Reset();
        base.Dispose();
    }
}
