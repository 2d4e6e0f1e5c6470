/*
 * Tests a state machine that finds its states by type, calls their enter, exit and update hooks,
 * and holds back changes asked for during a transition. The states are small Recorder classes that
 * write each hook call, with its arguments, into one shared journal. Tests register them with
 * InitStates, which must come before a change, and often clear the journal after the setup change
 * so that only the transition under test remains.
 */
using Kestrune.FiniteStateMachine;

namespace Grimhaven.Kestrune.Tests.FiniteStateMachine;

public class StateMachineTests
{
    private readonly List<string> _journal = [];
    private readonly StateMachine _machine = new();

    [Fact]
    public void The_first_change_only_enters_and_later_changes_exit_with_the_new_state_already_current()
    {
        var idle = new Idle(_journal);
        var move = new Move(_journal);
        _machine.InitStates([idle, move]);
        // Registering states does not enter one; the machine has no current state until the first
        // change.
        Assert.Null(_machine.CurrentState);

        _machine.ChangeState<Idle>("go");
        _machine.ChangeState<Move>();

        // The exit line reads current=Move, so the machine switches its current state before it
        // calls the old state's exit hook. The data "go" reaches only the enter hook of the change
        // that carried it.
        Assert.Equal(["Idle.Enter from=none data=go", "Idle.Exit to=Move current=Move", "Move.Enter from=Idle data=none"], _journal);
        Assert.Same(move, _machine.CurrentState);
    }

    [Fact]
    public void Changing_to_the_current_state_runs_no_hook()
    {
        _machine.InitStates([new Idle(_journal)]);
        _machine.ChangeState<Idle>();
        _journal.Clear();

        _machine.ChangeState<Idle>();

        Assert.Empty(_journal);
    }

    /// <summary>
    /// Both special and plain match Idle, and special wins by standing earlier in the list. Move in
    /// front shows that the search goes by type and does not simply take the first entry.
    /// </summary>
    [Fact]
    public void A_type_lookup_picks_the_first_state_of_that_type_or_derived_from_it()
    {
        var special = new SpecialIdle(_journal);
        var plain = new Idle(_journal);
        _machine.InitStates([new Move(_journal), special, plain]);

        _machine.ChangeState<Idle>();
        Assert.Same(special, _machine.CurrentState);

        _machine.ChangeState<Move>();
        _machine.ChangeState<SpecialIdle>();
        Assert.Same(special, _machine.CurrentState);
    }

    [Fact]
    public void A_type_without_a_state_exits_the_current_one_into_no_state()
    {
        var idle = new Idle(_journal);
        _machine.InitStates([idle]);
        _machine.ChangeState<Idle>();
        _journal.Clear();

        // Move was never registered, so Idle is exited towards nothing. The Tick that follows must
        // cope with having no current state and write nothing.
        _machine.ChangeState<Move>();
        _machine.Tick();

        Assert.Equal(["Idle.Exit to=none current=none"], _journal);
        Assert.Null(_machine.CurrentState);
    }

    [Fact]
    public void Tick_and_FixedTick_reach_only_the_current_state()
    {
        var idle = new Idle(_journal);
        _machine.InitStates([idle, new Move(_journal)]);
        // Ticking before the first change must not throw.
        _machine.Tick();
        _machine.ChangeState<Move>();
        _journal.Clear();

        _machine.Tick();
        _machine.FixedTick();

        Assert.Equal(["Move.Update", "Move.FixedUpdate"], _journal);
    }

    // A change asked for inside a transition runs after it, so each state entered is exited once.
    [Theory]
    [InlineData("exit")]
    [InlineData("enter")]
    public void A_change_requested_during_a_transition_runs_after_it_completes(string hook)
    {
        var idle = new Idle(_journal);
        var move = new Move(_journal);
        var stun = new Stun(_journal);
        _machine.InitStates([idle, move, stun]);
        _machine.ChangeState<Idle>();
        _journal.Clear();
        // The hook is set only after Idle has been entered and the journal cleared. Both cases
        // expect the same journal: even when Stun is requested from Idle's exit, Move is fully
        // entered first and then exited to Stun.
        if (hook == "exit") idle.DuringExit = () => _machine.ChangeState<Stun>("inner");
        else move.DuringEnter = () => _machine.ChangeState<Stun>("inner");

        _machine.ChangeState<Move>();

        Assert.Equal(["Idle.Exit to=Move current=Move", "Move.Enter from=Idle data=none", "Move.Exit to=Stun current=Stun", "Stun.Enter from=Move data=inner"], _journal);
        Assert.Same(stun, _machine.CurrentState);
    }

    [Fact]
    public void Of_several_changes_requested_during_a_transition_the_latest_wins()
    {
        var idle = new Idle(_journal);
        _machine.InitStates([idle, new Move(_journal), new Stun(_journal)]);
        _machine.ChangeState<Idle>();
        _journal.Clear();
        // Both requests arrive while Idle is being exited. The one for Stun replaces the one for
        // Idle, so after Move has been entered the machine goes straight to Stun and Idle is not
        // entered again.
        idle.DuringExit = () =>
        {
            _machine.ChangeState<Idle>();
            _machine.ChangeState<Stun>();
        };

        _machine.ChangeState<Move>();

        Assert.Equal(["Idle.Exit to=Move current=Move", "Move.Enter from=Idle data=none", "Move.Exit to=Stun current=Stun", "Stun.Enter from=Move data=none"], _journal);
    }

    [Fact]
    public void A_state_changes_its_own_machine_by_type()
    {
        var idle = new Idle(_journal);
        var move = new Move(_journal);
        _machine.InitStates([idle, move]);
        // This overload takes the state object itself instead of looking it up by type.
        _machine.ChangeState(idle);

        // The state passes the request on to the machine it was registered with, so its
        // StateMachine must have been set by then.
        idle.ChangeState<Move>();

        Assert.Same(_machine, move.StateMachine);
        Assert.Same(move, _machine.CurrentState);
    }

    /// <summary>
    /// Journals each hook before running the optional action, so whatever a nested change writes
    /// comes after the line of the hook that asked for it.
    /// </summary>
    private class Recorder(List<string> journal) : State
    {
        public Action? DuringEnter { get; set; }

        public Action? DuringExit { get; set; }

        /// <summary>
        /// Takes the runtime type, so each derived class is journaled under its own name.
        /// </summary>
        private string Name => GetType().Name;

        public override void OnStateEnter(State? from, object? data)
        {
            journal.Add($"{Name}.Enter from={from?.GetType().Name ?? "none"} data={data ?? "none"}");
            DuringEnter?.Invoke();
        }

        public override void OnStateUpdate() => journal.Add($"{Name}.Update");

        public override void OnStateFixedUpdate() => journal.Add($"{Name}.FixedUpdate");

        public override void OnStateExit(State? to)
        {
            // Reads the machine at the moment of the exit, which lets the tests see which state is
            // already current.
            journal.Add($"{Name}.Exit to={to?.GetType().Name ?? "none"} current={StateMachine.CurrentState?.GetType().Name ?? "none"}");
            DuringExit?.Invoke();
        }
    }

    /// <summary>
    /// Left unsealed so that SpecialIdle can derive from it for the type lookup test.
    /// </summary>
    private class Idle(List<string> journal) : Recorder(journal);

    private sealed class SpecialIdle(List<string> journal) : Idle(journal);

    private sealed class Move(List<string> journal) : Recorder(journal);

    private sealed class Stun(List<string> journal) : Recorder(journal);
}
