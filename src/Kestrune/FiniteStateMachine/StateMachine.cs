namespace Kestrune.FiniteStateMachine;

/// <summary>
/// A character's states and the current one. A change makes the new state current, then exits the
/// old state and enters the new one. A change requested while another is running (from an exit or
/// enter hook, or anything they call) waits until that change has completed and then runs; of several
/// such requests the latest wins. So every state entered is also exited exactly once.
/// </summary>
public sealed class StateMachine
{
    private bool _changing;
    private bool _hasPending;
    private State? _pendingState;
    private object? _pendingData;

    public State? CurrentState { get; private set; }

    /// <summary>The states in the owner's order; type lookups pick the first match in this order.</summary>
    public State[] States { get; private set; } = [];

    /// <summary>Stores the states and makes this machine their owner. The current state is left as it is.</summary>
    public void InitStates(State[] states)
    {
        ArgumentNullException.ThrowIfNull(states);
        States = states;
        foreach (var state in states) state.StateMachine = this;
    }

    /// <summary>
    /// Changes to <paramref name="state"/> (null: no state). Changing to the current state does nothing.
    /// </summary>
    public void ChangeState(State? state, object? data = null)
    {
        if (_changing)
        {
            _hasPending = true;
            _pendingState = state;
            _pendingData = data;
            return;
        }
        _changing = true;
        try
        {
            Transition(state, data);
            while (_hasPending)
            {
                var next = _pendingState;
                var nextData = _pendingData;
                ClearPending();
                Transition(next, nextData);
            }
        }
        finally
        {
            _changing = false;
            ClearPending();
        }
    }

    /// <summary>Changes to the first state that is a <typeparamref name="T"/>; with none, to no state.</summary>
    public void ChangeState<T>(object? data = null) where T : State => ChangeState(Find<T>(), data);

    /// <summary>Runs the current state's update hook.</summary>
    public void Tick() => CurrentState?.OnStateUpdate();

    /// <summary>Runs the current state's fixed update hook.</summary>
    public void FixedTick() => CurrentState?.OnStateFixedUpdate();

    private void Transition(State? state, object? data)
    {
        var old = CurrentState;
        if (ReferenceEquals(old, state)) return;
        CurrentState = state;
        old?.OnStateExit(state);
        state?.OnStateEnter(old, data);
    }

    private T? Find<T>() where T : State
    {
        foreach (var state in States)
            if (state is T match) return match;
        return null;
    }

    private void ClearPending()
    {
        _hasPending = false;
        _pendingState = null;
        _pendingData = null;
    }
}
