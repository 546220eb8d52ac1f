/*
 * Three small menu popups, none needing anything before start. The first two set one value once
 * ready and name the view to open through OpenView; the guide instead changes a menu card and
 * raises the event that asks for the guide.
 */
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Desktop.Fixtures;

/// <summary>The menu's small popups: today's recommended level, the day's level entries, and a reward level's guide.</summary>
internal static class RecommendFixtures
{
    public const int RecommendedLevel = 12;
    public const int EnteredToday = 4;
    public const int GuideLevel = 13;
    public const int GuideCardLevel = 12;

    public static readonly ViewFixture Recommend = new("recommend-12", "level 12 is today's recommended level", Nothing, () =>
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL, RecommendedLevel.ToString(System.Globalization.CultureInfo.InvariantCulture)))
    {
        OpenView = ViewsName.RecommendLevelViewModule,
    };

    public static readonly ViewFixture Entered = new("entered-4", "four levels entered today", Nothing, () => GameManager.EnterLevelNum = EnteredToday)
    {
        OpenView = ViewsName.ExperienceRuleViewModule,
    };

    public static readonly ViewFixture Guide = new("guide-13", "the guide of reward level 13, held by level 12's card", Nothing, OpenGuide);

    private static void Nothing()
    {
    }

    private static void OpenGuide()
    {
        // With no view pool or card list the loop runs over an empty list, so nothing is changed
        // and nothing throws.
        foreach (SelectView.WorldNode card in Singleton<ViewModuleManager>.GetSingleton().GetViewPool()?.m_worlds ?? [])
        {
            if (card.m_levelNumber == GuideCardLevel)
            {
                // Replaces the card's whole child list, leaving 13 as the only child of level 12's
                // card.
                card.m_childLevNums = [GuideLevel];
            }
        }
        // Raised after the loop so that the card already holds level 13; it goes out even when no
        // card matched.
        EventSystem.Raise(LocalMessageType.CC_OPEN_REWARD_LEVEL_GUIDE, GuideLevel);
    }
}
