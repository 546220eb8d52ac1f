using System.Collections;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// A short text that fades in, stays the given seconds, fades out and closes itself. A second
/// toast while one shows reuses it with the new text, and the earlier of the two waits ends it.
/// Its root is a fresh copy of the toast template on each opening and is destroyed on closing.
/// </summary>
public sealed class ToastViewModule : CommonViewModule, IToastView
{
    private GameObject? mGo;
    private UILabel? mLabelContent;
    private TweenAlpha? mTA;

    public override string GetName() => ViewsName.ToastViewModule;

    public override GameObject OnCreate()
    {
        mGo = CopyTemplate(CommonTemplates.ToastPath);
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(mGo);
        mLabelContent = objects.GetValueOrDefault("label_content")?.GetComponent<UILabel>();
        mTA = objects.GetValueOrDefault("sprite_label_bg")?.GetComponent<TweenAlpha>();
        // A copy shares its callback lists with the template: drop anything a closed toast left there.
        mTA?.OnFinished.Clear();
        return mGo;
    }

    public override void OnOpen()
    {
        if (mTA is not null)
        {
            mTA.PlayForward();
        }
    }

    public void SetContent(string text)
    {
        if (mLabelContent is not null)
        {
            mLabelContent.Text = text ?? string.Empty;
        }
    }

    public void SetTime(float time) => CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_TOAST, WaitAndFade(time));

    public override void OnClose()
    {
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_TOAST);
        if (mGo is not null)
        {
            EngineObject.Destroy(mGo);
            Singleton<ViewModuleManager>.GetSingleton().ReleaseViewRoot(GetName());
        }
        mGo = null;
        mLabelContent = null;
        mTA = null;
        ResourcesManager.Unload(CommonTemplates.ToastPath);
    }

    private IEnumerator WaitAndFade(float time)
    {
        yield return new WaitForSeconds(time);
        TweenAlpha? fade = mTA;
        if (fade is null || !EngineObject.IsAlive(fade))
        {
            CloseSelf();
            yield break;
        }
        fade.PlayReverse();
        EventDelegate.Add(fade.OnFinished, CloseSelf, oneShot: true);
    }
}
