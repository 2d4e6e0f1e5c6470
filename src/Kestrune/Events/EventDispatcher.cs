using Kestrune.Core;

namespace Kestrune.Events;

/// <summary>Raises a channel when its owner initialises it (if asked) or when <see cref="Dispatch"/> is called.</summary>
public class EventDispatcher : BaseMono
{
    public Event? Event { get; set; }

    /// <summary>Raise the channel from <see cref="Initialize"/>, not from enabling.</summary>
    public bool DispatchOnEnable { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        if (DispatchOnEnable) Event?.Raise();
    }

    public void Dispatch() => Event?.Raise();
}
