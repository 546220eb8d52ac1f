using Vantorelle.Engine.Input;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Desktop;

/// <summary>
/// Scripted taps on a screen's buttons (<c>--tap VIEW:BUTTON</c>, for screenshots and kill runs): each
/// time the screen VIEW opens and has been open for <see cref="DelaySeconds"/>, its shown objects named
/// BUTTON (a trailing "*" matches any ending) are tapped once, as the UI's click would; a button whose
/// screen ignores the tap (a tower level that is not the current one) changes nothing. The same
/// screen opened again is tapped again. A rule without a button (<c>--back VIEW</c>) presses the back
/// key instead, for that one frame, as the keyboard's Escape would.
/// </summary>
internal sealed class TapScript : IInputSource
{
    public const float DelaySeconds = 1f;

    private readonly IInputSource m_inner;
    private readonly (string View, string? Button)[] m_rules;
    private readonly float[] m_openFor;
    private readonly bool[] m_tapped;

    public TapScript(IInputSource inner, IReadOnlyList<(string View, string? Button)> rules)
    {
        m_inner = inner;
        m_rules = rules.ToArray();
        m_openFor = new float[m_rules.Length];
        m_tapped = new bool[m_rules.Length];
    }

    public void Poll(InputFrame frame)
    {
        m_inner.Poll(frame);
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        for (int i = 0; i < m_rules.Length; i++)
        {
            if (!views.IsOpened(m_rules[i].View))
            {
                m_openFor[i] = 0f;
                m_tapped[i] = false;
                continue;
            }
            m_openFor[i] += 1f / 60f;
            if (m_tapped[i] || m_openFor[i] < DelaySeconds)
            {
                continue;
            }
            m_tapped[i] = true;
            if (m_rules[i].Button is not { } button)
            {
                Vantorelle.Engine.Diagnostics.Log.Info("TAP: the back key over " + m_rules[i].View);
                frame.KeysPressed.Add(KeyCode.Escape);
                frame.KeysHeld.Add(KeyCode.Escape);
            }
            else if (views.GetViewGameObject(m_rules[i].View) is { } root)
            {
                Tap(root, button);
            }
        }
    }

    private static void Tap(GameObject root, string button)
    {
        bool prefix = button.EndsWith('*');
        string stem = prefix ? button[..^1] : button;
        var found = new List<GameObject>();
        Collect(root, stem, prefix, found);
        foreach (GameObject go in found)
        {
            if (!go.ActiveInHierarchy)
            {
                continue;
            }
            // What the UI does for a tap that ends on the object: a press, its release, the click.
            List<IUIEventHandler> handlers = go.GetComponents<IUIEventHandler>();
            if (handlers.Count == 0)
            {
                continue;
            }
            Vantorelle.Engine.Diagnostics.Log.Info("TAP: " + go.Name);
            foreach (IUIEventHandler handler in handlers)
            {
                handler.OnPress(true);
                handler.OnPress(false);
                handler.OnClick();
            }
        }
    }

    private static void Collect(GameObject go, string stem, bool prefix, List<GameObject> into)
    {
        if (prefix ? go.Name.StartsWith(stem, StringComparison.Ordinal) : go.Name == stem)
        {
            into.Add(go);
        }
        Transform transform = go.Transform;
        for (int i = 0; i < transform.ChildCount; i++)
        {
            Collect(transform.GetChild(i).GameObject, stem, prefix, into);
        }
    }
}
