/*
 * Gives run tests a complete scene without real assets, built from bare templates that the buffer
 * pools instantiate. The constructor clears static state, defines the templates, maps prefab names
 * to them, creates the pools and registers the game state and data modules. A derived test then
 * usually calls StartRun, Tap to begin rolling, and StepUntil to wait for an outcome. Since nearly
 * everything here is static, Dispose resets it again before the base fixture closes the host.
 */
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.Run.Ball;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Tests.Run.Control;

/// <summary>
/// A run scene headless: the controller object, pools of a small ball, portal and finish wall
/// (two blocks with two frames each), and a board of solid ground laid after the run's start.
/// Frames are 1/60 s unless a test steps its own.
/// </summary>
public abstract class RunFixture : BallFixture
{
    protected RunFixture()
    {
        // The resets come first because everything below writes into these same static registries.
        TemplateRegistry.Reset();
        BufferManager.ResetPoolState();
        FinishManager.ResetAll();
        GameManager.ResetRunState();
        DeviceQualityChecker.Reset();
        Vantorelle.Game.Run.PlayerState.PlayerProfiler.Reset();
        // Holds the ball component and named empty children only, enough for lookups by name and
        // with nothing to draw.
        TemplateRegistry.Define("Test/Run/Ball", t => t.Add<BallComponent>()
            .Child("Geo").Child("Quad").Child("Fragments").Child("Clone")
            .Child("Effects", e => e.Child("Shield").Child("Invincible").Child("Revive").Child("XunYun")
                .Child("SuperJump").Child("CollapsingForce").Child("Gift").Child("PortalEnd")));
        TemplateRegistry.Define("Test/Run/Root", t => t.Add<Tile>());
        TemplateRegistry.Define("Test/Run/Ground", t => t.Child("piece"));
        // The Animation is added before PortalAnim, whose set-up fetches it from the same object;
        // in the other order CommonAnim would be null.
        TemplateRegistry.Define("Test/Run/Portal", t => t
            .Add<Vantorelle.Engine.Animation.Animation>(clips =>
            {
                // Leaves it to the portal code to start a clip, so opening lasts its 0.5 s from
                // that moment.
                clips.PlayAutomatically = false;
                clips.AddClip(PortalClip(PortalAnim.OpeningClip, 0.5f));
                clips.AddClip(PortalClip(PortalAnim.IdleClip, 1f));
            })
            .Add<PortalAnim>(p => p.CommonAnim = p.GameObject.GetComponent<Vantorelle.Engine.Animation.Animation>()));
        TemplateRegistry.Define("Test/Run/Finish", t => t.Child("anim", a => a
            .Child("block1", b => b.At(-2f, 0f, 0f).Child("state0").Child("state1"))
            .Child("block2", b => b.At(1f, 0f, 0f).Child("state0").Child("state1"))));
        // Looks the templates up by name, so it has to follow the Define calls. Both ground tiles
        // share one template, as these tests need no difference between them.
        BufferManager.Prefabs = new()
        {
            [PrefabType.Root] = new() { [PrefabName.Root] = TemplateRegistry.Get("Test/Run/Root") },
            [PrefabType.Ground] = new() { [PrefabName.TileX] = TemplateRegistry.Get("Test/Run/Ground"), [PrefabName.TileO] = TemplateRegistry.Get("Test/Run/Ground") },
            [PrefabType.General] = new()
            {
                [PrefabName.Ball] = TemplateRegistry.Get("Test/Run/Ball")!,
                [PrefabName.Portal] = TemplateRegistry.Get("Test/Run/Portal")!,
                [PrefabName.FinishLine] = TemplateRegistry.Get("Test/Run/Finish")!,
            },
        };
        // These pools are created but not filled here, unlike the roots and ground below.
        foreach (PrefabName name in new[] { PrefabName.Ball, PrefabName.Portal, PrefabName.FinishLine })
        {
            BufferManager.geoBuffers[name] = new BufferManager.GeoBuffer(new PrefabID(PrefabType.General, name), 1);
        }
        // the level order the menu's cards give
        Vantorelle.Game.Ui.Menu.LoginDataModule.LevelNumbers = Enumerable.Range(1, 53).ToList();
        // the tile roots are filled when a world loads; a run always ends with them filled
        var roots = new BufferManager.GeoBuffer(new PrefabID(PrefabType.Root, PrefabName.Root), 8);
        roots.Fill();
        BufferManager.geoBuffers[PrefabName.Root] = roots;
        // the ground the rows ahead of the ball are displayed with
        var ground = new BufferManager.GeoBuffer(new PrefabID(PrefabType.Ground, PrefabName.TileX), 200);
        ground.Fill();
        BufferManager.geoBuffers[PrefabName.TileX] = ground;
        Vantorelle.Game.Core.Modules.Singleton<Vantorelle.Game.App.GameApp>.GetSingleton().RegisterState(new Vantorelle.Game.App.States.GameState());
        Vantorelle.Game.Core.Modules.Singleton<Vantorelle.Game.Core.Modules.DataModuleManager>.GetSingleton().RegisterDataModule(new Vantorelle.Game.Core.Persist.PlayerDataModule());
    }

