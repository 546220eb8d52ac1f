/*
 * Plays the passage from a finished world into the next one. Refresh loads the display grid with
 * the next world's artwork and title and registers OnDisplayGridFinished, so it has to run before
 * PlayDisplayGrid. When the grid finishes, the UnAlpha routine waits, opens the top view as a
 * loading cover and hands it OnLoaded as callback. OnLoaded ends the old game behind that cover,
 * closes the result view and starts the CloseView routine, which takes the cover away.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The next world's title after a finished one: its artwork dissolves on a display grid, then the
/// loading overlay covers the passage into that world. Bound to an object that carries the grid
/// and a scale tween.
/// </summary>
public sealed class PastLevelView
{
    public const float WaitBeforeLoading = 0.8f;
    public const float EnlargeSeconds = 0.5f;
    /// <summary>
    /// Frame ends that CloseView lets pass after OnLoaded before the loading overlay is closed.
    /// </summary>
    public const int ClosingFrames = 4;

    public GameObject m_gameObject;
    public UITexture? m_texture;
    public UISprite? m_name;
    public DisplayGrid? m_displayGrid;
    public TweenScale? m_tweenScale;
    public Vector3 m_worldSizeMax = Vector3.One;
    public Vector3 m_worldSizeEnlarge = new(2f, 2f, 2f);
    public bool m_isOpen;

    public PastLevelView(GameObject gameObject)
    {
        m_gameObject = gameObject;
        m_displayGrid = gameObject.GetComponent<DisplayGrid>();
        m_tweenScale = gameObject.GetComponent<TweenScale>();
    }

    /// <summary>
    /// Puts the scale back to one, so that a size left by the tween does not carry over into this
    /// opening.
    /// </summary>
    public void OnOpen() => m_gameObject.Transform.LocalScale = Vector3.One;

    public void OnClose()
    {
        if (m_tweenScale is not null)
        {
            m_tweenScale.Enabled = false;
        }
        m_displayGrid?.SetTexture(null, 3000);
    }

    /// <summary>The grid gets the next world's artwork (packaged, else downloaded) and title, reset to its start.</summary>
    public void Refresh()
    {
        int w = GameManager.GetNextWorldNum();
        if (m_displayGrid is null)
        {
            return;
        }
        m_displayGrid.SetTexture(Artwork(w), 0);
        m_displayGrid.SetName("WorldTitle" + w.ToString(CultureInfo.InvariantCulture));
        m_displayGrid.ResetToBeginning();
        m_displayGrid.SetFinished(OnDisplayGridFinished);
    }

    /// <summary>World w's full artwork: the packaged picture when there is one, else the downloaded one.</summary>
    public static Texture2D? Artwork(int w)
    {
        // Worlds count from 1 and both lists from 0, so world 3 reads index 2. The uint casts turn
        // a negative index into a huge number: world 0 gives -1, fails both bounds checks and
        // yields null instead of an exception.
        int i = w - 1;
        IReadOnlyList<Texture2D?>? packaged = MaterialManager.m_materialManager?.WorldShowTextures;
        if (packaged is not null && (uint)i < (uint)packaged.Count && packaged[i] is { } picture)
        {
            return picture;
        }
        ZelrPathData?[]? downloaded = MaterialManager.m_worldShowZelrPaths;
        return downloaded is not null && (uint)i < (uint)downloaded.Length && downloaded[i] is { } path ? ZelrManager.Load(path) : null;
    }

    public void PlayDisplayGrid() => m_displayGrid?.Play();

    public void OnDisplayGridFinished() => CoroutineManager.CreateCoroutine(CoroutineManagerType.REFRESH_PASTLEVELVIEWMODULE, UnAlpha());

    private IEnumerator UnAlpha()
    {
        yield return new WaitForSeconds(WaitBeforeLoading);
        if (m_tweenScale is not null)
        {
            m_tweenScale.From = m_worldSizeMax;
            m_tweenScale.To = m_worldSizeEnlarge;
            m_tweenScale.Duration = EnlargeSeconds;
        }
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.OpenView(ViewsName.TopViewModule);
        int w = GameManager.GetNextWorldNum();
        // The overlay is given a level number, which the hub looks up from the world key; without
        // a hub the world number itself is used.
        int level = LoginViewModule.Instance?.GetLevelNumberByKey(w) ?? w;
        views.GetViewModule<TopViewModule>(ViewsName.TopViewModule)?.setTopViewModuleStatue(true, level, OnLoaded);
        MusicPlayer.loadGameMusic(w);
    }

    private void OnLoaded()
    {
        GameManager.EndGame(true);
        Singleton<ViewModuleManager>.GetSingleton().CloseView(ViewsName.ReslutViewModle);
        // UnAlpha ran under this same type, so its entry is removed before CloseView is registered
        // under it.
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.REFRESH_PASTLEVELVIEWMODULE);
        CoroutineManager.CreateCoroutine(CoroutineManagerType.REFRESH_PASTLEVELVIEWMODULE, CloseView());
    }

    private static IEnumerator CloseView()
    {
        for (int i = 0; i < ClosingFrames; i++)
        {
            yield return new WaitForEndOfFrame();
        }
        Singleton<ViewModuleManager>.GetSingleton().CloseView(ViewsName.TopViewModule);
        // Has to stay the last step, since it destroys the entry this routine itself runs under
        // and leaves the type free for the next passage.
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.REFRESH_PASTLEVELVIEWMODULE);
    }
}
