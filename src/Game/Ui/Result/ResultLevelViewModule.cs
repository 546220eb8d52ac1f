using System.Collections;
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// Carries the player from a result screen into the next level: on event 61 it slides in from the
/// right, reveals the next level's picture and title, then lets the loading overlay load the level
/// and restarts the run there. It has no buttons; it is rebuilt on every opening.
/// </summary>
public sealed class ResultLevelViewModule : CommonViewModule
{
    public const float SlideDistance = 1000f;
    public const float SlideSeconds = 0.5f;
    public const float WaitAfterReveal = 0.8f;
    public const int OverlayFrames = 4;
    public const string TitlePrefix = "WorldTitle";

    public GameObject? mGameObj;
    public DisplayGrid? mDisplayGrid;
    public TweenScale? mTweenScale;
    public Vector3 mWorldSizeMax = Vector3.One;
    public Vector3 mWorldSizeEnlarge = new(2f, 2f, 2f);
    public ResultDataModule? mData;
    public TweenPosition? mTPMove;
    private UILabel? mLabelName;

    public override string GetName() => ViewsName.ResultLevelViewModule;

    public override void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_ON_RESULT_REWARD, this);

    public override GameObject OnCreate()
    {
        ResultLevelTemplate.EnsureDefined();
        mGameObj = CopyTemplate(ResultLevelTemplate.Path);
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<ResultDataModule>(DataNames.ResultDataModule);
        mData?.ShowBackground();
        mTPMove = mGameObj.GetComponent<TweenPosition>();
        mDisplayGrid = mGameObj.GetComponent<DisplayGrid>();
        mTweenScale = mGameObj.GetComponent<TweenScale>();
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(mGameObj);
        if (mDisplayGrid is not null)
        {
            mDisplayGrid.m_Cells = objects.GetValueOrDefault("picture")?.GetComponent<DisplayGridCells>();
            mDisplayGrid.m_NameSprite = objects.GetValueOrDefault("name")?.GetComponent<UISprite>();
        }
        mLabelName = objects.GetValueOrDefault("label_name")?.GetComponent<UILabel>();
        return mGameObj;
    }

    public override void OnOpen() => Refresh();

    /// <summary>The next level's picture and title, the reveal back at its start and not running.</summary>
    public void Refresh()
    {
        int n = GameManager.GetNextWorldNum();
        if (mDisplayGrid is null)
        {
            return;
        }
        int depth = mGameObj?.GetComponent<UIPanel>()?.Depth ?? 0;
        mDisplayGrid.SetTexture(Picture(n), depth);
        string title = TitlePrefix + n.ToString(CultureInfo.InvariantCulture);
        mDisplayGrid.SetName(title);
        ShowTitle(title, n);
        mDisplayGrid.ResetToBeginning();
        mDisplayGrid.SetFinished(OnDisplayGridFinished);
    }

    /// <summary>The level's show picture: built in, or in downloaded-content mode its downloaded file.</summary>
    public static Texture2D? Picture(int level)
    {
        int i = level - 1;
        MaterialManager? manager = MaterialManager.m_materialManager;
        if (manager is not null && i >= 0 && i < manager.WorldShowTextures.Count && manager.WorldShowTextures[i] is Texture2D shown)
        {
            return shown;
        }
        ZelrPathData?[]? paths = MaterialManager.m_worldShowZelrPaths;
        return paths is not null && i >= 0 && i < paths.Length && paths[i] is ZelrPathData path ? ZelrManager.Load(path) : null;
    }

    /// <summary>The title art when the atlas has it; otherwise the level's name in its place.</summary>
    private void ShowTitle(string title, int level)
    {
        UISprite? sprite = mDisplayGrid?.m_NameSprite;
        bool art = sprite?.Atlas?.GetSprite(title) is not null;
        if (sprite is not null)
        {
            sprite.GameObject.SetActive(art);
        }
        if (mLabelName is not null)
        {
            mLabelName.GameObject.SetActive(!art);
            mLabelName.Text = Singleton<LanguageManager>.GetSingleton().GetInfoByID(10000 + level);
        }
    }

    /// <summary>Event 61 while open: slide in from the right, then reveal.</summary>
    public override void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type != LocalMessageType.CC_ON_RESULT_REWARD
            || !Singleton<ViewModuleManager>.GetSingleton().IsOpened(GetName())
            || mGameObj is null || mTPMove is null)
        {
            return;
        }
        Vector3 moved = mGameObj.Transform.LocalPosition + new Vector3(SlideDistance, 0f, 0f);
        mGameObj.Transform.LocalPosition = moved;
        mTPMove.From = moved;
        mTPMove.To = moved - new Vector3(SlideDistance, 0f, 0f);
        mTPMove.Duration = SlideSeconds;
        mTPMove.ResetToBeginning();
        mTPMove.PlayForward();
        mTPMove.OnFinished.Clear();
        EventDelegate.Add(mTPMove.OnFinished, () => mDisplayGrid?.Play());
    }

    public void OnDisplayGridFinished() => CoroutineManager.CreateCoroutine(CoroutineManagerType.REFRESH_PASTLEVELVIEWMODULE, UnAlpha());

    /// <summary>A short wait, then the loading overlay takes the next level.</summary>
    public IEnumerator UnAlpha()
    {
        yield return new WaitForSeconds(WaitAfterReveal);
        if (mTweenScale is not null)
        {
            mTweenScale.From = mWorldSizeMax;
            mTweenScale.To = mWorldSizeEnlarge;
            mTweenScale.Duration = SlideSeconds;
        }
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.OpenView(ViewsName.TopViewModule);
        int next = GameManager.GetNextWorldNum();
        int level = LoginViewModule.Instance?.GetLevelNumberByKey(next) ?? 0;
        // No card at that key would leave the overlay waiting for a level that never loads.
        if (level == 0)
        {
            level = next;
        }
        TopViewModule? top = views.GetViewModule<TopViewModule>(ViewsName.TopViewModule);
        top?.setTopViewModuleStatue(true, level, OnLevelReady);
        MusicPlayer.loadGameMusic(next);
        SelectView.Last_Come_In_Level = next;
    }

    private void OnLevelReady()
    {
        try
        {
            GameManager.EndGame(true);
        }
        finally
        {
            // Even a run that failed to restart must not leave the screen and the overlay up.
            Singleton<ViewModuleManager>.GetSingleton().CloseView(GetName());
            CoroutineManager.DestroyCoroutine(CoroutineManagerType.REFRESH_PASTLEVELVIEWMODULE);
            CoroutineManager.CreateCoroutine(CoroutineManagerType.REFRESH_PASTLEVELVIEWMODULE, CloseView());
        }
    }

    /// <summary>Four frames after the level started, the overlay goes.</summary>
    public static IEnumerator CloseView()
    {
        for (int i = 0; i < OverlayFrames; i++)
        {
            yield return WaitForEndOfFrame.Instance;
        }
        Singleton<ViewModuleManager>.GetSingleton().CloseView(ViewsName.TopViewModule);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.REFRESH_PASTLEVELVIEWMODULE);
    }

    public override void OnClose()
    {
        mData?.ReleaseBackground();
        DestroyCopiedRoot(mGameObj, ResultLevelTemplate.Path);
        mGameObj = null;
        mDisplayGrid = null;
        mTPMove = null;
        mTweenScale = null;
        mLabelName = null;
    }
}
