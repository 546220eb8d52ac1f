using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Shop;
using Item = Vantorelle.Game.Ui.Result.ResultNormalViewModule.eRecommendItem;

namespace Vantorelle.Game.Tests.Ui.Result;

/// <summary>The rewards that reach the player only through the result row, from the run that earns them to the screen that holds them.</summary>
public sealed class ResultRowRewardTests : ResultRowFixture
{
    [Fact]
    public void TheFragmentsOfALevelsBoxesReachTheRoleScreenThroughTheRow()
    {
        int before = PropUtil.Role_Fragment;
        // A death at 75 % opens the 40 % and 70 % boxes of the level.
        Run(75);

        OpenResult();

        int boxes = RoleFragCollectDataModule.mPercent40 + RoleFragCollectDataModule.mPercent70;
        Assert.Equal(boxes, RoleFragCollectDataModule.CanReceivedRoleFragNum);
        Assert.Equal(before, PropUtil.Role_Fragment);
        Assert.True(Screen.mRecommendDic[Item.ReceiveRoleFrag].ActiveInHierarchy);
        Assert.Contains(boxes.ToString(System.Globalization.CultureInfo.InvariantCulture), Part(Item.ReceiveRoleFrag, "label_title").GetComponent<UILabel>()!.Text, StringComparison.Ordinal);

        ClickCell(Item.ReceiveRoleFrag);

        Assert.Equal(before + boxes, PropUtil.Role_Fragment);
        Assert.Equal(0, RoleFragCollectDataModule.CanReceivedRoleFragNum);
        Assert.True(Views.IsOpened(ViewsName.RoleFragCollectViewModule));
        // The next result of the same level earns nothing more from those boxes: no cell.
        OpenResult();
        Assert.DoesNotContain(Item.ReceiveRoleFrag, Screen.mRecommendDic.Keys);
    }

    [Fact]
    public void TheTenthPlayOfTheRecommendedLevelGrantsItsGiftThroughTheRow()
    {
        RecommendLevelShown(Level, 9);
        Run(30);

        // This result counts the tenth play.
        OpenResult();

        Assert.Equal("10/10", Part(Item.RecommendLevel, "label_level_num").GetComponent<UILabel>()!.Text);
        Assert.True(Screen.mRecommendDic[Item.RecommendLevel].ActiveInHierarchy);

        ClickCell(Item.RecommendLevel);

        Assert.Equal("1", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_GETED_RECOMMEND_LEVEL_GIFT, "0"));
        Assert.Equal("1", EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_RECOMMEND_LEVEL_REWARD_NUM, "0"));
        Assert.True(Views.IsOpened(ViewsName.LevelRewardViewModule));
        // The gift is taken once: the next result offers the level no more.
        OpenResult();
        Assert.DoesNotContain(Item.RecommendLevel, Screen.mRecommendDic.Keys);
    }
}
