using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The tap-to-start hint of a run: a gliding finger over two lines of text. The openings take
/// turns between two pairs of lines (285 and 286, then 293 and 294) for as long as the game runs.
/// </summary>
public sealed class PromptViewModule : CommonViewModule
{
    public const int FirstTop = 285;
    public const int FirstBottom = 286;
    public const int SecondTop = 293;
    public const int SecondBottom = 294;

    private GameObject? m_gameobject;
    private GameObject? m_finger;
    private UILabel? mLabelTips;
    private bool mShowFirst = true;
    private TweenPosition? m_tweenPosition;

    public override string GetName() => ViewsName.PromptViewModule;

    public override GameObject OnCreate()
    {
        m_gameobject = ShowPooledRoot(Pool?.m_prompt, CommonRoots.Prompt);
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(m_gameobject);
        m_finger = objects.GetValueOrDefault("finger");
        m_tweenPosition = m_finger?.GetComponent<TweenPosition>();
        mLabelTips = objects.GetValueOrDefault("label_tips")?.GetComponent<UILabel>();
        return m_gameobject;
    }

    public override void OnOpen()
    {
        StartTween();
        LanguageManager language = Singleton<LanguageManager>.GetSingleton();
        string text = mShowFirst
            ? language.GetInfoByID(FirstTop) + "\n" + language.GetInfoByID(FirstBottom)
            : language.GetInfoByID(SecondTop) + "\n" + language.GetInfoByID(SecondBottom);
        if (mLabelTips is not null)
        {
            mLabelTips.Text = text;
        }
        mShowFirst = !mShowFirst;
    }

    public override void OnClose()
    {
        if (m_tweenPosition is not null)
        {
            m_tweenPosition.Enabled = false;
        }
    }

    private void StartTween()
    {
        if (m_tweenPosition is not null)
        {
            // Forward first, so that the reset goes to the start of a forward play.
            m_tweenPosition.PlayForward();
            m_tweenPosition.ResetToBeginning();
        }
    }
}
