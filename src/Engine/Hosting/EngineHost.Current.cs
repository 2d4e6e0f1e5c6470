namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    // The host of the calling flow, as an AsyncLocal rather than a thread static: it follows awaits and
    // the tasks a flow starts, and it never outlives the flow that set it. So a host that a test builds in
    // its constructor or body is current for the rest of that test (its dispose included), and never for
    // another test that later runs on the same pool thread, as a thread static would be.
    private static readonly AsyncLocal<EngineHost?> FlowHost = new();

    // The host whose main-thread scope (a frame) runs on this thread. Writing an AsyncLocal allocates, so a
    // frame marks its host here instead; the scope puts the old value back, so it never outlives the frame.
    [ThreadStatic]
    private static EngineHost? ScopeHostOfThread;

    private readonly Dictionary<object, object> _slotValues = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The host the calling code runs under, for the few static facades that have no host to hand (the
    /// framework's log and save store). Inside <see cref="EnterMainThread"/> (and so inside every frame) it
    /// is that host; otherwise the first host built in the calling flow while none was current; null when
    /// the flow has built none.
    /// </summary>
    /// <remarks>A task started inside a frame runs under the flow's host, not the frame's, when they differ.</remarks>
    public static EngineHost? Current => ScopeHostOfThread ?? FlowHost.Value;

    /// <summary>
    /// The calendar clock (date and time of day) behind the game's wall-clock reads: daily rewards,
    /// reminders, file stamps. Frame time is <see cref="Time"/>; tests pass a clock they move by hand.
    /// </summary>
    public TimeProvider WallClock { get; }

    /// <summary>Makes this host current on this thread until the scope ends; returns the one marked before.</summary>
    private EngineHost? EnterScope()
    {
        var previous = ScopeHostOfThread;
        ScopeHostOfThread = this;
        return previous;
    }

    private void MakeCurrentIfNone()
    {
        if (FlowHost.Value is null) FlowHost.Value = this;
    }

    internal static void LeaveScope(EngineHost? previous) => ScopeHostOfThread = previous;

    internal T SlotValue<T>(HostSlot<T> slot, Func<EngineHost, T> create) where T : class
    {
        lock (_slotValues)
        {
            if (!_slotValues.TryGetValue(slot, out var value))
            {
                value = create(this);
                _slotValues.Add(slot, value);
            }
            return (T)value;
        }
    }
}
