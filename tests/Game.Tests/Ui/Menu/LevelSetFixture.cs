/*
 * Prepares a known level set for the data and screen tests on top of the ready menu of the base
 * fixture. The constructor fixes the clock, resets progress, locks the six levels through a small
 * table and then removes what the menu had already stored, so each test begins from the starting
 * states. Tests act through the short helpers and read Raised, Reports and the scripted download
 * object afterwards.
 */
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Tests.Ui.Menu;

/// <summary>The ready menu with the level set at noon, a scripted content update and the set's helpers.</summary>
public abstract class LevelSetFixture : UnlockScreenFixture
{
    protected static readonly DateTime Noon = new(2026, 10, 30, 12, 0, 0);

    protected LevelSetFixture()
    {
        // With a zero offset local and UTC time coincide, so Noon means the same moment on both
        // clocks.
        Host.Clock.LocalOffset = TimeSpan.Zero;
        Host.Clock.SetLocal(Noon);
        Singleton<DiamondManager>.GetSingleton().Init();
        // The function hands out one and the same object on each call, so a test can inspect the
        // downloads that the code under test asked for.
        GameTools.Content = () => Content;
        Persistant.Reset();
        ProgressManager.Reset();
        // Every level of the set locked until bought or unlocked, and nothing left of the menu's first refresh.
        UseTable("Prop_unlock", new[] { "id\tnote\tname\tlevel\tkey\tlast_time\tunlock_type\tunlock_process\tunlock_level\tunlock_prop" }
            .Concat(new[] { 53, 52, 31, 12, 11, 30 }.Select(l => $"{l}\tset\tlock_state_{l}\t{l}\t3\t0\t2\t60\t{l - 1}\t1015")).ToArray());
        // The base menu has refreshed the set before this constructor body runs. Its stored states
        // and wait start would otherwise be taken for the test's own.
        foreach (int level in new[] { 53, 52, 31, 12, 11, 30 })
        {
            Vantorelle.Engine.Prefs.Prefs.Current.DeleteKey(LevelSetDataModule.StateKey(level));
        }
        Vantorelle.Engine.Prefs.Prefs.Current.DeleteKey(EncodeConfig.Key.KEY_LEVEL_SET_UNLOCK_TIME.ToString());
        Vantorelle.Engine.Prefs.Prefs.Current.DeleteKey(EncodeConfig.Key.KEY_LEVEL_SET_LAST_COME_IN_INFO.ToString());
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LATEST_TIME_UNLOCK_LEVEL, "0");
        // The probe keeps type, payload and frame of both events in Raised, so tests can check
        // what was announced and in which order.
        foreach (LocalMessageType id in new[] { LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LocalMessageType.CC_REFRESH_LEVELLISTVIEWNUMBER })
        {
            Singleton<EventSystem>.GetSingleton().SubscribeEvent(id,
                new Probe(id.ToString(), new List<string>()) { OnEvent = e => Raised.Add((e.Type, e.m_eventObject, Vantorelle.Engine.Timing.Time.FrameCount)) });
        }
        // Clearing comes last, so rows written during the setup do not reach a test's assertions.
        Reports.Clear();
    }

    protected ScriptedContent Content { get; } = new();

    protected static LevelSetDataModule Sets => Singleton<DataModuleManager>.GetSingleton().GetDataModule<LevelSetDataModule>(DataNames.LevelSetDataModule)!;

    protected static LoginDataModule HubData => Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule)!;

    /// <summary>
    /// Progress is stored under a zero-based number: level 53 is written at 52.
    /// </summary>
    protected static void Progress(int level, int percent) => ProgressManager.SetProgressFor(level - 1, percent, true);

    protected static void Unlock(int level) => UnlockDataModule.SetLockState(level, (int)UnlockDataModule.eLockState.UNLOCK);

    protected static ELevelInSetState[] States() => Sets.HalloWeen.Select(m => Sets.GetState(m.level)).ToArray();

    /// <summary>Downloaded-content mode with the level's content not built in.</summary>
    protected void Downloaded(int level, bool complete)
    {
        MaterialManager.Instance = new DownloadedLook();
        // The level must leave the built-in list, or it would be entered without a download; the
        // flag then says whether its downloaded content is complete.
        HubData.m_buildLevels.Remove(level);
        HubData.SetIsPerfectForLevelNumber(level, complete);
    }

    protected sealed class DownloadedLook : MaterialManager.Facade
    {
        public override bool IsReadZelr => true;
    }

    /// <summary>A content update whose downloads the test finishes by hand.</summary>
    protected sealed class ScriptedContent : ReplaceController
    {
        /// <summary>
        /// The answer is given inside CheckLevel itself, so a caller's callback has run by the time
        /// the call returns.
        /// </summary>
        public bool CheckAnswer = true;
        public readonly List<int> Started = new(), Cancelled = new();
        /// <summary>
        /// These hold the callbacks of the latest DownLoad call and stay null until one is made; a
        /// second call replaces them.
        /// </summary>
        public Vantorelle.Game.Net.Downloads.OnSuccess? Success;
        public Vantorelle.Game.Net.Downloads.OnFailure? Failure;
        public Vantorelle.Game.Net.Downloads.OnProgress? Progress;

        public override void CheckLevel(int level, Action<bool> callback) => callback(CheckAnswer);

        public override void DownLoad(int level, Vantorelle.Game.Net.WWWEvent? onRequest, Vantorelle.Game.Net.Downloads.OnSuccess? onSuccess, Vantorelle.Game.Net.Downloads.OnFailure? onFailure, Vantorelle.Game.Net.Downloads.OnProgress? onProgress)
        {
            Started.Add(level);
            Success = onSuccess;
            Failure = onFailure;
            Progress = onProgress;
        }

        public override void UnDownLoad(int level) => Cancelled.Add(level);
    }
}
