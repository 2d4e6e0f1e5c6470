namespace Kestrune.FiniteStateMachine;

/// <summary>One state of a character's state machine. The hooks are empty in the base.</summary>
public abstract class State
{
    /// <summary>The machine that owns this state; set by <see cref="StateMachine.InitStates"/>.</summary>
    public StateMachine StateMachine { get; internal set; } = null!;

    /// <summary>Called when the state becomes current; <paramref name="from"/> is the previous state, if any.</summary>
    public virtual void OnStateEnter(State? from, object? data) { }

    /// <summary>Called by the machine's <see cref="StateMachine.Tick"/>.</summary>
    public virtual void OnStateUpdate() { }

    /// <summary>Called by the machine's <see cref="StateMachine.FixedTick"/>.</summary>
    public virtual void OnStateFixedUpdate() { }

    /// <summary>Called when the state stops being current; <paramref name="to"/> is already current.</summary>
    public virtual void OnStateExit(State? to) { }

    public void StateEnter(State? from, object? data) => OnStateEnter(from, data);

    public void StateTick() => OnStateUpdate();

    public void StateFixedTick() => OnStateFixedUpdate();

    public void StateExit(State? to) => OnStateExit(to);

    /// <summary>Asks the owning machine to change to its first state of type <typeparamref name="T"/>.</summary>
    public void ChangeState<T>() where T : State => StateMachine.ChangeState<T>();
}
