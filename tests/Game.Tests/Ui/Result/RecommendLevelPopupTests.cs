/*
 * Covers the popup that presents the recommended level, from the stored level number through its
 * look and its report to the jump into the hub. A test stores KEY_CURRENT_RECOMMEND_LEVEL first
 * and then opens the view, because the view reads the level as it opens. The constructor installs
 * a material manager with named pictures for levels 1 to 53, and Dispose clears that static again.
 * Rows holds the reports that the assertions compare.
 */
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Look;
using Vantorelle.Game.Tests.Ui.Revival;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using Key = Vantorelle.Game.Core.Persist.EncodeConfig.Key;

namespace Vantorelle.Game.Tests.Ui.Result;

public sealed class RecommendLevelPopupTests : PopupFixture
{
    private const string View = ViewsName.RecommendLevelViewModule;

    public RecommendLevelPopupTests()
    {
        var holder = new GameObject("MaterialManager");
        holder.SetActive(false);
        MaterialManager manager = holder.AddComponent<MaterialManager>();
        for (int i = 1; i <= 53; i++)
        {
            // Level i sits at index i - 1. The names carry both the kind and the level, so an
            // assertion can tell a wrong picture list from a wrong level.
            manager.WorldShowTextures.Add(new Texture2D(2, 2, "Show " + i));
            manager.WorldThumbnailTextures.Add(new Texture2D(2, 2, "Thumbnail " + i));
        }
        MaterialManager.m_materialManager = manager;
    }

    public override void Dispose()
    {
        MaterialManager.m_materialManager = null;
        base.Dispose();
    }

    private static LoginDataModule Hub => Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule)!;

    /// <summary>
    /// "0" means no level was chosen and "60" lies above the 53 known levels; both must end in the
    /// same quiet close.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("60")]
    public void WithoutALevelTheDayIsMarkedAndThePopupClosesWithoutAReport(string stored)
    {
        EncodeConfig.SetConfigUnecode(Key.KEY_CURRENT_RECOMMEND_LEVEL, stored);
        Views.OpenView(View);
        Assert.Equal("1", EncodeConfig.GetConfigUnecode(Key.KEY_SHOWED_RECOMMEND_LEVEL_UI, "0"));
        Assert.False(Views.IsOpened(View));
        Assert.Empty(Rows);
    }

    [Fact]
    public void TheLevelShowsInItsOwnColoursWithItsPictureAndIsReported()
    {
        EncodeConfig.SetConfigUnecode(Key.KEY_CURRENT_RECOMMEND_LEVEL, "12");
        Hub.SetIsPerfectForLevelNumber(12, true);
        Views.OpenView(View);

        RecommendLevelDataModule.RecommendLevelAttribute look = RecommendLevelDataModule.levelAttributeDic[12];
        UILabel name = Named(View, "label_subtitle").GetComponent<UILabel>()!;
        // Level names are texts numbered 10000 plus the level, so level 12 uses 10012.
        Assert.Equal(Texts.GetInfoByID(10012), name.Text);
        Assert.Equal(look.mSubTitleColor, name.Color);
        Assert.Equal(look.mMidColor, Named(View, "banner").GetComponent<UISprite>()!.Color);
        Assert.Equal(look.mOutlineColor, Named(View, "sprite_light").GetComponent<UISprite>()!.Color);
        Assert.Equal(Texts.GetInfoByID(326), LabelText(View, "label_title"));
        Assert.Equal("Show 12", Named(View, "texture_level").GetComponent<UITexture>()!.Texture!.Name);
        Assert.Equal(["vantorelle_games_prizelevel, level=12&action=10"], Rows);

        // The picture is chosen on opening, so the view is closed and opened again after the flag
        // changes. Without the flag the thumbnail replaces the show picture.
        Views.CloseView(View);
        Hub.SetIsPerfectForLevelNumber(12, false);
        Views.OpenView(View);
        Assert.Equal("Thumbnail 12", Named(View, "texture_level").GetComponent<UITexture>()!.Texture!.Name);
    }

    [Fact]
    public void GoClosesEveryScreenAndOpensTheHubAtTheLevel()
    {
        EncodeConfig.SetConfigUnecode(Key.KEY_CURRENT_RECOMMEND_LEVEL, "12");
        Views.OpenView(ViewsName.SettingsViewModule);
        Views.OpenView(View);
        // Catching starts after both views are open, so the list holds moves caused by the click.
        List<object?> moves = Catch(Vantorelle.Game.Core.Events.LocalMessageType.CC_REFRESH_LOGINKEY);

        Click(View, "btn_go");

        Assert.False(Views.IsOpened(View));
        Assert.False(Views.IsOpened(ViewsName.SettingsViewModule));
        Assert.True(Views.IsOpened(ViewsName.LoginViewModule));
        // The hub took the level (and forgot it) and moved its carousel to the card.
        Assert.Equal(-1, LoginViewModule.Instance!.m_NextToLevel);
        Assert.IsType<Vantorelle.Game.Core.States.MoveInfo>(Assert.Single(moves));
        // The opening has already added a row with action=10, so the click's row is the last one.
        Assert.Equal("vantorelle_games_prizelevel, level=12&action=11", Rows.Last());
    }
}
