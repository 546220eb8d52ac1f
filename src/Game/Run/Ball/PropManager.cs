using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Run.Ball;

/// <summary>
/// The ball's props by item name. A trigger moves on by itself: entered, then staying for the prop's
/// duration, then left, then back at rest. Every change is passed to the run controller.
/// </summary>
public sealed class PropManager
{
    public const string SnowManShield = "PropSnowManShield";
    public const string PassiveShield = "PropPassiveShield";
    public const string PassiveFloating = "PropPassiveFloating";

    /// <summary>How long the snowman shield's trigger stays, in seconds.</summary>
    public const float SnowManShieldDuration = 1.5f;

    private static PropManager? s_instance;

    static PropManager() => EngineRuntime.Resetting += () => s_instance = null;

    private readonly List<BallProp> _props = new();

    public static PropManager Instance => s_instance ??= new PropManager();

    /// <summary>Registers a prop at rest, or gives a registered one the new duration and puts it at rest.</summary>
    public BallProp Register(string name, float duration)
    {
        BallProp? prop = Find(name);
        if (prop == null)
        {
            prop = new BallProp(name, duration);
            _props.Add(prop);
        }
        prop.Duration = duration;
        prop.State = PropState.Reste;
        prop.Elapsed = 0f;
        return prop;
    }

    public BallProp? Find(string name)
    {
        for (int i = 0; i < _props.Count; i++)
        {
            if (_props[i].Name == name)
            {
                return _props[i];
            }
        }
        return null;
    }

    public bool IsUsing(string name)
    {
        BallProp? prop = Find(name);
        return prop != null && (prop.State == PropState.Using || prop.State == PropState.TriggerEnter || prop.State == PropState.TriggerStay);
    }

    public bool IsTrigger(string name)
    {
        BallProp? prop = Find(name);
        return prop != null && (prop.State == PropState.TriggerEnter || prop.State == PropState.TriggerStay);
    }

    public void SwitchPropState(string name, PropState state)
    {
        BallProp? prop = Find(name);
        if (prop != null)
        {
            Change(prop, state);
        }
    }

    /// <summary>One frame of every prop.</summary>
    public void OnUpdate()
    {
        float dt = Time.SmoothDeltaTime;
        for (int i = 0; i < _props.Count; i++)
        {
            BallProp prop = _props[i];
            switch (prop.State)
            {
                case PropState.TriggerEnter:
                    Change(prop, PropState.TriggerStay);
                    break;
                case PropState.TriggerStay:
                    prop.Elapsed += dt;
                    if (prop.Elapsed >= prop.Duration)
                    {
                        Change(prop, PropState.TriggerExit);
                    }
                    break;
                case PropState.TriggerExit:
                    Change(prop, PropState.Reste);
                    break;
            }
        }
    }

    private static void Change(BallProp prop, PropState state)
    {
        if (prop.State == state)
        {
            return;
        }
        prop.State = state;
        prop.Elapsed = 0f;
        GameManager.HandleProp(prop.Name, state);
    }
}