    /// <summary>
    /// The curve runs from 1 to 1, so playing the clip changes no scale; only its length matters to
    /// the tests.
    /// </summary>
    private static Vantorelle.Engine.Animation.AnimationClip PortalClip(string name, float length) =>
        new Vantorelle.Engine.Animation.AnimationClip(name).SetCurve("", "localScale.x",
            Vantorelle.Engine.Animation.AnimationCurve.Linear(0f, 1f, length, 1f));

    /// <summary>
    /// Null until StartRun has run, despite the non-nullable type.
    /// </summary>
    protected GameManagerScript Script { get; private set; } = null!;

    /// <summary>
    /// Looked up on each use rather than stored, so it follows the current singleton after a reset.
    /// </summary>
    protected static Vantorelle.Game.Core.Views.ViewModuleManager Views =>
        Vantorelle.Game.Core.Modules.Singleton<Vantorelle.Game.Core.Views.ViewModuleManager>.GetSingleton();

    /// <summary>Registers placeholder screens under these names, so they open and close by name.</summary>
    protected static void RegisterScreens(params string[] names)
    {
        foreach (string name in names)
        {
            Views.RegisterViewModule(new Vantorelle.Game.Tests.Support.TestScreen(name),
                Vantorelle.Game.Core.Views.ViewLayer.VL_NORMAL, Vantorelle.Game.Core.Views.MutexType.NONE_MUTEX);
        }
    }

    /// <summary>
    /// The null is only silenced: read before a run has made its ball, this gives null.
    /// </summary>
    protected static BallComponent TheBall => GameManager.theBall!;

    /// <summary>Builds the run's controller object, steps its first frame (the run starts) and lays the ground.</summary>
    protected void StartRun(int world = 1, int rows = 80)
    {
        // Set before the controller exists, so that its first frame already starts in the
        // requested world.
        GameManager.WorldNum = world;
        Script = new GameObject("GameManager").AddComponent<GameManagerScript>();
        Host.Step(Frame);
        Ground(rows);
    }

    /// <summary>Steps past the half-second wait and taps.</summary>
    protected void Tap()
    {
        // 40 frames are about 0.67 s, comfortably past the half second.
        for (int i = 0; i < 40; i++)
        {
            Host.Step(Frame);
        }
        GameManager.OnPress();
    }

    /// <summary>
    /// Returns how many frames were stepped before the condition held, 0 if it held at once. The
    /// condition is tested before each step, not after the last one, so it must come true within
    /// maxFrames - 1 steps. The default limit of 5000 frames is about 83 s of game time.
    /// </summary>
    protected int StepUntil(Func<bool> done, int maxFrames = 5000, float frame = Frame)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (done())
            {
                return i;
            }
            Host.Step(frame);
        }
        // Throwing makes a wait that never ends fail the test here, rather than at some later
        // assertion.
        throw new Xunit.Sdk.XunitException("the condition never held");
    }

    public override void Dispose()
    {
        GameManager.ResetRunState();
        Vantorelle.Game.Run.PlayerState.PlayerProfiler.Reset();
        FinishManager.ResetAll();
        BufferManager.ResetPoolState();
        TemplateRegistry.Reset();
        Vantorelle.Game.Ui.Menu.LoginDataModule.LevelNumbers = null;
        // A test that steps long frames may have raised this static limit, so the default is put
        // back for the next one.
        Vantorelle.Engine.Timing.Time.MaximumDeltaTime = Vantorelle.Engine.Timing.Time.DefaultMaximumDeltaTime;
        // Comes last: the resets above still run while the base fixture's host exists.
        base.Dispose();
    }
}
