/*
 * Checks two popups: the reward level guide, opened by an event that carries a level number, and
 * the experience rule, opened by view name. The constructor puts a card for level 12 with child
 * level 13 into the view pool, and the guide takes its card lines from there, so the pool must be
 * in place before the event is raised. The tests then read labels, picture, the stored opened mark
 * and the report rows that PopupFixture collects from native calls.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tests.Content;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Tests.Ui.Revival;

public sealed class GuideAndRuleTests : PopupFixture
{
    /// <summary>
    /// Rows strips the call name and the last argument but keeps the table name, so expected rows
    /// start with it and the separator.
    /// </summary>
    private const string Prize = "vantorelle_games_prizelevel, ";

    /// <summary>
    /// Level 13 is present only as a child of card 12, which makes the guide search the child
    /// levels to find its card.
    /// </summary>
    public GuideAndRuleTests()
    {
        var poolObject = new GameObject("ViewPool");
        ViewPool pool = poolObject.AddComponent<ViewPool>();
        pool.m_worlds.Add(new SelectView.WorldNode { m_levelNumber = 12, m_childLevNums = [13] });
        Views.SetViewPool(pool);
    }

    /// <summary>
    /// For level 13 the first line gets 12, the card's number, and the second gets 13. Opening
    /// sends two report rows, action 1 before action 3, and stores the mark under a key that ends
    /// in the level number.
    /// </summary>
    [Fact]
    public void TheGuideNamesTheCardsLevelAndTheOneAfterItAndMarksItselfOpened()
    {
        EventSystem.Raise(LocalMessageType.CC_OPEN_REWARD_LEVEL_GUIDE, 13);

        Assert.True(Views.IsOpened(ViewsName.RewardLevelGuideViewModule));
        string[] lines = LabelText(ViewsName.RewardLevelGuideViewModule, "Label_info").Split('\n');
        Assert.Equal(Texts.GetInfoByID(146).Replace("{0}", "12"), lines[0]);
        Assert.Equal(Texts.GetInfoByID(147).Replace("{0}", "13"), lines[1]);
        Assert.Equal(Texts.GetInfoByID(10013), LabelText(ViewsName.RewardLevelGuideViewModule, "Label_Level_Name"));
        Assert.NotNull(Named(ViewsName.RewardLevelGuideViewModule, "bgTexture").GetComponent<UITexture>()!.Texture);
        Assert.Equal([Prize + "level=13&action=1", Prize + "level=13&action=3"], Rows);
        Assert.Equal("OpenOver", EncodeConfig.getConfig("KEY_REWARD_GUIDE13", string.Empty));
    }

    /// <summary>
    /// The picture decides before anything else is done: without one there is neither a view nor a
    /// report row.
    /// </summary>
    [Fact]
    public void ALevelWithoutAGuidePictureOpensNothing()
    {
        EventSystem.Raise(LocalMessageType.CC_OPEN_REWARD_LEVEL_GUIDE, 14);
        Assert.False(Views.IsOpened(ViewsName.RewardLevelGuideViewModule));
        Assert.Empty(Rows);
    }

    /// <summary>
    /// The same level opens from packaged content in the first test. In bundle mode it stays shut
    /// until the bundle exists, so there is no fallback to the packaged picture. The 3 by 2 size
    /// shows that the bundle's picture is the one in use.
    /// </summary>
    [Fact]
    public void WithDownloadedContentTheGuidePictureComesFromItsBundle()
    {
        using var bundles = new BundleFolder();
        MaterialManager.Instance = new BundleMode();
        try
        {
            EventSystem.Raise(LocalMessageType.CC_OPEN_REWARD_LEVEL_GUIDE, 13);
            Assert.False(Views.IsOpened(ViewsName.RewardLevelGuideViewModule));

            bundles.Add(RewardLevelGuideViewModule.PicturePathPrefix + "13", ".png", TinyPng.Make(3, 2, 9, 9, 9));
            EventSystem.Raise(LocalMessageType.CC_OPEN_REWARD_LEVEL_GUIDE, 13);
            Assert.True(Views.IsOpened(ViewsName.RewardLevelGuideViewModule));
            Texture2D picture = Named(ViewsName.RewardLevelGuideViewModule, "bgTexture").GetComponent<UITexture>()!.Texture!;
            Assert.Equal((3, 2), (picture.Width, picture.Height));
        }
        finally
        {
            // The instance is static, so it is put back even when an assert fails; otherwise later
            // tests would go on reading bundles.
            MaterialManager.Instance = new MaterialManager.Facade();
        }
    }

    /// <summary>
    /// Level 16 has a picture, so the guide still opens. With no card to name, the label is empty
    /// and does not show the text with its placeholders unfilled.
    /// </summary>
    [Fact]
    public void WithoutACardHoldingTheLevelTheCardLinesStayEmpty()
    {
        Views.GetViewPool()!.m_worlds.Clear();
        EventSystem.Raise(LocalMessageType.CC_OPEN_REWARD_LEVEL_GUIDE, 16);
        Assert.True(Views.IsOpened(ViewsName.RewardLevelGuideViewModule));
        Assert.Equal(string.Empty, LabelText(ViewsName.RewardLevelGuideViewModule, "Label_info"));
    }

    /// <summary>
    /// The button looks up the level's key among the carousel nodes and sends it in the move event.
    /// Key 1 moves smoothly and key 5 does not, both with a duration of 0.3.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(5, false)]
    public void TheGuideButtonMovesTheCarouselSmoothlyOnlyToTheFirstCard(int key, bool smooth)
    {
        LoginViewModule.Instance!.m_worldNodes[key] = new SelectView.WorldNode { m_levelNumber = 13 };
        List<object?> moves = Catch(LocalMessageType.CC_REFRESH_LOGINKEY);
        EventSystem.Raise(LocalMessageType.CC_OPEN_REWARD_LEVEL_GUIDE, 13);

        // This button keeps its handlers in a UIButton delegate list, so they are run from there
        // and not through the Click helper, which uses UIEventListener.
        Named(ViewsName.RewardLevelGuideViewModule, "Button_guide").GetComponent<UIButton>()!.OnClick.ForEach(d => d.Execute());

        MoveInfo move = Assert.IsType<MoveInfo>(Assert.Single(moves));
        Assert.Equal((key, smooth, 0.3f, false), (move.m_key, move.m_isSmooth, move.m_duration, move.m_isEsc));
        Assert.Equal(Prize + "level=13&action=4", Rows.Last());
        Assert.False(Views.IsOpened(ViewsName.RewardLevelGuideViewModule));
    }

    /// <summary>
    /// Changes just the switch that selects bundle reading; the rest of the facade is inherited.
    /// </summary>
    private sealed class BundleMode : MaterialManager.Facade
    {
        public override bool IsReadZelr => true;
    }

    /// <summary>
    /// The entry count is not capped at the limit of 6, so nine entries read "9/6". Each button is
    /// tried on its own opening of the view.
    /// </summary>
    [Fact]
    public void TheExperienceRuleShowsTheDaysEntriesAndEitherButtonCloses()
    {
        GameManager.EnterLevelNum = 4;
        Views.OpenView(ViewsName.ExperienceRuleViewModule);
        Assert.Equal("4/6", LabelText(ViewsName.ExperienceRuleViewModule, "label_play_num"));
        Assert.StartsWith(Texts.GetInfoByID(390).Replace("{0}", "6") + "\n", LabelText(ViewsName.ExperienceRuleViewModule, "explain"));
        Click(ViewsName.ExperienceRuleViewModule, "btn_know");
        Assert.False(Views.IsOpened(ViewsName.ExperienceRuleViewModule));

        GameManager.EnterLevelNum = 9;
        Views.OpenView(ViewsName.ExperienceRuleViewModule);
        Assert.Equal("9/6", LabelText(ViewsName.ExperienceRuleViewModule, "label_play_num"));
        Click(ViewsName.ExperienceRuleViewModule, "close");
        Assert.False(Views.IsOpened(ViewsName.ExperienceRuleViewModule));
    }
}
