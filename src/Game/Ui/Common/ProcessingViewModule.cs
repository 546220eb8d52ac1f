using System.Collections;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The busy sign screens show while they wait for a server: it spins from the start on every
/// opening and closes itself 20 seconds after an opening unless something closed it first.
/// </summary>
public sealed class ProcessingViewModule : CommonViewModule
{
    public const float SelfCloseSeconds = 20f;

    private GameObject? m_gameobject;
    private TweenRotation? m_tweenRotation;

    public override string GetName() => ViewsName.ProcessViewModule;

    public override GameObject OnCreate()
    {
        m_gameobject = ShowPooledRoot(Pool?.m_processView, CommonRoots.Processing);
        m_tweenRotation = ViewTools.CollectAllGameObjects(m_gameobject).GetValueOrDefault("rotate")?.GetComponent<TweenRotation>();
        return m_gameobject;
    }

    public override void OnOpen()
    {
        if (m_tweenRotation is not null)
        {
            // Forward first, so that the reset goes to the start of a forward play.
            m_tweenRotation.PlayForward();
            m_tweenRotation.ResetToBeginning();
        }
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_PROCESS_LOADING, CloseLater());
    }

    public override void OnClose()
    {
        if (m_tweenRotation is not null)
        {
            m_tweenRotation.Enabled = false;
        }
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_PROCESS_LOADING);
    }

    private IEnumerator CloseLater()
    {
        yield return new WaitForSeconds(SelfCloseSeconds);
        CloseSelf();
    }
}
