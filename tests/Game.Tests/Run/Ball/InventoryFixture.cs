using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Data;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.Core.Persist;
using Vantorelle.Tools.TableBuilder;

namespace Vantorelle.Game.Tests.Run.Ball;

/// <summary>
/// An empty store over the shipped tables (or replaced ones), with the raised events, the calls
/// to the native bridge and the balls given to the HUD written down.
/// </summary>
public abstract class InventoryFixture : PlayerStateFixture, EventObserver
{
    private static readonly LocalMessageType[] Watched =
    {
        LocalMessageType.CC_LIVE_PERRECHARGE, LocalMessageType.CC_LIVE_PURCHASE, LocalMessageType.CC_SHIELD_ADD,
        LocalMessageType.CC_PROP_REFRESH, LocalMessageType.CC_CHANGE_BALL, LocalMessageType.CC_SHOP_LOCATE,
        LocalMessageType.CC_HEALTH_CHANGE,
    };

    private readonly Dictionary<string, byte[]> m_tables = new();

    protected InventoryFixture()
    {
        NativeUtils.Reset();
        NativeUtils.Instance.Sent += (name, args) => Native.Add(name + " " + string.Join(" ", args));
        GameHud.BallsAdded += OnBallsAdded;
        Watch();
    }

    /// <summary>Raised events as (id, payload).</summary>
    protected List<(int Id, object? Payload)> Events { get; } = new();

    /// <summary>Native bridge calls as "operation arg1 arg2 ...".</summary>
    protected List<string> Native { get; } = new();

    protected List<int> BallsGiven { get; } = new();

    void EventObserver.HandleEvent(EventObject eventObject) => Events.Add((eventObject.m_eventId, eventObject.m_eventObject));

    /// <summary>Replaces one table by a tab-separated text (header line first); the other tables stay the shipped ones.</summary>
    protected void UseTable(string name, params string[] lines)
    {
        TableSchema schema = TableSchemas.Find(name)!;
        m_tables[name] = TableEncoder.Encode(schema, TsvTable.Parse(name, string.Join("\n", lines) + "\n"));
        LocalModelManager.Reset();
        LocalModelManager.Loader = path =>
            m_tables.TryGetValue(path.Substring(path.LastIndexOf('/') + 1), out byte[]? file) ? file : Vantorelle.Engine.Assets.Resources.LoadBytes(path);
    }

    /// <summary>A new process over the same store: nothing held in memory, events watched again.</summary>
    protected void NewProcess()
    {
        Restart();
        PropUtil.Reset();
        Watch();
    }

    private void Watch()
    {
        EventSystem bus = Singleton<EventSystem>.GetSingleton();
        foreach (LocalMessageType id in Watched)
        {
            bus.SubscribeEvent(id, this);
        }
    }

    private void OnBallsAdded(int count) => BallsGiven.Add(count);

    public override void Dispose()
    {
        GameHud.BallsAdded -= OnBallsAdded;
        NativeUtils.Reset();
        LocalModelManager.Reset();
        PropUtil.Reset();
        base.Dispose();
    }
}
