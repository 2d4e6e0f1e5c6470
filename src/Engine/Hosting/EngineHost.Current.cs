namespace Grimhaven.Engine.Hosting;

public partial class EngineHost
{
    // The host of the calling flow, as an AsyncLocal rather than a thread static: it follows awaits and
    // the tasks a flow starts, and it never outlives the flow that set it. So a host that a test builds in
    // its constructor or body is current for the rest of that test (its dispose included), and never for
    // another test that later runs on the same pool thread, as a thread static would be.
    private static readonly AsyncLocal<EngineHost?> CurrentHost = new();

    private readonly Dictionary<object, object> _slotValues = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The host the calling code runs under, for the few static facades that have no host to hand (the
    /// framework's log and save store). Inside <see cref="EnterMainThread"/> (and so inside every frame) it
    /// is that host; otherwise the first host built in the calling flow while none was current; null when
    /// the flow has built none.
    /// </summary>
    public static EngineHost? Current => CurrentHost.Value;

    /// <summary>
    /// The calendar clock (date and time of day) behind the game's wall-clock reads: daily rewards,
    /// reminders, file stamps. Frame time is <see cref="Time"/>; tests pass a clock they move by hand.
    /// </summary>
    public TimeProvider WallClock { get; }

    /// <summary>Makes this host current for the calling flow and returns the one current before.</summary>
    private EngineHost? MakeCurrent()
    {
        var previous = CurrentHost.Value;
        // Setting an AsyncLocal allocates, so the frame (which makes its host current) skips the write
        // when the host already is.
        if (!ReferenceEquals(previous, this)) CurrentHost.Value = this;
        return previous;
    }

    private void MakeCurrentIfNone()
    {
        if (CurrentHost.Value is null) CurrentHost.Value = this;
    }

    internal static void RestoreCurrent(EngineHost? previous)
    {
        if (!ReferenceEquals(CurrentHost.Value, previous)) CurrentHost.Value = previous;
    }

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
