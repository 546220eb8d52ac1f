/*
 * Puts the climbing tower's data module and the player's health into chosen states once the menu
 * is ready. Three fixtures change the module through Tower and name the tower view in OpenView,
 * which is opened after their callback has run. Retain leaves the module alone and asks for its
 * popup by event.
 */
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Revival;
using EPhase = Vantorelle.Game.Ui.Revival.ClimbingTowerDataModule.EPhase;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>The climbing tower: a first 100 % run on tower level 2 with both boxes due, the finished tower, and the retain popup of a tower run.</summary>
internal static class TowerFixtures
{
    public const int RewardIndex = 2;
    public const int RewardHealth = 4;
    public const int RetainHealth = 2;

    public static readonly ViewFixture Reward = new("tower-100", "tower level 2 first run at 100 %, both boxes due, health 4", Nothing, () =>
    {
        ClimbingTowerDataModule tower = Tower();
        tower.CurrentLevelIndex = RewardIndex;
        tower.CurrentPhase = EPhase.Reward_Double;
        tower.CurrentLevelMaxProgress = 100;
        tower.PlayMaskAni = true;
        ClimbingTowerDataModule.SetRewardState(RewardIndex, 0);
        PropUtil.health = RewardHealth;
    })
    {
        OpenView = ViewsName.ClimbingTowerViewModule,
    };

    /// <summary>
    /// Only the level index moves to the finished value; phase, progress, reward states and health
    /// stay as they were.
    /// </summary>
    public static readonly ViewFixture Over = new("tower-over", "all six tower levels done", Nothing, () => Tower().CurrentLevelIndex = ClimbingTowerDataModule.FinishedIndex)
    {
        OpenView = ViewsName.ClimbingTowerViewModule,
    };

    public static readonly ViewFixture Retain = new("retain", "a tower run's revival declined with 2 health left", Nothing, () =>
    {
        PropUtil.health = RetainHealth;
        // The event brings up the popup, so this fixture sets no OpenView; health is set first for
        // the popup to find.
        EventSystem.Raise(LocalMessageType.CC_OPEN_RETAIN_VIEW, ClimbTowerRetainViewModule.eOpenType.ClimbTower);
    });

    public static readonly ViewFixture Empty = new("tower-empty", "no health left on tower level 4 at 60 %, the boxes of levels 1 to 3 taken", Nothing, () =>
    {
        ClimbingTowerDataModule tower = Tower();
        // Covers levels 1, 2 and 3, the ones below the current level 4, whose own reward state is
        // left untouched.
        for (int k = 1; k <= 3; k++)
        {
            ClimbingTowerDataModule.SetRewardState(k, 0);
        }
        tower.CurrentLevelIndex = 4;
        tower.CurrentLevelMaxProgress = 60;
        PropUtil.health = 0;
    })
    {
        OpenView = ViewsName.ClimbingTowerViewModule,
    };

    /// <summary>
    /// Called inside the callbacks, not while the fixtures are being built, so the module is looked
    /// up only when a fixture runs. The result is taken as present: a missing module would fail at
    /// the first member access.
    /// </summary>
    private static ClimbingTowerDataModule Tower() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule)!;

    private static void Nothing()
    {
    }
}
