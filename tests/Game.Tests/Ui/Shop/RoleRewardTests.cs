/*
 * Drives the get-role dialog and the present reveal through Views: tests open a view, click named
 * widgets, step the host through time, then read labels, sprites and module state. What a reveal
 * shows is decided before it opens, by Data.CenterType for a role, or by the static unlockLevel
 * with a level number sent by event. Confirming the dialog or unlocking on the role screen leads
 * into the reveal, which closes itself when its fade ends. Widgets needed after that must be
 * fetched while the view is still open.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;
using LockState = Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState;

namespace Vantorelle.Game.Tests.Ui.Shop;

/// <summary>The get-role dialog of the level set and the present reveal it (and the role and experience screens) open.</summary>
public sealed class RoleRewardTests : RoleScreenFixture
{
    private const string Dialog = ViewsName.GetRoleDialogViewModule;
    private const string Reveal = ViewsName.RedeemPresentViewModule;

    /// <summary>
    /// Looked up again at each use by view name. The module can still be read after its view has
    /// closed, which the fade test relies on for BannerBackPlays.
    /// </summary>
    private static RedeemPresentViewModule Present => Views.GetViewModule<RedeemPresentViewModule>(Reveal)!;

    /// <summary>The set's levels 53, 52, 31 and 30 opened as given (11 and 12 are always open).</summary>
    private static void OpenSetLevels(params int[] levels)
    {
        foreach (int level in levels)
        {
            UnlockDataModule.SetLockState(level, (int)LockState.UNLOCK);
        }
    }

    [Fact]
    public void WithFourOfSixLevelsOpenTheDialogCountsThemAndOnlyOffersToClose()
    {
        // Two levels opened here plus 11 and 12 make the 4 of 6 in the count.
        OpenSetLevels(53, 52);
        Views.OpenView(Dialog);

        Assert.Equal(string.Format(Text(GetRoleDialogViewModule.CountText), "4", "6"), Label(Dialog, "surplus"));
        Assert.Equal(Text(11013), Label(Dialog, "progress"));
        Assert.Equal(string.Format(Text(11100), "25%"), Label(Dialog, "skill"));
        // The two confirm buttons exclude each other: btn_confirm shows for a complete set,
        // btn_confirm2 for an incomplete one, and the latter just closes.
        Assert.False(Named(Dialog, "btn_confirm").ActiveSelf);
        Assert.True(Named(Dialog, "btn_confirm2").ActiveSelf);
        Assert.Equal(Text(30), Label(Dialog, "dia2lab"));

        Click(Dialog, "btn_confirm2");
        Assert.False(Views.IsOpened(Dialog));
        // Closing has to drop the view's object as well as its opened flag, and a close short of
        // the full set must not lead on to the reveal.
        Assert.Null(Views.GetViewGameObject(Dialog));
        Assert.False(Views.IsOpened(Reveal));
    }

    [Fact]
    public void WithTheWholeSetOpenConfirmingGrantsThePumpkinBallPutsItInUseAndRevealsIt()
    {
        using IDisposable owned = PropUtil.OwnRolesByMarker();
        // A different ball is in use first, so that finding NanguaBall stored later proves the
        // click changed it. The marker scope above matters too: without it roles count as owned,
        // and HasBall(112) could not start out false.
        InUse(BallManager.BallType.FootBall);
        OpenSetLevels(53, 52, 31, 30);
        Views.OpenView(Dialog);
        Assert.Equal(string.Format(Text(GetRoleDialogViewModule.CountText), "6", "6"), Label(Dialog, "surplus"));
        Assert.True(Named(Dialog, "btn_confirm").ActiveSelf);
        Assert.False(Named(Dialog, "btn_confirm2").ActiveSelf);
        Assert.Equal(Text(262), Label(Dialog, "dia1lab"));
        Assert.False(PropUtil.HasBall(112));

        Click(Dialog, "btn_confirm");

        Assert.True(PropUtil.HasBall(112));
        Assert.Equal(BallManager.BallType.NanguaBall, BallManager.StoredBallType);
        // The reveal takes its title and sprite from CenterType, so the dialog must set it before
        // opening the reveal; the last two assertions depend on that.
        Assert.Equal(BallManager.BallType.NanguaBall, Data.CenterType);
        // Single guards against a report sent twice, and the next line ties the same row to its
        // event name.
        Assert.Single(Reports, r => r.Row == GetRoleDialogViewModule.GetRoleReport);
        Assert.Contains(("vantorelle_games_shopenter", GetRoleDialogViewModule.GetRoleReport), Reports);
        Assert.False(Views.IsOpened(Dialog));
        Assert.True(Views.IsOpened(Reveal));
        Assert.False(Present.LevelMode);
        Assert.Equal(string.Format(Text(RedeemPresentViewModule.TitleText), Text(11013)), Label(Reveal, "label_title"));
        Assert.Equal("role_nanguaball", Widget<UISprite>(Reveal, "sprite_role").SpriteName);
    }

    [Fact]
    public void ARoleUnlockedOnTheRoleScreenIsRevealedWithItsBurstAndBannerBackThenClosesWithoutCallingBack()
    {
        using IDisposable owned = PropUtil.OwnRolesByMarker();
        // Nine used trials leave ShieldBall locked, and 40 fragments are exactly its unlock count,
        // so the button below unlocks instead of equipping.
        UseTrials(BallManager.BallType.ShieldBall, 9);
        PropUtil.Role_Fragment = 40;
        Open(RoleFragCollectDataModule.EOpenType.ShoppingUI, BallManager.BallType.ShieldBall);
        int calls = 0;
        // Set before the click because the click itself opens the reveal. unlockLevel stays unset,
        // so this is a role reveal and the count must still be 0 at the end.
        RedeemPresentViewModule.callBack = () => calls++;
        Click(Screen, "btn_unlock");

        Assert.True(Views.IsOpened(Reveal));
        Assert.Equal(string.Format(Text(RedeemPresentViewModule.TitleText), Text(11002)), Label(Reveal, "label_title"));
        Assert.Equal("role_shieldball", Widget<UISprite>(Reveal, "sprite_role").SpriteName);
        Assert.True(Named(Reveal, "sprite_role").ActiveSelf);
        Assert.False(Named(Reveal, "texture_role").ActiveSelf);
        // Kept in a local because the view's object is gone by the last check of Plays.
        PresentSparkBurst burst = Widget<PresentSparkBurst>(Reveal, "lihua");

        // The banner arrives and the sparks fly; the light has swept by the time the star is up.
        Host.StepFor(RoleRewardTemplates.BannerSeconds + 0.05f);
        Assert.Equal(1, burst.Plays);
        Assert.Equal(RoleRewardTemplates.BannerY, Named(Reveal, "sprite_banner").Transform.LocalPosition.Y);
        // The banner slides along X and comes to rest at 0, hence the comparison to three
        // decimals.
        Assert.Equal(0f, Named(Reveal, "sprite_banner").Transform.LocalPosition.X, 3);
        Host.StepFor(RoleRewardTemplates.LightSeconds);
        Assert.False(Named(Reveal, "sprite_light").ActiveSelf);

        // Two seconds after the star the banner goes back out, before the fade ends and closes the screen.
        Host.StepFor(1.75f);
        // This moment lies between two events: the banner has begun its way back, but the fade has
        // not yet closed the screen. Changing the template durations moves that window.
        Assert.True(Views.IsOpened(Reveal));
        Assert.Equal(1, Present.BannerBackPlays);
        Host.StepFor(1f);
        Assert.False(Views.IsOpened(Reveal));
        Assert.Null(Views.GetViewGameObject(Reveal));
        Assert.Equal(1, burst.Plays);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void ALevelRevealShowsTheLevelsPictureAndNameCallsBackOnceAndTheNextRevealIsARoleReveal()
    {
        // The level must be announced before the view opens. Number 47 selects both the picture
        // and the name, whose text id is 10000 + 47 = 10047.
        EventSystem.Raise(LocalMessageType.CC_SET_LEVEL_INFORMATION_UI_OPEN_STATE, 47);
        int calls = 0;
        RedeemPresentViewModule.unlockLevel = true;
        RedeemPresentViewModule.callBack = () => calls++;
        Views.OpenView(Reveal);

        Assert.True(Present.LevelMode);
        Assert.True(Named(Reveal, "texture_role").ActiveSelf);
        Assert.False(Named(Reveal, "sprite_role").ActiveSelf);
        Assert.NotNull(Widget<UITexture>(Reveal, "texture_role").Texture);
        Assert.Equal(string.Format(Text(RedeemPresentViewModule.TitleText), Text(10047)), Label(Reveal, "label_title"));

        // Four seconds outlast the whole reveal, so it has closed by itself and made its callback.
        Host.StepFor(4f);
        Assert.False(Views.IsOpened(Reveal));
        Assert.Equal(1, calls);
        // Closing clears both statics. If either stayed set, the SnowBall reveal below would open
        // as a level or raise the count to 2.
        Assert.Null(RedeemPresentViewModule.callBack);
        Assert.False(RedeemPresentViewModule.unlockLevel);

        Data.CenterType = BallManager.BallType.SnowBall;
        Views.OpenView(Reveal);
        Assert.False(Present.LevelMode);
        Assert.Equal(string.Format(Text(RedeemPresentViewModule.TitleText), Text(11007)), Label(Reveal, "label_title"));
        Host.StepFor(4f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void WhenTheFadeEndsBeforeTheBannersWaitTheBannerStaysInPlace()
    {
        // The template must exist before it can be loaded, and its fade must be shortened before
        // OpenView, since the view is built from it.
        RoleRewardTemplates.EnsureDefined();
        GameObject template = ResourcesManager.Load<GameObject>(RoleRewardTemplates.PresentPath)!;
        ViewTools.CollectAllGameObjects(template)["sprite_bg"].GetComponent<TweenAlpha>()!.Duration = 1.5f;
        Data.CenterType = BallManager.BallType.FootBall;
        Views.OpenView(Reveal);
        // Fetched now because Named could not find it once the view has closed.
        GameObject banner = Named(Reveal, "sprite_banner");

        // After banner and star, 1.6 seconds pass the 1.5 second fade but fall short of the
        // banner's two second wait. The further second below passes that wait too, so a timer that
        // outlived the view would show up in BannerBackPlays.
        Host.StepFor(RoleRewardTemplates.BannerSeconds + RoleRewardTemplates.StarSeconds + 1.6f);
        Assert.False(Views.IsOpened(Reveal));
        Host.StepFor(1f);
        Assert.Equal(0, Present.BannerBackPlays);
        Assert.Equal(0f, banner.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void ARoleRevealBeforeAnyRoleWasCentredShowsTheRoleInUseAndSaysSoOnce()
    {
        InUse(BallManager.BallType.EyeBall);
        // Zero means that no role has been centred; the roles count from 1. This precondition is
        // what makes the reveal fall back to the ball in use.
        Assert.Equal((BallManager.BallType)0, Data.CenterType);
        using LogCapture log = Log.Capture();

        Views.OpenView(Reveal);
        Assert.Equal(string.Format(Text(RedeemPresentViewModule.TitleText), Text(11005)), Label(Reveal, "label_title"));
        Assert.Equal("role_eyeball", Widget<UISprite>(Reveal, "sprite_role").SpriteName);
        Views.CloseView(Reveal);
        Views.OpenView(Reveal);

        // The view was opened twice but one line is expected, so the fallback must not log at
        // every opening.
        Assert.Single(log.Lines, l => l.Contains("no centred role", StringComparison.Ordinal));
    }
}
