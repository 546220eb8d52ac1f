using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App;
using Vantorelle.Game.App.Modules;
using Vantorelle.Game.App.Views;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The full-screen fade overlay: a panel whose alpha tween fades it in or out. Its loading-state
/// refresh arrives with the overlay's own screen work.
/// </summary>
public class TopViewModule : ScreenStandIn
{
    private GameObject? m_root;
    private TweenAlpha? m_tweenAlpha;

    public override string GetName() => ViewsName.TopViewModule;

    /// <summary>The overlay's panel, or null before its first opening.</summary>
    public UIPanel? Panel => m_root?.GetComponent<UIPanel>();

    public override GameObject OnCreate()
    {
        m_root = Singleton<ViewModuleManager>.GetSingleton().GetViewPool()?.m_topView ?? new GameObject(GetName());
        m_root.GetOrAddComponent<UIPanel>();
        m_tweenAlpha = m_root.GetOrAddComponent<TweenAlpha>();
        m_tweenAlpha.Enabled = false;
        return m_root;
    }

    public override void OnOpen()
    {
    }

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
}
