using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Core.States;

/// <summary>
/// The state machine: registered states by name and the current one. Switching enters the new
/// state before it leaves the old one, so the entering state builds its controller while the
/// leaving one still has its own.
/// </summary>
public class StateContainer : RegisterAble<string, State>
{
    protected State? m_currentState;

    public State? CurrentState => m_currentState;

    /// <summary>Switches to the named state; an unregistered name changes nothing. No test for the state being current already.</summary>
    public void ActiveState(string stateName)
    {
        State? next = GetByKey(stateName);
        if (next is null)
        {
            return;
        }
        next.OnEnter();
        m_currentState?.OnExit();
        m_currentState = next;
    }

    public T? GetState<T>(string viewName)
        where T : State => GetByKey(viewName) as T;

    public void RegisterState(State state) => Register(state.GetName(), state);

    public void UnRegisterState(State state) => UnRegister(state.GetName());

    public void UnRegisterStateByName(string stateName) => UnRegister(stateName);

    /// <summary>True when <paramref name="state"/> is the current state.</summary>
    public bool Equals(State? state) => m_currentState is not null && ReferenceEquals(m_currentState, state);

    /// <summary>True when a state of that name is registered and is the current state.</summary>
    public bool Equals(string stateName)
    {
        State? state = GetByKey(stateName);
        return state is not null && Equals(state);
    }
}
