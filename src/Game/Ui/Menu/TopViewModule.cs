using System.Collections;
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The overlay over the passage between the menu and a run: a fade its callers tween, and a
/// loading mode in which two rings turn and a percent counts up until the level about to be
/// played is ready, when it calls back once. A level that never becomes ready is given up
/// after <see cref="LoadingTimeout"/> seconds.
/// </summary>
public class TopViewModule : ViewModule
{
    public const float Step = 0.1f;
    public const float LoadingTimeout = 30f;

    public delegate void SuccessCallback();

    public GameObject? m_gameObject;
    public TweenAlpha? m_tweenAlpha;
    public GameObject? m_process1, m_process2;
    public TweenRotation? mProcess1TweenRotation, mProcess2TweenRotation;
    public UILabel? mLabel_process;
    public UISprite? mLoadingUISprite;
    public float mFillAmount;
    public int mComeInLevel = -1;
    public static SuccessCallback? OnSuccessResult;

    /// <summary>The random part of the shown percent (0 to 8); tests fix it.</summary>
    public static Func<int> Jitter { get; set; } = () => Random.Shared.Next(0, 9);

    private float m_waited;

    public virtual string GetName() => ViewsName.TopViewModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
    }

    /// <summary>The overlay's panel, or null before its first opening.</summary>
    public UIPanel? Panel => m_gameObject?.GetComponent<UIPanel>();

    public GameObject OnCreate()
    {
        m_gameObject = Singleton<ViewModuleManager>.GetSingleton().GetViewPool()?.m_topView ?? HubRoots.TopView(null);
        m_gameObject.SetActive(true);
        m_tweenAlpha = m_gameObject.GetOrAddComponent<TweenAlpha>();
        m_tweenAlpha.Enabled = false;
        Dictionary<string, GameObject> map = ViewTools.CollectAllGameObjects(m_gameObject);
        m_process1 = map.GetValueOrDefault("xiaoyuan");
        m_process2 = map.GetValueOrDefault("dayuan");
        mProcess1TweenRotation = m_process1?.GetComponent<TweenRotation>();
        mProcess2TweenRotation = m_process2?.GetComponent<TweenRotation>();
        mLabel_process = map.GetValueOrDefault("Label_process")?.GetComponent<UILabel>();
        mLoadingUISprite = map.GetValueOrDefault("Loading")?.GetComponent<UISprite>();
        return m_gameObject;
    }

    public void OnOpen()
    {
        mFillAmount = 0f;
        if (mProcess1TweenRotation is not null)
        {
            setTopViewModuleStatue(false, -1, null);
            mProcess1TweenRotation.ResetToBeginning();
            mProcess2TweenRotation?.ResetToBeginning();
        }
    }

    public void OnClose()
    {
        if (mProcess1TweenRotation is not null)
        {
            mProcess1TweenRotation.Enabled = false;
        }
        if (mProcess2TweenRotation is not null)
        {
            mProcess2TweenRotation.Enabled = false;
        }
    }

    /// <summary>Plain mode (the fade only) or loading mode for a level, with what to call once it is ready.</summary>
    public void setTopViewModuleStatue(bool IsLoad, int level, SuccessCallback? callback)
    {
        mComeInLevel = level;
        OnSuccessResult = callback;
        if (mLoadingUISprite is not null)
        {
            mLoadingUISprite.GameObject.SetActive(IsLoad);
        }
        if (mLabel_process is not null)
        {
            mLabel_process.GameObject.SetActive(IsLoad);
        }
        if (!IsLoad)
        {
            return;
        }
        m_waited = 0f;
        refreshLoadLevel();
        mProcess1TweenRotation?.PlayForward();
        mProcess2TweenRotation?.PlayForward();
        CoroutineManager.CreateCoroutine(CoroutineManagerType.ENTER_GAME_LOADING, RefreshLoadingState());
    }

    public void ToAlpha(Action? callback, float duration, float from, float to) => ToUnAlpha(callback, duration, from, to);

    /// <summary>Fades the overlay from <paramref name="from"/> to <paramref name="to"/> over <paramref name="duration"/> seconds, then runs the callback.</summary>
    public void ToUnAlpha(Action? callback, float duration, float from, float to)
    {
        if (m_tweenAlpha is null || !EngineObject.IsAlive(m_tweenAlpha))
        {
            callback?.Invoke();
            return;
        }
        m_tweenAlpha.From = from;
        m_tweenAlpha.To = to;
        m_tweenAlpha.Duration = duration;
        m_tweenAlpha.OnFinished.Clear();
        if (callback is not null)
        {
            EventDelegate.Add(m_tweenAlpha.OnFinished, callback);
        }
        m_tweenAlpha.PlayForward();
        m_tweenAlpha.ResetToBeginning();
    }

    /// <summary>The percent: the fill's whole part plus a little noise, never above 99.</summary>
    public void refreshLoadLevel()
    {
        if (mLabel_process is null)
        {
            return;
        }
        int shown = Math.Min((int)(mFillAmount * 100f) + Jitter(), 99);
        mLabel_process.Text = Percent(shown);
    }

    private static readonly string[] Percents = BuildPercents();

    private static string[] BuildPercents()
    {
        var texts = new string[100];
        for (int i = 0; i < texts.Length; i++)
        {
            texts[i] = i.ToString(CultureInfo.InvariantCulture) + "%";
        }
        return texts;
    }

    private static string Percent(int value) => Percents[Math.Clamp(value, 0, 99)];

    /// <summary>Built-in levels are ready at once; downloaded ones once their music reports fully loaded.</summary>
    public bool LoadLevelComplete()
    {
        LoginDataModule? data = Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule);
        if (data is not null && data.IsBuildLevelByLevelNumber(mComeInLevel))
        {
            return true;
        }
        return MusicPlayer.mAssetsLoadProcess == 1f;
    }

    /// <summary>One step of the count-up, 0.1 s apart.</summary>
    public IEnumerator RefreshLoadingState()
    {
        yield return new WaitForSeconds(Step);
        m_waited += Step;
        if (mFillAmount <= 0.9f)
        {
            mFillAmount += 0.1f;
            refreshLoadLevel();
            CoroutineManager.CreateCoroutine(CoroutineManagerType.ENTER_GAME_LOADING, RefreshLoadingState());
            yield break;
        }
        if (LoadLevelComplete())
        {
            mFillAmount = 1f;
            refreshLoadLevel();
            CoroutineManager.DestroyCoroutine(CoroutineManagerType.ENTER_GAME_LOADING);
            OnSuccessResult?.Invoke();
            yield break;
        }
        if (m_waited >= LoadingTimeout)
        {
            GiveUp();
            yield break;
        }
        CoroutineManager.CreateCoroutine(CoroutineManagerType.ENTER_GAME_LOADING, RefreshLoadingState());
    }

    /// <summary>
    /// The level's music never became ready: the count-up stops, the overlay closes, the menu is
    /// ready again with its cards back and the download dialog offers to repair the level's files.
    /// </summary>
    private void GiveUp()
    {
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.ENTER_GAME_LOADING);
        Log.Error("HUB: ERROR: level " + mComeInLevel.ToString(CultureInfo.InvariantCulture) + " was not ready after " + LoadingTimeout.ToString(CultureInfo.InvariantCulture) + " s; the run does not start");
        OnSuccessResult = null;
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.CloseView(GetName());
        EventSystem.Raise(LocalMessageType.CC_REFRESH_GAMETYPE, GameType.Ready);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LOADWORLDSBYLEVELNUMBER);
        LoginViewModule.Instance?.SetEnableAllCollider(true);
        SelectView.OpenDownloadDialog(SelectView.DownloadFileDamage);
    }
}
