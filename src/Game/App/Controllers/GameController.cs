using System.Collections;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Anim;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.App.Controllers;

/// <summary>
/// The game state's controller, on its own scene object "GameController" while a run is the
/// current state. On <see cref="LocalMessageType.CC_GAME_ESC"/> it leaves the run: tears down the
/// run's extra objects, closes every screen, fades the overlay in and, once the overlay covers the
/// screen, hands over to the scene switcher. A further exit request while one is under way is ignored.
/// </summary>
public sealed class GameController : Behaviour, EventObserver
{
    public const string ObjectName = "GameController";
    public const float FadeSeconds = 0.4f;

    private bool m_isExiting;

    /// <summary>True from the exit's start until the overlay has closed again.</summary>
    public bool IsExiting => m_isExiting;

    public static GameController Builder()
    {
        var go = new GameObject(ObjectName);
        return go.AddComponent<GameController>();
    }

    public void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type != LocalMessageType.CC_GAME_ESC || m_isExiting)
        {
            return;
        }
        if (ClimbingTowerDataModule.IsClimbing)
        {
            ClimbingTowerDataModule.IsClimbing = false;
        }
        TileAnimator.AnimationPause(false);
        ExitGame();
    }

    public void ExitGame()
    {
        m_isExiting = true;
        GameManager.DestroyArchivingObjects();
        GameManager.DestroyLevelFragWall();
        GameManager.DestroyClimbingTowerWall();
        GameHud.OnGameplayEnd();
        MusicPlayer.Stop();
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.SetUIRootActive(true);
        views.CloseAllView();
        views.OpenView(ViewsName.TopViewModule);
        TopViewModule? overlay = views.GetViewModule<TopViewModule>(ViewsName.TopViewModule);
        if (overlay is null)
        {
            OnOverlayOpaque();
        }
        else
        {
            overlay.ToUnAlpha(OnOverlayOpaque, FadeSeconds, 0f, 1f);
        }
        PropsShield.resetShield();
    }

    /// <summary>Waits until the end of the current frame, then closes the overlay.</summary>
    public IEnumerator Wait()
    {
        yield return WaitForEndOfFrame.Instance;
        Singleton<ViewModuleManager>.GetSingleton().CloseView(ViewsName.TopViewModule);
        m_isExiting = false;
    }

    /// <summary>Destroys the controller's scene object at the end of the frame.</summary>
    public void DestroyLocal() => Destroy(GameObject);

    private void OnOverlayOpaque()
    {
        GameManager.ExitGame();
        if (IsAlive(this) && GameObject.ActiveInHierarchy)
        {
            StartCoroutine(Wait());
        }
        else
        {
            Singleton<ViewModuleManager>.GetSingleton().CloseView(ViewsName.TopViewModule);
        }
    }
}
