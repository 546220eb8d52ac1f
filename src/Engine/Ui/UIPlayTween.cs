using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Ui;

/// <summary>
/// Plays every tween of one <see cref="UITweener.TweenGroup"/> on a target object (and, by
/// default, its children) together, forward or in reverse, and runs <see cref="OnFinished"/>
/// once when all of them have ended. Looping and ping-pong tweens are started but not waited
/// for; tweens on inactive objects are left alone. A play with nothing to wait for finishes
/// at once. Playing again while a play runs starts over and finishes once, for the new play.
/// </summary>
public sealed class UIPlayTween : Behaviour
{
    private readonly List<UITweener> _pending = new();
    private Action _onTweenFinished;

    public UIPlayTween() => _onTweenFinished = TweenFinished;

    /// <summary>A copy listens for its own tweens: the copied callback would still point at the original player.</summary>
    protected override void OnCloned(Component source, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        _onTweenFinished = TweenFinished;
        _pending.Clear();
        IsPlaying = false;
    }

    /// <summary>The player whose finished callbacks are running, or null.</summary>
    public static UIPlayTween? Current { get; private set; }

    /// <summary>The object whose tweens play; null for the player's own object.</summary>
    public GameObject? TweenTarget { get; set; }

    /// <summary>Only tweens of this group play.</summary>
    public int TweenGroup { get; set; }

    /// <summary>Whether the tweens of the target's descendants play too.</summary>
    public bool IncludeChildren { get; set; } = true;

    /// <summary>When set, each tween goes back to the start of the direction played before it plays.</summary>
    public bool ResetOnPlay { get; set; }

    /// <summary>Callbacks run once when every tween of a play has ended.</summary>
    public List<EventDelegate> OnFinished { get; } = new();

    /// <summary>True from a play until its finished callbacks run.</summary>
    public bool IsPlaying { get; private set; }

    public void PlayForward() => Play(true);

    public void PlayReverse() => Play(false);

    /// <summary>Plays the group in the given direction.</summary>
    public void Play(bool forward)
    {
        GameObject target = TweenTarget ?? GameObject;
        List<UITweener> tweens = IncludeChildren
            ? target.GetComponentsInChildren<UITweener>(includeInactive: true)
            : target.GetComponents<UITweener>();
        _pending.Clear();
        IsPlaying = true;
        foreach (UITweener tween in tweens)
        {
            if (tween.TweenGroup != TweenGroup || !tween.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            tween.Play(forward);
            if (ResetOnPlay)
            {
                tween.ResetToBeginning();
            }
            if (tween.Style == UITweenStyle.Once)
            {
                _pending.Add(tween);
                EventDelegate.Add(tween.OnFinished, _onTweenFinished, oneShot: true);
            }
        }
        if (_pending.Count == 0)
        {
            Finish();
        }
    }

    private void TweenFinished()
    {
        if (!IsPlaying || UITweener.Current is not { } tween || !_pending.Remove(tween))
        {
            return;
        }
        _pending.RemoveAll(t => t == null); // a tween destroyed mid-play is not waited for
        if (_pending.Count == 0)
        {
            Finish();
        }
    }

    private void Finish()
    {
        IsPlaying = false;
        UIPlayTween? previous = Current;
        Current = this;
        try
        {
            EventDelegate.Execute(OnFinished);
        }
        finally
        {
            Current = previous;
        }
    }
}
