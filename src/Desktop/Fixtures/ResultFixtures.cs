/*
 * Result screens of level 12, opened over the ready menu without any preparation before start.
 * Each opener sets the current level, writes the static state its screen depends on (progress,
 * rewards, picture or tickets), closes the open views and only then opens the result view. Other
 * fixtures share this code: the welfare popup runs NoBalls, and the count-down uses Level.
 */
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>The result screens over the ready menu: a death at 60 % of level 12, the title of the next level, and used-up tickets.</summary>
internal static class ResultFixtures
{
    public const int Level = 12;
    public const int Best = 40;
    public const int Percent = 60;
    public const int Crowns = 2;
    public const int Gems = 3;

    /// <summary>The code-made picture the title screen reveals: four quarters of two colours.</summary>
    public static readonly Color PictureColor = new(0.95f, 0.35f, 0.6f, 1f);
    public static readonly Color PictureAltColor = new(0.2f, 0.85f, 0.95f, 1f);

    public static readonly ViewFixture Death = new("result-death", "a death at 60 % of level 12, best 40, 2 crowns, 3 of its diamonds", Nothing, OpenDeath);

    public static readonly ViewFixture Clear = new("result-clear", "a repeated clear of level 12 with a ball and a shield from boxes", Nothing, OpenClear);

    public static readonly ViewFixture NoBalls = new("result-no-balls", "a death at 60 % of level 12 with no balls left", Nothing, () =>
    {
        // Set before OpenDeath, because that call opens the result screen at once.
        LivesManager.OutOfLivesForTests = true;
        OpenDeath();
    });

    public static readonly ViewFixture Title = new("level-title", "the title screen of the level after 12, with a code-made picture", Nothing, OpenTitle);

    public static readonly ViewFixture Tickets = new("tickets-useup", "the tickets used up on an experience try of level 12", Nothing, OpenTickets);

    private static void Nothing()
    {
    }

    private static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    private static void OpenDeath()
    {
        GameManager.WorldNum = Level;
        GameHud.worldJustCompleted = false;
        // Two writes to index 11, level 12 counted from zero: first the earlier best of 40 without
        // gems or crowns, then this run's 60 with 3 gems and 2 crowns. The order lets the run land
        // on top of an existing record.
        ProgressManager.SetProgressFor(Level - 1, Best, 0, 0, false);
        ProgressManager.SetProgressFor(Level - 1, Percent, Gems, Crowns, false);
        ResultDataModule? data = Singleton<DataModuleManager>.GetSingleton().GetDataModule<ResultDataModule>(DataNames.ResultDataModule);
        if (data is not null)
        {
            // Keeps the earlier best at 40, so this run's 60 stands as an improvement of 20.
            data.LastMaxScore = Best;
        }
        // The result screens open over the run, with the menu's screens closed.
        Views.CloseAllView();
        Views.OpenView(ViewsName.ResultNormalViewModule);
    }

    private static void OpenClear()
    {
        GameManager.WorldNum = Level;
        // Stores 1 under the pass key ending in "12" before the screen opens, which makes this a
        // repeated clear rather than a first one.
        Vantorelle.Engine.Prefs.Prefs.Current.SetInt(ResultDataModule.PassLevelKeyPrefix + Level.ToString(System.Globalization.CultureInfo.InvariantCulture), 1);
        GameHud.worldJustCompleted = true;
        GameManager.BallThisGame = 1;
        GameManager.ShieldThisGame = 1;
        ProgressManager.SetProgressFor(Level - 1, 100, 4, 3, false);
        ResultDataModule? data = Singleton<DataModuleManager>.GetSingleton().GetDataModule<ResultDataModule>(DataNames.ResultDataModule);
        if (data is not null)
        {
            // The earlier best is already 100, so this clear brings no higher score.
            data.LastMaxScore = 100;
        }
        Views.CloseAllView();
        Views.OpenView(ViewsName.ResultNormalViewModule);
    }

    private static void OpenTitle()
    {
        GameManager.WorldNum = Level;
        // Depends on the WorldNum set just above.
        int next = GameManager.GetNextWorldNum();
        MaterialManager? manager = MaterialManager.m_materialManager;
        // Level numbers start at 1 and the texture list at 0, so a next level of 13 goes to index
        // 12. Outside the list, or without a manager, the picture is left out and the title screen
        // still opens.
        if (manager is not null && next >= 1 && next <= manager.WorldShowTextures.Count)
        {
            manager.WorldShowTextures[next - 1] = Picture();
        }
        Views.CloseAllView();
        Views.OpenView(ViewsName.ResultLevelViewModule);
        // Raised only after the title view has been opened, with no payload.
        EventSystem.Raise(LocalMessageType.CC_ON_RESULT_REWARD, null);
    }

    /// <summary>Top-left and bottom-right quarters in one colour, the others in the second.</summary>
    public static Texture2D Picture()
    {
        const int size = 64;
        var picture = new Texture2D(size, size, "Fixture picture");
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // The two tests agree in two opposite quarters. With a half of 32, pixel (0, 0)
                // gives true and true, so PictureColor; (40, 10) gives false and true, so
                // PictureAltColor; (40, 40) gives false and false, so PictureColor again.
                picture.SetPixel(x, y, (x < size / 2) == (y < size / 2) ? PictureColor : PictureAltColor);
            }
        }
        picture.Apply();
        return picture;
    }

    private static void OpenTickets()
    {
        GameManager.WorldNum = Level;
        // Assigning through the indexer overwrites an entry already there for level 12, where Add
        // would throw on the duplicate key.
        LevelInformationDataModule.levelExperienceDic[Level] = new LevelInformationDataModule.LevelExperienceData { experienceProgress = 0.35f };
        // Only level 12 is reported as locked by tickets; other levels still get their state from
        // GetLockState. This and the zero ticket count must be in place before the result view
        // opens, since its check reads them.
        NextLevelRoute.LockStateOf = level => level == Level ? UnlockDataModule.eLockState.TICKETS : UnlockDataModule.GetLockState(level);
        LevelInformationDataModule.ticketsNum = 0;
        Views.CloseAllView();
        // The result screen's tickets check opens the out-of-tickets screen over it.
        Views.OpenView(ViewsName.ResultNormalViewModule);
    }
}
