/*
 * Builds a small tower with known levels and supplies the shortcuts that tower tests use to place
 * the player and inspect the screens. The constructor registers a fresh data module and full
 * health, after which a test may replace the rows, move the player with Place, or switch the
 * application to the run state with InRun. These steps change shared singletons and statics, so
 * they belong before a view is opened, and Dispose clears the climbing flag and run state.
 */
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Revival;
using EPhase = Vantorelle.Game.Ui.Revival.ClimbingTowerDataModule.EPhase;

namespace Vantorelle.Game.Tests.Ui.Revival;

/// <summary>
/// The tower screens over a tower of six worlds (3, 7, 12, 20, 27, 33) whose boxes a test may give
/// its own contents, with full health; <see cref="InRun"/> makes the application's state the run's.
/// </summary>
public abstract class TowerFixture : PopupFixture
{
    protected const string TowerView = ViewsName.ClimbingTowerViewModule;
    protected const string RewardView = ViewsName.LevelRewardViewModule;
    /// <summary>
    /// Tower levels are numbered from one while this array starts at zero: level index 3 stands for
    /// Worlds[2], which is 12.
    /// </summary>
    protected static readonly int[] Worlds = [3, 7, 12, 20, 27, 33];

    protected TowerFixture()
    {
        ClimbingTowerDataModule.IsClimbing = false;
        GameManager.WorldNum = 1;
        // Two rows are made for every world, so six worlds give twelve rows, all with empty
        // contents.
        UseTower(Worlds.SelectMany(w => new[] { Row(w), Row(w) }).ToList());
        PropUtil.health = ClimbingTowerDataModule.FullHealth;
    }

    /// <summary>
    /// Looked up on each use and not cached, so a module registered later through UseTower is the
    /// one a test sees.
    /// </summary>
    protected static ClimbingTowerDataModule Tower => Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule)!;

    /// <summary>
    /// A content left at zero means that the box holds none of that kind, so a test names just the
    /// items it cares about.
    /// </summary>
    protected static Activity_reward Row(int world, int roleFrag = 0, int levelFrag = 0, int health = 0, int shield = 0, int heart = 0, int newRole = 0) =>
        new() { level = world, role_frag = roleFrag, level_frag = levelFrag, health = health, shield = shield, heart = heart, new_role = newRole };

    protected static void UseTower(List<Activity_reward> rows) =>
        Singleton<DataModuleManager>.GetSingleton().RegisterDataModule(new ClimbingTowerDataModule(rows));

    /// <summary>Puts the tower at a level and phase with a best progress and the animation flag.</summary>
    protected static void Place(int index, EPhase phase = EPhase.Play, int best = 0, bool mask = false)
    {
        Tower.CurrentLevelIndex = index;
        Tower.CurrentPhase = phase;
        Tower.CurrentLevelMaxProgress = best;
        Tower.PlayMaskAni = mask;
    }

    /// <summary>The application is in a run (a state of the run's name with nothing behind it).</summary>
    protected static void InRun()
    {
        // The state is activated by name, so it has to be registered first; its name is what makes
        // the application count as being in a run.
        GameApp app = Singleton<GameApp>.GetSingleton();
        app.RegisterState(new RunStateStandIn());
        app.ActiveState(StatesNames.Game);
    }

    protected static GameObject Part(string view, string name) => Named(view, name);

    protected static bool Shown(string view, string name) => Named(view, name).ActiveInHierarchy;

    protected static float Gauge(int k) => Named(TowerView, "mask_" + k).GetComponent<UISprite>()!.FillAmount;

    /// <summary>
    /// Euler angles come back as 0 to 360, so those above 180 are shifted to negative ones: 350
    /// becomes -10, while 180 stays 180. Tests can then compare small tilts to either side.
    /// </summary>
    protected static float Turn(string view, string name) => Named(view, name).Transform.LocalEulerAngles.Z is var z && z > 180f ? z - 360f : z;

    protected static Engine.Rendering.Texture2D? Picture(string view, string name) => Named(view, name).GetComponent<UITexture>()!.Texture;

    protected static Engine.Rendering.Texture2D? Packaged(string path) => Vantorelle.Game.Content.ResourcesManager.Load<Engine.Rendering.Texture2D>(path);

    public override void Dispose()
    {
        ClimbingTowerDataModule.IsClimbing = false;
        GameManager.ResetRunState();
        base.Dispose();
    }

    private sealed class RunStateStandIn : State
    {
        public override void OnEnter()
        {
        }

        public override void OnExit()
        {
        }

        public override string GetName() => StatesNames.Game;
    }
}
