/*
 * Sets up what the revival tests share and offers helpers to act on a run and to read its walls.
 * The constructor replaces static services (checkpoint table, audio device, input, music, wall
 * template) before a test body runs. A test then calls Checkpoints if it needs any, and
 * StartRevivalRun, which starts the run, registers the screens and begins to record messages.
 * Dispose puts the static parts back, so that nothing leaks into the next test.
 */
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Input;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Pools;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.App;
using Vantorelle.Game.Tests.Run.Control;
using Vantorelle.Game.Tests.Tiles.Board;

namespace Vantorelle.Game.Tests.Run.Revival;

/// <summary>
/// A headless run with fixture checkpoints (none unless a test gives some), the checkpoint wall
/// (its two line tweens held still, the burst's particles and a sound), the screens the router and
/// the back key open registered as placeholders, a recording audio device and scripted keys.
/// </summary>
public abstract class RevivalFixture : RunFixture
{
    /// <summary>
    /// Becomes the current audio device in the constructor. Tests look in its Clips for names such
    /// as "reach" to learn whether a sound was played.
    /// </summary>
    private protected readonly RecordingAudio Audio = new();

    protected ScriptedInputSource Keys { get; } = new();

    /// <summary>
    /// Messages in the order they were raised, across the four subscribed ids.
    /// </summary>
    protected List<(LocalMessageType Id, object? Payload)> Raised { get; } = new();

    /// <summary>
    /// The purchase and double reward screens are not listed, because StartRevivalRun registers
    /// their real modules instead of placeholders.
    /// </summary>
    protected static readonly string[] RunScreens =
    {
        ViewsName.ResultNormalViewModule, ViewsName.ArchivePointResurrectionViewModule,
        ViewsName.InSituResurrectionViewModule, ViewsName.ClimbingTowerViewModule,
        ViewsName.DialogYesViewModule, ViewsName.TopViewModule, ViewsName.ProcessViewModule, ViewsName.ClimbTowerRetainViewModule,
        ViewsName.ArchivingPopViewModule, ViewsName.ShoppingViewModule, ViewsName.ResultLevelViewModule,
    };

    protected RevivalFixture()
    {
        ArchivingManager.Use("{\"m_datas\":[]}");
        AudioDevice.Current = Audio;
        Input.Reset();
        // The scripted keys are put in after Reset, so the reset cannot take them away again.
        Input.Source = Keys;
        Host.AddInput();
        // the music time of checkpoints and revivals is the music player's, so it needs a track
        Vantorelle.Game.Run.Control.MusicPlayer.init();
        Vantorelle.Game.Run.Control.MusicPlayer.loadGameMusic(1);
        // Both tweens start switched off, so finding them on later means that the game started
        // them. LinesPlaying depends on this.
        TemplateRegistry.Define(Vantorelle.Game.Level.Templates.WallTemplates.CheckpointPath, t => t
            .Child(WallEffects.Line1, l => l.Add<TweenScale>(tw => tw.Enabled = false))
            .Child(WallEffects.Line2, l => l.Add<TweenScale>(tw => tw.Enabled = false))
            .Child(WallEffects.Burst, b => b.Child(WallEffects.Particles, p => p.Add<ParticleEmitter>()))
            .Child(WallEffects.Sound, s => s.Add<AudioSource>(a =>
            {
                // Without this the sound could start with the wall itself, and "reach" would be
                // recorded before any checkpoint was reached.
                a.PlayOnAwake = false;
                a.Clip = AudioClip.Silence("reach", 1f);
            })));
    }

    /// <summary>Nodes of a level as authored (x 3, rows y).</summary>
    protected static void Checkpoints(int level, params float[] ys) => ArchivingManager.Use(ArchivingManager.Text((level, ys)));

    /// <summary>Starts a run with the screens registered and the bus recorded.</summary>
    protected void StartRevivalRun(int world = 1, int rows = 80)
    {
        StartRun(world, rows);
        RegisterScreens(RunScreens);
        Views.RegisterViewModule(new Vantorelle.Game.Ui.Revival.PurchaseSuperHeartViewModule(), Vantorelle.Game.Core.Views.ViewLayer.VL_NORMAL, Vantorelle.Game.Core.Views.MutexType.NONE_MUTEX);
        Views.RegisterViewModule(new Vantorelle.Game.Ui.Result.ResultDoubleRewardViewModule(), Vantorelle.Game.Core.Views.ViewLayer.VL_NORMAL, Vantorelle.Game.Core.Views.MutexType.NONE_MUTEX);
        EventSystem bus = Singleton<EventSystem>.GetSingleton();
        // Subscribing comes after StartRun, so messages raised while the run is being set up are
        // not in the list.
        foreach (LocalMessageType id in new[] { LocalMessageType.CC_GAME_ESC, LocalMessageType.CC_VIEWMODULE_GAMEPAUSE, LocalMessageType.CC_OPEN_RETAIN_VIEW, LocalMessageType.CC_CLOSE_RESULT_BY_PHYSICALRETURN })
        {
            // Each id gets its own observer, but all write to the same list, which keeps the order
            // between different ids.
            bus.SubscribeEvent(id, new Recorder(Raised));
        }
    }

    private sealed class Recorder(List<(LocalMessageType Id, object? Payload)> raised) : EventObserver
    {
        public void HandleEvent(EventObject e) => raised.Add(((LocalMessageType)e.m_eventId, e.m_eventObject));
    }

    protected static PoolItem WallPool => Singleton<PoolManager>.GetSingleton().GetPool(EPoolName.ArchiveWall);

    /// <summary>
    /// Walls are indexed in checkpoint order, from 0. They must have been created first, by a
    /// started run or by CreateArchivingObjects.
    /// </summary>
    protected static GameObject Wall(int index) => ArchivingController.m_objects[index]!;

    /// <summary>
    /// True when both lines are on. False means that at least one is off, not that both are.
    /// </summary>
    protected static bool LinesPlaying(GameObject wall) =>
        wall.Transform.Find(WallEffects.Line1)!.GetComponent<TweenScale>()!.Enabled
        && wall.Transform.Find(WallEffects.Line2)!.GetComponent<TweenScale>()!.Enabled;

    protected static ParticleEmitter Burst(GameObject wall) =>
        wall.Transform.Find(WallEffects.Burst)!.Find(WallEffects.Particles)!.GetComponent<ParticleEmitter>()!;

    /// <summary>
    /// The key is held for exactly one frame, so the game sees the press. The release reaches it
    /// with the next frame that the test steps.
    /// </summary>
    protected void PressBack()
    {
        Keys.PressKey(KeyCode.Escape);
        Host.Step(Frame);
        Keys.ReleaseKey(KeyCode.Escape);
    }

    public override void Dispose()
    {
        Input.Reset();
        AudioDevice.Reset();
        ArchivingManager.Reset();
        Vantorelle.Game.Look.DeviceQualityChecker.Reset();
        Vantorelle.Game.Run.PlayerState.ProgressManager.Reset();
        // The base class is disposed last, after the parts that this class put on top of it.
        base.Dispose();
    }
}
