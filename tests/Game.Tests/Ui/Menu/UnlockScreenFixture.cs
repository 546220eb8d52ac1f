/*
 * Prepares the locked-level screen on top of the ready hub and records what it causes: events go
 * to Raised, ad requests to Ads, and report rows are read back from Reports. Derived tests act
 * through Click and read widgets by name. A test that needs other table data calls UseTable before
 * it opens the screen, and Dispose resets the table manager and the static switches.
 */
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using Vantorelle.Game.Ui.Shop;
using Vantorelle.Tools.TableBuilder;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>
/// The ready menu with the locked-level screen's root, the offer and diamond templates, the
/// entry events (2, 4), the diamond events (86, 87) and the ads asked for written down.
/// </summary>
public abstract class UnlockScreenFixture : HubFixture
{
    private readonly Dictionary<string, byte[]> m_tables = new();

    protected UnlockScreenFixture()
    {
        UnlockRoots.Build(Pool, Pool.Transform);
        AccumulateUnlockTemplate.Define();
        DiamondTemplates.Define();
        LoginViewModule.mIsOpenLoginView = true;
        RecommendLevelDataModule.canEnter = false;
        foreach (LocalMessageType id in new[] { LocalMessageType.CC_REFRESH_COMEONWORLD, LocalMessageType.CC_CHANGE_LEVEL_BUYOFF, LocalMessageType.CC_REFRESH_PROP_BY_DIAMOND })
        {
            // The frame number is kept with each event, so a test can check when it was raised as
            // well as in what order.
            var probe = new Probe(id.ToString(), new List<string>()) { OnEvent = e => Raised.Add((e.Type, e.m_eventObject, Vantorelle.Engine.Timing.Time.FrameCount)) };
            Singleton<EventSystem>.GetSingleton().SubscribeEvent(id, probe);
        }
        // Ad requests end in this list as scene and type pairs, in the order they were made.
        ADUtils.Shown = (scene, type) => Ads.Add((scene, type));
    }

    protected List<(int Scene, int Type)> Ads { get; } = new();

    protected static string Text(int id) => Singleton<LanguageManager>.GetSingleton().GetInfoByID(id);

    /// <summary>The levels entered so far (event 4).</summary>
    protected List<object?> Entered => Events(LocalMessageType.CC_REFRESH_COMEONWORLD).Select(e => e.Payload).ToList();

    /// <summary>
    /// Keeps the order of sending, so that tests can compare the whole list and notice an extra or
    /// missing row.
    /// </summary>
    protected List<string> UnlockRows(string table = MenuReports.UNLOCK) => Reports.Where(r => r.Table == table).Select(r => r.Row).ToList();

    protected static GameObject Named(string view, string name) => ViewTools.CollectAllGameObjects(Views.GetViewGameObject(view)!)[name];

    protected static T Widget<T>(string view, string name)
        where T : Component => Named(view, name).GetComponent<T>()!;

    protected static string Label(string view, string name) => Widget<UILabel>(view, name).Text;

    /// <summary>A click on the named object as the UI delivers it.</summary>
    protected static void Click(string view, string name)
    {
        GameObject target = Named(view, name);
        UIEventListener.Get(target).OnClick!(target);
    }

    /// <summary>Replaces one table by a tab-separated text (header line first); the other tables stay the shipped ones.</summary>
    protected void UseTable(string name, params string[] lines)
    {
        TableSchema schema = TableSchemas.Find(name)!;
        // The text goes through the table encoder, so the game reads it in the encoded form it
        // expects. The name must be one that TableSchemas knows.
        m_tables[name] = TableEncoder.Encode(schema, TsvTable.Parse(name, string.Join("\n", lines) + "\n"));
        LocalModelManager.Reset();
        // Tables are matched by the part of the path after the last slash; a path without one is
        // used whole, since LastIndexOf gives -1 and the start becomes 0. The lookup happens at
        // load time, so replacements from several UseTable calls add up.
        LocalModelManager.Loader = path =>
            m_tables.TryGetValue(path.Substring(path.LastIndexOf('/') + 1), out byte[]? file) ? file : Vantorelle.Engine.Assets.Resources.LoadBytes(path);
    }

    public override void Dispose()
    {
        // Both switches are static and would otherwise decide how the next test's menu and screen
        // behave.
        Application.Offline = false;
        RecommendLevelDataModule.canEnter = false;
        LocalModelManager.Reset();
        base.Dispose();
    }
}
