/*
 * Handles the shield button and the "+N" shown when balls are granted. ShieldOnClick either spends
 * a shield and plays its effects or, with none left, leads to a video offer or the shop;
 * FreeShieldVideoOffered decides between those two and also drives the free badge in OnOpen.
 * StartRewardAnimation, called on opening, picks the source of the reward, and the PlayAddBallAnim
 * coroutine writes the number, starts the tween and has StopAddBallAnim clear it at the end. The
 * pending rewards are static values of other modules that are reset once used, so they play once.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Common;

// The shield button with its free-video offer, and the "+N" ball reward.
public sealed partial class MainViewModule
{
    /// <summary>A free shield for a video may be offered and a video of the game scene can show.</summary>
    private static bool FreeShieldVideoOffered() =>
        Shop.ShoppingViewModule.getCanShowShieldAd() && ADUtils.adCanShow(ADUtils.SENCE_GAME, ADUtils.TYPE_AD_VIDEO);

    /// <summary>The count label stays empty: the run's own display counts the shields.</summary>
    private void RefreshShieldNum() => SetText(ShieldNum, string.Empty);

    /// <summary>
    /// Reached by the button and by the CC_ON_OPEN_START_WELFARE event. An empty stock is dealt
    /// with first and always returns, so the code below can count on a shield being there.
    /// </summary>
    public void ShieldOnClick()
    {
        if (PropsShield.OutOfShield)
        {
            if (FreeShieldVideoOffered())
            {
                // The watch button leads to ShowFreeVideoAD, the shop button to GoToShoppingView.
                ViewTools.ShowYesOrNoDialog(Menu.MenuTexts.Get(FreeShieldText), Menu.MenuTexts.Get(WatchText), Menu.MenuTexts.Get(ShopText),
                    ShowFreeVideoAD, GoToShoppingView, showCloseButton: true);
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=7&action=1&source=0", true);
            }
            else
            {
                Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ShoppingViewModule);
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_SHOPENTER, "scenes=2&action=2&vipshow=1", true);
            }
            return;
        }
        // A tap while a shield is active spends nothing and restarts no animation.
        if (PropsShield.IsUseingShield)
        {
            return;
        }
        PropsShield.UseShield();
        RefreshShieldNum();
        Show(ShieldIcon, true);
        Tpos?.PlayForward();
        Tsca1?.PlayForward();
        Tsca2?.PlayForward();
        Talp2?.PlayForward();
        // Both the player's sound setting and the game's own switch have to allow it.
        if (UserSettings.IsSoundOn() && !GameManager.DisableSounds)
        {
            UseShieldSound?.Play();
        }
        if (GameManager.WorldNum == FirstLevel())
        {
            PutShieldIconOnBall();
        }
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_SHEILDUSE, "scenes=1&sheild_use=" + GameManager.WorldNum.ToString(CultureInfo.InvariantCulture), true);
    }

    /// <summary>
    /// The level number held by table row 1, or 0 if that row is missing.
    /// </summary>
    private static int FirstLevel() =>
        LocalModelManager.Instance.GetLevels_LevelAttributeModelInstance().GetElementById(1)?.level ?? 0;

    /// <summary>In the first level the shield icon sits on the ball: world to screen with the run camera, back with the UI camera.</summary>
    private void PutShieldIconOnBall()
    {
        Engine.Rendering.Camera? main = Engine.Rendering.Camera.Main;
        UICamera? ui = Singleton<ViewModuleManager>.GetSingleton().GetUICamera() ?? UICamera.MainCamera;
        // If any of these is missing the icon stays where OnOpen placed it.
        if (ShieldIcon is null || GameManager.theBall is null || main is null || ui is null)
        {
            return;
        }
        Vector3 screen = main.WorldToScreenPoint(GameManager.theBall.Transform.Position);
        // The depth is dropped here; the screen x and y are what tie the two cameras together.
        Vector3 world = ui.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 0f));
        Transform t = ShieldIcon.Transform;
        t.Position = new Vector3(world.X, world.Y, 0f);
        // Has to follow the world position, because it reads the local position that results from
        // it. A local y of 50 becomes 30, a little below the ball's centre.
        t.LocalPosition = new Vector3(t.LocalPosition.X, t.LocalPosition.Y - 20f, 0f);
        t.LocalScale = new Vector3(0.8f, 0.8f, 0f);
    }

    /// <summary>
    /// The tap is reported whatever follows. Availability is checked again because it may have
    /// changed while the offer dialog was open.
    /// </summary>
    public void ShowFreeVideoAD()
    {
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=7&action=4&source=0", true);
        bool online = GameManager.HasInternet();
        if (online && ADUtils.adCanShow(ADUtils.SENCE_GAME, ADUtils.TYPE_AD_VIDEO))
        {
            ADUtils.showAd(ADUtils.SENCE_GAME, ADUtils.TYPE_AD_VIDEO);
            return;
        }
        // Online without a video gives NoVideoText; offline gives OfflineText.
        ViewTools.ShowYesDialog(Menu.MenuTexts.Get(online ? NoVideoText : OfflineText), Menu.MenuTexts.Get(OkText), null);
    }

    public void GoToShoppingView() => Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ShoppingViewModule);

    /// <summary>Step 11 of the opening: the "+N" after a reward unlock of this level, else after a revival video.</summary>
    private void StartRewardAnimation()
    {
        // The level reward goes first. If a revival video is pending as well, showVideo stays set
        // and is played on a later opening.
        if (Menu.UnlockViewModule.mRewardBallLevel == GameManager.WorldNum)
        {
            CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_MAINVIEW_ADD_BALL, PlayAddBallAnim(0));
        }
        else if (Revival.ArchivePointResurrectionDataModule.showVideo)
        {
            CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_MAINVIEW_ADD_BALL, PlayAddBallAnim(1));
            Revival.ArchivePointResurrectionDataModule.showVideo = false;
        }
    }

    /// <summary>
    /// With scene 1 the number comes from the stored setting, "+3" by default; otherwise it is the
    /// unlock reward's count.
    /// </summary>
    public IEnumerator PlayAddBallAnim(int scene)
    {
        if (PropSprite is not null)
        {
            PropSprite.SpriteName = "ball_1";
        }
        if (scene == 1)
        {
            SetText(LabelBallAdd, "+" + EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_ARCHIVING_FREE_BALL, "3"));
        }
        else
        {
            SetText(LabelBallAdd, "+" + Menu.UnlockViewModule.mRewardBallCount.ToString(CultureInfo.InvariantCulture));
            // Cleared after the label text is built, since clearing earlier would show "+0". Level
            // -1 keeps the next opening from repeating it.
            Menu.UnlockViewModule.mRewardBallLevel = -1;
            Menu.UnlockViewModule.mRewardBallCount = 0;
        }
        yield return new WaitForSeconds(0.1f);
        if (BallAddOnePlayer is not null)
        {
            Show(BallAddOnePlayer.GameObject, true);
            // Attached before the tween starts, so that its end hides the label again.
            EventDelegate.Set(BallAddOnePlayer.OnFinished, StopAddBallAnim);
            BallAddOnePlayer.PlayForward();
        }
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_MAINVIEW_ADD_BALL);
    }

    /// <summary>
    /// Starts the revival form of the "+N" despite its name; it stops nothing.
    /// </summary>
    public void StopAddFuhuoAnim() => CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_MAINVIEW_ADD_BALL, PlayAddBallAnim(1));

    public void StopAddBallAnim()
    {
        SetText(LabelBallAdd, string.Empty);
        Show(BallAddOnePlayer?.GameObject, false);
    }

    /// <summary>The "+N" text as it stands.</summary>
    public string BallAddText => LabelBallAdd?.Text ?? string.Empty;
}
