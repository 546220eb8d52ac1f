/*
 * Sets up the state a death on level 12 leaves and opens a revival or heart-sale screen over it.
 * The setups run as callbacks once the menu is ready, so the before-start step is empty. Three
 * fixtures call Died first, then set hearts and revival counts, and open their view last so that
 * it finds the finished state. HeartsInStock only stocks hearts and leaves the dying to a played
 * run.
 */
using System.Numerics;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Revival;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>The revival offers after a death on level 12 at 45 %, past a checkpoint at 40 %.</summary>
internal static class RevivalFixtures
{
    public const int World = 12;
    /// <summary>
    /// The extra half percent keeps the product with 100 clear of a whole number, so the cast in
    /// Died truncates 45.5 to 45.
    /// </summary>
    public const float RunFraction = 0.455f;
    public const float CheckpointProgress = 0.40f;
    public const int Best = 30;

    public static readonly ViewFixture Hearts = new("revive-hearts", "level 12 died at 45 % past a checkpoint at 40 %, 2 hearts, best 30", Nothing, () =>
    {
        Died(checkpoint: true);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOWED_PURCHASE_NORMAL_HEART_GUIDANCE, "1");
        PropUtil.Set_Fuhuo(2);
        Open(ViewsName.ArchivePointResurrectionViewModule);
    });

    public static readonly ViewFixture HeartsInStock = new("hearts-5", "5 hearts and the heart guidance seen: a run played with --play revives at its checkpoint (with --tap ArchivePointResurrectionViewModule:play)", Nothing, () =>
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOWED_PURCHASE_NORMAL_HEART_GUIDANCE, "1");
        PropUtil.Set_Fuhuo(5);
    });

    public static readonly ViewFixture InPlace = new("in-place", "level 12 died at 45 % with 3 super hearts, the next revival costing 1", Nothing, () =>
    {
        Died(checkpoint: false);
        PropUtil.Super_Heart = 3;
        // The count of earlier revivals sets the price: 0 goes with a cost of 1 here, 2 with a
        // cost of 4 in the sale fixture.
        InSituResurrectionDataModule.reviveNum = 0;
        Open(ViewsName.InSituResurrectionViewModule);
    });

    public static readonly ViewFixture SuperHeartSale = new("super-heart-sale", "installed today, 1 super heart against a cost of 4", Nothing, () =>
    {
        Died(checkpoint: false);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_NEW_VERSION_INSTALL_TIME, DateTimeTool.DateTimeToString(DateTimeTool.NowTime, DateTimeTool.StoredPattern));
        PropUtil.Super_Heart = 1;
        InSituResurrectionDataModule.reviveNum = 2;
        Open(ViewsName.PurchaseSuperHeartViewModule);
    });

    private static void Nothing()
    {
    }

    /// <summary>The run state a death leaves: the level, its bar, the run's progress and the save points.</summary>
    private static void Died(bool checkpoint)
    {
        GameManager.WorldNum = World;
        // Progress is stored under the level number less one, so level 12 uses 11.
        ProgressManager.SetProgressFor(World - 1, (int)(RunFraction * 100f), true);
        if (Singleton<DataModuleManager>.GetSingleton().GetDataModule<ArchivePointResurrectionDataModule>(DataNames.ArchivePointResurrectionDataModule) is { } rules)
        {
            rules.LastMaxScore = Best;
        }
        BallComponent.Position = new Vector3(2.5f, 2f, -0.5f);
        FinishManager.Initialize(2.5f);
        // Read before the ball moves again, because the final height is a share of this full
        // distance.
        float start = FinishManager.StartingDistance;
        // Leaves 54.5 % of the starting distance to go: with a start of 200, the ball sits 109
        // below the goal less 1.
        BallComponent.Position = new Vector3(2.5f, FinishManager.GoalAsFloat - 1f - (start * (1f - RunFraction)), -0.5f);
        FinishManager.UpdateGoals();
        // Without a checkpoint the archiving data is null, while the in-situ data exists in both
        // cases.
        GameManager.m_archivingController = new ArchivingController(World)
        {
            m_currentArchivingData = checkpoint ? new ArchivingData { m_progress = CheckpointProgress } : null,
            m_archivingInSituData = new ArchivingInSituData(),
        };
    }

    private static void Open(string view) => Singleton<ViewModuleManager>.GetSingleton().OpenView(view);
}
